namespace CinderMill.Engine.Animation;

public enum Channel : byte
{
    Position,

    /// <summary>Euler degrees, mixed as numbers, so that 0 to 720 is two full turns.</summary>
    Rotation,
    Scale,

    /// <summary>The tint of the node's <see cref="ITintable"/>.</summary>
    Tint,

    /// <summary>The node is active while x is above a half.</summary>
    Shown,
}

/// <summary>A component whose colour a clip can change.</summary>
public interface ITintable
{
    Color Tint { get; set; }
}

/// <param name="Ease">How the value gets here from the key before.</param>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease);

/// <summary>One local property of one node over time.</summary>
/// <param name="Path">From the animator's node; empty for that node itself.</param>
/// <param name="Keys">At least one, in the order of their times. The first and the last hold outside them.</param>
[Stored]
public sealed record Track(string Path, Channel Channel, Keyframe[] Keys)
{
    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        ref readonly var from = ref Keys[next - 1];
        ref readonly var to = ref Keys[next];
        return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}

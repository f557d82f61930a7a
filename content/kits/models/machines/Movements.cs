namespace CinderMill.Kits.Models;

/// <summary>Keys one part's share of a working cycle. It must end as it began, so that cycles join up.</summary>
/// <param name="rest">The part's local position.</param>
public delegate void Movement(ClipBuilder clip, string path, Vector3 rest, float seconds);

/// <summary>The ways in which machine parts move. Add two that key different things with <c>+</c>.</summary>
public static class Movements
{
    /// <summary>Whole turns about an axis, at about so many a second.</summary>
    public static Movement Spin(Vector3 axis, float turnsPerSecond) => (clip, path, _, seconds) =>
        clip.Spin(path, seconds, axis * 360 * Math.Max(1, MathF.Round(turnsPerSecond * seconds)));

    /// <summary>Goes out, stays through the middle of the cycle, and comes back.</summary>
    public static Movement Reach(Vector3 offset) => (clip, path, rest, seconds) => clip
        .Move(path, 0, rest).Move(path, seconds * 0.3f, rest + offset)
        .Move(path, seconds * 0.7f, rest + offset).Move(path, seconds, rest);

    /// <summary>Like <see cref="Reach"/>, for a hinged part.</summary>
    public static Movement Tip(Vector3 degrees) => (clip, path, _, seconds) => clip
        .Turn(path, 0, default).Turn(path, seconds * 0.3f, degrees)
        .Turn(path, seconds * 0.7f, degrees).Turn(path, seconds, default);

    /// <summary>Draws back a little, slams home and withdraws, some times over.</summary>
    public static Movement Stamp(Vector3 offset, int times = 1) => (clip, path, rest, seconds) =>
    {
        clip.Move(path, 0, rest);
        for (var (i, beat) = (0, seconds / times); i < times; i++)
        {
            clip.Move(path, beat * (i + 0.3f), rest - offset * 0.15f)
                .Move(path, beat * (i + 0.45f), rest + offset, Ease.InCubic)
                .Move(path, beat * (i + 0.6f), rest + offset)
                .Move(path, beat * (i + 1), rest);
        }
    };

    /// <summary>To and fro, the same distance each way.</summary>
    public static Movement Sweep(Vector3 offset, int times = 1) => (clip, path, rest, seconds) =>
        Wave(clip, path, Channel.Position, rest, offset, seconds, times);

    public static Movement Swing(Vector3 degrees, int times = 1) => (clip, path, _, seconds) =>
        Wave(clip, path, Channel.Rotation, Vector3.Zero, degrees, seconds, times);

    /// <summary>Swells and shrinks, like a bellows or a straining boiler.</summary>
    public static Movement Throb(float amount, int times = 3) => (clip, path, _, seconds) =>
        Wave(clip, path, Channel.Scale, Vector3.One, new Vector3(-0.5f, 1, -0.5f) * amount, seconds, times);

    private static void Wave(
        ClipBuilder clip, string path, Channel channel, Vector3 middle, Vector3 reach, float seconds, int times)
    {
        for (var quarter = 0; quarter <= times * 4; quarter++)
        {
            var isPeak = quarter % 2 == 1;
            var value = isPeak ? middle + reach * (2 - quarter % 4) : middle;
            clip.Key(
                path, channel, seconds * quarter / (times * 4), value.AsVector4(), isPeak ? Ease.OutSine : Ease.InSine);
        }
    }
}

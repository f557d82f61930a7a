namespace CinderMill.Kits.Animation;

/// <summary>
/// Collects the keys of a clip: <c>new ClipBuilder().Turn("Arm", 0, rest).Turn("Arm", 0.4f, raised).Build()</c>.
/// A path names a node below the animator; times are seconds and values are local.
/// </summary>
public sealed class ClipBuilder(bool loops = false)
{
    public const float FrameRate = 30;

    private readonly OrderedDictionary<(string Path, Channel Channel), List<Keyframe>> tracks = [];
    private readonly List<ClipEvent> events = [];

    /// <summary>The time of the last key or event so far.</summary>
    public float End { get; private set; }

    public ClipBuilder Move(string path, float time, Vector3 position, Ease ease = Ease.InOutSine) =>
        Key(path, Channel.Position, time, position.AsVector4(), ease);

    public ClipBuilder Turn(string path, float time, Vector3 degrees, Ease ease = Ease.InOutSine) =>
        Key(path, Channel.Rotation, time, degrees.AsVector4(), ease);

    public ClipBuilder Scale(string path, float time, Vector3 scale, Ease ease = Ease.InOutSine) =>
        Key(path, Channel.Scale, time, scale.AsVector4(), ease);

    public ClipBuilder Scale(string path, float time, float scale, Ease ease = Ease.InOutSine) =>
        Scale(path, time, new Vector3(scale), ease);

    public ClipBuilder Tint(string path, float time, Color color, Ease ease = Ease.Linear) =>
        Key(path, Channel.Tint, time, color.ToVector(), ease);

    /// <summary>A track's first key also holds before its time, so give one at 0.</summary>
    public ClipBuilder Show(string path, float time, bool shown = true) =>
        Key(path, Channel.Shown, time, new Vector4(shown ? 1 : 0), Ease.Jump);

    /// <summary>Turns evenly from nothing to the given angles over a time.</summary>
    public ClipBuilder Spin(string path, float seconds, Vector3 degrees) =>
        Turn(path, 0, Vector3.Zero).Turn(path, seconds, degrees, Ease.Linear);

    public ClipBuilder Event(float time, string method, string? argument = null)
    {
        events.Add(new ClipEvent(time, method, argument));
        End = Math.Max(End, time);
        return this;
    }

    public ClipBuilder Key(string path, Channel channel, float time, Vector4 value, Ease ease)
    {
        tracks.TryAdd((path, channel), []);
        tracks[(path, channel)].Add(new Keyframe(time, value, ease));
        End = Math.Max(End, time);
        return this;
    }

    /// <param name="length">In seconds; without it the clip ends at its last key, and lasts at least a frame.</param>
    public AnimationClip Build(float? length = null) => new()
    {
        Length = Math.Max(length ?? End, 1 / FrameRate),
        FrameRate = FrameRate,
        Loops = loops,
        Tracks =
        [
            .. tracks.Select(track =>
                new Track(track.Key.Path, track.Key.Channel, [.. track.Value.OrderBy(key => key.Time)])),
        ],
        Events = [.. events.OrderBy(item => item.Time)],
    };
}

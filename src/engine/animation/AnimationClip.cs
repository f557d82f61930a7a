namespace CinderMill.Engine.Animation;

/// <summary>Keyed motion of an animator's node and of the nodes below it.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    public float Length { get; init; } = 1;

    public float FrameRate { get; init; } = 30;

    public bool Loops { get; init; }

    public Track[] Tracks { get; init; } = [];

    /// <summary>In the order of their times.</summary>
    public ClipEvent[] Events { get; init; } = [];
}

/// <summary>Calls a public method by name on the components of the animator's node, once in every pass.</summary>
/// <param name="Argument">Null for a method without parameters.</param>
[Stored]
public sealed record ClipEvent(float Time, string Method, string? Argument = null);

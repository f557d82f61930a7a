namespace CinderMill.Engine.Animation;

[Stored]
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>Patterns: every animator works with copies of its own.</summary>
    public List<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>The state that follows by itself once the clip has played through.</summary>
    public string? Next { get; init; }

    /// <summary>At the clip's end the animator leaves the graph and starts over from the default state.</summary>
    public bool LeavesMachine { get; init; }

    /// <summary>
    /// Leaves what the clip does not animate as the last state left it. Otherwise that returns to its rest pose.
    /// </summary>
    public bool HoldsPose { get; init; }
}

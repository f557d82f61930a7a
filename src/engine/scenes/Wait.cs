namespace CinderMill.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time: a time scale of 0 holds it.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

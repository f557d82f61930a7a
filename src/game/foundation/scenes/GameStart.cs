namespace CinderMill.Game.Foundation;

/// <summary>Whether the run began with the start scene, rather than with a level on its own.</summary>
public static class GameStart
{
    private static readonly PerRun<bool> HasStarted = new();

    /// <summary>The start scene "is open": its services run, and the loading page leads into each level.</summary>
    public static bool IsOPen => HasStarted.Value;

    public static void Begin() => HasStarted.Value = true;
}

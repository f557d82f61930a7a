namespace CinderMill.Game.Progression;

/// <summary>One level on the strip of the player-level page.</summary>
public sealed class DetailsItem : Component
{
    /// <summary>The look of a level that has been reached.</summary>
    public Node yellow = null!;

    /// <summary>The lit stretch of the line that leads to it.</summary>
    public Node reachedLine = null!;
    public Node RedDot = null!;

    public void Show(bool isReached, bool hasReward)
    {
        yellow.Active = reachedLine.Active = isReached;
        RedDot.Active = hasReward;
    }
}

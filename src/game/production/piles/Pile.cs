
namespace CinderMill.Game.Production;

/// <summary>A count with a visible stack of ready-made models.</summary>
public abstract class Pile : BehaviourBase
{
    /// <summary>Its children are the stack, from the bottom up.</summary>
    public Node endContent = null!;

    public int currentCount { get; private set; }

    public int GetCurrentCount() => currentCount;

    /// <summary>The key of the pieces that have left an input pile and not yet reached the end pile.</summary>
    protected static SavedKey<int> WorkingKey(int room, string lane) => PileKeys.Working.For($"{room}{lane}");

    /// <summary>Takes the count, never below 0, and shows it.</summary>
    protected virtual void RefreshMF(int count)
    {
        currentCount = Math.Max(0, count);
        endContent.Children.ShowFirst(currentCount);
    }
}

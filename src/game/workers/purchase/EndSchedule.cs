namespace CinderMill.Game.Workers;

/// <summary>Logs on their way to a pile: from a purchase that ended or was cancelled, or from a tree room.</summary>
public sealed class EndSchedule
{
    public MaterialType Type { get; init; }

    public int Count { get; init; }
}

namespace CinderMill.Game.Workers;

/// <summary>The queue at a canteen's counter: one place for each child of its node, the counter's first.</summary>
public class PaiduiPos : BehaviourBase
{
    private List<PaiduiItem> Items = [];

    public PaiduiItem? GetFreePaiduiItem() => Items.Find(static place => !place.HasWorker());

    public PaiduiItem? GetFrontItem(PaiduiItem item) => item.IsFirst ? null : Items[item.Index - 1];

    protected override void Created() => Items = [.. Node.Children.Select((spot, i) => new PaiduiItem(i, spot))];
}

/// <summary>A place in the canteen's queue.</summary>
public sealed class PaiduiItem(int index, Node pos)
{
    private const int Nobody = -1;

    public int Index => index;

    public Node Pos => pos;

    public bool IsFirst => index == 0;

    /// <summary>The kind of worker who holds the place.</summary>
    public int WokerId { get; private set; } = Nobody;

    public bool HasWorker() => WokerId != Nobody;

    public void UsePoint(int workerId) => WokerId = workerId;

    public void ResetPoint() => WokerId = Nobody;
}

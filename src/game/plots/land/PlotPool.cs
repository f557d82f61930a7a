namespace CinderMill.Game.Plots;

/// <summary>The price markers of the plots that are for sale.</summary>
public sealed class PlotPool : BehaviourBase
{
    private static readonly PerRun<PlotPool?> Current = new();

    private readonly Queue<Node> Pools = [];

    public static PlotPool Instance => Current.Value!;

    private static Node Template => ABResourceManager.Instance.GetGameObject("common_prefab", "1_zc_dikuai010");

    public Node GetGameObject()
    {
        if (!Pools.TryDequeue(out var marker))
        {
            return Template.Instantiate(Node);
        }

        // It still shows the 0 that its last plot was paid down to.
        marker.Child("Effect/MoneyText").Require<Label>().Text = PlotMessage.Price.Text();
        marker.Active = true;
        return marker;
    }

    public void DesGame(Node marker)
    {
        Pools.Enqueue(marker);
        marker.Active = false;
    }

    protected override void Created() => Current.Value = this;
}

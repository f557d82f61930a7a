namespace CinderMill.Game.Plots;

/// <summary>Reads a plot's saved stack and does no more; <see cref="PlotGoodsItem"/> has taken its place.</summary>
public sealed class PoltGoodsItem : Component
{
    public int initCount;

    public int currentCount { get; private set; }

    public PlotItem plotItem => Require<PlotItem>();

    protected override void Created() =>
        currentCount = PlotKeys.Goods.For($"{plotItem.output}").Read(initCount);
}

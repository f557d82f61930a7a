namespace CinderMill.Game.Tutorial;

/// <summary>One tip on why the warehouse needs a worker. Nothing readies it at present.</summary>
public sealed class WarehouseWorkerGuide() : GuideBase(GuideType.WarehouseWorkerGuide)
{
    public const string Advice = "为了将仓库的货物售卖获得收益，我们需要一仓库工人";

    public override GuideType? Successor => GuideType.ProductUpGuide;

    protected override IEnumerable<Action> Script() => [() => Manager.ShowGuidePage(Advice, true)];

    protected override void Prepare() => StartFirstLine();
}

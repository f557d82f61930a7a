namespace CinderMill.Game.Tutorial;

/// <summary>One tip on why the warehouse needs a worker. Nothing readies it at present.</summary>
public sealed class WarehouseWorkerGuide() : GuideBase(GuideType.WarehouseWorkerGuide)
{
    private const int AdviceText = 101867;

    public override GuideType? Successor => GuideType.ProductUpGuide;

    protected override IEnumerable<Action> Script() => [() => Tip(AdviceText)];

    protected override void Prepare() => StartFirstLine();
}

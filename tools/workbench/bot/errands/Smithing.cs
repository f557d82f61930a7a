using static CinderMill.Workbench.Driving.WorkshopDriving;

namespace CinderMill.Workbench.Playthrough;

/// <summary>A visit to the workshop: opens the plots that a sword needs, then makes and sells a few.</summary>
internal sealed class Smithing(Hands hands) : Errands(hands)
{
    private const int Swords = 4;
    private const int Savings = 400;

    private static readonly PlotType[] Chain = [PlotType.molteniron, PlotType.swordNO2, PlotType.swordNO3, PlotType.swordNO4];

    private static PlotItem Green => Plot(PlotType.common);

    /// <summary>Only once: the factory stands still meanwhile, and soon earns more than a sword a minute.</summary>
    public Errand Visit => new("workshop", () => IsOffered(Menu.WorkshopBtn) && Wallet.GetMoney() >= Savings ? Forge : null)
    {
        Rest = float.PositiveInfinity,
    };

    private static Vector3 FrontOf(PlotItem plot) => plot.Node.Position + new Vector3(0.8f, 0, 1);

    private void Forge()
    {
        Game.EnterWorkshop();
        foreach (var plot in Chain.Select(Plot).Where(plot => !plot.Plot.Active))
        {
            var pad = Green.triggerList.First(pad => pad.targetPlotItem == plot).Node.Position;
            Game.WalkTo(pad).WaitUntil(() => plot.Plot.Active, 10).Wait(1).WalkTo(Green.Node.Position);
        }

        Work(Plot(PlotType.mine), Plot(PlotType.mine).leave, () => Wallet.GetGoods(GoodsType.mineral) >= Swords);
        foreach (var plot in Chain.Select(Plot))
        {
            Work(plot, plot.working, () => plot.plotGoods!.GetGoods() >= Swords);
            Game.WalkTo(FrontOf(plot), plot.leave.Position).TryWaitUntil(() => plot.plotGoods!.GetGoods() == 0, 5);
        }

        var stall = Plot(PlotType.sell);
        Work(stall, stall.Node.Child(PlayerController.SellZone), () => Wallet.GetGoods(GoodsType.swordNo3) == 0);
        Game.Wait(2).LeaveWorkshop();
    }

    private void Work(PlotItem plot, Node zone, Func<bool> isDone)
    {
        var character = PlayerController.Instance!.Node;
        var here = PlotManager.Instance!.plotItems.MinBy(other => Vector3.Distance(other.Node.Position, character.Position))!;
        Game.WalkTo(FrontOf(here), Green.Node.Position, FrontOf(plot), zone.Position).TryWaitUntil(isDone, 30);
    }
}

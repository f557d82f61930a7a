/*
 * Registers the exhibits that are set in the workshop; two of them share Smelt, which walks the
 * player from the mine to the molten iron.
 */
using CinderMill.Game.Plots;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Exhibition;

internal sealed class WorkshopExhibitor : IExhibitor
{
    public void Add(Exhibits exhibits)
    {
        exhibits.Add("workshop", Smelt);
        exhibits.Page<UIGoodsView>(Smelt);
        exhibits.Page<UIGoodsTips>(game => game.EnterWorkshop());
        exhibits.Page<UITopView>(game => game.EnterWorkshop());
    }

    private static void Smelt(GameDriver game)
    {
        // The stop at the mine's exit comes before the walk to the furnace plot.
        game.EnterWorkshop().WalkTo(WorkshopDriving.Plot(PlotType.mine).leave.Position).Wait(1);
        game.WalkTo(WorkshopDriving.Plot(PlotType.molteniron).working.Position).Wait(4.5f);
    }
}

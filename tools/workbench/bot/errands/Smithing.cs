using static CinderMill.Workbench.Driving.WorkshopDriving;

namespace CinderMill.Workbench.Playthrough;

/// <summary>A visit to the workshop: opens the plots that a sword needs, then makes and sells a few.</summary>
internal sealed class Smithing(Hands hands) : Errands(hands)
{
    private const int Swords = 4;
    private const int Savings = 400;
    private const float Patience = 30;

    private static readonly PlotType[] Chain =
        [PlotType.molteniron, PlotType.swordNO2, PlotType.swordNO3, PlotType.swordNO4];

    /// <summary>Only once: the factory stands still meanwhile, and soon earns more than a sword a minute.</summary>
    public Errand Visit => new(
        "workshop", () => IsOffered(Menu.WorkshopBtn) && Wallet.GetMoney() >= Savings ? Forge : null)
    {
        Rest = float.PositiveInfinity,
    };

    private void Forge()
    {
        Persist(() => Game.EnterWorkshop());
        foreach (var plot in Chain.Select(Plot).Where(plot => !plot.Plot.Active))
        {
            Persist(() => Game.Buy(plot));
        }

        Persist(() => Game.Visit(Plot(PlotType.mine).leave), () => Wallet.GetGoods(GoodsType.mineral) >= Swords);
        foreach (var plot in Chain.Select(Plot))
        {
            Persist(() => Game.Visit(plot.working), () => plot.plotGoods!.GetGoods() >= Swords);
            Persist(() => Game.WalkTo(Front(plot), plot.leave.Position), () => plot.plotGoods!.GetGoods() == 0);
        }

        var stall = Plot(PlotType.sell).Node.Child(PlayerController.SellZone);
        Persist(() => Game.Visit(stall), () => Wallet.GetGoods(GoodsType.swordNo3) == 0);
        Persist(() => Game.Wait(2).LeaveWorkshop());
    }

    /// <summary>
    /// A manager's job may end at any moment, and its pop-up takes the stick out of the player's hand.
    /// </summary>
    private void Persist(Action move, Func<bool>? thenWaitFor = null)
    {
        try
        {
            move();
        }
        catch (StepFailedException) when (UIPage.OpenPages.Count > 0)
        {
            Hands.GoHome();
            Persist(move);
        }

        Game.TryWaitUntil(thenWaitFor ?? (() => true), Patience);
    }
}

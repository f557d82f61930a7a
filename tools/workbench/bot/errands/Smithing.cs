using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using static CinderMill.Workbench.Driving.WorkshopDriving;

namespace CinderMill.Workbench.Playthrough;

/// <summary>A visit to the workshop: opens the plots that a sword needs, then makes and sells a few.</summary>
internal sealed class Smithing(Hands hands, Ledger ledger) : Errands(hands)
{
    private const int Swords = 8;
    private const int Savings = 400;
    private const float Patience = 45;

    private static readonly PlotType[] Chain =
        [PlotType.molteniron, PlotType.swordNO2, PlotType.swordNO3, PlotType.swordNO4];

    /// <summary>Coins a minute that the smithing of the last visit earned, walking out included.</summary>
    private double earnings = double.PositiveInfinity;

    /// <summary>
    /// The factory stands still meanwhile, so the workshop is worth a visit only while it pays better than the
    /// factory did of late.
    /// </summary>
    public Errand Visit => new("workshop", () =>
        IsOffered(Menu.WorkshopBtn) && Wallet.GetMoney() >= Savings && ledger.Income < earnings ? Forge : null)
    {
        Rest = 60,
    };

    private void Forge()
    {
        // Should it come to nothing, it is not tried again.
        earnings = 0;
        Persist(() => Game.EnterWorkshop());
        foreach (var plot in Chain.Select(Plot).Where(plot => !plot.Plot.Active))
        {
            Persist(() => Game.Buy(plot));
        }

        // The plots are bought once, so only the smithing itself says what a visit is worth.
        var from = Game.Played;
        var swords = Smith();
        earnings = SellState.Price * swords / Math.Max(1, (Game.Played - from) / 60);
    }

    /// <summary>Makes and sells swords, then leaves, and says how many were sold.</summary>
    private int Smith()
    {
        Persist(() => Game.Visit(Plot(PlotType.mine).leave), () => Wallet.GetGoods(GoodsType.mineral) >= Swords);
        foreach (var plot in Chain.Select(Plot))
        {
            Persist(() => Game.Visit(plot.working), () => plot.plotGoods!.GetGoods() >= Swords);
            Persist(() => Game.WalkTo(Front(plot), plot.leave.Position), () => plot.plotGoods!.GetGoods() == 0);
        }

        var stall = Plot(PlotType.sell).Node.Child(PlayerController.SellZone);
        var swords = Wallet.GetGoods(GoodsType.swordNo3);
        Persist(() => Game.Visit(stall), () => Wallet.GetGoods(GoodsType.swordNo3) == 0);
        Persist(() => Game.Wait(2).LeaveWorkshop());
        return swords - Wallet.GetGoods(GoodsType.swordNo3);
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

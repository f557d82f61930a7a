using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>The sales manager's figure: a tap offers his services or, once he is hired, sets him to work.</summary>
public sealed class RayManager : RayDetection
{
    public override void OperationalProcedure()
    {
        if (!PropUtil.Earnings_Manager)
        {
            UIPage.ShowPage<UISaleManager>();
        }
        else if (Require<EarningsManager>() is { canClickDouble: true } manager)
        {
            manager.SetTimeDown();
        }
    }
}

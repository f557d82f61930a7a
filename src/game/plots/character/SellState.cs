/*
 * Sells one good per entry: stock drops at once, but the money arrives only when the flight
 * delivers, by which time the character is already back at rest.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Plots;

/// <summary>Hands one finished sword over the counter.</summary>
public sealed class SellState(PlayerController player) : PlayerStateBase(player, PlayState.sell)
{
    public const GoodsType Merchandise = GoodsType.swordNo3;
    public const int Price = 100;

    private const float ArcHeight = 0.5f;
    private const float FlightSeconds = 1;

    public override void EnterState()
    {
        // Taken before the flight, so a sword in the air cannot be sold twice.
        MoneyManager.Instance.SetGoods(Merchandise, -1);
        var counter = playerController.NowPlot!.Start.Position;
        GoodsPool.Instance.SetGoods(Merchandise, playerController.Hands, counter, ArcHeight, FlightSeconds, Pay);
    }

    /// <summary>
    /// This nests one state change in another, which works because the stay comes last.
    /// </summary>
    public override void StayState() => playerController.Rest();

    private void Pay()
    {
        MoneyManager.Instance.SetMoney(Price);
        if (GameStart.IsOPen)
        {
            UIPage.GetPage<UIHUD>()?.NewGetSpecialMoney(playerController.Node, Price.Text());
        }

        AudioManager.Instance.PlayEffectMusic(SoundName.getmoney);
    }
}

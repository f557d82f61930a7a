/*
 * Gives the equipment tests a launched game, settable balances and short ways to rooms and pages.
 * Rooms, items and pages are looked up at each use, so the helpers still answer correctly after a
 * restart.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Tests.Equipment;

/// <summary>A game just after the tutorial.</summary>
public abstract class EquipmentTest : IDisposable
{
    protected const int SawRoom = 10004;
    protected const int LegRoom = 10006;

    protected GameDriver Game { get; } = GameDriver.Launched();

    protected static long Coins
    {
        get => MoneyManager.Instance.GetMoney();
        // SetMoney adds, so the difference is passed: from 250, setting 1000 adds 750.
        set => MoneyManager.Instance.SetMoney(value - Coins);
    }

    protected static int Diamonds
    {
        get => MoneyManager.Instance.GetGems();
        set => MoneyManager.Instance.SetGems(default, value - Diamonds);
    }

    protected static UIUp Panel => Page<UIUp>();

    protected static ActorItem Machine => Room(SawRoom).actorItems[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BaseRoom Room(int id) => RoomManager.Instance.GetBaseRoom(id)!;

    protected static T Page<T>()
        where T : UIPage
    {
        // Fails with the list of open pages if the wanted one is not showing.
        Assert.Contains(typeof(T).Name, Sight.Pages);
        return UIPage.GetPage<T>()!;
    }

    protected void TapRoom(int id) => Game.Look(id).Tap(Room(id)).Wait(0.5f);
}

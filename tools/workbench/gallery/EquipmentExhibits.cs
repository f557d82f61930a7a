/*
 * Registers the room panel, the stages of a building site and the builders' pages. Three rooms
 * stand for three states in the preset's save: one built, one that can be built next and one still
 * locked. Open is the common way in, and it sets the coins first so that the panels are all drawn
 * with the same balance.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Workbench.Exhibition;

/// <summary>The room panel, the pages of a building site, and the builders.</summary>
internal sealed class EquipmentExhibits : IExhibitor
{
    private const int BuiltRoom = 10004;
    private const int NextRoom = 10006;
    private const int LaterRoom = 10007;
    private const int Coins = 5000;

    private static ActorItem Machine => Room(BuiltRoom).actorItems[0];

    public void Add(Exhibits exhibits)
    {
        exhibits.Page<UIUp>(_ => Open(BuiltRoom));
        exhibits.Add(
            "UIUp-workers", game => game.Tap(OpenPanel(game).Toggle2),
            prepare: game => game.Prepare(() => Presets.Staff(BuiltRoom, 1)));
        exhibits.Page<UIBuildRoom>(_ => Open(NextRoom));
        exhibits.Add("UIBuildRoom-locked", _ => Open(LaterRoom));
        exhibits.Page<UIBuildingRoom>(_ =>
        {
            // Opening this room as it stands gives UIBuildRoom; unlocking it first makes the same
            // call lead to UIBuildingRoom.
            Room(NextRoom).UnLockRoom();
            Open(NextRoom);
        });
        exhibits.Page<UIBuildingFinish>(_ => UIPage.ShowPage<UIBuildingFinish>().OpenWithRoomID(BuiltRoom));
        exhibits.Page<UIBuildWorker>(game =>
        {
            Room(NextRoom).UnLockRoom();
            StartTimedStar(game);
            UIPage.ShowPage<UIBuildWorker>();
        });
        exhibits.Page<UItimeDownManager>(StartTimedStar);
        exhibits.Page<UIUpTips>(_ => UIPage.ShowPage<UIUpTips>().AdvanceActor(Machine));
    }

    private static BaseRoom Room(int id) => RoomManager.Instance.GetBaseRoom(id)!;

    private static void Open(int room)
    {
        MoneyManager.Instance.SetMoney(Coins);
        Room(room).OpenUI();
    }

    private static UIUp OpenPanel(GameDriver game)
    {
        Open(BuiltRoom);
        // The panel needs a moment to appear before Shown can be relied on not to be null.
        game.Wait(0.5f);
        return UIUp.Shown!;
    }

    /// <summary>
    /// Starts an upgrade and plays a third of its time, so that the countdown is caught midway: an
    /// upgrade of 30 seconds is shown with 20 left.
    /// </summary>
    private static void StartTimedStar(GameDriver game)
    {
        Machine.LevelBuilding(UIBuildWorkerManager.Instance.GetWorker());
        game.Look(Machine.Node, 5).Wait(Machine.LevelTime() / 3f);
    }
}

/*
 * Leads from a tapped task row to the room or page where its task is worked on. Lead first checks
 * the room that RequiredRoom gives for the task's kind; if it is locked, a tip is shown and
 * nothing else happens. Otherwise the task page closes and Go picks the destination: it opens a
 * page, moves the camera or posts a message with the row as sender.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Progression;

/// <summary>Takes the player from the task page to the place where a task is worked on.</summary>
internal sealed class TaskGuidance(TaskCondition task, TaskItem sender)
{
    private const int BuildFirstText = 100376;
    private const int NotYetText = 101692;
    private const int FirstWarehouse = 10001;
    private const int FirstRoom = 10004;
    private const int SecondRoom = 10005;
    private const int SupplierRoom = 10007;
    private const int ResearchRoom = 10008;
    private const float TravelSeconds = 1;
    private const float GlideSeconds = 0.5f;

    private static CameraMoveBase View => CameraMoveBase.self;

    private bool IsAboutItem => task.Kind is TaskKind.BuildItem or TaskKind.RaiseItem;

    /// <summary>The room that must stand before there is anywhere to go.</summary>
    private int? RequiredRoom => task.Kind switch
    {
        TaskKind.BuildItem or TaskKind.RaiseItem => task.Subject,
        TaskKind.BuildRoom or TaskKind.OwnCards or TaskKind.LevelCard => SecondRoom,
        TaskKind.MakeProducts => LocalModelManager.Instance.Price_info[task.Subject].SourceRoomid,
        TaskKind.Research => ResearchRoom,
        TaskKind.OrderParts => SupplierRoom,
        _ => null,
    };

    public void Lead()
    {
        if (RequiredRoom is { } required && !Rooms.IsUnlocked(required))
        {
            // Only item tasks name the room, since for other kinds the subject may be a product or
            // a number, which RoomName would wrongly look up as a room.
            var refusal = IsAboutItem ? Texts.Get(BuildFirstText, task.RoomName) : Texts.Get(NotYetText);
            UIPage.ShowPage<UITips>().ShowInfoTips(refusal);
            return;
        }

        // Closing waits until the check has passed, so a refusal leaves the task page open.
        UIPage.GetPage<UITask>()?.Close();
        Go();
    }

    /// <summary>The first production room with stars left to buy, or else the next one to be built.</summary>
    private static BaseRoom RoomToEarnStarsIn()
    {
        // The lookup yields an empty sequence for a state that no room is in, so the steps below
        // need no checks for missing groups.
        var byState = Rooms.All.Where(room => room.room_Item.RoomType == RoomKinds.Production)
            .ToLookup(room => room.IsUnlockRoom());
        var unlocked = byState[RoomStates.Unlocked];
        // The order of the parts is the order of preference. With rooms at 5/5 and 3/5 stars and
        // one locked, the 3/5 room is chosen; once that is full, the locked one. Full rooms come
        // last, so there is still a result when all are built and full.
        return unlocked.Where(room => room.GetNowStartCount() < room.GetRoomAllStartCount())
            .Concat(byState[RoomStates.Building])
            .Concat(byState[RoomStates.Locked])
            .Concat(unlocked)
            .First();
    }

    /// <summary>Opens the first room on the way to one that can be built now.</summary>
    private static void OpenBuildRoom(BaseRoom room)
    {
        // Follows the first locked prerequisite until a room has none left. If A needs B and B
        // needs C, all three locked, it ends at C. The walk relies on the table holding no circle
        // of locked rooms.
        while (room.room_Item.PerRoom.ToInts().Where(id => !Rooms.IsUnlocked(id)).Select(Rooms.Find).FirstOrDefault()
               is { } earlier)
        {
            room = earlier;
        }

        View.SetTarget(room.jiahao);
        // The delay gives the camera time to reach the room before its page opens. The callback
        // uses the room the loop ended on, not the one passed in.
        DOVirtualHelper.DelayedCall(GlideSeconds, () =>
        {
            room.OpenUI();
            CameraMoveBase.canMove = true;
        });
    }

    private void Go()
    {
        switch (task.Kind)
        {
            case TaskKind.BuildItem or TaskKind.RaiseItem:
                OpenItem();
                break;
            case TaskKind.BuyLogs:
                UIPage.ShowPage<UIWorkerPurchaseI>();
                break;
            case TaskKind.CollectMoney:
                NotificationCenter.Post(LocalMessageType.ElevatorAsked, sender, FirstWarehouse);
                break;
            case TaskKind.BuildRoom:
                OpenBuildRoom(task.Room!);
                break;
            case TaskKind.MakeProducts:
                // The subject is a product here, and several rooms may make it; the last one in
                // the list is shown. Last throws if no room makes it.
                View.SetTarget(Rooms.All.Last(room => room.room_Item.Itemid == task.Subject).Node);
                break;
            case TaskKind.OwnCards:
                NotificationCenter.Post(LocalMessageType.ShopAsked, sender, ShopTitle.BagTitle);
                break;
            case TaskKind.LevelCard:
                NotificationCenter.Post(LocalMessageType.CardTabAsked, sender);
                break;
            case TaskKind.Research:
                UIPage.ShowPage<UIKejishuView>();
                break;
            case TaskKind.OrderParts:
                UIPage.ShowPage<UISupplier>();
                break;
            case TaskKind.SpeedUp:
                View.SetTarget(RoomManager.Instance[FirstRoom].JiasuObj());
                break;
            case TaskKind.PlayerLevel:
                RoomToEarnStarsIn().OpenUI();
                break;
        }
    }

    private void OpenItem()
    {
        UIPage.ShowPage<UIUp>().OpenUI(task.Room!);
        // The item is looked up only after the page is open, and if the room has no such item the
        // player still gets the room's page.
        if (task.Item is { } item)
        {
            NotificationCenter.Post(LocalMessageType.ActorItemMessageTask, sender, item);
        }
    }
}

/*
 * Searches the unlocked rooms for unbuilt equipment priced in coins that the player can pay for,
 * and leads the player there in stages. The camera first travels to the room, then the guide
 * points at it, and the guide's callback opens the room's panel on the item. Nothing is stored
 * between calls, so a search reflects the coins and levels of that moment.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Ui;

/// <summary>Finds unbuilt equipment that the player has the coins for, and shows the way to it.</summary>
internal static class EquipmentHint
{
    private const int PaidInCoins = 1;
    private const float TravelSeconds = 0.5f;

    public static (BaseRoom Room, ActorItem Item)? FindAffordable()
    {
        var money = MoneyManager.Instance.GetMoney();
        foreach (var room in Rooms.Unlocked)
        {
            foreach (var item in room.actorItems)
            {
                // Level 0 means not built yet, and a price equal to the balance still counts as
                // affordable.
                if (item.currentLevel == 0 && item.Furniture_Item.LevelUp_type == PaidInCoins
                    && item.LevelUpCost() <= money)
                {
                    return (room, item);
                }
            }
        }

        return null;
    }

    public static void LeadToAffordable(UITop sender)
    {
        if (FindAffordable() is var (room, item))
        {
            CameraMoveBase.self.StartFollowTarget(room.Node, () => PointAt(room, item, sender), TravelSeconds);
        }
    }

    private static void PointAt(BaseRoom room, ActorItem item, UITop sender)
    {
        CameraMoveBase.self.StopFollowTarget();
        Guides.PointAt(room.Node.Position, () =>
        {
            var panel = UIPage.ShowPage<UIUp>();
            panel.OpenUI(room);
            panel.Tiaozhuan(item);
            NotificationCenter.Post(LocalMessageType.ActorItemMessage, sender, item);
        });
    }
}

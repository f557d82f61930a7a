using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>What a batch of goods fetches, before research and the player's level add their share.</summary>
public static class SaleValue
{
    private const int EarningsManagerFactor = 2;

    public static int Of(Shelf shelf, int count)
    {
        var product = shelf.Info;
        var plain = (int)((ChainBonus(shelf.RoomID) / product.Count + product.Price * product.Count) * count);
        var value = (int)(TreeFactor(shelf.RoomID) * plain);
        return ShelfManager.AreEarningsDoubled ? int.CreateSaturating((long)value * EarningsManagerFactor) : value;
    }

    /// <summary>
    /// The effects of a room and of the rooms built before it. A factory's first room counts for its own product only.
    /// </summary>
    public static float ChainBonus(int roomId)
    {
        var sum = 0f;
        var room = roomId;
        while (room != 0 && (room == roomId || RoomBefore(room) != 0))
        {
            sum += RoomManager.Instance[room].CurrentRoomEffectValue();
            room = RoomBefore(room);
        }

        return sum;
    }

    private static int RoomBefore(int roomId) =>
        LocalModelManager.Instance.RoomSort_ItemTable[roomId].BuildPerRoom.ToInt();

    private static float TreeFactor(int roomId)
    {
        var rooms = RoomManager.Instance;
        var factor = 1 + (rooms.GetBaseRoom(rooms.GetBaseRoom(roomId)!.GetTreeRoom())?.CurrentRoomEffectValue() ?? 0);
        DebugTools.DreskLog("treeBuff====" + factor.Text());
        return factor;
    }
}

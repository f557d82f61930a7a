using CinderMill.Game.Economy;
using CinderMill.Game.Production;

namespace CinderMill.Game.Cards;

/// <summary>The statistics tab's estimate of what the factory earns.</summary>
public static class FactoryIncome
{
    /// <summary>
    /// Coins a minute. Only the last working room of each line counts, since it uses up the others' goods.
    /// </summary>
    public static float GetStatisticsMoney()
    {
        var (tables, rooms) = (LocalModelManager.Instance, RoomManager.Instance);
        var total = 0f;
        foreach (var line in tables.Factory_ItemTable.GetAllBeans()
            .Where(row => row.MapID == LevelManager.self.levelID))
        {
            var last = line.RoomList.ToInts()
                .Select(rooms.GetBaseRoom)
                .LastOrDefault(room => room is not null && room.CanProduction() && room.GetCurrentWorkerCount() > 0);
            if (last is null)
            {
                continue;
            }

            var product = tables.Price_info[last.room_Item.Itemid];
            var perMinute =
                60 / last.room_Item.Time_limited * (GetPerRoom(last.RoomId) + product.Price * product.Count);
            total = (EffectOf(line.TreeRoom) + 1) * (total + perMinute);
        }

        return EarningsManager.self is { isDouble: true } ? total * 2 : total;
    }

    /// <summary>The effect of a room and of every room before it in its line.</summary>
    public static float GetPerRoom(int roomID)
    {
        var sum = 0f;
        for (var id = roomID; id != 0; id = LocalModelManager.Instance.RoomSort_ItemTable[id].BuildPerRoom.ToInt())
        {
            sum += EffectOf(id);
        }

        return sum;
    }

    private static float EffectOf(int roomId) =>
        RoomManager.Instance.GetBaseRoom(roomId)?.CurrentRoomEffectValue() ?? 0;
}

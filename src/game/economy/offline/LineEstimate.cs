using CinderMill.Game.Production;

namespace CinderMill.Game.Economy;

/// <summary>Works out from the tables alone what a chain of rooms makes when nobody is watching.</summary>
internal static class LineEstimate
{
    /// <param name="chain">Each room after those that feed it.</param>
    /// <param name="logs">What the first room has to work with.</param>
    /// <param name="seconds">How long the rooms work.</param>
    /// <returns>The money, and the pieces sold for it.</returns>
    public static Int2 Of(List<RoomSort_ItemTable> chain, int logs, long seconds)
    {
        Dictionary<int, int> made = [];
        var (money, sold) = (0.0, 0);
        foreach (var link in chain.Where(link => IsCanRun(link.Id)))
        {
            var room = RoomManager.Instance[link.Id];
            var feeders = Rooms(link.PerRoom);
            var input = feeders is [] ? logs : feeders.Min(made.GetValueOrDefault);
            var pieces = (int)Math.Min(input / room.GetRoomNeedCount(), seconds / room.room_Item.Time_limited);
            made[link.Id] = pieces;
            if (!IsNextRoomCanRun(link))
            {
                money += (double)pieces * GetProductPrice(room);
                sold += pieces;
            }
        }

        return new Int2((int)money, sold);
    }

    private static int[] Rooms(string list) => Array.FindAll(list.ToInts(), id => id != 0);

    /// <summary>Whether the room and all that feed it are built and staffed.</summary>
    private static bool IsCanRun(int roomId) =>
        RoomManager.Instance.GetBaseRoom(roomId) is { IsAtWork: true } room && IsPerRoomRun(room.RoomSort);

    private static bool IsPerRoomRun(RoomSort_ItemTable link) => Rooms(link.PerRoom).All(IsCanRun);

    private static bool IsNextRoomCanRun(RoomSort_ItemTable link) => Rooms(link.NextRoom).Any(IsCanRun);

    private static float GetProductPrice(BaseRoom room) =>
        LocalModelManager.Instance.Price_info.GetBeanById(room.room_Item.Itemid) is { } product
            ? product.Price * product.Count
            : 0;
}

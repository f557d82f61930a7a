/*
 * Turns the game's notifications into a sliding record of goods delivered and coins earned over
 * the last ten minutes of play. The constructor subscribes, the handlers append entries, and
 * Income and GainFrom read them. Building uses both figures to decide which stars and research are
 * worth their price. The record starts empty, so it has to be created before the sales it should
 * count.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Playthrough;

/// <summary>What the warehouses have lately received and earned, as a watchful player would know it.</summary>
internal sealed class Ledger
{
    private const double Memory = 600;

    private readonly GameDriver game;
    private readonly List<(double Time, int Product, int Units)> deliveries = [];
    private readonly List<(double Time, long Coins)> sales = [];
    /// <summary>
    /// The warehouse total last seen for each room, from which the next sale is worked out as a
    /// difference.
    /// </summary>
    private readonly Dictionary<int, long> takings = [];

    public Ledger(GameDriver game)
    {
        this.game = game;
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_WoodArrive, message =>
            deliveries.Add((game.Played, message.Payload<Int2>().value1, message.Payload<Int2>().value2)));
        NotificationCenter.self.AddObserver(
            this, LocalMessageType.CC_ShelfManager_Money, message => NoteSale((ShelfManager)message.sender!));
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_GetRoomMoney, _ => NoteCollection());
    }

    /// <summary>Coins a minute from sales.</summary>
    public double Income => sales.Where(sale => sale.Time > game.Played - Memory).Sum(sale => sale.Coins) / Minutes;

    public long LargestSale { get; private set; }

    /// <summary>
    /// The divisor follows the time played until the window is full: 30 seconds count as 1 minute,
    /// 300 as 5, and anything over 600 as 10.
    /// </summary>
    private double Minutes => Math.Clamp(game.Played, 60, Memory) / 60;

    /// <summary>The coins a minute that an item's next star would add, at the present flow of goods.</summary>
    public double GainFrom(ActorItem item)
    {
        var gain = item.LevelUpEffectValue() - item.CurrentEffectValue();
        var recent = deliveries.Where(delivery => delivery.Time > game.Played - Memory);
        return recent.Sum(delivery =>
        {
            var product = LocalModelManager.Instance.Price_info[delivery.Product];
            var maker = RoomManager.Instance[product.SourceRoomid];
            // The gain multiplies the price if the item stands in the maker's tree room, and is a
            // plain addition per unit if its room is in the maker's chain. With 60 units in ten
            // minutes, a price of 5 and a gain of 0.2, the first case gives 60 * 5 * 0.2 / 10 = 6
            // coins a minute.
            var perUnit = maker.GetTreeRoom() == item.RoomID
                ? product.Price
                : AddsToPriceOf(item.RoomID, maker) ? 1 : 0;
            return delivery.Units * perUnit * gain / Minutes;
        });
    }

    /// <summary>
    /// Walks back from the maker through BuildPerRoom. The walk stops before a room whose own
    /// BuildPerRoom is "0", so such a room matches only as the maker itself.
    /// </summary>
    private static bool AddsToPriceOf(int roomId, BaseRoom maker) =>
        maker.RoomId == roomId
        || (RoomManager.Instance.GetBaseRoom(
            maker.RoomSort.BuildPerRoom.ToInt()) is { RoomSort.BuildPerRoom: not "0" } before
            && AddsToPriceOf(roomId, before));

    private void NoteSale(ShelfManager warehouse)
    {
        var (room, total) = (warehouse.mBaseRoom.RoomId, warehouse.GetSaveMoney());
        // The notification's handler sees only a running total, so a rise from 500 to 620 is noted
        // as a sale of 120.
        sales.Add((game.Played, total - takings.GetValueOrDefault(room)));
        LargestSale = Math.Max(LargestSale, sales[^1].Coins);
        takings[room] = total;
        sales.RemoveAll(sale => sale.Time < game.Played - Memory);
        deliveries.RemoveAll(delivery => delivery.Time < game.Played - Memory);
    }

    private void NoteCollection()
    {
        // Collecting changes the saved totals, so they are read again; otherwise the next sale
        // would be measured from an outdated one.
        foreach (var room in takings.Keys.ToList())
        {
            takings[room] = ShelfManager.GetRoomShelfManager(room)!.GetSaveMoney();
        }
    }
}

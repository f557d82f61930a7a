/*
 * Checks the finished content for faults that would stop the service rooms or the log trade. Check
 * picks one method by the kind of each room and then goes through the materials table. Findings go
 * to content.Problems with the node or table row to blame. Routes are tested by RequireWay, which
 * asks the room's NavArea for a real path.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Equipment;
using CinderMill.Game.Workers;
using CinderMill.Kits.Landscape;

namespace CinderMill.Content.Workers;

/// <summary>
/// What warehouses, canteens, tree rooms, the repair room and the log yards must satisfy to keep working.
/// </summary>
public sealed class ServiceRoomCheck : IContentCheck
{
    private const int MostCashiers = 3;

    /// <summary>
    /// Check sets this before anything else, and the helpers read it, so they must not be called
    /// from elsewhere.
    /// </summary>
    private ContentSet content = null!;

    public void Check(ContentSet content)
    {
        this.content = content;
        foreach (var room in Level.Of(content).Frames.Values)
        {
            // Rooms of other kinds get null and are passed over.
            Action<RoomFrame>? check = room.Lot.Kind switch
            {
                LotKind.Warehouse => CheckWarehouse,
                LotKind.Canteen => CheckCanteen,
                LotKind.TreeRoom => CheckTreeRoom,
                LotKind.RepairRoom => CheckRepairRoom,
                _ => null,
            };
            check?.Invoke(room);
        }

        foreach (var material in content.Tables.All<Materials_ItemTable>())
        {
            var place = TableSet.PlaceOf(material);
            content.Problems.Require(material.Speed is >= 1 and <= 60, place, "is not bought at 1 to 60 logs a minute");
            content.Problems.Require(
                content.All<CarBuyManager>().Any(point => (int)point.Type == material.Id), place,
                "has no purchase point");
        }
    }

    private static bool IsPrebuilt(RoomItem item) => item.TableEntry.ToInts()[1] == (int)家具预制状态.预制;

    private void CheckWarehouse(RoomFrame room)
    {
        var cart = room.Node.Require<ShelfManager>().mShelfCar;
        // This compares the whole text, so "1" alone fails as well.
        Require(room, room.Row.Human == "1,0", "must have exactly one place for a worker");
        Require(room, room.Tube.Active, "has no meal tube");
        RequireWay(room, cart.mWorkerPos, room.Tube.Child(Tube.DoorstepName), new NavAgent());
        // The cart's own agent is used here, as its radius decides which gaps it fits through.
        RequireWay(room, cart.mCarPos, cart.mElevatorPos, cart.Require<NavAgent>());
        foreach (var product in content.Tables.All<Price_info>().Where(product => product.Roomid == room.Id))
        {
            var item = room.Items.FirstOrDefault(item => item.Row.Id == product.Furnitureid);
            Require(room, product.Count >= 1, $"sells product {product.Id} in lots of nothing");
            Require(
                room, cart.mCarGoods.Exists(slot => slot.GoodsId == product.Id && slot.Max > 0),
                $"cannot cart product {product.Id}");
            // A product without any matching item fails here too, since the pattern does not match
            // null. There is then no CarPos to test, hence the "continue".
            if (item?.Model.Get<Shelf>() is not { } shelf || !IsPrebuilt(item) || item.Row.StarUpType != 0)
            {
                Require(room, false, $"has no ready-built shelf of one model for product {product.Id}");
                continue;
            }

            RequireWay(room, cart.mCarPos, shelf.CarPos, cart.Require<NavAgent>());
        }
    }

    private void CheckCanteen(RoomFrame room)
    {
        var tables = room.Items.Where(item => item.Node.Get<EatRoomTable>() is not null).ToList();
        var queue = room.Other.Child("paidui").Children;
        // Adds up the staff of all rooms that eat here, taking the first number of each Human
        // entry: "2,0" and "3,0" make 5 diners.
        var diners = content.Tables.All<RoomSort_ItemTable>()
            .Where(row => row.EatRoom == room.Id)
            .Sum(row => content.Tables.Get<Room_ItemTable>(row.Id).Human.ToInts()[0]);
        Require(room, room.Tube.Active, "has no meal tube");
        Require(room, room.Row.Human.ToInts()[0] <= MostCashiers, "has more staff than tills");
        // Both limits count: with 8 places in the queue and a largest sitting of 6, a sitting of 7
        // fails.
        Require(room, diners <= Math.Min(queue.Count, EatRoom.LargestSitting), $"cannot seat a sitting of {diners}");
        Require(room, tables.Exists(IsPrebuilt), "opens without a table");
        Require(room, tables.TrueForAll(table => table.Row.StarUpType == 0), "has a table that changes its model");
        foreach (var place in tables.Select(table => table.Node.Child("pos")).Concat(queue))
        {
            RequireWay(room, room.Tube.Child(Tube.DoorstepName), place, new NavAgent());
        }
    }

    private void CheckTreeRoom(RoomFrame room)
    {
        var plots = room.Items.Count(item => item.Actor is TreeActorItem);
        var spots = room.Node.Child("shu");
        Require(room, room.Row.Human == "0", "employs workers");
        // If there are two plots, the first two items must be those plots. The order plot, shelf,
        // plot fails.
        Require(
            room, room.Items.Take(plots).All(item => item is { Actor: TreeActorItem, Row.StarUpType: 0 }),
            "does not list its plots first");
        // Each group that has spots needs one for every plot. An empty group is skipped here, but
        // the next loop treats it as a spot itself.
        foreach (var group in spots.Children.Where(group => group.Children.Count > 0))
        {
            Require(room, group.Children.Count == plots, $"lacks a spot in {group.Name}");
        }

        foreach (var spot in spots.Tree().Where(spot => spot.Children.Count == 0))
        {
            // The heights are compared exactly, so a spot has to be set from FloorHeight itself; a
            // tiny offset is enough to fail.
            content.Problems.Require(spot.Position.Y == SitePlan.FloorHeight, spot, "is out of the vehicles' reach");
        }

        foreach (var animator in room.Node.GetAllInChildren<PlotRelay>(true).Select(relay => relay.Require<Animator>()))
        {
            // A looping clip with events would raise them again on each pass. Loops without events
            // are allowed, and so are events in clips that play once.
            var repeats = animator.Graph.States.Exists(state => state.Clip is { Loops: true, Events.Length: > 0 });
            content.Problems.Require(animator.Graph.DefaultState is null && !repeats, animator, "would work unasked");
        }
    }

    private void CheckRepairRoom(RoomFrame room)
    {
        Require(room, room.Row.Prepared == 0, "is open from the start");
        Require(room, room.Node.Require<FixRoom>().workerPositionList.Count > 0, "has no place for a mechanic");
    }

    private void Require(RoomFrame room, bool holds, string reason) =>
        content.Problems.Require(holds, room.Node, reason);

    /// <summary>
    /// Only the agent's radius is used, so a new NavAgent stands for a walker of default size. The
    /// path itself is thrown away, and the problem is pinned on the goal, not the start.
    /// </summary>
    private void RequireWay(RoomFrame room, Node from, Node to, NavAgent agent) => content.Problems.Require(
        room.Node.Require<NavArea>().FindPath(from.Position, to.Position, agent.Radius, []),
        to,
        $"is walled off from {from.Name}");
}

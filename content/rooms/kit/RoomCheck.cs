/*
 * Checks the room tables against the site plan and the built level, and hands each rule with its
 * place and reason to the content's problems. Check makes three passes: table rows, then the class
 * of each built room, then the items in those rooms. The first pass needs only tables and plan;
 * the other two read the frames of the shared Level, so they find nothing to check unless the
 * rooms have been added before.
 */
using CinderMill.Game.Production;
using CinderMill.Kits.Landscape;

namespace CinderMill.Content.Rooms;

/// <summary>The rules that tie the room tables together, and what every equipment item must satisfy.</summary>
public sealed class RoomCheck : IContentCheck
{
    private const int SecondsPerDay = 86400;

    public void Check(ContentSet content)
    {
        var rows = content.Tables.All<Room_ItemTable>();
        foreach (var row in rows)
        {
            CheckRows(row, rows, content);
        }

        var frames = Level.Of(content).Frames.Values;
        foreach (var frame in frames)
        {
            CheckClass(frame, content);
        }

        foreach (var item in frames.SelectMany(room => room.Items))
        {
            CheckItem(item, content);
        }
    }

    /// <summary>A room that has a class of its own, such as a sister room, must be built as that class.</summary>
    private static void CheckClass(RoomFrame frame, ContentSet content)
    {
        // Looks the class up by name, so room 7 would need BaseRoom7. Without such a class GetType
        // gives null and the rule holds; with one, the match must be exact, and a subclass of it
        // fails.
        var own = typeof(BaseRoom).Assembly.GetType($"{typeof(BaseRoom).Namespace}.{nameof(BaseRoom)}{frame.Id}");
        content.Problems.Require(
            own is null || frame.Room.GetType() == own, TableSet.PlaceOf(frame.Row), $"is not built as {own?.Name}");
    }

    private static void CheckRows(Room_ItemTable row, List<Room_ItemTable> rows, ContentSet content)
    {
        var lot = SitePlan.LotOf(row.Id);
        var chain = content.Tables.Get<RoomSort_ItemTable>(row.Id);
        // Single throws unless the factory has exactly one canteen, so a plan that breaks this
        // stops the check instead of adding a problem.
        var canteen = SitePlan.Lots.Single(other => other.Factory == lot.Factory && other.Kind == LotKind.Canteen);
        var eats = row.RoomType is RoomKinds.Production or RoomKinds.Warehouse;
        // The order of the table counts here: a room may only depend on rows that stand above its
        // own.
        var earlier = rows.TakeWhile(other => other != row).ToList();

        Require(
            row.Prepared != 0 || earlier.Exists(other => other.Id == row.Unlock_type.ToInt()),
            "does not follow an earlier room");
        Require(row.Building_time < SecondsPerDay, "takes a day or more to build");
        Require(row.Human.ToInts() is [0] or [> 0, 0], "starts with workers, who would appear before it is built");
        Require(
            row.Human == "0" || !earlier.Exists(other => other.Human_id == row.Human_id),
            "shares its kind of worker, and so its meals");
        Require(chain.EatRoom == (eats ? canteen.RoomId : 0), "has the wrong canteen");
        if (row.RoomType != RoomKinds.Production)
        {
            return;
        }

        // Find gives null when no earlier room has that id, and the pattern below then fails. A
        // room with a log door starts its factory's chain and must say "0"; any other must name an
        // earlier production room of the same factory.
        var before = earlier.Find(other => other.Id == chain.BuildPerRoom.ToInt());
        var followsOwn = before is { RoomType: RoomKinds.Production }
            && SitePlan.LotOf(before.Id).Factory == lot.Factory;
        Require(
            lot.LogDoor is null ? followsOwn : chain.BuildPerRoom == "0", "has a price chain that leaves its factory");
        Require(
            content.Tables.Get<Price_info>(row.Itemid).Roomid == SitePlan.WarehouseOf(lot.Factory).RoomId,
            "makes a product that its own warehouse does not sell");

        void Require(bool holds, string reason) => content.Problems.Require(holds, TableSet.PlaceOf(row), reason);
    }

    private static void CheckItem(RoomItem item, ContentSet content)
    {
        var row = item.Row;
        var views = item.Model.GetAllInChildren<MeshView>(includeInactive: true);
        Require(row.MaxStar >= 2, "has fewer than two stars");
        // The last star's price, worked out as a double so that the test itself can't overflow.
        // With five stars and a factor of 1.9 the first price is multiplied by about 13, so it
        // must stay under some 164 million.
        Require(
            row.Build_Price * Math.Pow(row.Update_key, row.MaxStar - 1) < int.MaxValue,
            "has a price too large to count");
        // RoomItem adds the furniture node before any other child of the item, and the model as
        // that node's first child; this rule guards that order.
        Require(
            item.Node.Children[0].Children is [var model, ..] && model == item.Model, "does not have its model first");
        Require(views.TrueForAll(view => view.Materials.Count == 1), "has a mesh that could not be highlighted");
        Require(item.Actor.vector3.Y == 0, "would lift the camera every time it is selected");

        void Require(bool holds, string reason) => content.Problems.Require(holds, item.Node, reason);
    }
}

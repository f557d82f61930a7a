/*
 * Tests each production room of the level against a list of rules, and passes every outcome to the
 * content's problems with a reason and the room's node.
 */
using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>What every production line must satisfy to keep running and to count rightly.</summary>
public sealed class LineCheck : IContentCheck
{
    private const int FewestItems = 8;

    public void Check(ContentSet content)
    {
        foreach (var room in Level.Of(content).Frames.Values.Where(room => room.Row.RoomType == RoomKinds.Production))
        {
            // Every child of the group must carry a cell, and their order matters, as the last is
            // tested as the end cell.
            var cells = room.Group.Children.Select(child => child.Require<GroupCellBase>()).ToList();
            Require(room.Items.Count >= FewestItems, $"has fewer than {FewestItems} items");
            Require(room.Items.Any(item => item.Actor.isBroken), "has nothing that can break");
            Require(room.Tube.Active, "has no meal tube");
            Require(room.Row.Human.ToInts()[0] <= cells.Count, "has room for more workers than it has cells");
            // The largest load must be a multiple of the smallest: 4 and 1 pass, while 8 and 3
            // leave 2 over and fail.
            Require(
                cells is [.., GroupCellEndBase end] && end.maxCount % end.minCount == 0,
                "does not end in a cell that carries whole loads");
            // Cells that ask for a piece may not outnumber the room's spawners.
            Require(
                cells.Count(cell => cell.creatWoodType != CreatWoodType.No) <= room.Node.GetAll<WoodManager>().Count,
                "asks for a piece twice");

            void Require(bool holds, string reason) => content.Problems.Require(holds, room.Node, reason);
        }
    }
}

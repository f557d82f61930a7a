/*
 * Adds one FixManager and gives it the rooms of factories 1 to 3 as separate lists, with the
 * repair shop's room, which must already be in level.Frames.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Workers;

/// <summary>Makes the three factories take turns to break down.</summary>
public sealed class Breakdowns : IContentModule
{
    public void Build(ContentSet content)
    {
        var level = Level.Of(content);
        level.Scene.AddChild("Repairs").Add(new FixManager
        {
            lineList1 = LinesOf(1),
            lineList2 = LinesOf(2),
            lineList3 = LinesOf(3),
            fixRoom = level.Frames[RepairShop.Id].Room,
        });

        // Ids without a frame are skipped; the rest keep the table's order.
        List<BaseRoom> LinesOf(int factory) =>
        [
            .. content.Tables.Get<Factory_ItemTable>(factory).RoomList.ToInts()
                .Where(level.Frames.ContainsKey)
                .Select(id => level.Frames[id].Room),
        ];
    }
}

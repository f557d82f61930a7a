/*
 * Offers spare props to a fixed list of places on the left and back walls. Add shuffles the props,
 * drops those whose name the room already has, and hangs the next one wherever IsBare finds enough
 * room. It goes by room.Items, so the room's own items must be in place first, as they are when
 * Line.Finish calls it.
 */
namespace CinderMill.Content.Rooms;

/// <summary>Hangs a few small things wherever a production room's tall walls are still bare.</summary>
internal static class WallClutter
{
    private const float HalfWindow = 0.53f;

    /// <summary>An item nearer than this would touch or hide a thing that hangs there.</summary>
    private const float Elbowroom = 0.76f;

    private static readonly (WallSide Wall, float Offset)[] Places =
    [
        (WallSide.Left, 1.65f), (WallSide.Left, -1.6f), (WallSide.Back, -0.3f), (WallSide.Back, -2.6f),
        (WallSide.Back, -1.2f),
    ];

    public static void Add(RoomFrame room)
    {
        Prop[] all =
        [
            WallProps.Clock, WallProps.SafetySign, WallProps.FirstAid, WallProps.Calendar, WallProps.FuseBox,
            WallProps.Extinguisher,
        ];
        // Seeding with the room's id gives a room the same order on each build.
        new Random(room.Id).Shuffle(all);
        var spare = new Queue<Prop>(all.Where(prop => room.Items.All(item => item.Node.Name != prop.Name)));
        foreach (var (wall, offset) in Places)
        {
            // Peeks before taking, so a prop that does not fit here stays first in line for the
            // next place.
            if (spare.TryPeek(out var prop) && IsBare(room, wall, offset, Meshes.Of(prop.Model).Bounds.Size.X / 2))
            {
                room.Hang(prop.Name, spare.Dequeue().Model, wall, offset);
            }
        }
    }

    private static bool IsBare(RoomFrame room, WallSide wall, float offset, float halfWidth)
    {
        var place = room.Shell.OnWall(wall, offset);
        var windows = room.Shell.Windows.Where(window => window.Wall == wall);
        // A prop 0.4 wide needs more than 0.53 + 0.2 = 0.73 between its offset and the window's.
        // Items are measured with height left out.
        return windows.All(window => Math.Abs(window.Offset - offset) > HalfWindow + halfWidth)
            && room.Items.All(item => ((item.Node.LocalPosition - place) with { Y = 0 }).Length() > Elbowroom);
    }
}

/*
 * Builds a room in which many staves become one cask. Build sets up the stations and the belt,
 * then passes the first cell to AddRaising, which merges the separate staves into a single growing
 * piece. The later cells carry that piece on along the belt. Its shape comes from Ring while the
 * staves are splayed and from Closed once the windlass has worked, and the shaver finally gives it
 * the line's product model.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10016: sixteen staves are stood in a ring, steamed, drawn together and toasted.</summary>
public sealed class CaskRoom : IRoomModule
{
    /// <summary>
    /// The number comes from the cell class, so the cell's count, the pile's capacity, the jig's
    /// running time and the drawn ring change together.
    /// </summary>
    private const int Staves = Room10016GroupCell1.Boards;
    private const float BackLane = -1.7f;
    private const float MiddleLane = 0.2f;

    /// <summary>Between one stave of a batch and the next.</summary>
    private const float Beat = 0.3f;

    /// <summary>Each stave starts the next a step late, which adds up.</summary>
    private const float BeatWithLag = Beat + 0.04f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10016, RoomTheme.Copper, new BaseRoom10016());
        var line = new Line(
            room, new RoomGroup10016(), new RoomEndBase { minWorkingCout = Staves }, new NextRoomWood10016());
        var staves = line.Intake(ProductModels.Stave, new(-4.1f, BackLane), capacity: 4 * Staves);

        // The jig runs for as long as a full batch takes to arrive: with sixteen staves, 16 × 0.34
        // = 5.44 seconds.
        var jig = line.Machine(
            "Raising Jig|立桶架", "Holds sixteen staves in a ring.|把十六片桶板围成一圈。", Cooperage.RaisingJig(Teal),
            new(-1.4f, BackLane),
            seconds: Staves * BeatWithLag, behaviour: new Room10016GroupCell2Machine1());
        var bell = line.Machine(
            "Steam Bell|蒸汽罩", "Makes oak as supple as leather.|把橡木蒸得像皮革一样柔韧。", Cooperage.SteamBell(Blue),
            new(0.5f, BackLane), seconds: 2.4f);
        var windlass = line.Machine(
            "Windlass|收口机", "Draws the splayed staves together.|把张开的桶板收拢成形。", Machines.Bender(Yellow),
            new(0.2f, MiddleLane), seconds: 2);
        var toaster = line.Machine(
            "Toasting Fire|烘桶炉", "Toasts the inside golden brown.|把桶壁内侧烤成金棕色。",
            Machines.Burner(Red), new(-2, MiddleLane), seconds: 2.2f, behaviour: new Room10016GroupCell4Machine1());
        var shaver = line.Machine(
            "Cask Shaver|修桶机", "Takes the soot off the outside.|刮去桶身外的烟灰。", Machines.Polisher(Violet),
            new(-0.3f, 1.75f));
        line.Belt(
            "Cask Belt|桶身传送带", "Staves go in and casks come out.|放进桶板，出来就是桶身。", Green.Shade(0.85f),
            new(-3.45f, BackLane), new(1.6f, BackLane), new(1.6f, MiddleLane), new(-3.4f, MiddleLane),
            new(-3.4f, 1.75f), new(1, 1.75f));

        var cask = line.Piece(new WoodManager10016(), staves);
        AddRaising(line, cask, jig);
        // Steaming only darkens the full ring. The staves stay splayed until the windlass swaps
        // Ring for Closed.
        line.Cell(bell).Standing(new(2.3f, -2.15f), bell.At).Working(FigureClips.Crank)
            .Clip(cask).WorkAt(bell, Ring(Staves, Oak.Shade(0.88f))).SlideTo(new(1.6f, BackLane), new(1.6f, -0.5f))
            .End();
        line.Cell(windlass).Standing(new(-0.7f, -0.5f), windlass.At).Working(FigureClips.Lever)
            .Clip(cask).SlideTo(new Vector2(1.6f, MiddleLane)).WorkAt(windlass, Closed(Oak.Pale(0.2f)))
            .SlideTo(new Vector2(-0.9f, MiddleLane)).End();
        line.Cell(toaster).Standing(new(-2.95f, -0.5f), toaster.At)
            .Clip(cask).WorkAt(toaster, Closed(Brown)).SlideTo(new(-3.4f, MiddleLane), new(-3.4f, 1.2f)).End();
        line.Cell(new Room10016GroupCell5(), shaver)
            .Standing(new(1.2f, 1.05f), new(0.1f, 1.75f)).Working(FigureClips.Saw)
            .Clip(cask).SlideTo(new Vector2(-3.4f, 1.75f)).WorkAt(shaver, line.Product)
            .SlideTo(new Vector2(0.85f, 1.75f)).DropOnPile().Action().End();

        room.Equip(Props.Boiler, new(2.6f, -3.05f));
        room.Equip(Props.GasBottles, new(-3.2f, -3.1f));
        room.Equip(Props.Stove, new(4.55f, -2.5f), yaw: -90);
        room.Equip(WallProps.ExtractorFan, WallSide.Back, -0.5f);
        room.Equip(WallProps.Gauges, WallSide.Back, -1.6f);
        room.Equip(WallProps.Extinguisher, WallSide.Left, 0.9f);
        room.Prop("Sacks", Props.Sacks.Model, new(-4.3f, 2.95f));
        room.PlaceTube(new(3.65f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.9f, 3.1f), load: 4);
    }

    /// <summary>
    /// Every stave vanishes at the jig. The first comes back as the ring, which grows as the others arrive.
    /// </summary>
    private static void AddRaising(Line line, Piece cask, Station jig)
    {
        // The cell is given the same behaviour object that the jig was created with, so the jig
        // must be declared with its behaviour before this method is called.
        var cell = line.Cell(new Room10016GroupCell1 { group2machine1 = jig.Behaviour }, jig)
            .Standing(new(-2.35f, -2.35f), jig.At).Working(FigureClips.Hammer).AsksAt(CreatWoodType.End);
        // This clip is for a single stave: it hops onto the belt, slides up beside the jig, turns
        // through 90 degrees as it hops in, and is then hidden by the null model. It has no End,
        // as the clip below takes the work further.
        cell.Clip(cask).TakeFromPile().HopTo(new(-3.2f, BackLane), seconds: Beat).Value(1).SlideTo(jig.Beside(-0.5f))
            .HopTo(jig.At, 0.6f, 0.25f, new(0, 0, 90)).Become(null).Value(2);

        // The stave's clip leaves the piece hidden and rolled over. The pose is set afresh,
        // upright at belt height with one stave showing, so that the next clip starts from there.
        cask.Pose = new PiecePose(jig.At.AtHeight(Conveyors.Height), Vector3.Zero, Ring(1, Oak));
        var growing = cell.Clip(cask, "1-end");
        // The pose already shows one stave, so counting starts at 2. With sixteen staves that
        // makes 15 waits of 0.34, or 5.1 seconds, before the ring is complete.
        for (var count = 2; count <= Staves; count++)
        {
            // Ring receives the count as an argument, so each model keeps its own number. A lambda
            // written here would share the loop variable and see its final value.
            growing.Wait(BeatWithLag).Become(Ring(count, Oak));
        }

        growing.Wait(0.6f).SlideTo(new Vector2(-0.45f, BackLane)).End();
    }

    /// <summary>Staves that meet at the top and splay out below.</summary>
    private static Model Ring(int staves, Color wood) => mesh =>
    {
        for (var i = 0; i < staves; i++)
        {
            // The angle is divided by the constant Staves and not by the parameter, so a stave
            // keeps its slot while the ring fills. With sixteen, the slots are 22.5 degrees apart,
            // and the float 360f keeps the half degree.
            using var around = mesh.At(0, 0, 0, yaw: 180 + i * 360f / Staves);
            // This frame is nested in the one above, so each stave is first turned to its slot,
            // then moved 0.24 out and tilted. The tilt brings the tops in to about 0.16, where
            // slabs 0.066 wide just meet.
            using var leaning = mesh.At(0, 0, 0.24f, pitch: -10);
            mesh.Slab(Vector3.Zero, new(0.066f, 0.47f, 0.025f), wood.Pale(i % 2 * 0.15f));
        }
    };

    private static Model Closed(Color wood) => mesh =>
    {
        ProductModels.Cask(mesh, wood);
        // The disc takes its shade from the wood passed in, so it darkens along with the cask at
        // the toaster.
        mesh.Disc(new(0, 0.462f, 0), 0.145f, wood.Shade(0.6f), 12);
    };
}

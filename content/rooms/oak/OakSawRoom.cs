/*
 * Builds a room where a log is cleaned in stages and then cut. Build places the flume ahead of the
 * belt, so the first cell moves the log through the water by hand-written waves and only then hops
 * it onto the belt. The remaining cells follow the belt's corners. MuddyLog, WetLog and CleanLog
 * draw the same log in different coats, and the saw replaces it with the line's product.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10013: muddy oak logs float down a flume, and are scrubbed, cut into rounds and graded.</summary>
public sealed class OakSawRoom : IRoomModule
{
    /// <summary>
    /// The lower of the two heights between which the log bobs. Both the hop into the flume and the
    /// waves are worked out from it.
    /// </summary>
    private const float Afloat = 0.24f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10013, RoomTheme.Lagoon);
        var line = new Line(room, new RoomGroup10013());
        var logs = line.Intake(MuddyLog, new(-3.7f, -1.5f), from: null);

        var flume = line.Machine(
            "Log Flume|洗木水槽", "Floats the forest's mud off every log.|让原木顺流而下，洗去泥土。",
            Cooperage.Flume, new(-1.45f, -1.5f), seconds: 3);
        var scrubber = line.Machine(
            "Scrubber|刷洗机", "Stiff brushes get what the water missed.|硬毛刷清除残留的泥沙。",
            Machines.Polisher(Yellow), new(1.3f, -0.62f), yaw: -90, seconds: 1.3f);
        var saw = line.Machine(
            "Round Saw|圆段锯", "Cuts oak to the height of a barrel.|把橡木锯成一只桶的高度。", Machines.CrossCutSaw(Red),
            new(-0.6f, 0.25f), repairSpot: new(1.05f, -0.75f));
        var grader = line.Machine(
            "Grading Stamp|定级机", "Only the tightest grain gets its mark.|纹理最细密的才能盖章。",
            Machines.Stamper(Violet), new(-0.7f, 1.75f), seconds: 1.2f);
        // The belt starts at 0.1, just past the flume's end at 0.05, so the log has to hop across.
        line.Belt(
            "Oak Belt|橡木传送带", "Built for the heaviest timber.|专为最沉的木料打造。", Orange,
            new(0.1f, -1.5f), new(1.3f, -1.5f), new(1.3f, 0.25f), new(-2.5f, 0.25f), new(-2.5f, 1.75f),
            new(0.5f, 1.75f));

        var log = line.Piece(new WoodManager { templateName = "RoomStart10013" }, logs);
        var washing = line.Cell(flume).Standing(new(-2.1f, -2.3f), new(-2.1f, -1.5f)).Working(FigureClips.Dig)
            .AsksAt(CreatWoodType.End)
            .Clip(log).TakeFromPile().HopTo(new(-2.5f, -1.5f), Afloat - 0.08f).Run(flume);
        for (var wave = 1; wave <= 6; wave++)
        {
            // Each wave moves the log 0.36 along, from -2.14 to -0.34. Odd waves lift it to 0.28
            // and turn it to 7 degrees, even ones drop it to 0.24 and turn it to -7. Six waves of
            // 0.42 take 2.52 seconds, inside the flume's 3.
            washing.MoveTo(
                new(-2.5f + wave * 0.36f, Afloat + wave % 2 * 0.04f, -1.5f), 0.42f, new(0, wave % 2 * 14 - 7, 0),
                Ease.Linear);
            // The wheel stands at -1.45 + 0.2 = -1.25. Wave 3 ends at -1.42 and wave 4 at -1.06,
            // so the mud comes off just after the log has passed the wheel.
            washing = wave == 4 ? washing.Become(WetLog) : washing;
        }

        // The last wave leaves the log at -7 degrees, so the hop also sets it straight for the
        // belt.
        washing.HopTo(new(0.5f, -1.5f), degrees: Vector3.Zero).End();
        // The scrubber stands on the short leg between two lanes, so the log slides to the corner
        // before it passes through.
        line.Cell(scrubber).Standing(new(2.05f, -1.45f), new(1.3f, -0.9f))
            .Clip(log).SlideTo(new Vector2(1.3f, -1.5f)).PassThrough(scrubber, CleanLog)
            .SlideTo(new(1.3f, 0.25f), new(0.5f, 0.25f)).End();
        line.Cell(saw).Standing(new(-1.55f, -0.4f), new(-1, 0.25f)).Working(FigureClips.Lever)
            .Clip(log).WorkAt(saw, line.Product).SlideTo(new(-2.5f, 0.25f), new(-2.5f, 1)).End();
        line.Cell(new Room10009GroupCell4(), grader).Standing(new(0.3f, 1.05f), new(-0.3f, 1.75f))
            .Clip(log).SlideTo(new Vector2(-2.5f, 1.75f)).WorkAt(grader).SlideTo(new Vector2(0.35f, 1.75f)).DropOnPile()
            .End();

        room.Equip(Props.Pump, new(-0.7f, -2.95f));
        room.Equip(Props.CleaningKit, new(0.6f, -3));
        room.Equip(Props.Grindstone, new(1.8f, -2.95f));
        room.Equip(Props.Scales, new(4.05f, -2.5f), yaw: -90);
        room.Equip(Props.Wheelbarrow, new(-3.7f, 1.4f), yaw: 90);
        room.Equip(WallProps.HoseReel, WallSide.Back, -1.9f);
        room.Equip(WallProps.SpareBlades, WallSide.Left, 0.8f);
        room.Prop("Plant", Props.PottedPlant.Model, new(-4, 3));
        room.PlaceTube(new(3, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.9f, 3.1f));
    }

    private static void MuddyLog(MeshBuilder mesh)
    {
        Log(mesh, Brown);
        // The flattened clumps are drawn only here, so they vanish when the model changes to
        // WetLog.
        mesh.Ball(new(-0.15f, 0.28f, 0.05f), 0.1f, Leaf, 6, 0.5f);
        mesh.Ball(new(0.18f, 0.25f, 0.1f), 0.08f, Lime, 6, 0.5f);
    }

    private static void WetLog(MeshBuilder mesh) => Log(mesh, Brown.Pale(0.08f));

    private static void CleanLog(MeshBuilder mesh) => Log(mesh, Walnut);

    /// <summary>
    /// The centre is raised by the radius, 0.17, so the log rests on its origin. One size for all
    /// coats keeps it from jumping when they are swapped.
    /// </summary>
    private static void Log(MeshBuilder mesh, Color bark) => Cargo.Log(mesh, new(0, 0.17f, 0), 0.17f, 0.72f, bark);
}

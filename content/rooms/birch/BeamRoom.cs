/*
 * Builds a room in which one log piece travels through four cells: wheel, peeler, head saw and
 * kiln. Build first places the machines, the flume and the belt, then writes the log's clips cell
 * by cell, and dresses the room last. The private models are the shapes the log takes on the way,
 * from BirchLog through Peeled and HalfSquared to the line's product. The position constants are
 * shared by machines, belt and clips, so moving a lane moves them together.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10022: birch logs float down a flume, are peeled, sawn square side by side, and dried.</summary>
public sealed class BeamRoom : IRoomModule
{
    private const float FlumeX = -2.6f;
    private const float SawX = -0.6f;
    private const float KilnX = 1.3f;
    private const float Front = 2.4f;
    private const float Back = -2.2f;
    /// <summary>
    /// BirchLog has its axis at 0.14, so a log at this height has it at 0.36, just over the flume's
    /// water at 0.33.
    /// </summary>
    private const float Afloat = 0.22f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10022, RoomTheme.Sky);
        var line = new Line(room, new RoomGroup10022(), sender: new NextRoomWood10022());
        var logs = line.Intake(BirchLog, new(-3.7f, -1.5f), from: null);

        var wheel = line.Machine(
            "Paddle Wheel|水车", "Ducks each log until its bark is soft.|把原木按进水里，泡软树皮。",
            BirchMachines.PaddleWheel, new(FlumeX, 0.3f), yaw: -90, seconds: 2);
        var peeler = line.Machine(
            "Bark Peeler|桦皮剥离机", "Birch bark comes off in ribbons.|桦树皮像丝带一样被剥下来。",
            Machines.Debarker(Violet), new(SawX, 1.2f), yaw: -90);
        var headSaw = line.Machine(
            "Head Saw|跑车带锯", "Takes one side off with every pass.|每走一趟，锯平一面。",
            Machines.BandSaw(Red), new(SawX, -0.9f), yaw: -90, seconds: 2.6f);
        var kiln = line.Machine(
            "Drying Kiln|干燥窑", "Dry beams never warp.|烘干的方料不会变形。",
            Machines.Kiln(Orange), new(KilnX, -0.7f), yaw: -90, seconds: 2);
        room.Item("Log Flume|原木水槽", "Water does the carrying.|让流水来搬运原木。", Flume, new(FlumeX, 0.45f));
        // The corners repeat the points that the clips below slide to. Change one without the
        // other and the wood leaves the belt.
        line.Belt(
            "Beam Belt|方料传送带", "Takes the wood from flume to kiln.|把木料从水槽送往干燥窑。", Blue,
            new(FlumeX + 0.4f, Front), new(SawX, Front), new(SawX, Back), new(KilnX, Back), new(KilnX, 1));

        // The same piece is used in the four cells, and a clip goes on from the pose in which the
        // one before it ended. The cells therefore have to be written in the order of the route.
        var log = line.Piece(new WoodManager { templateName = "RoomStart10022" }, logs);
        // The log is turned by -90 degrees to lie along the flume, and turned back to zero on the
        // hop to the belt. Under the wheel it dips from 0.22 to 0.06, then OutBack makes it bob a
        // little too high before it settles.
        line.Cell(wheel).Behind(wheel).Working(FigureClips.Crank).AsksAt(CreatWoodType.Start)
            .Clip(log).TakeFromPile().HopTo(new(FlumeX, -1.2f), Afloat, degrees: new(0, -90, 0))
            .MoveTo(new(FlumeX, Afloat, -0.3f), 0.7f).Run(wheel)
            .MoveTo(new(FlumeX, 0.06f, 0.3f), 0.7f).MoveTo(new(FlumeX, Afloat, 1), 0.6f, ease: Ease.OutBack)
            .MoveTo(new(FlumeX, Afloat, 2.2f), 0.9f).HopTo(new(-1.7f, Front), degrees: Vector3.Zero).End();
        line.Cell(peeler).Behind(peeler)
            .Clip(log).SlideTo(new Vector2(SawX, Front)).PassThrough(peeler, Peeled).SlideTo(new Vector2(SawX, 0.1f))
            .End();
        // The log moves past the saw at -0.9 twice, from 0.1 to -1.5 and again from -0.2, and
        // changes shape after each pass. The toss between them is a full 360 degrees, so the log
        // lands turned as it was before.
        line.Cell(headSaw).Behind(headSaw).Working(FigureClips.Lever)
            .Clip(log).Run(headSaw).MoveTo(Sawing(-1.5f), 0.8f).Become(HalfSquared).MoveTo(Sawing(-0.2f), 0.4f)
            .Toss(new(360, 0, 0), 0.2f).MoveTo(Sawing(-1.5f), 0.8f).Become(line.Product)
            .SlideTo(new(SawX, Back), new(0.5f, Back)).End();
        line.Cell(new Room2Part3Cell(), kiln).Behind(kiln)
            .Clip(log).SlideTo(new Vector2(KilnX, Back)).PassThrough(kiln, reach: 0.8f)
            .SlideTo(new Vector2(KilnX, 0.85f))
            .DropOnPile().Action().End();

        room.Equip(Props.Pump, new(-2.5f, -2.95f));
        room.Equip(Props.Boiler, new(2.6f, -2.9f));
        room.Equip(Props.Sacks, new(-3.8f, 0.7f), yaw: -90);
        room.Equip(Props.CleaningKit, new(-3.8f, 1.8f), yaw: -60);
        room.Equip(WallProps.Gauges, WallSide.Back, -0.5f);
        room.Equip(WallProps.HoseReel, WallSide.Back, -1.6f);
        room.Equip(WallProps.Picture, WallSide.Left, 1);
        room.Prop("Plant", Props.FlowerBox.Model, new(-1.6f, 3.15f));
        room.PlaceTube(new(3.75f, -2.75f), yaw: 0);
        line.Finish(desk: new(-3.75f, 3));

        static Vector3 Sawing(float z) => new(SawX, Conveyors.Height, z);
    }

    private static void BirchLog(MeshBuilder mesh)
    {
        Cargo.Log(mesh, new(0, 0.14f, 0), 0.145f, 0.7f, Chrome);
        for (var mark = 0; mark < 5; mark++)
        {
            // Evaluated as ((mark * 55) % 150) - 50, which gives -50, 5, 60, -35 and 20 degrees.
            // The marks look scattered but stay on the upper side of the log. Their tops reach
            // 0.148 from the axis, just through the bark at 0.145.
            using var round = mesh.At((mark - 2) * 0.125f, 0.14f, 0, pitch: mark * 55 % 150 - 50);
            mesh.Slab(new(0, 0.12f, 0), new(0.035f, 0.028f, 0.1f), Ink);
        }
    }

    private static void Peeled(MeshBuilder mesh) => Cargo.Log(mesh, new(0, 0.13f, 0), 0.13f, 0.66f, BirchLines.Birch);

    private static void HalfSquared(MeshBuilder mesh)
    {
        // The log lies along x, so squeezing z to 0.72 narrows it from 0.26 to about 0.19 and
        // leaves its length alone.
        using var flattened = mesh.Stretched(1, 1, 0.72f);
        Peeled(mesh);
    }

    private static Model Flume(int stars) => mesh =>
    {
        const float Length = 4.6f;
        mesh.Slab(default, new(0.6f, 0.3f, Length), Slate);
        mesh.Flat(new(0, 0.33f, 0), 0.56f, Length - 0.1f, Water);
        foreach (var side in Shapes.Sides)
        {
            mesh.Box(new(side * 0.31f, 0, 0), new(0.09f, 0.42f, Length), DarkWood);
            mesh.Box(new(0, 0, side * Length / 2), new(0.72f, 0.44f, 0.09f), DarkWood);
        }

        // A brass band for every star.
        for (var band = 0; band < stars * 2; band++)
        {
            // Centres the bands in equal shares of the length. One star gives two bands, at -1.15
            // and 1.15; with no stars the loop does not run, so nothing is divided by zero.
            var z = ((band + 0.5f) / (stars * 2) - 0.5f) * Length;
            // The bands are 0.02 thicker and 0.01 higher than the wooden sides, so they show on
            // both faces and on top.
            mesh.Slab(new(0.31f, 0, z), new(0.11f, 0.43f, 0.08f), Gold);
            mesh.Slab(new(-0.31f, 0, z), new(0.11f, 0.43f, 0.08f), Gold);
        }

        for (var ripple = -4; ripple <= 4; ripple++)
        {
            // In C# a remainder takes the sign of the left operand, so ripples -1, 1 and 2 lie at
            // -0.15, 0.15 and 0.1, on both sides of the middle. They float 0.003 above the water,
            // so the two surfaces do not coincide.
            mesh.Flat(new(ripple * 3 % 4 * 0.05f, 0.333f, ripple * 0.48f), 0.04f, 0.24f, Glass);
        }
    };
}

/*
 * Builds a line in two halves: a feed belt where a beam is planed and sliced, and a board belt
 * where panels are routed, turned, carved and sanded. One piece runs through it all, and its Pose
 * is the shared state: clips begin from it and move it on, so the code saves and restores it
 * wherever the path forks. Slice handles the cutting and leaves the pose at the buffer, where both
 * board variants begin. The carving cell is shared too, by the turning arm, the carving table and
 * the last cell.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// Room 10023: a beam is sliced into five slabs, which are glued up into a head board and a foot board.
/// </summary>
public sealed class HeadboardRoom : IRoomModule
{
    private const int Slabs = 5;
    private const float Back = -2.15f;
    private const float Middle = -0.3f;
    private const float Front = 1.75f;
    private const float Turn = -3.4f;

    private static readonly Vector2 Buffer = new(1.55f, -0.75f);

    public void Build(Level level)
    {
        var room = level.AddRoom(10023, RoomTheme.Coral);
        var end = new RoomEnd10023 { maxWorkingCout = 2 };
        var line = new Line(room, new RoomGroup10023(), end, new NextRoomWood10023());
        var beams = line.Intake(ProductModels.BirchBeam, new(-2.4f, Back), from: WallSide.Right);
        // Created ahead of its cell because the behaviours of the arm and the table take it. Its
        // actorItems are filled in further down, as the sander has to be placed first.
        var carving = new Room10023GroupCell4();

        var planer = line.Machine(
            "Thicknesser|压刨机", "Makes every beam exactly alike.|让每根方料厚薄一致。", Machines.Planer(Teal), new(-0.9f, Back));
        var slicer = line.Machine(
            "Slab Slicer|切片机", "Five slabs from every beam.|每根方料切出五片板。",
            Machines.Splitter(Red), new(1, Back), seconds: 1.2f);
        var router = line.Machine(
            "Profile Router|仿形铣床", "Cuts the curve along the top.|铣出顶部优美的弧线。",
            Machines.Router(Blue), new(-1.3f, Middle), seconds: 1.4f);
        var arm = line.Machine(
            "Turning Arm|翻板机械臂", "Turns each board face up.|把每块床板翻到正面。",
            Machines.RobotArm(Orange), new(Turn, 0.75f), yaw: -90, seconds: 0.8f,
            behaviour: new Machine10023Jixiebi { Cell4 = carving }, states: Numbered(4));
        var table = line.Machine(
            "Carving Table|雕花台", "Burns a pattern into the wood.|在木板上烙出花纹。",
            Machines.Engraver(Violet), new(-2.3f, Front), seconds: 1.1f,
            behaviour: new Machine10023caozuotai { Cell4 = carving }, states: Numbered(2));
        var sander = line.Machine(
            "Edge Sander|砂边机", "No sharp corner is left to bump into.|磨掉所有会磕人的棱角。",
            Machines.DrumSander(Leaf), new(-0.7f, Front), seconds: 0.9f);
        line.Belt(
            "Beam Feed|方料进给带", "Pushes beams under the knife.|把方料送到切刀下。", Yellow,
            new(-1.75f, Back), new(1.55f, Back));
        line.Belt(
            "Board Belt|床板传送带", "Carries boards from router to pile.|把床板从仿形铣床送到料堆。", Red,
            new(0.9f, Middle), new(Turn, Middle), new(Turn, Front), new(0.5f, Front));
        carving.actorItems = [sander.Item.Actor, room.Equip(Props.DustExtractor, new(-0.2f, -3.1f)).Actor];

        var wood = line.Piece(new WoodManager10023(), beams);
        line.Cell(new Room10023GroupCell1(), planer).Before(planer).AsksAt(CreatWoodType.Start)
            .Clip(wood).TakeFromPile().HopTo(new(-1.6f, Back)).PassThrough(planer).SlideTo(new Vector2(0.1f, Back))
            .End();
        // Has to run before the pose is saved below, since it moves the piece from the feed belt
        // to the buffer.
        Slice(line, wood, slicer);

        var waiting = wood.Pose;
        var shaping = line.Cell(new Room10023GroupCell3 { content = AddOffcuts(room) }, router).ReadiedByCode();
        var finishing = line.Cell(carving, arm, table, sander).Standing(new(-0.9f, 1), table.At);
        // Both variants go through the same two cells, and the number at the end of each clip name
        // keeps their clips apart.
        foreach (var (variant, blank, carved) in new (int, Model, Model)[]
            { (1, ProductModels.Headboard, Carved(ProductModels.Headboard)), (2, Footboard, Carved(Footboard)) })
        {
            // Without this the second variant would start at the pile, where the first one ended.
            wood.Pose = waiting;
            shaping.Clip(wood, $"EtoF{variant}").Action().Become(Panel).HopTo(new(0.5f, Middle)).WorkAt(router, blank)
                .Value(1).SlideTo(new Vector2(-2.7f, Middle)).End();
            // The toss lasts 0.8 seconds, as long as one cycle of the arm, so the second run
            // starts as the board lands. A full turn of 360 leaves it lying as it was.
            finishing.Clip(wood, $"HtoI{variant}").SlideTo(new(Turn, Middle), arm.At).Run(arm)
                .Toss(new(0, 0, 360), seconds: 0.8f).Run(arm).SlideTo(new Vector2(Turn, Front)).WorkAt(table, carved)
                .Action();

            // From here a board has two endings, through the sander or past it. The first chain
            // moves the pose to the pile, so it is put back before the second is built.
            var carvedPose = wood.Pose;
            finishing.Clip(wood, $"ItoJ{variant}").PassThrough(sander).SlideTo(new Vector2(0.35f, Front)).DropOnPile()
                .End();
            wood.Pose = carvedPose;
            finishing.Clip(wood, $"ItoK{variant}").SlideTo(new Vector2(0.35f, Front)).DropOnPile().End();
        }

        room.Equip(Props.DraftingTable, new(2.6f, -2.95f));
        room.Equip(Props.Vice, new(-1.6f, 3.1f));
        room.Equip(WallProps.Certificate, WallSide.Left, 1);
        room.Equip(WallProps.JarShelf, WallSide.Back, -1.7f);
        room.Prop("Cactus", Props.Cactus.Model, new(-0.6f, 3.1f));
        room.PlaceTube(new(3.8f, -2.75f), yaw: 0);
        line.Finish(desk: new(-3, 3.1f));
    }

    /// <summary>
    /// The block makes a slab with each value; every slab then hops to the buffer in a clip of its own.
    /// </summary>
    private static void Slice(Line line, Piece wood, Station slicer)
    {
        line.Room.Prop("Trestle", mesh => Workshop.Table(mesh, new(0.72f, 0.3f, 0.42f), Slate, Slate), Buffer);
        var stack = line.Room.Other.AddModel("Slabs", SlabStack, Buffer.AtHeight(0.3f));
        var cell = line.Cell(new Room10023GroupCell2 { tmpWood = stack }, slicer)
            .Standing(slicer.Beside(1, -0.1f), slicer.At).Working(FigureClips.Lever);

        var block = cell.Clip(wood).SlideTo(slicer.At);
        // Kept because the loop below ends with no shape at all, while the slab clip has to start
        // at the knife.
        var underKnife = wood.Pose;
        for (var slab = 1; slab <= Slabs; slab++)
        {
            // The knife falls twice in each of its cycles.
            var left = (Slabs - slab) / (float)Slabs;
            (slab % 2 == 1 ? block.Run(slicer) : block).Wait(slicer.Seconds * 0.25f).Value(slab)
                .Become(left > 0 ? Remnant(left) : null).Wait(slicer.Seconds * 0.25f);
        }

        block.Value(Slabs + 1);
        wood.Pose = underKnife with { Form = Slab };
        cell.Clip(wood, "CtoE1").HopTo(Buffer, 0.4f, 0.6f, new(360, 0, 0)).Become(null).End();
        // The hop spins the slab by 360 degrees, and clearing that lets the board clips start from
        // zero.
        wood.Pose = wood.Pose with { Degrees = Vector3.Zero };
    }

    private static Node AddOffcuts(RoomFrame room)
    {
        var offcuts = room.Other.AddChild("Offcuts", new(-0.35f, 0, 0.3f));
        for (var i = 0; i < 6; i++)
        {
            // At half scale a slab is 0.0225 thick, so steps of 0.025 stack them without touching.
            // The children are named 1 to 6.
            offcuts.AddModel($"{i + 1}", Slab, new(0, i * 0.025f, 0), yaw: i * 37, scale: 0.5f);
        }

        return offcuts;
    }

    /// <summary>
    /// Gives the default clip name followed by 1, 2 and so on up to count, which is four states for
    /// the arm and two for the table.
    /// </summary>
    private static IEnumerable<string> Numbered(int count) =>
        Enumerable.Range(1, count).Select(number => MachineBase.DefaultClip + number);

    private static Model Remnant(float share) => mesh =>
        mesh.Box(default, new(0.62f, 0.2f, 0.22f * share), BirchLines.Birch, 0.015f);

    private static void Slab(MeshBuilder mesh) => mesh.Box(default, new(0.6f, 0.045f, 0.2f), BirchLines.Birch, 0.012f);

    private static void SlabStack(MeshBuilder mesh)
    {
        for (var layer = 0; layer < 4; layer++)
        {
            // Turns the four layers by -5, 2, -2 and 5 degrees, the same in each build.
            mesh.Add(Slab, 0, layer * 0.047f, 0, yaw: layer * 7 % 11 - 5);
        }
    }

    private static void Panel(MeshBuilder mesh)
    {
        // Two slabs 0.2 wide, set 0.1 either side of the middle, meet edge to edge.
        mesh.Add(Slab, 0, 0, 0.1f);
        mesh.Add(Slab, 0, 0, -0.1f);
    }

    private static void Footboard(MeshBuilder mesh)
    {
        // The squeeze ends with this method, so the star that Carved adds afterwards keeps its
        // proportions on the foot board.
        using var lower = mesh.Stretched(1, 1, 0.7f);
        ProductModels.Headboard(mesh);
    }

    private static Model Carved(Model board) => board + (mesh =>
    {
        using var lying = mesh.At(0, 0.055f, -0.03f, pitch: -90);
        mesh.Star(default, 0.075f, 0.01f, Walnut);
    });
}

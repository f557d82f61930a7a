/*
 * Builds a room in which a bed is put together from parts that trolleys deliver, then bolted,
 * tested and piled. Build places the intakes, machines and belt and writes the bed's clips for
 * four cells; AddTrolley makes the trolley template with clips of its own. The two sets of clips
 * meet through events: Then, at the end, sends a state and a trolley number from a bed clip. Times
 * and positions on the two sides must agree, because the bed takes a part's shape at the moment
 * its trolley is emptied.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10025: three robot trolleys bring two ends and a frame to a jig, where they become a bed.</summary>
public sealed class BedAssembly : IRoomModule
{
    private const float EndsLane = -2.8f;
    private const float FramesLane = -1.3f;
    private const float JigX = 1.7f;
    private const float Middle = 0.15f;
    private const float Front = 1.75f;
    private const float Turn = -3.9f;
    private const float TrolleyHome = -1.95f;
    private const float DriveSeconds = 2;

    // The states of a trolley, as a piece's clips call for them.
    private const int Summon = 1;
    /// <summary>
    /// These numbers go both into clip names, as in playAnim2_a, and into the events that ask for
    /// them, as in "2,1". Changing them here keeps the two in step.
    /// </summary>
    private const int Fetch = 2;
    private const int Unload = 3;

    /// <summary>Each trolley's load, its lane and where it stops.</summary>
    private static readonly (Model Load, float Lane, float Stop)[] Trolleys =
    [
        (ProductModels.Headboard, EndsLane, 1), (ProductModels.Headboard, EndsLane, 0.15f),
        (ProductModels.BedFrame, FramesLane, 0.6f),
    ];

    public void Build(Level level)
    {
        var room = level.AddRoom(10025, RoomTheme.Denim);
        var line = new Line(room, new RoomGroup10025(), new RoomEndBase10025());
        var ends = line.Intake(
            ProductModels.Headboard, new(-2.9f, EndsLane), WallSide.Right, 48, new RoomStartBaseCT(),
            new LastRoomWoodCT());
        // Half as many frames as ends, since a bed takes one frame and two ends.
        line.Intake(
            ProductModels.BedFrame, new(-2.9f, FramesLane), WallSide.Right, 24, new RoomStartBaseCS(),
            new LastRoomWoodCS());

        var hoist = line.Machine(
            "Parts Hoist|配料吊机", "Loads the trolleys in the right order.|按顺序把部件装上小车。",
            Machines.Loader(Orange), new(TrolleyHome + 0.15f, EndsLane), seconds: 0.7f);
        var jig = line.Machine(
            "Assembly Jig|组装夹具", "Holds ends and frame perfectly square.|把床头和床架夹得方方正正。",
            Machines.Clamp(Teal), new(JigX, -1.3f), yaw: -90);
        var bolter = line.Machine(
            "Bolt Driver|螺栓机", "Eight bolts, and not one squeak.|八颗螺栓，绝不吱呀作响。",
            Machines.Nailer(Red), new(-0.8f, Middle));
        var tester = line.Machine(
            "Bounce Tester|弹跳测试机", "The only one allowed to jump on the beds.|全厂只有它可以在床上蹦。",
            BirchMachines.BounceTester, new(-2.9f, Middle), seconds: 1.8f, repairSpot: new(0.9f, 0.75f));
        var scanner = line.Machine(
            "Wobble Scanner|平稳检测仪", "Spots a short leg at once.|哪条床腿短了，一扫便知。",
            Machines.Scanner(Blue), new(-3f, Front), seconds: 0.9f);
        var stamper = line.Machine(
            "Seal Stamper|合格盖章机", "Only sound beds get the seal.|结实的床才能盖上合格章。",
            Machines.Stamper(Leaf), new(0.6f, Front), seconds: 0.8f);
        line.Belt(
            "Bed Belt|木床传送带", "Takes each new bed through its tests.|载着新床通过各项检测。", Yellow,
            new(JigX, -1.85f), new(JigX, Middle), new(Turn, Middle), new(Turn, Front), new(1, Front));

        var bed = line.Piece(new WoodManager10025 { panelTrans = room.Other.AddChild("Trolleys") }, ends);
        // The bed's pose is at the jig from the start and has no model yet. While the first cell
        // runs, the parts are seen on the trolleys; the bed gets its first shape from Become in
        // the second cell.
        bed.Pose = new PiecePose(jig.At.AtHeight(Conveyors.Height), new(0, 90, 0), null);
        // Two parts are taken from the first pile and one from the second. Trolleys 3 and 1 leave
        // together on different lanes. Trolley 2 shares the lane and the home of trolley 1, so it
        // is called after that one has set off. The last wait equals the driving time, so the cell
        // does not end before trolley 2 has arrived.
        line.Cell(new Room10025GroupCell1(), hoist).Standing(new(-0.8f, -2.05f), hoist.At).AsksAt(CreatWoodType.Start)
            .Clip(bed).TakeFromPile(1).TakeFromPile(1).TakeFromPile(2).Run(hoist).Then(Summon, 3).Then(Summon, 1)
            .Wait(0.3f).Then(Fetch, 3).Then(Fetch, 1).Wait(0.5f).Run(hoist).Then(Summon, 2)
            .Wait(0.3f).Then(Fetch, 2).Wait(DriveSeconds).End();
        // Each Unload is followed at once by the shape that includes the part just taken: the
        // frame, then one end, then two. Only the work at the jig turns the loose parts into the
        // product.
        line.Cell(new Room10025GroupCell2(), jig).Behind(jig).Working(FigureClips.Crank)
            .Clip(bed).Then(Unload, 3).Become(ProductModels.BedFrame).Wait(0.4f).Then(Unload, 1).Become(Unjoined(1))
            .Wait(0.4f).Then(Unload, 2).Become(Unjoined(2)).WorkAt(jig, line.Product)
            .SlideTo(new(JigX, Middle), new(0.9f, Middle)).End();
        line.Cell(new Room10025GroupCell3(), bolter)
            .Clip(bed).SlideTo(bolter.At).Action().WorkAt(bolter).SlideTo(new Vector2(-1.85f, Middle)).End();

        // The scanner and the stamper are handed to this cell as actors, besides being among its
        // machines.
        var gated = new Room10025GroupCell4 { actorItems = [scanner.Item.Actor, stamper.Item.Actor] };
        var testing = line.Cell(gated, tester, scanner, stamper).Standing(new(-1.35f, 1.02f), tester.At);
        testing.Clip(bed).WorkAt(tester).SlideTo(new(Turn, Middle), new(Turn, Front), new(-3.4f, Front)).Value(1);
        // JtoK and JtoL are alternatives that both begin where the test ended. Writing JtoK moves
        // the pose on to the pile, so the pose is kept here and put back before JtoL, which goes
        // to the pile without scanner or stamper.
        var tested = bed.Pose;
        testing.Clip(bed, "JtoK").PassThrough(scanner).WorkAt(stamper).DropOnPile().End();
        bed.Pose = tested;
        testing.Clip(bed, "JtoL").SlideTo(new Vector2(0.85f, Front)).DropOnPile().End();
        AddTrolley(line);

        room.Equip(Props.PartsBins, new(2.9f, -3.1f));
        room.Equip(Props.ControlCabinet, new(4.6f, -1.7f), yaw: -90);
        room.Equip(Props.CoffeeMachine, new(-1, 3.1f));
        room.Equip(WallProps.Monitor, WallSide.Back, -0.5f);
        room.Equip(WallProps.AlarmBell, WallSide.Left, 1);
        // The painted bays cover the trolleys' runs: 3.7 about -0.4 reaches from -2.25 to 1.45,
        // beyond the furthest stop at 1.
        room.Paint("Track", Floors.Bay(3.7f, 0.72f, Blue), new(-0.4f, EndsLane));
        room.Paint("Track", Floors.Bay(3.3f, 0.72f, Blue), new(-0.65f, FramesLane));
        room.PlaceTube(new(3.9f, -2.75f), yaw: 0);
        line.Finish(desk: new(-3.9f, 3.1f));
    }

    private static void AddTrolley(Line line)
    {
        var root = new Node("1_mczz_chuansongtai1_1");
        // The unload clips call ActionBack on this component by name when a trolley is home again.
        root.Add<Room10025ChuansongTai>();
        line.Room.Content.Bundle(Level.PrefabBundle).Add(root);

        // The first state is the same for all three, so it cannot show one at its own lane.
        var trolley = line.Piece(root, new PiecePose(new(TrolleyHome, 0, EndsLane), Vector3.Zero, null));
        trolley.Rest($"playAnim{Summon}", trolley.Pose);
        foreach (var (index, (load, lane, stop)) in Trolleys.Index())
        {
            var (letter, home) = ((char)('a' + index), new Vector3(TrolleyHome, 0, lane));
            // Puts the pose back at this trolley's own home, since the clips of the one before
            // have moved it. Fetch must be written before Unload, which starts from the stop that
            // Fetch reached.
            trolley.Pose = new PiecePose(home, Vector3.Zero, null);
            // The load sits at 0.3, the top of the trolley's deck (0.24 + 0.06). The three cover
            // different distances in the same time; on the shared lane the stops at 1 and 0.15 are
            // 0.85 apart, enough for a trolley 0.7 long.
            trolley.Clip($"playAnim{Fetch}_{letter}").Become(Trolley + load.Placed(new(0, 0.3f, 0)))
                .MoveTo(home with { X = stop }, DriveSeconds);
            // The load vanishes at once, and the empty trolley waits 0.9, 0.6 or 0.3 seconds for
            // index 0, 1 or 2 before it drives home and disappears.
            trolley.Clip($"playAnim{Unload}_{letter}").Become(Trolley).Wait(0.9f - index * 0.3f).MoveTo(home, 1)
                .Become(null).Call(nameof(Room10025ChuansongTai.ActionBack));
        }
    }

    private static void Trolley(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.05f, 0), new(0.7f, 0.19f, 0.52f), Orange, 0.07f);
        mesh.Slab(new(0, 0.24f, 0), new(0.6f, 0.06f, 0.42f), Slate);
        foreach (var corner in Shapes.Corners)
        {
            mesh.RodZ(corner * 0.23f + new Vector3(0, 0.07f, 0), 0.07f, 0.08f, Ink, 8);
        }

        // At 0.263 the decal is just in front of the body, whose side is at 0.26.
        mesh.Decal(new(0, 0.15f, 0.263f), 0.24f, 0.05f, Green);
    }

    /// <summary>The frame with so many ends standing loose beside it.</summary>
    private static Model Unjoined(int ends) => mesh =>
    {
        ProductModels.BedFrame(mesh);
        // Take picks the first side for one end and adds the second for two, so the end already
        // standing there does not move when the next arrives.
        foreach (var side in Shapes.Sides.Take(ends))
        {
            using var upright = mesh.At(side * 0.42f, 0.18f, 0, yaw: side * -90, pitch: 80);
            ProductModels.Headboard(mesh);
        }
    };
}

/// <summary>
/// Turns a trolley order into an event on the bed's clip: Then(Fetch, 3) sends "2,3", which means
/// the third entry of Trolleys, the one with the frame.
/// </summary>
file static class TrolleyCalls
{
    /// <summary>Has one of the piece's trolleys, counted from 1, play a state.</summary>
    public static PieceClip Then(this PieceClip clip, int state, int trolley) =>
        clip.Event(animationName.WoodSelfAction, $"{state},{trolley}");
}

/*
 * Lays out a room where planks travel one bent belt and leave it as legs. Build declares the five
 * machines first, because the steps after them read their positions and durations. It then leads a
 * single plank piece through four cells, where a clip starts from the pose in which the previous
 * one left the piece. At the lathe the plank vanishes, and two separate leg pieces from AddLegs,
 * handed to the lathe's behaviour, carry the work to the pile.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;
using Table = CinderMill.Game.Production.Room10006CaozuotaiMachine;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10006: each plank is split into two blanks, which the lathe turns into table legs.</summary>
public sealed class LegRoom : IRoomModule
{
    public void Build(Level level)
    {
        var room = level.AddRoom(10006, RoomTheme.Violet, new BaseRoom10006());
        var line = new Line(room, new Room3Group(), new RoomEndBase { maxWorkingCout = 2 }, new NextRoomWood10006());
        var planks = line.Intake(ProductModels.Plank, new(-3.4f, 2.3f), WallSide.Right);

        var marker = line.Machine(
            "Line Marker|划线机", "Draws the cut down the middle of each plank.|在每块木板正中划出锯线。",
            Machines.Engraver(Green), new(-3.4f, 0.2f), yaw: -90, seconds: 1.2f);
        var splitter = line.Machine(
            "Plank Splitter|剖板机", "Makes two blanks of one plank.|把一块木板剖成两根坯料。",
            Machines.Splitter(Orange), new(-2.2f, -1.9f), seconds: 1.2f);
        var borer = line.Machine(
            "Centre Borer|定心钻", "Bores the dimples that the lathe grips.|钻出供车床夹持的中心孔。",
            Machines.DrillPress(Blue), new(-0.9f, 0.3f), yaw: -90);
        var table = new Table();
        // Lathe and arm share one timeline: ArmStarts for the lathe plus ProductLands - ArmStarts
        // for the arm adds up to ProductLands. The leg clips are timed from the same values, so a
        // literal here would let them drift apart.
        var lathe = line.Machine(
            "Lathe|车床", "Turns a square blank into a shapely leg.|把方形坯料车成优美的桌腿。",
            Machines.Lathe(Red), new(0.05f, 1.75f), seconds: Table.ArmStarts, behaviour: table);
        var arm = line.Machine(
            "Unloading Arm|卸料机械臂", "Lays every leg gently on the pile.|把每条桌腿轻轻放上料堆。",
            Machines.RobotArm(Teal), new(1, 1.45f), seconds: Table.ProductLands - Table.ArmStarts,
            behaviour: new Room10006jixiebiMachine());
        // The corners (-3.4, -1.9), (-0.9, -1.9) and (-0.9, 1.75) return as slide targets in the
        // clips; change both together, or the wood leaves the belt.
        line.Belt(
            "Blank Belt|坯料传送带", "Takes the long way round to the lathe.|绕一大圈，把坯料送到车床。", Yellow,
            new(-3.4f, 1.75f), new(-3.4f, -1.9f), new(-0.9f, -1.9f), new(-0.9f, 1.75f), new(0.6f, 1.75f));

        var plank = line.Piece(new WoodManagerRoom3(), planks);
        line.Cell(marker).Clip(plank).TakeFromPile().HopTo(new(-3.4f, 1.4f), degrees: new(0, 90, 0))
            .WorkAt(marker, MarkedPlank).SlideTo(new Vector2(-3.4f, -1.1f)).End();
        var split = line.Cell(splitter).Standing(new(-2.2f, -1.1f), splitter.At).Working(FigureClips.Lever)
            .Clip(plank).SlideTo(new Vector2(-3.4f, -1.9f)).WorkAt(splitter, Blank)
            .SlideTo(new(-0.9f, -1.9f), new(-0.9f, -0.9f)).End();
        // A rest state with the pose that ends the splitter's clip: a Blank at (-0.9, -0.9), just
        // where the borer's clip begins.
        plank.Rest("Group2End", split.Pose);
        line.Cell(new Room10006GroupCell3(), borer)
            .Standing(new(-0.25f, -1.15f), new(-0.9f, -0.1f)).AsksAt(CreatWoodType.Start)
            .Clip(plank).WorkAt(borer).SlideTo(new Vector2(-0.9f, 1.3f)).End();
        var turning = line.Cell(new Room10006GroupCell4(), lathe, arm).Standing(new(-0.85f, 2.45f), new(-0.2f, 1.9f))
            .Working(FigureClips.Crank);
        // Run takes no time in the clip, so the wait counts from the lathe's start. At WorkStarts
        // the plank loses its model, and the turned leg can take its place on the same spot.
        turning.Clip(plank).SlideTo(new(-0.9f, 1.75f), lathe.At).Run(lathe).Wait(Table.WorkStarts).Become(null);
        (table.jixiebiMachine, table.cellBase, table.lastcellBase) = (arm.Behaviour, turning.Behaviour, line.Dock.Cell);
        AddLegs(line, table, lathe);

        room.Equip(Props.PartsBins, new(0.6f, -3));
        room.Equip(Props.Vice, new(2, -2.95f));
        room.Equip(Props.Grindstone, new(1.3f, -0.9f));
        room.Equip(Props.Radio, new(4.55f, -2.6f), yaw: -90);
        room.Equip(WallProps.ToolBoard, WallSide.Back, -1.4f);
        room.Equip(WallProps.Calendar, WallSide.Left, 0.9f);
        room.Prop("Cactus", Props.Cactus.Model, new(-4.5f, -3));
        room.Prop("Shavings", Props.Sacks.Model, new(-4.45f, -0.9f), yaw: 90);
        room.PlaceTube(new(3.3f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2, 3.1f));
    }

    /// <summary>The leg that is being turned, and the one that is being lifted off. The lathe plays them.</summary>
    private static void AddLegs(Line line, Table table, Station lathe)
    {
        var chuck = new PiecePose(lathe.At.AtHeight(Conveyors.Height), Vector3.Zero, Blank);
        // What remains of the lathe's run once the plank is gone. With WorkStarts at 1 and
        // ArmStarts at 3 it would be 2: one second as a blank, one as a finished leg, then
        // nothing.
        var work = Table.ArmStarts - Table.WorkStarts;
        var turned = Leg("Turned leg", chuck);
        turned.Clip(MachineBase.DefaultClip).Wait(work / 2).Become(line.Product).Wait(work / 2).Become(null);
        var lifted = Leg("Lifted leg", chuck with { Form = line.Product });
        lifted.Clip(MachineBase.DefaultClip).SlideTo(lathe.Beside(0.6f))
            .MoveTo(lathe.Beside(0.9f).AtHeight(0.85f), 0.7f)
            .Wait(0.65f).DropOnPile();
        (table.wood1, table.wood2) = (turned.Animator, lifted.Animator);

        Piece Leg(string name, PiecePose pose)
        {
            var leg = line.Piece(line.Room.WhileProducing.AddChild(name), pose);
            // Same place but no model, so a leg at rest leaves the chuck looking empty.
            leg.Rest("empty", pose with { Form = null });
            return leg;
        }
    }

    private static void MarkedPlank(MeshBuilder mesh)
    {
        ProductModels.Plank(mesh);
        mesh.Flat(new(0, 0.073f, 0), 0.56f, 0.02f, Red);
    }

    private static void Blank(MeshBuilder mesh) => mesh.Box(Vector3.Zero, new(0.52f, 0.11f, 0.11f), PaleWood, 0.015f);
}

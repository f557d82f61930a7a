/*
 * Lays out the log room: one log piece is hoisted, peeled, scanned, trimmed and cut along a belt
 * that doubles back twice. Build declares machines and belt, then writes the piece's motion cell
 * by cell, with a clip carrying on from the pose of the previous one. The last cell holds three
 * machines at once and ends on the pile. Besides the room itself, Build registers a small offcut
 * prefab in the level's content.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10004: pine logs are stripped, measured and cut into billets. The tutorial starts here.</summary>
public sealed class SawRoom : IRoomModule
{
    public void Build(Level level)
    {
        var room = level.AddRoom(10004, RoomTheme.Brick);
        room.ItemsArePrebuilt = true;
        var line = new Line(room, new Room1Group());
        var logs = line.Intake(Cargo.RoughLog, new(-3.7f, -1.5f), from: null);

        var loader = line.Machine(
            "Log Loader|上料吊机", "Lifts each log from the pile to the belt.|把原木从料堆吊上传送带。",
            Machines.Loader(Blue), new(-2.5f, -1.5f), seconds: 1.2f, behaviour: new Room1FirstMachine());
        var debarker = line.Machine(
            "Debarker|剥皮机", "Strips the bark in one spin.|一转就把树皮剥得干干净净。", Machines.Debarker(Teal), new(-0.3f, -1.5f));
        var scanner = line.Machine(
            "Log Scanner|原木扫描仪", "Finds the best place for every cut.|为每一锯找到最佳位置。",
            Machines.Scanner(Violet), new(0.1f, 0.2f), seconds: 1);
        var trimmer = line.Machine(
            "Trim Saw|修边锯", "Squares off the ragged ends.|切掉参差不齐的两端。", Machines.BoardSaw(Red), new(-2, 1.75f),
            seconds: 1);
        var saw = line.Machine(
            "Cross-cut Saw|截断锯", "Cuts logs into even billets.|把原木截成整齐的木段。",
            Machines.CrossCutSaw(Orange), new(-0.6f, 1.75f), seconds: 1.2f);
        // Kept in a variable because its Effect can be set only after the hood has been placed:
        // the effect hangs on the hood's node, which line.Machine has to create first.
        var blower = new Room1Group4Machine3();
        var hood = line.Machine(
            "Chip Blower|吹屑机", "Puffs the sawdust off each billet.|吹走木段上的锯末。", ChipBlower, new(0.3f, 2.4f),
            behaviour: blower);
        // The nozzle of ChipBlower ends at z = -0.42, so a puff at z = -0.7 starts 0.28 beyond its
        // mouth.
        blower.Effect = hood.Item.Node.AddEffect(
            "Puff", Effects.Sawdust, new(0, 0.55f, -0.7f), scale: Machine.EffectScale);
        // Starts switched off, so no sawdust flies before something turns the effect on.
        blower.Effect.Active = false;

        line.Belt(
            "Log Belt|原木传送带", "Keeps the logs rolling.|让原木源源不断地前进。", Yellow,
            new(-3.1f, -1.5f), new(1.5f, -1.5f), new(1.5f, 0.2f), new(-3, 0.2f), new(-3, 1.75f), new(0.55f, 1.75f));

        var log = line.Piece(new WoodManager(), logs);
        // The loader runs while the log moves: 0.55 seconds of hop and 0.5 of waiting make 1.05 of
        // its 1.2 seconds, so the log slides away as the hoist finishes.
        line.Cell(loader).Standing(new(-1.75f, -2.1f), new(-2.2f, -1.5f)).Working(FigureClips.Lever)
            .AsksAt(CreatWoodType.Start)
            .Clip(log).TakeFromPile().Run(loader).HopTo(loader.At, seconds: 0.55f).Wait(0.5f)
            .SlideTo(new Vector2(-1.4f, -1.5f)).End();
        line.Cell(new Room1Part2Cell(), debarker).Standing(new(0.65f, -2.1f), new(0.2f, -1.5f))
            .Clip(log).PassThrough(debarker, Cargo.PeeledLog).SlideTo(new(1.5f, -1.5f), new(1.5f, -0.6f)).End();
        line.Cell(scanner).Standing(new(-1.2f, -0.42f), new(-0.8f, 0.2f))
            .Clip(log).SlideTo(new Vector2(1.5f, 0.2f)).PassThrough(scanner).SlideTo(new(-3, 0.2f), new(-3, 0.9f))
            .End();
        var cutting = line.Cell(new Room1Part4Cell(), trimmer, saw, hood).Standing(new(0.35f, 1.1f), new(-0.2f, 1.75f))
            .Working(FigureClips.Lever);
        // The log is whole until the cross-cut saw gives it the billet form. The hood is started
        // after that, and its event follows the start, so the blower works on a cut billet.
        cutting.Clip(log).SlideTo(new Vector2(-3, 1.75f)).PassThrough(trimmer).WorkAt(saw, Cargo.Billet).Action()
            .Run(hood).Event(animationName.WoodCellAction, hood).SlideTo(new Vector2(0.4f, 1.75f)).DropOnPile().End();
        // Both points sit over the saw at height 0.6 and differ only in yaw, 10 against -40, which
        // sets them 50 degrees apart.
        cutting.Node.AddPoint("right", saw.At.AtHeight(0.6f), yaw: 10);
        cutting.Node.AddPoint("left", saw.At.AtHeight(0.6f), yaw: -40);
        level.Content.Bundle(Level.PrefabBundle).Add(Offcut());

        Furnish(room);
        line.Finish(desk: new(-2.9f, 3.1f));
    }

    /// <summary>
    /// Builds a new machine whenever it is read. The drum, centred at 0.48 with radius 0.21,
    /// reaches down to 0.27 and so sinks 0.03 into the 0.3 high box, leaving no gap.
    /// </summary>
    private static Machine ChipBlower => new Machine(mesh =>
        {
            mesh.Box(Vector3.Zero, new(0.44f, 0.3f, 0.4f), Green, 0.06f);
            mesh.RodZ(new(0, 0.48f, 0), 0.21f, 0.26f, Green, 12, 0.03f);
            mesh.Rod(new(0, 0.5f, -0.1f), new(0, 0.52f, -0.42f), 0.11f, Steel, 8, tip: 0.06f);
        })
        .With("Fan", MachineParts.Fan(0.17f, Cream), new(0, 0.48f, 0.14f), Movements.Spin(Vector3.UnitZ, 3));

    /// <summary>
    /// Makes a loose node that is never placed in the room here; Build puts it in the prefab
    /// bundle, where it is known by its name.
    /// </summary>
    private static Node Offcut()
    {
        var offcut = new Node("suimu");
        offcut.Draw(mesh => Cargo.Log(mesh, Vector3.Zero, 0.11f, 0.07f, Timber));
        offcut.Add<Suimu>();
        return offcut;
    }

    /// <summary>
    /// Floor items take a point and a yaw, wall items a side and one distance along it.
    /// </summary>
    private static void Furnish(RoomFrame room)
    {
        room.Equip(Props.DustExtractor, new(-0.7f, -2.95f));
        room.Equip(Props.Workbench, new(1.6f, -3));
        room.Equip(Props.Grindstone, new(2.7f, -2.95f));
        room.Equip(Props.Lockers, new(4.1f, -2.7f), yaw: -90);
        room.Equip(Props.WaterCooler, new(4.1f, -1.7f), yaw: -90);
        room.Equip(Props.OilDrums, new(2.9f, -1.75f));
        room.Equip(Props.ChoppingBlock, new(-1.9f, -3));
        room.Equip(Props.PottedPlant, new(-4, 3));
        room.Equip(WallProps.ToolBoard, WallSide.Back, -1.9f);
        room.Equip(WallProps.SpareBlades, WallSide.Left, 0.6f);
        room.Equip(WallProps.Clock, WallSide.Left, 1.5f);
        room.Equip(WallProps.Extinguisher, WallSide.Back, -2.7f);
        room.PlaceTube(new(-3.7f, -2.85f), yaw: 90);
    }
}

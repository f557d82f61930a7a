/*
 * Lays out a room with two separate lanes that meet at a bench. AddLegLane brings legs to a rack,
 * AddTopLane brings drilled tops to a placing arm, and AddAssembly animates the legs and the
 * finished table. One Room10008GroupCell6 object ties them together: Build creates it first, both
 * lanes store a reference to it, and AddAssembly finally gives it a crane and a table. Pieces that
 * do not belong to a lane are added to the WoodManager bundle as prefabs instead of being placed
 * in the room.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10008: legs come along the back lane and tops along the front one, and a crane joins them.</summary>
public sealed class TableAssembly : IRoomModule
{
    private const float LegScale = 0.62f;

    /// <summary>
    /// Shared by the rack model, the end of the leg lane and the start of the fitting clips, so
    /// that a leg is picked up where it was put down.
    /// </summary>
    private static readonly Vector2 LegRack = new(0.75f, -1.8f);
    /// <summary>
    /// Shared by the crane, the arriving top, the leg targets and the finished table; moving it
    /// moves them together.
    /// </summary>
    private static readonly Vector2 Bench = new(0.9f, -0.1f);

    public void Build(Level level)
    {
        var room = level.AddRoom(10008, RoomTheme.Blue);
        // The group and the lanes must use the same two managers, so they are made here and read
        // back from the group below.
        var group = new Room5Group { manager1 = new TableWoodManager1(), manager2 = new TableWoodManager2() };
        var line = new Line(room, group, new Room10008EndBase());
        var assembly = new Room10008GroupCell6 { content = room.WhileProducing.AddChild("Legs") };
        // The link runs both ways: the assembly gets the stacker, and the stacker already holds
        // the assembly.
        assembly.groupCell2 = AddLegLane(line, group.manager1, assembly);
        AddTopLane(line, group.manager2, assembly);
        AddAssembly(line, assembly);

        room.Equip(Props.NailKegs, new(1.9f, -3));
        room.Equip(Props.ToolChest, new(4.55f, -2.5f), yaw: -90);
        room.Equip(Props.WorkLamp, new(2, -1.4f), yaw: -45);
        room.Equip(WallProps.Blueprint, WallSide.Back, -1.2f);
        room.Equip(WallProps.HelmetRack, WallSide.Left, 0.9f);
        room.Prop("Plant", Props.PottedPlant.Model, new(-4.5f, 3.05f));
        room.PlaceTube(new(3.2f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.9f, 3.1f), load: 4);
    }

    private static Room10008GroupCell2 AddLegLane(Line line, WoodManager spawner, Room10008GroupCell6 assembly)
    {
        var legs = line.Intake(
            ProductModels.TableLeg, new(-4, -1.8f), pile: new RoomStartZT(), receiver: new LastRoomWoodZT());
        var tenoner = line.Machine(
            "Tenon Cutter|开榫机", "Cuts a peg on the top of each leg.|在每条桌腿顶端切出榫头。",
            Machines.CrossCutSaw(Violet), new(-2.2f, -1.8f), seconds: 0.8f);
        var gluer = line.Machine(
            "Glue Dipper|蘸胶机", "Gives every peg a dab of glue.|给每个榫头蘸上一点胶。", Machines.Gluer(Green), new(-0.6f, -1.8f),
            seconds: 0.8f);
        line.Belt(
            "Leg Belt|桌腿传送带", "Four of these for every table.|每张桌子都需要四条腿。", Yellow, new(-3.4f, -1.8f),
            new(0.2f, -1.8f));

        var rack = line.Room.Other.AddModel("Leg rack", Cargo.Pallet, LegRack.AtHeight()).Seated().Blocking();
        var stacker = new Room10008GroupCell2 { groupCell6 = assembly };
        // Hands the stack's models to the stacker as a list, so that it can reach the legs on the
        // rack one by one.
        stacker.mfList = [.. Stacks.Add(
            rack, "Legs", ProductModels.TableLeg, new(0, Stacks.PalletHeight, 0), new(0.6f, 0.4f, 0.55f), 12).Children];

        var leg = line.Piece(spawner, legs);
        line.Cell(tenoner).Clip(leg).TakeFromPile(1).HopTo(new(-3, -1.8f), seconds: 0.4f).WorkAt(tenoner)
            .SlideTo(new Vector2(-1.4f, -1.8f)).End();
        // The clip ends with a hop off the belt onto the rack and an Action call; from there the
        // separate "ztend" leg takes over.
        line.Cell(stacker, gluer).AsksAt(CreatWoodType.Start)
            .Clip(leg).WorkAt(gluer).SlideTo(new Vector2(0, -1.8f)).HopTo(LegRack, height: 0.15f, seconds: 0.35f)
            .Action();
        return stacker;
    }

    private static void AddTopLane(Line line, WoodManager spawner, Room10008GroupCell6 assembly)
    {
        var tops = line.Intake(
            ProductModels.Tabletop, new(-3.5f, 0), WallSide.Right, 12, new RoomStartZM(), new LastRoomWoodZM());
        var sander = line.Machine(
            "Top Sander|桌面砂光机", "Smooths the joint away.|把接缝打磨得无影无踪。", Machines.DrumSander(Orange), new(-2.4f, 1.7f));
        var drill = line.Machine(
            "Corner Drill|四角钻", "Four holes, always square.|四个孔，个个方正。", Machines.DrillPress(Teal), new(-1.15f, 1.7f),
            seconds: 1.3f);
        var stamp = line.Machine(
            "Maker's Stamp|印记机", "Signs the underside of every top.|在每张桌面背后盖上印记。",
            Machines.Stamper(Pink), new(-0.3f, 0.75f), yaw: -90, seconds: 1);
        var arm = line.Machine(
            "Placing Arm|放置机械臂", "Sets the top down on the bench.|把桌面稳稳放上工作台。", Machines.RobotArm(Yellow),
            new(-0.3f, -0.1f), yaw: 90);
        line.Belt(
            "Top Belt|桌面传送带", "Brings the tops round to the bench.|把桌面送到工作台旁。", Orange,
            new(-3.5f, 0.55f), new(-3.5f, 1.7f), new(-0.3f, 1.7f), new(-0.3f, -0.35f));

        var top = line.Piece(spawner, tops);
        line.Cell(sander).Standing(new(-2.75f, 0.98f), new(-2.4f, 1.7f))
            .Clip(top).TakeFromPile(2).HopTo(new(-3.5f, 0.9f)).SlideTo(new Vector2(-3.5f, 1.7f)).PassThrough(sander)
            .End();
        line.Cell(new Room10008GroupCell4(), drill).Standing(new(-0.45f, 2.4f), new(-0.9f, 1.8f))
            .AsksAt(CreatWoodType.Start)
            .Clip(top).WorkAt(drill, DrilledTop).SlideTo(new Vector2(-0.3f, 1.7f)).End();
        var finisher = new Room10008GroupCell5
        {
            groupCell6 = assembly,
            woodContent = line.Room.WhileProducing.AddChild("Tops"),
        };
        line.Cell(finisher, stamp, arm).Standing(new(0.46f, 1.2f), new(-0.2f, 0.9f)).Clip(top).WorkAt(stamp)
            .SlideTo(arm.At).Action();

        // Built after the last clip of the top, because it copies the pose reached there: a
        // drilled top at the arm, (-0.3, -0.1). Made any earlier, it would start from the wrong
        // place or shape.
        var placed = line.Piece(new Node("zmend"), top.Pose);
        // Lasts 1.4 seconds in all: 0.4 of waiting, 0.9 of hop to the bench and 0.1 of rest.
        placed.Clip(MachineBase.DefaultClip).With(new Room10008GroupCellEnd()).Wait(0.4f)
            .HopTo(Bench, seconds: 0.9f, degrees: Vector3.Zero).Wait(0.1f);
        line.Room.Content.Bundle(WoodManager.Bundle).Add(placed.Root);
    }

    /// <summary>The table is put together upside down, and turns over on its way to the pile.</summary>
    private static void AddAssembly(Line line, Room10008GroupCell6 assembly)
    {
        var crane = line.Machine(
            "Assembly Crane|组装吊机", "Fits the legs one by one.|把桌腿一条条装上去。",
            Machines.Loader(Red).And(Conveyors.Rollers(0.95f, Red)), Bench, seconds: 0.8f,
            behaviour: new Room10008DIaobiMachine());
        line.Cell(assembly, crane).Standing(Bench + new Vector2(0.9f, 0.3f), Bench).Working(FigureClips.Hammer);

        // The starting pose for the fitting clips: on the rack, lying unturned, and drawn at 0.62
        // of the leg's full size.
        var racked = new PiecePose(
            LegRack.AtHeight(0.25f), Vector3.Zero, ((Model)ProductModels.TableLeg).Placed(scale: LegScale));
        var leg = line.Piece(new Node("ztend"), racked);
        leg.Root.Add<RoomZTend>();
        // Makes one clip per corner, named from "1" because the index starts at 0.
        foreach (var (index, corner) in Shapes.Corners.Index())
        {
            // Puts the leg back on the rack before the next clip is written; otherwise the second
            // leg would set off from the first one's corner.
            leg.Pose = racked;
            // For a corner with X = 1 and Z = 1 the leg lands at (1.10, 0.05): 0.9 + 0.23 - 0.03
            // and -0.1 + 0.15. MoveTo reads leg.Pose after HopTo has updated it, so the final push
            // goes 0.05 down from the landing point. The calls by name mark the start and end of
            // the move for RoomZTend.
            leg.Clip($"{index + 1}").Call(nameof(RoomZTend.StartAction))
                .HopTo(Bench + new Vector2(corner.X * 0.23f - 0.03f, corner.Z * 0.15f), 0.62f, 0.6f, new(0, 0, -90))
                .MoveTo(leg.Pose.Position - Vector3.UnitY * 0.05f, 0.2f, ease: Ease.InCubic)
                .Call(nameof(RoomZTend.AnimatorEndBlock));
        }

        line.Room.Content.Bundle(WoodManager.Bundle).Add(leg.Root);
        // Starts turned by 180 degrees about X, so the product hangs upside down over the bench.
        var table = line.Piece(
            line.Room.WhileProducing.AddChild("Table"), new(Bench.AtHeight(0.7f), new(180, 0, 0), line.Product));
        assembly.zhuoti = table.Root.Add<Room10008zzend>();
        table.Rest("0", table.Pose);
        // Turning to zero degrees during the hop sets the table upright at (1.2, 0.8), and End is
        // called only once it has dropped on the pile.
        table.Clip("1").HopTo(Bench + new Vector2(0.3f, 0.9f), 0.7f, 0.7f, Vector3.Zero).DropOnPile()
            .Call(nameof(Room10008zzend.End));
    }

    /// <summary>
    /// Marks a hole at 0.23 and 0.15 from the middle, the same offsets the fitting clips use for
    /// the legs. Change them together, or the legs miss their holes.
    /// </summary>
    private static void DrilledTop(MeshBuilder mesh)
    {
        ProductModels.Tabletop(mesh);
        foreach (var corner in Shapes.Corners)
        {
            mesh.Disc(corner * new Vector3(0.23f, 0, 0.15f) + Vector3.UnitY * 0.072f, 0.03f, Brown, 8);
        }
    }
}

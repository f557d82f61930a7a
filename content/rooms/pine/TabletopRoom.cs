/*
 * Lays out a room where planks are treated singly and then go on as a pair. Build declares the
 * machines and moves one plank piece through crane and sander. At the router it writes two
 * alternative clips from the same start, one for a grooved and one for a tongued plank, which stop
 * side by side under the arm. From there the piece takes the form of both planks together, is
 * glued and pressed, and drops on the pile as the product.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// Room 10007: one plank gets a groove and the next a tongue, and the two are pressed into a tabletop.
/// </summary>
public sealed class TabletopRoom : IRoomModule
{
    /// <summary>How far each half of a pair lies from the middle of the belt.</summary>
    private const float Apart = 0.13f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10007, RoomTheme.Amber, new BaseRoom10007());
        var line = new Line(room, new Room4Group(), new RoomEndBase { minWorkingCout = 2 }, new NextRoomWood10007());
        var planks = line.Intake(ProductModels.Plank, new(-4, -1.8f));

        var crane = line.Machine(
            "Plank Crane|木板吊机", "Never drops a plank.|从不失手掉落木板。",
            Machines.Loader(Red), new(-2.8f, -1.8f), seconds: 1.1f, behaviour: new Room10007DiaobiMachine());
        var jointer = line.Machine(
            "Edge Sander|砂边机", "Makes both edges dead straight.|把两条板边磨得笔直。", Machines.DrumSander(Teal),
            new(-0.9f, -1.8f));
        var router = line.Machine(
            "Groove Router|开槽机", "A groove for one plank, a tongue for the next.|一块开槽，一块出榫。",
            Machines.Router(Blue), new(0.4f, -0.7f), yaw: -90, seconds: 1.3f);
        var arm = line.Machine(
            "Gluing Arm|涂胶机械臂", "Runs a bead of glue along the joint.|沿着接缝涂上一道胶。",
            Machines.RobotArm(Violet), new(-1.1f, 0.45f), seconds: 1.2f, behaviour: new Room10007jixiebiMachine());
        var press = line.Machine(
            "Panel Press|拼板压机", "Squeezes two planks into one top.|把两块木板压成一张桌面。", Machines.Press(Green),
            new(-0.6f, 1.75f));
        line.Belt(
            "Panel Belt|拼板传送带", "Brings the planks together two by two.|把木板两两送到一起。", Orange,
            new(-3.4f, -1.8f), new(0.4f, -1.8f), new(0.4f, 0.45f), new(-2.2f, 0.45f), new(-2.2f, 1.75f), new(1, 1.75f));

        var plank = line.Piece(new WoodManagerRoom4(), planks);
        // The crane starts before the hop and runs alongside it, so the plank appears to be
        // carried.
        line.Cell(crane).Standing(new(-1.75f, -2.4f), new(-2.6f, -1.8f)).Working(FigureClips.Lever)
            .AsksAt(CreatWoodType.Start)
            .Clip(plank).TakeFromPile().Run(crane).HopTo(crane.At).Wait(0.5f).SlideTo(new Vector2(-1.9f, -1.8f)).End();
        // Keeps the pose at the router's corner of the belt, (0.4, -1.8), since both routing clips
        // have to begin there.
        var sanded = line.Cell(jointer).Standing(new(0.05f, -2.42f), new(-0.4f, -1.8f))
            .Clip(plank).PassThrough(jointer).SlideTo(new Vector2(0.4f, -1.8f)).End().Pose;

        var routing = line.Cell(new Room10007GroupCell3(), router);
        // The side decides where a plank stops: 0.45 + 0.13 = 0.58 for the grooved one and 0.45 -
        // 0.13 = 0.32 for the tongued one.
        foreach (var (name, form, side) in new (string, Model, int)[]
        {
            ("3-aocao", Grooved, 1), ("3-tucao", Tongued, -1),
        })
        {
            // Goes back to the sander's end; without this the tongued plank would start from the
            // spot where the grooved one stopped.
            plank.Pose = sanded;
            routing.Clip(plank, name).WorkAt(router, form).SlideTo(new(0.4f, 0.45f), new(-0.5f, 0.45f))
                .MoveTo((arm.At + Vector2.UnitY * Apart * side).AtHeight(Conveyors.Height), 0.4f).End();
        }

        // Places one piece midway between the two stopped planks and gives it the form of both, so
        // the pair moves as a single piece from now on.
        plank.Pose = plank.Pose with { Position = arm.At.AtHeight(Conveyors.Height), Form = LoosePair };
        // The wait lasts as long as the arm runs, 1.2 seconds, so the pair leaves only when the
        // glue is on.
        line.Cell(new Room10007GroupCell4(), press, arm).ReadiedByCode().Standing(new(1, 1.08f), new(-0.1f, 1.75f))
            .Clip(plank).Run(arm).Wait(arm.Seconds).SlideTo(new(-2.2f, 0.45f), new(-2.2f, 1.75f))
            .WorkAt(press, line.Product)
            .SlideTo(new Vector2(0.85f, 1.75f)).DropOnPile().Action().End();

        room.Equip(Props.Mixer, new(1.5f, -2.95f));
        room.Equip(Props.DraftingTable, new(4.5f, -2.5f), yaw: -90);
        room.Equip(Props.FloorFan, new(-4.4f, 0.5f), yaw: 60);
        room.Equip(Props.BoardPile, new(-4.2f, 1.8f), yaw: 90);
        room.Equip(WallProps.JarShelf, WallSide.Back, -1.3f);
        room.Equip(WallProps.Chart, WallSide.Left, 0.9f);
        room.Prop("Flowers", Props.FlowerBox.Model, new(-4.3f, 3.1f));
        room.PlaceTube(new(3, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.7f, 3.1f));
    }

    /// <summary>
    /// The dark strip lies towards negative z, the side that faces the tongued plank once the two
    /// are paired.
    /// </summary>
    private static void Grooved(MeshBuilder mesh)
    {
        ProductModels.Plank(mesh);
        mesh.Flat(new(0, 0.073f, -0.07f), 0.58f, 0.035f, Brown);
    }

    /// <summary>
    /// The slab lies towards positive z, facing the groove.
    /// </summary>
    private static void Tongued(MeshBuilder mesh)
    {
        ProductModels.Plank(mesh);
        mesh.Slab(new(0, 0.02f, 0.12f), new(0.58f, 0.03f, 0.04f), Timber);
    }

    /// <summary>
    /// Uses the same Apart and the same sides as the routing clips, grooved at +0.13 and tongued at
    /// -0.13, so nothing jumps when this form replaces the single planks.
    /// </summary>
    private static void LoosePair(MeshBuilder mesh)
    {
        mesh.Add(Grooved, 0, 0, Apart);
        mesh.Add(Tongued, 0, 0, -Apart);
    }
}

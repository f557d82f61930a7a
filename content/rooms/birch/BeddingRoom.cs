/*
 * Sets up a line whose belt winds inwards, with each machine on the stretch that its coordinates
 * share with the belt. One bed piece passes through five cells, and its shape is swapped for a
 * fuller model at each stop: mattress, tufts, quilt, the finished product and then the ribbon.
 * Those models are sums of small drawing methods, put together once in static fields. The chains
 * must stay in belt order, because each one carries on from the pose that the last one left.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10027: along a spiral, each bed gets a mattress, a quilt and a pillow.</summary>
public sealed class BeddingRoom : IRoomModule
{
    /// <summary>
    /// These five coordinates are used by the belt, the machines and the slides alike, so moving
    /// one shifts a whole stretch together with what stands on it.
    /// </summary>
    private const float Back = -2.25f;
    private const float Outer = -3.4f;
    private const float Front = 1.9f;
    private const float Inner = -1;
    private const float Middle = -0.15f;

    /// <summary>
    /// Must stay above the two fields below: static initialisers run from top to bottom, and both
    /// of them read this one.
    /// </summary>
    private static readonly Model WithMattress = ProductModels.PaintedBed + (Model)Mattress;
    private static readonly Model Tufted = WithMattress + Tufts;
    /// <summary>
    /// Builds on the plain mattress and not on Tufted, so the buttons are no longer drawn once the
    /// quilt is on.
    /// </summary>
    private static readonly Model WithQuilt = WithMattress + Quilt;

    public void Build(Level level)
    {
        var room = level.AddRoom(10027, RoomTheme.Orchid);
        var line = new Line(room, new RoomGroup10027());
        var beds = line.Intake(ProductModels.PaintedBed, new(2.3f, Back), from: WallSide.Left);

        var drop = line.Machine(
            "Mattress Drop|床垫投放机", "A soft landing, every time.|每一次都是软着陆。",
            BirchMachines.MattressDrop, new(0.3f, Back));
        var stitcher = line.Machine(
            "Tufting Machine|拉扣机", "Buttons keep the stuffing in its place.|拉上扣子，填料就不会乱跑。",
            Machines.Stitcher(Teal), new(-1.9f, Back));
        var feathers = line.Machine(
            "Feather Filler|充绒机", "Plumps each quilt with the softest down.|用最柔软的羽绒把被子充得鼓鼓的。",
            Machines.Filler(Pink, White), new(Outer, -0.4f), yaw: -90);
        var arm = line.Machine(
            "Pillow Arm|放枕机械臂", "Places the pillow and gives it a pat.|放好枕头，再轻轻拍一拍。",
            Machines.RobotArm(Violet), new(Inner, 0.95f), yaw: -90);
        var wrapper = line.Machine(
            "Gift Wrapper|礼装机", "Too good to leave without a wrapping.|好床当然要包装得漂漂亮亮。",
            Machines.Wrapper(Yellow), new(0.9f, Middle));
        line.Belt(
            "Dream Line|美梦流水线", "Runs so quietly that you could sleep on it.|安静得让人想在上面睡一觉。", Violet.Pale(0.3f),
            new(1.65f, Back), new(Outer, Back), new(Outer, Front), new(Inner, Front), new(Inner, Middle),
            new(1.3f, Middle), new(1.3f, 1));

        // The two mechanisms are created here because the cell holds their animators, and the cell
        // has to exist before line.Cell takes it.
        var sprung = new Room10027GroupCell1
        {
            animator1 = room.Mechanism("Coiler", BirchMachines.SpringCoiler, new(-0.8f, -3.1f)),
            animator2 = room.Mechanism("Airer", BirchMachines.Blower(Blue, Effects.Steam), new(1.4f, -3.1f)),
        };
        var bed = line.Piece(new WoodManager10027(), beds);
        // Off to the side of the drop, or the wrapper in front would hide him.
        line.Cell(sprung, drop).Standing(drop.Beside(-0.45f, 0.8f), drop.Beside(0, 0.4f)).Working(FigureClips.Lever)
            .AsksAt(CreatWoodType.Start)
            .Clip(bed).TakeFromPile().Value(1).HopTo(new(1.4f, Back)).Value(2).WorkAt(drop, WithMattress)
            .SlideTo(new Vector2(-0.8f, Back)).End();
        line.Cell(new Room10027GroupCell2(), stitcher).Before(stitcher)
            .Clip(bed).PassThrough(stitcher, Tufted, reach: 0.3f).SlideTo(new(Outer, Back), new(Outer, -1.45f)).End();
        line.Cell(new Room10027GroupCell3(), feathers).Behind(feathers).Working(FigureClips.Crank)
            .Clip(bed).WorkAt(feathers, WithQuilt).SlideTo(new(Outer, Front), new(-1.9f, Front)).End();
        // The bed first reaches the corner at the front, and only then turns inwards to the arm,
        // which stands on the inner stretch.
        line.Cell(new Room10027GroupCell4(), arm).Standing(new(-0.2f, 1.7f), arm.At)
            .Clip(bed).SlideTo(new Vector2(Inner, Front)).WorkAt(arm, line.Product).SlideTo(new Vector2(Inner, Middle))
            .End();
        // The bed is already the finished product here; the ribbon is laid over it for the
        // wrapping and is not part of line.Product.
        line.Cell(new Room10027GroupCell5(), wrapper)
            .Clip(bed).WorkAt(wrapper, line.Product + Ribbon).SlideTo(new(1.3f, Middle), new(1.3f, 0.85f)).DropOnPile()
            .End();

        room.Equip(Props.FabricRolls, new(-3.7f, -3.1f));
        room.Equip(Props.Sofa, new(-0.8f, 3.1f));
        room.Equip(Props.Trophy, new(-2.1f, 1.05f));
        room.Equip(WallProps.AirConditioner, WallSide.Back, -2.4f);
        room.Equip(WallProps.Calendar, WallSide.Left, 1);
        room.Paint("Rug", Rug, new(-2.1f, -0.6f));
        room.PlaceTube(new(-3.85f, 2.9f), yaw: 90);
        line.Finish(desk: new(-1.95f, 3.15f));
    }

    private static void Mattress(MeshBuilder mesh) =>
        mesh.Box(new(0, 0.14f, 0), new(0.58f, 0.08f, 0.37f), White, 0.03f);

    private static void Tufts(MeshBuilder mesh)
    {
        for (var button = 0; button < 6; button++)
        {
            // Integer division gives two rows of three: button 4 has column 0 and row 1, so it
            // sits at x 0 and z 0.08. The height is 0.002 above the mattress top at 0.22, which
            // keeps the two surfaces from flickering.
            mesh.Disc(new((button % 3 - 1) * 0.17f, 0.222f, (button / 3 - 0.5f) * 0.16f), 0.022f, Blue, 6);
        }
    }

    /// <summary>
    /// Reaches from x -0.28 to 0.12, which leaves the far end of the mattress bare. It is wider and
    /// 0.02 higher than the mattress, so it wraps round it.
    /// </summary>
    private static void Quilt(MeshBuilder mesh) =>
        mesh.Box(new(-0.08f, 0.13f, 0), new(0.4f, 0.11f, 0.41f), Pink, 0.035f);

    private static void Ribbon(MeshBuilder mesh)
    {
        // The band tops out at 0.245, just over the quilt at 0.24. The loops have their centres
        // one radius higher, at 0.29, so they stand on the band.
        mesh.Slab(new(-0.06f, 0.12f, 0), new(0.06f, 0.125f, 0.42f), Gold);
        foreach (var side in Shapes.Sides)
        {
            mesh.HoopZ(new(side * 0.06f - 0.06f, 0.29f, 0), 0.045f, 0.018f, Gold, 7);
        }
    }

    private static void Rug(MeshBuilder mesh)
    {
        mesh.Disc(new(0, Floors.PaintHeight, 0), 0.62f, White, 18);
        mesh.Disc(new(0, Floors.PaintHeight + 0.002f, 0), 0.54f, Glass, 18);
        // The star is drawn upright, so it is pitched to lie flat. Each layer of the rug is 0.002
        // above the last to keep them from flickering, and the tilt is undone when the method
        // ends.
        using var lying = mesh.At(0, Floors.PaintHeight + 0.004f, 0, pitch: 90);
        mesh.Star(default, 0.3f, 0.002f, Lamplight);
    }
}

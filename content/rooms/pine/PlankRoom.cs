/*
 * Lays out a room with three saws and planers along one belt, and a single billet piece that
 * changes shape as it passes them: billet, block, boards, then the product. Build declares the
 * machines before the cells that refer to them, and the order of the cells matters, since a clip
 * begins at the pose where the one before it ended. Finish closes the setup.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>
/// Room 10005: billets are squared, ripped and planed into planks. The tutorial has the player equip it.
/// </summary>
public sealed class PlankRoom : IRoomModule
{
    public void Build(Level level)
    {
        var room = level.AddRoom(10005, RoomTheme.Teal);
        // The sender is named because the room-end argument that comes before it is left at its
        // default.
        var line = new Line(room, new Room2Group(), sender: new NextRoom10005Wood());
        var billets = line.Intake(Cargo.Billet, new(-3.5f, -1.3f));

        var bandSaw = line.Machine(
            "Band Saw|带锯机", "Takes the round off every billet.|把圆木段锯成方料。", Machines.BandSaw(Blue), new(-1.3f, -1.3f));
        var gangSaw = line.Machine(
            "Gang Saw|排锯机", "Rips a block into boards in one pass.|一次把方料剖成板材。",
            Machines.GangSaw(Orange), new(0.9f, -0.3f), yaw: -90);
        var planer = line.Machine(
            "Planer|刨床", "Leaves both faces silky smooth.|把板面刨得光滑如丝。", Machines.Planer(Green), new(-0.9f, 1.75f));
        // The slides below turn at these same corners, for instance (0.9, -1.3) and (-2.4, 0.6),
        // so belt and clips must be moved together.
        line.Belt(
            "Plank Belt|木板传送带", "Carries the wood from saw to planer.|把木料从锯机送往刨床。", Orange,
            new(-2.85f, -1.3f), new(0.9f, -1.3f), new(0.9f, 0.6f), new(-2.4f, 0.6f), new(-2.4f, 1.75f),
            new(0.5f, 1.75f));

        var billet = line.Piece(new WoodManagerRoom2(), billets);
        line.Cell(bandSaw).Working(FigureClips.Saw).AsksAt(CreatWoodType.Start)
            .Clip(billet).TakeFromPile().HopTo(new(-2.6f, -1.3f)).PassThrough(bandSaw, Block)
            .SlideTo(new Vector2(0.1f, -1.3f)).End();
        line.Cell(gangSaw).Standing(new(1.65f, 0.5f), new(0.9f, 0.2f)).Working(FigureClips.Lever)
            .Clip(billet).SlideTo(new Vector2(0.9f, -1.3f)).PassThrough(gangSaw, Cargo.Boards)
            .SlideTo(new(0.9f, 0.6f), new(-1.2f, 0.6f)).End();
        // The boards become the product inside the planer, so what drops on the pile already has
        // its final form.
        line.Cell(new Room2Part3Cell(), planer).Standing(new(-3.05f, 1.3f), new(-2.4f, 1.6f))
            .Clip(billet).SlideTo(new(-2.4f, 0.6f), new(-2.4f, 1.75f)).PassThrough(planer, line.Product)
            .SlideTo(new Vector2(0.35f, 1.75f)).DropOnPile().Action().End();

        room.Equip(Props.TimberRack, new(1.2f, -3));
        room.Equip(Props.Compressor, new(-0.6f, -2.95f));
        room.Equip(Props.ToolChest, new(4.1f, -2.5f), yaw: -90);
        room.Equip(Props.Sawhorse, new(-3.95f, 1.75f), yaw: 90);
        room.Equip(WallProps.Blueprint, WallSide.Left, 0.8f);
        room.Equip(WallProps.FirstAid, WallSide.Back, -2);
        room.Prop("Plant", Props.PottedPlant.Model, new(-4, 3));
        room.Prop("Offcuts", Props.OffcutSkip.Model, new(-3.85f, 0.4f), yaw: 90);
        room.PlaceTube(new(2.8f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.9f, 3.1f));
    }

    /// <summary>
    /// The box stands on y = 0 and is 0.2 high, so the rod at 0.1 runs through its middle. At 0.465
    /// against 0.46 it sticks out 0.0025 at both ends, enough to show as pale end grain.
    /// </summary>
    private static void Block(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.46f, 0.2f, 0.22f), Timber, 0.02f);
        mesh.RodX(new(0, 0.1f, 0), 0.06f, 0.465f, PaleWood, 8);
    }
}

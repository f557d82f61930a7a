/*
 * Lays out a room where a single table piece follows one belt past four machines and changes only
 * its form: plain, moulded, stained, then the product. Build declares the machines, then writes
 * one clip per cell, and these must stay in belt order because a clip starts from the pose in
 * which the last one ended. Moulded supplies the two forms in between.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10009: a plain table gets a moulded edge, a coat of stain and a polish.</summary>
public sealed class TableFinishing : IRoomModule
{
    public void Build(Level level)
    {
        var room = level.AddRoom(10009, RoomTheme.Rose);
        var line = new Line(room, new Room6Group());
        var tables = line.Intake(ProductModels.Table, new(-3.4f, -1.8f), capacity: 12);

        var rail = line.Machine(
            "Push Rail|推送导轨", "Lines each table up with the belt.|把每张桌子对准传送带。",
            Machines.Clamp(Orange), new(-3.4f, 0.1f), yaw: -90, seconds: 1.2f,
            behaviour: new Room10009tuisongguidaoMachine());
        var moulder = line.Machine(
            "Edge Moulder|修边机", "Carves a fine groove round the top.|沿桌面刻出一圈细槽。",
            Machines.Router(Blue), new(-1.2f, 0.4f), yaw: -90, behaviour: new Room10009kaicaojiMachine());
        var booth = line.Machine(
            "Stain Booth|上色房", "Pine goes in, and comes out looking like walnut.|进去是松木，出来像胡桃木。",
            Machines.PaintBooth(Violet), new(0, -1.8f), seconds: 2);
        var polisher = line.Machine(
            "Polisher|抛光机", "Buffs until you can see your face.|抛得能照出人影。", Machines.Polisher(Teal), new(1.2f, -0.1f),
            yaw: -90, seconds: 2);
        // The clips turn at these corners too, such as (-1.2, 1.9) and (1.2, -1.8), so a change
        // here has to be made there as well.
        line.Belt(
            "Showroom Belt|展厅传送带", "Padded, so that nothing gets scratched.|加了软垫，不会刮花。", Gold,
            new(-3.4f, -1.25f), new(-3.4f, 1.9f), new(-1.2f, 1.9f), new(-1.2f, -1.8f), new(1.2f, -1.8f),
            new(1.2f, 1.15f));

        var table = line.Piece(new WoodManagerRoom6(), tables);
        // The quarter turn about the upright axis happens during the hop, before the rail works on
        // the table.
        line.Cell(rail).Working(FigureClips.Lever).AsksAt(CreatWoodType.Start)
            .Clip(table).TakeFromPile().HopTo(new(-3.4f, -0.9f), degrees: new(0, 90, 0)).WorkAt(rail)
            .SlideTo(new(-3.4f, 1.9f), new(-2.2f, 1.9f)).End();
        line.Cell(moulder).Clip(table).SlideTo(new Vector2(-1.2f, 1.9f)).WorkAt(moulder, Moulded(Timber, PaleWood))
            .SlideTo(new Vector2(-1.2f, -1.1f)).End();
        // The booth swaps in the same shape with other colours, so the table seems stained and its
        // groove stays in place.
        line.Cell(booth).Standing(new(-1, -2.5f), new(-0.5f, -1.9f)).Working(FigureClips.Paint)
            .Clip(table).SlideTo(new Vector2(-1.2f, -1.8f)).PassThrough(booth, Moulded(Walnut, Clay))
            .SlideTo(new Vector2(1.2f, -1.8f)).End();
        // The product form replaces the moulded one inside the polisher, before the table drops on
        // the pile.
        line.Cell(new Room10009GroupCell4(), polisher)
            .Clip(table).PassThrough(polisher, line.Product).SlideTo(new Vector2(1.2f, 0.95f)).DropOnPile().End();

        room.Equip(Props.PaintCans, new(3.9f, -1.75f), yaw: -90);
        room.Equip(Props.Vacuum, new(-4.1f, 2.9f));
        room.Equip(Props.Sofa, new(4, -0.7f), yaw: -90);
        room.Equip(Props.Trophy, new(4.05f, -2.7f), yaw: -90);
        room.Equip(WallProps.Certificate, WallSide.Left, 0.9f);
        room.Equip(WallProps.Picture, WallSide.Left, -0.7f);
        room.Equip(WallProps.ExtractorFan, WallSide.Back, -0.9f);
        room.PlaceTube(new(2.7f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.6f, 3.1f), load: 4);
    }

    /// <summary>
    /// Returns a model that draws a table in the given colours, so one shape serves both before and
    /// after staining.
    /// </summary>
    private static Model Moulded(Color legs, Color top) => mesh =>
    {
        foreach (var corner in Shapes.Corners)
        {
            // Legs reach up to 0.28 while the top begins at 0.27; the overlap of 0.01 hides the
            // joint.
            mesh.Cylinder(corner * new Vector3(0.23f, 0, 0.15f), 0.025f, 0.28f, legs, 6, 0, top: 0.042f);
        }

        mesh.Box(new(0, 0.27f, 0), new(0.62f, 0.06f, 0.44f), top, 0.028f);
        // The groove is an illusion of two flat sheets. The top's surface lies at 0.33, the dark
        // sheet at 0.331 and the smaller one at 0.332, so they do not flicker into each other. The
        // dark one shows as a rim 0.02 wide, half of 0.48 - 0.44.
        mesh.Flat(new(0, 0.331f, 0), 0.48f, 0.3f, legs.Shade(0.85f));
        mesh.Flat(new(0, 0.332f, 0), 0.44f, 0.26f, top);
    };
}

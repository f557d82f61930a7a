/*
 * Lays out one production room and scripts the way a single piece travels through it. Build
 * creates the intake, machines and belt first, because the cells are made from the stations these
 * calls return. It then records the piece's clips cell by cell, each picking the piece up where
 * the one before left it. Hooped and Mark supply the looks in between, until the tap fitter swaps
 * in the line's own product. Finish is called last, once the cells and props are in place.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10018: plain barrels are stained, hooped in brass, branded, tapped and tried for leaks.</summary>
public sealed class BarrelFinishing : IRoomModule
{
    /// <summary>
    /// The belt doubles back through lanes at -1.75, 0.2 and 1.75. The front lane's 1.75 is written
    /// out where it is used, so moving that lane means changing the belt, the machines and the
    /// slides together.
    /// </summary>
    private const float BackLane = -1.75f;
    private const float MiddleLane = 0.2f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10018, RoomTheme.Wine);
        var line = new Line(room, new RoomGroup10018());
        var barrels = line.Intake(ProductModels.Barrel, new(-3.7f, BackLane), capacity: 12);

        var sander = line.Machine(
            "Barrel Brush|刷桶机", "Opens the grain for the stain.|刷开木纹，方便上色。", Machines.Polisher(Teal),
            new(-2.3f, BackLane), seconds: 1.3f);
        var stainer = line.Machine(
            "Stain Sprayer|上色机", "Gives oak its cellar colour.|给橡木染上酒窖的色泽。", Machines.Sprayer(Violet, Walnut),
            new(-0.9f, BackLane), seconds: 1.3f);
        var dryer = line.Machine(
            "Drying Hood|烘干罩", "Sets the stain in seconds.|几秒钟就能让颜色定住。", Cooperage.SteamBell(Navy),
            new(0.4f, BackLane));
        var hooper = line.Machine(
            "Brass Hooper|铜箍机", "Swaps dull iron for bright brass.|把铁箍换成闪亮的铜箍。", Machines.HoopDriver(Blue),
            new(0.2f, MiddleLane));
        var brand = line.Machine(
            "Branding Iron|烙印机", "Burns the mill's mark into the lid.|把工厂的标志烙在桶盖上。",
            Machines.Stamper(Red).Emitting(Effects.Smoke, new(0.1f, 0.75f, 0.3f)),
            new(-1.9f, MiddleLane), seconds: 1.2f);
        var tapper = line.Machine(
            "Tap Fitter|装龙头机", "Screws in a little golden tap.|拧上一只金色的小龙头。", Machines.RobotArm(Yellow),
            new(-1.9f, 1.75f), seconds: 1.3f);
        var tester = line.Machine(
            "Leak Tester|试漏机", "Fills it up and waits for a drip.|灌满清水，看看漏不漏。", Machines.Filler(Green, Water),
            new(-0.4f, 1.75f));
        line.Belt(
            "Cellar Belt|酒窖传送带", "The last ride before the vineyard.|去酒庄之前的最后一程。", Gold,
            new(-3.1f, BackLane), new(1.5f, BackLane), new(1.5f, MiddleLane), new(-3.2f, MiddleLane), new(-3.2f, 1.75f),
            new(0.5f, 1.75f));
        // The rack and the stove are kept in variables because the staining and branding cells
        // take their actors, so both must be equipped before those cells are made.
        var rack = room.Equip(Props.PaintCans, new(-2.7f, -3.05f));
        var forge = room.Equip(Props.Stove, new(4.1f, -1.7f), yaw: -90);

        var barrel = line.Piece(new WoodManager10018(), barrels);
        line.Cell(sander).Standing(new(-1.6f, -2.55f), sander.At)
            .Clip(barrel).TakeFromPile().HopTo(new(-2.95f, BackLane)).WorkAt(sander, Hooped(Oak.Pale(0.3f), Slate))
            .SlideTo(new Vector2(-1.6f, BackLane)).End();

        var staining =
            line.Cell(new Room10018GroupCell2 { actorItems = [dryer.Item.Actor, rack.Actor] }, stainer, dryer)
                .Standing(new(-0.27f, -2.52f), stainer.At).Working(FigureClips.Paint);
        staining.Clip(barrel).Value(1).WorkAt(stainer, Hooped(Brown, Slate)).Value(2);
        // Only the second clip of this cell calls End. The 2 in its name matches the cell's place
        // in the line, as the 4 does in the branding cell's "4-1", so a cell inserted earlier
        // would put these numbers out of step.
        staining.Clip(barrel, "2-1").WorkAt(dryer, Hooped(Walnut, Slate)).SlideTo(new(1.5f, BackLane), new(1.5f, -0.7f))
            .End();

        // The last clip stopped at (1.5, -0.7), between two lanes, so this one first finishes the
        // run to the corner. Slides name each corner they pass, because a straight line to the
        // target would cut across the room instead of following the belt.
        line.Cell(new Room10018GroupCell3(), hooper).Standing(new(-0.75f, -0.5f), hooper.At).Working(FigureClips.Hammer)
            .Clip(barrel).SlideTo(new Vector2(1.5f, MiddleLane)).WorkAt(hooper, Hooped(Walnut, Gold))
            .SlideTo(new Vector2(-0.9f, MiddleLane)).End();

        var branding = line.Cell(new Room10018GroupPart4 { actorItems = [brand.Item.Actor, forge.Actor] }, brand)
            .Standing(new(-2.75f, -0.45f), brand.At).Working(FigureClips.Lever);
        branding.Clip(barrel).SlideTo(brand.At).Value(2);
        branding.Clip(barrel, "4-1").WorkAt(brand, Hooped(Walnut, Gold) + Mark)
            .SlideTo(new(-3.2f, MiddleLane), new(-3.2f, 1.2f)).End();

        // From the tapper on, the piece wears the line's product model. The tester passes no
        // model, so the look stays as it is.
        line.Cell(new Room10018groupCell5(), tapper).Standing(new(-2.8f, 2.45f), tapper.At).Working(FigureClips.Crank)
            .Clip(barrel).SlideTo(new Vector2(-3.2f, 1.75f)).WorkAt(tapper, line.Product).Action()
            .SlideTo(new Vector2(-1.15f, 1.75f)).End();
        line.Cell(new Room10018GroupPart6(), tester).Standing(new(0.5f, 1), tester.At)
            .Clip(barrel).WorkAt(tester).SlideTo(new Vector2(0.35f, 1.75f)).DropOnPile().End();

        room.Equip(Props.Trophy, new(4.1f, -2.5f), yaw: -90);
        room.Equip(WallProps.JarShelf, WallSide.Back, -2);
        room.Equip(WallProps.Certificate, WallSide.Left, 0.8f);
        room.Prop("Show barrel", line.Product, new(-4f, 3f), yaw: -45, scale: 1.15f);
        room.PlaceTube(new(2.9f, -2.85f), yaw: 0);
        line.Finish(desk: new(-1.2f, 3.1f), load: 4);
    }

    /// <summary>
    /// The returned model remembers both colours and draws when it is called.
    /// </summary>
    private static Model Hooped(Color wood, Color metal) => mesh =>
    {
        ProductModels.Cask(mesh, wood);
        mesh.Add(ProductModels.BarrelLid, 0, 0.43f, 0, scale: 0.78f);
        // The number of hoops depends on an exact match with Gold: four for Gold, two for anything
        // else. That is how the hooper turns two slate hoops into four brass ones, and a shaded
        // gold would get only two.
        ProductModels.Hoops(mesh, metal, metal == Gold ? [0.03f, 0.12f, 0.31f, 0.4f] : [0.08f, 0.35f]);
    };

    private static void Mark(MeshBuilder mesh)
    {
        // The star is tipped to lie flat at 0.47, a little above the lid placed at 0.43. The tilt
        // lasts until the method returns, so a model added after Mark is not turned with it.
        using var flat = mesh.At(0, 0.47f, 0, pitch: -90);
        mesh.Star(Vector3.Zero, 0.1f, 0.012f, Brown);
    }
}

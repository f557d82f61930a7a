/*
 * Lays out a whole production line in one pass: machines and belt are placed first, then a single
 * piece, the frame, is led through five cells in belt order. The cells share the pose and shape of
 * that piece, so each chain starts where the one before it left the wood, and reordering the
 * chains would break the journey. Rails and Slatted draw the shapes that the piece takes on along
 * the way. Finish closes the build once the furniture is in.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10024: a beam is ripped into two rails, which get their slats one by one.</summary>
public sealed class BedFrameRoom : IRoomModule
{
    /// <summary>
    /// Sets the number of beats, but not the layout: the holes run from -2 to 2 and the stops are
    /// centred on slat 3, so another count means changing those as well.
    /// </summary>
    private const int Slats = 5;
    private const float Back = -2.2f;
    private const float Front = 1.75f;
    private const float Turn = -3.7f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10024, RoomTheme.Moss);
        var line = new Line(room, new RoomGroup10024(), sender: new NextRoomWood10024());
        var beams = line.Intake(ProductModels.BirchBeam, new(2.8f, Back), from: WallSide.Left);

        var saw = line.Machine(
            "Rip Saw|纵剖锯", "Splits a beam into two rails.|把方料剖成两根床边。", Machines.BoardSaw(Blue), new(0.6f, Back));
        var drill = line.Machine(
            "Mortiser|榫眼机", "Bores a seat for every slat.|为每根床板条开好榫眼。",
            Machines.DrillPress(Orange), new(-1.9f, Back));
        var gluer = line.Machine(
            "Glue Station|点胶机", "One drop in each hole, and no more.|每个榫眼一滴胶，不多不少。",
            Machines.Gluer(Violet), new(Turn, -0.3f), yaw: -90);
        var feeder = line.Machine(
            "Slat Feeder|铺板机", "Deals out slats like playing cards.|像发牌一样铺上床板条。",
            BirchMachines.SlatFeeder, new(-2.1f, Front), seconds: 2);
        var hammer = line.Machine(
            "Twin Mallets|双锤机", "Knocks every slat home.|把每根板条敲得严丝合缝。",
            Machines.TripHammer(Red), new(0.1f, Front));
        line.Belt(
            "Frame Belt|床架传送带", "Wide enough for a double bed.|宽得能放下一张双人床。", Lime,
            new(2.15f, Back), new(Turn, Back), new(Turn, Front), new(1, Front));

        var frame = line.Piece(new Wood10024(), beams);
        // The rails come out of the saw 0.06 either side of the middle, and the next cell moves
        // them to the default 0.18 before boring.
        line.Cell(new Room10024GroupCell1(), saw).Before(saw).Working(FigureClips.Saw).AsksAt(CreatWoodType.Start)
            .Clip(frame).TakeFromPile().HopTo(new(1.8f, Back)).PassThrough(saw, Rails(spread: 0.06f))
            .SlideTo(new Vector2(-0.7f, Back)).End();
        line.Cell(new Room10024GroupCell2(), drill).Before(drill).Working(FigureClips.Lever)
            .Clip(frame).Become(Rails()).WorkAt(drill, Rails(holes: Walnut)).SlideTo(new(Turn, Back), new(Turn, -1.4f))
            .End();
        line.Cell(new Room10024GroupCell3(), gluer).Behind(gluer).Working(FigureClips.Paint)
            .Clip(frame).PassThrough(gluer, Rails(holes: White), reach: 0.35f).SlideTo(new(Turn, Front), new(-3, Front))
            .End();

        var laying = line.Cell(new Room10024GroupCell4(), feeder).Clip(frame).SlideTo(feeder.Beside(-0.3f)).Run(feeder);
        for (var slat = 1; slat <= Slats; slat++)
        {
            // Run does not hold the clip up, so the beats fill one feeder cycle: 2 seconds over 5
            // slats is 0.4 each, half moving and half waiting.
            var beat = feeder.Seconds / Slats;
            // Slat 1 stops the frame at -0.25 and slat 5 at 0.25, in the same steps of 0.125 as
            // the holes and the slats. Become replaces the whole shape, so the rails and the slats
            // laid so far are drawn again.
            laying.MoveTo(feeder.Beside((slat - 3) * 0.125f).AtHeight(Conveyors.Height), beat / 2)
                .Become(Rails() + Slatted(slat)).Wait(beat / 2);
        }

        laying.SlideTo(new Vector2(-1, Front)).End();
        line.Cell(new Room10024GroupCell5(), hammer).Working(FigureClips.Hammer)
            .Clip(frame).WorkAt(hammer, line.Product).SlideTo(new Vector2(0.85f, Front)).DropOnPile().Action().End();

        room.Equip(Props.Workbench, new(-0.9f, -0.3f));
        room.Equip(Props.NailKegs, new(0.3f, -0.3f));
        room.Equip(Props.TimberRack, new(-0.6f, -3.1f));
        room.Equip(Props.Ladder, new(-4.4f, -3));
        room.Equip(Props.Radio, new(-1.6f, 3.1f));
        room.Equip(WallProps.HelmetRack, WallSide.Back, -2.7f);
        room.Equip(WallProps.Chart, WallSide.Left, 1);
        room.Prop("Boards", Props.BoardPile.Model, new(-0.4f, 3.05f));
        room.PlaceTube(new(1.45f, 0.15f), yaw: 0);
        line.Finish(desk: new(-3.2f, 3.1f));
    }

    private static Model Rails(float spread = 0.18f, Color? holes = null) => mesh =>
    {
        foreach (var side in Shapes.Sides)
        {
            mesh.Slab(new(0, 0, side * spread), new(0.6f, 0.07f, 0.06f), BirchLines.Birch);
            // With no colour the pattern fails on the first test and the rails stay plain.
            for (var hole = -2; hole <= 2 && holes is { } colour; hole++)
            {
                mesh.Disc(new(hole * 0.125f, 0.072f, side * spread), 0.024f, colour, 6);
            }
        }
    };

    /// <summary>Loose slats, from the leading end.</summary>
    private static Model Slatted(int count) => mesh =>
    {
        for (var slat = 0; slat < count; slat++)
        {
            // The height of 0.07 is the top of the rails, so the slats rest on them.
            mesh.Slab(new((slat - 2) * 0.125f, 0.07f, 0), new(0.07f, 0.025f, 0.4f), PaleWood);
        }
    };
}

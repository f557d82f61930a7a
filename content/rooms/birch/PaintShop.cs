/*
 * Lays a belt that doubles back twice past six machines, then writes one chain of moves for each
 * of the six cells. They all drive the same bed piece, whose pose and shape carry over from chain
 * to chain, so they must stay in belt order. The bed turns white in the vat and takes its final
 * look in the booth; the later stops leave its shape alone. The last cell forks into two clips
 * that start from one saved pose.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10026: beds are brushed, dipped in primer, painted, dried and varnished.</summary>
public sealed class PaintShop : IRoomModule
{
    /// <summary>
    /// The three stretches of the belt lie on these first three values, and machines and slides
    /// reuse them to stay on it.
    /// </summary>
    private const float Back = -2.2f;
    private const float Middle = -0.2f;
    private const float Front = 1.75f;
    private const float Far = 2.1f;
    private const float Near = -3.8f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10026, RoomTheme.Mint);
        var line = new Line(room, new RoomGroup10026());
        var beds = line.Intake(ProductModels.Bed, new(-2.9f, Back), from: WallSide.Right);

        var brushes = line.Machine(
            "Buffing Brushes|抛光刷", "Paint only sticks to a clean bed.|床刷干净了，漆才挂得住。",
            Machines.Polisher(Blue), new(-1.3f, Back));
        var filler = line.Machine(
            "Putty Hopper|腻子机", "Fills every knot and crack.|填平每个节疤和裂缝。",
            Machines.Filler(Yellow, Cream), new(0.7f, Back), seconds: 1.3f);
        var vat = line.Machine(
            "Primer Vat|底漆池", "One dip coats every corner.|浸一下，角角落落都上漆。",
            BirchMachines.DippingVat, new(0.1f, Middle), seconds: 2);
        var booth = line.Machine(
            "Paint Booth|喷漆房", "In goes white, out comes colour.|白着进去，亮丽出来。",
            Machines.PaintBooth(Red), new(-2.3f, Middle));
        var lamps = line.Machine(
            "Heat Lamps|烤漆灯", "Nobody has time to watch paint dry.|没人有空干等油漆晾干。",
            BirchMachines.HeatLamps, new(-2.2f, Front));
        var varnisher = line.Machine(
            "Varnish Gun|清漆喷枪", "The last coat is the one that shines.|最后一道漆，光彩照人。",
            Machines.Sprayer(Leaf, Gold), new(-0.4f, Front), seconds: 1.2f);
        line.Belt(
            "Paint Line|喷漆流水线", "It has been every colour in its time.|它自己也染过各种颜色。", Pink,
            new(-2.25f, Back), new(Far, Back), new(Far, Middle), new(Near, Middle), new(Near, Front), new(1, Front));

        // The cells that drive extra mechanisms or props are made up front, so that their fields
        // are filled before line.Cell takes them.
        var dusting = new Room10026GroupCell1
        {
            animator1 = room.Mechanism("Blower", BirchMachines.Blower(Orange, Effects.Sawdust), new(-2.1f, -3.1f)),
            animator2 = room.Mechanism("Blower", BirchMachines.Blower(Orange, Effects.Sawdust), new(-0.4f, -3.1f)),
        };
        var puttying = new Room10026GroupCell2
        {
            animator1 = room.Mechanism("Shaker", BirchMachines.PaintShaker, new(3.1f, -3)),
        };
        var varnishing = new Room10026GroupCell6
        {
            actorItems =
            [
                room.Equip(Props.WorkLamp, new(2.1f, -3.1f)).Actor,
                room.Equip(Props.Mixer, new(-4.5f, 3.1f)).Actor,
                room.Equip(Props.PaintCans, new(3.1f, -1.9f)).Actor,
            ],
        };

        var bed = line.Piece(new WoodManager10026(), beds);
        line.Cell(dusting, brushes).Before(brushes)
            .Clip(bed).TakeFromPile().HopTo(new(-2.05f, Back)).Value(1).PassThrough(brushes).Value(2)
            .SlideTo(new Vector2(-0.3f, Back)).End();
        // The filler is the last stop on the back stretch, so this slide also takes the bed round
        // the far end and on to the middle one.
        line.Cell(puttying, filler).Standing(new(1.45f, -1.45f), filler.At).Working(FigureClips.Paint)
            .Clip(bed).Action().Value(1).WorkAt(filler).SlideTo(new(Far, Back), new(Far, Middle), new(1.3f, Middle))
            .End();
        // The bed hops in from one side and out at the other, as the vat wall is 0.5 high and
        // blocks a slide. Sinking, soaking and rising take 0.6, 0.8 and 0.6 seconds, which is the
        // 2 seconds of one vat cycle, so change them together. The white shape is swapped in while
        // the bed is down, before it rises.
        line.Cell(new Room10026GroupCell3(), vat).Standing(new(-0.8f, -0.8f), vat.At).Working(FigureClips.Lever)
            .Clip(bed).SlideTo(vat.Beside(0.95f)).HopTo(vat.At, 0.72f, 0.4f).Run(vat)
            .MoveTo(vat.At.AtHeight(0.08f), 0.6f).Wait(0.8f).Become(Primed).MoveTo(vat.At.AtHeight(0.72f), 0.6f)
            .HopTo(vat.Beside(-1.1f), seconds: 0.4f).End();
        line.Cell(new Room10026GroupCell4(), booth).Working(FigureClips.Operate)
            .Clip(bed).PassThrough(booth, line.Product, reach: 0.8f).SlideTo(new(Near, Middle), new(Near, 0.9f)).End();
        line.Cell(new Room10026GroupCell5(), lamps)
            .Clip(bed).SlideTo(new Vector2(Near, Front)).PassThrough(lamps, reach: 0.85f).End();

        var finishing = line.Cell(varnishing, varnisher).Standing(new(0.5f, 1.1f), varnisher.At)
            .Working(FigureClips.Paint);
        // This clip stops short of End because the bed still has to reach the pile, by one of the
        // two clips below.
        finishing.Clip(bed).WorkAt(varnisher).SlideTo(new Vector2(0.65f, Front)).Value(1);
        var varnished = bed.Pose;
        finishing.Clip(bed, "6-1").Toss(new(0, 360, 0), 0.35f, 0.9f).DropOnPile().End();
        // Puts the bed back at the varnisher's exit; the first ending has already moved the pose
        // to the pile.
        bed.Pose = varnished;
        finishing.Clip(bed, "6-2").DropOnPile().End();

        room.Equip(WallProps.ExtractorFan, WallSide.Left, 1);
        room.Equip(WallProps.SafetySign, WallSide.Back, -3);
        foreach (var (index, colour) in new[] { Teal, Pink, Yellow, Violet, Teal }.Index())
        {
            // Five splashes run from x -3.4 to 2, in turn on either side of the middle stretch.
            // Steps of 80 degrees hide that they share one outline.
            room.Paint(
                "Splash", Splash(colour), new(index * 1.35f - 3.4f, index % 2 == 0 ? 0.75f : -1.2f), yaw: index * 80);
        }

        room.PlaceTube(new(4.2f, -2.75f), yaw: 0);
        line.Finish(desk: new(-3.5f, 3.15f));
    }

    /// <summary>
    /// Wraps the call so that it has the single parameter a Model needs, with the colour fixed to
    /// white.
    /// </summary>
    private static void Primed(MeshBuilder mesh) => ProductModels.Bedstead(mesh, White);

    private static Model Splash(Color colour) => mesh =>
    {
        mesh.Disc(new(0, Floors.PaintHeight, 0), 0.17f, colour.Pale(0.25f), 9);
        // Overlaps the first disc at the same height, which does not show because the colour is
        // the same. The third lies clear of both, like a stray drop.
        mesh.Disc(new(0.16f, Floors.PaintHeight, 0.08f), 0.1f, colour.Pale(0.25f), 8);
        mesh.Disc(new(-0.26f, Floors.PaintHeight, 0.06f), 0.045f, colour.Pale(0.25f), 6);
    };
}

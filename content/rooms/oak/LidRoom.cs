/*
 * Builds a room that turns a batch of staves into one round lid. Build places the stations and two
 * separate belts, with the carousel bridging the gap between them. The first cell widens the panel
 * two staves at a time using Panel, the next pins and presses it, and Ride then moves it round the
 * table in small steps, changing its outline at the saw. The drum sander gives it the line's
 * product model.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10015: eight staves are laid side by side, dowelled, and sawn round on a carousel.</summary>
public sealed class LidRoom : IRoomModule
{
    /// <summary>
    /// This must stay even, because staves are taken in pairs: with 7, the laying loop would stop
    /// at 6. Panel also uses it to centre the row.
    /// </summary>
    private const int Staves = 8;
    private const float BackLane = -1.6f;
    /// <summary>
    /// The distance of the lid's centre from the carousel's axis. The slide onto the table and the
    /// first step of Ride both rely on it, so the piece doesn't jump between them.
    /// </summary>
    private const float Orbit = 0.55f;

    public void Build(Level level)
    {
        var room = level.AddRoom(10015, RoomTheme.Tangerine, new BaseRoom10015());
        var line = new Line(
            room, new RoomGroup10015(), new RoomEndBase { minWorkingCout = Staves }, new NextRoomWood10015());
        var staves = line.Intake(ProductModels.Stave, new(-4.1f, BackLane), capacity: 4 * Staves);

        var layer = line.Machine(
            "Stave Layer|排板机", "Lays eight staves edge to edge.|把八片桶板并排铺好。", Machines.Loader(Teal),
            new(-2.8f, BackLane), seconds: 0.6f);
        var doweller = line.Machine(
            "Doweller|木销机", "Pins them together without a drop of glue.|只用木销拼合，不用一滴胶。",
            Machines.Nailer(Blue), new(-1.2f, BackLane), seconds: 1);
        var clamp = line.Machine(
            "Panel Clamp|拼板夹", "Squeezes every seam shut.|把每条缝隙都压得严严实实。",
            Machines.Clamp(Red), new(0.3f, BackLane), seconds: 1.2f, behaviour: new Room10015Part2Machine2());
        var carousel = line.Machine(
            "Rounding Carousel|旋转锯台", "One ride, and a square comes off round.|转一圈，方板就成了圆盖。",
            Cooperage.Carousel(Green.Shade(0.85f)), new(-0.9f, 0.15f), seconds: 2.8f, repairSpot: new(1f, 0.65f));
        var sander = line.Machine(
            "Lid Sander|桶盖砂光机", "Leaves the rim smooth to the hand.|把盖沿打磨得光滑顺手。",
            Machines.DrumSander(Violet), new(-0.2f, 1.75f), seconds: 1.2f);
        line.Belt(
            "Panel Belt|拼板传送带", "Brings the panels to the carousel.|把拼板送上旋转锯台。", Yellow,
            new(-3.45f, BackLane), new(1.5f, BackLane), new(1.5f, 0.15f), new(0.1f, 0.15f));
        line.Belt(
            "Lid Belt|桶盖传送带", "Takes the lids off the ride.|把桶盖从锯台上接走。", Blue,
            new(-1.9f, 0.15f), new(-3, 0.15f), new(-3, 1.75f), new(1, 1.75f));

        var panel = line.Piece(new WoodManager10015(), staves);
        var laying = line.Cell(layer).Standing(new(-2, -2.25f), new(-2.5f, BackLane)).Working(FigureClips.Lever)
            .AsksAt(CreatWoodType.End)
            .Clip(panel).TakeFromPile(2).Run(layer).HopTo(layer.At, seconds: 0.4f).Become(Panel(2));
        // The first two staves are laid above, and this loop adds the pairs that make 4, 6 and 8.
        // Its waits of 0.25 and 0.35 add up to 0.6, the layer's own running time, so all three
        // should change together.
        for (var count = 4; count <= Staves; count += 2)
        {
            laying.Wait(0.25f).TakeFromPile(2).Run(layer).Wait(0.35f).Become(Panel(count));
        }

        laying.Wait(0.3f).SlideTo(new Vector2(-2, BackLane)).End();
        // The clamp closes the panel by drawing it again with no gap. The staves keep their
        // spacing and only grow wider.
        line.Cell(new Room10015GroupCell2(), doweller, clamp)
            .Standing(new(0.15f, -2.35f), new(-0.6f, BackLane)).Working(FigureClips.Hammer)
            .Clip(panel).WorkAt(doweller).WorkAt(clamp, Panel(Staves, gap: 0))
            .SlideTo(new(1.5f, BackLane), new(1.5f, -0.4f)).End().Value(2);
        var rounding = line.Cell(carousel).ReadiedByCode().Standing(new(-2.3f, -0.55f), carousel.At)
            .Working(FigureClips.Crank)
            .Clip(panel).SlideTo(new(1.5f, 0.15f), carousel.Beside(Orbit)).Run(carousel);
        // The ride ends on the far side of the table, at -0.9 - 0.55 = -1.45, from where the slide
        // takes the lid onto the second belt.
        Ride(rounding, carousel).SlideTo(new(-3, 0.15f), new(-3, 1.2f)).End();
        line.Cell(new Room10015GroupCell4(), sander).Standing(new(0.75f, 1.05f), new(0.2f, 1.75f))
            .Clip(panel).SlideTo(new Vector2(-3, 1.75f)).PassThrough(sander, line.Product)
            .SlideTo(new Vector2(0.85f, 1.75f)).DropOnPile().Action().End();

        room.Equip(Props.DraftingTable, new(-4.2f, 0), yaw: -90);
        room.Equip(Props.NailKegs, new(2.2f, -3));
        room.Equip(Props.Radio, new(4.55f, -2.5f), yaw: -90);
        room.Equip(Props.Vacuum, new(-4.2f, 1.2f), yaw: -45);
        room.Equip(WallProps.Dartboard, WallSide.Left, 0.9f);
        room.Equip(WallProps.Clock, WallSide.Back, -1.9f);
        room.Prop("Flowers", Props.FlowerBox.Model, new(-4.3f, 3));
        room.PlaceTube(new(3.4f, -2.85f), yaw: 0);
        line.Finish(desk: new(-2.9f, 3.1f));
    }

    /// <summary>
    /// A turn and a half, losing its corners at the first pass of the saw and the rest at the second.
    /// </summary>
    private static PieceClip Ride(PieceClip clip, Station carousel)
    {
        const int StepsPerTurn = 16;
        // The multiplication comes first, so integer arithmetic gives 16 × 3 / 2 = 24 steps. At
        // 2.8 seconds for the machine, each step lasts about 0.117 seconds and the ride ends with
        // the carousel's run.
        const int Steps = StepsPerTurn * 3 / 2;
        for (var step = 1; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / StepsPerTurn);
            // The piece turns 22.5 degrees for each step of 22.5 degrees around the table, as if
            // it were fixed to it. The angle builds on the clip's current pose, so it has to be
            // read anew before each move.
            var degrees = clip.Pose.Degrees + Vector3.UnitY * 360f / StepsPerTurn;
            // Linear easing joins the short moves into one even motion, where a softer ease would
            // slow down at every step.
            clip.MoveTo(
                carousel.Beside(cos * Orbit, -sin * Orbit).AtHeight(Conveyors.Height), carousel.Seconds / Steps,
                degrees, Ease.Linear);
            // The blade stands on the -z side, which the piece reaches a quarter turn in, at step
            // 4, and again at step 20. StepsPerTurn must be divisible by 4 for a step to fall
            // exactly there.
            if (step % StepsPerTurn == StepsPerTurn / 4)
            {
                // Step 4 gives an octagon and step 20 a 14-sided disc. The variable is declared
                // inside the loop, so each model keeps its own value.
                var sides = step < StepsPerTurn ? 8 : 14;
                clip.Become(mesh => mesh.Cylinder(Vector3.Zero, 0.23f, 0.05f, Oak.Pale(0.2f), sides, 0));
            }
        }

        return clip;
    }

    private static Model Panel(int staves, float gap = 0.012f) => mesh =>
    {
        for (var i = 0; i < staves; i++)
        {
            // Places depend on the full count, so a half-laid panel fills from one edge and its
            // staves never shift. Centres run from -0.196 to 0.196, and eight widths of 0.056 make
            // 0.448, nearly square against the length of 0.46.
            mesh.Slab(
                new(0, 0, (i - (Staves - 1) / 2f) * 0.056f), new(0.46f, 0.05f, 0.056f - gap), Oak.Pale(i % 2 * 0.2f));
        }
    };
}

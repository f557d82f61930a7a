/*
 * Builds a room where one piece becomes several. Build has an arm stand the round up, then leaves
 * the second cell to AddSplitting, which records a clip for each stroke and one more for the
 * quarters that come away. The saw and the jointer then handle a quarter at a time. Standing and
 * Quarter both draw their wood through Wedge, so the pieces match before and after the split, and
 * Blanks and TwoStaves share their spacing.
 */
using CinderMill.Game.Production;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>Room 10014: a round is stood on end and split into quarters, and each quarter gives two staves.</summary>
public sealed class StaveRoom : IRoomModule
{
    /// <summary>
    /// Standing turns its wedges by a fixed 90 degrees and Wedge draws a quarter circle, so another
    /// number here would need new geometry as well.
    /// </summary>
    private const int Quarters = 4;
    private const float BackLane = -1.6f;

    /// <summary>
    /// The index is the number of quarters still standing: Rounds[4] is whole and Rounds[0] draws
    /// nothing. Range takes a count, hence the extra one.
    /// </summary>
    private static readonly Model[] Rounds = [.. Enumerable.Range(0, Quarters + 1).Select(Standing)];

    public void Build(Level level)
    {
        var room = level.AddRoom(10014, RoomTheme.Olive);
        var line = new Line(
            room, new RoomGroup10014(), new RoomEndBase { maxWorkingCout = Quarters }, new NextWoodRoom10014());
        var rounds = line.Intake(ProductModels.OakRound, new(1.6f, BackLane));

        var arm = line.Machine(
            "Tipping Arm|立料机械臂", "Stands each round on its end.|把橡木段竖立起来。", Machines.RobotArm(Orange),
            new(0.3f, BackLane), seconds: 1.3f);
        var splitter = line.Machine(
            "Wedge Splitter|劈木机", "Splits along the grain, so no stave leaks.|顺纹劈开，桶板才不会渗漏。",
            Machines.Splitter(Red), new(-1.6f, BackLane), seconds: 1, repairSpot: new(-0.15f, -0.65f));
        var clamp = line.Machine(
            "Holding Ram|固定器", "Keeps the round from jumping.|牢牢顶住木段，不让它跳动。",
            Cooperage.Steady, new(-1.6f, -0.8f), seconds: 1, behaviour: new Room10014gudingqiMachine());
        var saw = line.Machine(
            "Stave Saw|桶板锯", "Gets two blanks out of every quarter.|每块木料锯出两片毛坯。",
            Machines.BandSaw(Blue), new(-3.3f, 0.9f), yaw: -90, seconds: 1);
        var jointer = line.Machine(
            "Stave Jointer|桶板刨", "Gives each stave its gentle curve.|为每片桶板刨出柔和的弧度。",
            Machines.Planer(Violet), new(-1.3f, 1.75f), seconds: 1);
        line.Belt(
            "Stave Belt|桶板传送带", "Goes the long way round, at a trot.|绕场一周，一路小跑。", Teal,
            new(0.95f, BackLane), new(-3.3f, BackLane), new(-3.3f, 1.75f), new(0.5f, 1.75f));

        var round = line.Piece(new WoodManagerRoom10014(), rounds);
        // The hop tips the lying round by 90 degrees. Rounds[Quarters] is already drawn upright,
        // so the rotation must return to zero at once, and 0.01 seconds is too short for the turn
        // to be noticed.
        line.Cell(arm).Standing(new(-0.6f, -0.95f), new(0, BackLane))
            .Clip(round).TakeFromPile().Run(arm).HopTo(arm.At, 0.55f, 0.7f, new(0, 0, 90))
            .Become(Rounds[Quarters]).Turn(Vector3.Zero, 0.01f).MoveTo(arm.At.AtHeight(Conveyors.Height), 0.25f)
            .Wait(0.3f)
            .SlideTo(new Vector2(-0.7f, BackLane)).End();
        AddSplitting(line, round, splitter, clamp);
        line.Cell(new Room10014GroupCell3(), saw).ReadiedByCode().Standing(new(-2.45f, 1.15f), new(-3.3f, 0.9f))
            .Working(FigureClips.Saw)
            .Clip(round).SlideTo(new Vector2(-3.3f, BackLane)).Value(1).PassThrough(saw, Blanks)
            .SlideTo(new Vector2(-3.3f, 1.3f)).End();
        line.Cell(new Room10014GroupCell4(), jointer).Standing(new(-0.3f, 1.1f), new(-0.9f, 1.75f))
            .Clip(round).SlideTo(new Vector2(-3.3f, 1.75f)).PassThrough(jointer, TwoStaves)
            .SlideTo(new Vector2(0.35f, 1.75f)).DropOnPile().Action().End();

        room.Equip(Props.ChoppingBlock, new(-2.6f, -2.95f));
        room.Equip(Props.Vice, new(-1.4f, -3));
        room.Equip(Props.BoardPile, new(-1.2f, 0.45f));
        room.Equip(Props.Lockers, new(4.1f, -2.5f), yaw: -90);
        room.Equip(WallProps.ToolBoard, WallSide.Back, -1.9f);
        room.Equip(WallProps.Calendar, WallSide.Left, 0.8f);
        room.Prop("Offcuts", Props.OffcutSkip.Model, new(-3.8f, -2.9f));
        room.Prop("Plant", Props.Cactus.Model, new(-4, 3));
        room.PlaceTube(new(3, -2.85f), yaw: 0);
        // One round gives 4 × 2 = 8 staves, so least equals the yield of one round and load that
        // of two.
        line.Finish(desk: new(-2.9f, 3.1f), load: 16, least: 8);
    }

    /// <summary>
    /// Three strokes each send a new piece on, and after the fourth the round itself is the last quarter.
    /// </summary>
    private static void AddSplitting(Line line, Piece round, Station splitter, Station clamp)
    {
        var cell = line.Cell(new Room10014GroupCell2(), splitter, clamp).Standing(new(-2.45f, -0.9f), splitter.At)
            .Working(FigureClips.Hammer);
        var landing = new Vector2(-2.55f, BackLane);
        for (var stroke = 1; stroke <= Quarters; stroke++)
        {
            // The ram is started before the splitter so that it holds the round when the wedge
            // comes down. After the first stroke the round is already at the splitter, and the
            // slide leads nowhere new.
            var clip = cell.Clip(round, $"2-{stroke}").SlideTo(splitter.At).Run(clamp).Run(splitter).Wait(0.7f);
            if (stroke < Quarters)
            {
                // Strokes 1, 2 and 3 leave three, two and one quarters standing.
                clip.Become(Rounds[Quarters - stroke]).Action().Wait(0.3f).End();
            }
            else
            {
                clip.Become(Quarter).HopTo(landing, seconds: 0.4f).End();
            }
        }

        // The loop ends with the last quarter lying at the landing. That pose is saved because the
        // next clip must start elsewhere, while the following cell has to carry on from here.
        var lying = round.Pose;
        round.Pose = lying with { Position = splitter.At.AtHeight(Conveyors.Height) };
        // This is the path of a quarter that has been split off: it borrows the lying pose, starts
        // from the splitter and hops to the same landing. The with expression made a copy, so the
        // saved pose is unchanged when it is put back.
        round.Clip("2-end").HopTo(landing, seconds: 0.3f);
        round.Pose = lying;
    }

    private static Model Standing(int quarters) => mesh =>
    {
        for (var i = 0; i < quarters; i++)
        {
            // The left matrix applies first, so each wedge is nudged away from the heart before it
            // is rolled into its place. That opens a thin cross of gaps, where a nudge after the
            // roll would only shift the whole round. The final step stands it up and lifts it by
            // 0.19, half its length.
            using var upright =
                mesh.At(Matrix4x4.CreateTranslation(0.006f, 0.006f, 0) * Placement.At(0, 0, 0, roll: i * 90)
                    * Placement.At(0, 0.19f, 0, pitch: 90));
            Wedge(mesh);
        }
    };

    private static void Quarter(MeshBuilder mesh)
    {
        // The wedge is turned to lie along the belt. It fills only one side of its axis, so a
        // shift of 0.08, half the 0.16 radius, brings it roughly over the middle.
        using var lying = mesh.At(0, 0, 0.08f, yaw: 90);
        Wedge(mesh);
    }

    /// <summary>A quarter of a round along z, with its heart on the axis.</summary>
    private static void Wedge(MeshBuilder mesh)
    {
        mesh.Prism(
            Vector3.Zero, 0.38f, Oak.Pale(0.25f), new(0, 0), new(0.16f, 0), new(0.14f, 0.08f), new(0.08f, 0.14f),
            new(0, 0.16f));
        // The bark reaches 0.19 against the wood's 0.16, but starts a little inside the two split
        // faces, so those show pale oak. It is also 0.01 shorter, which keeps its ends from
        // coinciding with the wood's.
        mesh.Prism(
            Vector3.Zero, 0.37f, Walnut, new(0.02f, 0.02f), new(0.19f, 0.005f), new(0.165f, 0.095f),
            new(0.095f, 0.165f), new(0.005f, 0.19f));
    }

    /// <summary>
    /// Blanks 0.14 wide with centres 0.17 apart leave a gap of 0.03 between them.
    /// </summary>
    private static void Blanks(MeshBuilder mesh) =>
        Array.ForEach(
            Shapes.Sides, side => mesh.Box(new(0, 0, side * 0.085f), new(0.46f, 0.06f, 0.14f), Oak.Pale(0.25f), 0.01f));

    /// <summary>
    /// The offset of 0.085 matches the one in Blanks, so each stave appears just where its blank
    /// was.
    /// </summary>
    private static void TwoStaves(MeshBuilder mesh) =>
        Array.ForEach(Shapes.Sides, side => mesh.Add(ProductModels.Stave, 0, 0, side * 0.085f));
}

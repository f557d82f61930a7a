/*
 * Validates the plots of each PlotManager in the content and reports broken rules to
 * content.Problems. Check tests the plots as a set, hands them one by one to CheckPlot for their
 * children, walls and neighbours, and ends with CheckZones over the whole scene. CheckPlot goes on
 * to CheckWays, and to CheckMachine if the plot has a machine. The distance tests take the
 * character's radius from the CharacterMover in the scene, so one must exist there, active or not.
 */
using CinderMill.Game.Plots;

namespace CinderMill.Content.Plots;

/// <summary>The workshop's plots have what the game looks up, and its chain can be played through.</summary>
public sealed class WorkshopCheck : IContentCheck
{
    /// <summary>
    /// WorkshopScene passes isOpen: false for two plots of its chain, so this limit leaves no room
    /// for a third.
    /// </summary>
    private const int MostClosedWorkingPlots = 2;

    public void Check(ContentSet content)
    {
        foreach (var manager in content.All<PlotManager>())
        {
            var (problems, plots) = (content.Problems, manager.plotItems);
            // Common plots are exempt from the rules on types and closed plots, but the id test
            // below covers them too.
            var working = plots.FindAll(plot => plot.plotType != PlotType.common);
            foreach (var type in Enum.GetValues<PlotType>().Where(type => type != PlotType.common))
            {
                problems.Require(working.Count(plot => plot.plotType == type) == 1, manager, $"needs one {type} plot");
            }

            problems.Require(
                working.Count(plot => !plot.isTrue) <= MostClosedWorkingPlots, manager, "starts with too much closed");
            problems.Require(
                plots.DistinctBy(plot => plot.ItemId).Count() == plots.Count, manager, "repeats a plot id");
            problems.Require(
                working.Where(plot => plot.HasMachine).CountBy(plot => plot.output).All(pair => pair.Value == 1),
                manager,
                "has two plots with one output, which would share a saved stack");
            plots.ForEach(plot => CheckPlot(problems, plot));
            CheckZones(problems, manager.Node.Root);
        }
    }

    private static void CheckPlot(Problems problems, PlotItem plot)
    {
        problems.RequireChildren(
            plot.Node, "Plot", "Start", "End", "Effect", PlayerController.WorkingZone, PlayerController.CarryZone);
        problems.RequireStates(plot.Plot.Require<Animator>(), PlotItem.ShowState);
        // Distinct indexes are counted, so two walls on one side cannot make up for a side without
        // one.
        problems.Require(
            plot.wallList.DistinctBy(wall => wall.index).Count() == Hex.Sides.Length, plot, "lacks a wall");
        foreach (var wall in plot.wallList)
        {
            if (wall.targetPlotItem is { } neighbour)
            {
                var isThere = Vector3.Distance(wall.GetRayCastHitPoint(), neighbour.Node.Position) < 0.01f;
                // The zone is looked for among this plot's own triggers, and it is needed just
                // when the neighbour starts closed.
                var canPay = plot.triggerList.Exists(zone => zone.targetPlotItem == neighbour);
                problems.Require(isThere, wall, $"names a neighbour that is not on side {wall.index}");
                problems.Require(neighbour.isTrue || canPay, wall, "faces a closed plot with no zone to pay in");
            }
        }

        CheckWays(problems, plot);
        if (plot.HasMachine)
        {
            CheckMachine(problems, plot);
        }
    }

    /// <summary>Floods the fenced plot from its front, to see that its things cut off no zone.</summary>
    private static void CheckWays(Problems problems, PlotItem plot)
    {
        const float Stride = 0.1f;
        var radius = plot.Node.Root.GetInChildren<CharacterMover>(includeInactive: true)!.Radius;
        var boxes = plot.Node.GetAllInChildren<BoxCollider>(includeInactive: true);
        var solids = boxes.FindAll(box => !box.IsTrigger && box.Node.Layer != PlotBorder.PlotLayer);
        Vector2[] steps = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        // Cells hold whole numbers and are scaled by Stride only when they are measured, so the
        // set can compare them exactly. With an apothem of 2 the flood would start 1.5 from the
        // centre, at cell (0, 15). That first cell is taken as reached without a test.
        List<Vector2> reached = [new(0, MathF.Round(Hex.Apothem * 0.75f / Stride))];
        HashSet<Vector2> seen = [.. reached];
        for (var i = 0; i < reached.Count; i++)
        {
            // The list grows while the loop walks it, which makes this a breadth-first search.
            // seen.Add comes before IsFree, so a blocked cell is measured once however many
            // neighbours lead to it. The flood must end, because IsFree refuses cells as far out
            // as Hex.Scale.
            reached.AddRange([.. steps.Select(step => reached[i] + step).Where(seen.Add).Where(IsFree)]);
        }

        foreach (var zone in boxes.Where(box => box.IsTrigger))
        {
            problems.Require(reached.Exists(cell => Distance(zone, cell) < Stride), zone, "cannot be walked to");
        }

        bool IsFree(Vector2 cell) => (cell * Stride).Length() < Hex.Scale
            && solids.TrueForAll(solid => Distance(solid, cell) >= radius);

        float Distance(BoxCollider box, Vector2 cell)
        {
            // Points lie 0.5 above the plot's origin, so the height of a box counts in the
            // distance as well as its place on the ground.
            var point = plot.Node.Position + (cell * Stride).AtHeight(0.5f);
            return Vector3.Distance(box.NearestPoint(point), point);
        }
    }

    private static void CheckMachine(Problems problems, PlotItem plot)
    {
        var (graph, isMine) = (plot.anim.Graph, plot.plotType == PlotType.mine);
        problems.Require(graph.DefaultState != PlotItem.WorkState, plot, "would work by itself");
        // A missing plotGoods gives null, which equals neither true nor false, so it is reported
        // for a mine and for other machines alike.
        problems.Require(
            plot.plotGoods?.needAddSelf == isMine, plot, "needs a stack, which only a mine fills by itself");
        // Reads as (box is null) == isMine: a mine must have no box on its working node, and
        // another machine must have one.
        problems.Require(plot.working.Get<BoxCollider>() is null == isMine, plot, "is worked only if it is no mine");
        // Comparing with != true lets a plot without a tip position pass.
        problems.Require(
            plot.plotGoods?.tipsPosition?.IsBelow(plot.Plot) != true, plot, "would lose its tip while closed");
        if (!isMine)
        {
            problems.RequireStates(plot.Node.Root.GetInChildren<PlayerController>(true)!.anim, plot.AnimName);
        }

        var pass = graph.States.Find(state => state.Name == PlotItem.WorkState)?.Behaviours.OfType<EventCallBack>();
        // A missing state or callback gives null, which fails the pattern. Other events may stand
        // between the first and the last two. With startRate 0 and endRate 30, a start on 0 with
        // create and stop both on 24 passes, while create on 20 and stop on 24 does not.
        var isSound = pass?.FirstOrDefault() is
        {
            animatorDatas:
                [
                { animationName: animationEventName.StartMachine } start, ..,
                { animationName: animationEventName.CreateObj } create,
                { animationName: animationEventName.StopMachine } stop,
                ],
        } events
            && start.frameRate == events.startRate && create.frameRate == stop.frameRate
            && stop.frameRate <= events.endRate;
        problems.Require(isSound, plot, "must start on its first frame, and create and stop on one frame");
    }

    // Leaving any zone ends the character's job, so it must never be able to stand in two.
    private static void CheckZones(Problems problems, Node scene)
    {
        // The character can touch two zones at once if their gap is less than its width. With a
        // radius of 0.3, zones 0.5 apart are reported and zones 0.7 apart pass.
        var width = 2 * scene.GetInChildren<CharacterMover>(includeInactive: true)!.Radius;
        var boxes = scene.GetAllInChildren<BoxCollider>(includeInactive: true);
        var zones = boxes.FindAll(box => box.IsTrigger);
        foreach (var (index, zone) in zones.Index())
        {
            var middle = zone.Node.PointToWorld(zone.Centre);
            // Unlike CheckWays, this counts solid boxes on every layer and from the whole scene,
            // neighbouring plots included.
            var isFree = boxes.TrueForAll(box =>
                box.IsTrigger || Vector3.Distance(box.NearestPoint(middle), middle) >= width / 2);
            problems.Require(isFree, zone, "leaves the character no room to stand in it");
            // Starting after the zone's own index compares each pair once, and never a zone with
            // itself.
            foreach (var other in zones.Skip(index + 1).Where(other => Gap(zone, other) < width))
            {
                problems.Add(zone, $"is within the character's width of {other.Node.Path}");
            }
        }
    }

    /// <summary>Stepping to the nearest point of each box in turn closes in on the gap between them.</summary>
    private static float Gap(BoxCollider one, BoxCollider other)
    {
        // The result is the distance between a point of one box and a point of the other, so it
        // may overstate the gap but not understate it. For boxes from 0 to 1 and from 1.5 to 2.5
        // on one axis and level on the others, the point goes from 0.5 to 1.5 and back to 1, and
        // the gap is 0.5.
        var point = one.Node.PointToWorld(one.Centre);
        for (var round = 0; round < 16; round++)
        {
            point = one.NearestPoint(other.NearestPoint(point));
        }

        return Vector3.Distance(point, other.NearestPoint(point));
    }
}

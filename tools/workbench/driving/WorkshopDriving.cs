using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Driving;

/// <summary>Plays the workshop as a player does: by its buttons and its stick.</summary>
public static class WorkshopDriving
{
    private const float Arrived = 0.1f;
    private const float LongestWalk = 8;

    /// <summary>The open plot in the middle, which all ways cross.</summary>
    public static PlotItem Green => Plot(PlotType.common);

    public static Vector3 PadFor(PlotItem plot) =>
        Green.triggerList.First(pad => pad.targetPlotItem == plot).Node.Position;

    public static Vector3 Front(PlotItem plot) => plot.Node.Position + new Vector3(0.8f, 0, 1);

    public static PlotItem Plot(PlotType type) => PlotManager.Instance!.plotItems.First(plot => plot.plotType == type);

    public static GameDriver EnterWorkshop(this GameDriver game) =>
        game.Tap(UIPage.GetPage<UIMenu>()!.WorkshopBtn).WaitUntil(() => PlotManager.Instance is not null).WaitForLevel()
            .Wait(1);

    public static GameDriver LeaveWorkshop(this GameDriver game) =>
        game.Tap(UIPage.GetPage<UIGoodsView>()!.FactoryBtn).WaitUntil(() => PlotManager.Instance is null).WaitForLevel()
            .Wait(1);

    /// <summary>Steers straight for each point in turn and then lets go. Fails if something is in the way.</summary>
    public static GameDriver WalkTo(this GameDriver game, params Vector3[] points)
    {
        foreach (var point in points.Where(point => !game.TryWalkTo(point, LongestWalk)))
        {
            throw new StepFailedException($"The way to {point} ends at {PlayerController.Instance!.Node.Position}.");
        }

        return game;
    }

    public static bool TryWalkTo(this GameDriver game, Vector3 point, float seconds)
    {
        var (character, grip) = (PlayerController.Instance!.Node, game.Size * new Vector2(0.5f, 0.8f));
        game.Press(grip);
        for (var deadline = game.Played + seconds; Way().Length() > Arrived && game.Played < deadline;)
        {
            game.Move(grip + Vector2.Normalize(Way()) * game.Size.Y / 12);
        }

        var hasArrived = Way().Length() <= Arrived;
        game.Release(grip);
        return hasArrived;

        // On screen, where -x is right and +z is down.
        Vector2 Way() => new(character.Position.X - point.X, point.Z - character.Position.Z);
    }

    public static GameDriver Buy(this GameDriver game, PlotItem plot) =>
        game.WalkTo(PadFor(plot)).WaitUntil(() => plot.Plot.Active, 10).Wait(1).WalkTo(Green.Node.Position);

    /// <summary>Goes by way of the green, and round the machines rather than through them.</summary>
    public static GameDriver Visit(this GameDriver game, Node zone)
    {
        var here = PlotManager.Instance!.plotItems.MinBy(plot =>
            Vector3.Distance(plot.Node.Position, PlayerController.Instance!.Node.Position))!;
        var there = zone.Parent!.Require<PlotItem>();
        return game.WalkTo(
        [
            .. WayOut(here), Green.Node.Position,
            .. WayOut(there).Skip(zone.Name == PlayerController.WorkingZone ? 1 : 0).Reverse(), zone.Position,
        ]);

        static IEnumerable<Vector3> WayOut(PlotItem plot)
        {
            var centre = plot.Node.Position;
            yield return centre + new Vector3(-0.5f, 0, 1.05f);
            yield return Front(plot);
            if (centre.Z > 1)
            {
                yield return centre + new Vector3(1.3f, 0, -0.9f);
                yield return centre + new Vector3(0.3f, 0, -1.5f);
            }
        }
    }
}

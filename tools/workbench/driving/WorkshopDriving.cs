namespace CinderMill.Workbench.Driving;

/// <summary>Plays the workshop as a player does: by its buttons and its stick.</summary>
public static class WorkshopDriving
{
    private const float Arrived = 0.1f;
    private const float LongestWalk = 8;

    public static PlotItem Plot(PlotType type) => PlotManager.Instance!.plotItems.First(plot => plot.plotType == type);

    public static GameDriver EnterWorkshop(this GameDriver game) =>
        game.Tap(UIPage.GetPage<UIMenu>()!.WorkshopBtn).WaitUntil(() => PlotManager.Instance is not null).WaitForLevel().Wait(1);

    public static GameDriver LeaveWorkshop(this GameDriver game) =>
        game.Tap(UIPage.GetPage<UIGoodsView>()!.FactoryBtn).WaitUntil(() => PlotManager.Instance is null).WaitForLevel().Wait(1);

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
}

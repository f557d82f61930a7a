namespace CinderMill.Game.Workers;

/// <summary>A worker's way into its room's tube and out again. The meal may end at any point on the way in.</summary>
internal sealed class MealTrip(WorkerBase worker)
{
    private Tween? jumpIn;

    public void Go()
    {
        jumpIn = null;
        var tube = Tube.Of(worker.Room);
        worker.WalkToPos(
            tube.Doorstep.Position,
            () => jumpIn = tube.JumpIn(worker.Node, worker.Agent, worker.animator, ReachCanteen));
    }

    /// <param name="onFoot">Runs once the worker stands on its room's floor.</param>
    public void ComeBack(Action onFoot)
    {
        if (jumpIn is null)
        {
            worker.StopWalking();
            onFoot();
            return;
        }

        jumpIn.Kill();
        Tube.Of(worker.Room).JumpOut(worker.Node, worker.Agent, worker.animator, onFoot);
    }

    private void ReachCanteen() =>
        NotificationCenter.Post(LocalMessageType.WorkerEatArrive, worker, worker.roomWorkerData);
}

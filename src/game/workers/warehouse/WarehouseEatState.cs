namespace CinderMill.Game.Workers;

/// <summary>The warehouse worker is away at the canteen, and nothing is sold.</summary>
public class WarehouseEatState(WarehouseWorker worker)
    : StateTemplate<WarehouseWorker>(WorkerState.WarehouseEat, worker)
{
    private bool isExit;

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        isExit = false;
        owner.EnterEat();
    }

    public override void OnStay(params object[] args)
    {
        if (!owner.NeedEat && !isExit)
        {
            isExit = true;
            OnExit();
            owner.EatExitOver();
        }
    }
}

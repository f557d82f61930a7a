namespace CinderMill.Game.Workers;

/// <summary>Tries for a sale whenever the cart has stood idle for a while. Lunch waits for the end of a run.</summary>
public class WarehouseWorkState(WarehouseWorker worker)
    : StateTemplate<WarehouseWorker>(WorkerState.WarehouseWork, worker)
{
    private const float SecondsBetweenRuns = 5;

    private float WaitTime = SecondsBetweenRuns;

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        owner.Node.Active = false;
    }

    public override void OnStay(params object[] args)
    {
        if (!owner.HasHire || owner.IsWorking())
        {
            return;
        }

        if (owner.NeedEat)
        {
            machine.TranslateState(WorkerState.WarehouseEat);
            return;
        }

        WaitTime -= Time.Delta;
        if (WaitTime <= 0)
        {
            WaitTime = SecondsBetweenRuns;
            owner.ToWork(null, false);
        }
    }
}

namespace CinderMill.Game.Workers;

/// <summary>The notice is over and the worker walks out.</summary>
public class FireState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Fire, worker)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        owner.GotoLeavePoint();
    }
}

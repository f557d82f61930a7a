namespace CinderMill.Game.Workers;

/// <summary>The worker is hidden while the cell's own figure does the job.</summary>
public class WorkState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Work, worker)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        if (owner.machineData is null)
        {
            OnExit();
            return;
        }

        owner.Node.Active = false;
        owner.ResetFireSlider();
        owner.Announce(LocalMessageType.WokerArrive);
        owner.Announce(LocalMessageType.WokerToMachine);
    }
}

namespace CinderMill.Game.Workers;

/// <summary>A new worker claims the cell that it stands at and looks for a first job.</summary>
public class HireState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Hire, worker)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        owner.Announce(LocalMessageType.WokerToMachine);
    }

    public override void OnStay(params object[] args)
    {
        OnExit();
        if (WorkerManager.Self.WorkNextPoint(owner.RoomID, owner.machineData!.GroupId) is { } slot)
        {
            owner.ToWork(slot, false);
        }
        else
        {
            machine.TranslateState(WorkerState.Free);
        }
    }
}

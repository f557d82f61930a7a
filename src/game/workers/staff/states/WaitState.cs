/*
 * Holds the worker until the group of WaitData has no worker, then sends it there. WaitData must
 * be set before the first update.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>Waits for another worker to give up a cell.</summary>
public class WaitState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Wait, worker)
{
    public MachineData? WaitData { get; set; }

    public override void OnStay(params object[] args)
    {
        if (WaitData is not { } slot)
        {
            Log.Error("WaitState OnStay WaitData is null !!!");
        }
        else if (!WorkerManager.Self.GroupHasWorker(slot.RoomId, slot.GroupId))
        {
            OnExit();
            // The local slot keeps the target for ToWalk after this.
            WaitData = null;
            owner.ToWalk(slot);
        }
    }
}

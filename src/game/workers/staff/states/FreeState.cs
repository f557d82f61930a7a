/*
 * Picks the idle worker's next move on each update. If it need not leave or eat and WorkNextPoint
 * gives no slot, it stays here and asks again on the next update.
 */
namespace CinderMill.Game.Workers;

/// <summary>Idle. Leaving comes before lunch, and lunch before work.</summary>
public class FreeState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Free, worker)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        // A node that WorkState has switched off gets no idle clip.
        if (owner.Node.Active)
        {
            owner.animator.Play(WorkerClips.Idle);
        }
    }

    public override void OnStay(params object[] args)
    {
        if (owner.canFire)
        {
            owner.FireSelf();
        }
        else if (owner.NeedEat)
        {
            machine.TranslateState(WorkerState.Eat);
        }
        else if (WorkerManager.Self.WorkNextPoint(owner.RoomID, owner.machineData!.GroupId) is { } slot)
        {
            owner.ToWork(slot, true);
        }
    }
}

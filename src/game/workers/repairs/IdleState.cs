/*
 * Plays the idle clip, then looks for a job that broke while the mechanic was busy.
 */
namespace CinderMill.Game.Workers;

/// <summary>A mechanic at home.</summary>
public class IdleState(FixWorker mechanic) : StateTemplate<FixWorker>(WorkerState.IdleState, mechanic)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        ReSetState();
    }

    public override void ReSetState(params object[] args)
    {
        if (owner.Node.Active)
        {
            owner.animator.Play(FixWorker.IdleClip);
        }

        // Delayed because Init enters this state before StartStates has added the repair state.
        DOVirtualHelper.DelayedCall(Time.RealDelta, () => owner.FindFixList(), false);
    }
}

namespace CinderMill.Game.Workers;

/// <summary>A mechanic at home.</summary>
public class IdleState(FixWorker mechanic) : StateTemplate<FixWorker>(WorkerState.IdleState, mechanic)
{
    public override void OnEnter()
    {
        base.OnEnter();
        ReSetState();
    }

    public override void ReSetState()
    {
        if (owner.Node.Active)
        {
            owner.animator.Play(FixWorker.IdleClip);
        }

        DOVirtualHelper.DelayedCall(Time.RealDelta, () => owner.FindFixList(), false);
    }
}

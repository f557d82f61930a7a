namespace CinderMill.Game.Workers;

/// <summary>A mechanic in the air or at work. Entering it again sends the mechanic on to the next job.</summary>
public class FixRoomState(FixWorker mechanic) : StateTemplate<FixWorker>(WorkerState.FixState, mechanic)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        DebugTools.DreskLog("进入修理状态");
        ReSetState();
    }

    public override void ReSetState(params object[] args) => owner.FlyToActorItemAndFix();
}

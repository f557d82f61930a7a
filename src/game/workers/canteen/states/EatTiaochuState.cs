namespace CinderMill.Game.Workers;

/// <summary>The diner jumps out of the tube.</summary>
public class EatTiaochuState(EatRoomWorker diner) : StateTemplate<EatRoomWorker>(WorkerState.EatTiaochuState, diner)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        owner.TiaoChu();
    }
}

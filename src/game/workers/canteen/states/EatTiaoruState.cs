namespace CinderMill.Game.Workers;

/// <summary>The diner walks back to the tube and jumps in.</summary>
public class EatTiaoruState(EatRoomWorker diner) : StateTemplate<EatRoomWorker>(WorkerState.EatTiaoruState, diner)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        owner.Walk(owner.Tube.Doorstep.Position, owner.TiaoRu);
    }
}

/*
 * Holds the diner until it stands in the first place, then moves it to EatDiancanState. Each
 * update retries a full queue, or steps up when the place ahead is empty.
 */
namespace CinderMill.Game.Workers;

/// <summary>The diner queues for the counter. While the queue is full it waits at the tube.</summary>
public class EatPaiduiState(EatRoomWorker diner) : StateTemplate<EatRoomWorker>(WorkerState.EatPaiduiState, diner)
{
    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        JoinQueue();
    }

    public override void OnStay(params object[] args)
    {
        if (owner.currentPaiduiItem is not { } place)
        {
            JoinQueue();
        }
        else if (place.IsFirst && !owner.IsMove)
        {
            OnExit();
            machine.TranslateState(WorkerState.EatDiancanState);
        }
        else if (owner.Pos.GetFrontItem(place) is { } front && !front.HasWorker())
        {
            // Claims the new place before walking there: from index 2 with index 1 empty, it gives
            // up 2 and takes 1.
            owner.MoveUpTo(front);
        }
    }

    private void JoinQueue()
    {
        if (owner.Pos.GetFreePaiduiItem() is { } place)
        {
            owner.MoveUpTo(place);
        }
    }
}

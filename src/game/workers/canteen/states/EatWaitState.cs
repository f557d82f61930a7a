/*
 * Seats the diner, hides its body while the table's figure eats, and sends it back to the tube
 * when the meal's callback runs OnExit.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>The diner takes a seat, walks to it and eats.</summary>
public class EatWaitState(EatRoomWorker diner) : StateTemplate<EatRoomWorker>(WorkerState.EatWaitState, diner)
{
    private bool IsWaitTable;

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        IsWaitTable = false;
    }

    public override void OnStay(params object[] args)
    {
        // Another diner may have taken the last seat since the order ended, so the search repeats
        // until a seat is won. The flag then keeps this diner from claiming a second one.
        if (IsWaitTable || owner.EatRoom.GetCanEatRoomTable() is not { } table)
        {
            return;
        }

        IsWaitTable = true;
        var seat = table.UsePoint();
        owner.Walk(table.WalkPos.Position, () =>
        {
            owner.Node.Active = false;
            table.DressSeat(seat, owner.RoomWorkerData.WorkerId);
            table.ShowEatPeople(seat, () => OnExit());
        });
    }

    public override void OnExit(params object[] args)
    {
        base.OnExit(args);
        // Shown again before EatTiaoruState starts the walk back.
        owner.Node.Active = true;
        ContentManager.Instance.ShowBiaoQing(owner.Node, (int)Biaoqing.dianzan);
        machine.TranslateState(WorkerState.EatTiaoruState);
    }
}

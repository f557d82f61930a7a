/*
 * Times the order while the diner holds the first place in the queue, then sends it to
 * EatWaitState once a table can take it. Staff are checked only on entry. The place is kept until
 * the diner leaves, so the queue behind it waits too.
 */
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>
/// The diner orders at the counter and stays there until a seat is free. With no cashier it storms off.
/// </summary>
public class EatDiancanState(EatRoomWorker diner) : StateTemplate<EatRoomWorker>(WorkerState.EatDiancanState, diner)
{
    private float offsetTime;

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        // The same state object serves the diner's later meals, so the last order's time has to
        // go.
        offsetTime = 0;
        if (!owner.EatRoom.HasStaff())
        {
            ContentManager.Instance.ShowBiaoQing(owner.Node, (int)Biaoqing.huoda);
            LeaveFor(WorkerState.EatTiaoruState);
            // LeaveFor has cleared currentPaiduiItem, which the lines below need.
            return;
        }

        owner.Node.Rotation = owner.currentPaiduiItem!.Pos.Rotation;
        ContentManager.Instance.ShowTips(owner.Node, IconType.CountDownWork, FaConfig.Instance.GetDiancanTime(), 0);
    }

    public override void OnStay(params object[] args)
    {
        offsetTime += Time.Delta;
        if (offsetTime >= FaConfig.Instance.GetDiancanTime() && owner.EatRoom.GetCanEatRoomTable() is not null)
        {
            LeaveFor(WorkerState.EatWaitState);
        }
    }

    private void LeaveFor(WorkerState next)
    {
        OnExit();
        owner.LeaveQueue();
        machine.TranslateState(next);
    }
}

/*
 * Sends the worker on a meal trip and, once NeedEat turns false, brings it back to its cell and
 * hands over to Free. This state stays current all through the return, because only ReturnToCell,
 * or the callback at the end of its walk, changes it.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>Away at the canteen. The worker keeps its cell meanwhile.</summary>
public class EatState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Eat, worker)
{
    private readonly MealTrip trip = new(worker);
    private bool IsExit;

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        ContentManager.Instance.ShowBiaoQing(owner.Node, (int)Biaoqing.xuanyun);
        IsExit = false;
        trip.Go();
    }

    public override void OnStay(params object[] args)
    {
        if (!owner.NeedEat && !IsExit)
        {
            // OnStay still runs on the way back, so this flag limits ComeBack to one call per
            // meal.
            IsExit = true;
            OnExit();
        }
    }

    public override void OnExit(params object[] args)
    {
        base.OnExit(args);
        trip.ComeBack(ReturnToCell);
    }

    private void ReturnToCell()
    {
        if (owner.machineData?.GroupPos is not { } spot)
        {
            machine.TranslateState(WorkerState.Free);
            return;
        }

        owner.WalkToPos(spot.Position, () =>
        {
            owner.Node.Rotation = spot.Rotation;
            machine.TranslateState(WorkerState.Free);
        });
    }
}

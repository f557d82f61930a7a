/*
 * Links the worker's states to the warehouse's cart. The work state calls ToWork, which starts a
 * run if the warehouse allows it, and gives way to the eat state once NeedEat is set and the cart
 * is idle. EnterEat sends the worker off to the meal; when NeedEat is cleared, EatExitOver brings
 * it back, and GetOnCart returns it to work.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>Drives the sales cart. The worker itself is seen only on the way to and from a meal.</summary>
public class WarehouseWorker : WorkerBase
{
    private ShelfManager mShelfManager = null!;
    private MealTrip trip = null!;

    public override void Init(int roomID, workerTimeData workerTimeData)
    {
        base.Init(roomID, workerTimeData);
        TakeWalkingSpeed();
        TakeIdentity();
        mShelfManager = Room.Require<ShelfManager>();
        trip = new MealTrip(this);
        Agent.Enabled = false;
        Node.Position = mShelfManager.mShelfCar.mWorkerPos.Position;
        StartStates(new WarehouseWorkState(this), new WarehouseEatState(this));
    }

    public override void Hire()
    {
        HasHire = true;
        mShelfManager.StartWork();
    }

    public override void Fire() => HasHire = false;

    public override void ToWork(MachineData? data, bool isRemoveQueue) => mShelfManager.StartWork();

    public override void StartEat() => NeedEat = mShelfManager.IsNeedEat = true;

    public override void EatOver()
    {
        NeedEat = false;

        // A worker who has left clears the warehouse's flag on getting back to the cart.
        if (GetCurrentState() != WorkerState.WarehouseEat)
        {
            mShelfManager.IsNeedEat = false;
            mShelfManager.ShowFakeWorker();
        }
    }

    public bool IsWorking() => mShelfManager.mShelfCar.IsWorking;

    public void EnterEat()
    {
        mShelfManager.ShowFakeWorker();
        Node.Active = true;
        ContentManager.Instance.ShowBiaoQing(Node, (int)Biaoqing.jingya);
        trip.Go();
    }

    public void EatExitOver() => trip.ComeBack(() => WalkToPos(mShelfManager.mShelfCar.mWorkerPos.Position, GetOnCart));

    private void GetOnCart()
    {
        // Copied rather than cleared: if the worker is called to eat again on the walk back, the
        // flag stays up and the work state sends it off once more.
        mShelfManager.IsNeedEat = NeedEat;
        // A worker dismissed during the meal stays out of the work state.
        if (HasHire)
        {
            mShelfManager.ShowFakeWorker();
            StateMachine!.TranslateState(WorkerState.WarehouseWork);
        }
    }
}

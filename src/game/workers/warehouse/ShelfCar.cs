using CinderMill.Game.Progression;

namespace CinderMill.Game.Workers;

/// <summary>The sales cart: loads a batch, takes it down in the elevator and comes back with the money.</summary>
public class ShelfCar : Component
{
    public Node mElevatorPos = null!;

    /// <summary>Where the cart rests.</summary>
    public Node mCarPos = null!;
    public ShelfManager Manager = null!;

    /// <summary>The driver, shown in place of the warehouse worker.</summary>
    public Node FakeWorker = null!;

    /// <summary>Where the worker gets on and off.</summary>
    public Node mWorkerPos = null!;
    public List<CarGoods> mCarGoods = [];

    /// <summary>How far the elevator sinks below the floor.</summary>
    public float shaftDepth = 3;

    private const float LoadingSeconds = 0.5f;
    private const float BoardingSeconds = 0.2f;
    private const float AlightingSeconds = 0.1f;

    /// <summary>The bubble's ring takes this much longer than the ride down and up.</summary>
    private const float RingMargin = 0.5f;

    private Animator? motion;
    private Action? eAction;

    public NavAgent Agent { get; private set; } = null!;

    public bool IsWorking { get; private set; }

    /// <summary>The batch on the cart, from its loading to its sale.</summary>
    public int CarriedCount { get; private set; }

    private Shelf? carriedFrom;

    /// <summary>The batch on the cart, saved with the shelf it left, so that a quit in mid-run loses nothing.</summary>
    private SavedKey<int[]> BatchKey => WarehouseKeys.CartLoad.For(Manager.mBaseRoom.RoomId);

    public void Init() => mCarGoods.ForEach(slot => slot.Init());

    /// <summary>
    /// Sells a batch that was still on the cart when the game was closed, as if its run had ended meanwhile.
    /// </summary>
    public void SettleUnsoldBatch()
    {
        var batch = BatchKey.Read();
        BatchKey.Clear();
        if (batch is [var product, var count and > 0]
            && Manager.AllShelfs.FirstOrDefault(shelf => shelf.Info.Id == product) is { } shelf)
        {
            Manager.AddSaveMoneyCount(SaleValue.Of(shelf, count));
        }
    }

    /// <summary>Starts a sale run.</summary>
    public void MoveToShelf(Shelf shelf, int count)
    {
        SetWorking(true);
        MoveToPos(shelf.CarPos.Position, () => After(LoadingSeconds, () => ShelfGoodsToCar(shelf, count)));
    }

    /// <summary>
    /// Stops the cart for a level that has been left, and puts its batch back on the shelf: the level lingers behind
    /// the loading page, where a sale would go unpaid and goods on the cart would vanish with it.
    /// </summary>
    public void Abandon()
    {
        eAction = null;
        Agent.Enabled = false;
        if (carriedFrom is { } shelf)
        {
            shelf.ChangeCount(CarriedCount);
            GetCurrentCarGoods(shelf.Info.Id)?.ShowGoods(0);
            (carriedFrom, CarriedCount) = (null, 0);
            BatchKey.Clear();
        }
    }

    public void MoveToPos(Vector3 pos, Action carAction)
    {
        eAction = carAction;
        Agent.SetOff(pos, FaConfig.Instance.GetShelfCarSpeed());
    }

    /// <summary>Shows the product's slot, and hides the slots before it.</summary>
    public CarGoods? GetCurrentCarGoods(int goodsID)
    {
        foreach (var slot in mCarGoods)
        {
            slot.Node.Active = slot.GoodsId == goodsID;
            if (slot.Node.Active)
            {
                return slot;
            }
        }

        return null;
    }

    protected override void Created()
    {
        Agent = Require<NavAgent>();
        motion = Node.Children[0].Get<Animator>();
        SetWorking(false);
    }

    protected override void Step()
    {
        if (eAction is { } arrived && Agent.HasArrived)
        {
            eAction = null;
            Agent.Enabled = false;
            arrived();
        }
    }

    private static void After(float seconds, Action action) => Tween.After(seconds, action, realTime: true);

    private void SetWorking(bool working)
    {
        IsWorking = working;
        motion?.Enabled = working;
    }

    private void ShelfGoodsToCar(Shelf shelf, int count)
    {
        GetCurrentCarGoods(shelf.Info.Id)?.ShowGoods(count);
        shelf.ChangeCount(-count);
        (carriedFrom, CarriedCount) = (shelf, count);
        BatchKey.Write([shelf.Info.Id, count]);
        MoveToPos(mElevatorPos.Position, () => After(BoardingSeconds, () => RideElevator(shelf, count)));
    }

    private void RideElevator(Shelf shelf, int count)
    {
        Manager.mContentBase?.ShowLoadingTime(2 * FaConfig.DianTiTime + RingMargin);
        MoveElevator(-shaftDepth, () =>
        {
            GetCurrentCarGoods(shelf.Info.Id)?.ShowGoods(0);
            MoveElevator(shaftDepth, () => After(AlightingSeconds, () => CarToStar(shelf, count)));
        });
    }

    private void MoveElevator(float rise, Action stopped)
    {
        Move(Node);
        Move(Manager.mDianTi).OnComplete(stopped);

        Tween Move(Node node) =>
            node.MoveTo(Axis.Y, node.Position.Y + rise, FaConfig.DianTiTime).WithEase(Ease.InOutSine);
    }

    private void CarToStar(Shelf shelf, int count) => MoveToPos(mCarPos.Position, () => Sell(shelf, count));

    private void Sell(Shelf shelf, int count)
    {
        Node.Rotation = mCarPos.Rotation;
        SetWorking(false);
        (carriedFrom, CarriedCount) = (null, 0);
        BatchKey.Clear();
        Manager.AddSaveMoneyCount(SaleValue.Of(shelf, count));
        Manager.EndWork();
        if (Guides.HasBegun(GuideType.FirshRunCar))
        {
            Guides.Advance(GuideType.FirshRunCar);
        }
    }
}

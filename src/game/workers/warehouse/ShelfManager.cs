/*
 * Runs a warehouse room from delivery to payout. On entering a level it builds the room's list of
 * shelves, which arriving goods then fill. StartWork sends the cart to a stocked shelf; when the
 * run ends, the cart hands over the price through AddSaveMoneyCount and then calls EndWork, which
 * brings the driver and the money bubble up to date. The takings wait under a saved key of the
 * room until ClearSaveMoney pays them out. IsNeedEat, which the worker sets, holds back new runs
 * but not one under way.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>A warehouse: shelves what the forklifts bring, sends its cart to sell it and keeps the takings.</summary>
public class ShelfManager : BehaviourBase
{
    public ShelfCar mShelfCar = null!;

    /// <summary>The elevator's platform.</summary>
    public Node mDianTi = null!;

    /// <summary>The anchor of the money bubble.</summary>
    public Node UIPOS = null!;

    private const int ReviewTitleText = 101870;
    private const int ReviewMessageText = 101871;
    private const int CollectionsBeforeReview = 5;
    private const float ShortDelay = 0.1f;

    /// <summary>The camera's travel to the elevator, where the takings are collected, when a task asks for it.</summary>
    private const float TravelSeconds = 1;

    /// <summary>
    /// Rebuilt by InitData in the order of the price table, which is also the order in which
    /// StartWork looks for stock.
    /// </summary>
    private readonly List<Shelf> shelves = [];
    private SalesTimer salesTimer = null!;

    public BaseRoom mBaseRoom { get; private set; } = null!;

    public IReadOnlyList<Shelf> AllShelfs => shelves;

    /// <summary>The money bubble, made on first need.</summary>
    public MoneyContentInfo? mContentBase { get; private set; }

    public bool IsInit { get; private set; }

    /// <summary>The worker has been called to eat and is not back yet.</summary>
    public bool IsNeedEat { get; internal set; }

    internal static bool AreEarningsDoubled => PropUtil.Earnings_Manager && EarningsManager.self is { isDouble: true };

    private int RoomId => mBaseRoom.RoomId;

    private SavedKey<long> MoneyKey => WarehouseKeys.Takings.For(RoomId);

    public static ShelfManager? GetRoomShelfManager(int RoomId)
    {
        var room = RoomManager.Instance.GetBaseRoom(RoomId);
        var warehouse = room?.Get<ShelfManager>();
        if (warehouse is null)
        {
            Log.Error(room is null ? "GetRoomShelfManager is Null !" : "GetRoomShelfManager ShelfManager is Null !");
        }

        return warehouse;
    }

    /// <summary>Taps every warehouse's money bubble.</summary>
    public static void GetSaveAllMoney()
    {
        foreach (var room in RoomManager.Instance.Rooms)
        {
            if (room.Get<ShelfManager>()?.mContentBase is { isShow: true } bubble)
            {
                bubble.click.Click();
            }
        }
    }

    public void InitData()
    {
        if (!GameStart.IsOPen)
        {
            return;
        }

        mShelfCar.Init();
        // Emptied first, so that entering a level again does not list each shelf twice.
        shelves.Clear();
        foreach (var product in LocalModelManager.Instance.Price_info.GetAllBeans())
        {
            // Only products kept in this room count, and a maker of 0 means that no room makes the
            // product, so it gets no shelf.
            if (product.Roomid == RoomId && GetItemRoomId(product.Id) is var maker and not 0)
            {
                var shelf =
                    mBaseRoom.actorItemDic[product.Furnitureid].Node.GetInChildren<Shelf>(includeInactive: true)!;
                shelf.Init(product, maker);
                shelves.Add(shelf);
            }
        }

        if (UIPOS.ActiveInTree)
        {
            ShowBubble();
        }
    }

    /// <summary>Sends the cart to the first shelf that has stock, if the cart and its driver are free.</summary>
    public void StartWork()
    {
        if (!HasWorker() || mShelfCar.IsWorking || !LevelManager.IsEnterScene)
        {
            return;
        }

        if (IsNeedEat)
        {
            ShowFakeWorker();
            mShelfCar.Agent.Enabled = false;
            return;
        }

        DebugTools.BavoLog("仓库 , 开始工作了!");
        if (shelves.Find(static shelf => shelf.GetCount() > 0) is not { } shelf
            || mShelfCar.GetCurrentCarGoods(shelf.Info.Id) is not { } slot)
        {
            return;
        }

        // A batch is limited by the stock and by the pieces on the cart: 12 in stock and a slot of
        // 8 send 8 and leave 4. CarGoods refuses to show a count above its Max.
        mShelfCar.MoveToShelf(shelf, Math.Min(shelf.GetCount(), slot.Max));
        // The bubble should exist before the cart reaches the elevator, as the ride shows its
        // loading time only on a bubble that is there.
        if (IsInit && mContentBase is null)
        {
            ShowBubble();
        }
    }

    /// <summary>
    /// The cart calls this after it has stopped working and added its money, so the driver vanishes
    /// if a meal is due and the bubble shows the new sum.
    /// </summary>
    public void EndWork()
    {
        ShowFakeWorker();
        ShowBubble();
    }

    /// <summary>The figure on the cart stands in for the worker, who is hidden except on the way to a meal.</summary>
    public void ShowFakeWorker() => mShelfCar.FakeWorker.Active = HasWorker() && (mShelfCar.IsWorking || !IsNeedEat);

    public bool HasWorker() => mBaseRoom.GetCurrentWorkerCount() == 1;

    public Shelf? GetShelf(int Furnitureid)
    {
        var shelf = shelves.Find(shelf => shelf.Info.Furnitureid == Furnitureid);
        if (shelf is null)
        {
            Log.Error($"GetShelf is null {Furnitureid}");
        }

        return shelf;
    }

    /// <summary>The room that makes a product, or 0.</summary>
    public int GetItemRoomId(int itemid) =>
        LocalModelManager.Instance.Room_ItemTable.GetAllBeans().FirstOrDefault(room => room.Itemid == itemid)?.Id ?? 0;

    public float GetPerRoom(int roomID) => SaleValue.ChainBonus(roomID);

    public void AddSaveMoneyCount(long addCount)
    {
        // The fraction is cut off: a factor of 1.5 on 101 adds 151.
        SaveMoney(Amounts.Add(GetSaveMoney(), (long)(FaConfig.Instance.GetShouyiNumber() * addCount)));
        NotificationCenter.Post(LocalMessageType.CC_ShelfManager_Money, this);
    }

    public long GetSaveMoney() => MoneyKey.Read();

    /// <summary>Pays the takings into the wallet.</summary>
    public void ClearSaveMoney()
    {
        if (NewTaskData.GetMoneyClickCount() == CollectionsBeforeReview)
        {
            UIPage.ShowAlertType2(
                ReviewTitleText, ReviewMessageText, null, () => PravikNativeUtil.Instance?.pullupAppReview());
        }

        TrackingManager.Instance.TrackGameEvent(TrackActionName.af_ClickMoney, null);
        // Read before the key is set to 0. The wallet is handed the full amount, and only the
        // message is capped at the int range.
        var takings = GetSaveMoney();
        MoneyManager.Instance.SetMoney(takings);
        ShowTakings(int.CreateSaturating(takings));
        SaveMoney(0);
        mContentBase?.Hide();
    }

    protected override void Created()
    {
        mBaseRoom = Require<BaseRoom>();
        salesTimer = new SalesTimer(this);
        RegistMessage(LocalMessageType.CC_WoodArrive, OnDelivery);
        RegistMessage(LocalMessageType.EnterSence, _ => EnterLevel());
        RegistMessage(LocalMessageType.LeaveSence, _ => mShelfCar.Abandon());
        RegistMessage(LocalMessageType.ActorUp, OnItemUpgraded);
        OnThisRoom(LocalMessageType.RoomBuildAchieve, RefreshShelves);
        OnThisRoom(LocalMessageType.HireWorker, () => DOVirtualHelper.DelayedCall(ShortDelay, ShowFakeWorker, true));
        OnThisRoom(LocalMessageType.FireWorker, OnWorkerLeft);
        OnThisRoom(LocalMessageType.ElevatorAsked, ShowElevator);
    }

    protected override void Step() => salesTimer.Step();

    private static void ShowTakings(int amount)
    {
        if (!AreEarningsDoubled)
        {
            Show(amount);
            return;
        }

        // Two messages share the amount, ShortDelay apart. It is halved in whole numbers, so 101
        // shows as 50 and 50; the wallet has been paid by then.
        Show(amount / 2);
        Tween.After(ShortDelay, () => Show(amount / 2), realTime: true);

        static void Show(int share) => UIAlertView.SetMessage(share, TipsEnum.Shelf10001, AlertType.Money);
    }

    private void SaveMoney(long total) => MoneyKey.Write(total);

    private void ShowElevator()
    {
        var view = CameraMoveBase.self;
        view.StartFollowTarget(mDianTi, view.StopFollowTarget, TravelSeconds);
    }

    private void OnThisRoom(LocalMessageType type, Action action) => RegistMessage(type, message =>
    {
        // The message reaches every warehouse, so one that carries another room's id, or no int,
        // is ignored.
        if (message.obj is int roomId && roomId == RoomId)
        {
            action();
        }
    });

    private void EnterLevel()
    {
        InitData();
        IsInit = true;
        if (GameStart.IsOPen)
        {
            // Needs the shelves from InitData: the cart looks its saved batch up among them and
            // clears the key even if it finds no match.
            mShelfCar.SettleUnsoldBatch();
            ShowFakeWorker();
        }
    }

    private void ShowBubble()
    {
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        // Show first, make second: a bubble made here is already shown by ShowTips, and the other
        // order would show it twice.
        mContentBase?.Show(UIPOS, -1, 0);
        mContentBase ??= (MoneyContentInfo)ContentManager.Instance.ShowTips(UIPOS, IconType.MoneyContentInfo, -1, 0);
        mContentBase.RefreshData(RoomId);
    }

    private void OnDelivery(NotificationMessage message)
    {
        if (GameStart.IsOPen
            && message.obj is Int2 delivery
            && LocalModelManager.Instance.Price_info.GetBeanById(delivery.value1) is { } product
            && product.Roomid == RoomId)
        {
            // value1 is the product and value2 the number of pieces; the shelf drops what exceeds
            // its capacity.
            GetShelf(product.Furnitureid)?.ChangeCount(delivery.value2);
        }
    }

    private void OnItemUpgraded(NotificationMessage message)
    {
        if (ItemUpgrade.From(message).RoomId == RoomId)
        {
            RefreshShelves();
        }
    }

    private void OnWorkerLeft()
    {
        // In mid-run the driver stays on the cart; EndWork hides it later, unless the room has a
        // worker again by then.
        if (!mShelfCar.IsWorking)
        {
            ShowFakeWorker();
        }
    }

    /// <summary>
    /// Redraws from the saved stock and the present capacity, which a new building or an upgrade
    /// may have changed; the stock stays as it is.
    /// </summary>
    private void RefreshShelves() => shelves.ForEach(shelf => shelf.ShowChild(shelf.GetCount()));
}

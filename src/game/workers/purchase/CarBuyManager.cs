using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>A purchase point: the truck, log pile and claw car that keep one factory's first room in logs.</summary>
public class CarBuyManager : BehaviourBase
{
    public CarBuy mCarBuy = null!;
    public YuanmuGoods mShelf = null!;
    public CarZhuabi mZhuabi = null!;
    public MaterialType Type;

    /// <summary>The room whose speed-ups the claw car follows.</summary>
    public int RoomId;

    /// <summary>The room that gets the logs.</summary>
    public int NextRoomId;

    /// <summary>Lets the camera reach the truck before it moves.</summary>
    private const float CameraDelay = 0.5f;
    private const int LargestPlausiblePurchase = 732;

    /// <summary>How far along its way out the camera looks, so that the truck is seen crossing the view.</summary>
    private const float WayOutInView = 2.5f;

    private int pendingRequests;

    /// <summary>Takes the camera back once the truck that it went to see has left or come home.</summary>
    private Action? lookBack;

    /// <summary>The bubble over the truck, made on first need.</summary>
    public ContentBase? mCarbuyContentInfo { get; private set; }

    /// <summary>Sends the claw car for one waiting request, if there are logs.</summary>
    public void GoodsChangeEvent()
    {
        if (pendingRequests > 0 && mShelf.GetCount() > 0)
        {
            pendingRequests--;
            mZhuabi.SetOff();
        }
    }

    public void RefreshCarState()
    {
        var jobs = DataModelManager.Model<CardWorkDataModel>();
        var isAway = jobs.IsPurchaseWorking(Type);
        if (isAway)
        {
            mCarBuy.CarBuyTime();
            UIPage.ShowPage<UIExpression>().CloseMaterials(Type);
        }
        else
        {
            mCarBuy.ResetCarPos();
        }

        ShowContentInfo(!isAway);
    }

    public void ShowContentInfo(bool show)
    {
        if (Guides.IsNewUser())
        {
            return;
        }

        var anchor = mCarBuy.mTubiaoTransform;
        mCarbuyContentInfo ??= ContentManager.Instance.ShowTips(anchor, IconType.CarBuyContentInfo, -1, 0);
        if (show)
        {
            mCarbuyContentInfo.Show(anchor, -1, 0);
        }
        else
        {
            mCarbuyContentInfo.Hide();
        }
    }

    protected override void Created()
    {
        mShelf.MaterialType = Type;
        mZhuabi.mShelf = mShelf;
        mZhuabi.NextRoomId = NextRoomId;
        RegistMessage(LocalMessageType.EnterSence, _ => EnterLevel());
        RegistMessage(LocalMessageType.LeaveSence, _ => LeaveLevel());
        OnThisMaterial(LocalMessageType.CC_Start_CarBuy, SendTruck);
        OnLogs(LocalMessageType.CC_Complete_CarBuy, OnPurchaseComplete);
        OnLogs(LocalMessageType.CC_Cancel_CarBuy, OnPurchaseCancelled);
        OnLogs(LocalMessageType.ADDTree, OnTreeFelled);
        OnThisMaterial(LocalMessageType.CC_Need_Material, Request);
        RegistMessage(LocalMessageType.CC_Speed_Change, OnSpeedChanged);
        RegistMessage(LocalMessageType.CC_NewUserGuide_End, _ => ShowContentInfo(true));
        RegistMessage(LocalMessageType.CC_Show_Investor, _ => ShowContentInfo(true));
        if (Type == MaterialType.Mutou1)
        {
            RegistMessage(LocalMessageType.BackToHome, _ => PurchaseLesson.ReadyIfDue());
        }
    }

    protected override void Step()
    {
        if (Input.KeyPressed(Key.M))
        {
            Request();
        }
    }

    private static void WarnIfImplausible(int count, string warning)
    {
        if (count > LargestPlausiblePurchase)
        {
            Log.Error(warning + count);
        }
    }

    private void OnThisMaterial(LocalMessageType type, Action action) => RegistMessage(type, message =>
    {
        if (message.obj is MaterialType material && material == Type)
        {
            action();
        }
    });

    private void OnLogs(LocalMessageType type, Action<int> action) => RegistMessage(type, message =>
    {
        if (message.obj is EndSchedule logs && logs.Type == Type)
        {
            action(logs.Count);
        }
    });

    private void EnterLevel()
    {
        pendingRequests = 0;
        if (GameStart.IsOPen)
        {
            mZhuabi.ReturnLogsLeftInClaw();
            mZhuabi.ChangeSpeed(mZhuabi.AccelerateSpeed);
            RefreshCarState();
        }
    }

    private void LeaveLevel()
    {
        pendingRequests = 0;
        lookBack = null;
        mZhuabi.Abandon();
    }

    private void Request()
    {
        pendingRequests++;
        GoodsChangeEvent();
    }

    private void SendTruck()
    {
        LookAtTruckThen(() =>
        {
            mCarBuy.MoveToCaiGou(LookBack);
            ShowContentInfo(false);
        });
    }

    private void OnPurchaseComplete(int count)
    {
        WarnIfImplausible(count, "采购完成数量太多!错误! ");
        mShelf.Expect(count);
        mCarBuy.MoveToCallBack(UnloadTruck);
    }

    private void OnPurchaseCancelled(int count)
    {
        WarnIfImplausible(count, "取消采购数量太多!错误! ");
        mShelf.Expect(count);
        LookAtTruckThen(() => mCarBuy.MoveToCallBack(() =>
        {
            UnloadTruck();
            LookBack();
        }));
    }

    private void OnTreeFelled(int count)
    {
        mShelf.SetCount(count);
        GoodsChangeEvent();
    }

    private void OnSpeedChanged(NotificationMessage message)
    {
        if (message.obj is SpeedData speed && speed.RoomId == RoomId)
        {
            mZhuabi.ChangeSpeed(speed.Speed);
        }
    }

    /// <summary>Shows the truck's way between home and the road, and remembers what the player was looking at.</summary>
    private void LookAtTruckThen(Action action)
    {
        // A second trip before the first is over still goes back to where the player was before the first.
        var (home, away) = (mCarBuy.mResetTransform.Position, mCarBuy.mTranslateTransform.Position);
        var back = CameraMoveBase.self?.Visit(home + Vector3.Normalize(away - home) * WayOutInView);
        lookBack ??= back;
        DOVirtualHelper.DelayedCall(CameraDelay, action, true);
    }

    private void LookBack()
    {
        lookBack?.Invoke();
        lookBack = null;
    }

    private void UnloadTruck()
    {
        ShowContentInfo(true);
        mShelf.Unload();
        GoodsChangeEvent();
    }
}

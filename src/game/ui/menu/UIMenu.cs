/*
 * Keeps the side menu's buttons, countdowns and marks in step with the game. AwakeSelf wires the
 * taps and messages and decides which buttons are open; after that the time message repaints the
 * countdowns through PerSecondRefresh, while room, job, staff and purchase messages change the
 * button they concern. Recruiting is shown both from the job messages and from the running job
 * that the card controller reports, and both paths set HireIcon. The supplier and research taps
 * deal with a waiting result before, or instead of, opening their usual page.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Ui;

/// <summary>The side menu: the ways to the management pages, each showing how its matter stands.</summary>
public sealed class UIMenu : UIPage
{
    private const int HiringRoom = 10006;
    private const int ResearchRoom = 10008;

    /// <summary>
    /// OPenUIup hides and shows both panels together, which leaves the active state of the single
    /// buttons as it was.
    /// </summary>
    public Node RightPanel = null!;
    public Node LeftPanel = null!;

    public Button EarBtn = null!;
    public BoostButton boost = null!;

    public Button TaskBtn = null!;
    public TaskTicker ticker = null!;

    /// <summary>The tech tree.</summary>
    public Button KejiButton = null!;
    public Label KejiCountDownTime = null!;

    /// <summary>The magnifier that shows research is running.</summary>
    public Node FangDaJing = null!;
    public Node KejiComplete = null!;

    /// <summary>The supplier.</summary>
    public Button GongyinshiButton = null!;
    public Label GongyinshiCountDown = null!;
    public Node GongyinshiComplete = null!;

    /// <summary>The wind that blows across the supplier button while an order is on its way.</summary>
    public WindStrips Feng = null!;

    public Button HireBtn = null!;
    public Label HireTime = null!;

    /// <summary>The tick that shows a recruit job has ended.</summary>
    public Node HireDuihao = null!;
    public Node HireIcon = null!;
    public Node HireRed = null!;

    /// <summary>The staff statistics.</summary>
    public Button TongjiBtn = null!;

    public Button productionBtn = null!;
    public Node productiotnRedpoint = null!;
    public Button NoAdBtn = null!;
    public Button WorkshopBtn = null!;

    /// <summary>
    /// The routine that rocks the hire icon, or null while no recruit job is shown; kept so that
    /// ShowRecruiting can stop it.
    /// </summary>
    private Routine? wobble;

    /// <summary>A finished research job whose result the player has yet to see.</summary>
    [Transient]
    public CardWorkMsgItem? mCardWorkMsgItem { get; set; }

    /// <summary>
    /// A job that exists but has not started counts as none, so its remaining time is not shown.
    /// </summary>
    private static CardWorkRecruit? RunningRecruitJob =>
        CardWorkController.Instance.GetCardWorkRecruit() is { IsStartWork: true } job ? job : null;

    private static bool IsGuideRunning => Guides.IsStartGuide;

    /// <summary>Whether some room that can produce is short of workers.</summary>
    public static bool HireRedShow() =>
        Rooms.Unlocked.Any(room => room.CanProduction() && room.GetCurrentWorkerCount() < room.GetRoomAllWorkerCount());

    public override void AwakeSelf()
    {
        IsClose = false;
        BindButtons();
        Subscribe();
        ticker.TaskRefresh();

        NoAdBtn.Node.Active = !PropUtil.NoAds;
        // Rooms unlocked by now are read here; those built later reach the same buttons through
        // OnRoomBuilt.
        HireBtn.Node.Active = TongjiBtn.Node.Active = Rooms.IsUnlocked(HiringRoom);
        KejiButton.Node.Active = Rooms.IsUnlocked(ResearchRoom);
        GongyinshiButton.Node.Active = Guides.IsPassGuide(GuideType.GongyinshangGuide);
        HireDuihao.Active = false;
        // The research marks stay hidden until ResarchRefresh is called with the seconds left.
        KejiCountDownTime.Node.Active = false;
        FangDaJing.Active = false;
        KejiComplete.Active = false;
        HireRed.Active = HireRedShow();

        // The milestones are worked out on level entry too, perhaps after this page is made.
        DOVirtualHelper.DelayedCall(Time.RealDelta, RefreshProductionPoint, true);
    }

    public override void Refresh()
    {
        base.Refresh();
        // This restarts the rocking from the job itself, so the icon is right even if no start
        // message reached this page.
        ShowRecruiting(RunningRecruitJob is not null);
        boost.Show(MenuData.Instance.EarningsLeft > 0);
        PerSecondRefresh();
    }

    /// <summary>The earnings boost has just been started.</summary>
    public void EarClick()
    {
        boost.Show(isRunning: true);
        PerSecondRefresh();
    }

    public void PerSecondRefresh()
    {
        boost.ShowTimeLeft();
        ShowSupplierOrder();

        var recruiting = RunningRecruitJob;
        // The icon is set here as well as in ShowRecruiting, so it goes at the next time message
        // once the job no longer runs, whether or not its end was announced.
        HireTime.Node.Active = HireIcon.Active = recruiting is not null;
        if (recruiting is not null)
        {
            HireTime.Text = TimeTools.SecToHMS1(recruiting.GetNeedTime());
        }

        WorkshopBtn.Node.Active = !Guides.IsNewUser();
        WorkshopBtn.Interactable = !IsGuideRunning;
    }

    /// <summary>Shows the seconds left of the running research; 0 marks it as done.</summary>
    public void ResarchRefresh(int sec)
    {
        // The mark and the countdown exclude each other: 0 shows the mark alone, while 90 shows
        // the time and the magnifier.
        KejiComplete.Active = sec == 0;
        KejiCountDownTime.Node.Active = FangDaJing.Active = sec != 0;
        KejiCountDownTime.Text = TimeTools.SecToHMS(sec);
    }

    public void FengShow(bool IsOPen) => Feng.Node.Active = IsOPen;

    /// <summary>
    /// Works the dot out from the finished entries themselves; between such calls the red-point
    /// message sets it directly.
    /// </summary>
    public void RefreshProductionPoint() =>
        productiotnRedpoint.Active = DataModelManager.Model<ProductionProgressData>().finishDic.Count > 0;

    /// <summary>Clears both sides of the screen while the room panel is open.</summary>
    public void OPenUIup(bool IsOpen)
    {
        // The page is shown in both cases, even when its panels are about to be hidden, so that
        // they can come back with it.
        ShowPage<UIMenu>();
        RightPanel.Active = LeftPanel.Active = !IsOpen;
    }

    /// <summary>The tech button's tap.</summary>
    public void OnClickKeji()
    {
        // The result is shown once and then forgotten, so the next tap goes straight to the tech
        // tree.
        if (mCardWorkMsgItem is { } finished)
        {
            TapPages.Show<UIKejishuComplete>(data: finished);
            mCardWorkMsgItem = null;
        }

        KejiComplete.Active = false;
        ShowPage<UIKejishuView>();
    }

    /// <summary>The supplier button's tap: it takes delivery of an order that is due.</summary>
    public void OnMessageClick()
    {
        // The supplier page opens when nothing is ordered or the order still has time to run. An
        // order with 0 seconds left is delivered by the tap itself, without opening the page.
        if (!SupplierData.IsBugCommodity() || SupplierData.GetCommodityTime() > 0)
        {
            ShowPage<UISupplier>();
            return;
        }

        SupplierData.Deliver();
        // Repaints at once; otherwise the ready mark would stay until the next time message.
        ShowSupplierOrder();
    }

    private static void OpenTasks()
    {
        // The page may not exist, in which case there is nothing to hide.
        GetPage<UIUp>()?.Close(UIPageCloseWay.Hide);
        ShowPage<UITask>().ShowTaskItem();
    }

    private static void EnterWorkshop()
    {
        // Asked again at the tap, because Interactable is brought up to date only by
        // PerSecondRefresh and a guide may have begun since.
        if (!IsGuideRunning)
        {
            Place.Workshop.Enter();
        }
    }

    private void BindButtons()
    {
        EarBtn.Clicked += () => ShowPage<UIEarnings>();
        TaskBtn.Clicked += OpenTasks;
        KejiButton.Clicked += OnClickKeji;
        GongyinshiButton.Clicked += OnMessageClick;
        HireBtn.Clicked += () =>
        {
            ShowPage<UIRecruit>().Hirelick();
            // Opening the recruit page counts as having seen the ended job, so its tick goes.
            HireDuihao.Active = false;
        };
        TongjiBtn.Clicked += () => ShowPage<UIRecruit>().TongjiCLick();
        productionBtn.Clicked += () => ShowPage<UIProductionProgress>().NormalOpen();
        NoAdBtn.Clicked += () => ShowPage<UIadfree>();
        WorkshopBtn.Clicked += EnterWorkshop;
    }

    private void Subscribe()
    {
        RegistMessage(LocalMessageType.ActorUp, _ => ticker.TaskRefresh());
        RegistMessage(LocalMessageType.CC_REFRESH_TASK, _ => ticker.TaskRefresh());
        // A payload that is not an int becomes null, which matches neither room and leaves just
        // the ticker to refresh.
        RegistMessage(LocalMessageType.RoomBuildAchieve, message => OnRoomBuilt(message.obj as int?));
        // MenuData posts this when it finds the end time passed, and clears that time first, so
        // the boost is already over here.
        RegistMessage(LocalMessageType.EarningsTimeEnd, _ => boost.Show(isRunning: false));
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => PerSecondRefresh());
        RegistMessage(LocalMessageType.CardWorkStart, message => OnJobChanged(message, isRunning: true));
        RegistMessage(LocalMessageType.CardWorkEnd, message => OnJobChanged(message, isRunning: false));
        RegistMessage(LocalMessageType.CC_UIUPViewisShow, message => OPenUIup(message.Payload<bool>()));
        RegistMessage(
            LocalMessageType.ProdctionProgressRedPoint,
            message => productiotnRedpoint.Active = message.Payload<bool>());
        RegistMessage(LocalMessageType.CC_Product_Buy, OnProductBought);
        // Hiring, firing and a room's first production can each change whether a room is short of
        // workers, so the dot is worked out afresh over the unlocked rooms.
        RegistMessage(LocalMessageType.HireWorker, _ => HireRed.Active = HireRedShow());
        RegistMessage(LocalMessageType.FireWorker, _ => HireRed.Active = HireRedShow());
        RegistMessage(LocalMessageType.RoomProductionFirst, _ => HireRed.Active = HireRedShow());
    }

    private void OnRoomBuilt(int? roomId)
    {
        if (roomId == HiringRoom)
        {
            HireBtn.Node.Active = TongjiBtn.Node.Active = true;
        }
        else if (roomId == ResearchRoom)
        {
            KejiButton.Node.Active = true;
        }

        // Done for any room, since a task may ask for one that has no button here.
        ticker.TaskRefresh();
    }

    private void OnProductBought(NotificationMessage message)
    {
        // Other purchases pass through here too and leave the button as it is.
        if (message.obj == PropUtil.Instance.GetProduct(PropId.NO_ADS))
        {
            NoAdBtn.Node.Active = false;
        }
    }

    private void OnJobChanged(NotificationMessage message, bool isRunning)
    {
        // Jobs of other types use the same messages; the pattern lets only recruiting through, so
        // the end of a research job does not set the hire tick.
        if (message.obj is CardWorkMsgItem { type: (int)CardWorkType.Recruit })
        {
            // The tick and the running icon are opposites: a start clears an old tick, an end sets
            // it and stops the rocking.
            HireDuihao.Active = !isRunning;
            ShowRecruiting(isRunning);
        }
    }

    private void ShowRecruiting(bool isRunning)
    {
        HireIcon.Active = isRunning;
        // The old routine must stop before another starts, or two would move the icon at once.
        // Refresh can come here while one is already running.
        wobble?.Stop();
        wobble = isRunning ? StartRoutine(Wobble()) : null;
    }

    /// <summary>
    /// Rocks the icon between two poses, half a second each, so a full swing takes one second. It
    /// has no end of its own and runs until ShowRecruiting stops it.
    /// </summary>
    private IEnumerable<Wait> Wobble()
    {
        var beat = Wait.Seconds(0.5f);
        while (true)
        {
            (HireIcon.LocalPosition, HireIcon.LocalEuler) = (new Vector3(-17, -2.9f, 0), Vector3.Zero);
            yield return beat;
            (HireIcon.LocalPosition, HireIcon.LocalEuler) = (new Vector3(-12.3f, 3.2f, 0), new Vector3(0, 0, 10));
            yield return beat;
        }
    }

    private void ShowSupplierOrder()
    {
        var isPending = SupplierData.IsBugCommodity();
        // The time is asked for only when an order is pending. With 12 seconds left the countdown
        // and the wind show; with 0 the ready mark shows; with no order all three are hidden.
        var seconds = isPending ? SupplierData.GetCommodityTime() : 0;
        GongyinshiCountDown.Node.Active = seconds > 0;
        GongyinshiComplete.Active = isPending && seconds <= 0;
        FengShow(seconds > 0);
        if (seconds > 0)
        {
            GongyinshiCountDown.Text = TimeTools.SecToHMS((int)seconds);
        }
    }
}

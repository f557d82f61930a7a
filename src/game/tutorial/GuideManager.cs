using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Tutorial;

/// <summary>
/// Queues the guides, runs one at a time, and tells the rest of the game how far the player has come.
/// </summary>
public sealed partial class GuideManager : Singleton<GuideManager>
{
    private const float PauseBetweenGuides = 1;

    /// <summary>The log purchases after which the keys of the next one may lead into the card guide.</summary>
    private const int PurchasesBeforeCardGuide = 2;

    private readonly Queue<GuideBase> guideQueue = [];

    /// <summary>The queue's head waits for a page that it must not close.</summary>
    private bool isHeldUp;

    /// <summary>The step in which the level was entered, or none while it is not.</summary>
    private long? enteredInStep;

    public GuideBase? mCurrentGuideBase { get; private set; }

    public bool IsStartGuide => mCurrentGuideBase is not null;

    /// <summary>While true, the player may only tap what the guide offers, and the back key does nothing.</summary>
    public bool IsLeading => mCurrentGuideBase is { LeavesPlayerFree: false };

    // A guide takes every tap but its own, so it waits while a page waits for a tap of the player's, and while the
    // goals page is open, such as the one that a new room's celebration opens for the player to look at.
    private bool IsPlayerBusy =>
        !IsEntryDecided
        || TapPages.IsBusy
        || UIPage.IsPageShow<UISelectTalent>()
        || UIPage.IsPageShow<UIProductionProgress>();

    // What a launch shows is asked for within the level's first second: the welcome back and the save's notices as
    // it opens, and what the jobs that ended while the player was away bring at the clock's first tick. A guide
    // readied before then, as the loading page closes, would lie over them.
    private bool IsEntryDecided => enteredInStep is { } entry && Time.StepCount - entry > Time.StepsPerSecond;

    /// <summary>True until the second room has been furnished.</summary>
    public static bool IsNewUser() => !Instance.IsPassGuide(GuideType.Room2ActotUpGuide);

    /// <summary>Whether the world and the top bar take taps yet.</summary>
    public static bool IsCanClick() => Instance.IsPassGuide(GuideType.ProductUpGuide);

    public static GuideBase CreateGuide(GuideType type) => type switch
    {
        GuideType.GuideNewUser => new NewUserGuide(),
        GuideType.NeedWoodGuide => new NeedWoodGuide(),
        GuideType.SpeedUp => new SpeedUpGuide(),
        GuideType.FirshRunCar => new FirshRunCarGuide(),
        GuideType.WarehouseWorkerGuide => new WarehouseWorkerGuide(),
        GuideType.ProductUpGuide => new ProductUpGuide(),
        GuideType.MaterialBuyGuide => new MaterialBuyGuide(),
        GuideType.InvestorGuide => new InvestorGuide(),
        GuideType.SpeedupAllGuide => new SpeedupAllGuide(),
        GuideType.Reward50Guide => new Reward50Guide(),
        GuideType.GetCardGuide => new GetCardGuide(),
        GuideType.GongyinshangGuide => new GongyinshangGuide(),
        GuideType.KejiGuide => new KejiGuide(),
        GuideType.GurenGuide => new GurenGuide(),
        GuideType.BazaarGuide => new BazaarGuide(),
        GuideType.BuildRoomGuide => new BuildRoomGuide(),
        GuideType.LevelUpActorGuide => new LevelUpActorGuide(),
        GuideType.Room2ActotUpGuide => new Room2ActotUpGuide(),
        GuideType.ProductionProgressGuide => new ProductionProgressGuide(),
        GuideType.MaterialBuyGuide1 => new MaterialBuyGuide1(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public bool IsPassGuide(GuideType type) => GuideProgress.Of(type) == GuideState.Passed;

    public bool IsNotStartGuide(GuideType type) => GuideProgress.Of(type) == GuideState.NotStarted;

    /// <summary>Whether the level was left, or the game quit, in the middle of the guide.</summary>
    public bool IsBreakGuide(GuideType type) => !IsRunningGuide(type) && GuideProgress.Of(type) == GuideState.Started;

    /// <summary>Queues a guide that has not been passed, and starts the queue if nothing is in the way.</summary>
    public void ReadyGuide(GuideType type)
    {
        if (!LevelManager.IsEnterScene)
        {
            Log.Error("场景还没加载完毕,不能开始新手引导~");
        }
        else if (IsQueued(type))
        {
            Log.Error($"当前有引导队列了,不能再引导了~{type}");
        }
        else if (IsRunningGuide(type))
        {
            Log.Error($"当前新手引导在引导中,不能再引导了~{type}");
        }
        else if (!IsPassGuide(type) && Place.InFactory && CreateGuide(type) is { CanRun: true } guide)
        {
            guideQueue.Enqueue(guide);
            StartGuide();
        }
    }

    /// <summary>
    /// Like <see cref="ReadyGuide"/>, for a trigger that may well come again before the guide is over.
    /// </summary>
    public void OfferGuide(GuideType type)
    {
        if (!IsQueued(type) && !IsRunningGuide(type))
        {
            ReadyGuide(type);
        }
    }

    public void StartGuide()
    {
        isHeldUp = guideQueue.Count > 0 && IsPlayerBusy;
        if (guideQueue.Count == 0 || IsStartGuide || isHeldUp)
        {
            return;
        }

        // First, since closing a page may ready another guide.
        var guide = mCurrentGuideBase = guideQueue.Dequeue();
        HidePointers();
        UIPage.CloseGradation(UIPageType.Gradation3);
        guide.StartGuide();
    }

    public void OnGuideEnd()
    {
        TrackingManager.Instance.TrackGameEvent($"{mCurrentGuideBase?.GetGuideType()}");
        mCurrentGuideBase = null;
        Timer.Schedule(this, PauseBetweenGuides, StartGuide);
    }

    public void ClearGuides(NotificationMessage message)
    {
        mCurrentGuideBase?.StopListening();
        mCurrentGuideBase = null;
        guideQueue.Clear();
        isHeldUp = false;
        enteredInStep = null;
        StopAllRoutines();
        HideSanjiaoYindao();
    }

    public override void Init()
    {
        RegistMessage(LocalMessageType.EnterSence, ResumeGuides);
        RegistMessage(LocalMessageType.LeaveSence, ClearGuides);
        RegistMessage(LocalMessageType.RoomBuildAchieve, ReadyRoomGuides);
        RegistMessage(LocalMessageType.KeysTaken, ReadyCardGuide);
    }

    protected override void Step()
    {
        if (isHeldUp)
        {
            StartGuide();
        }

        if (Input.KeyPressed(Key.G))
        {
            Log.Info("吃饭了!!!!");
            ReadyGuide(GuideType.GetCardGuide);
        }
    }

    // The intro, which comes before step 1, lies below the shield and blocks the screen itself.
    protected override void LateStep()
    {
        RaiseShield(IsLeading && mCurrentGuideBase!.curStep > 0);
        HoldWaysOut();
    }

    private bool IsRunningGuide(GuideType type) => mCurrentGuideBase?.GetGuideType() == type;

    private bool IsQueued(GuideType type) => guideQueue.Any(guide => guide.GetGuideType() == type);

    // The keys of a log purchase, once a few purchases have been made, are when the card guide may begin.
    private void ReadyCardGuide(NotificationMessage message)
    {
        if (message.Payload<bool>() && NewTaskData.GetCollectCount() > PurchasesBeforeCardGuide)
        {
            ReadyGuide(GuideType.GetCardGuide);
        }
    }
}

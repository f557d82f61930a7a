/*
 * Sets up what outlives a single level: the guides' answers, the save watch, the observers and the
 * data models. Created does this once for the component, and FirstFrame then opens the loading
 * page, which loads the level. RestartGame runs on CC_RESTART_GAME: it clears the old level away
 * and goes through the same loading page again.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Startup;

/// <summary>Starts the run's services, opens the loading page, and restarts the level when asked.</summary>
public sealed class GlobalManager : Component
{
    private const int FrameRate = 60;

    public void RestartGame(NotificationMessage message)
    {
        // Without a level there is nothing to leave, so the request is dropped.
        if (!LevelManager.self.Exists())
        {
            return;
        }

        LevelManager.Leave(this);
        // Tweens and pages must go before the loading page opens, because that page fills its bar
        // with tweens of its own and would be closed with the rest.
        Tween.KillAll();
        UIPage.CloseAllPage(UIPageCloseWay.Destroy, false);
        if (GuideManager.IsNewUser())
        {
            NotificationCenter.Post(LocalMessageType.LeaveSence, this);
        }

        // The time scale is global and would carry over from the old level, even when it was
        // paused at 0.
        CommonUtils.SetTimeScale(1);
        UIPage.ShowPage<UILoading>(null);
    }

    protected override void Created()
    {
        Guides.AnsweredBy(new GuideAnswers());
        GameStart.Begin();
        // The node must survive the scene change, or the restart observer would be lost with the
        // first scene.
        Node.KeepAcrossScenes();
        Node.Add<SaveWatch>();
        App.TargetFrameRate = FrameRate;
        OfflineManager.Instance.MsgAddObserver();
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_RESTART_GAME, RestartGame);
        DOVirtualHelper.Instance.InitTwenn();
        RegisterModels();
        ButtonWay.Init();
        NewTaskData.RefreshListData();
        _ = GuideManager.Instance;
    }

    protected override void FirstFrame() => UIPage.ShowPage<UILoading>(null);

    private static void RegisterModels()
    {
        // The cards come first, because loading the mystery store draws from them.
        DataModel[] models =
        [
            new CardDataModel(), new CardWorkDataModel(), new WarehouseData(), new SpeedDataModel(),
            new PurchaseWorkerManager(), new WorkerData(), new KejishuData(), new SelectTalentData(),
            new OfferKeyData(), new BuyCardData(), new ExploreData(), new GameLevelData(), new DiamondShop(),
            new ProductionProgressData(),
        ];
        // The controller starts from the callback, after the models have loaded, not straight
        // after they are registered.
        DataModelManager.Instance.Register(models, afterLoading: static () => CardWorkController.Instance.InitSelf());
    }
}

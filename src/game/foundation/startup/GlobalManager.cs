namespace CinderMill.Game.Foundation;

/// <summary>Starts the run's services, opens the loading page, and restarts the level when asked.</summary>
public sealed class GlobalManager : Component
{
    private const int FrameRate = 60;

    private static readonly PerRun<bool> HasStarted = new();

    /// <summary>Whether the run began with the start scene ("is open"), rather than with a level on its own.</summary>
    public static bool IsOPen => HasStarted.Value;

    public void RestartGame(NotificationMessage message)
    {
        if (!LevelManager.self.Exists())
        {
            return;
        }

        LevelManager.IsEnterScene = false;
        NotificationCenter.Post(LocalMessageType.LeaveSence, this, LevelManager.self.levelID);
        Tween.KillAll();
        UIPage.CloseAllPage(UIPageCloseWay.Destroy, false);
        if (GuideManager.IsNewUser())
        {
            NotificationCenter.Post(LocalMessageType.LeaveSence, this);
        }

        CommonUtils.SetTimeScale(1);
        UIPage.ShowPage<UILoading>(null);
    }

    protected override void Created()
    {
        HasStarted.Value = true;
        Node.KeepAcrossScenes();
        Node.Add<SaveWatch>();
        App.TargetFrameRate = FrameRate;
        OfflineManager.Instance.MsgAddObserver();
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_RESTART_GAME, RestartGame);
        DOVirtualHelper.Instance.InitTwenn();
        DataModelManager.Instance.Register();
        ButtonWay.Init();
        NewTaskData.RefreshListData();
        _ = GuideManager.Instance;
    }

    protected override void FirstFrame() => UIPage.ShowPage<UILoading>(null);
}

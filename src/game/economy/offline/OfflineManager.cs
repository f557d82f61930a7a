namespace CinderMill.Game.Economy;

/// <summary>Remembers when the player was last seen in a factory, and rewards coming back.</summary>
public sealed class OfflineManager : Singleton<OfflineManager>
{
    private const string LastSeenKey = "OfficeTime";
    private const int ShortestAbsence = 10;
    private const int TicksPerRecord = 10;
    private const int Reward = 10;

    private int count;

    /// <summary>The last-seen second is kept up to date only from the first claim on.</summary>
    public bool isRecord { get; private set; }

    public bool isOpenOfflineUI { get; private set; }

    public int CurrentOfflineMoney { get; private set; }

    public void MsgAddObserver()
    {
        RegistMessage(LocalMessageType.EnterSence, OnEnterScene);
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, OnTick);
    }

    public void InitData()
    {
        if (GuideManager.IsNewUser())
        {
            isRecord = false;
            return;
        }

        var lastSeen = GetLastFaQuitTime();
        if (lastSeen == 0)
        {
            SetLastfaQuitTime();
        }

        var away = ServerTime.Now - lastSeen;
        DebugTools.DreskLog($"tempTime = {away}");
        isOpenOfflineUI = away >= ShortestAbsence;
        if (isOpenOfflineUI)
        {
            CurrentOfflineMoney = Reward;
        }
    }

    public void ClickOfflineMoney(float buff)
    {
        isRecord = true;
        Rewards.PayMoney((int)(CurrentOfflineMoney * buff));
    }

    public long GetLastFaQuitTime() =>
        LevelManager.self is { } level ? PlayerDataModule.GetLong(LastSeenKey + level.levelID, 0) : 0;

    public void SetLastfaQuitTime()
    {
        if (LevelManager.self is { } level)
        {
            PlayerDataModule.SetLong(LastSeenKey + level.levelID, ServerTime.Now);
        }
    }

    private void OnEnterScene(NotificationMessage message)
    {
        InitData();
        if (isOpenOfflineUI && Place.InFactory)
        {
            UIPage.ShowPage<UIOffline>().SetData(CurrentOfflineMoney);
        }
    }

    private void OnTick(NotificationMessage message)
    {
        if (isRecord && ++count % TicksPerRecord == 0)
        {
            SetLastfaQuitTime();
        }
    }
}

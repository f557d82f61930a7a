using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Remembers when the player was last seen in a factory, and rewards coming back.</summary>
public sealed class OfflineManager : Singleton<OfflineManager>
{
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
        if (Guides.IsNewUser())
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
            CurrentOfflineMoney = CalculationOfflineMoney(away);
        }
    }

    public void ClickOfflineMoney(float buff)
    {
        isRecord = true;
        Rewards.PayMoney((int)(CurrentOfflineMoney * buff));
    }

    /// <summary>The reward is the same however long the absence was.</summary>
    public int CalculationOfflineMoney(long time) => Reward;

    /// <summary>What a chain of rooms would make of some logs in a while: the money, and the pieces sold.</summary>
    public Int2 GetProductLineMoney(List<RoomSort_ItemTable> list, int wwodCount, long time) =>
        LineEstimate.Of(list, wwodCount, time);

    public long GetLastFaQuitTime() =>
        LevelManager.self is { } level ? OfflineKeys.LastSeen.For(level.levelID).Read() : 0;

    public void SetLastfaQuitTime()
    {
        if (LevelManager.self is { } level)
        {
            OfflineKeys.LastSeen.For(level.levelID).Write(ServerTime.Now);
        }
    }

    private void OnEnterScene(NotificationMessage message)
    {
        InitData();
        if (isOpenOfflineUI && Place.InFactory)
        {
            TapPages.Show<UIOffline>(page => page.SetData(CurrentOfflineMoney));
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

namespace CinderMill.Game.Ui;

/// <summary>Keeps the end times of the speed-up offer and the earnings boost, and announces when they pass.</summary>
public sealed class MenuData : Singleton<MenuData>
{
    private const int SpeedSeconds = 60;
    private const int EarningsSeconds = 600;

    /// <summary>The seconds left of the earnings boost; 0 when none runs.</summary>
    public long EarningsLeft => SecondsUntil(SavedKeys.SpeedUps.EarningsEnd.Read());

    public void InitData()
    {
        NotificationCenter.self.RemoveObserver(this, LocalMessageType.CC_TIME_REFRESH);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => OnceRefresh());
    }

    /// <summary>Starts the period of the speed-up offer.</summary>
    public void GetSpeedTime() => Begin(SavedKeys.SpeedUps.OfferEnd, SpeedSeconds);

    public void SetEarnings() => Begin(SavedKeys.SpeedUps.EarningsEnd, EarningsSeconds);

    /// <summary>Whether the earnings boost runs.</summary>
    public bool GetEarningsStatic() => SavedKeys.SpeedUps.EarningsEnd.Read() != 0;

    private static void Begin(SavedKey<long> end, int seconds) => end.Write(ServerTime.Now + seconds);

    private static long SecondsUntil(long end) => Math.Max(0, end - ServerTime.Now);

    private static void OnceRefresh()
    {
        Expire(SavedKeys.SpeedUps.OfferEnd, LocalMessageType.CollectEnd);
        Expire(SavedKeys.SpeedUps.EarningsEnd, LocalMessageType.EarningsTimeEnd);
    }

    // None running is saved as empty, which reads as 0; a damaged end time is set aside and reads the same.
    private static void Expire(SavedKey<long> key, LocalMessageType announcement)
    {
        var end = key.Read();
        if (end != 0 && SecondsUntil(end) == 0)
        {
            key.Clear();
            NotificationCenter.Post(announcement);
        }
    }
}

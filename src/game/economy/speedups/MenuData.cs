namespace CinderMill.Game.Economy;

/// <summary>Keeps the end times of the speed-up offer and the earnings boost, and announces when they pass.</summary>
public sealed class MenuData : Singleton<MenuData>
{
    internal const int SpeedSeconds = 60;
    internal const int EarningsSeconds = 600;

    /// <summary>The seconds left of the earnings boost; 0 when none runs.</summary>
    public long EarningsLeft => SecondsUntil(SpeedUpKeys.EarningsEnd.Read());

    public void InitData()
    {
        NotificationCenter.self.RemoveObserver(this, LocalMessageType.CC_TIME_REFRESH);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => OnceRefresh());
    }

    /// <summary>Starts the period of the speed-up offer.</summary>
    public void GetSpeedTime() => Begin(SpeedUpKeys.OfferEnd, SpeedSeconds);

    public void SetEarnings() => Begin(SpeedUpKeys.EarningsEnd, EarningsSeconds);

    /// <summary>Whether the earnings boost runs.</summary>
    public bool GetEarningsStatic() => SpeedUpKeys.EarningsEnd.Read() != 0;

    private static void Begin(SavedKey<long> end, int seconds) => end.Write(ServerTime.Now + seconds);

    private static long SecondsUntil(long end) => Math.Max(0, end - ServerTime.Now);

    private static void OnceRefresh()
    {
        Expire(SpeedUpKeys.OfferEnd, LocalMessageType.CollectEnd);
        Expire(SpeedUpKeys.EarningsEnd, LocalMessageType.EarningsTimeEnd);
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

using System.Globalization;

namespace CinderMill.Game.Ui;

/// <summary>Keeps the end times of the speed-up offer and the earnings boost, and announces when they pass.</summary>
public sealed class MenuData : Singleton<MenuData>
{
    private const string SpeedKey = "SpeedTime";
    private const string EarningsKey = "EarningsTime";
    private const int SpeedSeconds = 60;
    private const int EarningsSeconds = 600;

    /// <summary>The seconds left of the earnings boost; 0 when none runs.</summary>
    public long EarningsLeft => SecondsUntil(GetEarnings());

    public void InitData()
    {
        NotificationCenter.self.RemoveObserver(this, LocalMessageType.CC_TIME_REFRESH);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => OnceRefresh());
    }

    /// <summary>Starts the period of the speed-up offer.</summary>
    public void GetSpeedTime() => Begin(SpeedKey, SpeedSeconds);

    public void SetEarnings() => Begin(EarningsKey, EarningsSeconds);

    /// <summary>The clock second at which the earnings boost ends, or "".</summary>
    public string GetEarnings() => PlayerDataModule.GetString(EarningsKey, "");

    /// <summary>Whether the earnings boost runs.</summary>
    public bool GetEarningsStatic() => GetEarnings() != "";

    private static void Begin(string key, int seconds) =>
        PlayerDataModule.SetString(key, (ServerTime.Now + seconds).Text());

    // An end time that cannot be read counts as passed; an exception here would rob others of every tick.
    private static long SecondsUntil(string end) =>
        long.TryParse(end, CultureInfo.InvariantCulture, out var second)
            ? Math.Max(0, second - ServerTime.Now)
            : 0;

    private static void OnceRefresh()
    {
        Expire(SpeedKey, LocalMessageType.CollectEnd);
        Expire(EarningsKey, LocalMessageType.EarningsTimeEnd);
    }

    private static void Expire(string key, LocalMessageType announcement)
    {
        var end = PlayerDataModule.GetString(key, "");
        if (end != "" && SecondsUntil(end) == 0)
        {
            PlayerDataModule.SetString(key, "");
            NotificationCenter.Post(announcement);
        }
    }
}

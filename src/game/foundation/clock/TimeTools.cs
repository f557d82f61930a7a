/*
 * Converts between Unix seconds and dates in App.TimeZone, and writes durations as text. Dates are
 * written and read in one fixed layout with the invariant culture, so the device's language does
 * not change the result. The methods keep no state.
 */
using System.Globalization;

namespace CinderMill.Game.Foundation;

/// <summary>Conversions between clock seconds, local dates and the duration texts of the pages.</summary>
public static class TimeTools
{
    private const string Layout = "yyyy-MM-dd HH:mm:ss";
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int HoursText = 102920;
    private const int MinutesText = 102921;
    private const int SecondsText = 102922;

    /// <summary>A time without a zone is taken as the device's.</summary>
    public static long DateTimeToUtc(DateTime time)
    {
        // 1970-01-01 08:00:00 without a zone, on a device eight hours ahead of UTC, gives 0.
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : App.TimeZone.GetUtcOffset(time);
        return (time.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>"01:02:05". Whole days are dropped.</summary>
    public static string SecToHMS(int second)
    {
        // 90061 s is a day, an hour, a minute and a second, and gives "01:01:01".
        var span = TimeSpan.FromSeconds(second);
        return $"{Math.Max(span.Hours, 0):00}:{Math.Max(span.Minutes, 0):00}:{span.Seconds:00}";
    }

    /// <summary>"02:05"; empty from an hour on.</summary>
    public static string SecToHMS1(int second)
    {
        var span = TimeSpan.FromSeconds(second);
        return span.Hours != 0 ? "" : $"{Math.Max(span.Minutes, 0):00}:{span.Seconds:00}";
    }

    /// <summary>"45S", "1.5M", "2H".</summary>
    public static string ChangeSecondToM(int second)
    {
        return second switch
        {
            >= Hour => Texts.Get(HoursText, Amount(Hour, isRound: second % (Hour / 10) == 0)),
            >= Minute => Texts.Get(MinutesText, Amount(Minute, isRound: second % Minute == 0)),
            _ => Texts.Get(SecondsText, second.Text()),
        };

        // The float unit keeps the fraction: 90 s is 1.5 minutes. Hours count as round at each 360
        // s, a tenth of an hour, so 5400 s does; 4000 s does not and is written with one decimal,
        // 1.1.
        string Amount(float unit, bool isRound) => isRound ? (second / unit).Text() : (second / unit).Text("#0.0");
    }

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text.Trim(), Layout, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>
    /// Takes no surrounding spaces and throws on any other layout, where TryParse trims and returns
    /// false.
    /// </summary>
    public static DateTime StringToDateTime(string str) =>
        DateTime.ParseExact(str, Layout, CultureInfo.InvariantCulture);

    public static string DateTimeToString(DateTime time) => time.ToString(Layout, CultureInfo.InvariantCulture);

    public static DateTime ConvertLongDateTime(long d) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, App.TimeZone).AddSeconds(d);

    /// <summary>
    /// Compares calendar dates, so 23:59:59 and 00:00:00 a second later are different days.
    /// </summary>
    public static bool IsOneDay(long time1, long time2) =>
        ConvertLongDateTime(time1).Date == ConvertLongDateTime(time2).Date;
}

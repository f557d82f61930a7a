namespace CinderMill.Engine.Hosting;

/// <summary>The device and the installation, as the game sees them.</summary>
public static class App
{
    public static DateTimeOffset UtcNow => Host.Clock.GetUtcNow();

    public static TimeZoneInfo TimeZone => Host.Clock.LocalTimeZone;

    public static IPreferenceStore Preferences => Host.Preferences;

    public static IHttpGateway Http => Host.Http;

    public static string DataFolder => Host.DataFolder;

    public static string ContentFolder => Host.ContentFolder;

    public static string Language => Host.Language;

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>How often the host should draw at most. It has no bearing on the steps.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    private static PerRun<int> FrameRate { get; } = new(() => Time.StepsPerSecond);

    private static Host Host => Runtime.Current.Host;

    public static string Setting(string name, string fallback) => Host.Settings.GetValueOrDefault(name, fallback);

    public static void Quit() => Runtime.Current.QuitRequested = true;
}

namespace CinderMill.Engine.Hosting;

/// <summary>Everything the engine takes from the outside world. The defaults touch none of it.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILogSink Log { get; init; }

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public IHttpGateway Http { get; init; } = new OfflineHttpGateway();

    /// <summary>Null plays silently.</summary>
    public ISoundDevice? Sound { get; init; }

    /// <summary>The platform's own classes, by the names the game calls them by.</summary>
    public IReadOnlyDictionary<string, INativeClass> NativeClasses { get; init; } =
        new Dictionary<string, INativeClass>();

    /// <summary>Values that differ between installations, by name. The game knows the names and the defaults.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The folder that the application may write to.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The read-only folder of baked files.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>The system's language as a tag such as "en-US" or "zh-CN".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The pixels at the screen's edges that something covers, as a notch would.</summary>
    public Insets CoveredEdges { get; init; }

    /// <summary>Whether keys other than the back key reach the game.</summary>
    public bool IsDeveloper { get; init; }
}

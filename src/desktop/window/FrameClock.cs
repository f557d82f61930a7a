namespace CinderMill.Desktop.Windowing;

/// <summary>The device's clock, read once a frame, so that the game never sees it jump in the middle of one.</summary>
internal sealed class FrameClock(TimeProvider device) : TimeProvider
{
    private DateTimeOffset now = device.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    /// <summary>How long ago it was read.</summary>
    public TimeSpan Lag => device.GetUtcNow() - now;

    public override DateTimeOffset GetUtcNow() => now;

    public void CatchUp() => now = device.GetUtcNow();
}

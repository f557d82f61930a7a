namespace CinderMill.Workbench.Driving;

/// <summary>A device clock that moves only when told to, either way.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) =>
        now += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}

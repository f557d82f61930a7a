/*
 * Gives each test a temporary folder, a clock that moves only when it is set, and a log sink;
 * xUnit builds a new instance per test, so these are not shared between tests. Disposal deletes
 * the folder, so a derived class has to close whatever holds files there before it calls the base.
 */
namespace CinderMill.Desktop.Tests;

/// <summary>An empty folder, a clock that stands still, and a log that can be read back.</summary>
public abstract class HostTest : IDisposable, ILogSink
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("cindermill-").FullName;

    protected ManualClock Clock { get; } = new();

    /// <summary>Every line above <see cref="LogLevel.Info"/>.</summary>
    protected List<string> Complaints { get; } = [];

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Complaints.Add(message);
        }
    }

    public virtual void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string file) => Path.Combine(Folder, file);

    protected sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 22, 30, 5, TimeSpan.Zero);

        /// <summary>
        /// Eight hours ahead: 22:30:05 UTC on 17 May is 06:30:05 on the 18th, so mixing up the two
        /// shows in the date too.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

        /// <summary>
        /// Timestamps are the ticks of Now, so this must be ticks per second for elapsed times to
        /// come out right.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Now.Ticks;
    }
}

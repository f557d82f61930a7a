namespace CinderMill.Game.Foundation;

/// <summary>
/// What the clock seconds in a family's values may be: a time last seen lies no later than now, and an end time no
/// further ahead than the longest span that the game ever gives it.
/// </summary>
/// <remarks>
/// One session at a time far ahead, from a time host's reply or a clock set forward, writes times that the right clock
/// would reach only in years: a restock or a welcome back that never comes, or a boost that never ends. The clock
/// itself is held back by a month at most, so whatever lies further ahead than it can have come only from such a time.
/// Each such time is brought back, and saved so, when its value is read.
/// </remarks>
public sealed class SavedTime
{
    private readonly Func<long> longest;
    private readonly Func<long?> clock;

    private SavedTime(string meaning, Func<long> longest, Func<long?> clock)
    {
        (Meaning, this.longest, this.clock) = (meaning, longest, clock);
    }

    /// <summary>Times that have been, such as when the player was last seen or a job began.</summary>
    public static SavedTime Seen { get; } = new("seen", () => 0, () => GameNow);

    /// <summary>Times of the device's own clock that have been.</summary>
    public static SavedTime SeenByDevice { get; } =
        new("seen by the device", () => 0, () => App.UtcNow.ToUnixTimeSeconds());

    /// <summary>In a word or two, for the log and the sweep.</summary>
    public string Meaning { get; }

    /// <summary>In seconds: how far ahead of the clock an end time may lie; 0 for times that have been.</summary>
    public long Longest => longest();

    /// <summary>The clock's second, or null while it is not yet known.</summary>
    public long? Now => clock();

    private static long? GameNow => ServerTime.Now == ServerTime.Unset ? null : ServerTime.Now;

    /// <summary>End times, and what began them, no further ahead than the longest span the game gives.</summary>
    /// <param name="seconds">Worked out when a value is read, so that it may come from the tables.</param>
    public static SavedTime Ending(Func<long> seconds) => new("ending", seconds, () => GameNow);

    public static SavedTime Ending(long seconds) => new($"ending within {seconds} s", () => seconds, () => GameNow);

    public override string ToString() => Meaning;
}

/// <summary>The latest that the times of a value may be as it is read, and whether any were brought back.</summary>
public struct TimeReach(long now, long longest)
{
    public readonly long Now => now;

    public readonly long Longest => longest;

    public bool Moved { get; private set; }

    /// <summary>A time that has been: no later than now.</summary>
    public long Seen(long time) => Within(time, now);

    /// <summary>An end time: no later than now and the longest span.</summary>
    public long End(long time) => Within(time, now + longest);

    /// <summary>
    /// A job from its start to its end. One that ends too far ahead begins again now, for as long as it was to last
    /// within the longest span.
    /// </summary>
    public (long Start, long End) Job(long start, long end)
    {
        if (end <= now + longest)
        {
            return (Seen(start), end);
        }

        Moved = true;
        return (now, now + Math.Clamp(end - start, 0, longest));
    }

    private long Within(long time, long latest)
    {
        if (time <= latest)
        {
            return time;
        }

        Moved = true;
        return latest;
    }
}

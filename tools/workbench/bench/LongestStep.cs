using System.Diagnostics;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>The longest hitch from now on: the time from the end of one step to the end of the next.</summary>
internal sealed class LongestStep
{
    private long lastEnd = Stopwatch.GetTimestamp();

    public LongestStep(GameDriver game) => game.Stepped += () =>
    {
        Milliseconds = Math.Max(Milliseconds, Stopwatch.GetElapsedTime(lastEnd).TotalMilliseconds);
        lastEnd = Stopwatch.GetTimestamp();
    };

    public double Milliseconds { get; private set; }
}

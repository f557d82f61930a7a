using System.Diagnostics;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>How long something took on each of many tries, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly double[] sorted;

    /// <param name="between">Runs before each try, and is not timed.</param>
    public Samples(int count, Action work, Action? between = null)
    {
        sorted = new double[count];
        for (var index = 0; index < count; index++)
        {
            between?.Invoke();
            sorted[index] = Time(work);
        }

        Array.Sort(sorted);
    }

    public double Mean => sorted.Average();

    public double Median => Percentile(50);

    public static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];
}

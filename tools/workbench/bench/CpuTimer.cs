using System.Diagnostics;
using System.Threading;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>
/// Runs the real executable on a save and measures the processor time that it takes, in cores: first in sight and with
/// the focus, then behind a window of the benchmark's own, which takes the focus from it.
/// </summary>
internal static class CpuTimer
{
    /// <summary>For the loading page, the level and the first moments of play.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(20);
    private static readonly Vector2 CoverSize = new(400, 400);

    public static IEnumerable<(string Name, double Value)> Cores(string executable, string dataFolder)
    {
        var (game, _) = StartTimer.Show(executable, dataFolder);
        using (game)
        {
            try
            {
                Thread.Sleep(Settling);
                yield return ("cpu_rest_cores", Measure(game));
                using var cover = new GameWindow(CoverSize);
                yield return ("cpu_background_cores", Measure(game));
            }
            finally
            {
                StartTimer.Stop(game);
            }
        }
    }

    private static double Measure(Process game)
    {
        game.Refresh();
        var (used, watch) = (game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Span);
        game.Refresh();
        return game.HasExited
            ? throw new StepFailedException("The game ended while it was measured.")
            : (game.TotalProcessorTime - used) / watch.Elapsed;
    }
}

/*
 * Measures how long the built game takes to show its first frame. Show empties the log, starts the
 * process and polls the log until the first-frame note appears, and Milliseconds wraps that and
 * ends the game again. A caller of Show owns the process it returns and has to stop and dispose
 * it.
 */
using System.Diagnostics;
using CinderMill.Desktop.Storage;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>Starts the real executable, and watches its log for the first frame.</summary>
internal static class StartTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static string BuiltGame =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "CinderMill.exe" : "CinderMill");

    public static double Milliseconds(string executable, string dataFolder)
    {
        var (game, shown) = Show(executable, dataFolder);
        using (game)
        {
            Stop(game);
        }

        return shown.TotalMilliseconds;
    }

    /// <summary>Starts the game and returns once its first frame is on the screen, with the time that took.</summary>
    public static (Process Game, TimeSpan Shown) Show(string executable, string dataFolder)
    {
        var log = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, LogFile.FileName);
        // Emptying the log first keeps a note from an earlier run from ending the wait at once,
        // and makes sure there is a file to open.
        File.WriteAllText(log, "");
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var watch = Stopwatch.StartNew();
        var game = Process.Start(executable, ["--data", dataFolder]);
        try
        {
            // The text accumulates, so a note split between two reads is still found.
            for (var logged = ""; !logged.Contains(GameWindow.FirstFrameNote); logged += reader.ReadToEnd())
            {
                // The wait of 2 ms doubles as the pause between polls.
                if (game.WaitForExit(2) || watch.Elapsed > Patience)
                {
                    throw new StepFailedException($"\"{executable}\" showed no frame.");
                }
            }

            return (game, watch.Elapsed);
        }
        catch
        {
            Stop(game);
            game.Dispose();
            throw;
        }
    }

    public static void Stop(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }
}

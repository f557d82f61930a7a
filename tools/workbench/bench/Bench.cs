using CinderMill.Desktop.Storage;
using CinderMill.Desktop.Windowing;
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Workbench.Exhibition;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>Times the finished factory, with its save in a real file.</summary>
internal sealed class Bench : IDisposable
{
    private const float WarmUpSeconds = 90;
    private const int RoomStock = 400;
    private const int Steps = 120 * Time.StepsPerSecond;
    private const int Frames = 180;
    private const int Tweens = 10_000;
    private const int BusiestRoom = 10008;
    private const float ViewSize = 8;
    private const float PanReach = 200;
    private const double Megabyte = 1 << 20;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cinder-mill-bench");
    private readonly SqlitePreferenceStore save;
    private readonly GameDriver game;

    public Bench()
    {
        save = new SqlitePreferenceStore(folder.FullName, new RecordingLog(), TimeProvider.System);
        game = new GameDriver { Store = save };

        // The save is played by the real game at the end, whose clock is the computer's.
        game.Clock.Advance((TimeProvider.System.GetUtcNow() - game.Clock.GetUtcNow()).TotalSeconds);
    }

    /// <summary>Gives each figure as soon as it is known. Those that need a display come last.</summary>
    public IEnumerable<(string Name, double Value)> Measure(string executable)
    {
        yield return ("level_ms", LoadLevel());

        Scene.FindAll<RoomStartBase>().ForEach(pile => pile.Add(RoomStock));
        game.Wait(WarmUpSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var steps = new Samples(Steps, game.Step);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated - Steps * sizeof(double);
        yield return ("step_ms", steps.Mean);
        yield return ("step_p99_ms", steps.Percentile(99));
        yield return ("step_bytes", (double)allocated / Steps);

        using (var window = new GameWindow(game.Size, hidden: true))
        {
            window.Quality = window.BestPlayableQuality;
            game.Look(BusiestRoom, ViewSize);
            // Most frames only lay the moving things over a kept picture; the dearest redraw that and the shadows.
            var mostCalls = 0;
            var frames = new Samples(Frames, window.Present, () =>
            {
                mostCalls = Math.Max(mostCalls, window.DrawCalls);
                game.Step();
            });
            yield return ("frame_ms", frames.Median);
            yield return ("draw_calls", Math.Max(mostCalls, window.DrawCalls));
            yield return ("pan_ms", Pan(window));
            yield return ("memory_mb", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }

        yield return ("tween_ns", StepTweens());
        yield return ("page_ms", OpenPages());
        yield return ("start_ms", StartTimer.Milliseconds(executable, Path.Combine(folder.FullName, "start")));

        // The real game takes over the save, with every room still at work, and without the welcome back that would
        // cover them.
        game.Prepare(() => OfflineManager.Instance.SetLastfaQuitTime());
        game.Quit();
        save.Dispose();
        foreach (var figure in CpuTimer.Cores(executable, folder.FullName))
        {
            yield return figure;
        }
    }

    public void Dispose()
    {
        game.Dispose();
        save.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>In a run of their own, so that nothing else is stepped.</summary>
    private static double StepTweens()
    {
        using var idle = new GameDriver();
        var median = 0.0;
        idle.Prepare(() =>
        {
            for (var index = 0; index < Tweens; index++)
            {
                new Node("Mover").MoveLocalTo(Vector3.One, 1 + index % 7)
                    .WithLoops(Tween.Forever, LoopKind.BackAndForth);
            }

            median = new Samples(Steps, Runtime.Current.Step).Median;
        });
        return TimeSpan.FromMilliseconds(median).TotalNanoseconds / Tweens;
    }

    /// <summary>The loading page mostly waits, so its idle steps add next to nothing.</summary>
    private double LoadLevel()
    {
        game.Use(Preset.AllBuilt).Start();
        return Samples.Time(() => game.WaitForLevel());
    }

    private double Pan(GameWindow window)
    {
        var centre = game.Size / 2;
        var frame = 0;
        game.Press(centre);
        var frames = new Samples(Frames, window.Present, () =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame++ / Frames);
            game.Move(centre + PanReach * new Vector2(sin, 1 - cos));
        });
        game.Release(centre);
        return frames.Median;
    }

    /// <summary>Each in a fresh launch: loading, creating and filling the page, and its first step.</summary>
    private static double OpenPages()
    {
        var slowest = 0.0;
        foreach (var exhibit in Exhibits.All.Each)
        {
            using var game = new GameDriver().Use(exhibit.Preset);
            exhibit.Prepare?.Invoke(game);
            game.Launch().Wait(1);
            var watch = new PageTimer(game);
            exhibit.Open(game);
            game.Step();
            slowest = Math.Max(slowest, watch.Milliseconds);
        }

        return slowest;
    }
}

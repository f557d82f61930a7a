using System.Diagnostics;
using CinderMill.Desktop.Rendering;
using CinderMill.Desktop.Sound;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// Plays the game in a window: input, as many steps as are due, a picture, and again. Behind other windows the mill
/// works on at the same pace, but is drawn less often; minimised, it is not drawn at all.
/// </summary>
internal sealed class FrameLoop(GameWindow window, Runtime run, Speaker? speaker, PlantedFault? plant)
{
    private const string IconName = "WindowIcon";

    /// <summary>A longer gap between two frames means that the machine slept, or the process was held.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan FrameWhileMinimised = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan FrameInBackground = TimeSpan.FromSeconds(1.0 / 20);

    private readonly WindowInput input = new(window);
    private readonly QualityGovernor governor = new(window.BestPlayableQuality);

    public static void Play(Host host)
    {
        using var window = new GameWindow(log: host.Log);
        using var speaker = Speaker.Open();
        var clock = new FrameClock(host.Clock);
        using var run = new Runtime(host with { Sound = speaker, Clock = clock });
        Bundles.VerifyInstalled();
        window.SetIcon(Resources.Load<Sprite>(IconName) ?? throw new DamagedContentException(Resources.FileName));
        Resources.LoadStartScene();
        Log.Info($"Drawing with {window.Renderer}; {(speaker is null ? "there is no sound device" : "sound is on")}.");
        var plant = PlantedFault.For(host.IsDeveloper, Environment.GetEnvironmentVariable);
        new FrameLoop(window, run, speaker, plant).Run(clock);
    }

    private void Run(FrameClock clock)
    {
        run.ScreenSize = window.Size;
        run.Step();
        PlayFrame(TimeSpan.Zero, isWatched: true);
        Log.Info(GameWindow.FirstFrameNote);
        try
        {
            Play(clock);
        }
        catch (Exception fault)
        {
            throw new FaultInPlayException(fault);
        }
    }

    private void Play(FrameClock clock)
    {
        var frameBegan = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !run.QuitRequested)
        {
            var elapsed = Stopwatch.GetElapsedTime(frameBegan);
            frameBegan = Stopwatch.GetTimestamp();

            // Nobody tells a program that the machine is going to sleep. So the game loses focus afterwards, while
            // its clock still shows the time at which it dozed off.
            if (clock.Lag > LongestFrame)
            {
                run.SetFocus(false);
            }

            clock.CatchUp();

            // The game's own focus follows sight alone: a window behind others plays on and keeps its sound.
            var isInSight = !Raylib.IsWindowMinimized();
            var isWatched = isInSight && Raylib.IsWindowFocused();
            run.SetFocus(isInSight);
            speaker?.IsPaused = !isInSight;
            if (isInSight)
            {
                PlayFrame(elapsed, isWatched);
            }
            else
            {
                Raylib.PollInputEvents();
            }

            plant?.Check(LevelManager.IsEnterScene);

            Rest(FrameLength(isInSight, isWatched) - Stopwatch.GetElapsedTime(frameBegan), mayOvershoot: !isWatched);
        }
    }

    // A sleep tends to overshoot, and with vertical sync that would cost a whole frame. A frame that nobody watches
    // closely may run over instead, so that it keeps to its most.
    private static void Rest(TimeSpan spare, bool mayOvershoot)
    {
        var milliseconds = mayOvershoot ? Math.Ceiling(spare.TotalMilliseconds) : spare.TotalMilliseconds - 1;
        if (milliseconds >= 1)
        {
            Thread.Sleep((int)milliseconds);
        }
    }

    private static TimeSpan FrameLength(bool isInSight, bool isWatched)
    {
        var target = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        if (!isInSight)
        {
            return FrameWhileMinimised;
        }

        return isWatched || target > FrameInBackground ? target : FrameInBackground;
    }

    /// <param name="isWatched">Frames that are slow on purpose, in the background, say nothing of the machine.</param>
    private void PlayFrame(TimeSpan elapsed, bool isWatched)
    {
        run.ScreenSize = window.Size;
        run.Advance(elapsed.TotalSeconds);
        if (isWatched)
        {
            window.Quality = governor.Judge(elapsed);
        }

        window.Draw();
        input.EndFrameAndPoll(run.InputQueue);
    }
}

using System.Diagnostics;

namespace CinderMill.Workbench.Benchmarks;

/// <summary>
/// Times the slowest step from now on in which a page comes up, with whatever was called just before it. Pages that
/// come with a scene are part of loading that scene, and do not count.
/// </summary>
internal sealed class PageTimer
{
    private long lastEnd;
    private List<string> pages = [];
    private Camera? camera;

    public PageTimer(GameDriver game)
    {
        Look();
        game.Stepped += () =>
        {
            var elapsed = Stopwatch.GetElapsedTime(lastEnd).TotalMilliseconds;
            if (camera is not null && camera == Camera.Main && Sight.Pages.Except(pages).Any())
            {
                Milliseconds = Math.Max(Milliseconds, elapsed);
            }

            Look();
        };
    }

    public double Milliseconds { get; private set; }

    private void Look()
    {
        (pages, camera) = (Sight.Pages, LevelManager.IsEnterScene ? Camera.Main : null);
        lastEnd = Stopwatch.GetTimestamp();
    }
}

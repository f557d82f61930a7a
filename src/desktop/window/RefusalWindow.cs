using System.Diagnostics;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The one line of a refused launch, in a small window of its own for a player who started the game from an icon and
/// would never see the terminal. It closes on a click or a key, or by itself after a while.
/// </summary>
public static class RefusalWindow
{
    private const string Title = "Cinder Mill cannot start";
    private const string Hint = "Click or press a key to close.";
    private const int Width = 520;
    private const int Margin = 24;
    private const int FontSize = 20;
    private const int LineGap = 6;
    private const int FrameRate = 30;

    /// <summary>Long enough to read the line twice; no launcher or script waits on it for good.</summary>
    private static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(20);

    private static readonly Rl.Color Paper = new(255, 246, 226, 255);
    private static readonly Rl.Color Ink = new(52, 59, 106, 255);
    private static readonly Rl.Color Faint = new(120, 120, 140, 255);

    /// <summary>Shows nothing where no display is named.</summary>
    public static void Show(string line)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        Raylib.SetConfigFlags(Rl.ConfigFlags.HiddenWindow);
        Display.OpenWindow(Width, Width / 2, Title, isQuiet: true);
        try
        {
            var lines = Wrap(line, Width - 2 * Margin);
            var height = (2 * Margin) + ((lines.Count + 2) * (FontSize + LineGap));
            Raylib.SetWindowSize(Width, height);
            Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
            Raylib.SetTargetFPS(FrameRate);
            Raylib.SetExitKey(Rl.KeyboardKey.Null);
            var shownSince = Stopwatch.GetTimestamp();
            while (!Raylib.WindowShouldClose() && !WasDismissed() && Stopwatch.GetElapsedTime(shownSince) < LongestShown)
            {
                Draw(lines, height);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static bool WasDismissed() =>
        Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(Rl.MouseButton.Left);

    private static void Draw(IReadOnlyList<string> lines, int height)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Paper);
        for (var i = 0; i < lines.Count; i++)
        {
            Raylib.DrawText(lines[i], Margin, Margin + (i * (FontSize + LineGap)), FontSize, Ink);
        }

        Raylib.DrawText(Hint, Margin, height - Margin - FontSize, FontSize, Faint);
        Raylib.EndDrawing();
    }

    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = current == "" ? word : $"{current} {word}";
            if (current != "" && Raylib.MeasureText(longer, FontSize) > width)
            {
                lines.Add(current);
                longer = word;
            }

            current = longer;
        }

        lines.Add(current);
        return lines;
    }
}

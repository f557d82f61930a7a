using System.Diagnostics;
using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The one line of a refused launch, in a small window of its own for a player who started the game from an icon and
/// would never see the terminal. It closes on a click or a key, or by itself after a while.
/// </summary>
public static class RefusalWindow
{
    private const int Width = 520;
    private const int FrameRate = 30;

    // Of the plain card, drawn in the window library's own letters where the game's fonts cannot be read.
    private const int Margin = 24;
    private const int FontSize = 20;
    private const int TitleSize = 30;
    private const int LineGap = 6;

    /// <summary>Long enough to read the line twice; no launcher or script waits on it for good.</summary>
    private static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(20);

    private static readonly Rl.Color Paper = new(255, 240, 210, 255);
    private static readonly Rl.Color Ink = new(51, 40, 74, 255);
    private static readonly Rl.Color Faint = new(90, 102, 160, 255);

    /// <summary>Shows nothing where no display is named.</summary>
    public static void Show(LaunchLine line)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        using var card = RefusalCard.FromContent();
        var words = RefusalWords.For(PreferredLanguage.Find(), line, card);
        Raylib.SetConfigFlags(Rl.ConfigFlags.HiddenWindow);
        Display.OpenWindow(Width, Width / 2, words.Title, isQuiet: true);
        var texture = default(Rl.Texture2D);
        try
        {
            using var picture = card?.Paint(Width, words.Title, words.Line, words.Hint);
            var rows = picture is null ? Wrap(words.Line, Width - 2 * Margin) : [];
            var height = picture?.Height ?? (2 * Margin) + TitleSize + ((rows.Count + 3) * (FontSize + LineGap));
            if (picture is not null)
            {
                texture = Upload(picture);
            }

            Raylib.SetWindowSize(Width, height);
            Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
            Raylib.SetTargetFPS(FrameRate);
            Raylib.SetExitKey(Rl.KeyboardKey.Null);
            var shownSince = Stopwatch.GetTimestamp();
            var wasClicked = false;
            while (!Raylib.WindowShouldClose() && !wasClicked && Raylib.GetKeyPressed() == 0
                && Stopwatch.GetElapsedTime(shownSince) < LongestShown)
            {
                Raylib.BeginDrawing();
                if (picture is null)
                {
                    DrawPlain(words, rows, height);
                }
                else
                {
                    Raylib.DrawTexture(texture, 0, 0, Rl.Color.White);
                }

                // A quick click begins and ends between two polls, and is seen only so.
                wasClicked = WindowInput.EndFrameAndSeeRelease();
            }
        }
        finally
        {
            if (texture.Id != 0)
            {
                Raylib.UnloadTexture(texture);
            }

            Raylib.CloseWindow();
        }
    }

    private static unsafe Rl.Texture2D Upload(SkiaSharp.SKBitmap picture) => Raylib.LoadTextureFromImage(new Rl.Image
    {
        Data = (void*)picture.GetPixels(),
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = Rl.PixelFormat.UncompressedR8G8B8A8,
    });

    private static void DrawPlain(RefusalWords words, IReadOnlyList<string> rows, int height)
    {
        Raylib.ClearBackground(Paper);
        Raylib.DrawText(words.Title, Margin, Margin, TitleSize, Ink);
        var top = Margin + TitleSize + FontSize + LineGap;
        for (var i = 0; i < rows.Count; i++)
        {
            Raylib.DrawText(rows[i], Margin, top + (i * (FontSize + LineGap)), FontSize, Ink);
        }

        Raylib.DrawText(words.Hint, Margin, height - Margin - FontSize, FontSize, Faint);
    }

    private static List<string> Wrap(string text, int width)
    {
        var rows = new List<string>();
        var current = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = current == "" ? word : $"{current} {word}";
            if (current != "" && Raylib.MeasureText(longer, FontSize) > width)
            {
                rows.Add(current);
                longer = word;
            }

            current = longer;
        }

        rows.Add(current);
        return rows;
    }
}

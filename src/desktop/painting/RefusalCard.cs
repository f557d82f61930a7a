using System.Globalization;
using SkiaSharp;

namespace CinderMill.Desktop.Painting;

/// <summary>
/// The card of a refused launch, painted as the game paints its alerts: a blue band with the title, the line on a sheet
/// of paper, and the hint to close below it.
/// </summary>
public sealed class RefusalCard : IDisposable
{
    /// <summary>The names under which the bake leaves the fonts in the resources, where the window can find them.</summary>
    public const string TitleFontName = "RefusalTitleFont";

    public const string BodyFontName = "RefusalBodyFont";

    private const float BandHeight = 64;
    private const float LipHeight = 6;
    private const float TitleSize = 30;
    private const float LineSize = 20;
    private const float HintSize = 16;
    private const float LineSpacing = 1.4f;
    private const float Margin = 20;
    private const float Padding = 18;
    private const float HintGap = 12;
    private const float Corner = 16;
    private const float Border = 3;

    // The skin's blue, paper, ink and caption, as the game's alerts wear them.
    private static readonly SKColor Sky = new(0x5C, 0xC4, 0xFF);
    private static readonly SKColor Blue = new(0x2F, 0x8C, 0xEB);
    private static readonly SKColor DeepBlue = new(0x1F, 0x62, 0xBD);
    private static readonly SKColor Paper = new(0xFF, 0xF0, 0xD2);
    private static readonly SKColor Sheet = new(0xFF, 0xFC, 0xF2);
    private static readonly SKColor Edge = new(0xE2, 0xC4, 0x97);
    private static readonly SKColor Ink = new(0x33, 0x28, 0x4A);
    private static readonly SKColor Caption = new(0x8F, 0x6C, 0x45);
    private static readonly SKColor Faint = new(0x5A, 0x66, 0xA0);

    private readonly Font titleFont;
    private readonly Font bodyFont;
    private readonly Dictionary<Font, SKTypeface> typefaces = [];

    public RefusalCard(Font titleFont, Font bodyFont)
    {
        (this.titleFont, this.bodyFont) = (titleFont, bodyFont);
        foreach (var font in Chain(titleFont).Concat(Chain(bodyFont)).Distinct())
        {
            using var file = SKData.CreateCopy(font.File);
            typefaces[font] = SKTypeface.FromData(file)
                ?? throw new InvalidDataException($"The font \"{font.Name}\" is not one that can be drawn.");
        }
    }

    /// <summary>The card in the fonts that the bake left in the resources; null where they cannot be read.</summary>
    /// <param name="contentFolder">The folder of baked files; by default the one installed beside the game.</param>
    public static RefusalCard? FromContent(string? contentFolder = null)
    {
        try
        {
            var host = new Host { Clock = TimeProvider.System, Random = new Random(0), Log = new QuietLog() };
            using var run = new Runtime(contentFolder is null ? host : host with { ContentFolder = contentFolder });
            return Resources.Load<Font>(TitleFontName) is { } title && Resources.Load<Font>(BodyFontName) is { } body
                ? new RefusalCard(title, body)
                : null;
        }
        // The card is the last word of a run that is ending; whatever keeps it from the fonts, the plain letters serve.
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Whether a character can be drawn by some font of the line, rather than as an empty box.</summary>
    public bool CanDraw(char character) => bodyFont.FontFor(character) is not null;

    /// <summary>The card, as wide as asked and as tall as its words need, with the line wrapped to fit.</summary>
    public SKBitmap Paint(int width, string title, string line, string hint)
    {
        var lines = Wrap(line, bodyFont, LineSize, width - 2 * (Margin + Padding));
        var hints = Wrap(hint, bodyFont, HintSize, width - 2 * Margin);
        var sheetHeight = 2 * Padding + lines.Count * LineSize * LineSpacing;
        var height = BandHeight + LipHeight + 2 * Margin + sheetHeight + 2 * HintGap
            + hints.Count * HintSize * LineSpacing;
        var bitmap = new SKBitmap(width, (int)MathF.Ceiling(height), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Paper);

        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, BandHeight), [Sky, Blue], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, BandHeight, paint);
        paint.Shader = null;
        paint.Color = DeepBlue;
        canvas.DrawRect(0, BandHeight, width, LipHeight, paint);
        var titleWidth = Math.Min(width - 2 * Margin, Measure(title, titleFont, TitleSize));
        var titleSize = TitleSize * titleWidth / Math.Max(1, Measure(title, titleFont, TitleSize));
        DrawOutlined(canvas, title, titleFont, titleSize, (width - titleWidth) / 2, (BandHeight + titleSize * 0.7f) / 2);

        var top = BandHeight + LipHeight + Margin;
        var sheet = new SKRoundRect(SKRect.Create(Margin, top, width - 2 * Margin, sheetHeight), Corner);
        paint.Color = Sheet;
        canvas.DrawRoundRect(sheet, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (Edge, SKPaintStyle.Stroke, Border);
        canvas.DrawRoundRect(sheet, paint);

        var baseline = top + Padding + LineSize;
        foreach (var row in lines)
        {
            DrawCentred(canvas, row, bodyFont, LineSize, Caption, width, baseline);
            baseline += LineSize * LineSpacing;
        }

        baseline = top + sheetHeight + HintGap + HintSize;
        foreach (var row in hints)
        {
            DrawCentred(canvas, row, bodyFont, HintSize, Faint, width, baseline);
            baseline += HintSize * LineSpacing;
        }

        return bitmap;
    }

    /// <summary>The rows of the line, each at most as wide as asked.</summary>
    public List<string> WrapLine(string line, float width) => Wrap(line, bodyFont, LineSize, width);

    /// <summary>How wide a row of the line is.</summary>
    public float MeasureLine(string row) => Measure(row, bodyFont, LineSize);

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    /// <summary>
    /// Breaks between words where it can, and inside a word only where the word alone is too wide, as a long path or
    /// a sentence in Chinese is. A character is never split from its marks, nor a pair of surrogates.
    /// </summary>
    private List<string> Wrap(string text, Font font, float size, float width)
    {
        var rows = new List<string>();
        var current = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = current == "" ? word : $"{current} {word}";
            if (Measure(longer, font, size) <= width)
            {
                current = longer;
                continue;
            }

            if (current != "")
            {
                rows.Add(current);
            }

            current = "";
            foreach (var letter in Letters(word))
            {
                if (current != "" && Measure(current + letter, font, size) > width)
                {
                    rows.Add(current);
                    current = "";
                }

                current += letter;
            }
        }

        rows.Add(current);
        return rows;
    }

    private float Measure(string text, Font font, float size)
    {
        var width = 0f;
        foreach (var (run, face) in Runs(text, font))
        {
            using var skia = Skia(face, size);
            width += skia.MeasureText(run);
        }

        return width;
    }

    private static IEnumerable<Font> Chain(Font font)
    {
        for (Font? each = font; each is not null; each = each.Fallback)
        {
            yield return each;
        }
    }

    private static IEnumerable<string> Letters(string text)
    {
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            yield return letters.GetTextElement();
        }
    }

    /// <summary>
    /// The text cut where the font that has its characters changes. What no font has is left to the first, which
    /// draws it as an empty box.
    /// </summary>
    private static List<(string Text, Font Font)> Runs(string text, Font font)
    {
        var runs = new List<(string Text, Font Font)>();
        foreach (var letter in Letters(text))
        {
            var face = font.FontFor(letter[0]) ?? font;
            if (runs.Count > 0 && runs[^1].Font == face)
            {
                runs[^1] = (runs[^1].Text + letter, face);
            }
            else
            {
                runs.Add((letter, face));
            }
        }

        return runs;
    }

    private SKFont Skia(Font font, float size) =>
        new(typefaces[font], size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private void DrawCentred(SKCanvas canvas, string text, Font font, float size, SKColor colour, int width, float y)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        Draw(canvas, text, font, size, (width - Measure(text, font, size)) / 2, y, paint);
    }

    private void DrawOutlined(SKCanvas canvas, string text, Font font, float size, float x, float y)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = size * Brushwork.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw(canvas, text, font, size, x, y + size * Brushwork.OutlineDrop, paint);
        Draw(canvas, text, font, size, x, y, paint);
        (paint.Color, paint.Style) = (SKColors.White, SKPaintStyle.Fill);
        Draw(canvas, text, font, size, x, y, paint);
    }

    private void Draw(SKCanvas canvas, string text, Font font, float size, float x, float y, SKPaint paint)
    {
        foreach (var (run, face) in Runs(text, font))
        {
            using var skia = Skia(face, size);
            canvas.DrawText(run, x, y, SKTextAlign.Left, skia, paint);
            x += skia.MeasureText(run);
        }
    }

    /// <summary>What goes wrong here is told by the window's fallback, and the launcher has said the line already.</summary>
    private sealed class QuietLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}

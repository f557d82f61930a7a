using SkiaSharp;

namespace CinderMill.Desktop.Painting;

/// <summary>How Skia paints sprites and texts, in canvas units with the top left corner at the origin.</summary>
internal sealed class Brushwork : IDisposable
{
    /// <summary>Of a text's outline, as a share of its size.</summary>
    public const float OutlineWidth = 0.2f;

    /// <summary>How far a text's outline is drawn a second time below it, as a share of its size.</summary>
    public const float OutlineDrop = 0.07f;

    private readonly Dictionary<string, SKTypeface> typefaces = [];

    public static void Paint(SKCanvas canvas, Sprite sprite)
    {
        if (sprite.Format == SpriteFormat.Drawing)
        {
            using var drawing = SKPicture.Deserialize(sprite.Data);
            canvas.DrawPicture(drawing);
            return;
        }

        using var image = SKImage.FromEncodedData(sprite.Data);
        var sampling = canvas.TotalMatrix.ScaleX * sprite.Size.X < image.Width * 0.75f
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKCubicResampler.CatmullRom);
        canvas.DrawImage(image, SKRect.Create(sprite.Size.X, sprite.Size.Y), sampling);
    }

    /// <summary>Drains the colour from all that is painted until the canvas is restored.</summary>
    public static void Drain(SKCanvas canvas)
    {
        float[] brightness = [0.3f, 0.59f, 0.11f, 0, 0];
        using var grey = new SKPaint();
        grey.ColorFilter =
            SKColorFilter.CreateColorMatrix([.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0]);
        canvas.SaveLayer(grey);
    }

    public void Paint(SKCanvas canvas, TextBlock text, Color color, Color outline)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var run in outline.A > 0 ? text.Runs : [])
        {
            (paint.Color, paint.Style, paint.StrokeWidth) =
                (ToSkia(outline), SKPaintStyle.StrokeAndFill, run.Size * OutlineWidth);
            Paint(canvas, run, run.Size * OutlineDrop, paint);
            Paint(canvas, run, 0, paint);
        }

        foreach (var run in text.Runs)
        {
            (paint.Color, paint.Style) = (ToSkia(run.Color ?? color), SKPaintStyle.Fill);
            Paint(canvas, run, 0, paint);
        }
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Paint(SKCanvas canvas, TextRun run, float drop, SKPaint paint)
    {
        if (!typefaces.TryGetValue(run.Font.Name, out var typeface))
        {
            using var file = SKData.CreateCopy(run.Font.File);
            typeface = typefaces[run.Font.Name] = SKTypeface.FromData(file);
        }

        // Hinted glyphs snap to pixels, which spaces small text unevenly.
        using var font = new SKFont(typeface, run.Size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
        canvas.DrawText(run.Text, run.Origin.X, run.Origin.Y + drop, SKTextAlign.Left, font, paint);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace CinderMill.Kits.Models;

/// <summary>Takes pictures of models without a display, in the game's own light.</summary>
public static class Studio
{
    /// <summary>The sprite's native size is the shot's size in pixels.</summary>
    public static Sprite Sprite(Shot shot) => new()
    {
        Format = SpriteFormat.Bitmap,
        Data = Png(shot),
        Size = new(shot.Width, shot.Height),
    };

    /// <summary>Takes many pictures at once, on all cores, and gives them in the same order.</summary>
    public static Sprite[] Sprites(IEnumerable<Shot> shots) =>
        [.. shots.ToList().AsParallel().AsOrdered().Select(Sprite)];

    public static byte[] Png(Shot shot) => PictureCache.Get(shot, () => Encode(shot, Rasteriser.Render(shot)));

    /// <summary>Writes a contact sheet of captioned pictures, to judge models side by side.</summary>
    public static void SaveSheet(string path, IEnumerable<(string Caption, Shot Shot)> pictures, int columns = 8)
    {
        const int CaptionHeight = 18;
        var all = pictures.ToList();
        var sprites = Sprites(all.Select(picture => picture.Shot));
        var width = all.Max(picture => picture.Shot.Width);
        var height = all.Max(picture => picture.Shot.Height) + CaptionHeight;
        var rows = (all.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, all.Count) * width, rows * height));
        using var font = new SKFont(Lettering.Typeface, CaptionHeight - 4);
        using var ink = new SKPaint { Color = new SKColor(0xFF33284A), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFCFE6FA));
        for (var i = 0; i < all.Count; i++)
        {
            var (x, y) = (i % columns * width, i / columns * height);
            using var image = SKImage.FromEncodedData(sprites[i].Data);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(all[i].Caption, x + width / 2f, y + height - 4, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var data = sheet.Encode();
        File.WriteAllBytes(path, data.ToArray());
    }

    private static byte[] Encode(Shot shot, uint[] pixels)
    {
        using var bitmap = new SKBitmap(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var view = bitmap.PeekPixels();
        using var data = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }
}

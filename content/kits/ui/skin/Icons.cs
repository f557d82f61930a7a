using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace CinderMill.Kits.Ui;

/// <summary>
/// The SVG files below content/icons, by name. The ink outline that makes them one set is added here.
/// </summary>
public static class Icons
{
    private const string Prefix = "icons/";
    private const int Stamps = 12;
    private const float HeavierBelow = 1.5f;

    private static readonly ConcurrentDictionary<string, SKSvg> Drawings = new();

    public static IEnumerable<string> Names => typeof(Icons).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(name => name[Prefix.Length..])
        .Order();

    /// <param name="size">About the size it will be shown at, which decides the weight of its outline.</param>
    public static Sprite Get(string name, float size = 96) => Draw(name, size, flat: null);

    /// <summary>Only its shape, in one colour: a star not yet earned.</summary>
    public static Sprite Silhouette(string name, float size = 96, Color? colour = null) =>
        Draw(name, size, colour ?? Skin.Paper.Lip);

    private static Sprite Draw(string name, float size, Color? flat)
    {
        var picture = Drawings.GetOrAdd(name, Load).Picture!;
        var scale = size / picture.CullRect.Width;
        var reach = Math.Clamp(size * 0.045f, 3, Math.Max(5, size * 0.03f));
        return Art.Draw(new(size), Paint, bleed: reach * HeavierBelow);

        void Paint(SKCanvas canvas)
        {
            using var ink = new SKPaint();
            ink.ColorFilter = SKColorFilter.CreateBlendMode((flat ?? Skin.Ink).ToSkia(), SKBlendMode.SrcIn);
            canvas.SaveLayer(ink);
            for (var i = 0; i < Stamps; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stamps);
                var drop = sin * reach * (sin > 0 ? HeavierBelow : 1);
                canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, cos * reach, drop));
            }

            canvas.Restore();
            if (flat is null)
            {
                canvas.DrawPicture(picture, SKMatrix.CreateScale(scale, scale));
            }
        }
    }

    private static SKSvg Load(string name)
    {
        using var file = typeof(Icons).Assembly.GetManifestResourceStream(Prefix + name)
            ?? throw new ArgumentException($"There is no icon \"{name}\" in content/icons.");
        return SKSvg.CreateFromStream(file);
    }
}

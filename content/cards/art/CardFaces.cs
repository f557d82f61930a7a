/*
 * Draws a card's picture in code and returns it as a PNG sprite. Full and Small differ in size and
 * in the band at the foot, and share Paint, which lays down the rim, the sunburst, the portrait,
 * the band and a light edge, in that order. The rarity picks the colours through SkinOf.
 */
using CinderMill.Game.Cards;
using SkiaSharp;

namespace CinderMill.Content.Cards;

/// <summary>Paints a character's portrait into a frame of the rarity's colour.</summary>
internal static class CardFaces
{
    public static readonly Vector2 Size = new(232, 300);

    private const float PixelsPerUnit = 2;
    private const float Rim = 6;
    private const float Radius = 28;
    private const float NameBand = 62;

    /// <summary>
    /// A quality without a case of its own gets the blue skin.
    /// </summary>
    public static Skin SkinOf(CardQuality quality) => quality switch
    {
        CardQuality.Orangle => Skin.Gold,
        CardQuality.Purple => Skin.Violet,
        _ => Skin.Blue,
    };

    /// <summary>The whole card, with a dark band at its foot for a name or a bar.</summary>
    public static Sprite Full(Character card) => Paint(card, Size, NameBand);

    public static Sprite Small(Character card) => Paint(card, new Vector2(160), band: 0);

    /// <summary>
    /// For a full card the opening is 220 by 288 and the window above the band 220 by 226, so the
    /// portrait is rendered at 464 by 476 pixels. With a band of 0 the window is the whole opening
    /// and the foot has no height.
    /// </summary>
    private static Sprite Paint(Character card, Vector2 size, float band)
    {
        var skin = SkinOf(card.Quality);
        var pixels = size * PixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var canvas = surface.Canvas;
        canvas.Scale(PixelsPerUnit);

        var whole = SKRect.Create(size.X, size.Y);
        var inside = SKRect.Inflate(whole, -Rim, -Rim);
        using var ink = Art.Fill(Skin.Ink);
        canvas.DrawRoundRect(whole, Radius, Radius, ink);
        using var opening = new SKRoundRect(inside, Radius - Rim);
        // The rim has to be painted before this clip, which holds the rest inside the opening. It
        // also cuts the edge stroke in half, so 4 of its 8 units show.
        canvas.ClipRoundRect(opening, antialias: true);
        PaintSunburst(canvas, inside, skin);

        var window = inside with { Bottom = inside.Bottom - band };
        var shot = Figure.Portrait(card.Outfit, (int)pixels.X, (int)(pixels.X * window.Height / window.Width));
        using var portrait = SKImage.FromEncodedData(Studio.Png(shot with { Focus = new(0.03f, 0.82f, 0) }));
        canvas.DrawImage(portrait, window, new SKSamplingOptions(SKFilterMode.Linear));

        using var foot = Art.Fill(Color.Lerp(skin.Lip, Skin.Ink, 0.25f));
        canvas.DrawRect(inside with { Top = window.Bottom }, foot);
        using var edge = Art.Stroke(Color.White with { A = 0.4f }, Rim + 2);
        canvas.DrawRoundRect(opening, edge);

        // This looks straight into the surface's memory, so the surface must outlive the encoding.
        // ToArray then copies the bytes out before the PNG data is disposed.
        using var picture = surface.PeekPixels();
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return new Sprite { Format = SpriteFormat.Bitmap, Data = png!.ToArray(), Size = size };
    }

    private static void PaintSunburst(SKCanvas canvas, SKRect area, Skin skin)
    {
        const int Rays = 10;

        var centre = new SKPoint(area.MidX, area.Top + area.Width * 0.45f);
        using var ground = Art.Fill(Color.White);
        ground.Shader = SKShader.CreateRadialGradient(
            centre,
            area.Width * 0.75f,
            [Color.Lerp(skin.Top, Color.White, 0.7f).ToSkia(), skin.Top.ToSkia(), skin.Bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(area, ground);

        using var light = Art.Fill(Color.White with { A = 0.16f });
        var reach = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), area.Height, area.Height);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Ten rays start 36 degrees apart and sweep 18 each, which leaves equal gaps. They
            // reach past the corners, and the clip trims them.
            canvas.DrawArc(reach, ray * 360f / Rays, 180f / Rays, useCenter: true, light);
        }
    }
}

using SkiaSharp;

namespace CinderMill.Kits.Ui;

/// <summary>How a rounded rectangle is drawn. One with an outline also gets a drop shadow.</summary>
public sealed record Plate(Skin Skin, float Radius = 34, float Lip = 10, float Outline = 6, bool Gloss = false)
{
    private const float TallestSprite = 240;
    private const float StretchedWidth = 8;
    private const float ShadowBlur = 6;
    private const float ShadowDrop = 9;
    private const float GlintWidth = 18;

    public static Plate Sheet => new(Skin.Paper, 56, Lip: 14, Outline: 7);

    /// <summary>A white card on a sheet, with a thin sand edge.</summary>
    public static Plate Card => new(Skin.White, 36, Lip: 6, Outline: 3) { Edge = Skin.Paper.Lip };

    /// <summary>The sunken ground of a list on a sheet.</summary>
    public static Plate Well => Flat(Skin.Sand.Bottom, 32);

    /// <summary>Replaces the ink of the outline, and does away with the shadow.</summary>
    public Color? Edge { get; init; }

    public static Plate Button(Skin skin, float radius = 34) => new(skin, radius, Gloss: true);

    public static Plate Tile(Skin skin, float radius = 26) => new(skin, radius, Lip: 8, Outline: 0);

    /// <summary>One colour. The radius is cut down to half the height, so by default it is a pill.</summary>
    public static Plate Flat(Color colour, float radius = 999) => new(Skin.Flat(colour), radius, Lip: 0, Outline: 0);

    /// <summary>A sliced sprite. It stretches to any size, and is exact at this height.</summary>
    public Sprite ToSprite(float height = 120)
    {
        var radius = Math.Min(Radius, height / 2);
        var side = Gloss ? Math.Max(radius, Outline + radius * 0.55f + GlintWidth) : radius;
        var size = new Vector2(
            2 * side + StretchedWidth, Math.Min(height, Math.Max(TallestSprite, 2 * radius + Lip + 8)));
        var top = Math.Min(radius, size.Y / 2 - 0.5f);
        var border = new Insets(side, top, side, Math.Min(radius + Lip, size.Y - top - 1));

        // Only the middle of a tall plate stretches, so all of its fade has to lie there.
        var fade = size.Y < height ? new Vector2(top, size.Y - border.Bottom) : new Vector2(0, size.Y);
        var bleed = HasShadow ? ShadowDrop + 2.5f * ShadowBlur : 0;
        return Art.Draw(size, canvas => Paint(canvas, SKRect.Create(size.X, size.Y), radius, fade), bleed, border);
    }

    private bool HasShadow => Outline > 0 && Edge is null;

    private static void Pill(SKCanvas canvas, SKRect area, float radius, Color colour)
    {
        using var paint = Art.Fill(colour);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void Paint(SKCanvas canvas, SKRect whole, float radius, Vector2 fade)
    {
        if (HasShadow)
        {
            using var shadow = Art.Fill(Skin.DropShadow);
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            canvas.DrawRoundRect(SKRect.Create(0, ShadowDrop, whole.Width, whole.Height), radius, radius, shadow);
        }

        if (Outline > 0)
        {
            Pill(canvas, whole, radius, Edge ?? Skin.Ink);
        }

        var inner = radius - Outline;
        var inside = SKRect.Inflate(whole, -Outline, -Outline);
        var face = inside with { Bottom = inside.Bottom - Lip };
        if (Lip > 0)
        {
            Pill(canvas, inside, inner, Skin.Lip);
        }

        using var gradient = Art.Fill(Color.White);
        gradient.Shader = SKShader.CreateLinearGradient(
            new(0, fade.X), new(0, fade.Y), [Skin.Top.ToSkia(), Skin.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, inner, inner, gradient);
        if (Gloss)
        {
            var sheen = SKRect.Create(face.Left + 7, face.Top + 6, face.Width - 14, face.Height * 0.44f);
            var glint = SKRect.Create(face.Left + inner * 0.55f, face.Top + 10, GlintWidth, 10);
            Pill(canvas, sheen, inner - 6, Color.White with { A = 0.2f });
            Pill(canvas, glint, 5, Color.White with { A = 0.75f });
        }
    }
}

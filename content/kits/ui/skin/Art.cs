using SkiaSharp;
using Svg.Skia;

namespace CinderMill.Kits.Ui;

/// <summary>Makes vector sprites. The ready-made ones that are white take the colour of their image.</summary>
public static class Art
{
    private const float Round = 256;
    private const int RayCount = 12;

    public static Sprite Disc => Draw(new(Round), canvas =>
    {
        using var paint = Fill(Color.White);
        canvas.DrawCircle(Round / 2, Round / 2, Round / 2, paint);
    });

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => Draw(new(Round), canvas =>
    {
        using var paint = FadingFromCentre();
        canvas.DrawCircle(Round / 2, Round / 2, Round / 2, paint);
    });

    /// <summary>A sunburst, to spin behind a reward.</summary>
    public static Sprite Rays => Draw(new(Round), canvas =>
    {
        using var paint = FadingFromCentre();
        for (var ray = 0; ray < RayCount; ray++)
        {
            canvas.DrawArc(SKRect.Create(Round, Round), ray * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
        }
    });

    public static Sprite Sparkle =>
        Svg(64, 64, """<path d="M32 0Q36 28 64 32 36 36 32 64 28 36 0 32 28 28 32 0" fill="#FFF"/>""");

    /// <param name="thickness">As a share of the diameter.</param>
    public static Sprite Ring(float thickness = 0.1f) => Draw(new(Round), canvas =>
    {
        using var paint = Stroke(Color.White, Round * thickness);
        canvas.DrawCircle(Round / 2, Round / 2, Round * (1 - thickness) / 2, paint);
    });

    /// <summary>A hollow rounded rectangle that stretches, to mark what is selected.</summary>
    public static Sprite Frame(float radius = 33, float thickness = 7)
    {
        var side = 2 * radius + 8;
        return Draw(new(side), Paint, border: new Insets(radius));

        void Paint(SKCanvas canvas)
        {
            using var paint = Stroke(Color.White, thickness);
            var middle = SKRect.Inflate(SKRect.Create(side, side), -thickness / 2, -thickness / 2);
            canvas.DrawRoundRect(middle, radius - thickness / 2, radius - thickness / 2, paint);
        }
    }

    /// <summary>A rectangle of any size that fades from top to bottom.</summary>
    public static Sprite Gradient(Color top, Color bottom) => Draw(new(8, Round), Fade(top, bottom), border: new(2));

    /// <summary>The point of a speech bubble. It covers the bubble's outline where the two meet.</summary>
    public static Sprite Tail(Color colour) => Svg(40, 30, bleed: 8, body: $"""
        <path d="M0 5L20 28 40 5" fill="none" stroke="{Skin.Ink.ToSvg()}" stroke-width="11" stroke-linejoin="round"/>
        <path d="M-4 0L20 28 44 0z" fill="{colour.ToSvg()}"/>
        """);

    /// <summary>A banner with folded ends, 150 high, that stretches sideways.</summary>
    public static Sprite Ribbon(Skin skin) => Svg(300, 150, border: new(130, 74, 130, 74), bleed: 4, body: $"""
        <linearGradient id="face" x2="0" y2="1">
          <stop stop-color="{skin.Top.ToSvg()}"/><stop offset="1" stop-color="{skin.Bottom.ToSvg()}"/>
        </linearGradient>
        <g stroke="{Skin.Ink.ToSvg()}" stroke-width="6" stroke-linejoin="round">
          <path d="M100 40H3l28 53L3 147h97zM200 40h97l-28 53 28 54h-97z" fill="{skin.Lip.ToSvg()}"/>
          <path d="M62 118l38 29v-29zM238 118l-38 29v-29z" fill="{Skin.Ink.ToSvg()}"/>
          <rect x="60" y="3" width="180" height="118" rx="18" fill="url(#face)"/>
        </g>
        <rect x="72" y="13" width="156" height="44" rx="11" fill="#FFF" opacity=".18"/>
        """);

    /// <summary>Records what is painted, in canvas units from the top left with y down.</summary>
    /// <param name="bleed">How far the painting may reach beyond the size.</param>
    /// <param name="border">The edges that do not stretch.</param>
    public static Sprite Draw(Vector2 size, Action<SKCanvas> paint, float bleed = 0, Insets border = default)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Inflate(SKRect.Create(size.X, size.Y), bleed, bleed)));
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return new Sprite { Data = data.ToArray(), Size = size, Bleed = bleed, Border = border };
    }

    /// <param name="body">The elements inside an SVG of this size.</param>
    public static Sprite Svg(float width, float height, string body, float bleed = 0, Insets border = default)
    {
        using var svg = new SKSvg();
        var (outerWidth, outerHeight) = (width + 2 * bleed, height + 2 * bleed);
        var picture = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{outerWidth}" height="{outerHeight}"
                 viewBox="{-bleed} {-bleed} {outerWidth} {outerHeight}">{body}</svg>
            """);
        return Draw(new(width, height), canvas => canvas.DrawPicture(picture, -bleed, -bleed), bleed, border);
    }

    public static SKPaint Fill(Color colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color colour, float width) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKColor ToSkia(this Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>"#RRGGBB", which a label's colour tag takes too.</summary>
    public static string ToSvg(this Color colour) => $"#{(uint)colour.ToSkia() & 0xFFFFFF:X6}";

    private static Action<SKCanvas> Fade(Color top, Color bottom) => canvas =>
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(0, Round), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Create(-Round, -Round, 3 * Round, 3 * Round), paint);
    };

    private static SKPaint FadingFromCentre()
    {
        var paint = Fill(Color.White);
        paint.Shader = SKShader.CreateRadialGradient(
            new(Round / 2, Round / 2),
            Round / 2,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        return paint;
    }
}

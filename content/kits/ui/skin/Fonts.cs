/*
 * Loads the embedded typefaces once, when the class is first used, and measures them into Font
 * objects that text styles refer to. Each font is handed the one above it as fallback, so the
 * properties must stay in this order: initialisers run from top to bottom, and a later one would
 * still be null.
 */
using SkiaSharp;

namespace CinderMill.Kits.Ui;

public static class Fonts
{
    private const float MeasuringSize = 1000;

    /// <summary>The 3,755 commonest characters and a few more; docs/pages.md tells how to add one.</summary>
    public static Font Chinese { get; } = Load("NotoSansSC-ExtraBold-Subset", fallback: null);

    /// <summary>For sentences.</summary>
    public static Font Body { get; } = Load("Nunito-ExtraBold", Chinese);

    /// <summary>For titles, numbers and buttons.</summary>
    public static Font Display { get; } = Load("LilitaOne-Regular", Body);

    private static Font Load(string name, Font? fallback)
    {
        using var file = SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream("fonts/" + name));
        using var typeface = SKTypeface.FromData(file);
        // Without hinting and with linear metrics, widths scale with size: 560 here becomes an
        // advance of 0.56, or 19.04 at size 34.
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        int[] candidates = [.. Enumerable.Range(' ', char.MaxValue - ' ').Where(code => !char.IsSurrogate((char)code))];
        // Glyph 0 means the typeface lacks the character. Characters and Advances both follow this
        // list, so their indices match.
        var present = candidates.Zip(font.GetGlyphs(candidates), (code, glyph) => (Character: (char)code, Glyph: glyph))
            .Where(entry => entry.Glyph != 0)
            .ToList();
        var widths = font.GetGlyphWidths(present.Select(entry => entry.Glyph).ToArray());
        return new Font
        {
            Name = name,
            File = file.ToArray(),
            Characters = [.. present.Select(entry => entry.Character)],
            Advances = [.. widths.Select(width => width / MeasuringSize)],
            Fallback = fallback,
        };
    }
}

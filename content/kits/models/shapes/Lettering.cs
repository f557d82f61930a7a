using SkiaSharp;

namespace CinderMill.Kits.Models;

/// <summary>Text as geometry, so that signs are lit, shadowed and tinted like everything else.</summary>
public static class Lettering
{
    private const float RowsPerEm = 32;
    private const float CapitalHeight = 0.7f;

    internal static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("fonts/LilitaOne-Regular"));

    /// <summary>Writes a centred line of Latin letters that faces +z.</summary>
    public static void Text(this MeshBuilder mesh, string text, Vector3 centre, float size, Color colour)
    {
        using var font = new SKFont(Typeface, RowsPerEm);
        var start = new SKPoint(-font.MeasureText(text) / 2, RowsPerEm * CapitalHeight / 2);
        using var outline = font.GetTextPath(text, start);

        // A region cuts the outline into rectangles, which spares us triangulating letters with holes.
        using var region = new SKRegion(outline);
        using var strips = region.CreateRectIterator();
        while (strips.Next(out var strip))
        {
            mesh.Quad(
                Corner(strip.Left, strip.Top), Corner(strip.Right, strip.Top),
                Corner(strip.Right, strip.Bottom), Corner(strip.Left, strip.Bottom));
        }

        // Seen from +z in a left-handed world, text runs towards -x.
        int Corner(int x, int y) =>
            mesh.Vertex(centre - new Vector3(x, y, 0) * size / RowsPerEm, Vector3.UnitZ, colour);
    }
}

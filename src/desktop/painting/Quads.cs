using CinderMill.Desktop.Rendering;

namespace CinderMill.Desktop.Painting;

/// <summary>Feeds textured quads to raylib's batch, which makes one draw call of each run on one texture.</summary>
internal sealed class Quads
{
    private const int DrawQuads = 7;

    private uint texture;

    /// <summary>From the space that quads are given in to the one that the batch projects.</summary>
    public Matrix4x4 Transform { get; set; }

    public Color Tint { get; set; }

    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        texture = 0;
    }

    /// <summary>
    /// Maps the corners of <paramref name="source"/> to those of <paramref name="area"/>, min to min.
    /// </summary>
    public void Add(uint sheet, Rect area, Rect source)
    {
        if (!area.IsEmpty)
        {
            Add(sheet, area, source, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);
        }
    }

    /// <summary>Part of such a rectangle: four corners given as fractions of it.</summary>
    public void Add(uint sheet, Rect area, Rect source, ReadOnlySpan<Vector2> corners)
    {
        Gpu.DrawCalls += sheet == texture ? 0 : 1;
        texture = sheet;
        Rlgl.CheckRenderBatchLimit(corners.Length);
        Rlgl.SetTexture(sheet);
        Rlgl.Begin(DrawQuads);
        Rlgl.Color4f(Tint.R * Tint.A, Tint.G * Tint.A, Tint.B * Tint.A, Tint.A);
        foreach (var corner in corners)
        {
            var at = Vector2.Lerp(source.Min, source.Max, corner);
            var point = Vector3.Transform(new Vector3(Vector2.Lerp(area.Min, area.Max, corner), 0), Transform);
            Rlgl.TexCoord2f(at.X, at.Y);
            Rlgl.Vertex3f(point.X, point.Y, point.Z);
        }

        Rlgl.End();
    }
}

namespace CinderMill.Desktop.Rendering;

internal enum Pass
{
    Casters,

    /// <summary>Opaque things that cast no shadow, the ground above all. Drawn after what hides them.</summary>
    Receivers,
    Belts,
    Blended,
}

/// <summary>A mesh with all that decides its pixels.</summary>
internal readonly record struct Part(Mesh Mesh, Matrix4x4 Pose, Look Look)
{
    public static Part Of(MeshView view) => new(view.Mesh!, view.Node.ToWorld, Look.Of(view));
}

internal readonly record struct Look(Shading Shading, Color Tint, Color Highlight, float Slide, bool CastsShadow)
{
    public Pass Pass => Shading == Shading.Blended || Tint.A < 1 ? Pass.Blended
        : Shading == Shading.Belt ? Pass.Belts
        : CastsShadow ? Pass.Casters : Pass.Receivers;

    public static Look Of(MeshView view)
    {
        var (first, last) = view.Materials.Count == 0 ? (null, null) : (view.Materials[0], view.Materials[^1]);
        var shading = first?.Shading ?? Shading.Lit;
        var tint = view.Tint with { A = view.Tint.A * (last?.Opacity ?? 1) };
        var highlight = shading == Shading.Blended ? default : last?.Highlight ?? default;
        return new Look(shading, tint, highlight, view.TextureOffset.Y, view.CastsShadow);
    }

    /// <summary>The highlight keeps each surface's brightness, so a selected machine keeps its detail.</summary>
    public uint Paint(uint packed)
    {
        var color = (Color.Unpack(packed) * Tint).ToVector();
        var brightness = Vector4.Dot(color, new Vector4(0.3f, 0.59f, 0.11f, 0));
        var mixed = Vector4.Lerp(color, Highlight.ToVector() * (0.3f + brightness), Highlight.A);
        return Color.From(mixed with { W = color.W }).Pack();
    }
}

namespace CinderMill.Engine.Drawing;

public enum Shading
{
    /// <summary>Opaque, lit and shadowed.</summary>
    Lit,

    /// <summary>Opaque, in its plain vertex colours: lamps, screens, fire.</summary>
    Glowing,

    /// <summary>Blended by vertex alpha, unlit, casting no shadow: contact shadows, smoke, glass.</summary>
    Blended,

    /// <summary>Lit, with dark slats across its z axis that slide by <see cref="MeshView.TextureOffset"/>.</summary>
    Belt,
}

/// <summary>
/// How a surface is drawn. The first material of a <see cref="MeshView"/> gives the shading; the last one gives the
/// highlight and the opacity, so appending one marks a model and removing it restores the look.
/// </summary>
public sealed class Material : Asset
{
    public Shading Shading { get; init; }

    /// <summary>Mixed in by its alpha, keeping each surface's brightness.</summary>
    public Color Highlight { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Drains the colour from a picture of the interface.</summary>
    public bool IsGrey { get; init; }
}

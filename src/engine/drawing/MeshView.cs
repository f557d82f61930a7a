namespace CinderMill.Engine.Drawing;

/// <summary>Draws a mesh where its node stands.</summary>
public sealed class MeshView : Component, ITintable
{
    private static readonly PerRun<ActiveList<MeshView>> Running = new(() => new());

    /// <summary>Every view that is to be drawn.</summary>
    public static ActiveList<MeshView> Shown => Running.Value;

    public Mesh? Mesh { get; set; }

    public List<Material> Materials { get; set; } = [];

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far a <see cref="Shading.Belt"/> surface has slid: y is along the mesh's z, in units.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    protected override void Activated() => Shown.Add(this);

    protected override void Deactivated() => Shown.Remove(this);
}

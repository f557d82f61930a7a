namespace CinderMill.Kits.Models;

/// <summary>
/// A picture to be taken by the <see cref="Studio"/>. It holds its subject as it stood when the shot was set up, and by
/// default looks the way the game's camera does, frames all of the subject and leaves the background clear.
/// </summary>
public sealed record Shot(IReadOnlyList<PlacedMesh> Subject, int Width, int Height)
{
    public const int DefaultSize = 192;

    /// <summary>
    /// Where the eye is, in degrees round the subject: 0 is straight in front (+z), -45 the game's view.
    /// </summary>
    public float Yaw { get; init; } = -45;

    /// <summary>How far the eye looks down, in degrees.</summary>
    public float Pitch { get; init; } = 40.2f;

    /// <summary>The point in the middle of the picture. Without one, the subject is fitted in.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Half the height of the view, when there is a <see cref="Focus"/>.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The share of the picture left free on each side of a fitted subject.</summary>
    public float Margin { get; init; } = 0.04f;

    public Color Background { get; init; }

    /// <summary>The height of the ground, which upright faces darken towards.</summary>
    public float FloorHeight { get; init; } = -1;

    internal Vector3 ToEye => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-Pitch, Yaw, 0));

    public static Shot Of(Model model, int width = DefaultSize, int? height = null) =>
        new([new(Meshes.Of(model), Matrix4x4.Identity, Shading.Lit, Color.White, true)], width, height ?? width);

    /// <summary>The active part of a tree, in its root's own space.</summary>
    public static Shot Of(Node tree, int width = DefaultSize, int? height = null) =>
        new(PlacedMesh.Below(tree), width, height ?? width);

    /// <summary>Leaves out contact shadows and whatever else is translucent.</summary>
    public Shot SolidsOnly() => this with { Subject = [.. Subject.Where(part => part.Shading != Shading.Blended)] };
}

namespace CinderMill.Engine.Drawing;

/// <summary>Looks along its node's +z, into the window or into a picture. Screen points are pixels, y up.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.3f;
    public const float Far = 120;

    private static readonly PerRun<List<Camera>> Running = new(() => []);

    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>The camera that fills the window: of those without a picture, the one activated last.</summary>
    public static Camera? Main => Running.Value.FindLast(static camera => camera.Target is null);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>
    /// How many times its size and field of view the camera takes in. It is above 1 on a screen taller than the scene
    /// was laid out for, which then shows more above and below instead of less at the sides.
    /// </summary>
    [Transient]
    public float Widening { get; set; } = 1;

    /// <summary>Half the height of the orthographic view as it is drawn.</summary>
    public float ShownSize => Size * Widening;

    public float ShownFieldOfView => FieldOfView * Widening;

    /// <summary>Bit n set draws layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; }

    /// <summary>The height of the ground, which upright faces darken towards and shadows are fitted to.</summary>
    public float FloorHeight { get; set; }

    public RenderPicture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? App.ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World to view space, which is left-handed like the world.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>View to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * ShownSize * Aspect, 2 * ShownSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(ShownFieldOfView), Aspect, Near, Far);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return PixelSize / 2 + new Vector2(local.X, local.Y) * (PixelSize.Y / 2 / HalfHeightAt(local.Z));
    }

    public Ray ScreenRay(Vector2 point)
    {
        var flat = (point - PixelSize / 2) * (HalfHeightAt(1) / (PixelSize.Y / 2));
        var aside = Node.Right * flat.X + Node.Up * flat.Y;
        return IsOrthographic
            ? new Ray(Node.Position + aside, Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Forward + aside));
    }

    protected override void Activated() => Running.Value.Add(this);

    protected override void Deactivated() => Running.Value.Remove(this);

    private float HalfHeightAt(float depth) =>
        IsOrthographic ? ShownSize : depth * MathF.Tan(float.DegreesToRadians(ShownFieldOfView / 2));
}

/// <summary>
/// What a camera draws into and a <see cref="CameraPicture"/> shows. The two find each other by its name.
/// </summary>
public sealed class RenderPicture : Asset
{
    /// <summary>Only its shape counts: it is drawn as sharp as it is shown.</summary>
    public Vector2 Size { get; init; } = new(512);
}

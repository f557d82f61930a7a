namespace CinderMill.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, within a circle.</summary>
internal sealed class ShadowMap(int resolution) : IDisposable
{
    /// <summary>
    /// High and to the left of the factory's camera: +z faces are bright and shadows fall to the right.
    /// </summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.36f, 0.80f, 0.50f));

    private const float SunDistance = 60;

    private Vector3 centre;
    private float radius;

    public Target Target { get; } = Target.DepthOnly(resolution);

    public Matrix4x4 SunMatrix { get; private set; }

    public float TexelSize => 2 * radius / resolution;

    /// <summary>Whether it holds a circle, and is not so much larger that the shadows would be coarse.</summary>
    public bool Suits(Vector3 middle, float reach) =>
        Vector3.Distance(middle, centre) + reach <= radius && radius < 2 * reach + 3;

    /// <summary>Moves the map by whole texels, or the shadows' edges would crawl.</summary>
    public void FitAround(Vector3 middle, float reach)
    {
        (centre, radius) = (middle, MathF.Ceiling(reach));
        var view = Matrix4x4.CreateLookToLeftHanded(centre + ToSun * SunDistance, -ToSun, Vector3.UnitY);
        view.Translation = Vector3.Round(view.Translation / TexelSize) * TexelSize;
        SunMatrix = view * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, 0, 2 * SunDistance);
    }

    /// <summary>Whatever is drawn next casts its shadow.</summary>
    public void Begin(Shaders shaders)
    {
        Gpu.DrawTo(Target, Target.Size);
        Gpu.Clear(Color.White);
        Gpu.Opaque();
        shaders.Use(Pass.Blended, SunMatrix);
    }

    public void Dispose() => Target.Dispose();
}

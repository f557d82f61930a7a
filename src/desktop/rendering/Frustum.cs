namespace CinderMill.Desktop.Rendering;

/// <summary>What a view can see.</summary>
internal readonly record struct Frustum(Matrix4x4 ViewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);

    public static Frustum Of(Camera camera) => new(camera.View * camera.Projection);

    public bool Sees(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y) && Inside(z) && Inside(w - z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}

/*
 * Builds the matrix that takes world points to sample coordinates, either about a given focus or
 * fitted round a set of points. Both ways turn the world with ViewFrom and leave scaling and
 * centring to Centred.
 */
namespace CinderMill.Kits.Models;

/// <summary>An orthographic view onto a grid of samples.</summary>
/// <param name="Matrix">From the world to (column, row, depth).</param>
/// <param name="SampleSize">In world units.</param>
internal readonly record struct Lens(Matrix4x4 Matrix, float SampleSize)
{
    /// <param name="size">Half the height of the view.</param>
    public static Lens On(Vector3 focus, float size, Vector3 toEye, int width, int height)
    {
        var view = ViewFrom(toEye);
        return Centred(view, Vector3.Transform(focus, view), height / (2 * size), width, height);
    }

    public static Lens Around(IEnumerable<Vector3> points, float margin, Vector3 toEye, int width, int height)
    {
        var view = ViewFrom(toEye);
        // Without points, a single one at the origin stands in, so there are bounds to measure.
        var seen = Bounds.Around(points.DefaultIfEmpty().Select(point => Vector3.Transform(point, view)));
        // A flat or single-point subject would otherwise divide by zero.
        var size = Vector3.Max(seen.Size, new Vector3(1e-3f));
        return Centred(view, seen.Centre, Math.Min(width / size.X, height / size.Y) * (1 - 2 * margin), width, height);
    }

    /// <summary>
    /// Up can't be parallel to the view, so a vertical view takes -z instead.
    /// </summary>
    private static Matrix4x4 ViewFrom(Vector3 toEye) => Matrix4x4.CreateLookToLeftHanded(
        Vector3.Zero, -toEye, Math.Abs(toEye.Y) > 0.9999f ? -Vector3.UnitZ : Vector3.UnitY);

    /// <summary>
    /// Y is negated because rows count downwards; depth keeps world units.
    /// </summary>
    private static Lens Centred(Matrix4x4 view, Vector3 centre, float scale, int width, int height) => new(
        view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0),
        1 / scale);
}

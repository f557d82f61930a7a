/*
 * Keeps a box as its two extreme corners and works out centre and size from them on each read.
 * Gathering points or applying a matrix yields a new box and leaves the old one as it was.
 */
namespace CinderMill.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        // Starts inside out so that the first point replaces both corners. With no points it stays
        // so, with Min above Max.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }

    /// <summary>Whether the ray passes through the box, ahead of its origin or from within.</summary>
    public bool IsHitBy(Ray ray)
    {
        // Distances at which the ray crosses each pair of faces. A direction component of 0 gives
        // infinities, which set no limit on that axis while the origin lies between its faces.
        var (low, high) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var exit = Math.Min(far.X, Math.Min(far.Y, far.Z));
        // The ray is inside the box only after entering the last pair of faces and before leaving
        // the first.
        return exit >= 0 && Math.Max(near.X, Math.Max(near.Y, near.Z)) <= exit;
    }

    /// <summary>The smallest axis-aligned box around this one after a transform.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        // Summing the absolute half-edges finds the farthest corner on each axis: a unit box
        // turned 45 degrees about y reaches 0.707 along x and z.
        var reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * half, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * half, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * half, matrix));
        return new Bounds(centre - reach, centre + reach);
    }
}

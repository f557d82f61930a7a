/*
 * Finds what is nearest in a grid of samples by scan-converting triangles against a depth buffer.
 * Draw fills the buffer, after which TriangleAt tells which triangle won a sample and Exposure
 * compares a point with the stored depths, as a shadow lookup does. Smaller depths are nearer, and
 * sample centres lie at half coordinates. The arrays are rented, so Dispose ends the use of the
 * map.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace CinderMill.Kits.Models;

/// <summary>For each sample of a view, the nearest triangle and its depth. Points are (column, row, depth).</summary>
internal sealed class DepthMap : IDisposable
{
    /// <summary>
    /// Triangle numbers are list indices from 0 up, so -1 can't clash with one.
    /// </summary>
    public const int Nothing = -1;

    private readonly float[] depths;
    private readonly int[] triangles;

    public DepthMap(int width, int height)
    {
        (Width, Height) = (width, height);
        // A rented array may be longer than asked for and hold old data, so just the part in use
        // is filled. The largest float as depth lets the first triangle win, and makes empty
        // samples count as unshadowed in Exposure.
        depths = ArrayPool<float>.Shared.Rent(width * height);
        triangles = ArrayPool<int>.Shared.Rent(width * height);
        Array.Fill(depths, float.MaxValue, 0, width * height);
        Array.Fill(triangles, Nothing, 0, width * height);
    }

    public int Width { get; }

    public int Height { get; }

    public int TriangleAt(int x, int y) => triangles[y * Width + x];

    /// <summary>
    /// Records a triangle wherever it is the nearest so far. Given <paramref name="visit"/>, it records nothing and
    /// reports those samples instead. Two triangles that share an edge never share a sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Vector3 a, Vector3 b, Vector3 c, int triangle, Action<int, int>? visit = null)
    {
        (a, b) = a.Y > b.Y ? (b, a) : (a, b);
        (b, c) = b.Y > c.Y ? (c, b) : (b, c);
        (a, b) = a.Y > b.Y ? (b, a) : (a, b);
        // With the corners sorted by row, Z is twice the signed area on the grid. Near 0 the
        // triangle is seen edge-on, and the division below would blow up.
        var plane = Vector3.Cross(b - a, c - a);
        if (Math.Abs(plane.Z) < 1e-6f)
        {
            return;
        }

        var slope = new Vector2(plane.X, plane.Y) / -plane.Z;
        for (int y = FirstFrom(a.Y, Height), end = FirstFrom(c.Y, Height); y < end; y++)
        {
            var row = y + 0.5f;
            // The edge from a to c spans all the rows; the other side changes edge at b. The
            // chosen edge is never level, since the row lies between its ends.
            var (one, other) = (Crossing(a, c, row), row < b.Y ? Crossing(a, b, row) : Crossing(b, c, row));
            var (left, right) = (FirstFrom(Math.Min(one, other), Width), FirstFrom(Math.Max(one, other), Width));
            var start = a.Z + slope.Y * (row - a.Y) + slope.X * (0.5f - a.X);
            for (var x = left; x < right; x++)
            {
                var (depth, index) = (start + slope.X * x, y * Width + x);
                // At equal depth the earlier triangle stays.
                if (depth >= depths[index])
                {
                    continue;
                }

                if (visit is null)
                {
                    (depths[index], triangles[index]) = (depth, triangle);
                }
                else
                {
                    visit(x, y);
                }
            }
        }
    }

    /// <summary>How much of a point is in plain sight, softened over three samples each way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Exposure(Vector3 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        // The three by three samples must all exist; nearer the rim or outside, a point counts as
        // fully exposed.
        if (x < 1 || y < 1 || x > Width - 2 || y > Height - 2)
        {
            return 1;
        }

        var (across, down, middle) = (Weights(point.X - x), Weights(point.Y - y), y * Width + x);
        return down.X * Row(middle - Width) + down.Y * Row(middle) + down.Z * Row(middle + Width);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Row(int index) => (point.Z <= depths[index - 1] ? across.X : 0)
            + (point.Z <= depths[index] ? across.Y : 0) + (point.Z <= depths[index + 1] ? across.Z : 0);
    }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(depths);
        ArrayPool<int>.Shared.Return(triangles);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Weights(float offset)
    {
        // The three weights add up to 1: an offset of 0.5 gives 0.125, 0.75 and 0.125, an offset
        // of 0 gives 0.5, 0.5 and 0.
        var (before, after) = (0.5f * (1 - offset) * (1 - offset), 0.5f * offset * offset);
        return new Vector3(before, 1 - before - after, after);
    }

    /// <summary>
    /// The first index whose centre is at or past the edge: 2.5 gives 2, 2.6 gives 3. Used for both
    /// start and end, it makes spans half-open, so a centre on a shared edge goes to one side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstFrom(float edge, int count) => (int)float.ClampNative(MathF.Ceiling(edge - 0.5f), 0, count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Crossing(Vector3 from, Vector3 to, float row) =>
        from.X + (to.X - from.X) * (row - from.Y) / (to.Y - from.Y);
}

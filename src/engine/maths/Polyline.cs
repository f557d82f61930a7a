/*
 * Stores the corners of a path beside the running distance to each, so that a position can be
 * found from a distance by binary search. The constructor first drops corners that nearly
 * coincide, then sums the legs. A curve is sampled into short straight legs and goes through the
 * same constructor, so lookups treat both alike. At least one corner is needed, as the length is
 * read from the last entry.
 */
namespace CinderMill.Engine.Maths;

/// <summary>A path of straight legs, measured by the distance from its start.</summary>
public sealed class Polyline
{
    private const int LegsPerCurve = 10;
    private const int MostOnStack = 256;
    private const float ShortestLeg = 1e-4f;

    /// <summary>Headings are taken over this distance to either side, which rounds off the corners.</summary>
    private const float HeadingReach = 0.15f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(ReadOnlySpan<Vector3> corners)
    {
        points = WithoutRepeats(corners);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>A Catmull-Rom curve through the points, which keeps to short legs next to long ones.</summary>
    public static Polyline Through(ReadOnlySpan<Vector3> corners)
    {
        var knots = WithoutRepeats(corners);
        var count = (knots.Length - 1) * LegsPerCurve + 1;
        // Ten legs a gap means up to 26 knots (251 points) fit on the stack; 27 need 261 and go to
        // the heap.
        var curve = count <= MostOnStack ? stackalloc Vector3[count] : new Vector3[count];
        curve[0] = knots[0];
        for (var i = 0; i + 1 < knots.Length; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            // Inner control points of a cubic Bezier. Neighbouring pieces use the same handle at a
            // shared knot, so the curve passes it without a kink.
            var (leaving, arriving) = (from + Handle(i), to - Handle(i + 1));
            for (var leg = 1; leg <= LegsPerCurve; leg++)
            {
                var t = (float)leg / LegsPerCurve;
                var u = 1 - t;
                curve[i * LegsPerCurve + leg] =
                    u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to;
            }
        }

        return new Polyline(curve);

        Vector3 Handle(int i)
        {
            // An end knot has one neighbour, so its only leg stands in for both.
            var after = i + 1 < knots.Length ? knots[i + 1] - knots[i] : knots[i] - knots[i - 1];
            var before = i > 0 ? knots[i] - knots[i - 1] : after;
            // The mean direction times a third of the shorter leg, hence the 6. Between legs of 3
            // and 0.3 on one line the handle is 0.1, which keeps the curve from overshooting the
            // short one.
            return (before.Direction() + after.Direction()) * Math.Min(before.Length(), after.Length()) / 6;
        }
    }

    /// <summary>Stops at both ends.</summary>
    public Vector3 At(float distance)
    {
        if (distance <= 0 || distance >= Length)
        {
            return distance <= 0 ? points[0] : points[^1];
        }

        var found = distances.AsSpan().BinarySearch(distance);
        // A miss returns the complement of the next larger entry. With distances 0, 2, 5 and a
        // distance of 3, end is 2 and t is 1/3. The check above keeps end at 1 or more.
        var end = found < 0 ? ~found : found;
        var t = (distance - distances[end - 1]) / (distances[end] - distances[end - 1]);
        return Vector3.Lerp(points[end - 1], points[end], t);
    }

    /// <summary>
    /// Near an end one sample stops there, so the heading comes from a shorter stretch; a path of
    /// one point gives zero.
    /// </summary>
    public Vector3 HeadingAt(float distance) => (At(distance + HeadingReach) - At(distance - HeadingReach)).Direction();

    private static Vector3[] WithoutRepeats(ReadOnlySpan<Vector3> corners)
    {
        var (kept, count) = (new Vector3[corners.Length], 0);
        foreach (var corner in corners)
        {
            // Compares with the last corner kept, not the last one seen, so many tiny steps still
            // add up to a leg. This keeps zero-length legs out of the division in At.
            if (count == 0 || Vector3.Distance(kept[count - 1], corner) > ShortestLeg)
            {
                kept[count++] = corner;
            }
        }

        Array.Resize(ref kept, count);
        return kept;
    }
}

/*
 * Turns a Shot into packed pixels on the CPU. The constructor sets up the view and gathers the
 * parts near it into shared lists of corners and faces. Paint then draws a shadow map from the sun
 * and a depth map from the eye, lights the samples row by row, blends translucent faces over them
 * and lets Resolve average them. The lists must not change once painting starts, because faces are
 * known by their index and rows are lit in parallel.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CinderMill.Kits.Models;

/// <summary>
/// Paints a shot in software: it finds the nearest triangle of every sample, lights each sample once, lays what is
/// translucent over that, and averages the samples into pixels.
/// </summary>
internal sealed class Rasteriser
{
    /// <summary>
    /// Resolve adds up exactly two by two samples and divides by 4, so it has to change along with
    /// this.
    /// </summary>
    private const int Oversampling = 2;
    private const int LargestShadowMap = 3072;
    private const float SlatPitch = 0.2f;

    /// <summary>How far outside the view a thing can stand and still throw its shadow into it.</summary>
    private const float ShadowReach = 2.5f;

    private readonly Shot shot;
    private readonly int width;
    private readonly int height;
    private readonly Lens eye;
    private readonly List<Corner> corners = [];
    private readonly List<Face> faces = [];

    private Rasteriser(Shot shot)
    {
        (this.shot, width, height) = (shot, shot.Width * Oversampling, shot.Height * Oversampling);
        // The view comes before the gathering, since IsNearView needs its matrix. Fitting uses
        // every part of the subject.
        eye = shot.Focus is { } focus
            ? Lens.On(focus, shot.Size, shot.ToEye, width, height)
            : Lens.Around(shot.Subject.SelectMany(PointsOf), shot.Margin, shot.ToEye, width, height);
        foreach (var part in shot.Subject.Where(IsNearView))
        {
            Gather(part);
        }
    }

    /// <summary>Rows from the top, each pixel as <see cref="Color.Pack"/> gives it.</summary>
    public static uint[] Render(Shot shot) => new Rasteriser(shot).Paint();

    private static IEnumerable<Vector3> PointsOf(PlacedMesh part) =>
        part.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Pose));

    private bool IsNearView(PlacedMesh part)
    {
        // The reach is turned from world units into samples: at 0.01 units a sample, 2.5 units are
        // 250 samples. Depth plays no part in the test.
        var (seen, reach) = (part.Mesh.Bounds.Transformed(part.Pose * eye.Matrix), ShadowReach / eye.SampleSize);
        return seen.Max.X > -reach && seen.Max.Y > -reach && seen.Min.X < width + reach && seen.Min.Y < height + reach;
    }

    private void Gather(PlacedMesh part)
    {
        var (first, indices) = (corners.Count, part.Mesh.Indices);
        foreach (var vertex in part.Mesh.Vertices)
        {
            var world = Vector3.Transform(vertex.Position, part.Pose);
            corners.Add(new Corner(
                world,
                Vector3.Transform(world, eye.Matrix),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, part.Pose)),
                (Color.Unpack(vertex.Color) * part.Tint).ToVector(),
                vertex.Position.Z));
        }

        // A tint with any transparency makes the whole part blended, whatever its own shading, and
        // blended faces cast no shadow.
        var shading = part.Tint.A < 1 ? Shading.Blended : part.Shading;
        var casts = part.CastsShadow && shading != Shading.Blended;
        for (var i = 0; i < indices.Length; i += 3)
        {
            faces.Add(new Face(first + indices[i], first + indices[i + 1], first + indices[i + 2], shading, casts));
        }
    }

    private uint[] Paint()
    {
        var side = Math.Min(LargestShadowMap, Math.Max(width, height));
        // Faces turned away from the sun are left out. With no casters at all the map stays empty,
        // and every point is lit.
        var casters = faces.Where(face => face.CastsShadow && Faces(face, Daylight.ToSun)).ToList();
        var reach = casters.SelectMany(face => new[] { face.A, face.B, face.C }).Select(index => corners[index].World);
        var sun = Lens.Around(reach, 0.02f, Daylight.ToSun, side, side);
        using var shadows = new DepthMap(side, side);
        foreach (var face in casters)
        {
            // Only depths are read from this map, so the triangle number doesn't matter.
            shadows.Draw(FromSun(face.A), FromSun(face.B), FromSun(face.C), 0);
        }

        using var view = new DepthMap(width, height);
        var toEye = shot.ToEye;
        for (var i = 0; i < faces.Count; i++)
        {
            if (faces[i] is { Shading: not Shading.Blended } face && Faces(face, toEye))
            {
                // The number stored is the index into faces, by which LightRow finds the face
                // again.
                view.Draw(corners[face.A].Seen, corners[face.B].Seen, corners[face.C].Seen, i);
            }
        }

        var samples = ArrayPool<Vector4>.Shared.Rent(width * height);
        // Each row writes just its own samples, so no locking is needed. Every sample is written,
        // which also overwrites whatever the rented array held. All rows must be done before
        // blending, which reads them.
        Parallel.For(0, height, y => LightRow(samples, y, view, shadows, sun));
        // Blended faces are laid on in the order they were gathered, so the order of the subject
        // decides which lies on top.
        foreach (var face in faces.Where(face => face.Shading == Shading.Blended && Faces(face, toEye)))
        {
            Blend(samples, face, view);
        }

        var pixels = Resolve(samples);
        ArrayPool<Vector4>.Shared.Return(samples);
        return pixels;

        Vector3 FromSun(int corner) => Vector3.Transform(corners[corner].World, sun.Matrix);
    }

    /// <summary>
    /// True if the corners run anticlockwise as seen from that direction. A face without area gives
    /// 0 and is dropped.
    /// </summary>
    private bool Faces(Face face, Vector3 direction)
    {
        var origin = corners[face.A].World;
        return Vector3.Dot(
            Vector3.Cross(corners[face.B].World - origin, corners[face.C].World - origin), direction) > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LightRow(Vector4[] samples, int y, DepthMap view, DepthMap shadows, Lens sun)
    {
        var halfway = Vector3.Normalize(Daylight.ToSun + shot.ToEye);
        var background = (shot.Background with { A = 1 }).ToVector() * shot.Background.A;
        for (var x = 0; x < width; x++)
        {
            var index = view.TriangleAt(x, y);
            if (index == DepthMap.Nothing)
            {
                samples[y * width + x] = background;
                continue;
            }

            var face = faces[index];
            var point = Mix(face, x, y);
            var colour = point.Colour.AsVector3();
            // The remainder runs from -0.1 to 0.1, and what exceeds 0.05 is darkened, a quarter of
            // each slat. At 0.27 it is 0.07, which is dark; at 0.34 it is -0.06, which is not.
            if (face.Shading == Shading.Belt && MathF.IEEERemainder(point.Along, SlatPitch) > SlatPitch / 4)
            {
                colour *= 0.75f;
            }

            if (face.Shading != Shading.Glowing)
            {
                // Looking the shadow up a little off the surface keeps a face from shadowing itself.
                var normal = Vector3.Normalize(point.Normal);
                // The offset is measured in samples of the shadow map, so it grows as the map gets
                // coarser.
                var lifted = point.World + (normal * 2 + Daylight.ToSun) * sun.SampleSize;
                var sunlit = shadows.Exposure(Vector3.Transform(lifted, sun.Matrix));
                colour = Daylight.On(colour, normal, halfway, point.World.Y - shot.FloorHeight, sunlit);
            }

            samples[y * width + x] = new Vector4(Vector3.Min(colour, Vector3.One), 1);
        }
    }

    /// <summary>
    /// With a visitor, Draw only tests against the solid depths and stores nothing, so translucent
    /// faces don't hide each other. Setting W to 1 before the Lerp keeps samples premultiplied:
    /// alpha 0.25 over a clear sample gives a quarter of the colour and a W of 0.25.
    /// </summary>
    private void Blend(Vector4[] samples, Face face, DepthMap view) =>
        view.Draw(corners[face.A].Seen, corners[face.B].Seen, corners[face.C].Seen, 0, (x, y) =>
        {
            var colour = Mix(face, x, y).Colour;
            samples[y * width + x] = Vector4.Lerp(samples[y * width + x], colour with { W = 1 }, colour.W);
        });

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Corner Mix(Face face, int x, int y)
    {
        var all = CollectionsMarshal.AsSpan(corners);
        ref var a = ref all[face.A];
        ref var b = ref all[face.B];
        ref var c = ref all[face.C];
        var (toB, toC, toPoint) = (b.Seen - a.Seen, c.Seen - a.Seen, new Vector3(x + 0.5f, y + 0.5f, 0) - a.Seen);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        // v, w and u are the shares of b, c and a by area. The clamps keep rounding from pushing
        // one below 0, and their sum stays 1. The area isn't 0, because Draw skips such triangles.
        var v = float.ClampNative((toPoint.X * toC.Y - toPoint.Y * toC.X) / area, 0, 1);
        var w = float.ClampNative((toB.X * toPoint.Y - toB.Y * toPoint.X) / area, 0, 1 - v);
        var u = 1 - v - w;
        return new Corner(
            a.World * u + b.World * v + c.World * w,
            default,
            a.Normal * u + b.Normal * v + c.Normal * w,
            a.Colour * u + b.Colour * v + c.Colour * w,
            a.Along * u + b.Along * v + c.Along * w);
    }

    // Samples are premultiplied, or the rim of a thing would darken against a clear background.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint[] Resolve(Vector4[] samples)
    {
        var pixels = new uint[shot.Width * shot.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = int.DivRem(i, shot.Width);
            // In a shot 192 wide, rows have 384 samples, so the pixel at row 1, column 3 starts at
            // (384 + 3) * 2 = 774, which is row 2, column 6.
            var first = (row * width + column) * Oversampling;
            var sum = samples[first] + samples[first + 1] + samples[first + width] + samples[first + width + 1];
            // Dividing by W undoes the premultiplying. Two opaque red samples and two clear ones
            // sum to a red of 2 and a W of 2, giving full red at alpha 0.5. A sum of 0 has no
            // colour to recover.
            pixels[i] = sum.W > 0 ? Color.From((sum / sum.W) with { W = sum.W / 4 }).Pack() : 0;
        }

        return pixels;
    }

    /// <param name="Along">The z in its own mesh, which a belt's slats are measured by.</param>
    private readonly record struct Corner(Vector3 World, Vector3 Seen, Vector3 Normal, Vector4 Colour, float Along);

    private readonly record struct Face(int A, int B, int C, Shading Shading, bool CastsShadow);
}

/*
 * Adds solids to a MeshBuilder as coloured vertices with normals, joined by triangles and quads.
 * Box lays out its own vertices, while Lathe sweeps a profile of rings round an upright axis and
 * so serves cylinders, balls, domes, discs, hoops and turned solids. Shapes that lie or lean open
 * a placement with mesh.At and draw the upright version inside the using block. Callers pass the
 * number of sides on unrefined, because Lathe doubles it itself for a fine mesh.
 */
namespace CinderMill.Kits.Models;

/// <summary>The few solids that every model is made of. A "foot" is the centre of a solid's underside.</summary>
public static class Shapes
{
    /// <summary>For mirrored pairs: <c>foreach (var side in Sides)</c>.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>The four corners of a footprint, as signs of x and z: for legs, posts and wheels.</summary>
    public static readonly Vector3[] Corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];

    /// <summary>
    /// Beams must be thicker than this to get a chamfer, and pipes must have a larger radius than
    /// this to get 8 sides instead of 5. Exactly 0.05 counts as small.
    /// </summary>
    private const float SmallestChamfered = 0.05f;

    /// <summary>A chamfered box. Each vertex keeps its face's normal, so one chamfer shades as a round edge.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color colour, float bevel = 0.02f)
    {
        // Held below half of the shortest side, so that the core keeps a positive size. A side of
        // 0.25 allows at most 0.1125.
        bevel = Math.Min(bevel, 0.45f * Math.Min(size.X, Math.Min(size.Y, size.Z)));
        var centre = foot + Vector3.UnitY * size.Y / 2;
        var core = size / 2 - new Vector3(bevel);

        // A corner's number has one bit per axis, set on the positive side.
        var vertex = new int[8, 3];
        for (var corner = 0; corner < 8; corner++)
        {
            // Turns bits into signs: corner 5 is binary 101, which gives (1, 0, 1) and then (1,
            // -1, 1).
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                // Pushes the core's corner out along one axis only, so the vertex lies on that
                // face, inset by the bevel on the other two axes. A unit cube with bevel 0.1 has
                // its x vertex at (0.5, 0.4, 0.4).
                vertex[corner, axis] = mesh.Vertex(centre + sign * core + normal * bevel, normal, colour);
            }

            // Closes the cut corner. The same order winds opposite ways at mirrored corners, so
            // only the normals tell which side is out.
            mesh.Triangle(vertex[corner, 0], vertex[corner, 1], vertex[corner, 2]);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            // The other two axes in cyclic order. For axis 1 they are 2 and 0, so along, u and v
            // are the bits 2, 4 and 1.
            int second = (axis + 1) % 3;
            int third = (axis + 2) % 3;
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (int face in new[] { 0, along })
            {
                mesh.Quad(
                    vertex[face, axis], vertex[face | u, axis], vertex[face | u | v, axis], vertex[face | v, axis]);
            }

            // The four edges parallel to this axis start at the corners whose bit for it is clear.
            // Each chamfer joins the vertices of its two neighbouring faces, whose different
            // normals blend across it. With bevel 0 these quads and the corner triangles shrink to
            // no area, leaving 12 of 44 triangles.
            foreach (int edge in new[] { 0, u, v, u | v })
            {
                mesh.Quad(
                    vertex[edge, second], vertex[edge | along, second],
                    vertex[edge | along, third], vertex[edge, third]);
            }
        }
    }

    /// <summary>An upright cylinder with chamfered rims; give <paramref name="top"/> a radius to taper it.</summary>
    public static void Cylinder(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color colour,
        int sides = 12, float bevel = 0.012f, float? top = null)
    {
        float upper = top ?? radius;
        // The narrower end counts too, so a taper to a point gets no bevel and the ring radii
        // never fall below zero.
        bevel = Math.Min(bevel, 0.45f * Math.Min(height, Math.Min(radius, upper)));
        // Runs from the middle of the underside, out, up the wall and back in to the middle of the
        // top. With bevel 0 two rings share each rim but keep different normals, which leaves the
        // edge sharp.
        mesh.Lathe(foot, sides, colour,
        [
            new(0, 0, -Vector2.UnitY),
            new(radius - bevel, 0, -Vector2.UnitY),
            new(radius, bevel, Vector2.UnitX),
            new(upper, height - bevel, Vector2.UnitX),
            new(upper - bevel, height, Vector2.UnitY),
            new(0, height, Vector2.UnitY),
        ]);
    }

    /// <summary>A cylinder lying along x.</summary>
    public static void RodX(
        this MeshBuilder mesh, Vector3 centre, float radius, float length, Color colour,
        int sides = 12, float bevel = 0)
    {
        // A roll of 90 lays the upright axis along x, and starting half a length below the origin
        // centres the rod.
        using (mesh.At(centre.X, centre.Y, centre.Z, roll: 90))
        {
            mesh.Cylinder(new(0, -length / 2, 0), radius, length, colour, sides, bevel);
        }
    }

    /// <summary>A cylinder lying along z.</summary>
    public static void RodZ(
        this MeshBuilder mesh, Vector3 centre, float radius, float length, Color colour,
        int sides = 12, float bevel = 0)
    {
        // RodX opens its own placement inside this one, so the rod is first laid along x and then
        // turned onto z.
        using (mesh.At(centre.X, centre.Y, centre.Z, yaw: 90))
        {
            mesh.RodX(Vector3.Zero, radius, length, colour, sides, bevel);
        }
    }

    /// <summary>A square beam between two points.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Color colour)
    {
        // In this placement the line from one point to the other is straight up, so the beam is a
        // plain box as tall as the distance.
        using (mesh.At(Upright(from, to)))
        {
            var bevel = thickness > SmallestChamfered ? thickness / 4 : 0;
            mesh.Box(Vector3.Zero, new(thickness, Vector3.Distance(from, to), thickness), colour, bevel);
        }
    }

    /// <summary>A round bar between two points; give <paramref name="tip"/> a radius to taper it.</summary>
    public static void Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color colour, int sides = 6, float? tip = null)
    {
        using (mesh.At(Upright(from, to)))
        {
            mesh.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), colour, sides, 0, tip);
        }
    }

    /// <summary>A pipe, hose or cable through some points, with a knuckle at each bend.</summary>
    public static void Pipe(this MeshBuilder mesh, float radius, Color colour, params ReadOnlySpan<Vector3> points)
    {
        var sides = radius > SmallestChamfered ? 8 : 5;
        for (var i = 1; i < points.Length; i++)
        {
            // Four points give three rods and two balls; fewer than two points draw nothing.
            mesh.Rod(points[i - 1], points[i], radius, colour, sides);
            if (i < points.Length - 1)
            {
                // The rods end flat, so a bend would leave a notch. A ball 12% wider than the pipe
                // covers it.
                mesh.Ball(points[i], radius * 1.12f, colour, sides);
            }
        }
    }

    /// <summary>A box with sharp edges: a quarter of the triangles, for small details.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color colour) =>
        mesh.Box(foot, size, colour, 0);

    /// <summary>
    /// The outline narrows to radius 0, so the top disc that Turned adds has no area.
    /// </summary>
    public static void Cone(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color colour, int sides = 10) =>
        mesh.Turned(foot, colour, sides, new(radius, 0), new(0, height));

    /// <summary>A level ring of round section.</summary>
    public static void Hoop(
        this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Color colour, int sides = 12)
    {
        // The section has five corners, and a sixth ring repeats the first to close it. Thickness
        // is the section's radius: 0.02 on a hoop of 0.1 reaches out to 0.12.
        const int Steps = 5;
        var rings = new Ring[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Steps);
            rings[i] = new Ring(radius + cos * thickness, sin * thickness, new Vector2(cos, sin));
        }

        mesh.Lathe(centre, sides, colour, rings);
    }

    /// <summary>A ring that faces +z.</summary>
    public static void HoopZ(
        this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Color colour, int sides = 12)
    {
        using (mesh.At(centre, pitch: 90))
        {
            mesh.Hoop(Vector3.Zero, radius, thickness, colour, sides);
        }
    }

    /// <summary>A closed solid off a lathe. The outline is (radius, height), from the bottom up.</summary>
    public static void Turned(
        this MeshBuilder mesh, Vector3 foot, Color colour, int sides, params ReadOnlySpan<Vector2> outline)
    {
        var rings = new Ring[outline.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            // The slope between the two neighbours, or towards the only one at an end, smooths the
            // normal along the outline. Turning it to (y, -x) points outward only if the outline
            // runs upward: (0, 1) gives (1, 0). A point whose neighbours coincide has no slope to
            // normalise, so an outline needs at least two different points.
            var along = outline[Math.Min(i + 1, rings.Length - 1)] - outline[Math.Max(i - 1, 0)];
            rings[i] = new Ring(outline[i].X, outline[i].Y, Vector2.Normalize(new(along.Y, -along.X)));
        }

        mesh.Lathe(foot, sides, colour, rings);
        mesh.Disc(foot + Vector3.UnitY * outline[^1].Y, outline[^1].X, colour, sides);
        // The underside needs its own rim with normals straight down, as the wall's first ring
        // shades outward.
        var rim = rings[0] with { Normal = -Vector2.UnitY };
        mesh.Lathe(foot, sides, colour, [rim, rim with { Radius = 0 }]);
    }

    /// <summary>An (x, y) outline given a thickness along z. All of it must be in sight of its own middle.</summary>
    public static void Prism(
        this MeshBuilder mesh, Vector3 origin, float thickness, Color colour, params ReadOnlySpan<Vector2> outline)
    {
        var middle = Vector2.Zero;
        foreach (var point in outline)
        {
            middle += point / outline.Length;
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // A perpendicular of the edge, flipped if it points towards the middle, so the outline
            // may run either way round. In a unit square the bottom edge from (1, 0) to (0, 0)
            // first gives (0, 1), whose product with (0.5, -0.5) is negative, and ends as (0, -1).
            var outward = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            outward *= Vector3.Dot(outward, new(from - middle, 0)) < 0 ? -1 : 1;
            mesh.Quad(
                Corner(from, -1, outward), Corner(to, -1, outward), Corner(to, 1, outward), Corner(from, 1, outward));
            foreach (var side in Sides)
            {
                var normal = Vector3.UnitZ * side;
                // Each edge makes a triangle with the middle on both faces, which is why the
                // middle must see the whole outline.
                mesh.Triangle(Corner(middle, side, normal), Corner(from, side, normal), Corner(to, side, normal));
            }
        }

        // Makes a new vertex at each call, so neighbouring faces share no normals and the edges
        // stay sharp.
        int Corner(Vector2 point, int side, Vector3 normal) =>
            mesh.Vertex(origin + new Vector3(point, side * thickness / 2), normal, colour);
    }

    /// <summary>A star that faces +z. With many points and shallow notches it is a saw blade.</summary>
    public static void Star(
        this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Color colour,
        int points = 5, float notch = 0.5f)
    {
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            // Sine goes to x and cosine to y, so the first tip points up. Five points give ten
            // corners 36 degrees apart, with the odd ones drawn in by the notch.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            outline[i] = new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1 : notch);
        }

        mesh.Prism(centre, thickness, colour, outline);
    }

    /// <summary>A rectangle that faces +z: a label, a screen or a stripe in two triangles.</summary>
    public static void Decal(this MeshBuilder mesh, Vector3 centre, float width, float height, Color colour)
    {
        // A pitch of 90 turns the upward normal to +z and the rectangle's depth into its height.
        using (mesh.At(centre, pitch: 90))
        {
            mesh.Flat(Vector3.Zero, width, height, colour);
        }
    }

    /// <summary>A round <see cref="Decal"/>.</summary>
    public static void Dot(this MeshBuilder mesh, Vector3 centre, float radius, Color colour, int sides = 8)
    {
        using (mesh.At(centre, pitch: 90))
        {
            mesh.Disc(Vector3.Zero, radius, colour, sides);
        }
    }

    /// <summary>
    /// Rings run from pole to pole. Ten sides give 6 steps and a fine mesh 11, so the curve is
    /// refined upwards as well as around.
    /// </summary>
    public static void Ball(
        this MeshBuilder mesh, Vector3 centre, float radius, Color colour, int sides = 10, float squash = 1) =>
        mesh.Lathe(centre, sides, colour, Meridian(radius, squash, -MathF.PI / 2, mesh.Refined(sides) / 2 + 1));

    /// <summary>
    /// The upper half only, with no underside. Twelve sides give 4 steps; below three sides there
    /// would be none to divide by.
    /// </summary>
    public static void Dome(
        this MeshBuilder mesh, Vector3 foot, float radius, Color colour, int sides = 12, float squash = 1) =>
        mesh.Lathe(foot, sides, colour, Meridian(radius, squash, 0, mesh.Refined(sides) / 3));

    /// <summary>
    /// The inner ring has radius 0, so each quad of the lathe narrows to a triangle at the centre.
    /// </summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Color colour, int sides = 14) =>
        mesh.Lathe(centre, sides, colour, [new(radius, 0, Vector2.UnitY), new(0, 0, Vector2.UnitY)]);

    /// <summary>A level rectangle.</summary>
    public static void Flat(this MeshBuilder mesh, Vector3 centre, float width, float depth, Color colour)
    {
        mesh.Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        int Corner(int x, int z) =>
            mesh.Vertex(centre + new Vector3(x * width, 0, z * depth) / 2, Vector3.UnitY, colour);
    }

    /// <summary>A level rectangle whose rim fades to nothing: the contact shadow that seats a thing.</summary>
    public static void Smudge(
        this MeshBuilder mesh, Vector3 centre, float width, float depth, float fade = 0.25f, float alpha = 0.27f)
    {
        var inner = new int[4];
        var rim = new int[4, 3];
        for (var corner = 0; corner < 4; corner++)
        {
            // Corners go round in the order (+x, +z), (-x, +z), (-x, -z), (+x, -z), which the
            // angles below rely on.
            var point = centre + new Vector3(corner is 0 or 3 ? width : -width, 0, corner < 2 ? depth : -depth) / 2;
            inner[corner] = mesh.Vertex(point, Vector3.UnitY, Palette.Shadow with { A = alpha });
            for (var step = 0; step < 3; step++)
            {
                // Each corner fans over its own quarter turn: corner 0 at 0, 45 and 90 degrees,
                // corner 1 at 90, 135 and 180. The fade lies outside the given size, so a width of
                // 1 with fade 0.25 covers 1.5.
                var (sin, cos) = MathF.SinCos((corner * 2 + step) * MathF.PI / 4);
                var outer = point + new Vector3(cos, 0, sin) * fade;
                // The same colour with alpha 0, so only the opacity changes across the rim. It
                // takes a blended material to show.
                rim[corner, step] = mesh.Vertex(outer, Vector3.UnitY, Palette.Shadow with { A = 0 });
            }
        }

        mesh.Quad(inner[0], inner[1], inner[2], inner[3]);
        for (var corner = 0; corner < 4; corner++)
        {
            int next = (corner + 1) % 4;
            mesh.Quad(inner[corner], rim[corner, 0], rim[corner, 1], rim[corner, 2]);
            // Fills the straight side between two corner fans; the last ray of one and the first
            // of the next are parallel.
            mesh.Quad(inner[corner], rim[corner, 2], rim[next, 0], inner[next]);
        }
    }

    /// <summary>
    /// Builds the turn that carries +y onto the line, then moves the origin to its start. Pitch is
    /// the angle away from straight up and yaw the heading: a line along +z gets pitch 90 and yaw
    /// 0, one straight down gets pitch 180. Two equal points give no turn at all.
    /// </summary>
    private static Matrix4x4 Upright(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var level = new Vector2(along.X, along.Z).Length();
        var yaw = level > 0 ? MathF.Atan2(along.X, along.Z) : 0;
        return Matrix4x4.CreateFromYawPitchRoll(yaw, MathF.Atan2(level, along.Y), 0)
            * Matrix4x4.CreateTranslation(from);
    }

    // With four sides or fewer, a shape is meant to have corners.
    private static int Refined(this MeshBuilder mesh, int sides) => mesh.IsFine && sides > 4 ? sides * 2 : sides;

    /// <summary>
    /// Rings of a ball from the lowest latitude up to the top pole. Squash flattens heights only;
    /// the normals stay those of a true ball.
    /// </summary>
    private static Ring[] Meridian(float radius, float squash, float lowestLatitude, int steps)
    {
        var rings = new Ring[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(lowestLatitude, MathF.PI / 2, (float)i / steps));
            rings[i] = new Ring(cos * radius, sin * radius * squash, new Vector2(cos, sin));
        }

        return rings;
    }

    private static void Lathe(this MeshBuilder mesh, Vector3 origin, int sides, Color colour, Ring[] profile)
    {
        // Vertices are found again by number, so this must be read before the first one is added,
        // and nothing else may add any until the rings are done.
        var first = mesh.Positions.Count;
        sides = mesh.Refined(sides);
        foreach (var (radius, height, normal) in profile)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var position = origin + new Vector3(cos * radius, height, sin * radius);
                mesh.Vertex(position, new(cos * normal.X, normal.Y, sin * normal.X), colour);
            }
        }

        // Joins each ring to the one above. With 12 sides and first 0, ring 2 and side 11 wrap
        // round to side 0 and join vertices 35, 24, 36 and 47. A single ring draws nothing.
        for (var ring = 0; ring < profile.Length - 1; ring++)
        {
            int row = first + ring * sides;
            for (var side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                mesh.Quad(row + side, row + next, row + sides + next, row + sides + side);
            }
        }
    }

    /// <summary>
    /// One level of a profile. The normal's x points away from the axis and its y points up; Lathe
    /// turns the x part round with the side.
    /// </summary>
    private readonly record struct Ring(float Radius, float Height, Vector2 Normal);
}

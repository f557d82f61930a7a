/*
 * Lays out the water as straight courses and draws each as a winding strip. Courses is the single
 * source of those lines: Beds turns them into ground that planting must avoid, and AddTo into
 * meshes, so both need the same world. Midstream bends every course, which keeps its bank, water
 * and ripples on one curve.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Landscape;

/// <summary>The river that the roads cross, the brooks that part the factories, and ponds.</summary>
internal static class Waters
{
    public const float RiverX = Campus.BridgeMouth - Campus.BridgeLength / 2;

    private const float RiverWidth = 3.6f;
    private const float BrookWidth = 2.2f;
    private const float Meander = 0.55f;

    /// <summary>The ground that the water and its banks take up.</summary>
    public static IEnumerable<Area> Beds(Area world) => Courses(world)
        .Select(course => new Area(course.From, course.To).Grown(course.Width / 2 + Meander + 0.2f));

    /// <summary>
    /// The same line ends the region's meadow and decides Region.At, so grass and trees change
    /// where the brook runs.
    /// </summary>
    public static float BrookBehind(Region region) => region.Origin.Y - 30.6f;

    public static void AddTo(Node land, Area world)
    {
        foreach (var (from, to, width) in Courses(world))
        {
            land.AddGround("Water", mesh =>
            {
                // Each strip is higher and narrower than the one before and leaves a rim of it
                // showing: the river's are 4.3, 3.6 and 2.9 wide.
                Ribbon(mesh, from, to, width + 0.7f, Strata.Bank, Dirt);
                Ribbon(mesh, from, to, width, Strata.Shallows, Glass);
                Ribbon(mesh, from, to, width - 0.7f, Strata.Water, Water);
                Ripples(mesh, from, to, width);
            });
        }
    }

    /// <summary>About 4.6 by 3.2, with its own bank. It lies on top of paving.</summary>
    public static void Pond(MeshBuilder mesh)
    {
        mesh.Disc(new(0.5f, 0.008f, -0.3f), 0.18f, Leaf, 8);
        mesh.Disc(new(-0.6f, 0.008f, 0.3f), 0.15f, Leaf, 8);
        mesh.Ball(new(0.5f, 0.03f, -0.3f), 0.07f, Pink, 6);
        mesh.Add(Countryside.Duck, -0.1f, 0, 0.3f, yaw: 70);
        mesh.Add(Countryside.Duck, -0.5f, 0, -0.05f, yaw: 50, scale: 0.6f);
        Ring(0.004f, 0.75f, Water);
        Ring(0, 1, Glass);
        Ring(-0.004f, 1.16f, Dirt);

        void Ring(float y, float scale, Color colour)
        {
            mesh.Disc(new(0.4f, y, -0.1f), 1.3f * scale, colour);
            // Slightly lower than the first disc, so that the two do not flicker where they
            // overlap.
            mesh.Disc(new(-0.8f, y - 0.001f, 0.2f), 1.05f * scale, colour, 12);
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To, float Width)> Courses(Area world)
    {
        yield return (new(RiverX, world.Min.Y), new(RiverX, world.Max.Y), RiverWidth);
        foreach (var z in Region.All[..^1].Select(BrookBehind))
        {
            yield return (new(world.Min.X, z), new(world.Max.X, z), BrookWidth);
        }
    }

    private static Vector2 Midstream(Vector2 from, Vector2 to, float distance, float aside)
    {
        var along = Vector2.Normalize(to - from);
        // The weights add up to 1, so the drift stays within Meander to either side.
        var drift = (MathF.Sin(distance * 0.42f) * 0.7f + MathF.Sin(distance * 0.97f) * 0.3f) * Meander;
        return from + along * distance + new Vector2(along.Y, -along.X) * (drift + aside);
    }

    private static void Ribbon(MeshBuilder mesh, Vector2 from, Vector2 to, float width, float height, Color colour)
    {
        for (var distance = 0f; distance < Vector2.Distance(from, to); distance++)
        {
            // Neighbouring quads work out their shared edge from the same distance, so they meet.
            // The last may overrun the end by less than 1.
            mesh.Quad(Edge(distance, -1), Edge(distance + 1, -1), Edge(distance + 1, 1), Edge(distance, 1));
        }

        int Edge(float distance, int side) =>
            mesh.Vertex(Midstream(from, to, distance, side * width / 2).AtHeight(height), Vector3.UnitY, colour);
    }

    private static void Ripples(MeshBuilder mesh, Vector2 from, Vector2 to, float width)
    {
        // Works only for courses towards +x or +z: the river's ripples are 0.06 by 0.51, a brook's
        // 0.51 by 0.06.
        var size = Vector2.Normalize(to - from) * 0.45f + new Vector2(0.06f);
        for (var distance = 0f; distance < Vector2.Distance(from, to); distance += 1.3f)
        {
            var spot = Midstream(from, to, distance, MathF.Sin(distance * 7.3f) * (width / 2 - 0.6f));
            Area.Around(spot, size).Fill(mesh, Strata.Ripples, Glass);
        }
    }
}

using System.Collections.Concurrent;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>
/// Shows an item's stars on any model. The second star adds a badge, the third turns its dull metal to copper, the
/// fourth to silver and the fifth to gold. Props also get bigger, and machines gain a fitting with every star.
/// </summary>
public static class StarGrowth
{
    public const int MostStars = 5;

    private static readonly Color Silver = Color.Hex(0xB4D2F0);
    private static readonly ConcurrentDictionary<(Mesh, int), Mesh> Plated = new();

    /// <summary>Keeps the machine's size, so that it still fits its belt and its pieces.</summary>
    public static Node OfMachine(Node machine, int stars)
    {
        if (stars > 1)
        {
            var foot = machine.Extent(below: 0.1f);
            Plate(machine, stars);
            machine.AddModel("Upgrades", mesh => Fittings(mesh, foot, stars));
        }

        return machine;
    }

    /// <summary>A prop as it looks with some stars. The full size of its model is reached at the third.</summary>
    public static Model OfProp(Model model, int stars, bool hangs = false) => mesh =>
    {
        var plain = Meshes.Of(model);
        var (min, max) = plain.Bounds;
        using var grown = mesh.At(0, 0, 0, scale: 0.85f + 0.05f * Math.Min(stars, MostStars));
        mesh.Append(Plate(plain, stars));
        if (stars > 1 && hangs)
        {
            Badge(mesh, new((min.X + max.X) / 2, min.Y - 0.08f, 0.03f), stars);
        }
        else if (stars > 1)
        {
            var mat = plain.Bounds.Size with { Y = 0.03f } + new Vector3(0.1f, 0, 0.1f);
            mesh.Box(plain.Bounds.Centre with { Y = 0 }, mat, MetalOf(stars), 0.012f);
            using var leaning = mesh.At((min.X + max.X) / 2, 0.07f, max.Z + 0.07f, pitch: -35);
            Badge(mesh, Vector3.Zero, stars);
        }
    };

    /// <summary>Changes the metal of a whole tree and nothing else: for belts, vehicles and the like.</summary>
    public static Node Plate(Node tree, int stars)
    {
        foreach (var view in tree.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view is { Mesh: { } mesh, Materials: [{ Shading: Shading.Lit }, ..] })
            {
                view.Mesh = Plate(mesh, stars);
            }
        }

        return tree;
    }

    private static Color MetalOf(int stars) => stars switch
    {
        <= 2 => Slate,
        3 => Copper,
        4 => Silver,
        _ => Gold,
    };

    private static Mesh Plate(Mesh mesh, int stars) => stars < 3 ? mesh : Plated.GetOrAdd((mesh, stars), _ =>
    {
        var (dull, bright) = (Slate.Pack(), MetalOf(stars).Pack());
        return new Mesh
        {
            Vertices = Array.ConvertAll(
                mesh.Vertices, vertex => vertex.Color == dull ? vertex with { Color = bright } : vertex),
            Indices = mesh.Indices,
            Bounds = mesh.Bounds,
        };
    });

    private static void Badge(MeshBuilder mesh, Vector3 centre, int stars)
    {
        const float Pitch = 0.105f;
        var count = Math.Min(stars, MostStars);
        mesh.Slab(centre - new Vector3(0, 0.065f, 0), new(count * Pitch + 0.04f, 0.13f, 0.02f), Navy);
        for (var i = 0; i < count; i++)
        {
            mesh.Star(centre + new Vector3((i - (count - 1) / 2f) * Pitch, 0, 0.01f), 0.055f, 0.012f, Gold);
        }
    }

    // All of them stand on the corners of the footprint, clear of the belt and of the machine's own parts.
    private static void Fittings(MeshBuilder mesh, Bounds foot, int stars)
    {
        var (min, max, metal) = (foot.Min, foot.Max, MetalOf(stars));
        using (mesh.At(foot.Centre.X, 0.08f, max.Z + 0.03f, pitch: -25))
        {
            Badge(mesh, Vector3.Zero, stars);
        }

        mesh.StackLight(new(max.X - 0.02f, 0, min.Z + 0.04f), 0.85f + stars * 0.08f);
        if (stars >= 3)
        {
            var tank = new Vector3(min.X + 0.02f, 0, min.Z + 0.06f);
            mesh.Tank(tank, 0.13f, 0.3f + stars * 0.1f, metal);
            mesh.Pipe(0.028f, Steel, tank with { Y = 0.5f }, tank with { Y = 0.95f },
                new(tank.X + 0.3f, 0.95f, tank.Z + 0.1f));
        }

        if (stars >= 4)
        {
            mesh.Rod(new(max.X, 0, max.Z - 0.04f), new(max.X, 0.55f, max.Z - 0.04f), 0.03f, metal);
            using var facing = mesh.At(max.X, 0.64f, max.Z - 0.02f, yaw: -25, pitch: -20);
            mesh.Screen(Vector3.Zero, 0.3f, 0.22f);
        }

        if (stars >= 5)
        {
            using var facing = mesh.At(max.X - 0.02f, 1.66f, min.Z + 0.04f, yaw: -45);
            mesh.Star(Vector3.Zero, 0.19f, 0.07f, Gold);
        }
    }
}

using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Belts. Points are (x, z) of the parent.</summary>
public static class Conveyors
{
    /// <summary>The height of a belt's top.</summary>
    public const float Height = 0.36f;
    public const float Width = 0.48f;

    /// <summary>The name of each child that draws a moving surface. It runs along its own +z.</summary>
    public const string SurfaceName = "Surface";

    private const float TurntableClearance = 0.3f;

    /// <summary>Adds a belt through some points, with a turntable at each bend, that agents walk round.</summary>
    public static Node Add(Node parent, string name, Color rails, params ReadOnlySpan<Vector2> points)
    {
        var conveyor = parent.AddChild(name);
        for (var i = 1; i < points.Length; i++)
        {
            var along = Vector2.Normalize(points[i] - points[i - 1]);
            var from = points[i - 1] + along * (i > 1 ? TurntableClearance : 0);
            var to = points[i] - along * (i < points.Length - 1 ? TurntableClearance : 0);
            var length = Vector2.Distance(from, to);
            var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
            var run =
                conveyor.AddModel($"Run{i}", Frame(length, rails).Placed(yaw: 90), ((from + to) / 2).AtHeight(), yaw);
            run.Seated().Blocking().AddModel(
                SurfaceName, mesh => mesh.Flat(new(0, Height, 0), Width, length, Slate), material: Materials.Belt);
            if (i < points.Length - 1)
            {
                conveyor.AddModel($"Bend{i}", Turntable(rails), points[i].AtHeight()).Seated().Blocking();
            }
        }

        return conveyor;
    }

    /// <summary>The surfaces below a node, for whatever is to make them slide.</summary>
    public static IEnumerable<Node> Surfaces(Node conveyor) => conveyor.Tree().Where(node => node.Name == SurfaceName);

    /// <summary>A belt along x that does not move: for pictures and props.</summary>
    public static Model Still(float length, Color rails) => mesh =>
    {
        Frame(length, rails)(mesh);
        for (var x = 0.08f - length / 2; x < length / 2 - 0.03f; x += 0.15f)
        {
            mesh.Flat(new(x, Height, 0), 0.06f, Width, Slate);
        }
    };

    /// <summary>A bed of rollers along x, as high as a belt.</summary>
    public static Model Rollers(float length, Color rails) => mesh =>
    {
        Rails(mesh, length, rails);
        for (var x = 0.09f - length / 2; x < length / 2; x += 0.17f)
        {
            mesh.RodZ(new(x, Height - 0.06f, 0), 0.06f, Width, Steel, 6);
        }
    };

    public static Model Turntable(Color rim) => mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.2f, 0.2f, Slate, 8, 0);
        mesh.Cylinder(new(0, 0.19f, 0), 0.4f, Height - 0.186f, rim, 16, 0.025f);
        mesh.Disc(new(0, Height + 0.007f, 0), 0.33f, Rubber, 16);
        mesh.Disc(new(0, Height + 0.01f, 0), 0.09f, Slate);
    };

    private static Model Frame(float length, Color rails) => mesh =>
    {
        mesh.Slab(new(0, 0.22f, 0), new(length, Height - 0.224f, Width), Rubber);
        Rails(mesh, length, rails);
    };

    private static void Rails(MeshBuilder mesh, float length, Color paint)
    {
        var spans = Math.Max(1, MathF.Round(length / 0.8f));
        foreach (var side in Sides)
        {
            var z = side * (Width / 2 + 0.03f);
            mesh.Box(new(0, 0.21f, z), new(length + 0.02f, 0.19f, 0.07f), paint);
            for (var leg = 0; leg <= spans; leg++)
            {
                var x = (leg / spans - 0.5f) * (length - 0.24f);
                mesh.Slab(new(x, 0, z * 0.9f), new(0.09f, 0.22f, 0.09f), Slate);
                mesh.Slab(new(x, 0.275f, z), new(0.05f, 0.05f, 0.085f), Slate);
            }
        }
    }
}

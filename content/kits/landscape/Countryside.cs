/*
 * Shapes small outdoor props out of a few primitives on a MeshBuilder. Props without options are
 * plain methods that can be passed as a Model, while those with a colour or size return a Model
 * that draws when it is called. Positions are relative to the prop's own origin, with the ground
 * at height 0. Transforms such as At and Stretched apply until they are disposed, so the order of
 * drawing matters.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Landscape;

/// <summary>Small things of field and garden.</summary>
public static class Countryside
{
    public static Model Poplar(Color leaves) => mesh =>
    {
        mesh.Cylinder(default, 0.1f, 0.6f, Cream, 5, 0);
        mesh.Faceted(0.07f, crown => crown.Ball(new(0, 1.45f, 0), 0.52f, leaves, 7, 2));
    };

    public static void Toadstools(MeshBuilder mesh)
    {
        // The offset x also serves as z, so the smaller one stands diagonally behind at (0.2,
        // 0.2).
        foreach (var (x, size) in new[] { (0f, 0.13f), (0.2f, 0.08f) })
        {
            mesh.Cylinder(new(x, 0, x), size * 0.35f, size * 1.1f, Cream, 4, 0);
            mesh.Dome(new(x, size, x), size, Red, 7, 0.7f);
        }
    }

    public static void Duck(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.05f, 0), 0.14f, White, 7, 0.7f);
        mesh.Ball(new(0, 0.19f, 0.09f), 0.075f, White, 6);
        mesh.Slab(new(0, 0.17f, 0.18f), new(0.06f, 0.025f, 0.08f), Orange);
    }

    public static void Sheep(MeshBuilder mesh)
    {
        foreach (var corner in Corners)
        {
            mesh.Slab(corner * new Vector3(0.1f, 0, 0.15f), new(0.06f, 0.2f, 0.06f), Ink);
        }

        mesh.Box(new(0, 0.3f, 0.34f), new(0.17f, 0.19f, 0.22f), Ink, 0.05f);
        mesh.Slab(new(0, 0.42f, 0.29f), new(0.3f, 0.04f, 0.06f), Ink);
        // The stretch lasts to the end of the method, so legs and head have to be drawn before it
        // to keep their shape.
        using var stretched = mesh.Stretched(1, 1, 1.3f);
        mesh.Faceted(0.05f, wool => wool.Ball(new(0, 0.34f, 0), 0.24f, White, 7, 0.9f));
    }

    public static void HayBale(MeshBuilder mesh)
    {
        // Each inner rod is 0.01 longer than the one round it, so its ends stand 0.005 proud and
        // the rings don't flicker against each other.
        mesh.RodZ(new(0, 0.36f, 0), 0.38f, 0.6f, Autumn, 10, 0.05f);
        mesh.RodZ(new(0, 0.36f, 0), 0.27f, 0.61f, PaleWood, 10);
        mesh.RodZ(new(0, 0.36f, 0), 0.13f, 0.62f, Autumn, 8);
    }

    public static void Pumpkin(MeshBuilder mesh)
    {
        mesh.Faceted(0, fruit => fruit.Ball(new(0, 0.15f, 0), 0.22f, Orange, 8, 0.75f));
        mesh.Cylinder(new(0, 0.29f, 0), 0.03f, 0.09f, Needles, 4, 0);
    }

    public static void PicnicTable(MeshBuilder mesh)
    {
        Workshop.Table(mesh, new(0.95f, 0.42f, 0.5f), Timber, DarkWood);
        foreach (var side in Sides)
        {
            // Disposed at the end of each pass, so the second bench is not shifted from the first.
            using var beside = mesh.At(0, 0, side * 0.44f);
            Workshop.Table(mesh, new(0.95f, 0.24f, 0.2f), Timber, DarkWood);
        }

        mesh.Cylinder(default, 0.025f, 1.25f, Cream, 5, 0);
        mesh.Faceted(0, shade => shade.Cone(new(0, 1.1f, 0), 0.66f, 0.26f, Red, 8));
        // At height 1.245 the red cone has narrowed to about 0.29, so this radius of 0.32 covers
        // its tip.
        mesh.Faceted(0, shade => shade.Cone(new(0, 1.245f, 0), 0.32f, 0.13f, White, 8));
    }

    /// <summary>Ploughed rows along x with something growing in them.</summary>
    public static Model Field(Vector2 size, Color crop) => mesh =>
    {
        mesh.Flat(default, size.X, size.Y, DarkWood);
        // Rows start 0.5 inside one edge and stop 0.3 short of the other. A depth of 5 gives six
        // rows, from -2 to 2; at 0.8 or less nothing grows.
        for (var z = 0.5f - size.Y / 2; z < size.Y / 2 - 0.3f; z += 0.8f)
        {
            for (var x = 0.5f - size.X / 2; x < size.X / 2 - 0.3f; x += 0.55f)
            {
                var foot = new Vector3(x, 0, z);
                // The shade varies by up to 6% with the position alone, so a field looks the same
                // on every build.
                var colour = crop.Shade(1 + MathF.Sin(x * 9 + z * 5) * 0.06f);
                mesh.Faceted(0.07f, plant => plant.Dome(foot, 0.3f, colour, 6, 1.1f));
            }
        }
    };

    /// <summary>A length of fence along x.</summary>
    public static Model Fence(int length) => mesh =>
    {
        mesh.Slab(new(0, 0.15f, 0), new(length, 0.075f, 0.04f), Cream);
        mesh.Slab(new(0, 0.33f, 0), new(length, 0.075f, 0.04f), Cream);
        for (var post = 0; post <= length; post++)
        {
            // Dividing by 2f keeps odd lengths centred: a length of 5 has six posts, from -2.5 to
            // 2.5.
            mesh.Slab(new(post - length / 2f, 0, 0), new(0.1f, 0.5f, 0.1f), Cream);
        }
    };

    /// <summary>A small car that faces +z.</summary>
    public static Model Car(Color paint) => mesh =>
    {
        // The car is modelled with its front at +x, where the lamps are, and this turn brings the
        // front to +z.
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        mesh.Box(new(0, 0.14f, 0), new(1.7f, 0.38f, 0.85f), paint, 0.12f);
        mesh.Box(new(-0.14f, 0.44f, 0), new(0.95f, 0.36f, 0.74f), Glass, 0.1f);
        mesh.Box(new(-0.14f, 0.76f, 0), new(0.84f, 0.07f, 0.68f), paint, 0.03f);
        foreach (var corner in Corners)
        {
            Vehicles.Wheel(mesh, corner.X * 0.52f, corner.Z * 0.39f, 0.18f);
            mesh.Slab(new(corner.X * 0.84f, 0.3f, corner.Z * 0.22f), new(0.04f, 0.09f, 0.14f),
                corner.X > 0 ? Lamplight : Red);
        }
    };
}

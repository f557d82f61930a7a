/*
 * Draws outdoor props by adding coloured solids to the MeshBuilder it is handed, with y pointing
 * up and the origin at the prop's foot. Tree and Flowers take a colour and return a Model that
 * draws only when it is invoked; the other methods match Model themselves, so they can be passed
 * straight to mesh.Add. Nothing is kept between calls, and the variation in a prop comes from loop
 * indices, so its arguments repeat from one call to the next.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What stands outdoors.</summary>
public static class Scenery
{
    public static Model Tree(Color leaves) => mesh =>
    {
        // The trunk ends at 0.9, inside the largest ball, whose underside is near 0.7, so no gap
        // shows below the crown.
        mesh.Cylinder(Vector3.Zero, 0.14f, 0.9f, Bark, 7, 0, top: 0.1f);
        mesh.Faceted(0.11f, crown =>
        {
            crown.Ball(new(0, 1.35f, 0), 0.7f, leaves, 8, 0.92f);
            crown.Ball(new(0.45f, 1, 0.22f), 0.42f, leaves.Shade(0.95f), 6, 0.9f);
            crown.Ball(new(-0.35f, 1.02f, 0.32f), 0.38f, leaves.Shade(1.05f), 6, 0.9f);
        });
    };

    public static void Pine(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.12f, 0.5f, Bark, 7, 0);
        // Tiers start 0.52 apart but are 0.87 tall, so each cone overlaps the next by 0.35. Tier 1
        // starts at 0.90 with radius 0.565 and a 25 degree turn; tier 2 has a tip of 0 and closes
        // to a point.
        for (var tier = 0; tier < 3; tier++)
        {
            var needles = Needles.Shade(1 + tier * 0.11f);
            float radius = 0.74f - tier * 0.175f;
            float tip = tier == 2 ? 0 : 0.19f;
            using (mesh.At(0, 0.38f + tier * 0.52f, 0, yaw: tier * 25))
            {
                mesh.Faceted(0.04f, cone => cone.Cylinder(Vector3.Zero, radius, 0.87f, needles, 7, 0, tip));
            }
        }
    }

    public static void Bush(MeshBuilder mesh)
    {
        mesh.Faceted(0.055f, bush => bush.Ball(new(0, 0.17f, 0), 0.29f, Leaf, 7, 0.85f));
        mesh.Faceted(0.045f, bush => bush.Ball(new(-0.29f, 0.12f, 0.05f), 0.2f, Lime, 6, 0.85f));
    }

    public static void Rocks(MeshBuilder mesh)
    {
        mesh.Faceted(0.07f, rock => rock.Ball(new(0, 0.06f, 0), 0.25f, Stone, 5, 0.7f));
        mesh.Faceted(0.04f, rock => rock.Ball(new(0.27f, 0.03f, 0.13f), 0.12f, Steel, 5, 0.7f));
    }

    public static void Stump(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.21f, 0.19f, Bark, 8, top: 0.17f);
        // Raised 0.003 above the stump's top at 0.19 so the two faces don't coincide and flicker.
        mesh.Disc(new(0, 0.193f, 0), 0.13f, PaleWood, 8);
    }

    public static void Tuft(MeshBuilder mesh)
    {
        for (var blade = 0; blade < 3; blade++)
        {
            using (mesh.At(0, 0, 0, yaw: blade * 120, roll: 22))
            {
                mesh.Cylinder(new(-0.025f, 0, 0), 0.04f, 0.19f, Lime.Shade(0.92f), 3, 0, top: 0);
            }
        }
    }

    public static Model Flowers(Color petals) => mesh =>
    {
        foreach (var head in new Vector3[] { new(0, 0.03f, 0), new(0.2f, 0.04f, 0.06f), new(0.05f, 0.03f, 0.22f) })
        {
            mesh.Disc(head, 0.065f, petals, 6);
            mesh.Disc(head + Vector3.UnitY * 0.005f, 0.026f, Yellow, 5);
        }
    };

    /// <summary>One post and the metre of rail that leads to the next.</summary>
    public static void Fence(MeshBuilder mesh)
    {
        // The post stands at the origin and the rails run from x = 0 to x = 1, so pieces repeat at
        // a spacing of 1 and the far end has no post of its own.
        mesh.Box(Vector3.Zero, new(0.1f, 0.5f, 0.1f), Cream, 0.025f);
        mesh.Box(new(0.5f, 0.15f, 0), new(1, 0.075f, 0.04f), Cream, 0);
        mesh.Box(new(0.5f, 0.33f, 0), new(1, 0.075f, 0.04f), Cream, 0);
    }

    public static void StreetLamp(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.09f, 0.2f, Ink, 8);
        mesh.Cylinder(Vector3.Zero, 0.035f, 1.4f, Ink, 6, 0);
        mesh.Ball(new(0, 1.48f, 0), 0.14f, Color.Hex(0xFFF4C0));
        mesh.Cylinder(new(0, 1.58f, 0), 0.11f, 0.09f, Ink, 8, 0, top: 0.03f);
    }

    public static void TrafficCone(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.26f, 0.04f, 0.26f), Orange, 0.012f);
        mesh.Cylinder(new(0, 0.03f, 0), 0.1f, 0.31f, Orange, 8, 0, top: 0.028f);
        // The band must follow the cone's taper. At y = 0.15 the cone's radius is about 0.072
        // against the band's 0.077, and at 0.23 about 0.054 against 0.058, so the band stays just
        // outside.
        mesh.Cylinder(new(0, 0.15f, 0), 0.077f, 0.08f, White, 8, 0, top: 0.058f);
    }

    public static void Barrier(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.42f, 0, 0), new(0.1f, 0.05f, 0.3f), Slate);
            mesh.Box(new(side * 0.42f, 0, 0), new(0.06f, 0.5f, 0.06f), Slate);
        }

        for (var stripe = -3; stripe <= 3; stripe++)
        {
            // Testing against 0 keeps negative stripes right, since -3 % 2 is -1 in C#. The row
            // runs red, white, red and so on, with red at both ends.
            mesh.Box(new(stripe * 0.16f, 0.27f, 0), new(0.16f, 0.17f, 0.08f), stripe % 2 == 0 ? White : Red, 0);
        }
    }

    public static void Girders(MeshBuilder mesh)
    {
        for (var i = 0; i < 5; i++)
        {
            // Three girders lie below and two above. For i = 4 this gives layer 1, lane 1, so z is
            // (1 - 1 + 0.5) * 0.22 = 0.11, over the gap between two lower girders.
            var (layer, lane) = int.DivRem(i, 3);
            var foot = new Vector3(i % 2 * 0.08f, layer * 0.15f, (lane - 1 + layer * 0.5f) * 0.22f);
            mesh.Box(foot, new(1.4f, 0.15f, 0.19f), Blue.Shade(1 + i % 2 * 0.1f), 0.03f);
        }
    }

    public static void SandHeap(MeshBuilder mesh)
    {
        mesh.Faceted(0.05f, heap => heap.Cylinder(new(0, -0.03f, 0), 0.6f, 0.5f, PaleWood, 9, 0, top: 0.08f));
        mesh.Faceted(0.05f, heap => heap.Cylinder(new(-0.5f, -0.03f, 0.3f), 0.35f, 0.28f, PaleWood, 7, 0, top: 0.05f));
    }
}

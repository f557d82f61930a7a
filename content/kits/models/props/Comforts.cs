/*
 * Draws the homely equipment that Props offers, one whole item per method, into the given
 * MeshBuilder. The items keep no state and do not depend on one another, but Radio and Stove begin
 * with Workshop.Table and place the rest at the height they passed to it. Many flat details lie
 * about 0.003 in front of the body behind them. Moving or resizing a body therefore means moving
 * its details too.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What makes a shift pleasanter.</summary>
public static class Comforts
{
    public static void VendingMachine(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.6f, 1.05f, 0.42f), Red, 0.05f);
        mesh.Porthole(new(0.07f, 0.63f, 0.2f), 0.4f, 0.64f, Navy);
        Color[] snacks = [Yellow, Green, Pink, Orange];
        for (var i = 0; i < 9; i++)
        {
            // Column i % 3 and row i / 3 make a grid centred on the window at (0.07, 0.63). Four
            // colours over rows of three shift by one each row, so no column repeats a colour: the
            // first is Yellow, Orange, Pink.
            mesh.Decal(new(i % 3 * 0.095f - 0.025f, 0.46f + i / 3 * 0.17f, 0.232f), 0.07f, 0.11f, snacks[i % 4]);
        }

        mesh.Decal(new(0.05f, 0.17f, 0.213f), 0.34f, 0.1f, Ink);
        mesh.Decal(new(-0.2f, 0.7f, 0.213f), 0.07f, 0.2f, Steel);
    }

    public static void CoffeeMachine(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.6f, 0.36f, 0.38f), Walnut, 0.03f);
        mesh.Box(new(0, 0.35f, 0), new(0.64f, 0.05f, 0.42f), Cream);
        mesh.Box(new(0.08f, 0.4f, -0.08f), new(0.32f, 0.32f, 0.16f), Slate, 0.03f);
        mesh.Box(new(0.08f, 0.6f, 0), new(0.34f, 0.15f, 0.3f), Red, 0.05f);
        mesh.Dot(new(0.08f, 0.675f, 0.153f), 0.04f, White);
        // Stands on the counter top at 0.4, under the red head. The head starts at 0.6 and juts
        // forward to z = 0.15, while the slate back ends at z = 0.
        mesh.Cylinder(new(0.08f, 0.4f, 0.08f), 0.045f, 0.09f, White, 8, 0, top: 0.06f);
        mesh.Cylinder(new(-0.2f, 0.4f, 0.04f), 0.05f, 0.2f, Teal, 8, 0, top: 0.065f);
    }

    public static void Fridge(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.46f, 0.92f, 0.42f), Teal.Pale(0.5f), 0.08f);
        mesh.Decal(new(0, 0.6f, 0.213f), 0.34f, 0.015f, Slate);
        // The two handles lie on either side of the door seam at y = 0.6: this one ends at 0.54
        // and the next starts at 0.66.
        mesh.Slab(new(-0.12f, 0.36f, 0.22f), new(0.03f, 0.18f, 0.04f), Slate);
        mesh.Slab(new(-0.12f, 0.66f, 0.22f), new(0.03f, 0.12f, 0.04f), Slate);
        mesh.Decal(new(0.06f, 0.42f, 0.213f), 0.12f, 0.15f, White);
        mesh.Dot(new(0.06f, 0.49f, 0.216f), 0.025f, Red);
    }

    public static void Sofa(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.02f, -0.15f), new(0.9f, 0.5f, 0.15f), Violet, 0.06f);
        foreach (var side in Sides)
        {
            // Each cushion is 0.37 wide and centred 0.185 out, so the pair meets at x = 0 and
            // tucks 0.02 into the arms.
            mesh.Box(new(side * 0.185f, 0.02f, 0.04f), new(0.37f, 0.24f, 0.36f), Violet.Pale(0.2f), 0.05f);
            mesh.Box(new(side * 0.42f, 0, 0), new(0.14f, 0.36f, 0.44f), Violet, 0.06f);
        }

        mesh.Box(new(0.22f, 0.25f, -0.03f), new(0.2f, 0.19f, 0.09f), Yellow, 0.04f);
    }

    public static void Bench(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Slab(new(side * 0.36f, 0, 0), new(0.06f, 0.22f, 0.32f), Slate);
            mesh.Slab(new(side * 0.36f, 0, -0.17f), new(0.06f, 0.54f, 0.05f), Slate);
            // Here side no longer means left and right: it picks the front or rear seat plank, and
            // on the next line the upper or lower back plank. One loop so lays both pairs, with
            // gaps of 0.02 and 0.03.
            mesh.Slab(new(0, 0.22f, side * 0.08f + 0.02f), new(0.95f, 0.04f, 0.14f), Timber);
            mesh.Slab(new(0, 0.39f + side * 0.065f, -0.135f), new(0.95f, 0.1f, 0.035f), Timber);
        }
    }

    public static void Radio(MeshBuilder mesh)
    {
        Workshop.Table(mesh, new(0.4f, 0.36f, 0.32f), Timber, DarkWood);
        // The y of 0.36 must equal the table height passed above, or the radio floats or sinks.
        mesh.Box(new(0, 0.36f, 0), new(0.46f, 0.26f, 0.17f), Orange, 0.05f);
        mesh.Dot(new(0.1f, 0.49f, 0.088f), 0.08f, Ink, 10);
        mesh.Decal(new(-0.09f, 0.53f, 0.088f), 0.15f, 0.06f, Cream);
        mesh.Dot(new(-0.09f, 0.45f, 0.088f), 0.03f, Cream);
        mesh.Rod(new(-0.14f, 0.6f, 0), new(0.04f, 0.92f, 0), 0.012f, Slate, 4);
    }

    public static void Aquarium(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.74f, 0.32f, 0.34f), Slate, 0.03f);
        mesh.Slab(new(0, 0.32f, 0), new(0.7f, 0.36f, 0.3f), Water);
        // Is 0.006 wider and deeper than the water, so its faces lie 0.003 outside and are not
        // lost in the same plane.
        mesh.Slab(new(0, 0.32f, 0), new(0.706f, 0.06f, 0.306f), Dirt);
        mesh.Box(new(0, 0.67f, 0), new(0.74f, 0.05f, 0.34f), Slate);
        foreach (var side in Sides)
        {
            // The fish lie just in front of the water's face at z = 0.15, one at y = 0.48 and the
            // other at 0.58.
            var fish = new Vector3(side * 0.13f, 0.53f + side * 0.05f, 0.153f);
            mesh.Dot(fish, 0.05f, side < 0 ? Orange : Yellow);
            // A three-sided dot serves as the tail. It is on the -x side of both bodies, so both
            // fish swim the same way.
            mesh.Dot(fish - new Vector3(0.07f, 0, 0), 0.04f, side < 0 ? Orange : Yellow, 3);
            mesh.Decal(new(side * 0.29f, 0.46f, 0.153f), 0.035f, 0.18f, Leaf);
        }
    }

    public static void Cactus(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.13f, 0.2f, Yellow, 10, top: 0.17f);
        mesh.Cylinder(new(0, 0.18f, 0), 0.09f, 0.56f, Leaf, 8, 0.045f);
        // Both arms start on the stem's axis, which hides their open beginnings, then go outwards
        // and up. Their different heights keep the plant from looking mirrored.
        mesh.Pipe(0.055f, Leaf, new(0, 0.38f, 0), new(0.19f, 0.4f, 0), new(0.19f, 0.6f, 0));
        mesh.Pipe(0.055f, Leaf, new(0, 0.48f, 0), new(-0.18f, 0.5f, 0), new(-0.18f, 0.66f, 0));
        mesh.Ball(new(0, 0.76f, 0), 0.05f, Pink, 6);
    }

    public static void FlowerBox(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.85f, 0.2f, 0.3f), DarkWood);
        for (var plant = -1; plant <= 1; plant++)
        {
            // Declared inside the loop so that the lambda below captures this plant's own value:
            // -0.27, 0 or 0.27.
            var x = plant * 0.27f;
            mesh.Faceted(0.03f, leaves => leaves.Ball(new(x, 0.26f, 0), 0.15f, Leaf, 6));
            mesh.Ball(new(x + 0.05f, 0.4f, 0.04f), 0.055f, plant == 0 ? Yellow : Pink, 5);
            mesh.Ball(new(x - 0.08f, 0.35f, 0.09f), 0.05f, plant == 0 ? Red : White, 5);
        }
    }

    public static void Stove(MeshBuilder mesh)
    {
        Workshop.Table(mesh, new(0.4f, 0.14f, 0.4f), Slate, Slate);
        // The pairs are radius and height above the starting point, from the bottom up. The body
        // is widest, 0.23, at 0.16 and closes in to 0.15 at its top, y = 0.14 + 0.46 = 0.6.
        mesh.Turned(
            new(0, 0.14f, 0), Rubber, 10, new(0.15f, 0), new(0.23f, 0.16f), new(0.21f, 0.34f), new(0.15f, 0.46f));
        mesh.Porthole(new(0, 0.34f, 0.21f), 0.24f, 0.2f, Orange);
        // Starts 0.02 below the top of the body so that no gap shows at the joint.
        mesh.Chimney(new(0, 0.58f, -0.04f), 0.06f, 0.42f);
    }

    public static void Arcade(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.04f), new(0.48f, 0.95f, 0.34f), Navy, 0.03f);
        mesh.Box(new(0, 0.84f, 0.02f), new(0.5f, 0.16f, 0.42f), Pink, 0.03f);
        mesh.Screen(new(0, 0.67f, 0.13f), 0.38f, 0.28f);
        mesh.Box(new(0, 0.4f, 0.16f), new(0.5f, 0.08f, 0.22f), Yellow);
        // The stick begins inside the control panel, whose top is at 0.48, while the button
        // further down lies 0.003 above that top.
        mesh.Rod(new(0.12f, 0.46f, 0.2f), new(0.12f, 0.56f, 0.2f), 0.012f, Ink, 4);
        mesh.Ball(new(0.12f, 0.57f, 0.2f), 0.035f, Red, 6);
        mesh.Disc(new(-0.1f, 0.483f, 0.2f), 0.04f, Blue, 7);
    }

    public static void Trophy(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.4f, 0.06f, 0.4f), Slate);
        mesh.Box(default, new(0.32f, 0.42f, 0.32f), White, 0.03f);
        mesh.Turned(new(0, 0.42f, 0), Gold, 10, new(0.11f, 0), new(0.03f, 0.06f), new(0.03f, 0.13f), new(0.13f, 0.22f),
            new(0.16f, 0.4f));
        // The hoop's centre is outside the cup but its inner edge, at x = 0.11, is within the
        // wall, which is about 0.14 there. Only the outer part shows, as a handle.
        mesh.HoopZ(new(0.17f, 0.72f, 0), 0.06f, 0.016f, Gold, 8);
        mesh.HoopZ(new(-0.17f, 0.72f, 0), 0.06f, 0.016f, Gold, 8);
    }

    public static void Sink(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.56f, 0.38f, 0.36f), Blue, 0.03f);
        mesh.Box(new(0, 0.36f, 0), new(0.62f, 0.08f, 0.42f), White, 0.03f);
        mesh.Flat(new(0, 0.443f, 0.03f), 0.38f, 0.24f, Water);
        // The path rises behind the basin, comes forward and turns down, ending at 0.58, clear of
        // the water at 0.443.
        mesh.Pipe(0.022f, Slate, new(0, 0.44f, -0.15f), new(0, 0.64f, -0.15f), new(0, 0.64f, 0), new(0, 0.58f, 0));
        mesh.Slab(new(-0.14f, 0.15f, 0.2f), new(0.14f, 0.22f, 0.03f), Yellow);
    }

    public static void CleaningKit(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0.15f, 0, 0), 0.13f, 0.26f, Blue, 10, top: 0.17f);
        mesh.Disc(new(0.15f, 0.263f, 0), 0.14f, Glass, 10);
        // The handle starts at y = 0.2, below the water's surface at 0.263, so its lower end stays
        // hidden.
        mesh.Rod(new(0.15f, 0.2f, 0), new(0.26f, 0.9f, -0.1f), 0.018f, Timber);
        foreach (var side in Sides)
        {
            // Leaning 14 degrees over a height of 0.48 moves the top about 0.116 inwards, nearly
            // the whole offset of 0.12, so the two leaves meet as an A. The scope closes at the
            // end of each pass, so the second leaf is not placed relative to the first.
            using var leaf = mesh.At(-0.22f, 0, side * 0.12f, pitch: side * -14);
            mesh.Slab(default, new(0.26f, 0.48f, 0.025f), Yellow);
            mesh.Decal(new(0, 0.3f, 0.015f), 0.04f, 0.15f, Ink);
            mesh.Dot(new(0, 0.17f, 0.015f), 0.025f, Ink);
        }
    }
}

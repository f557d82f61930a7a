/*
 * Draws workshop furniture and a few wall pieces from boxes, cylinders and rods, each method
 * adding one item to the caller's MeshBuilder. Standing items are built up from y = 0, and a
 * part's y is usually the top of the part below or slightly less, so a change of height must be
 * carried upwards. Shelves borrows Cargo.Carton for its load. The one shared value is
 * CountBoardFace, which has to agree with the geometry in CountBoard.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Everyday things of a workshop. Those that hang on a wall have their back at z = 0.</summary>
public static class Furnishings
{
    /// <summary>The middle of the count board's display, where a label goes. The display is 0.48 by 0.3.</summary>
    public static readonly Vector3 CountBoardFace = new(0, 0.69f, 0.056f);

    public static void CountBoard(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.26f, 0.05f, 0.22f), Slate);
        mesh.Cylinder(Vector3.Zero, 0.03f, 0.55f, Slate, 6);
        mesh.Box(new(0, 0.5f, 0), new(0.56f, 0.38f, 0.08f), Cream, 0.03f);
        // The front is at z = 0.015 + 0.035 = 0.05 and the middle at y = 0.54 + 0.15 = 0.69.
        // CountBoardFace is that middle, 0.006 further out, so move the two together.
        mesh.Box(new(0, 0.54f, 0.015f), new(0.48f, 0.3f, 0.07f), Ink, 0.01f);
    }

    public static void ToolBoard(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, 0.025f), new(0.9f, 0.5f, 0.05f), DarkWood);
        mesh.Box(new(0.27f, 0.08f, 0.06f), new(0.045f, 0.3f, 0.03f), Cream, 0);
        mesh.Box(new(0.27f, 0.33f, 0.07f), new(0.19f, 0.09f, 0.06f), Slate);
        mesh.RodZ(new(-0.02f, 0.25f, 0.06f), 0.135f, 0.02f, Chrome, 10);
        // The hub is centred 0.01 further out and is thicker than the disc, so it ends at z =
        // 0.085 against the disc's 0.07.
        mesh.RodZ(new(-0.02f, 0.25f, 0.07f), 0.04f, 0.03f, Ink, 6);
        mesh.Box(new(-0.3f, 0.24f, 0.065f), new(0.08f, 0.18f, 0.05f), Red);
        mesh.Box(new(-0.3f, 0.07f, 0.06f), new(0.035f, 0.18f, 0.02f), Chrome, 0);
    }

    public static void Clock(MeshBuilder mesh)
    {
        mesh.RodZ(new(0, 0.21f, 0.03f), 0.21f, 0.06f, Blue, 16, 0.015f);
        // Has the same thickness as the rim but sits 0.005 further out, so the dial covers the
        // middle and leaves a blue ring 0.045 wide.
        mesh.RodZ(new(0, 0.21f, 0.035f), 0.165f, 0.06f, White, 16);
        mesh.Beam(new(0, 0.2f, 0.065f), new(0, 0.35f, 0.065f), 0.028f, Ink);
        // Lies 0.003 in front of the other hand, because the two cross near the centre.
        mesh.Beam(new(0.01f, 0.215f, 0.068f), new(-0.1f, 0.16f, 0.068f), 0.028f, Red);
    }

    public static void Extinguisher(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0, 0.09f), 0.09f, 0.34f, Red, 10, 0.04f);
        // The band is only 0.004 wider than the tank, enough to lie over it without clashing.
        mesh.Cylinder(new(0, 0.11f, 0.09f), 0.094f, 0.1f, White, 10, 0);
        mesh.Cylinder(new(0, 0.33f, 0.09f), 0.03f, 0.06f, Steel, 6);
        mesh.Box(new(-0.03f, 0.38f, 0.09f), new(0.17f, 0.04f, 0.05f), Ink, 0.01f);
        mesh.Beam(new(-0.1f, 0.4f, 0.09f), new(-0.135f, 0.14f, 0.09f), 0.035f, Ink);
    }

    public static void Lockers(MeshBuilder mesh)
    {
        for (var i = -1; i <= 1; i++)
        {
            var paint = i == 0 ? Teal : Blue;
            // Lockers stand 0.3 apart and are 0.295 wide, so a gap of 0.005 parts the doors.
            mesh.Box(new(i * 0.3f, 0, 0), new(0.295f, 0.95f, 0.3f), paint, 0.03f);
            mesh.Box(new(i * 0.3f - 0.07f, 0.4f, 0.15f), new(0.035f, 0.12f, 0.03f), Cream, 0);
            mesh.Box(new(i * 0.3f, 0.72f, 0.15f), new(0.17f, 0.03f, 0.01f), paint.Shade(0.65f), 0);
            mesh.Box(new(i * 0.3f, 0.79f, 0.15f), new(0.17f, 0.03f, 0.01f), paint.Shade(0.65f), 0);
        }
    }

    public static void WaterCooler(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.3f, 0.52f, 0.3f), White, 0.04f);
        mesh.Box(new(0, 0.26f, 0.15f), new(0.19f, 0.18f, 0.01f), Slate, 0);
        // The bottle stands on the cabinet's top at 0.52. The band below is 0.005 wider in radius,
        // so it shows around the bottle.
        mesh.Cylinder(new(0, 0.52f, 0), 0.135f, 0.32f, Water, bevel: 0.055f);
        mesh.Cylinder(new(0, 0.65f, 0), 0.14f, 0.05f, Glass);
        mesh.Ball(new(0.045f, 0.38f, 0.165f), 0.03f, Red, 6);
        mesh.Ball(new(-0.045f, 0.38f, 0.165f), 0.03f, Water, 6);
    }

    public static void Workbench(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.33f, 0), new(1, 0.08f, 0.48f), Timber, 0.03f);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.32f, 0, 0), new(0.28f, 0.33f, 0.4f), Blue, 0.03f);
            // Centred on the cabinet's front face at z = 0.2, so half of each handle is sunk in
            // and half stands out.
            mesh.Box(new(side * 0.32f, 0.09f, 0.2f), new(0.14f, 0.03f, 0.03f), Cream, 0);
            mesh.Box(new(side * 0.32f, 0.2f, 0.2f), new(0.14f, 0.03f, 0.03f), Cream, 0);
        }

        // The tools lie on the worktop, whose upper face is at 0.33 + 0.08 = 0.41.
        mesh.Box(new(0.28f, 0.41f, -0.04f), new(0.28f, 0.13f, 0.17f), Red, 0.03f);
        mesh.Box(new(0.28f, 0.54f, -0.04f), new(0.14f, 0.03f, 0.03f), Ink, 0);
        mesh.Box(new(-0.15f, 0.41f, 0.04f), new(0.3f, 0.03f, 0.04f), Brown, 0);
        mesh.Box(new(-0.3f, 0.41f, 0.04f), new(0.07f, 0.07f, 0.17f), Slate, 0.015f);
    }

    public static void OilDrums(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            var paint = side < 0 ? Blue : Yellow;
            // With a radius of 0.175, an offset of 0.19 leaves 0.03 between the drums, or 0.016
            // between their wider bands.
            var x = side * 0.19f;
            mesh.Cylinder(new(x, 0, 0), 0.175f, 0.45f, paint, bevel: 0.025f);
            mesh.Cylinder(new(x, 0.17f, 0), 0.182f, 0.11f, Cream, bevel: 0);
            mesh.Disc(new(x, 0.453f, 0), 0.135f, paint.Shade(0.82f));
            mesh.Cylinder(new(x + 0.05f, 0.45f, 0.03f), 0.03f, 0.025f, Cream, 6, 0);
        }
    }

    public static void PottedPlant(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.11f, 0.23f, Clay, 10, top: 0.16f);
        // The foliage reaches below the pot's rim at 0.23, so no stem is needed.
        mesh.Faceted(0.04f, leaves => leaves.Ball(new(0, 0.42f, 0), 0.22f, Leaf, 7, 1.05f));
        mesh.Faceted(0.04f, leaves => leaves.Ball(new(-0.07f, 0.6f, 0.04f), 0.13f, Lime, 6));
    }

    public static void Shelves(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.76f, 0, 0.26f), new(0.07f, 1.25f, 0.07f), Blue);
            mesh.Box(new(side * 0.76f, 0, -0.26f), new(0.07f, 1.25f, 0.07f), Blue);
        }

        for (var level = 0; level < 3; level++)
        {
            var y = 0.08f + level * 0.48f;
            mesh.Box(new(0, y, 0), new(1.54f, 0.06f, 0.56f), Denim, 0.015f);
            for (var slot = -1; slot <= 1; slot++)
            {
                // Gives 0, 1, 2 on the lowest level, then 2, 0, 1, then 1, 2, 0, so no size
                // repeats in a row or a column. The + 1 keeps the sum from going below zero at
                // slot -1, where % would give a negative result.
                var variation = (slot + level * 2 + 1) % 3;
                // Turns of -7, 0 or 7 degrees go with scales of 0.72, 0.83 or 0.94. The largest
                // carton is about 0.32 high, which fits the 0.42 between one shelf and the next.
                mesh.Add(Cargo.Carton, slot * 0.47f, y + 0.06f, 0.04f, variation * 7 - 7, 0.72f + variation * 0.11f);
            }
        }
    }

    public static void DustExtractor(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.5f, 0.08f, 0.44f), Slate);
        mesh.Cylinder(new(0, 0.08f, 0), 0.19f, 0.34f, Cream, bevel: 0.06f);
        // Widens from 0.08 to 0.21 to meet the drum above, which starts 0.01 lower than this ends
        // so that the joint is closed.
        mesh.Cylinder(new(0, 0.42f, 0), 0.08f, 0.26f, Orange, top: 0.21f);
        mesh.Cylinder(new(0, 0.67f, 0), 0.21f, 0.32f, Orange, bevel: 0.03f);
        mesh.Cylinder(new(0, 0.98f, 0), 0.11f, 0.14f, Steel, bevel: 0.03f);
        mesh.RodZ(new(0, 0.83f, 0.2f), 0.08f, 0.14f, Steel);
        // Is narrower but 0.01 longer than the steel pipe, so its dark end covers the pipe's and
        // reads as an opening.
        mesh.RodZ(new(0, 0.83f, 0.2f), 0.055f, 0.15f, Ink);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.215f, 0.08f, 0), new(0.04f, 0.7f, 0.06f), Slate, 0.01f);
        }
    }
}

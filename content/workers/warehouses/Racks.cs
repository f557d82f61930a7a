/*
 * Draws three makes of empty shelf, each as a mesh method that can be passed to WarehouseKit.Shelf
 * as a model. All of them begin with Boards and then add their own frame. The measurements come
 * from WarehouseKit, which places goods by the same constants, so a frame may vary but the boards
 * must stay at the shared heights.
 */
using static CinderMill.Content.Workers.WarehouseKit;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>Empty warehouse shelves. Each factory has its own make.</summary>
internal static class Racks
{
    private const float Board = 0.05f;
    /// <summary>
    /// Comes to 0.1 + 2 * 0.4 + 0.3 = 1.2, which leaves 0.3 above the top board.
    /// </summary>
    private const float Height = LowestTier + (Tiers - 1) * TierPitch + 0.3f;

    public static void Steel(MeshBuilder mesh)
    {
        Boards(mesh, Denim);
        foreach (var corner in Corners)
        {
            mesh.Box(corner * new Vector3(ShelfWidth, 0, ShelfDepth) / 2, new(0.07f, Height, 0.07f), Blue);
        }

        for (var tier = 0; tier < Tiers; tier++)
        {
            // Starting 0.06 lower and being 0.06 high, the lip ends level with the board's top.
            mesh.Slab(
                new(0, LowestTier + tier * TierPitch - 0.06f, ShelfDepth / 2), new(ShelfWidth, 0.06f, 0.04f), Orange);
        }
    }

    public static void Cellar(MeshBuilder mesh)
    {
        Boards(mesh, Needles.Pale(0.15f));
        foreach (var side in Sides)
        {
            var x = side * ShelfWidth / 2;
            mesh.Box(new(x, 0, 0), new(0.09f, Height - 0.2f, ShelfDepth + 0.04f), Walnut);
            mesh.RodX(new(x, Height - 0.22f, 0), ShelfDepth / 2 + 0.02f, 0.088f, Walnut);
            mesh.RodX(new(x, Height - 0.2f, 0), 0.07f, 0.11f, Gold, 8);
            // Each side's brace runs from its own foot to the top of the other side, so the two
            // cross behind the shelf.
            mesh.Beam(new(x, 0.1f, -ShelfDepth / 2), new(-x, Height - 0.3f, -ShelfDepth / 2), 0.05f, Walnut);
        }
    }

    public static void Showroom(MeshBuilder mesh)
    {
        Boards(mesh, White);
        mesh.Box(new(0, 0, -ShelfDepth / 2), new(ShelfWidth + 0.08f, Height, 0.05f), Violet.Pale(0.35f));
        // The plinth ends at 0.05, the underside of the lowest board.
        mesh.Box(Vector3.Zero, new(ShelfWidth + 0.04f, LowestTier - Board, ShelfDepth + 0.04f), Violet);
        foreach (var side in Sides)
        {
            var foot = new Vector3(side * ShelfWidth, 0, ShelfDepth) / 2;
            mesh.Cylinder(foot, 0.03f, Height - 0.2f, Gold, 8);
            mesh.Ball(foot with { Y = Height - 0.17f }, 0.055f, Gold, 8);
        }
    }

    private static void Boards(MeshBuilder mesh, Color paint)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Lowering the box by its own thickness puts the tops at 0.1, 0.5 and 0.9, the heights
            // at which the goods are set down.
            mesh.Box(
                new(0, LowestTier + tier * TierPitch - Board, 0), new(ShelfWidth, Board, ShelfDepth), paint, 0.012f);
        }
    }
}

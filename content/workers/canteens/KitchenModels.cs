/*
 * Builds the furniture and tableware that the canteens share. Unit is the base of the counter and
 * the sink, and of several appliances in the room classes, which stand their own parts on Worktop.
 * Models are drawn with their foot at y 0 and their front towards +z; Menu hangs instead, with its
 * back at z 0. Steaming and Seats tie models to the rest of the game: one wraps a model that
 * depends on a star in a node with an effect, the other places seats where CanteenKit puts the
 * diners.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>What all the canteens' kitchens are made of.</summary>
internal static class KitchenModels
{
    /// <summary>
    /// The upper face of a Unit. Parts placed by it move along when it changes, but the heights
    /// given to Steaming and the upper points of the sink's tap are plain numbers and must be
    /// changed by hand.
    /// </summary>
    public const float Worktop = 0.48f;

    /// <summary>A cupboard with a worktop, 0.55 deep.</summary>
    public static void Unit(MeshBuilder mesh, float width, Color paint, Color top)
    {
        mesh.Box(Vector3.Zero, new(width - 0.06f, 0.07f, 0.44f), Ink, 0);
        mesh.Box(new(0, 0.06f, 0), new(width - 0.03f, 0.36f, 0.5f), paint, 0.03f);
        mesh.Box(new(0, Worktop - 0.07f, 0), new(width, 0.07f, 0.56f), top, 0.025f);
        // One door for each full 0.45 of width: 1.3 gives 2 and 3.2 gives 7. The lower limit keeps
        // a narrow unit from dividing by zero below.
        var doors = Math.Max(1, (int)(width / 0.45f));
        for (var door = 0; door < doors; door++)
        {
            // The middle of the door's equal share of the front: with a width of 1.3 and two
            // doors, -0.305 and 0.305.
            var x = ((door + 0.5f) / doors - 0.5f) * (width - 0.08f);
            mesh.Decal(new(x, 0.24f, 0.252f), width / doors - 0.1f, 0.26f, paint.Pale(0.25f));
            mesh.Slab(new(x, 0.3f, 0.26f), new(0.13f, 0.025f, 0.025f), Cream);
        }
    }

    /// <summary>A serving counter 3.2 long, with a till in the middle and something tasty on either side.</summary>
    public static Model Counter(Color paint, Color top, Model left, Model right) => mesh =>
    {
        Unit(mesh, 3.2f, paint, top);
        mesh.Box(new(0.42f, Worktop, 0), new(0.3f, 0.13f, 0.28f), Slate, 0.03f);
        mesh.Box(new(0.42f, Worktop + 0.12f, 0.05f), new(0.24f, 0.14f, 0.06f), Ink, 0.015f);
        mesh.Decal(new(0.42f, Worktop + 0.2f, 0.082f), 0.18f, 0.07f, Green);
        // Left and right are the cashiers', who stand at -z and look towards +z, so the left model
        // goes to +x. The right one lands at -0.65 and -1.08, a mirror image round x 0.1 that
        // leaves the middle free beside the till.
        foreach (var x in new[] { 0.85f, 1.28f })
        {
            mesh.Add(left, x, Worktop, 0.04f);
            mesh.Add(right, 0.2f - x, Worktop, 0.04f);
        }
    };

    public static Model Sink(Color paint) => mesh =>
    {
        Unit(mesh, 1.1f, paint, Chrome);
        mesh.Flat(new(0.2f, Worktop + 0.002f, 0.03f), 0.46f, 0.34f, Water);
        mesh.Pipe(0.022f, Steel, new(0.2f, Worktop, -0.2f), new(0.2f, 0.72f, -0.2f), new(0.2f, 0.7f, -0.03f));
        mesh.Ball(new(0.3f, Worktop + 0.01f, 0.08f), 0.06f, White, 6);
        for (var plate = 0; plate < 4; plate++)
        {
            mesh.Cylinder(new(-0.3f, Worktop + plate * 0.04f, 0), 0.1f, 0.035f, White, 10, 0, top: 0.15f);
        }
    };

    public static Model Fridge(Color paint) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(0.7f, 1.2f, 0.56f), paint, 0.09f);
        mesh.Decal(new(0, 0.78f, 0.282f), 0.56f, 0.02f, paint.Shade(0.7f));
        mesh.Box(new(-0.21f, 0.86f, 0.29f), new(0.04f, 0.2f, 0.04f), Chrome, 0.01f);
        mesh.Box(new(-0.21f, 0.42f, 0.29f), new(0.04f, 0.28f, 0.04f), Chrome, 0.01f);
        mesh.Decal(new(0.1f, 0.55f, 0.283f), 0.15f, 0.19f, White);
        mesh.Dot(new(0.1f, 0.64f, 0.285f), 0.025f, Red);
    };

    public static Model Menu(Color frame) => mesh =>
    {
        mesh.Box(new(0, 0, 0.03f), new(1.15f, 0.56f, 0.06f), frame);
        mesh.Decal(new(0, 0.28f, 0.062f), 1.03f, 0.45f, Ink);
        Color[] chalk = [Yellow, Pink, Lime];
        foreach (var (line, colour) in chalk.Index())
        {
            mesh.Dot(new(0.4f, 0.41f - line * 0.13f, 0.065f), 0.04f, colour);
            // Each line is 0.06 shorter and its middle 0.03 further along, so all three end at x
            // 0.3, short of the dots, and only the other end is ragged.
            mesh.Decal(new(0.05f + line * 0.03f, 0.41f - line * 0.13f, 0.065f), 0.5f - line * 0.06f, 0.03f, White);
            mesh.Decal(new(-0.38f, 0.41f - line * 0.13f, 0.065f), 0.12f, 0.04f, colour);
        }
    };

    public static Model Bin(Color paint) => mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.16f, 0.42f, paint, top: 0.19f);
        mesh.Dome(new(0, 0.42f, 0), 0.2f, Chrome, squash: 0.55f);
    };

    /// <summary>
    /// Its top is at 0.022; food that goes on it starts at 0.02 to leave no gap.
    /// </summary>
    public static void Plate(MeshBuilder mesh) => mesh.Cylinder(Vector3.Zero, 0.09f, 0.022f, White, 12, 0, top: 0.135f);

    /// <summary>
    /// Sizes follow the radius: at 0.2 the pot is 0.22 high, and the rod through it is 0.52 long,
    /// so a handle of 0.06 sticks out on either side.
    /// </summary>
    public static void Pot(MeshBuilder mesh, Vector3 foot, float radius, Color metal, Color soup)
    {
        mesh.Cylinder(foot, radius, radius * 1.1f, metal);
        mesh.Disc(foot + Vector3.UnitY * (radius * 1.1f + 0.002f), radius * 0.82f, soup, 12);
        mesh.RodX(foot + Vector3.UnitY * radius * 0.85f, 0.02f, radius * 2.6f, Ink, 6);
    }

    /// <summary>A model with steam rising from it.</summary>
    public static Func<int, Node> Steaming(Func<int, Model> model, Vector3 from) => star =>
    {
        // Each call makes a new node with its own steam. The steam's starting point is the same at
        // every star, however tall the model gets.
        var node = new Node("Model");
        node.Draw(model(star));
        node.AddEffect("Steam", Effects.Steam, from, scale: 0.5f);
        return node;
    };

    /// <summary>A seat on either side of a table, facing it.</summary>
    public static void Seats(MeshBuilder mesh, Model seat)
    {
        foreach (var side in Sides)
        {
            // Uses the same offset and turn as CanteenKit.Table does for the diners, so a change
            // to one must be made to both. The seat model has to face +z, with its back at -z.
            mesh.Add(seat, side * CanteenKit.SeatOffset, 0, 0, yaw: side * -90);
        }
    }
}

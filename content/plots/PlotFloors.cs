/*
 * Builds the ground models for plots: grass or earth with scattered patches, and paving laid in
 * staggered courses. A floor starts from Hex.Land and adds thin details slightly above it. Laid
 * cuts its courses to the hexagon through Cut, while Blotches and Pebbles take their places from
 * Spiral. Nothing is random, so a floor comes out the same each time.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>The blocks of land, each with its own surface.</summary>
internal static class PlotFloors
{
    private const float Height = 0.004f;
    private const float Share = 0.93f;
    private const float Joint = 0.035f;

    public static Model Lawn { get; } = Hex.Land(Grass) + Blotches(Grass, 0.2f);

    public static Model Earth { get; } = Hex.Land(Dirt) + Blotches(Dirt, 0.1f) + Pebbles;

    public static Model Bricks(Color colour) => Laid(colour, rows: 16, length: 0.56f);

    public static Model Flags(Color colour) => Laid(colour, rows: 8, length: 0.68f);

    public static Model Boards(Color colour) => Laid(colour, rows: 16, length: 1.5f);

    /// <summary>Staggered courses, cut to the hexagon. With a multiple of four rows, joints meet its corners.</summary>
    private static Model Laid(Color colour, int rows, float length) => Hex.Land(colour.Shade(0.88f)) + (mesh =>
    {
        const float Radius = Hex.Scale * Share;
        var depth = 2 * Radius / rows;
        for (var row = 0; row < rows; row++)
        {
            var (back, front) = (row * depth - Radius + Joint / 2, (row + 1) * depth - Radius - Joint / 2);
            // Ten columns span 5.6 at a length of 0.56, which has to exceed the hexagon's width.
            // Longer pieces overshoot, and Cut trims them.
            for (var column = -5; column < 5; column++)
            {
                var from = (column + row % 2 * 0.5f) * length + Joint / 2;
                var to = from + length - Joint;
                // The 40 keeps the sum positive even at column -5, so the remainder is 0 to 4 and
                // the shade varies between 0.964 and 1.036.
                var shade = colour.Shade(1 + ((column * 7 + row * row * 3 + 40) % 5 - 2) * 0.018f);
                mesh.Quad(Cut(from, back, shade), Cut(to, back, shade), Cut(to, front, shade), Cut(from, front, shade));
            }
        }

        int Cut(float x, float z, Color shade)
        {
            // Near the points the width shrinks by about 1.7, roughly the square root of 3, per
            // unit of z on either side. A piece wholly outside has both ends clamped to the same
            // edge and collapses to nothing.
            var edge = Math.Min(Hex.Apothem * Share, (Radius - Math.Abs(z)) * 1.7f);
            return mesh.Vertex(new(Math.Clamp(x, -edge, edge), Height, z), Vector3.UnitY, shade);
        }
    });

    private static Model Blotches(Color ground, float size) => mesh =>
    {
        for (var i = 0; i < 18; i++)
        {
            mesh.Disc(Spiral(i, 18, 1.65f), size + i % 3 * 0.06f, ground.Shade(i % 2 == 0 ? 0.95f : 1.04f), 9);
        }
    };

    private static void Pebbles(MeshBuilder mesh)
    {
        for (var i = 0; i < 26; i++)
        {
            var colour = i % 5 == 0 ? Copper : Stone.Shade(0.85f + i % 3 * 0.08f);
            // The negative radius puts pebbles opposite the blotches of the same index, and 0.002
            // more height keeps them visible on top.
            mesh.Disc(Spiral(i, 26, -1.9f) with { Y = Height + 0.002f }, 0.04f + i % 3 * 0.015f, colour, 5);
        }
    }

    private static Vector3 Spiral(int index, int count, float radius)
    {
        // A step of 2.4 radians is about the golden angle, and the square root spreads the points
        // evenly over the area. With 18 points and a radius of 1.65 the first lies 0.39 from the
        // centre and the last at 1.65.
        var (sin, cos) = MathF.SinCos(index * 2.4f);
        return (new Vector3(cos, 0, sin) * radius * MathF.Sqrt((index + 1f) / count)) with { Y = Height };
    }
}

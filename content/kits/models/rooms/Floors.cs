/*
 * Makes flat models centred on the origin: a room's tiles, and the stripes, outlines, rugs and
 * arrows painted over them. Each method returns a function that draws only when it is given a
 * mesh. Nothing here sorts the layers, so heights alone keep them apart: slab at -0.002, tiles at
 * 0, dots at 0.002, rugs at 0.003 and other paint at 0.005 by default.
 */
namespace CinderMill.Kits.Models;

/// <summary>Floors and the paint on them.</summary>
public static class Floors
{
    /// <summary>Paint lies this far above the tiles, and below contact shadows.</summary>
    public const float PaintHeight = 0.005f;

    private const float Grout = 0.03f;

    public static Model Of(Vector2 size, RoomTheme theme) => mesh =>
    {
        var (wanted, staggered) = theme.Flooring switch
        {
            Flooring.Boards => (new Vector2(1.8f, 0.39f), true),
            Flooring.Bricks => (new Vector2(1, 0.54f), true),
            Flooring.Dotted => (Vector2.One, false),
            Flooring.Lawn => (new Vector2(1, size.Y), false),
            _ => (new Vector2(0.7f), false),
        };
        // Rounds to whole tiles, at least one each way, then stretches them to fit. A 6 by 5 room
        // with 0.7 tiles gets 9 by 7, each about 0.67 by 0.71. A lawn gets a single row as deep as
        // the room.
        var count = Vector2.Max(Vector2.One, Vector2.Round(size / wanted));
        var tile = size / count;
        var gap = theme.Flooring == Flooring.Lawn ? 0 : Grout;
        for (var row = 0; row < count.Y; row++)
        {
            var shift = staggered && row % 2 == 1 ? 0.5f : 0;
            for (var column = 0; column - shift < count.X; column++)
            {
                // Shifted rows take one more column, and the clamp halves both end tiles. With
                // three columns, column 0 covers 0 to 0.5 and column 3 covers 2.5 to 3.
                var (from, to) = (Math.Max(0, column - shift), Math.Min(count.X, column + 1 - shift));
                var centre = new Vector2((from + to) / 2, row + 0.5f) * tile - size / 2;
                var colour = IsDark(theme.Flooring, column, row) ? theme.DarkTile : theme.Tile;
                mesh.Flat(centre.AtHeight(), (to - from) * tile.X - gap, tile.Y - gap, colour);
                if (theme.Flooring == Flooring.Dotted && row > 0 && column > 0)
                {
                    // Marks the corner where four tiles meet; skipping the first row and column
                    // keeps dots off the room's edge.
                    mesh.Disc((centre - tile / 2).AtHeight(0.002f), 0.17f, theme.Trim.Pale(0.6f), 4);
                }
            }
        }

        mesh.Flat(new(0, -0.002f, 0), size.X, size.Y, theme.DarkTile.Shade(0.92f));
    };

    /// <summary>A strip of warning stripes along x.</summary>
    public static Model Hazard(float length, float width = 0.2f) => mesh =>
    {
        // Stripes widen to fill the length: 2 gives 11 of about 0.18.
        var count = Math.Max(1, (int)(length / 0.17f));
        for (var i = 0; i < count; i++)
        {
            var x = ((i + 0.5f) / count - 0.5f) * length;
            mesh.Flat(new(x, PaintHeight, 0), length / count, width, i % 2 == 0 ? Palette.Yellow : Palette.Ink);
        }
    };

    /// <summary>A dashed outline, for a parking bay or a place where goods stand.</summary>
    public static Model Bay(float width, float depth, Color paint, float height = PaintHeight) => mesh =>
    {
        const float Pitch = 0.5f;
        const float Line = 0.07f;
        var (across, down) = (MathF.Ceiling(width / Pitch), MathF.Ceiling(depth / Pitch));
        foreach (var side in Shapes.Sides)
        {
            for (var i = 0.5f; i < across; i++)
            {
                mesh.Flat(new((i / across - 0.5f) * width, height, side * depth / 2), 0.6f * Pitch, Line, paint);
            }

            for (var i = 0.5f; i < down; i++)
            {
                mesh.Flat(new(side * width / 2, height, (i / down - 0.5f) * depth), Line, 0.6f * Pitch, paint);
            }
        }
    };

    /// <summary>A bordered field of colour. It lies below all other paint.</summary>
    public static Model Rug(float width, float depth, Color field, Color border) => mesh =>
    {
        const float Height = PaintHeight - 0.002f;
        const float Border = 0.08f;
        mesh.Flat(new(0, Height, 0), width - 2 * Border, depth - 2 * Border, field);
        foreach (var side in Shapes.Sides)
        {
            mesh.Flat(new(0, Height, side * (depth - Border) / 2), width, Border, border);
            // Shortened by both borders, because the strips along x already cover the corners at
            // this same height.
            mesh.Flat(new(side * (width - Border) / 2, Height, 0), Border, depth - 2 * Border, border);
        }
    };

    /// <summary>An arrow that points along +z.</summary>
    public static Model Arrow(Color paint) => mesh =>
    {
        mesh.Flat(new(0, PaintHeight, -0.2f), 0.13f, 0.4f, paint);
        // The triangle's back edge lies half its radius behind its centre, at 0.12 - 0.12 = 0,
        // where the shaft ends.
        mesh.Add(head => head.Disc(Vector3.Zero, 0.24f, paint, 3), 0, PaintHeight, 0.12f, yaw: -90);
    };

    private static bool IsDark(Flooring flooring, int column, int row) => flooring switch
    {
        Flooring.Boards or Flooring.Bricks => (column * 2 + row * row) % 3 == 0,
        Flooring.Stripes => row % 2 == 0,
        _ => (column + row) % 2 == 1,
    };
}

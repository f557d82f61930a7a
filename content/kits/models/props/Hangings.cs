/*
 * Draws wall equipment in thin layers, working outwards from the wall along z. Flat pieces such as
 * the calendar and the chart call Board for a frame and face, then put details at Face or beyond
 * it. Deeper pieces build their own bodies and set their own depths. Several methods open a
 * mesh.At scope to turn or shift a group of parts, and it must close before anything is drawn in
 * the wall's own axes again.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Things for a wall. Each has its back at z = 0 and its lower edge at y = 0.</summary>
public static class Hangings
{
    /// <summary>Just in front of a <see cref="Board"/>'s face.</summary>
    private const float Face = 0.056f;

    public static void FirstAid(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, 0.07f), new(0.42f, 0.4f, 0.14f), White, 0.04f);
        mesh.Decal(new(0, 0.2f, 0.143f), 0.25f, 0.08f, Leaf);
        // Lies 0.001 in front of the other bar, since the two cross and would otherwise share a
        // plane.
        mesh.Decal(new(0, 0.2f, 0.144f), 0.08f, 0.25f, Leaf);
    }

    public static void NoticeBoard(MeshBuilder mesh)
    {
        Board(mesh, 0.8f, 0.5f, DarkWood, Cardboard);
        foreach (var (index, paper) in new[] { White, Yellow, Pink }.Index())
        {
            // Papers hang at x = -0.23, 0 and 0.23, the middle one 0.06 lower, rolled by -8, 1 and
            // 10 degrees. The scope ends with each pass, so the offsets do not add up, and the pin
            // turns with its paper.
            using var pinned = mesh.At((index - 1) * 0.23f, 0.27f - index % 2 * 0.06f, Face, roll: index * 9 - 8);
            mesh.Decal(default, 0.18f, 0.22f, paper);
            mesh.Dot(new(0, 0.08f, 0.003f), 0.02f, Red, 6);
        }
    }

    public static void Blueprint(MeshBuilder mesh)
    {
        Board(mesh, 0.74f, 0.5f, White, Blue);
        mesh.Decal(new(0.04f, 0.33f, Face), 0.4f, 0.03f, White);
        // Its top, at 0.32, runs just into the bar above, whose lower edge is at 0.315. Both are
        // white and at one depth, so the overlap does not show.
        mesh.Decal(new(0.19f, 0.22f, Face), 0.025f, 0.2f, White);
        mesh.Decal(new(-0.11f, 0.22f, Face), 0.025f, 0.2f, White);
        mesh.Decal(new(-0.25f, 0.23f, Face), 0.012f, 0.24f, Glass);
    }

    public static void Chart(MeshBuilder mesh)
    {
        Board(mesh, 0.72f, 0.5f, Slate, White);
        foreach (var (index, bar) in new[] { Red, Orange, Yellow, Leaf }.Index())
        {
            var height = 0.1f + index * 0.075f;
            // A decal is placed by its centre, so adding half the height keeps every foot at 0.08.
            // Heights go from 0.1 to 0.325 while x falls from 0.21 to -0.21.
            mesh.Decal(new(0.21f - index * 0.14f, 0.08f + height / 2, Face), 0.1f, height, bar);
        }
    }

    public static void SafetySign(MeshBuilder mesh)
    {
        mesh.Prism(new(0, 0, 0.02f), 0.04f, Ink, new(-0.3f, 0), new(0.3f, 0), new(0, 0.52f));
        // Smaller and 0.01 further out than the dark triangle, which is left showing as a border.
        mesh.Prism(new(0, 0, 0.03f), 0.04f, Yellow, new(-0.23f, 0.04f), new(0.23f, 0.04f), new(0, 0.44f));
        mesh.Decal(new(0, 0.25f, Face), 0.045f, 0.16f, Ink);
        mesh.Dot(new(0, 0.11f, Face), 0.03f, Ink);
    }

    public static void Picture(MeshBuilder mesh)
    {
        Board(mesh, 0.66f, 0.48f, Gold, Glass);
        // Fills the bottom of the picture exactly: 0.57 is the face's width, 0.66 - 0.09, and the
        // strip's lower edge is at 0.045, where the frame ends.
        mesh.Decal(new(0, 0.11f, Face), 0.57f, 0.13f, Grass);
        mesh.Dot(new(-0.17f, 0.34f, Face), 0.055f, Yellow);
        // The depth of 0.006 brings its front to z = 0.059, clear of the grass it overlaps.
        mesh.Prism(new(0.1f, 0.12f, Face), 0.006f, Needles, new(-0.11f, 0), new(0.11f, 0), new(0, 0.28f));
    }

    public static void Certificate(MeshBuilder mesh)
    {
        Board(mesh, 0.42f, 0.52f, Walnut, Cream);
        mesh.Vent(new(0, 0.35f, Face), 0.22f, Steel);
        mesh.Star(new(-0.05f, 0.15f, Face), 0.07f, 0.01f, Red, 8, 0.75f);
    }

    public static void Calendar(MeshBuilder mesh)
    {
        Board(mesh, 0.42f, 0.5f, White, White);
        // At 0.38 this is wider than the face, which is 0.33, and runs over the frame. Frame and
        // face are both white, so no edge shows.
        mesh.Decal(new(0, 0.41f, Face), 0.38f, 0.13f, Red);
        for (var day = 0; day < 12; day++)
        {
            // Rows count upwards from y = 0.09, four days to a row. Day 6 is therefore the third
            // square of the middle row.
            mesh.Decal(
                new((day % 4 - 1.5f) * 0.085f, 0.09f + day / 4 * 0.085f, Face), 0.055f, 0.055f, day == 6 ? Red : Steel);
        }
    }

    public static void Dartboard(MeshBuilder mesh)
    {
        mesh.RodZ(new(0, 0.24f, 0.025f), 0.24f, 0.05f, Ink, 16);
        foreach (var (index, ring) in new[] { Cream, Needles, Cream, Red }.Index())
        {
            // Radii shrink from 0.2 to 0.05 as each ring moves 0.002 outwards. If the depth did
            // not grow with the index, the larger discs would hide the smaller or clash with them.
            mesh.Dot(new(0, 0.24f, Face + index * 0.002f), 0.2f - index * 0.05f, ring, 14);
        }

        mesh.Rod(new(0.05f, 0.28f, Face), new(0.07f, 0.33f, 0.22f), 0.006f, Yellow, 4, tip: 0.035f);
    }

    public static void FuseBox(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.04f, 0.06f), new(0.42f, 0.42f, 0.12f), Slate, 0.03f);
        mesh.Dot(new(0.05f, 0.26f, 0.123f), 0.12f, Yellow, 4);
        mesh.Decal(new(0.05f, 0.26f, 0.126f), 0.03f, 0.12f, Ink);
        // The lever starts at z = 0.1, inside the box, whose front is at 0.12, so it seems to come
        // through the cover.
        mesh.Rod(new(-0.14f, 0.22f, 0.1f), new(-0.14f, 0.32f, 0.22f), 0.022f, Red);
        mesh.Pipe(0.022f, Steel, new(0.1f, 0.44f, 0.04f), new(0.1f, 0.54f, 0.04f), new(0.34f, 0.54f, 0.04f));
    }

    public static void ExtractorFan(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, 0.04f), new(0.5f, 0.5f, 0.08f), Slate, 0.03f);
        mesh.Dot(new(0, 0.25f, 0.083f), 0.21f, Ink, 14);
        // The fan is 0.02 smaller than the dark disc behind it, which leaves a ring of shadow
        // around the blades.
        mesh.Add(MachineParts.Fan(0.19f, Chrome), 0, 0.25f, 0.1f);
    }

    public static void AirConditioner(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.14f, 0.1f), new(0.85f, 0.32f, 0.2f), White, 0.06f);
        mesh.Vent(new(0.06f, 0.29f, 0.2f), 0.54f, Glass);
        mesh.Dot(new(-0.3f, 0.32f, 0.203f), 0.03f, Green);
        // Hangs from inside the casing, which starts at y = 0.14, down to y = 0, and so sets the
        // item's lower edge.
        mesh.Slab(new(0.1f, 0, 0.17f), new(0.03f, 0.2f, 0.01f), Blue);
    }

    public static void Loudspeaker(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.1f, 0.03f), new(0.2f, 0.26f, 0.06f), Slate);
        foreach (var side in Sides)
        {
            var mouth = new Vector3(side * 0.22f, 0.2f, 0.24f);
            // Both horns start from one point on the bracket and flare from 0.035 to 0.14. The
            // ball shares the end point, so it stays in the mouth if that moves.
            mesh.Rod(new(0, 0.26f, 0.04f), mouth, 0.035f, Cream, 10, tip: 0.14f);
            mesh.Ball(mouth, 0.05f, Red, 6);
        }
    }

    public static void AlarmBell(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, 0.04f), new(0.2f, 0.22f, 0.08f), Slate);
        mesh.Dot(new(0, 0.08f, 0.083f), 0.04f, Yellow);
        // From here to the end of the method, up means away from the wall. Parts that belong in
        // the wall's own axes must come before this line.
        using var facing = mesh.At(0, 0.33f, 0.02f, pitch: 90);
        mesh.Dome(default, 0.18f, Red, squash: 0.6f);
        // The dome is 0.18 * 0.6 = 0.108 high, so this knob sits at its crown.
        mesh.Ball(new(0, 0.11f, 0), 0.03f, Chrome, 6);
    }

    public static void HoseReel(MeshBuilder mesh)
    {
        mesh.RodZ(new(0, 0.3f, 0.03f), 0.25f, 0.06f, Red, 14);
        mesh.HoopZ(new(0, 0.3f, 0.08f), 0.18f, 0.035f, Cream);
        mesh.HoopZ(new(0, 0.3f, 0.09f), 0.11f, 0.035f, Cream);
        mesh.RodZ(new(0, 0.3f, 0.08f), 0.06f, 0.12f, Slate, 8);
        mesh.Nozzle(new(-0.2f, 0.22f, 0.1f), Gold);
    }

    public static void HelmetRack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.16f, 0.025f), new(0.92f, 0.16f, 0.05f), DarkWood);
        foreach (var (index, paint) in new[] { Yellow, White, Orange }.Index())
        {
            // Tilts dome and brim together, so that the helmet leans out from the wall and shows
            // its top.
            using var hung = mesh.At((index - 1) * 0.3f, 0.17f, 0.1f, pitch: 55);
            mesh.Dome(default, 0.12f, paint, 9);
            mesh.Cylinder(new(0, 0, 0.015f), 0.14f, 0.02f, paint, 9, 0);
        }
    }

    public static void JarShelf(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.08f, 0.1f), new(0.85f, 0.05f, 0.2f), Timber);
        foreach (var (index, stain) in new[] { Copper, Teal, Walnut, Yellow }.Index())
        {
            // Puts the four jars at x = -0.3, -0.1, 0.1 and 0.3 and alternates heights of 0.18 and
            // 0.26. The lid uses the same height, so it follows its jar.
            var (x, height) = ((index - 1.5f) * 0.2f, 0.18f + index % 2 * 0.08f);
            mesh.Cylinder(new(x, 0.13f, 0.1f), 0.075f, height, stain, 8, 0.025f);
            mesh.Cylinder(new(x, 0.13f + height, 0.1f), 0.055f, 0.04f, Slate, 8, 0);
        }

        mesh.Slab(new(0, 0, 0.03f), new(0.6f, 0.08f, 0.06f), Slate);
    }

    public static void SpareBlades(MeshBuilder mesh)
    {
        Board(mesh, 0.86f, 0.52f, Slate, Navy);
        mesh.Add(MachineParts.Blade(0.18f), 0.17f, 0.26f, 0.07f);
        mesh.Add(MachineParts.Blade(0.12f), -0.22f, 0.26f, 0.07f);
    }

    public static void Gauges(MeshBuilder mesh)
    {
        mesh.Pipe(0.04f, Copper, new(0.42f, 0.5f, 0.05f), new(0.42f, 0.1f, 0.05f), new(-0.42f, 0.1f, 0.05f),
            new(-0.42f, 0.5f, 0.05f));
        foreach (var side in Sides)
        {
            // Rises from the middle of the crossbar at y = 0.1 and ends behind the gauge, which
            // hides the open end.
            mesh.Rod(new(side * 0.18f, 0.1f, 0.05f), new(side * 0.18f, 0.3f, 0.05f), 0.022f, Copper);
            mesh.Gauge(new(side * 0.18f, 0.35f, 0.06f), 0.13f);
        }

        mesh.Add(MachineParts.SpokedWheel(0.08f, Red), 0, 0.1f, 0.12f);
    }

    /// <summary>
    /// With a centre at 0.25 and a height of 0.48, the screen starts 0.01 above the lower edge.
    /// </summary>
    public static void Monitor(MeshBuilder mesh) => mesh.Screen(new(0, 0.25f, 0.04f), 0.8f, 0.48f);

    public static void Telephone(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.08f, 0.05f), new(0.3f, 0.4f, 0.1f), Teal, 0.04f);
        mesh.HoopZ(new(-0.04f, 0.28f, 0.1f), 0.06f, 0.02f, White, 8);
        mesh.Pipe(0.035f, Ink, new(0.1f, 0.42f, 0.1f), new(0.1f, 0.4f, 0.16f), new(0.1f, 0.17f, 0.16f),
            new(0.1f, 0.15f, 0.1f));
        // The cord leaves the lower end of the handset, sags to y = 0.01 and ends inside the body,
        // so neither end is seen.
        mesh.Pipe(0.012f, Ink, new(0.1f, 0.15f, 0.13f), new(0.04f, 0.01f, 0.1f), new(-0.04f, 0.1f, 0.06f));
    }

    /// <summary>
    /// Puts the frame's back on the wall and its front at z = 0.05, with the face at 0.053. That
    /// leaves 0.003 before Face, so a thicker frame or a moved face means changing Face too. The
    /// face is 0.09 smaller each way, which leaves a border of 0.045; width and height must both be
    /// above 0.09.
    /// </summary>
    private static void Board(MeshBuilder mesh, float width, float height, Color frame, Color face)
    {
        mesh.Box(new(0, 0, 0.025f), new(width, height, 0.05f), frame);
        mesh.Decal(new(0, height / 2, 0.053f), width - 0.09f, height - 0.09f, face);
    }
}

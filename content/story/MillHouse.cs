/*
 * Builds the mill from simple solids in a MeshBuilder, in two states that share one body. Restored
 * and Ruined each call Shell with a function that recolours the body, a colour for the panes and a
 * flag for missing tiles, then add their own sign and front dressing. Wheel and Saw are modelled
 * round their own origins and belong to neither state, so the caller has to place them at WheelHub
 * and SawHub.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Story;

/// <summary>
/// The old mill of the title and the intro, as it was found and as it is restored. Its gable faces +z.
/// </summary>
public static class MillHouse
{
    public static readonly Vector3 ChimneyTop = new(1.25f, 5, -0.7f);
    /// <summary>
    /// The lowest paddle reaches 1.14 below the hub, to y = -0.29, and so dips under ground level
    /// into the stream.
    /// </summary>
    public static readonly Vector3 WheelHub = new(-2.42f, 0.85f, 0);
    public static readonly Vector3 SawHub = new(0, 2.82f, Front + 0.08f);

    private const float Front = 1.5f;
    private const float Eaves = 2.2f;
    /// <summary>
    /// This has to match the gable in Shell, which rises 1.4 over a half width of 2: atan(1.4 / 2)
    /// is 35 degrees.
    /// </summary>
    private const float RoofPitch = 35;
    private const int TileRows = 5;
    private const int TileColumns = 6;

    private static readonly Color Brick = Color.Hex(0xE2603F);
    private static readonly Color Weathered = Color.Hex(0x9C98A8);

    public static void Restored(MeshBuilder mesh)
    {
        Shell(mesh, colour => colour, Glass, hasHoles: false);
        mesh.Box(new(0, 1.62f, Front + 0.05f), new(2.9f, 0.52f, 0.12f), Navy, 0.04f);
        mesh.Text("CINDER MILL", new(0, 1.88f, Front + 0.115f), 0.4f, Gold);
        foreach (var side in Shapes.Sides)
        {
            mesh.Box(new(side * 1.32f, 0.5f, Front + 0.12f), new(0.8f, 0.16f, 0.22f), DarkWood);
            for (var i = -1; i <= 1; i++)
            {
                mesh.Ball(new(side * 1.32f + i * 0.25f, 0.7f, Front + 0.14f), 0.11f, i == 0 ? Yellow : Pink, 6);
            }
        }
    }

    public static void Ruined(MeshBuilder mesh)
    {
        Shell(mesh, Faded, Ink, hasHoles: true);
        foreach (var (x, y, length) in new[] { (0, 0.75f, 1.5f), (-1.32f, 1.05f, 0.95f), (1.32f, 1.05f, 0.95f) })
        {
            foreach (var side in Shapes.Sides)
            {
                // The two boards are 0.03 thick and sit 0.015 either side of one plane, so they
                // touch without cutting into each other. The extra 5 degrees makes the cross
                // lopsided: 29 one way, 19 the other.
                using (mesh.At(x, y, Front + 0.14f + side * 0.015f, roll: side * 24 + 5))
                {
                    mesh.Slab(new(0, -0.08f, 0), new(length, 0.16f, 0.03f), Faded(side > 0 ? Timber : DarkWood));
                }
            }
        }

        using (mesh.At(0.1f, 1.75f, Front + 0.2f, roll: -11))
        {
            mesh.Box(new(0, -0.26f, 0), new(2.9f, 0.52f, 0.1f), Faded(Navy), 0.04f);
            mesh.Text("C NDER M LL", new(0, 0, 0.055f), 0.4f, Faded(Cream));
        }
    }

    /// <summary>It turns about x.</summary>
    public static void Wheel(MeshBuilder mesh)
    {
        const int Paddles = 10;
        mesh.RodX(Vector3.Zero, 0.17f, 0.8f, Slate);
        foreach (var side in Shapes.Sides)
        {
            // HoopZ makes a ring about z; the yaw turns it onto the wheel's own axis, x.
            using (mesh.At(side * 0.24f, 0, 0, yaw: 90))
            {
                mesh.HoopZ(Vector3.Zero, 0.92f, 0.06f, Bark, 20);
            }
        }

        for (var i = 0; i < Paddles; i++)
        {
            using (mesh.At(0, 0, 0, pitch: i * 360f / Paddles))
            {
                mesh.Slab(new(-0.24f, 0, 0), new(0.07f, 0.92f, 0.08f), DarkWood);
                mesh.Box(new(0, 0.72f, 0), new(0.56f, 0.42f, 0.07f), Timber);
            }
        }
    }

    /// <summary>The mill's emblem. It turns about z.</summary>
    public static void Saw(MeshBuilder mesh)
    {
        mesh.Star(Vector3.Zero, 0.52f, 0.06f, Chrome, points: 12, notch: 0.78f);
        mesh.RodZ(new(0, 0, 0.03f), 0.2f, 0.08f, Orange);
        mesh.RodZ(new(0, 0, 0.06f), 0.08f, 0.08f, Yellow);
    }

    /// <summary>
    /// Keeps 38 per cent of the colour and takes the rest from Weathered, so faded parts can still
    /// be told apart.
    /// </summary>
    private static Color Faded(Color colour) => Color.Lerp(colour, Weathered, 0.62f);

    private static void Shell(MeshBuilder mesh, Func<Color, Color> paint, Color panes, bool hasHoles)
    {
        mesh.Box(Vector3.Zero, new(4.16f, 0.4f, 3.16f), paint(Stone), 0.05f);
        mesh.Box(Vector3.Zero, new(4, Eaves, 3), paint(Brick), 0.04f);
        mesh.Prism(new(0, Eaves, 0), 3, paint(Cream), new(-2, 0), new(2, 0), new(0, 1.4f));
        mesh.Box(new(0, Eaves - 0.06f, 0), new(4.1f, 0.12f, 3.1f), paint(DarkWood));
        foreach (var corner in Shapes.Corners)
        {
            mesh.Box(corner * new Vector3(1.92f, 0, 1.42f), new(0.26f, Eaves, 0.26f), paint(Cream), 0.03f);
        }

        mesh.Box(new(0, 0, Front), new(1.42f, 1.52f, 0.16f), paint(Cream), 0.04f);
        mesh.Box(new(0, 0, Front + 0.3f), new(1.7f, 0.1f, 0.6f), paint(Kerb), 0.03f);
        foreach (var side in Shapes.Sides)
        {
            mesh.Box(new(side * 0.3f, 0.1f, Front + 0.05f), new(0.57f, 1.3f, 0.12f), paint(Teal), 0.03f);
            mesh.Ball(new(side * 0.1f, 0.72f, Front + 0.12f), 0.045f, paint(Gold), 6);
            Window(mesh, new(side * 1.32f, 0.7f, Front), paint(Cream), panes);
            RoofSide(mesh, side, paint, hasHoles);
        }

        mesh.RodZ(new(0, Eaves + 1.5f, 0), 0.13f, 3.6f, paint(Cream), 8, 0.03f);
        Chimney(mesh, paint);
    }

    private static void Window(MeshBuilder mesh, Vector3 foot, Color frame, Color panes)
    {
        mesh.Box(foot, new(0.7f, 0.72f, 0.12f), frame, 0.025f);
        foreach (var corner in Shapes.Corners)
        {
            // Here corner.Z serves as up and down. Each pane starts 0.03 from the middle, which
            // leaves a bar of 0.06 between panes, and it lies 0.005 in front of the frame so that
            // the two do not flicker.
            mesh.Decal(foot + new Vector3(corner.X * 0.15f, 0.36f + corner.Z * 0.155f, 0.065f), 0.24f, 0.25f, panes);
        }
    }

    private static void RoofSide(MeshBuilder mesh, int side, Func<Color, Color> paint, bool hasHoles)
    {
        // Within this placement x runs down the slope from the ridge and y points out of the roof;
        // side mirrors it.
        using (mesh.At(0, Eaves + 1.42f, 0, roll: -side * RoofPitch))
        {
            // No hole is really cut: a missing tile bares this slab, which is dark on the ruin.
            mesh.Slab(new(side * 1.38f, -0.02f, 0), new(2.76f, 0.05f, 3.4f), hasHoles ? Ink : paint(Cream));
            for (var row = 0; row < TileRows; row++)
            {
                for (var column = 0; column < TileColumns; column++)
                {
                    // A tile is left out where the remainder is 0 or 1. In row 0 the columns give
                    // 0, 5, 3, 1, 6 and 4, so columns 0 and 3 are bare. In all 8 of 30 tiles are
                    // missing, in the same places on both slopes.
                    if (!hasHoles || (row * 3 + column * 5) % 7 > 1)
                    {
                        // The 2.5 centres six columns on z = 0 and must change with TileColumns.
                        // Rows step by 0.55 while a tile is 0.56 long, so no gap shows between
                        // them.
                        var foot = new Vector3(side * (0.3f + row * 0.55f), 0.03f, (column - 2.5f) * 0.58f);
                        mesh.Box(
                            foot, new(0.56f, 0.11f, 0.58f), paint(Teal.Shade((row + column) % 2 == 0 ? 1 : 0.92f)),
                            0.03f);
                    }
                }
            }
        }
    }

    private static void Chimney(MeshBuilder mesh, Func<Color, Color> paint)
    {
        mesh.Cylinder(ChimneyTop with { Y = Eaves }, 0.42f, ChimneyTop.Y - Eaves, paint(Brick), top: 0.32f);
        mesh.Cylinder(ChimneyTop - Vector3.UnitY * 0.75f, 0.365f, 0.22f, paint(Cream));
        mesh.Cylinder(ChimneyTop - Vector3.UnitY * 0.18f, 0.42f, 0.2f, paint(Slate));
        // The cap below ends 0.02 above ChimneyTop, so the dark mouth has to lie a little higher
        // still to be seen.
        mesh.Disc(ChimneyTop + Vector3.UnitY * 0.025f, 0.28f, Ink);
    }
}

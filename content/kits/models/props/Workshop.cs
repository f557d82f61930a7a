/*
 * Draws workshop equipment on a MeshBuilder, with y up and the floor at y = 0. Table and Castors
 * are shared helpers that take sizes, while the other methods fix their own and can be used as
 * Models. Larger pieces borrow stumps, cargo, wheels, tools and machine parts from sibling
 * classes, either through mesh.Add or by calling them inside a mesh.At scope. Such a scope lasts
 * to the end of its block, so upright parts are drawn first. Heights are literal numbers that
 * depend on the part below, so changing one often means moving those above.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Tools and plant that stand beside a line. None is more than 1 wide or 0.6 deep.</summary>
public static class Workshop
{
    /// <summary>A top on four legs.</summary>
    public static void Table(MeshBuilder mesh, Vector3 size, Color top, Color legs)
    {
        mesh.Box(new(0, size.Y - 0.06f, 0), size with { Y = 0.06f }, top);
        foreach (var corner in Corners)
        {
            // Leg centres are 0.06 in from the edges: a 0.85 by 0.44 top puts them at x = 0.365
            // and z = 0.16 either side. Legs run 0.01 up into the top to hide the joint. Corners
            // has to have a Y of zero here, or the legs would leave the floor.
            mesh.Slab(corner * (size / 2 - new Vector3(0.06f)), new(0.06f, size.Y - 0.05f, 0.06f), legs);
        }
    }

    public static void ToolChest(MeshBuilder mesh)
    {
        Castors(mesh, 0.22f, 0.13f);
        mesh.Box(new(0, 0.09f, 0), new(0.6f, 0.5f, 0.38f), Red, 0.04f);
        mesh.Box(new(0, 0.58f, 0), new(0.62f, 0.04f, 0.4f), Slate, 0.015f);
        for (var drawer = 0; drawer < 4; drawer++)
        {
            mesh.Slab(new(0, 0.17f + drawer * 0.105f, 0.19f), new(0.44f, 0.028f, 0.03f), Chrome);
        }

        // The 90 degree pitch lays the wrench flat on the lid, whose upper face is at 0.62. It
        // comes last because the turn applies to all that follows in the method.
        using var lying = mesh.At(-0.1f, 0.64f, 0, yaw: 70, pitch: 90);
        HandTools.Wrench(mesh);
    }

    public static void Compressor(MeshBuilder mesh)
    {
        mesh.RodX(new(0, 0.26f, 0), 0.19f, 0.72f, Blue, 12, 0.08f);
        mesh.Slab(new(-0.24f, 0, 0), new(0.06f, 0.12f, 0.28f), Slate);
        Vehicles.Wheel(mesh, 0.2f, 0.2f, 0.1f);
        Vehicles.Wheel(mesh, 0.2f, -0.2f, 0.1f);
        mesh.Motor(new(0.1f, 0.54f, 0), 0.12f, Yellow);
        mesh.Gauge(new(-0.17f, 0.53f, 0.04f), 0.085f);
    }

    public static void Generator(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.82f, 0.08f, 0.5f), Slate);
        mesh.Box(new(0, 0.07f, 0), new(0.74f, 0.46f, 0.44f), Yellow, 0.07f);
        mesh.Vent(new(0.15f, 0.3f, 0.22f), 0.26f, Yellow);
        mesh.Gauge(new(-0.17f, 0.33f, 0.21f), 0.09f);
        mesh.Chimney(new(0.2f, 0.5f, -0.05f), 0.045f, 0.2f);
        mesh.Cylinder(new(-0.15f, 0.53f, 0), 0.07f, 0.04f, Red, 8, 0);
    }

    public static void Grindstone(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Beam(new(-0.24f, 0, side * 0.14f), new(0, 0.48f, side * 0.11f), 0.06f, DarkWood);
            mesh.Beam(new(0.24f, 0, side * 0.14f), new(0, 0.48f, side * 0.11f), 0.06f, DarkWood);
        }

        mesh.RodZ(new(0, 0.46f, 0), 0.26f, 0.13f, Stone, 14, 0.02f);
        // One bent pipe makes both axle and crank: through the stone along z, out to the side at z
        // = 0.2, then forward again as the grip.
        mesh.Pipe(0.022f, Slate, new(0, 0.46f, -0.16f), new(0, 0.46f, 0.2f), new(-0.13f, 0.55f, 0.2f),
            new(-0.13f, 0.55f, 0.3f));
    }

    public static void Anvil(MeshBuilder mesh)
    {
        mesh.Add(Scenery.Stump, 0, 0, 0, scale: 1.3f);
        // A stump scaled by 1.3 is about 0.25 tall, which sets the base height here. A new scale
        // means lifting the base, body and horn together.
        mesh.Prism(
            new(0, 0.25f, 0), 0.18f, Slate, new(-0.15f, 0), new(0.15f, 0), new(0.06f, 0.14f), new(-0.06f, 0.14f));
        mesh.Box(new(0.03f, 0.37f, 0), new(0.38f, 0.12f, 0.2f), Slate);
        // A tip of 0 draws the rod out to a point. It starts at x = -0.15, just inside the body's
        // end at -0.16, so the horn joins without a gap.
        mesh.Rod(new(-0.15f, 0.43f, 0), new(-0.36f, 0.46f, 0), 0.06f, Slate, tip: 0);
    }

    public static void Sawhorse(MeshBuilder mesh)
    {
        foreach (var corner in Corners)
        {
            // The Z sign flips between foot and top, so opposite legs cross. They go from 0.22 to
            // -0.16 over a height of 0.58 and meet at about 0.34, just below where the log is
            // placed.
            mesh.Beam(corner * new Vector3(0.26f, 0, 0.22f), new(corner.X * 0.26f, 0.58f, corner.Z * -0.16f), 0.06f,
                DarkWood);
        }

        mesh.Add(Cargo.RoughLog, 0, 0.38f, 0, scale: 1.1f);
        using var stuck = mesh.At(0, 0.8f, 0.3f, pitch: -115);
        HandTools.Saw(mesh);
    }

    public static void ChoppingBlock(MeshBuilder mesh)
    {
        mesh.Add(Scenery.Stump, 0, 0, 0, scale: 1.5f);
        mesh.Add(Cargo.Billet, -0.36f, 0, 0.1f, yaw: 70, scale: 0.65f);
        using var stuck = mesh.At(0.3f, 0.6f, 0, yaw: -90, pitch: 120);
        HandTools.Axe(mesh);
    }

    public static void Vice(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.2f, 0.06f, Slate, 8);
        mesh.Cylinder(default, 0.08f, 0.42f, Steel, 8, 0);
        mesh.Box(new(0, 0.4f, 0), new(0.44f, 0.09f, 0.18f), Teal);
        mesh.Box(new(0.12f, 0.46f, 0), new(0.12f, 0.18f, 0.24f), Teal, 0.03f);
        mesh.Box(new(-0.09f, 0.46f, 0), new(0.12f, 0.18f, 0.24f), Teal, 0.03f);
        // Fills the gap between the jaws exactly. Their inner faces are at -0.03 and 0.06, so the
        // board is 0.09 wide and centred on 0.015; moving a jaw means refitting it.
        mesh.Slab(new(0.015f, 0.52f, 0), new(0.09f, 0.2f, 0.42f), PaleWood);
        mesh.Pipe(0.018f, Chrome, new(0, 0.52f, 0), new(-0.28f, 0.52f, 0), new(-0.28f, 0.34f, 0.06f));
    }

    public static void Welder(MeshBuilder mesh)
    {
        Castors(mesh, 0.2f, 0.13f);
        mesh.Box(new(0, 0.09f, 0), new(0.56f, 0.05f, 0.36f), Slate);
        mesh.Box(new(-0.1f, 0.14f, 0), new(0.32f, 0.32f, 0.32f), Orange, 0.04f);
        mesh.Gauge(new(-0.1f, 0.32f, 0.15f), 0.08f);
        mesh.Tank(new(0.17f, 0.14f, 0), 0.1f, 0.62f, Needles);
        mesh.Pipe(0.018f, Ink, new(0.17f, 0.8f, 0), new(0, 0.72f, 0.08f), new(-0.12f, 0.46f, 0));
    }

    public static void DraftingTable(MeshBuilder mesh)
    {
        Table(mesh, new(0.6f, 0.42f, 0.36f), Slate, Slate);
        // The level table is already drawn, so only the board and what lies on it take the slope.
        // Heights from here on are measured from the board's underside, whose upper face is at
        // 0.04.
        using var sloped = mesh.At(0, 0.53f, 0, pitch: 32);
        mesh.Box(default, new(0.82f, 0.04f, 0.54f), PaleWood, 0.015f);
        mesh.Flat(new(0, 0.043f, 0), 0.68f, 0.42f, Blue);
        // Bay returns a Model, so it is invoked at once on the same builder and inherits the
        // slope.
        Floors.Bay(0.44f, 0.24f, White, 0.046f)(mesh);
        mesh.Slab(new(-0.24f, 0.045f, 0.03f), new(0.05f, 0.015f, 0.5f), Yellow);
    }

    public static void Scales(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.56f, 0.09f, 0.54f), Slate);
        mesh.Slab(new(0, 0.05f, -0.22f), new(0.08f, 0.65f, 0.06f), Teal);
        mesh.Gauge(new(0, 0.78f, -0.19f), 0.19f);
        mesh.Add(Cargo.Carton, 0, 0.09f, 0.06f, 10, 0.75f);
    }

    public static void Ladder(MeshBuilder mesh)
    {
        foreach (var corner in Corners)
        {
            mesh.Beam(
                corner * new Vector3(0.2f, 0, 0.26f), new(corner.X * 0.15f, 0.9f, corner.Z * 0.05f), 0.05f, Orange);
        }

        for (var rung = 1; rung <= 3; rung++)
        {
            // The rungs follow the front legs, which move in by 0.21 over 0.9 of height, or about
            // 0.052 per step of 0.22. Rung 2 is at y = 0.44 and z = 0.156, on the leg's line. The
            // rear pair gets no rungs.
            mesh.Slab(new(0, rung * 0.22f, 0.26f - rung * 0.052f), new(0.36f, 0.03f, 0.09f), Steel);
        }

        mesh.Box(new(0, 0.88f, 0), new(0.4f, 0.05f, 0.2f), Slate);
    }

    public static void FloorFan(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.2f, 0.06f, Slate, 10);
        mesh.Cylinder(default, 0.03f, 0.62f, Steel, 6, 0);
        mesh.Motor(new(0, 0.68f, -0.05f), 0.08f, Teal);
        mesh.HoopZ(new(0, 0.68f, 0.08f), 0.26f, 0.025f, Teal, 14);
        // The blade radius of 0.23 keeps the fan inside the 0.26 guard ring, and both share one
        // centre.
        mesh.Add(MachineParts.Fan(0.23f, White), 0, 0.68f, 0.08f);
    }

    public static void WorkLamp(MeshBuilder mesh)
    {
        for (var leg = 0; leg < 3; leg++)
        {
            using var turned = mesh.At(0, 0, 0, yaw: leg * 120);
            // The three legs meet at 0.35 on the axis, while the mast starts lower at 0.3, so the
            // joint is covered.
            mesh.Rod(new(0, 0, 0.25f), new(0, 0.35f, 0), 0.022f, Slate);
        }

        mesh.Rod(new(0, 0.3f, 0), new(0, 0.85f, 0), 0.025f, Slate);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.14f, 0.8f, 0), new(0.26f, 0.22f, 0.13f), Yellow, 0.03f);
            mesh.Decal(new(side * 0.14f, 0.91f, 0.068f), 0.19f, 0.15f, White);
        }
    }

    public static void Boiler(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.27f, 0.26f, Slate);
        mesh.Decal(new(0, 0.13f, 0.272f), 0.14f, 0.12f, Orange);
        // The sections stack without gaps: base to 0.26, barrel to 0.68, dome above. Barrel and
        // dome share a radius of 0.25, and the zero bevel keeps their seam flush.
        mesh.Cylinder(new(0, 0.26f, 0), 0.25f, 0.42f, Copper, bevel: 0);
        mesh.Dome(new(0, 0.68f, 0), 0.25f, Copper, squash: 0.7f);
        mesh.Chimney(new(0, 0.82f, 0), 0.055f, 0.22f);
        mesh.Gauge(new(0, 0.52f, 0.24f), 0.1f);
        mesh.Pipe(0.035f, Steel, new(0, 0.6f, 0), new(-0.36f, 0.6f, 0), new(-0.36f, 0, 0));
    }

    public static void Pump(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.72f, 0.08f, 0.4f), Slate);
        mesh.RodX(new(0.13f, 0.22f, 0), 0.14f, 0.38f, Teal, 10, 0.04f);
        mesh.Ball(new(-0.16f, 0.23f, 0), 0.17f, Blue);
        // Begins inside the ball, whose top is at 0.40, so the pipe's open end is hidden.
        mesh.Pipe(0.06f, Steel, new(-0.16f, 0.3f, 0), new(-0.16f, 0.65f, 0), new(-0.16f, 0.65f, -0.24f));
        mesh.Add(MachineParts.SpokedWheel(0.11f, Red), -0.16f, 0.55f, 0.1f);
    }

    public static void ControlCabinet(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.56f, 0.08f, 0.34f), Slate);
        mesh.Box(new(0, 0.06f, 0), new(0.54f, 0.88f, 0.32f), Steel, 0.04f);
        mesh.Screen(new(0, 0.74f, 0.15f), 0.38f, 0.24f);
        mesh.Buttons(new(0, 0.5f, 0.16f));
        mesh.Vent(new(0, 0.25f, 0.16f), 0.34f, Steel);
        mesh.Beacon(new(0.14f, 0.94f, 0), Red);
    }

    public static void Desk(MeshBuilder mesh)
    {
        Table(mesh, new(0.85f, 0.42f, 0.44f), Cream, Slate);
        mesh.Box(new(0.25f, 0.04f, 0), new(0.27f, 0.32f, 0.38f), Violet);
        // Items on the desk start at 0.42, the height passed to Table above; change that and they
        // float or sink.
        mesh.Slab(new(0, 0.42f, -0.1f), new(0.06f, 0.1f, 0.04f), Ink);
        mesh.Screen(new(0, 0.62f, -0.08f), 0.4f, 0.28f);
        mesh.Slab(new(0, 0.42f, 0.1f), new(0.32f, 0.02f, 0.11f), Steel);
        mesh.Cylinder(new(-0.3f, 0.42f, 0.05f), 0.045f, 0.09f, Red, 7, 0);
    }

    public static void Vacuum(MeshBuilder mesh)
    {
        Castors(mesh, 0.12f, 0.12f);
        mesh.Cylinder(new(0, 0.08f, 0), 0.2f, 0.3f, Yellow);
        mesh.Dome(new(0, 0.38f, 0), 0.21f, Slate, squash: 0.6f);
        // The hose starts within the dome and ends at 0.05, inside the nozzle below, which hides
        // both ends.
        mesh.Pipe(0.035f, Ink, new(0, 0.45f, 0), new(-0.16f, 0.62f, 0.04f), new(-0.32f, 0.5f, 0.1f),
            new(-0.4f, 0.05f, 0.16f));
        mesh.Box(new(-0.4f, 0, 0.16f), new(0.12f, 0.06f, 0.26f), Steel);
    }

    public static void Mixer(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.04f), new(0.5f, 0.07f, 0.52f), Slate);
        mesh.Box(new(0, 0, -0.24f), new(0.16f, 0.75f, 0.13f), Violet, 0.04f);
        mesh.Motor(new(0, 0.74f, -0.06f), 0.13f, Violet);
        mesh.Cylinder(new(0, 0.07f, 0.03f), 0.17f, 0.3f, Steel, top: 0.22f);
        mesh.Disc(new(0, 0.374f, 0.03f), 0.18f, Pink);
        mesh.Cylinder(new(0, 0.36f, 0.03f), 0.022f, 0.3f, Chrome, 5, 0);
    }

    /// <summary>
    /// Puts a wheel at each corner, x and z out from the centre. Radius and axle height are both
    /// 0.05, so wheels touch the floor and reach 0.10. Callers start their bodies at 0.07 to 0.09,
    /// overlapping the wheels so nothing seems to hover.
    /// </summary>
    internal static void Castors(MeshBuilder mesh, float x, float z)
    {
        foreach (var corner in Corners)
        {
            mesh.RodZ(new(corner.X * x, 0.05f, corner.Z * z), 0.05f, 0.05f, Ink, 6);
        }
    }
}

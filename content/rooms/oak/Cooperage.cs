/*
 * Builds the shapes and movements of machines that the room modules place with line.Machine. Each
 * member returns a new Machine: a fixed body, moving parts added with With, and in most cases an
 * emitter. A moving part is drawn around its own origin, then given a resting place on the body
 * and a movement such as Spin or Reach. Sizes here have to agree with the belts and piece paths
 * written in the rooms.
 */
using static CinderMill.Kits.Models.MachineParts;
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Rooms;

/// <summary>The machines that only the barrel factory has.</summary>
internal static class Cooperage
{
    /// <summary>
    /// OakSawRoom centres the flume on -1.45, so it spans -2.95 to 0.05 and the belt there starts
    /// just beyond it, at 0.1. A longer trough would run into that belt.
    /// </summary>
    public const float FlumeLength = 3;
    /// <summary>
    /// LidRoom centres the carousel on -0.9, so its rim lies at -1.78 and -0.02. The belts there
    /// stop 0.12 short of it on either side, at -1.9 and 0.1.
    /// </summary>
    public const float CarouselRadius = 0.88f;

    /// <summary>A trough of running water along x, with a paddle wheel over its middle.</summary>
    public static Machine Flume => new Machine(mesh =>
        {
            mesh.Box(Vector3.Zero, new(FlumeLength, 0.3f, 0.8f), Blue.Shade(0.85f), 0.04f);
            mesh.Slab(new(0, 0.3f, 0), new(FlumeLength - 0.1f, 0.04f, 0.66f), Water);
            foreach (var side in Sides)
            {
                mesh.Box(new(0, 0.28f, side * 0.37f), new(FlumeLength + 0.06f, 0.14f, 0.1f), Cream, 0.03f);
                // The posts rise to 1.08 and carry the wheel's axle, which With places at 0.98 and
                // at the same 0.2 along the trough.
                mesh.Box(new(0.2f, 0, side * 0.46f), new(0.2f, 1.08f, 0.12f), Blue, 0.04f);
            }

            for (var ripple = 0; ripple < 7; ripple++)
            {
                // Seven ripples run from -1.2 to 1.2 in steps of 0.4, while the remainder by 3
                // moves them through -0.17, 0 and 0.17 across the trough. At 0.342 they lie just
                // above the water's top at 0.34, so the two surfaces don't coincide.
                mesh.Flat(new(ripple * 0.4f - 1.2f, 0.342f, ripple % 3 * 0.17f - 0.17f), 0.22f, 0.03f, White);
            }

            mesh.Pipe(
                0.06f, Steel, new(-1.2f, 0, -0.5f), new(-1.2f, 0.85f, -0.5f), new(-1.2f, 0.85f, -0.1f),
                new(-1.2f, 0.7f, -0.1f));
            mesh.Cylinder(new(-1.2f, 0.34f, -0.1f), 0.04f, 0.38f, Glass, 6, 0);
        })
        .With("Wheel", Paddles, new(0.2f, 0.98f, 0), Spin(Vector3.UnitZ, 0.6f))
        .Emitting(Effects.Debris(Water, Glass, White), new(0.2f, 0.55f, 0));

    /// <summary>A ram that reaches out along -z to steady what is being split.</summary>
    public static Machine Steady => new Machine(mesh =>
        {
            mesh.Box(Vector3.Zero, new(0.4f, 0.34f, 0.36f), Slate, 0.04f);
            mesh.RodZ(new(0, 0.46f, 0), 0.13f, 0.4f, Yellow, 10, 0.03f);
            mesh.Gauge(new(0, 0.46f, 0.2f), 0.08f);
        })
        .With("Ram", mesh =>
        {
            mesh.RodZ(Vector3.Zero, 0.045f, 0.5f, Chrome, 6);
            // The plate's face rests 0.4 in front of the body's centre and reaches 0.7 at full
            // stretch. The ram works towards -z, so the machine must stand on the +z side of what
            // it holds.
            mesh.Box(new(0, -0.08f, -0.27f), new(0.26f, 0.16f, 0.06f), Rubber);
        }, new(0, 0.46f, -0.1f), Reach(new(0, 0, -0.3f)));

    /// <summary>A turning table, with a saw at its far rim.</summary>
    public static Machine Carousel(Color paint) => new Machine(mesh =>
        {
            mesh.Cylinder(Vector3.Zero, CarouselRadius, 0.28f, paint, 20, 0.04f);
            mesh.Cylinder(Vector3.Zero, 0.17f, 1.05f, paint, 10, 0.03f);
            mesh.Box(new(0, 0.88f, -0.3f), new(0.2f, 0.16f, 0.75f), Cream, 0.04f);
            mesh.Motor(new(0, 0.74f, -0.5f), 0.1f, Red);
            mesh.Beacon(new(0, 1.05f, 0), Yellow);
        })
        .With("Table", mesh =>
        {
            mesh.Cylinder(Vector3.Zero, CarouselRadius - 0.04f, 0.07f, Steel, 20);
            for (var spoke = 0; spoke < 4; spoke++)
            {
                // Each bar runs through the centre, so four bars at 45 degrees give eight arms.
                // They sit at 0.072, a hair above the table's 0.07.
                using var turned = mesh.At(0, 0.072f, 0, yaw: spoke * 45);
                mesh.Flat(Vector3.Zero, 2 * CarouselRadius - 0.16f, 0.05f, spoke % 2 == 0 ? Yellow : Slate);
            }
        }, new(0, 0.28f, 0), Spin(Vector3.UnitY, 0.35f))
        .With("Blade", Blade(0.27f), new(0, 0.7f, -0.72f), Spin(Vector3.UnitZ, 3))
        .Emitting(Effects.Chips, new(0, 0.5f, -0.7f));

    /// <summary>A hoop on a post, which holds the staves of a barrel while they are stood up.</summary>
    public static Machine RaisingJig(Color paint) => new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Column(1.35f, 0.3f, paint);
        })
        .With("Hoop", mesh =>
        {
            mesh.Hoop(Vector3.Zero, 0.2f, 0.03f, Yellow);
            mesh.Beam(new(-0.2f, 0, 0), new(0, 0.2f, 0), 0.03f, Steel);
            mesh.Beam(new(0.2f, 0, 0), new(0, 0.2f, 0), 0.03f, Steel);
            // The rod starts at 0.18, slightly below the point at 0.2 where the two beams meet, so
            // no gap shows. The hoop's two movements are added together, so it dips by 0.16 while
            // it turns.
            mesh.Cylinder(new(0, 0.18f, 0), 0.03f, 0.34f, Chrome, 6, 0);
        }, new(0, 0.95f, 0), Reach(new(0, -0.16f, 0)) + Spin(Vector3.UnitY, 0.35f));

    /// <summary>A copper bell that is let down over a barrel.</summary>
    public static Machine SteamBell(Color paint) => new Machine(mesh =>
        {
            // BarrelFinishing uses this machine as its drying hood and CaskRoom as its steam bell,
            // so a change of shape shows in both.
            mesh.Plinth(0.95f, paint);
            mesh.Gantry(0, 1.75f, paint);
            mesh.Tank(new(0.36f, 0.3f, -0.42f), 0.13f, 0.5f, Cream);
        })
        .With("Bell", mesh =>
        {
            // The profile pairs a radius with a height, from the wide rim at 0 to the narrow crown
            // at 0.62. The rim hangs at 0.92 and comes down to 0.37.
            mesh.Turned(
                Vector3.Zero, Copper, 14, new(0.36f, 0), new(0.32f, 0.08f), new(0.31f, 0.45f), new(0.12f, 0.62f));
            mesh.Cylinder(new(0, 0.6f, 0), 0.035f, 0.55f, Chrome, 6, 0);
            mesh.Gauge(new(0, 0.3f, 0.31f), 0.09f);
        }, new(0, 0.92f, 0), Reach(new(0, -0.55f, 0)))
        .Emitting(Effects.Steam, new(0, 0.6f, 0.3f));

    private static void Paddles(MeshBuilder mesh)
    {
        mesh.RodZ(Vector3.Zero, 0.07f, 1.04f, Slate, 8);
        for (var pair = 0; pair < 4; pair++)
        {
            // A slab reaches 0.4 to both sides of the axle, so four of them make eight paddles.
            // Colouring by slab still alternates all the way round, since opposite paddles share a
            // slab.
            using var turned = mesh.At(0, 0, 0, roll: pair * 45);
            mesh.Slab(new(0, -0.4f, 0), new(0.04f, 0.8f, 0.5f), pair % 2 == 0 ? Yellow : Cream);
        }

        foreach (var side in Sides)
        {
            mesh.HoopZ(new(0, 0, side * 0.27f), 0.33f, 0.03f, Red);
        }
    }
}

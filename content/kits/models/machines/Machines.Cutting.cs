/*
 * Builds saws, sanders, drills and similar stations as immutable Machine values, each by the same
 * chain: a function that draws the still body, then With for moving parts, then Emitting for
 * effects. Nothing is drawn here; Machine.Create later runs the body and adds the parts in the
 * order they were chained, and Machine.Cycle lets each part's movement write its keys. A path such
 * as "Arm/Blade" is looked up below nodes that already exist, so a parent has to be chained before
 * its children, whose positions are in the parent's space.
 */
using static CinderMill.Kits.Models.MachineParts;
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>
/// Ready-made work stations in any paint, each with a silhouette of its own. The work is done at the origin, at the
/// height of a belt. This file has those that take wood away.
/// </summary>
public static partial class Machines
{
    /// <summary>
    /// At y = 0.5, which is 0.14 above the belt's top. Stations whose debris comes from elsewhere
    /// give their own point instead.
    /// </summary>
    private static readonly Vector3 Work = new(0, Conveyors.Height + 0.14f, 0);

    public static Machine Debarker(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            // Three rods share one axis, and each narrower one is longer: 0.72, 0.8, then 0.81.
            // Their ends therefore show as rings round a dark mouth.
            mesh.RodX(new(0, 0.58f, 0), 0.44f, 0.72f, paint, 16, 0.06f);
            mesh.RodX(new(0, 0.58f, 0), 0.31f, 0.8f, Steel, 14);
            mesh.RodX(new(0, 0.58f, 0), 0.24f, 0.81f, Ink, 14);
            mesh.Hopper(new(0, 0.98f, 0), 0.21f, paint, Bark);
        })
        .With("Rings", mesh =>
        {
            foreach (var end in Sides)
            {
                using var facing = mesh.At(end * 0.22f, 0, 0, yaw: 90);
                // With a radius of 0.5 against the casing's 0.44, the teeth stand out of it and
                // show the turning. The part's origin is on the casing's axis, so they stay
                // concentric.
                mesh.Star(Vector3.Zero, 0.5f, 0.08f, Cream, 12, 0.9f);
            }
        }, new(0, 0.58f, 0), Spin(Vector3.UnitX, 1))
        .Emitting(Effects.BarkChips, new(0, 1.25f, 0));

    public static Machine BoardSaw(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(1, paint);
            mesh.Box(new(0, 0.3f, -0.38f), new(0.62f, 0.62f, 0.28f), paint, 0.08f);
            mesh.Box(new(0, 0.9f, -0.38f), new(0.48f, 0.06f, 0.2f), Cream, 0.025f);
            // The shaft spans z from -0.28 to 0, from inside the housing to the blade's hub, so it
            // has to move with the blade.
            mesh.RodZ(new(0, 0.6f, -0.14f), 0.06f, 0.28f, Slate, 8);
            mesh.Beacon(new(-0.1f, 0.96f, -0.38f), Green);
        })
        .With("Blade", Blade(0.38f), new(0, 0.6f, 0.02f), Spin(Vector3.UnitZ, 3))
        .Emitting(Effects.Chips, Work);

    public static Machine CrossCutSaw(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.7f, paint);
            mesh.Box(new(0, 0.3f, -0.43f), new(0.36f, 0.62f, 0.2f), paint, 0.06f);
            mesh.Beacon(new(0.1f, 0.92f, -0.45f), Yellow);
        })
        .With("Arm", mesh =>
        {
            Link(new(0, 0.14f, 0.48f), 0.14f, paint)(mesh);
            // The motor ends at x = -0.01 and the blade hangs beside it at -0.1, both at the far
            // end of the link.
            mesh.RodX(new(0.1f, 0.14f, 0.48f), 0.14f, 0.22f, paint, 10, 0.04f);
        }, new(0.08f, 0.88f, -0.43f), Tip(new(42, 0, 0)))
        .With("Arm/Blade", Blade(0.3f).Placed(yaw: 90), new(-0.1f, 0.14f, 0.48f), Spin(Vector3.UnitX, 3))
        .Emitting(Effects.Chips, Work);

    public static Machine BandSaw(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Box(new(0.24f, 0.3f, -Straddle), new(0.24f, 0.95f, 0.22f), paint, 0.05f);
            mesh.RodZ(new(0.06f, 1.22f, -0.24f), 0.36f, 0.42f, paint, 14, 0.06f);
            mesh.Slab(new(-0.18f, 0.7f, 0), new(0.14f, 0.1f, 0.1f), Yellow);
        })
        .With("Wheel", SpokedWheel(0.25f, Cream), new(0.06f, 1.22f, 0), Spin(Vector3.UnitZ, 2))
        .With("Band", mesh => mesh.Slab(default, new(0.07f, 0.9f, 0.015f), Chrome), new(-0.19f, 0.32f, 0),
            Sweep(new(0.012f, 0.02f, 0), 12))
        .Emitting(Effects.Sawdust, Work);

    /// <summary>A frame of upright blades that saws a log into several boards at once.</summary>
    public static Machine GangSaw(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.7f, paint);
            mesh.Gantry(0, 1.35f, paint);
            mesh.Motor(new(0, 1.48f, -0.2f), 0.15f, Steel);
        })
        .With("Sash", mesh =>
        {
            mesh.Box(new(0, 0.62f, 0), new(0.2f, 0.09f, 0.66f), Yellow);
            // Counts -1.5, -0.5, 0.5, 1.5: four blades set evenly about the middle, at z = ±0.165
            // and ±0.055.
            for (var blade = -1.5f; blade < 2; blade++)
            {
                mesh.Slab(new(0, 0, blade * 0.11f), new(0.14f, 0.64f, 0.015f), Chrome);
            }
        }, new(0, 0.3f, 0), Sweep(new(0, 0.11f, 0), 6))
        .With("Flywheel", SpokedWheel(0.22f, Red), new(0, 1.05f, 0.56f), Spin(Vector3.UnitZ, 3))
        .Emitting(Effects.Chips, Work)
        .Emitting(Effects.Sawdust, new(0, 1.5f, 0.15f));

    public static Machine Planer(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(1, paint);
            foreach (var side in Sides)
            {
                // The plates slope up from the -x end, which leaves the cutter at x = -0.16 in
                // view ahead of the hood. They also take the ends of its axle, which reach z =
                // ±0.43.
                mesh.Prism(new(0, 0.3f, side * 0.41f), 0.16f, paint, new(-0.48f, 0), new(0.48f, 0), new(0.42f, 0.42f),
                    new(-0.2f, 0.42f));
            }

            mesh.Box(new(0.22f, 0.68f, 0), new(0.5f, 0.24f, 1.02f), Cream, 0.08f);
            mesh.Pipe(0.075f, Steel, new(0.22f, 0.9f, -0.1f), new(0.22f, 1.15f, -0.1f), new(0.22f, 1.15f, -0.5f),
                new(0.22f, 0.7f, -0.5f));
            mesh.Gauge(new(0.2f, 0.52f, 0.5f), 0.1f);
        })
        .With("Cutter", Drum(0.14f, 0.62f, Steel, Slate), new(-0.16f, 0.62f, 0), Spin(Vector3.UnitZ, 3))
        .Emitting(Effects.Chips, new(-0.3f, 0.6f, 0), yaw: -90);

    public static Machine DrumSander(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.95f, paint);
            mesh.Box(new(0, 0.3f, -Straddle), new(0.9f, 0.68f, 0.2f), paint, 0.08f);
            mesh.Buttons(new(0, 0.88f, -0.31f));
            mesh.Tank(new(0.22f, 0.97f, -Straddle), 0.1f, 0.22f, Cream);
        })
        .With("Coarse", Drum(0.18f, 0.6f, Clay, Walnut), new(0.22f, 0.68f, 0),
            Spin(Vector3.UnitZ, 2) + Reach(new(0, -0.06f, 0)))
        .With("Fine", Drum(0.18f, 0.6f, PaleWood, Timber), new(-0.22f, 0.68f, 0),
            Spin(Vector3.UnitZ, 3) + Reach(new(0, -0.06f, 0)))
        .Emitting(Effects.Sawdust, Work);

    public static Machine Lathe(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(1.2f, paint);
            foreach (var end in Sides)
            {
                mesh.Box(new(end * 0.48f, 0.3f, -0.4f), new(0.24f, 0.62f, 0.22f), paint, 0.06f);
                mesh.Box(new(end * 0.48f, 0.68f, -0.14f), new(0.26f, 0.3f, 0.66f), paint, 0.09f);
            }

            mesh.RodX(new(0, 0.44f, 0.4f), 0.035f, 1.1f, Chrome, 6);
        })
        .With("Spindle", mesh =>
        {
            // The roll lays the upright turned piece along -x. Starting at 0.34 and 0.68 long, it
            // ends at -0.34, centred on the origin, so it spins about its own axis and fits
            // between the headstocks, whose inner faces are at ±0.35.
            using var lying = mesh.At(0.34f, 0, 0, roll: 90);
            mesh.Turned(default, PaleWood, 7, new(0.08f, 0), new(0.11f, 0.14f), new(0.05f, 0.26f), new(0.1f, 0.42f),
                new(0.05f, 0.68f));
            mesh.Slab(new(0, -0.02f, 0), new(0.24f, 0.06f, 0.24f), Slate);
        }, new(0, 0.83f, 0), Spin(Vector3.UnitX, 4))
        .With("Chisel", mesh =>
        {
            mesh.Box(default, new(0.2f, 0.26f, 0.18f), Yellow, 0.04f);
            mesh.Rod(new(0, 0.22f, 0), new(0, 0.44f, -0.3f), 0.03f, Chrome, 4, 0.01f);
        }, new(0, 0.34f, 0.4f), Sweep(new(0.24f, 0, 0)))
        .Emitting(Effects.Chips, new(0, 0.85f, 0.1f));

    public static Machine DrillPress(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.7f, paint);
            mesh.Cylinder(new(0, 0.3f, -Straddle), 0.09f, 0.95f, Steel, 8, 0);
            mesh.Box(new(0, 1.1f, -0.14f), new(0.42f, 0.32f, 0.8f), paint, 0.11f);
            mesh.Tank(new(0, 1.4f, -0.34f), 0.13f, 0.2f, Slate);
            mesh.Gauge(new(0, 1.26f, 0.25f), 0.09f);
        })
        .With("Quill", mesh => mesh.Cylinder(default, 0.07f, 0.36f, Chrome, 8, 0),
            new(0, 1.02f, 0), Stamp(new(0, -0.24f, 0), 2))
        .With("Quill/Bit", Drill(0.34f), default, Spin(Vector3.UnitY, 4))
        .With("Feed", SpokedWheel(0.14f, Red).Placed(yaw: 90), new(-0.25f, 1.25f, 0), Swing(new(70, 0, 0), 2))
        .Emitting(Effects.Chips, Work);

    /// <summary>A spindle that travels over the piece on rails, for grooves and carving.</summary>
    public static Machine Router(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(1.15f, paint);
            mesh.RodX(new(0, 0.4f, Straddle), 0.04f, 1.1f, Chrome, 6);
            mesh.RodX(new(0, 0.4f, -Straddle), 0.04f, 1.1f, Chrome, 6);
        })
        .With("Bridge", mesh =>
        {
            mesh.Box(new(0, 0.52f, 0), new(0.16f, 0.16f, 1), Cream, 0.04f);
            foreach (var side in Sides)
            {
                mesh.Prism(new(0, 0, side * Straddle), 0.1f, paint, new(-0.18f, 0), new(0.18f, 0), new(0.1f, 0.7f),
                    new(-0.1f, 0.7f));
            }
        }, new(0.12f, 0.34f, 0), Sweep(new(0.24f, 0, 0)))
        .With("Bridge/Head", mesh => mesh.Tank(default, 0.11f, 0.4f, Red),
            new(-0.16f, 0.4f, 0), Sweep(new(0, 0, 0.15f), 4))
        .With("Bridge/Head/Bit", Drill(0.26f, 0.03f), default, Spin(Vector3.UnitY, 4))
        .Emitting(Effects.Sawdust, Work);

    /// <summary>A wedge that falls between two guides.</summary>
    public static Machine Splitter(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Box(new(0, 0.3f, -Straddle), new(0.6f, 1.25f, 0.2f), paint, 0.06f);
            foreach (var side in Sides)
            {
                mesh.Slab(new(side * 0.17f, 0.4f, -0.31f), new(0.05f, 1.05f, 0.04f), Chrome);
            }
        })
        .With("Winch", Gear(0.2f, Yellow), new(0, 1.48f, -0.27f), Swing(new(0, 0, 120), 2))
        .With("Wedge", mesh =>
        {
            mesh.Box(new(0, 0.2f, -0.08f), new(0.56f, 0.2f, 0.44f), Slate, 0.04f);
            // Opened after the block is drawn, so that only the wedge is turned. The yaw lays its
            // edge along the belt; the edge falls from y = 0.8 to 0.4, just above the belt's top.
            using var along = mesh.At(0, 0, 0, yaw: 90);
            mesh.Prism(default, 0.52f, Chrome, new(0, -0.08f), new(0.11f, 0.22f), new(-0.11f, 0.22f));
        }, new(0, 0.88f, 0), Stamp(new(0, -0.4f, 0), 2))
        .Emitting(Effects.Chips, Work);

    public static Machine Engraver(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Column(1.3f, 0.5f, paint);
            mesh.Screen(new(0, 0.72f, -0.29f), 0.34f, 0.26f);
        })
        .With("Eye", mesh =>
        {
            mesh.Ball(default, 0.15f, White);
            mesh.Nozzle(new(0, -0.06f, 0), Slate);
        }, new(0, 1.02f, 0), Swing(new(10, 0, 16), 4))
        .With("Eye/Beam", mesh => mesh.Rod(default, new(0, -0.62f, 0), 0.014f, Red),
            default, material: Materials.Glowing)
        .Emitting(Effects.Sparks, Work);
}

/*
 * Builds machines as a chain: a lambda draws the fixed body, With adds a moving part under a name,
 * and Emitting sets an effect at a point. A part is drawn about its own origin, which With puts at
 * the part's rest position, so the origin must lie where the part should hinge, spin or swell. The
 * Movement given with it, from Movements, keys that part over one working cycle and ends it as it
 * began. No factory keeps any state between calls.
 */
using static CinderMill.Kits.Models.MachineParts;
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

// The machines that treat, coat, check and pack pieces.
public static partial class Machines
{
    /// <summary>
    /// The tanks throb in opposite phase because their amounts differ only in sign. At the first
    /// peak, a sixteenth of the way into the cycle, red is scaled to 1.16 in height and 0.92 across
    /// while yellow is at 0.84 and 1.08. The scaling is about the part's origin, where the tank has
    /// its foot, so neither leaves the roof.
    /// </summary>
    public static Machine PaintBooth(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Cabin(1, 1.3f, paint);
            mesh.Porthole(new(0.12f, 0.71f, 0.5f), 0.52f, 0.42f, Glass);
            mesh.Gauge(new(-0.3f, 0.75f, 0.5f), 0.1f);
        })
        .With("Red", mesh => mesh.Tank(default, 0.12f, 0.26f, Red), new(-0.18f, 1.35f, 0), Throb(0.16f, 4))
        .With("Yellow", mesh => mesh.Tank(default, 0.12f, 0.26f, Yellow), new(0.18f, 1.35f, 0), Throb(-0.16f, 4))
        .Emitting(Effects.Paint(Red), new(-0.5f, 0.9f, 0))
        .Emitting(Effects.Fumes(Red), new(0, 1.45f, 0));

    public static Machine Sprayer(Color paint, Color liquid) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Gantry(0.14f, 1.35f, paint);
            mesh.Tank(new(0.14f, 1.35f, -0.28f), 0.14f, 0.3f, liquid);
            mesh.Pipe(0.025f, liquid, new(0.14f, 1.66f, -0.28f), new(0.05f, 1.62f, 0), new(-0.06f, 1.25f, 0));
        })
        .With("Gun", mesh =>
        {
            mesh.Box(default, new(0.18f, 0.22f, 0.24f), Cream, 0.05f);
            mesh.Nozzle(default, liquid);
        }, new(-0.08f, 1.1f, 0), Sweep(new(0, 0, 0.18f), 3))
        .Emitting(Effects.Paint(liquid), new(-0.08f, 0.88f, 0));

    public static Machine Kiln(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Cabin(1.2f, 1.1f, paint);
            mesh.Porthole(new(-0.24f, 0.6f, 0.5f), 0.46f, 0.3f, Orange);
            // The dark disc is a little larger than the fan, 0.2 against 0.18, and lies 0.025
            // behind it, so the blades seem to turn in an opening and do not cut into the disc.
            mesh.Dot(new(0.3f, 0.62f, 0.505f), 0.2f, Ink, 12);
            mesh.Chimney(new(0.28f, 1.12f, -0.15f), 0.11f, 0.5f);
            mesh.Chimney(new(-0.1f, 1.12f, -0.15f), 0.08f, 0.3f);
        })
        .With("Fan", Fan(0.18f, Chrome), new(0.3f, 0.62f, 0.53f), Spin(Vector3.UnitZ, 2))
        .Emitting(Effects.Steam, new(0.28f, 1.7f, -0.15f));

    public static Machine Steamer(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(1, paint);
            mesh.RodX(new(0, 0.52f, 0), 0.4f, 0.95f, paint, 12, 0.08f);
            // Nothing is hollowed out here. The dark rod is 0.01 longer than the painted one on
            // the same axis, so its ends show in front of the shell and look like the mouths of a
            // tunnel.
            mesh.RodX(new(0, 0.52f, 0), 0.27f, 0.96f, Ink, 12);
            mesh.Pipe(0.04f, Steel, new(0.1f, 1.15f, 0), new(0.36f, 1.15f, 0.3f), new(0.36f, 0.4f, 0.45f));
        })
        .With("Boiler", mesh =>
        {
            mesh.Ball(new(0, 0.22f, 0), 0.3f, Copper, 12);
            // This flue belongs to the boiler and stretches with each throb. Its top is at 0.85 +
            // 0.62 = 1.47 at rest and about 1.53 at full swell, still below the steam, which
            // starts at 1.55.
            mesh.Chimney(new(0, 0.48f, 0), 0.06f, 0.14f);
            mesh.Gauge(new(-0.06f, 0.28f, 0.29f), 0.1f);
        }, new(0, 0.85f, 0), Throb(0.09f, 4))
        .With("Valve", SpokedWheel(0.11f, Red), new(-0.2f, 0.6f, 0.44f), Tip(new(0, 0, 270)))
        .Emitting(Effects.Steam, new(0, 1.55f, 0));

    /// <summary>Gas jets under a hood, which char or dry a piece.</summary>
    public static Machine Burner(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Box(new(0, 0.3f, -0.44f), new(0.8f, 0.9f, 0.16f), Clay, 0.04f);
            mesh.Cylinder(new(0, 1.15f, -0.1f), 0.5f, 0.3f, paint, 8, 0.03f, top: 0.14f);
            // The flue starts at 1.42 although the hood ends at 1.45, so the overlap hides the
            // joint.
            mesh.Chimney(new(0, 1.42f, -0.1f), 0.11f, 0.22f);
            mesh.RodX(new(0, 0.42f, 0.36f), 0.05f, 0.7f, Copper, 6);
        })
        .With("Bellows", mesh => mesh.Tank(default, 0.11f, 0.3f, Red), new(-0.33f, 0.34f, 0.42f), Throb(0.2f, 4))
        .Emitting(Effects.Flames, new(0.12f, 0.45f, 0.2f))
        .Emitting(Effects.Flames, new(-0.12f, 0.45f, 0.2f))
        .Emitting(Effects.Smoke, new(0, 1.72f, -0.1f));

    /// <summary>Two upright brushes, as in a car wash.</summary>
    public static Machine Polisher(Color paint)
    {
        var machine = new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Box(new(0.3f, 0.3f, -0.44f), new(0.16f, 0.85f, 0.16f), paint, 0.04f);
            mesh.Box(new(0.1f, 1.06f, 0), new(0.56f, 0.14f, 1.04f), paint, 0.06f);
            mesh.Motor(new(0.1f, 1.3f, 0), 0.13f, Cream);
        });
        // The sign in side mirrors the place, the spin and the reach. A side of 1 gives Brush2,
        // which rests at Z 0.36 and moves in to 0.28; a side of -1 gives Brush0, at -0.36, turning
        // the other way. Spin and Reach can be added because one turns the part and the other
        // moves it.
        foreach (var side in Sides)
        {
            machine = machine.With($"Brush{side + 1}", mesh =>
            {
                mesh.Cylinder(default, 0.03f, 0.72f, Steel, 6, 0);
                for (var tuft = 0; tuft < 4; tuft++)
                {
                    // The pitch lays the star flat round the shaft. The scope ends with each pass,
                    // so the heights 0.12, 0.25, 0.38 and 0.51 and the yaws 0, 22, 44 and 66 are
                    // set from the part's origin and do not add up.
                    using var level = mesh.At(0, 0.12f + tuft * 0.13f, 0, yaw: tuft * 22, pitch: 90);
                    mesh.Star(default, 0.19f, 0.12f, tuft % 2 == 0 ? White : Pink, 7, 0.7f);
                }
            }, new(0, 0.36f, side * 0.36f), Spin(Vector3.UnitY * side, 2) + Reach(new(0, 0, side * -0.08f)));
        }

        return machine.Emitting(Effects.Hammering, Work);
    }

    public static Machine Scanner(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Rod(new(0.38f, 0.3f, -0.45f), new(0.38f, 1.1f, -0.45f), 0.03f, Slate);
            mesh.Screen(new(0.3f, 1.25f, -0.42f), 0.46f, 0.34f);
        })
        .With("Arch", mesh =>
        {
            // The hoops are drawn round Z, so this turns the whole arch to face X, the axis that
            // it sweeps along. The housing turns too, and its 0.24 side ends up along Z.
            using var across = mesh.At(0, 0, 0, yaw: 90);
            mesh.HoopZ(default, 0.43f, 0.085f, White, 14);
            mesh.HoopZ(default, 0.36f, 0.04f, Green, 14);
            mesh.Box(new(0, 0.42f, 0), new(0.24f, 0.14f, 0.2f), paint, 0.04f);
        }, new(0, 0.56f, 0), Sweep(new(0.26f, 0, 0), 2))
        .Emitting(Effects.Scan, Work);

    /// <summary>A roll of film that circles the piece.</summary>
    public static Machine Wrapper(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Box(new(0, 0, -0.58f), new(0.26f, 1.5f, 0.18f), paint, 0.05f);
            mesh.Box(new(0, 1.36f, -0.26f), new(0.28f, 0.18f, 0.84f), paint, 0.06f);
            mesh.Beacon(new(0, 1.54f, 0), Blue);
        })
        .With("Arm", mesh =>
        {
            // The origin is on the machine's upright axis, so the spin carries the roll round the
            // piece. The gaps are narrow: the roll reaches out to 0.4 + 0.08 = 0.48 and the post's
            // face is at 0.49, while the arm's top is at 1.35 and the beam above starts at 1.36.
            // Check both before resizing anything.
            mesh.Box(new(0, -0.08f, 0.2f), new(0.1f, 0.1f, 0.54f), Yellow);
            mesh.Cylinder(new(0, -0.6f, 0.4f), 0.02f, 0.55f, Slate, 5, 0);
            mesh.Cylinder(new(0, -0.62f, 0.4f), 0.08f, 0.38f, Glass, 8);
        }, new(0, 1.33f, 0), Spin(Vector3.UnitY, 1.5f))
        .Emitting(Effects.Glitter, Work);

    /// <summary>A hopper that pours into the piece: stuffing, sealant or fittings.</summary>
    public static Machine Filler(Color paint, Color contents) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            foreach (var corner in Corners)
            {
                mesh.Beam(
                    corner * 0.38f + new Vector3(0, 0.3f, 0), corner * 0.25f + new Vector3(0, 1.35f, 0), 0.06f, Slate);
            }
        })
        .With("Hopper", mesh => mesh.Hopper(new(0, -0.4f, 0), 0.42f, paint, contents),
            new(0, 1.32f, 0), Swing(new(3, 0, 4), 8))
        .Emitting(Effects.Paint(contents), new(0, 0.92f, 0));

    public static Machine Stamper(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.6f, paint);
            mesh.Box(new(0, 0.3f, -0.44f), new(0.2f, 0.9f, 0.18f), paint, 0.05f);
            mesh.Beam(new(0, 1.1f, -0.44f), new(0, 1.1f, 0.08f), 0.13f, paint);
        })
        .With("Stamp", mesh =>
        {
            // Ram returns a model, so it is called at once on this mesh to keep ram and knob in
            // one part. From its rest at 0.86 the part rises to 0.899, drops to 0.6 and returns,
            // twice a cycle.
            Ram(new(0.34f, 0.12f, 0.34f), 0.5f, DarkWood)(mesh);
            mesh.Ball(new(0, 0.66f, 0), 0.13f, Red);
        }, new(0, 0.86f, 0), Stamp(new(0, -0.26f, 0), 2))
        .With("Reel", SpokedWheel(0.17f, Cream).Placed(yaw: 90), new(-0.15f, 0.8f, -0.44f), Spin(Vector3.UnitX, 0.5f))
        .Emitting(Effects.Hammering, Work);
}

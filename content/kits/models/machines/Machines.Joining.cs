/*
 * Builds machines whose moving parts must keep in step with each other or with a fixed frame. Each
 * factory draws the frame in a lambda and chains With, which names a part, places its origin and
 * gives it a Movement over one working cycle. A name with a slash, such as Waist/Upper, hangs the
 * part from the one before the slash, so its position is local to that parent and it moves along
 * with it. Hinges and gaps are plain numbers repeated in frame and parts, so changing one can mean
 * changing others.
 */
using static CinderMill.Kits.Models.MachineParts;
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

// The machines that move, shape and join pieces.
public static partial class Machines
{
    /// <summary>
    /// The grab's rod is long enough to stay in the trolley. At rest it runs from 1.05 to 1.43; at
    /// the bottom of the stamp, 0.28 lower, its top is at 1.15, just above the trolley's underside
    /// at 1.12. The trolley throbs about that underside, which therefore stays put.
    /// </summary>
    public static Machine Loader(Color paint) =>
        new Machine(mesh => mesh.Gantry(0, 1.38f, paint))
        .With("Trolley", mesh =>
        {
            mesh.Box(default, new(0.38f, 0.33f, 0.36f), Yellow, 0.07f);
            mesh.Beacon(new(0, 0.33f, 0), Red);
        }, new(0, 1.12f, 0), Throb(0.06f, 2))
        .With("Grab", mesh =>
        {
            mesh.Cylinder(default, 0.035f, 0.38f, Ink, 6, 0);
            Gripper(mesh);
        }, new(0, 1.05f, 0), Stamp(new(0, -0.28f, 0)));

    /// <summary>
    /// Each joint rests at or close to the end of the link before it, so a link's end and the next
    /// part's position must change together. The three tips turn about X with the same timing and
    /// add up to 16 + 14 - 30 = 0, which keeps the hand level while the arm leans.
    /// </summary>
    public static Machine RobotArm(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Box(new(0, 0, -0.62f), new(0.56f, 0.1f, 0.56f), Slate);
            mesh.Cylinder(new(0, 0.1f, -0.62f), 0.22f, 0.3f, paint, bevel: 0.04f);
        })
        .With("Waist", mesh => mesh.Dome(default, 0.2f, Cream), new(0, 0.4f, -0.62f), Swing(new(0, 35, 0)))
        .With("Waist/Upper", Link(new(0, 0.68f, 0.05f), 0.17f, paint), new(0, 0.16f, 0), Tip(new(16, 0, 0)))
        .With("Waist/Upper/Fore", Link(new(0, -0.06f, 0.52f), 0.13f, paint), new(0, 0.68f, 0.05f), Tip(new(14, 0, 0)))
        .With("Waist/Upper/Fore/Hand", Gripper, new(0, -0.08f, 0.52f), Tip(new(-30, 0, 0)));

    public static Machine Press(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            foreach (var corner in Corners)
            {
                // The columns end at 1.25, inside the head that starts at 1.2. They also stand
                // within the ram's 0.78 by 0.9 plate, at 0.34 and 0.4 from the middle, so the
                // plate seems to slide on them.
                mesh.Cylinder(
                    corner * new Vector3(0.34f, 0, 0.4f) + new Vector3(0, 0.3f, 0), 0.05f, 0.95f, Chrome, 6, 0);
            }

            mesh.Box(new(0, 1.2f, 0), new(0.88f, 0.22f, 1), paint, 0.07f);
            mesh.Tank(new(0, 1.38f, 0), 0.2f, 0.28f, Steel);
            mesh.Gauge(new(0.2f, 1.32f, 0.51f), 0.1f);
        })
        .With("Ram", Ram(new(0.78f, 0.16f, 0.9f), 0.55f, Yellow), new(0, 0.85f, 0), Stamp(new(0, -0.36f, 0)))
        .Emitting(Effects.Steam, new(0, 1.65f, 0));

    /// <summary>Two mallets that beat in turn.</summary>
    public static Machine TripHammer(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            mesh.Box(new(0, 0.3f, -0.45f), new(0.78f, 0.5f, 0.2f), paint, 0.06f);
            // This shaft is the hinge line: both mallets and the cam have their origins at the
            // same height and depth, 0.86 and -0.45. The mallets swing by 24 and -24 degrees, so
            // one falls while the other rises.
            mesh.RodX(new(0, 0.86f, -0.45f), 0.04f, 0.95f, Chrome, 6);
        })
        .With("Left", Mallet, new(0.18f, 0.86f, -0.45f), Swing(new(24, 0, 0), 4))
        .With("Right", Mallet, new(-0.18f, 0.86f, -0.45f), Swing(new(-24, 0, 0), 4))
        .With("Cam", Gear(0.22f, Copper).Placed(yaw: 90), new(-0.46f, 0.86f, -0.45f), Spin(Vector3.UnitX, 1))
        .Emitting(Effects.Hammering, Work);

    public static Machine Nailer(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.7f, paint);
            mesh.Column(1.25f, 0.46f, paint);
            mesh.Hopper(new(0, 1.28f, -0.25f), 0.2f, Yellow, Chrome);
            mesh.Pipe(0.025f, Red, new(-0.24f, 1.12f, 0), new(-0.36f, 0.9f, -0.2f), new(-0.2f, 0.5f, -Straddle));
        })
        .With("Guns", mesh =>
        {
            // Bar, rod and nozzles are one part, so both guns strike together. A beat is a fifth
            // of the cycle, in which the part goes from 0.9 up to 0.927, down to 0.72 and back.
            mesh.Box(default, new(0.44f, 0.1f, 0.18f), Slate, 0.03f);
            mesh.Cylinder(default, 0.05f, 0.32f, Chrome, 6, 0);
            mesh.Nozzle(new(0.14f, 0, 0), Red);
            mesh.Nozzle(new(-0.14f, 0, 0), Red);
        }, new(0, 0.9f, 0), Stamp(new(0, -0.18f, 0), 5))
        .Emitting(Effects.Sparks, Work);

    public static Machine Gluer(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Box(new(0, 0.3f, -Straddle), new(0.6f, 0.4f, 0.24f), paint, 0.05f);
            // The pipe ends at 1.02, a little below the tip's hinge at 1.06, so the joint stays
            // covered while the tip swings.
            mesh.Pipe(0.04f, Steel, new(0, 1.2f, -Straddle), new(0, 1.36f, -0.3f), new(0, 1.3f, 0), new(0, 1.02f, 0));
        })
        .With("Bottle", mesh =>
        {
            mesh.Turned(default, White, 10, new(0.22f, 0), new(0.24f, 0.1f), new(0.24f, 0.34f), new(0.08f, 0.48f));
            // The label's radius is 0.246 against the bottle's 0.24, so it lies just outside the
            // wall. It runs from 0.13 to 0.3, within the straight stretch between 0.1 and 0.34,
            // and has the same ten sides so that the flats match.
            mesh.Cylinder(new(0, 0.13f, 0), 0.246f, 0.17f, paint, 10, 0);
            mesh.Cone(new(0, 0.46f, 0), 0.1f, 0.16f, Orange);
        }, new(0, 0.7f, -Straddle), Throb(0.1f))
        .With("Tip", mesh => mesh.Nozzle(new(0, -0.06f, 0), Orange), new(0, 1.06f, 0), Swing(new(0, 0, 28), 3))
        .Emitting(Effects.Paint(White), new(0, 0.8f, 0));

    /// <summary>Two jaws that squeeze the piece from the sides.</summary>
    public static Machine Clamp(Color paint)
    {
        var machine = new Machine(mesh =>
        {
            mesh.Plinth(0.9f, paint);
            foreach (var side in Sides)
            {
                mesh.Box(new(0, 0.3f, side * 0.47f), new(0.5f, 0.46f, 0.13f), paint, 0.05f);
            }

            mesh.Beacon(new(0, 0.76f, -0.47f), Orange);
        });
        foreach (var side in Sides)
        {
            // Each pass has its own side, so the lambda draws the right jaw whenever it runs. The
            // result of With is assigned back so that the next call adds to it.
            machine = machine.With($"Jaw{side + 1}", mesh =>
            {
                mesh.Box(new(0, -0.17f, 0), new(0.74f, 0.34f, 0.08f), Yellow, 0.03f);
                // The rod points outwards from the jaw and must not leave its housing, which spans
                // 0.405 to 0.535. With the jaw open it covers 0.34 to 0.6; closed, 0.14 further
                // in, it ends at 0.46, still inside.
                mesh.RodZ(new(0, 0, side * 0.13f), 0.05f, 0.26f, Chrome, 6);
            }, new(0, 0.57f, side * 0.34f), Reach(new(0, 0, side * -0.14f)));
        }

        // Tip has the same key times as the jaws' Reach, so the screw winds one and a half turns
        // while they close, stands still while they hold and unwinds as they open.
        return machine.With("Screw", SpokedWheel(0.17f, Red), new(0, 0.57f, 0.6f), Tip(new(0, 0, 540)));
    }

    /// <summary>Three rollers that curve a stave or a hoop.</summary>
    public static Machine Bender(Color paint) =>
        new Machine(mesh =>
        {
            // The lower rollers turn twice as fast as the top one because they are smaller: 0.09 x
            // 2 = 0.18 against 0.16 x 1, so the surfaces run at nearly the same speed. The top one
            // comes down from 0.84 to 0.64, between the other two, which is what bends the piece.
            mesh.Plinth(1, paint);
            mesh.Prism(new(0, 0.3f, -0.4f), 0.2f, paint, new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.36f),
                new(0.16f, 0.95f), new(-0.16f, 0.95f), new(-0.5f, 0.36f));
            mesh.Gauge(new(0, 1.12f, -0.28f), 0.09f);
        })
        .With(
            "Top", Drum(0.16f, 0.6f, Copper, Cream), new(0, 0.84f, 0), Spin(Vector3.UnitZ, 1) + Reach(new(0, -0.2f, 0)))
        .With("In", Drum(0.09f, 0.6f, Steel, Slate), new(0.34f, 0.62f, 0), Spin(Vector3.UnitZ, 2))
        .With("Out", Drum(0.09f, 0.6f, Steel, Slate), new(-0.34f, 0.62f, 0), Spin(Vector3.UnitZ, 2));

    /// <summary>A ring that comes down round an upright piece, to drive hoops home.</summary>
    public static Machine HoopDriver(Color paint) =>
        new Machine(mesh =>
        {
            mesh.Plinth(0.8f, paint);
            mesh.Cylinder(new(0, 0.3f, -0.45f), 0.11f, 1.3f, paint, 8, 0.03f);
            mesh.Beacon(new(0, 1.6f, -0.45f), Yellow);
        })
        .With("Carriage", mesh =>
        {
            // The block wraps the post and stays on it through the whole stroke. Its top gets to
            // 1.435 when the carriage draws back and its foot to 0.6 when it is down, while the
            // post runs from 0.3 to 1.6.
            mesh.Box(new(0, -0.1f, -0.43f), new(0.32f, 0.26f, 0.3f), Cream, 0.05f);
            mesh.Hoop(default, 0.3f, 0.055f, paint);
        }, new(0, 1.2f, 0), Stamp(new(0, -0.5f, 0), 2))
        .With("Carriage/Fingers", mesh =>
        {
            foreach (var corner in Corners)
            {
                // The fingers are a child part so that they ride down with the carriage but spin
                // alone; in the carriage itself they would take the block round with them.
                mesh.Slab(corner * 0.2f - new Vector3(0, 0.16f, 0), new(0.07f, 0.24f, 0.07f), Steel);
            }
        }, default, Spin(Vector3.UnitY, 0.5f))
        .Emitting(Effects.Sparks, new(0, 0.7f, 0.25f));

    public static Machine Stitcher(Color paint) =>
        new Machine(mesh =>
        {
            // The needle sweeps 0.09 each way about its rest at 1, so its point, 0.42 lower, moves
            // between 0.49 and 0.67. The wheel is drawn facing Z and is placed with a yaw of 90 so
            // that its spin about X turns it on its axle.
            mesh.Plinth(0.8f, paint);
            mesh.Column(1.15f, 0.34f, paint);
            mesh.Turned(
                new(0, 1.2f, -0.3f), Pink, 8, new(0.12f, 0), new(0.09f, 0.03f), new(0.09f, 0.22f), new(0.12f, 0.25f));
            mesh.Pipe(0.01f, Pink, new(0, 1.35f, -0.22f), new(0, 1.3f, 0.2f), new(0, 0.85f, 0.1f));
        })
        .With("Needle", mesh => mesh.Rod(default, new(0, -0.42f, 0), 0.04f, Chrome, tip: 0.006f), new(0, 1, 0.06f),
            Sweep(new(0, 0.09f, 0), 10))
        .With("Wheel", SpokedWheel(0.19f, Gold).Placed(yaw: 90), new(-0.24f, 0.95f, -0.36f), Spin(Vector3.UnitX, 3))
        .Emitting(Effects.Fluff, Work);

    private static void Mallet(MeshBuilder mesh)
    {
        // The origin is the hinge and the head lies 0.46 in front of it. With the hinge at Z -0.45
        // that puts the head almost over the machine's middle.
        var head = new Vector3(0, 0.06f, 0.46f);
        Link(head, 0.07f, DarkWood)(mesh);
        mesh.Cylinder(head - new Vector3(0, 0.2f, 0), 0.11f, 0.32f, Steel, 8, 0.03f);
    }
}

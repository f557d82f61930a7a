/*
 * Builds the loader as a tree of nodes and gives it an animator with one clip for grabbing and one
 * for dropping. Add hangs the boom on the chassis, the claw on the boom, and the grip and both
 * jaws on the claw, so a turn of the boom carries the rest along. The clips find these nodes by
 * path, so the names given in Add must match the path constants.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>The tracked loader that carries logs from the yard to the first room. It faces +z.</summary>
public static class ClawCar
{
    /// <summary>Reaches down and has the logs in its jaws after 1 s; back up after 2 s.</summary>
    public const string GrabState = "kai";

    /// <summary>Lets go, in half a second.</summary>
    public const string DropState = "guan";

    /// <summary>The node inside the jaws that carried logs go below. They lie along its x.</summary>
    public const string Grip = $"{Claw}/Grip";

    private const string Boom = "Boom";
    private const string Claw = $"{Boom}/Claw";

    /// <summary>
    /// Both joints are in the boom's own space, with its pivot as origin. Wrist also places the
    /// claw's node, so the arm and the claw move together when it changes.
    /// </summary>
    private static readonly Vector3 Elbow = new(0, 1.05f, 0.53f);
    private static readonly Vector3 Wrist = new(0, 0.86f, 1.23f);

    public static Animator Add(Node parent, string name, Color paint, Vector3 at = default, float yaw = 0)
    {
        var car = parent.AddModel(name, Chassis(paint), at, yaw).Seated();
        var claw = car.AddModel(Boom, Arm, new(0, 0.54f, 0.33f)).AddModel("Claw", Swivel, Wrist);
        // Lies 0.32 below the jaws' hinges, in the hollow between them.
        claw.AddChild("Grip", new(0, -0.56f, 0));
        claw.AddModel("Front", Jaw, new(0, -0.24f, 0));
        claw.AddModel("Back", Jaw, new(0, -0.24f, 0), yaw: 180);

        // The jaws open to 40 degrees while the boom rises a little, shut between 0.85 and 1.03 s
        // at the bottom, and stay shut on the way up. Both clips start and end at rest, so either
        // can follow the other without a jump.
        var grab = Clip((0, 0, 0), (0.35f, -6, 40), (0.85f, 17, 40), (1.03f, 18, 0), (1.25f, 17, 0), (1.9f, 0, 0));
        var drop = Clip((0, 0, 0), (0.12f, 6, 42), (0.4f, -4, 42), (0.8f, 0, 0));
        return car.Add(new Animator { Graph = new() { States = [new(GrabState, grab), new(DropState, drop)] } });
    }

    /// <summary>
    /// Each key sets the boom, the claw and both jaws at one time. The back jaw repeats its yaw of
    /// 180 in each key, as its node was placed with that heading.
    /// </summary>
    private static AnimationClip Clip(params (float Time, float Dip, float Gape)[] keys)
    {
        var clip = new ClipBuilder();
        foreach (var (time, dip, gape) in keys)
        {
            // The claw turns back by as much as the boom dips, so that it hangs straight.
            clip.Turn(Boom, time, new(dip, 0, 0)).Turn(Claw, time, new(-dip, 0, 0))
                .Turn($"{Claw}/Front", time, new(-gape, 0, 0)).Turn($"{Claw}/Back", time, new(-gape, 180, 0));
        }

        return clip.Build();
    }

    private static Model Chassis(Color paint) => mesh =>
    {
        // Parts are laid out with their length along x; this turns +x to +z until the lambda ends.
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        foreach (var side in Sides)
        {
            mesh.Box(new(0, 0, side * 0.35f), new(1.15f, 0.3f, 0.25f), Ink, 0.12f);
            for (var roller = -1; roller <= 1; roller++)
            {
                mesh.RodZ(new(roller * 0.33f, 0.15f, side * 0.35f), 0.09f, 0.28f, Steel, 8);
            }
        }

        mesh.Box(new(-0.06f, 0.29f, 0), new(1.02f, 0.33f, 0.81f), paint, 0.085f);
        mesh.Box(new(-0.09f, 0.58f, 0), new(0.63f, 0.53f, 0.66f), paint, 0.085f);
        // One pane is wider than the cab and the next longer, each by 0.01 a side, so glass shows
        // on all four sides and the corners stay painted.
        mesh.Box(new(-0.09f, 0.72f, 0), new(0.45f, 0.27f, 0.68f), Glass);
        mesh.Box(new(-0.09f, 0.72f, 0), new(0.65f, 0.27f, 0.48f), Glass);
        mesh.Box(new(-0.09f, 1.08f, 0), new(0.67f, 0.07f, 0.7f), Cream, 0.03f);
    };

    private static void Arm(MeshBuilder mesh)
    {
        mesh.Beam(Vector3.Zero, Elbow, 0.18f, Yellow);
        mesh.Beam(Elbow, Wrist, 0.145f, Yellow);
        mesh.RodX(Elbow, 0.125f, 0.24f, Ink, bevel: 0.02f);
        // Spans the inside of the elbow like a ram, from the lower beam to the middle of the upper
        // one.
        mesh.Rod(Elbow * 0.45f, Vector3.Lerp(Elbow, Wrist, 0.5f), 0.035f, Chrome);
    }

    private static void Swivel(MeshBuilder mesh)
    {
        mesh.RodX(Vector3.Zero, 0.09f, 0.2f, Ink, 8);
        mesh.Cylinder(new(0, -0.22f, 0), 0.055f, 0.22f, Ink, 8, 0);
        mesh.Box(new(0, -0.3f, 0), new(0.34f, 0.11f, 0.16f), Slate, 0.03f);
    }

    /// <summary>
    /// Drawn once for both jaws. The tips curl in to 0.05 from the middle, so two closed jaws leave
    /// a gap of 0.1.
    /// </summary>
    private static void Jaw(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            var x = side * 0.12f;
            mesh.Beam(new(x, 0, 0), new(x, -0.18f, 0.29f), 0.065f, Slate);
            mesh.Beam(new(x, -0.15f, 0.28f), new(x, -0.46f, 0.27f), 0.065f, Slate);
            mesh.Rod(new(x, -0.43f, 0.28f), new(x, -0.62f, 0.05f), 0.042f, Steel, 4, tip: 0.01f);
        }
    }
}

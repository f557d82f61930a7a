/*
 * Makes models of vehicles, each a function that draws its parts into a MeshBuilder when its mesh
 * is built. Each one first opens a placement that turns +x to +z and lasts to the end of the
 * lambda, so in the part lists x is length, y is height and z is width. The public points for
 * seats, loads and hitch are in the finished vehicle's space instead, where length is z. They
 * repeat heights and places from the part lists, so both have to change together.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Things on wheels, without driver or load. They face +z; their parts are laid out along x.</summary>
public static class Vehicles
{
    /// <summary>Where a figure in <see cref="FigureStates.Drive"/> goes, at <see cref="DriverScale"/>.</summary>
    public static readonly Vector3 ForkliftSeat = new(0, 0.14f, -0.02f);
    /// <summary>
    /// The z of -0.25 matches x in the part list, where the seat's cushion reaches from -0.48 to
    /// -0.12.
    /// </summary>
    public static readonly Vector3 TractorSeat = new(0, 0.3f, -0.25f);

    /// <summary>The middle of the top of the forks, which take about 0.55 by 0.5.</summary>
    public static readonly Vector3 ForkliftLoad = new(0, 0.135f, 0.74f);

    /// <summary>The middle of the cart's deck, which takes about 0.55 by 0.85.</summary>
    public static readonly Vector3 CartLoad = new(0, 0.25f, 0.03f);

    /// <summary>Where a figure in <see cref="FigureStates.Push"/> goes.</summary>
    public static readonly Vector3 CartPusher = new(0, 0, -0.74f);

    /// <summary>Where a tool is hinged to the tractor's nose.</summary>
    public static readonly Vector3 TractorHitch = new(0, 0.35f, 0.6f);

    /// <summary>
    /// Scale for the figure's node; the seat points are meant for a figure of this size.
    /// </summary>
    public const float DriverScale = 0.92f;

    public static Model Forklift(Color paint) => mesh =>
    {
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        mesh.Box(new(-0.03f, 0.12f, 0), new(0.86f, 0.28f, 0.56f), paint, 0.07f);
        mesh.Box(new(-0.38f, 0.13f, 0), new(0.28f, 0.42f, 0.59f), Orange, 0.09f);
        mesh.Box(new(-0.22f, 0.38f, 0), new(0.09f, 0.3f, 0.34f), Ink, 0.035f);
        mesh.Box(new(0.3f, 0.38f, 0), new(0.11f, 0.14f, 0.32f), Ink, 0.03f);
        // Ties the tops of the two mast posts, which end at 0.7, just inside this bar.
        mesh.Box(new(0.45f, 0.68f, 0), new(0.07f, 0.06f, 0.42f), Slate);
        mesh.Ball(new(-0.42f, 0.59f, 0.18f), 0.055f, Red, 8);
        foreach (var side in Sides)
        {
            Wheel(mesh, 0.22f, side * 0.28f, 0.17f);
            Wheel(mesh, -0.3f, side * 0.29f, 0.15f);
            mesh.Box(new(0.45f, 0.06f, side * 0.17f), new(0.06f, 0.64f, 0.06f), Slate);
            // The forks' top is at 0.1 + 0.035 = 0.135, the height of ForkliftLoad.
            mesh.Box(new(0.72f, 0.1f, side * 0.17f), new(0.52f, 0.035f, 0.08f), Steel, 0.01f);
        }
    };

    public static Model SalesCart(Color paint) => mesh =>
    {
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        // The deck's top is at 0.17 + 0.08 = 0.25, the height of CartLoad.
        mesh.Box(new(0, 0.17f, 0), new(0.95f, 0.08f, 0.56f), paint, 0.03f);
        // The push bar runs across the tops of the posts, at 0.22 + 0.36 = 0.58.
        mesh.RodZ(new(-0.46f, 0.58f, 0), 0.03f, 0.54f, Ink, 8);
        foreach (var side in Sides)
        {
            Wheel(mesh, 0.3f, side * 0.26f, 0.1f);
            Wheel(mesh, -0.3f, side * 0.26f, 0.1f);
            mesh.Box(new(-0.45f, 0.22f, side * 0.23f), new(0.045f, 0.36f, 0.045f), Steel, 0.01f);
        }
    };

    public static Model LogTruck(Color paint) => mesh =>
    {
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        mesh.Box(new(-0.06f, 0.25f, 0), new(3.3f, 0.15f, 0.84f), Ink);
        // The bed's top is at 0.48 + 0.11 = 0.59, where TruckLoad puts the logs.
        mesh.Box(new(-0.6f, 0.48f, 0), new(2.2f, 0.11f, 1.17f), Slate, 0.035f);
        // Has no placement of its own, so it must be called while the lengthwise one is open.
        TruckCab(mesh, paint);
        foreach (var side in Sides)
        {
            Wheel(mesh, 1.41f, side * 0.51f, 0.27f);
            Wheel(mesh, -0.66f, side * 0.51f, 0.25f);
            Wheel(mesh, -1.24f, side * 0.51f, 0.25f);
            mesh.RodX(new(0.16f, 0.33f, side * 0.48f), 0.13f, 0.48f, Steel, bevel: 0.03f);
            for (var stake = 0; stake < 3; stake++)
            {
                // The stakes stand at x 0.18, -0.6 and -1.38, evenly about the bed's middle at
                // -0.6.
                mesh.Box(new(0.18f - stake * 0.78f, 0.54f, side * 0.57f), new(0.08f, 0.62f, 0.07f), Yellow);
            }
        }
    };

    /// <summary>The logs on a truck's bed, in the truck's own space.</summary>
    public static Model TruckLoad(Color bark) => mesh =>
    {
        // The move comes after the turn, so -0.66 is already along the truck's z.
        using var onBed = mesh.At(0, 0.59f, -0.66f, yaw: -90);
        Cargo.LogStack(mesh, 0.178f, 2.1f, bark);
    };

    public static Model Tractor(Color paint) => mesh =>
    {
        using var lengthwise = mesh.At(0, 0, 0, yaw: -90);
        mesh.Box(new(0, 0.16f, 0), new(1.1f, 0.2f, 0.42f), Slate, 0.04f);
        mesh.Box(new(0.28f, 0.3f, 0), new(0.58f, 0.33f, 0.42f), paint, 0.08f);
        // Half sunk into the bonnet's front at 0.57, so only 0.01 stands out.
        mesh.Slab(new(0.57f, 0.38f, 0), new(0.02f, 0.16f, 0.24f), Cream);
        mesh.Box(new(-0.3f, 0.34f, 0), new(0.36f, 0.2f, 0.4f), Ink, 0.04f);
        mesh.Box(new(-0.47f, 0.5f, 0), new(0.08f, 0.3f, 0.36f), Ink, 0.03f);
        mesh.Cylinder(new(0.4f, 0.6f, -0.12f), 0.035f, 0.32f, Steel, 6, 0);
        mesh.Rod(new(0.1f, 0.6f, 0), new(0, 0.76f, 0), 0.02f, Ink);
        mesh.Hoop(new(0, 0.77f, 0), 0.1f, 0.02f, Ink, 8);
        foreach (var side in Sides)
        {
            Wheel(mesh, -0.3f, side * 0.33f, 0.27f);
            Wheel(mesh, 0.38f, side * 0.27f, 0.16f);
            // The mudguard starts at 0.54, the top of a rear wheel of radius 0.27.
            mesh.Box(new(-0.3f, 0.54f, side * 0.33f), new(0.46f, 0.06f, 0.24f), paint);
        }
    };

    /// <summary>A wheel on the ground, with its axle along z.</summary>
    public static void Wheel(MeshBuilder mesh, float x, float z, float radius)
    {
        // The hub is one radius up, so the tyre touches y = 0 whatever its size.
        var hub = new Vector3(x, radius, z);
        mesh.RodZ(hub, radius, radius * 0.8f, Ink, 12, radius * 0.2f);
        // Tyre, rim and hub cap share one centre, and each is narrower but longer than the one
        // before. At radius 0.2 they are 0.16, 0.18 and 0.2 long, so each shows 0.01 beyond the
        // last on both sides.
        mesh.RodZ(hub, radius * 0.55f, radius * 0.9f, Cream, 8);
        mesh.RodZ(hub, radius * 0.2f, radius, Slate, 6);
    }

    /// <summary>
    /// Glass, stripe and grille are boxes that pass through the painted ones and stand out by 0.02
    /// or less. Faces at exactly the same depth would flicker, so keep such a margin when resizing
    /// the cab.
    /// </summary>
    private static void TruckCab(MeshBuilder mesh, Color paint)
    {
        mesh.Box(new(0.99f, 0.33f, 0), new(0.84f, 1.05f, 1.14f), paint, 0.13f);
        mesh.Box(new(1.53f, 0.33f, 0), new(0.66f, 0.55f, 1), paint, 0.12f);
        mesh.Box(new(0.99f, 1.34f, 0), new(0.72f, 0.08f, 1), Cream, 0.035f);
        mesh.Box(new(1.39f, 0.91f, 0), new(0.06f, 0.33f, 0.87f), Glass);
        mesh.Box(new(1.01f, 0.89f, 0), new(0.5f, 0.35f, 1.16f), Glass);
        // Sticks out 0.006 a side from a cab 1.14 wide, a little less than the side windows.
        mesh.Box(new(0.99f, 0.66f, 0), new(0.6f, 0.085f, 1.152f), Cream, 0);
        mesh.Box(new(1.85f, 0.46f, 0), new(0.06f, 0.31f, 0.48f), Steel);
        mesh.Box(new(1.86f, 0.25f, 0), new(0.17f, 0.16f, 1.14f), Steel, 0.055f);
        for (var bar = 0; bar < 3; bar++)
        {
            // Three bars at heights 0.52, 0.6 and 0.68, reaching 0.01 in front of the grille.
            mesh.Box(new(1.88f, 0.52f + bar * 0.08f, 0), new(0.02f, 0.03f, 0.37f), Slate, 0);
        }

        foreach (var side in Sides)
        {
            mesh.RodX(new(1.85f, 0.61f, side * 0.35f), 0.085f, 0.07f, Lamplight, 10, 0.015f);
            // The pipes stand just behind the cab's back wall at x 0.57 and end at 1.59, above the
            // roof at 1.42.
            mesh.Cylinder(new(0.52f, 0.54f, side * 0.48f), 0.048f, 1.05f, Steel, 8);
            mesh.Box(new(1.32f, 0.9f, side * 0.61f), new(0.05f, 0.17f, 0.1f), Ink);
            mesh.Box(new(1.2f, 1.41f, side * 0.27f), new(0.085f, 0.055f, 0.13f), Orange);
        }
    }
}

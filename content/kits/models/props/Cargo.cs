/*
 * Builds timber, pallets, cartons and a chair from simple solids, drawn into the MeshBuilder the
 * caller passes in. Single logs and stacks all end in Log, and LogPile reaches it through
 * LogStack. BoardPile and Cartons draw Pallet first and then load its top, at y = 0.1. Nothing is
 * kept between calls. A box's y is its underside, while a log's is its axis.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What the mill handles. Long things lie along x.</summary>
public static class Cargo
{
    public static void Log(MeshBuilder mesh, Vector3 centre, float radius, float length, Color bark)
    {
        mesh.Faceted(0, trunk => trunk.RodX(centre, radius, length, bark, 9, 0.015f));
        // From here each rod is thinner but 0.01 longer than the last, so it stands 0.005 proud at
        // both ends and the rings show without sharing a plane.
        mesh.RodX(centre, radius * 0.8f, length + 0.01f, PaleWood, 9);
        mesh.RodX(centre, radius * 0.48f, length + 0.02f, Timber, 9);
        mesh.RodX(centre, radius * 0.26f, length + 0.03f, PaleWood, 6);
    }

    public static void RoughLog(MeshBuilder mesh) => Log(mesh, new(0, 0.14f, 0), 0.145f, 0.7f, Bark);

    public static void PeeledLog(MeshBuilder mesh) => Log(mesh, new(0, 0.13f, 0), 0.13f, 0.66f, Timber);

    public static void Billet(MeshBuilder mesh) => Log(mesh, new(0, 0.13f, 0), 0.13f, 0.4f, Timber);

    public static void Boards(MeshBuilder mesh)
    {
        mesh.Box(new(-0.02f, 0, -0.1f), new(0.55f, 0.06f, 0.17f), PaleWood, 0.015f);
        mesh.Box(new(0.02f, 0, 0.1f), new(0.55f, 0.06f, 0.17f), Timber, 0.015f);
    }

    /// <summary>Six logs in a pyramid.</summary>
    public static void LogStack(MeshBuilder mesh, float radius, float length, Color? bark = null)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                // Gives -1, 1, 0, then 0, -1, then 1, so neighbours in a layer differ in offset
                // and shade, the same way on each call.
                var variation = (i * 2 + layer) % 3 - 1;
                // In radii, z is -2, 0, 2, then -1, 1, then 0, so each upper log lies over a gap.
                // A layer step of 1.68 is just under the 1.73 at which round logs would only
                // touch.
                var centre = new Vector3(variation * 0.2f, 0.95f + layer * 1.68f, i * 2 + layer - 2) * radius;
                Log(mesh, centre, radius, length, (bark ?? Bark).Shade(1.03f + variation * 0.1f));
            }
        }
    }

    public static void LogPile(MeshBuilder mesh)
    {
        foreach (var end in Sides)
        {
            mesh.Box(new(end * 0.32f, 0, 0), new(0.1f, 0.07f, 1.1f), Slate);
            foreach (var side in Sides)
            {
                mesh.Box(new(end * 0.32f, 0, side * 0.54f), new(0.08f, 0.5f, 0.08f), Slate);
            }
        }

        using (mesh.At(0, 0.07f, 0))
        {
            // The outer logs reach z = 0.33 + 0.165 = 0.495, just inside the posts' faces at 0.5,
            // so a larger radius would cut into the posts.
            LogStack(mesh, 0.165f, 1.05f);
        }
    }

    public static void Pallet(MeshBuilder mesh)
    {
        for (var i = -1; i <= 1; i++)
        {
            mesh.Box(new(i * 0.32f, 0, 0), new(0.1f, 0.07f, 0.66f), DarkWood.Shade(0.85f), 0);
            mesh.Box(new(0, 0.07f, i * 0.25f), new(0.8f, 0.03f, 0.18f), DarkWood, 0);
        }
    }

    public static void BoardPile(MeshBuilder mesh)
    {
        Pallet(mesh);
        for (var i = 0; i < 17; i++)
        {
            // Seventeen boards fill five layers of three and leave the last lane of the sixth
            // empty.
            var (layer, lane) = int.DivRem(i, 3);
            // The x factor cycles through -2, 0, 2, -1, 1, so boards stick out unevenly by at most
            // 0.036.
            var foot = new Vector3((i * 7 % 5 - 2) * 0.018f, 0.1f + layer * 0.078f, (lane - 1) * 0.205f);
            mesh.Box(foot, new(0.85f, 0.075f, 0.19f), i % 2 == 0 ? PaleWood : Timber, 0.015f);
        }
    }

    public static void Carton(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.4f, 0.34f, 0.38f), Cardboard);
        mesh.Box(new(0, 0.18f, 0), new(0.085f, 0.165f, 0.39f), Cream, 0);
        mesh.Box(new(-0.2f, 0.08f, 0.05f), new(0.01f, 0.1f, 0.15f), White, 0);
    }

    public static void Cartons(MeshBuilder mesh)
    {
        Pallet(mesh);
        mesh.Add(Carton, -0.21f, 0.1f, 0, yaw: 3);
        mesh.Add(Carton, 0.22f, 0.1f, 0.03f, yaw: -4);
        // Rests on the lower two: pallet top 0.1 plus carton height 0.34.
        mesh.Add(Carton, 0, 0.44f, 0, yaw: 20);
    }

    public static Model Chair(Color paint) => mesh =>
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.13f, 0, 0.13f), new(0.055f, 0.24f, 0.055f), DarkWood, 0.01f);
            // The rear legs run on past the seat to 0.56 and carry the backrest, which spans 0.4
            // to 0.59.
            mesh.Box(new(side * 0.13f, 0, -0.13f), new(0.055f, 0.56f, 0.055f), DarkWood, 0.01f);
        }

        mesh.Box(new(0, 0.22f, 0), new(0.36f, 0.065f, 0.36f), paint);
        mesh.Box(new(0, 0.4f, -0.125f), new(0.36f, 0.19f, 0.075f), paint);
    };
}

/*
 * Draws the products as small meshes and finds them by product id. Of turns an id into a position
 * in All, whose entries are the drawing methods themselves, so nothing is drawn until a caller
 * runs one on a MeshBuilder. Finished goods reuse simpler parts: Table adds Tabletop to Legs, the
 * closed barrels put Hoops and BarrelLid on Cask, and the beds go through Bedstead to Frame and
 * BedEnd. Sizes in one method are matched to those in others, so a changed part must be checked
 * against what touches it.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Rooms;

/// <summary>
/// The finished product of every room, as it lies on piles, forklifts and shelves. Long things lie along x.
/// </summary>
public static class ProductModels
{
    private const int FirstId = 10001;

    private static readonly Color Birch = Color.Hex(0xF7E3B8);

    /// <summary>
    /// The order is the lookup: the first entry belongs to id 10001 and each next one to the next
    /// id, so 10008 gives Stave. An entry inserted or moved shifts the products behind it.
    /// </summary>
    private static readonly Model[] All =
    [
        Cargo.Billet, Plank, TableLeg, Tabletop, Table, FineTable,
        OakRound, Stave, BarrelLid, BarrelBody, Barrel, WineBarrel,
        BirchBeam, Headboard, BedFrame, Bed, PaintedBed, LuxuryBed,
    ];

    /// <summary>
    /// Takes ids 10001 to 10018; any other throws, as its index falls outside the array.
    /// </summary>
    public static Model Of(int productId) => All[productId - FirstId];

    public static void Plank(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.6f, 0.07f, 0.22f), PaleWood, 0.015f);
        mesh.Flat(new(0.04f, 0.071f, 0.04f), 0.38f, 0.018f, Timber);
        mesh.Flat(new(-0.08f, 0.071f, -0.04f), 0.3f, 0.018f, Timber);
    }

    public static void TableLeg(MeshBuilder mesh)
    {
        mesh.Box(new(0.17f, 0, 0), new(0.13f, 0.11f, 0.11f), Timber, 0.015f);
        mesh.Ball(new(0.07f, 0.055f, 0), 0.056f, PaleWood, 8);
        mesh.Rod(new(0.04f, 0.055f, 0), new(-0.24f, 0.055f, 0), 0.05f, Timber, 8, tip: 0.03f);
    }

    public static void Tabletop(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(0, 0, side * 0.105f), new(0.6f, 0.07f, 0.21f), side < 0 ? Timber : PaleWood, 0.015f);
        }
    }

    public static void Table(MeshBuilder mesh)
    {
        Legs(mesh, Timber);
        // The legs reach 0.28 and the top starts at 0.27, so they sink into it and leave no gap.
        mesh.Add(Tabletop, 0, 0.27f, 0);
    }

    public static void FineTable(MeshBuilder mesh)
    {
        Legs(mesh, Walnut);
        mesh.Slab(new(0, 0.2f, 0), new(0.5f, 0.07f, 0.33f), Walnut);
        mesh.Ball(new(0, 0.235f, 0.17f), 0.022f, Gold, 6);
        mesh.Box(new(0, 0.27f, 0), new(0.62f, 0.06f, 0.44f), Clay, 0.028f);
        mesh.Flat(new(0, 0.331f, 0), 0.48f, 0.3f, Gold);
        mesh.Flat(new(0, 0.332f, 0), 0.44f, 0.26f, Copper);
    }

    public static void OakRound(MeshBuilder mesh) => Cargo.Log(mesh, new(0, 0.17f, 0), 0.17f, 0.42f, Walnut);

    public static void Stave(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.22f, 0.045f, 0.13f), Oak, 0.01f);
        foreach (var side in Sides)
        {
            // The sign of the side turns both the offset and the roll, so both ends bend the same
            // way.
            using (mesh.At(side * 0.1f, 0, 0, roll: side * 10))
            {
                mesh.Box(new(side * 0.07f, 0, 0), new(0.15f, 0.045f, 0.115f), Oak.Shade(1.06f), 0.01f);
            }
        }
    }

    public static void BarrelLid(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.2f, 0.05f, Oak, 14, 0.012f);
        for (var i = -1; i <= 1; i++)
        {
            // The outer strips are shorter because the round lid is narrower there: at z = 0.1 a
            // radius of 0.2 leaves a chord of about 0.35.
            mesh.Flat(new(0, 0.051f, i * 0.1f), i == 0 ? 0.37f : 0.31f, 0.012f, Walnut);
        }
    }

    public static void BarrelBody(MeshBuilder mesh)
    {
        Cask(mesh, Oak);
        mesh.Disc(new(0, 0.462f, 0), 0.145f, Brown, 12);
    }

    public static void Barrel(MeshBuilder mesh)
    {
        Cask(mesh, Oak);
        mesh.Add(BarrelLid, 0, 0.43f, 0, scale: 0.78f);
        Hoops(mesh, Slate, 0.08f, 0.35f);
    }

    public static void WineBarrel(MeshBuilder mesh)
    {
        Cask(mesh, Walnut);
        mesh.Add(BarrelLid, 0, 0.43f, 0, scale: 0.78f);
        Hoops(mesh, Gold, 0.03f, 0.12f, 0.31f, 0.4f);
        mesh.RodZ(new(0, 0.23f, 0.22f), 0.03f, 0.08f, Gold, 6);
        mesh.Slab(new(0, 0.25f, 0.24f), new(0.07f, 0.035f, 0.02f), Red);
    }

    public static void BirchBeam(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.62f, 0.2f, 0.22f), Birch, 0.02f);
        mesh.RodX(new(0, 0.1f, 0), 0.055f, 0.625f, PaleWood, 8);
    }

    /// <summary>Lies flat.</summary>
    public static void Headboard(MeshBuilder mesh)
    {
        // Pitching lays the 0.36 of height along z, and starting from 0.18 centres it on the
        // origin.
        using (mesh.At(0, 0.035f, 0.18f, pitch: -90))
        {
            BedEnd(mesh, Birch, 0.36f);
        }
    }

    public static void BedFrame(MeshBuilder mesh) => Frame(mesh, Birch);

    public static void Bed(MeshBuilder mesh) => Bedstead(mesh, Birch);

    public static void PaintedBed(MeshBuilder mesh) => Bedstead(mesh, Teal.Pale(0.15f));

    public static void LuxuryBed(MeshBuilder mesh)
    {
        PaintedBed(mesh);
        // Rests on the slats, whose tops are at 0.08 + 0.035 + 0.025 = 0.14.
        mesh.Box(new(0, 0.14f, 0), new(0.58f, 0.08f, 0.37f), White, 0.03f);
        mesh.Box(new(-0.08f, 0.13f, 0), new(0.4f, 0.11f, 0.41f), Pink, 0.035f);
        mesh.Box(new(0.2f, 0.21f, 0), new(0.13f, 0.06f, 0.26f), Cream, 0.028f);
    }

    private static void Legs(MeshBuilder mesh, Color wood)
    {
        foreach (var corner in Corners)
        {
            mesh.Cylinder(corner * new Vector3(0.23f, 0, 0.15f), 0.025f, 0.28f, wood, 6, 0, top: 0.042f);
        }
    }

    /// <summary>
    /// The profile pairs are radius and height: widest from 0.14 to 0.32, narrowing to 0.165 at
    /// both ends. Hoops repeats this shape in its own formula, so the two must change together.
    /// </summary>
    public static void Cask(MeshBuilder mesh, Color wood) => mesh.Faceted(0, staves => staves.Turned(
        Vector3.Zero, wood, 12, new(0.165f, 0), new(0.205f, 0.14f), new(0.205f, 0.32f), new(0.165f, 0.46f)));

    public static void Hoops(MeshBuilder mesh, Color metal, params float[] heights)
    {
        foreach (var height in heights)
        {
            // Keeps the hoop about 0.008 outside the staves. Within 0.09 of the cask's middle,
            // 0.23, the radius stays 0.213; beyond that it shrinks at nearly the slope of the
            // cask. A hoop at 0.08 has its own middle at 0.095, which is 0.135 away, so 0.213 -
            // 0.045 * 0.28 gives about 0.2.
            var radius = 0.213f - Math.Max(0, Math.Abs(height + 0.015f - 0.23f) - 0.09f) * 0.28f;
            mesh.Cylinder(new(0, height, 0), radius, 0.03f, metal, 12, 0);
        }
    }

    private static void BedEnd(MeshBuilder mesh, Color paint, float height)
    {
        foreach (var side in Sides)
        {
            mesh.Slab(new(side * 0.19f, 0, 0), new(0.055f, height, 0.06f), paint.Shade(0.92f));
            mesh.Ball(new(side * 0.19f, height + 0.02f, 0), 0.036f, paint, 6);
        }

        // The shoulders lie 0.06 under the crown and the lower edge is at 0.08, so a height of
        // 0.14 or less would fold the outline over itself.
        mesh.Prism(
            Vector3.Zero, 0.035f, paint,
            new(-0.17f, 0.08f), new(0.17f, 0.08f), new(0.17f, height - 0.06f), new(0.07f, height),
            new(-0.07f, height), new(-0.17f, height - 0.06f));
    }

    private static void Frame(MeshBuilder mesh, Color paint)
    {
        foreach (var side in Sides)
        {
            mesh.Slab(new(0, 0, side * 0.18f), new(0.6f, 0.07f, 0.045f), paint);
        }

        for (var slat = -2; slat <= 2; slat++)
        {
            mesh.Slab(new(slat * 0.125f, 0.035f, 0), new(0.07f, 0.025f, 0.34f), PaleWood);
        }
    }

    public static void Bedstead(MeshBuilder mesh, Color paint)
    {
        mesh.Add(frame => Frame(frame, paint), 0, 0.08f, 0);
        // The higher end stands at +x, which is where LuxuryBed lays its pillow.
        mesh.Add(end => BedEnd(end, paint, 0.36f), 0.31f, 0, 0, yaw: 90);
        mesh.Add(end => BedEnd(end, paint, 0.24f), -0.31f, 0, 0, yaw: 90);
    }
}

/*
 * Draws storage and handling props on a MeshBuilder, with y up and the floor at y = 0. Simple
 * pieces such as Barrel and Crate are reused through mesh.Add, which places and scales them inside
 * larger groups, while cartons, wheels and castors come from sibling classes. Loops work out
 * position, size and colour from an index, and several share the Brights table. Where a method
 * opens mesh.At with using, what is drawn until the scope ends is in that local frame, so the
 * order of statements matters.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>Supplies, and what they are kept and moved in.</summary>
public static class Stores
{
    /// <summary>
    /// PaintCans reads indices 0 to 4, GasBottles 0 to 2, and PartsBins 0, 2 and 4. Fewer than five
    /// entries would throw, and a new order recolours all three props.
    /// </summary>
    private static readonly Color[] Brights = [Red, Teal, Yellow, Violet, Blue];

    public static void Barrel(MeshBuilder mesh)
    {
        // The profile pairs are radius and height: 0.16 at the foot, 0.205 through the belly, and
        // 0.16 again at 0.48.
        mesh.Faceted(0, staves =>
            staves.Turned(default, Oak, 10, new(0.16f, 0), new(0.205f, 0.15f), new(0.205f, 0.33f), new(0.16f, 0.48f)));
        // The hoops taper with the staves. At y = 0.08 the barrel's radius is 0.184, so 0.192
        // stands 0.008 proud; the upper hoop mirrors this. A change to the profile needs new hoop
        // radii.
        mesh.Cylinder(new(0, 0.08f, 0), 0.192f, 0.045f, Slate, 10, 0, top: 0.205f);
        mesh.Cylinder(new(0, 0.355f, 0), 0.205f, 0.045f, Slate, 10, 0, top: 0.192f);
        mesh.Disc(new(0, 0.483f, 0), 0.13f, DarkWood, 10);
    }

    public static void Crate(MeshBuilder mesh)
    {
        mesh.Slab(default, new(0.4f, 0.39f, 0.4f), Timber);
        // One side is described once and turned by 0, 90, 180 and 270 degrees. Each pass adds a
        // single corner post, so the four turns give four posts without doubling any.
        for (var face = 0; face < 4; face++)
        {
            // The using declaration ends with each pass, so the turns don't add up.
            using var turned = mesh.At(0, 0, 0, yaw: face * 90);
            mesh.Slab(new(0.19f, 0, 0.19f), new(0.06f, 0.41f, 0.06f), DarkWood);
            mesh.Slab(new(0, 0.35f, 0.19f), new(0.34f, 0.055f, 0.05f), DarkWood);
            mesh.Beam(new(-0.17f, 0.03f, 0.19f), new(0.17f, 0.36f, 0.19f), 0.045f, DarkWood);
        }
    }

    public static void Crates(MeshBuilder mesh)
    {
        mesh.Add(Crate, 0.23f, 0, 0);
        mesh.Add(Crate, -0.23f, 0, 0.03f, yaw: -6);
        // The height 0.41 equals the corner posts in Crate, so the top crate rests on them. Change
        // the two together.
        mesh.Add(Crate, 0.08f, 0.41f, 0, yaw: 14, scale: 0.85f);
    }

    public static void NailKegs(MeshBuilder mesh)
    {
        mesh.Add(Barrel, 0.16f, 0, 0);
        mesh.Add(Barrel, -0.2f, 0, 0.08f, scale: 0.75f);
        for (var nail = 0; nail < 5; nail++)
        {
            // Nails start at 0.42, inside the keg whose lid is at about 0.48, and fan out at 72
            // degree steps, so only their upper parts show.
            using var splayed = mesh.At(0.16f, 0.42f, 0, yaw: nail * 72, pitch: 28);
            mesh.Cylinder(default, 0.014f, 0.2f, Steel, 4, 0);
            mesh.Cylinder(new(0, 0.2f, 0), 0.035f, 0.015f, Chrome, 6, 0);
        }
    }

    public static void Sacks(MeshBuilder mesh)
    {
        Vector3[] feet = [new(0.22f, 0, -0.06f), new(-0.2f, 0, -0.08f), new(0, 0, 0.14f)];
        foreach (var (index, foot) in feet.Index())
        {
            // Later sacks are smaller and darker: index 2 has scale 0.76 and shade 0.92.
            using var placed = mesh.At(foot, scale: 1 - index * 0.12f);
            mesh.Turned(default, Dirt.Shade(1 - index * 0.04f), 8, new(0.15f, 0), new(0.21f, 0.14f), new(0.17f, 0.36f),
                new(0.05f, 0.45f), new(0.1f, 0.54f));
            // Sits at height 0.45, where the profile narrows to 0.05, so a radius of 0.06 ties the
            // neck. Move it with that profile point.
            mesh.Hoop(new(0, 0.45f, 0), 0.06f, 0.02f, Red, 6);
        }
    }

    public static void PaintCans(MeshBuilder mesh)
    {
        for (var can = 0; can < 5; can++)
        {
            // Cans 0 to 2 stand at x = -0.25, 0 and 0.25. Cans 3 and 4 rest on them at x = -0.125
            // and 0.125, raised by one can height of 0.24.
            var foot = can < 3 ? new Vector3((can - 1) * 0.25f, 0, 0) : new((can - 3.5f) * 0.25f, 0.24f, 0);
            mesh.Cylinder(foot, 0.115f, 0.24f, Steel, 10, 0);
            mesh.Cylinder(foot + new Vector3(0, 0.06f, 0), 0.119f, 0.12f, Brights[can], 10, 0);
            mesh.Disc(foot + new Vector3(0, 0.243f, 0), 0.09f, Brights[can], 10);
        }

        mesh.Disc(new(-0.15f, 0.035f, 0.2f), 0.1f, Red, 8);
    }

    public static void GasBottles(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.7f, 0.05f, 0.3f), Slate);
        mesh.Slab(new(0, 0.48f, 0), new(0.68f, 0.04f, 0.23f), Slate);
        for (var bottle = -1; bottle <= 1; bottle++)
        {
            // Squaring the index shortens both outer bottles alike: heights are 0.60, 0.68 and
            // 0.60. Adding 1 turns the range -1 to 1 into valid indices.
            mesh.Tank(new(bottle * 0.22f, 0.05f, 0), 0.1f, 0.68f - bottle * bottle * 0.08f, Brights[bottle + 1]);
        }
    }

    public static void CableReel(MeshBuilder mesh)
    {
        mesh.RodZ(new(0, 0.3f, 0), 0.21f, 0.3f, Red);
        mesh.RodZ(new(0, 0.3f, 0), 0.06f, 0.42f, Slate, 6);
        // The flange radius equals the centre height of 0.3, so the reel just touches the floor.
        // The flanges' inner faces are at 0.145, slightly inside the drum's ends at 0.15, which
        // closes the seam.
        mesh.RodZ(new(0, 0.3f, 0.17f), 0.3f, 0.05f, Timber, 14);
        mesh.RodZ(new(0, 0.3f, -0.17f), 0.3f, 0.05f, Timber, 14);
        mesh.Pipe(0.025f, Red, new(-0.15f, 0.42f, 0), new(-0.36f, 0.03f, 0.02f), new(-0.44f, 0.03f, 0.2f));
    }

    public static void TimberRack(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.9f, 0.08f, 0.4f), Slate);
        mesh.Slab(new(0, 0.66f, -0.16f), new(0.9f, 0.05f, 0.05f), Slate);
        foreach (var side in Sides)
        {
            mesh.Slab(new(side * 0.42f, 0, -0.16f), new(0.06f, 0.75f, 0.06f), Slate);
        }

        Color[] woods = [PaleWood, Walnut, Timber, Oak, PaleWood];
        // Stays open to the end of the method, so the upright frame has to be drawn before it or
        // it would tilt too.
        using var leaning = mesh.At(0, 0.06f, 0.08f, pitch: -15);
        foreach (var (index, wood) in woods.Index())
        {
            // The remainder mixes up the board heights without random numbers: indices 0 to 4 give
            // 0, 3, 2, 1, 0, so heights run 0.80, 1.07, 0.98, 0.89, 0.80.
            mesh.Slab(new((index - 2) * 0.155f, 0, 0), new(0.135f, 0.8f + index * 3 % 4 * 0.09f, 0.05f), wood);
        }
    }

    public static void PartsBins(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.08f), new(0.78f, 0.8f, 0.14f), Slate);
        for (var bin = 0; bin < 9; bin++)
        {
            // The remainder picks the column and integer division the row. Bin 5 is column 2, row
            // 1, so x = 0.24 and y = 0.32, and its colour index is 1 * 2 = 2.
            var foot = new Vector3((bin % 3 - 1) * 0.24f, 0.08f + bin / 3 * 0.24f, 0.06f);
            mesh.Slab(foot, new(0.21f, 0.14f, 0.2f), Brights[bin / 3 * 2]);
            mesh.Flat(foot + new Vector3(0, 0.142f, 0), 0.16f, 0.15f, Ink);
            mesh.Decal(foot + new Vector3(0, 0.07f, 0.102f), 0.1f, 0.05f, White);
        }
    }

    public static void FabricRolls(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.38f, 0, 0), new(0.07f, 0.06f, 0.44f), Slate);
            mesh.Slab(new(side * 0.38f, 0, 0), new(0.05f, 0.9f, 0.07f), Slate);
        }

        foreach (var (index, cloth) in new[] { Teal, Pink, Violet }.Index())
        {
            mesh.RodX(new(0, 0.24f + index * 0.27f, 0), 0.115f, 0.68f, cloth, 10);
            mesh.Slab(new(0, 0.1f + index * 0.27f, 0.11f), new(0.66f, 0.15f, 0.012f), cloth.Pale(0.25f));
        }
    }

    public static void Wheelbarrow(MeshBuilder mesh)
    {
        Vehicles.Wheel(mesh, 0.32f, 0, 0.12f);
        mesh.Prism(
            new(0, 0.18f, 0), 0.4f, Needles, new(-0.16f, 0), new(0.16f, 0), new(0.34f, 0.22f), new(-0.24f, 0.22f));
        // Starts at 0.39, just under the tray's rim at 0.40, so the load has no visible gap around
        // its base.
        mesh.Dome(new(0.03f, 0.39f, 0), 0.19f, PaleWood, 9, 0.7f);
        foreach (var side in Sides)
        {
            mesh.Rod(new(0.32f, 0.12f, side * 0.06f), new(-0.5f, 0.34f, side * 0.2f), 0.022f, Slate);
            mesh.Rod(new(-0.18f, 0.25f, side * 0.15f), new(-0.22f, 0, side * 0.17f), 0.022f, Slate);
        }
    }

    public static void HandTruck(MeshBuilder mesh)
    {
        mesh.Slab(default, new(0.4f, 0.03f, 0.34f), Slate);
        mesh.Pipe(0.024f, Red, new(0.17f, 0, -0.17f), new(0.17f, 0.85f, -0.2f), new(-0.17f, 0.85f, -0.2f),
            new(-0.17f, 0, -0.17f));
        mesh.RodX(new(0.23f, 0.1f, -0.2f), 0.1f, 0.06f, Ink, 10);
        mesh.RodX(new(-0.23f, 0.1f, -0.2f), 0.1f, 0.06f, Ink, 10);
        mesh.Add(Cargo.Carton, 0, 0.03f, 0.02f, 0, 0.85f);
        // This height is fixed and doesn't follow the lower carton's scale, so resizing that one
        // means moving this one.
        mesh.Add(Cargo.Carton, 0, 0.32f, 0, 8, 0.7f);
    }

    public static void OffcutSkip(MeshBuilder mesh)
    {
        mesh.Prism(default, 0.5f, Orange, new(-0.28f, 0), new(0.28f, 0), new(0.42f, 0.36f), new(-0.42f, 0.36f));
        mesh.Flat(new(0, 0.363f, 0), 0.72f, 0.4f, Walnut);
        mesh.Slab(new(0, 0.26f, 0), new(0.76f, 0.05f, 0.52f), Slate);
        for (var piece = 0; piece < 6; piece++)
        {
            using var tossed =
                mesh.At((piece - 2.5f) * 0.1f, 0.3f, piece % 2 * 0.14f - 0.07f, yaw: piece * 67, roll: 40);
            // Pieces start at 0.3, below the fill surface at 0.363, which hides their lower ends.
            // Yaw steps of 67 degrees keep neighbours from lining up.
            mesh.Slab(default, new(0.05f, 0.3f, 0.11f), piece % 2 == 0 ? PaleWood : Timber);
        }
    }

    public static void RecyclingBins(MeshBuilder mesh)
    {
        foreach (var (index, paint) in new[] { Leaf, Yellow, Blue }.Index())
        {
            var x = (index - 1) * 0.3f;
            mesh.Box(new(x, 0, 0), new(0.26f, 0.42f, 0.28f), paint, 0.04f);
            mesh.Box(new(x, 0.4f, 0), new(0.29f, 0.06f, 0.32f), paint.Shade(0.8f));
            // Three sides make the mark a triangle, set 0.003 in front of the bin's face at 0.14.
            mesh.Dot(new(x, 0.24f, 0.143f), 0.07f, White, 3);
        }
    }

    public static void FilingCabinet(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.38f, 0.78f, 0.36f), Slate, 0.03f);
        for (var drawer = 0; drawer < 3; drawer++)
        {
            // Only the top drawer is pulled out, by 0.1. The label below adds the same offset, or
            // it would be left behind inside the drawer.
            var (y, open) = (0.05f + drawer * 0.24f, drawer == 2 ? 0.1f : 0);
            mesh.Slab(new(0, y, 0.06f + open), new(0.31f, 0.2f, 0.27f), Steel);
            mesh.Decal(new(0, y + 0.11f, 0.198f + open), 0.14f, 0.05f, Ink);
        }

        // Stands in the open drawer, clear of the cabinet front at 0.18; it would be buried if the
        // drawer were shut.
        mesh.Slab(new(0, 0.7f, 0.23f), new(0.24f, 0.08f, 0.03f), Yellow);
    }

    public static void Safe(MeshBuilder mesh)
    {
        Workshop.Castors(mesh, 0.17f, 0.14f);
        mesh.Box(new(0, 0.07f, 0), new(0.52f, 0.56f, 0.44f), Needles, 0.06f);
        mesh.Box(new(0, 0.14f, 0.21f), new(0.39f, 0.42f, 0.05f), Slate);
        mesh.Add(MachineParts.SpokedWheel(0.1f, Gold), 0, 0.35f, 0.26f);
    }
}

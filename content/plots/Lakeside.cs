/*
 * Draws the props that float on the lake or stand in its shallows, from water lilies and boats to
 * the marker for an unsold plot. The methods append geometry to the MeshBuilder they are given and
 * keep no state between calls; Rowboat returns a Model that remembers its paint instead. Pile,
 * Decking and Hull are shared pieces: the jetty and the claim stand on the first two, and both
 * boats start from the third. A frame held by a using variable applies to what is drawn after it,
 * until its scope ends.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Plots;

/// <summary>What floats on the lake or stands at its edge. The water is at y = 0.</summary>
internal static class Lakeside
{
    public static void Lilies(MeshBuilder mesh)
    {
        mesh.Disc(new(0, 0.012f, 0), 0.24f, Leaf, 8);
        mesh.Disc(new(-0.4f, 0.012f, 0.2f), 0.16f, Lime, 8);
        mesh.Disc(new(0.1f, 0.012f, 0.42f), 0.12f, Leaf, 7);
        mesh.Ball(new(0, 0.05f, 0), 0.09f, Pink, 6);
    }

    public static void Shoal(MeshBuilder mesh)
    {
        for (var fish = 0; fish < 6; fish++)
        {
            // Both frames end with the loop body, so the turns do not add up: the fish stand at 0,
            // 47, 94 degrees and so on up to 235. The squash in z makes the round discs slim.
            using var circling = mesh.At(0, 0.006f, 0, yaw: fish * 47);
            using var slim = mesh.Stretched(1, 1, 0.45f);
            // Before the squash the distances 1.2, 1.9 and 2.6 repeat, so fish 0 and 3 share the
            // nearest one and are cream. The tail is a three-sided disc set back along x, across
            // the radius, so the fish swim round the centre.
            var (middle, colour) = (new Vector3(0, 0, 1.2f + fish % 3 * 0.7f), fish % 3 == 0 ? Cream : Orange);
            mesh.Disc(middle, 0.17f, Color.Lerp(colour, Water, 0.25f), 8);
            mesh.Disc(middle - Vector3.UnitX * 0.24f, 0.15f, Color.Lerp(colour, Water, 0.25f), 3);
        }
    }

    public static void Boulders(MeshBuilder mesh)
    {
        mesh.Disc(new(0.08f, 0.012f, 0.04f), 0.5f, White, 9);
        mesh.Add(Scenery.Rocks, 0, 0, 0, scale: 1.6f);
    }

    public static void Ducks(MeshBuilder mesh)
    {
        mesh.Add(Countryside.Duck, 0.3f, 0, 0, 70, 1.3f);
        mesh.Add(Countryside.Duck, -0.2f, 0, -0.1f, 80, 0.8f);
        mesh.Add(Countryside.Duck, -0.52f, 0, 0.05f, 100, 0.7f);
    }

    public static void Reeds(MeshBuilder mesh)
    {
        for (var stem = 0; stem < 7; stem++)
        {
            // Successive stems turn by 137 degrees, close to the golden angle, so they spread
            // without lining up. The roll grows from 6 to 18 degrees while the height falls from
            // 0.75 to 0.45, so later stems are shorter and lean further.
            using var leaning = mesh.At(0, 0, 0, yaw: stem * 137, roll: 6 + stem * 2);
            var (foot, height) = (new Vector3(-0.04f * stem, 0, 0), 0.75f - stem * 0.05f);
            mesh.Cylinder(foot, 0.04f, height, stem % 2 == 0 ? Leaf : Needles, 3, 0, top: 0.01f);
            if (stem % 2 == 0)
            {
                // The head starts 0.15 below the tip and is 0.17 long, so it covers the tip by
                // 0.02.
                mesh.Cylinder(foot with { Y = height - 0.15f }, 0.04f, 0.17f, Walnut, 4, 0);
            }
        }
    }

    /// <summary>Runs out from the beach along +z.</summary>
    public static void Jetty(MeshBuilder mesh)
    {
        // The planks have their underside at 0.18 and are 0.05 thick, which puts the deck at 0.23,
        // the height at which the barrel stands. Change the two together.
        Decking(mesh, new(0, 0.18f, 0.9f), 0.8f, 8);
        foreach (var corner in Corners)
        {
            mesh.Add(Pile, corner.X * 0.42f, 0, 1.15f + corner.Z * 0.6f);
        }

        mesh.Add(Stores.Barrel, 0.12f, 0.23f, 1.45f, scale: 0.7f);
    }

    public static Model Rowboat(Color paint) => mesh =>
    {
        Hull(mesh, paint);
        mesh.Slab(new(0, 0.18f, -0.25f), new(0.46f, 0.04f, 0.14f), PaleWood);
        mesh.Slab(new(0, 0.18f, 0.15f), new(0.46f, 0.04f, 0.14f), PaleWood);
        mesh.Beam(new(-0.1f, 0.26f, 0), new(0.55f, 0.05f, -0.35f), 0.045f, Timber);
    };

    public static void Sailboat(MeshBuilder mesh)
    {
        Hull(mesh, White);
        mesh.Cylinder(new(0, 0.18f, 0.15f), 0.025f, 1.3f, DarkWood, 5, 0);
        // A prism is drawn in the x-y plane, and this turn points its +x at the bow. The gap from
        // -0.03 to 0.04 between the sails leaves room for the mast, whose radius is 0.025.
        using var lengthwise = mesh.At(0, 0.36f, 0.15f, yaw: -90);
        mesh.Prism(default, 0.02f, Cream, new(-0.7f, 0), new(-0.03f, 0), new(-0.03f, 1.08f));
        mesh.Prism(default, 0.02f, Red, new(0.04f, 0), new(0.5f, -0.05f), new(0.04f, 0.9f));
    }

    public static void Lighthouse(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.62f, 0.2f, Stone, 10);
        for (var band = 0; band < 4; band++)
        {
            var radius = 0.5f - band * 0.045f;
            var paint = band % 2 == 0 ? White : Red;
            // A band narrows by 0.045, to the radius at which the next one begins, so the tower
            // tapers without steps from 0.5 to 0.32. Four bands of 0.45 on the 0.2 base end at y =
            // 2, where the gallery sits.
            mesh.Cylinder(new(0, 0.2f + band * 0.45f, 0), radius, 0.45f, paint, 10, 0, top: radius - 0.045f);
        }

        mesh.Slab(new(0, 0.2f, 0.45f), new(0.24f, 0.38f, 0.1f), Navy);
        mesh.Cylinder(new(0, 2, 0), 0.45f, 0.07f, Slate, 10, 0);
        mesh.Cylinder(new(0, 2.07f, 0), 0.24f, 0.36f, Yellow, 8, 0);
        mesh.Cone(new(0, 2.43f, 0), 0.33f, 0.3f, Red);
    }

    /// <summary>A plot that is for sale: a sandbank, staked out, with the builders' raft moored over it.</summary>
    public static void Claim(MeshBuilder mesh)
    {
        const float Share = 0.86f;
        // The smaller a face, the higher it lies, so the larger ones do not cover it.
        Hex.Face(mesh, 0.014f, 0.93f, Color.Hex(0x62CBEC));
        Hex.Face(mesh, 0.017f, 0.74f, Color.Hex(0x86DDE8));
        Hex.Face(mesh, 0.02f, 0.56f, Color.Hex(0xB4E8DC));
        foreach (var (index, corner) in Hex.Corners.Index())
        {
            // The modulo joins the last corner to the first and so closes the rope. Corks sit at
            // one to four fifths of a side, which leaves the ends to the piles.
            var (start, end) = (corner * Share, Hex.Corners[(index + 1) % Hex.Corners.Length] * Share);
            mesh.Add(Pile, start.X, 0, start.Z);
            mesh.Rod(start with { Y = 0.04f }, end with { Y = 0.04f }, 0.02f, Cream, 4);
            for (var cork = 1; cork < 5; cork++)
            {
                var at = Vector3.Lerp(start, end, cork / 5f) with { Y = 0.04f };
                mesh.Ball(at, 0.085f, cork % 2 == 0 ? White : Red, 6);
            }
        }

        Decking(mesh, new(0, 0.1f, 0.2f), 1.7f, 6);
        foreach (var side in Sides)
        {
            mesh.RodZ(new(side * 0.88f, 0.05f, 0.2f), 0.13f, 1.6f, Bark, 7);
            mesh.Slab(new(side * 0.55f, 0.15f, -0.12f), new(0.1f, 0.75f, 0.1f), DarkWood);
        }

        mesh.Add(Scenery.SandHeap, 0.42f, 0.16f, 0.48f, 0, 0.6f);
        mesh.Add(Scenery.TrafficCone, -0.55f, 0.15f, 0.6f, scale: 1.2f);
    }

    private static void Pile(MeshBuilder mesh)
    {
        // At 0.024 the white ring also clears the claim's faces, the highest of which is at 0.02.
        mesh.Disc(new(0, 0.024f, 0), 0.16f, White, 8);
        mesh.Cylinder(default, 0.085f, 0.42f, Bark, 6, 0);
        mesh.Disc(new(0, 0.422f, 0), 0.065f, PaleWood, 6);
    }

    private static void Decking(MeshBuilder mesh, Vector3 centre, float width, int planks)
    {
        for (var plank = 0; plank < planks; plank++)
        {
            // Planks 0.215 deep at a pitch of 0.24 leave gaps of 0.025. Subtracting half of planks
            // - 1 centres the row: six planks run from -0.6 to 0.6 around the centre. The small x
            // shift makes the ends uneven.
            var offset = new Vector3((plank % 3 - 1) * 0.025f, 0, (plank - (planks - 1) / 2f) * 0.24f);
            mesh.Slab(centre + offset, new(width, 0.05f, 0.215f), Timber.Shade(plank % 2 == 0 ? 1 : 0.93f));
        }
    }

    private static void Hull(MeshBuilder mesh, Color paint)
    {
        Vector2[] plan = [new(-0.22f, -0.55f), new(0.22f, -0.55f), new(0.3f, 0.15f), new(0, 0.7f), new(-0.3f, 0.15f)];
        // The plan has its bow at +y; the pitch lays it down so that the bow points along +z.
        using var level = mesh.At(0, 0.07f, 0, pitch: 90);
        mesh.Prism(default, 0.22f, paint, plan);
        // A prism is centred on its depth, so this one, 0.01 deeper, stands 0.005 above the
        // painted hull and reads as the inside of the boat.
        mesh.Prism(default, 0.23f, DarkWood, Array.ConvertAll(plan, point => point * 0.8f));
    }
}

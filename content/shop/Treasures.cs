/*
 * Models the shop's goods in code: packs of diamonds, card boxes, heaps of parts and stacks of
 * coins. A Model is a function that draws into a MeshBuilder; plain shapes are methods of that
 * form, while Bag and Chest take settings and return such a function, so nothing is drawn when the
 * lists are made. The larger models are put together from shared pieces: Tub for open containers,
 * Heap for piles, which calls Diamond for each stone, and Cog for parts. Positions are relative to
 * the builder's current transform, which the using blocks change and then restore.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Shop;

/// <summary>What the shop puts on show. Everything faces +z.</summary>
internal static class Treasures
{
    /// <summary>
    /// Shared by the cut diamonds and by the jewels on the two finest chests, so both change
    /// together.
    /// </summary>
    private static readonly Color Gem = Color.Hex(0x4CC6FF);

    /// <summary>From the smallest pack to the largest.</summary>
    public static IReadOnlyList<Model> DiamondPacks { get; } =
        [Handful, Bag(0.62f, Red), Bag(0.9f, Violet), Crate, Cart, Vault];

    /// <summary>The card boxes in order, each in the colour of its key.</summary>
    public static IReadOnlyList<Model> Boxes { get; } =
        [Chest(DarkWood, Slate, 0), Chest(Blue, Steel, 1), Chest(Violet, Gold, 2), Chest(Red, Gold, 3)];

    public static void FewParts(MeshBuilder mesh)
    {
        // Each cog's height is its own radius, 0.42 here, which stands it on the ground at y = 0.
        // Change the two together.
        Cog(mesh, new(0.16f, 0.42f, -0.1f), 0.42f, Steel);
        Cog(mesh, new(-0.42f, 0.27f, 0.06f), 0.27f, Orange);
        Cog(mesh, new(0.5f, 0.18f, 0.26f), 0.18f, Yellow);
    }

    public static void ManyParts(MeshBuilder mesh)
    {
        Tub(mesh, new(1.4f, 0.55f, 0.9f), Teal, Slate);
        // The tub is 0.55 high and the first four cogs have their centres above that, so they show
        // over its rim. The last lies outside: its z of 0.62 is beyond the tub's front at 0.45,
        // and its height equals its radius.
        Cog(mesh, new(0.25f, 0.8f, -0.2f), 0.45f, Steel);
        Cog(mesh, new(-0.38f, 0.72f, -0.08f), 0.33f, Orange);
        Cog(mesh, new(-0.05f, 0.62f, 0.18f), 0.27f, Yellow);
        Cog(mesh, new(0.45f, 0.6f, 0.22f), 0.22f, Copper);
        Cog(mesh, new(-0.62f, 0.24f, 0.62f), 0.24f, Steel);
    }

    public static void Coins(MeshBuilder mesh)
    {
        foreach (var (x, z, count) in new[] { (0f, -0.2f, 9), (0.5f, 0f, 6), (-0.5f, -0.02f, 5), (0.22f, 0.42f, 3) })
        {
            for (var i = 0; i < count; i++)
            {
                // Nudges the coins sideways so that a stack looks piled by hand: i * 7 % 3 - 1
                // runs -1, 0, 1 and repeats, for shifts of -0.02, 0 and 0.02. Shades alternate
                // between 0.95 and 1.03, and a step of 0.1 for coins 0.09 thick leaves a thin line
                // between them.
                mesh.Cylinder(
                    new(x + (i * 7 % 3 - 1) * 0.02f, i * 0.1f, z), 0.27f, 0.09f, Gold.Shade(i % 2 * 0.08f + 0.95f), 14,
                    0.02f);
            }

            // Repeats the shift with count - 1, the top coin's index, to keep the disc centred on
            // that coin. In the stack of nine the coin starts at 0.8 and is 0.09 thick; the disc
            // runs from 0.88 to 0.895 and so stands just clear of it.
            mesh.Cylinder(
                new(x + ((count - 1) * 7 % 3 - 1) * 0.02f, count * 0.1f - 0.02f, z), 0.18f, 0.015f, Orange.Pale(0.25f));
        }

        using (mesh.At(-0.33f, 0.28f, 0.42f, pitch: -15))
        {
            // The three parts share a centre, so each is deeper than the one before (0.08, 0.09,
            // 0.11) to show in front of it.
            mesh.RodZ(default, 0.28f, 0.08f, Gold, 14, 0.02f);
            mesh.RodZ(default, 0.2f, 0.09f, Orange.Pale(0.25f), 14);
            mesh.Star(default, 0.16f, 0.11f, Lamplight);
        }
    }

    private static void Handful(MeshBuilder mesh)
    {
        Diamond(mesh, new(0.5f, 0.2f, -0.1f), 0.27f, -24);
        Diamond(mesh, new(-0.5f, 0.2f, -0.1f), 0.3f, 22);
        Diamond(mesh, new(0, 0.32f, 0.15f), 0.45f, 0);
    }

    private static Model Bag(float size, Color cloth) => mesh =>
    {
        // Only the sack and its hoop are scaled. The stones are placed after the block with
        // positions multiplied by size, so they keep their own size and a small bag doesn't get
        // tiny diamonds.
        using (mesh.At(default(Vector3), scale: size))
        {
            mesh.Turned(
                default, cloth, 12, new(0.4f, 0), new(0.66f, 0.2f), new(0.68f, 0.5f), new(0.46f, 0.85f), new(0.58f, 1));
            mesh.Hoop(new(0, 0.84f, 0), 0.48f, 0.06f, Gold);
        }

        // The bag of size 0.62 gets three stones at a height of 0.66, the one of 0.9 gets seven at
        // 0.94.
        Heap(mesh, new(0, size + 0.04f, 0), new Vector2(0.3f * size), size > 0.7f ? 7 : 3);
        Diamond(mesh, new(-0.62f * size, 0.14f, 0.55f * size), 0.2f, 28);
        Diamond(mesh, new(0.66f * size, 0.12f, 0.5f * size), 0.16f, -30);
    };

    private static void Crate(MeshBuilder mesh)
    {
        Tub(mesh, new(1.3f, 0.6f, 0.9f), Timber, DarkWood);
        Heap(mesh, new(0, 0.66f, 0), new(0.46f, 0.26f), 13);
        Diamond(mesh, new(-0.5f, 0.14f, 0.66f), 0.2f, 26);
    }

    private static void Cart(MeshBuilder mesh)
    {
        // Lifts the tub off the ground for the wheels. Its top is then at 0.2 + 0.6 = 0.8, and the
        // heap at 0.86 starts a little above that.
        using (mesh.At(0, 0.2f, 0))
        {
            Tub(mesh, new(1.55f, 0.6f, 0.95f), Orange, Slate);
        }

        foreach (var corner in Corners)
        {
            // The zero clears the corner's own height, and the lift of 0.22 equals the wheel's
            // radius, so the wheels touch the ground. The steel hub sits further out and is
            // deeper, or the tyre would hide it.
            mesh.RodZ(corner * new Vector3(0.45f, 0, 0.52f) + new Vector3(0, 0.22f, 0), 0.22f, 0.1f, Rubber, 14, 0.02f);
            mesh.RodZ(corner * new Vector3(0.45f, 0, 0.54f) + new Vector3(0, 0.22f, 0), 0.1f, 0.12f, Steel);
        }

        Heap(mesh, new(0, 0.86f, 0), new(0.6f, 0.3f), 20);
    }

    private static void Vault(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.3f), new(1.4f, 1.35f, 0.9f), Navy.Pale(0.15f), 0.12f);
        // The body's front is at -0.3 + 0.9 / 2 = 0.15, so the door stands slightly proud of it.
        // Door, plate and star share this centre and get deeper in turn, so that each shows before
        // the last.
        var door = new Vector3(0, 0.78f, 0.17f);
        mesh.RodZ(door, 0.47f, 0.1f, Gold, 16, 0.03f);
        mesh.RodZ(door, 0.37f, 0.14f, Steel, 16, 0.02f);
        mesh.Star(door, 0.28f, 0.24f, Gold, 6, 0.4f);
        Heap(mesh, new(0, 1.42f, -0.3f), new(0.45f, 0.2f), 8);
        Heap(mesh, new(0.62f, 0.14f, 0.42f), new(0.3f, 0.16f), 6);
        Heap(mesh, new(-0.66f, 0.14f, 0.4f), new(0.26f, 0.16f), 5);
    }

    /// <param name="rank">Each adds some finery.</param>
    private static Model Chest(Color body, Color trim, int rank) => mesh =>
    {
        const float Rim = 0.55f;
        // Radius of the rounded lid and half the depth of the body, which is what makes the two
        // meet.
        const float Round = 0.42f;

        mesh.Box(default, new(1.2f, Rim, 2 * Round), body.Shade(0.9f), 0.04f);
        // A whole cylinder lying on its side: the lower half is sunk in the body and only the
        // upper half is seen as the lid.
        mesh.RodX(new(0, Rim + 0.04f, 0), Round - 0.01f, 1.18f, body.Pale(0.12f), 16, 0.04f);
        mesh.Box(default, new(1.28f, 0.11f, 0.92f), trim, 0.03f);
        mesh.Box(new(0, Rim - 0.07f, 0), new(1.28f, 0.13f, 0.92f), trim, 0.03f);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.42f, 0, 0), new(0.16f, Rim, 0.9f), trim, 0.02f);
            mesh.RodX(new(side * 0.42f, Rim + 0.04f, 0), Round + 0.025f, 0.16f, trim, 16, 0.02f);
            // The two lower ranks have small pale studs, the two upper ones larger jewels in the
            // diamonds' colour.
            mesh.Ball(new(side * 0.42f, 0.29f, 0.45f), rank < 2 ? 0.035f : 0.06f, rank < 2 ? trim.Pale(0.5f) : Gem);
            using (mesh.At(side * 0.64f, 0.33f, 0, yaw: 90))
            {
                mesh.HoopZ(default, 0.11f, 0.03f, trim);
            }
        }

        var clasp = new Vector3(0, Rim - 0.03f, 0.48f);
        // Grows with the rank, from 0.17 at rank 0 to 0.215 at rank 3, and turns from steel to
        // gold after rank 0. Below rank 2 it bears a keyhole, from there on a star.
        mesh.RodZ(clasp, 0.17f + rank * 0.015f, 0.08f, rank == 0 ? Steel : Gold, 14, 0.02f);
        if (rank < 2)
        {
            mesh.RodZ(clasp + new Vector3(0, 0.03f, 0), 0.05f, 0.1f, Ink);
            mesh.Box(clasp - new Vector3(0, 0.09f, 0), new(0.05f, 0.12f, 0.1f), Ink, 0.005f);
        }
        else
        {
            mesh.Star(clasp, 0.17f, 0.15f, rank == 2 ? Lamplight : Gem);
        }

        if (rank == 3)
        {
            // The lid's top is at 0.59 + 0.41 = 1, so a foot at 0.97 sinks the crown slightly into
            // the curve.
            Crown(mesh, new(0, Rim + Round, 0));
        }
    };

    private static void Crown(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, 0.2f, 0.13f, Gold, top: 0.23f);
        for (var point = 0; point < 6; point++)
        {
            // Six points, 60 degrees apart. Each starts at 0.12, just inside the band of 0.13, so
            // no gap shows, and its ball is lifted by the cone's full height to sit on the tip.
            var (sin, cos) = MathF.SinCos(point * MathF.Tau / 6);
            var spike = foot + new Vector3(sin * 0.17f, 0.12f, cos * 0.17f);
            mesh.Cone(spike, 0.07f, 0.16f, Gold);
            mesh.Ball(spike + new Vector3(0, 0.16f, 0), 0.035f, Lamplight);
        }
    }

    private static void Tub(MeshBuilder mesh, Vector3 size, Color sides, Color frame)
    {
        mesh.Box(default, size, sides, 0.03f);
        // The frame is 0.08 wider and deeper than the sides and rises 0.02 above them, which keeps
        // its faces from coinciding with theirs.
        mesh.Box(new(0, size.Y - 0.09f, 0), size with { Y = 0.11f } + new Vector3(0.08f, 0, 0.08f), frame, 0.03f);
        foreach (var corner in Corners)
        {
            // A post's centre is 0.04 in from the edge and its half width is 0.07, so it stands
            // out by 0.03.
            mesh.Box(corner * (size - new Vector3(0.08f)) / 2, new(0.14f, size.Y, 0.14f), frame);
        }
    }

    /// <summary>Diamonds along a sunflower's spiral, highest in the middle.</summary>
    private static void Heap(MeshBuilder mesh, Vector3 centre, Vector2 reach, int count)
    {
        const float GoldenAngle = 2.4f;
        for (var i = 0; i < count; i++)
        {
            // The count must be at least 2, as a single stone would give 0 / 0. The root spreads
            // the stones evenly over the area: of five, the second is already at 0.5 of the reach,
            // and the last is right at the rim.
            var (outward, (sin, cos)) = (MathF.Sqrt((float)i / (count - 1)), MathF.SinCos(i * GoldenAngle));
            var offset = new Vector3(sin * reach.X, 0, cos * reach.Y) * outward;
            // The height falls from 0.75 * reach.X in the middle to zero at the rim. The first
            // stone is the large one on top; the others lean sideways by up to 35 degrees, more
            // the further out they lie.
            Diamond(
                mesh, centre + offset with { Y = (1 - outward) * reach.X * 0.75f }, i == 0 ? 0.25f : 0.19f,
                -sin * 35 * outward);
        }
    }

    private static void Diamond(MeshBuilder mesh, Vector3 centre, float radius, float roll)
    {
        // The stone is drawn at a radius of 1 and scaled here. Its lower and upper cuts meet at
        // the same ring (1, 0.1), and the pale disc closes the top with the same 8 sides, so a
        // change to one has to be made to its neighbour.
        using (mesh.At(centre, pitch: -12, roll: roll, scale: radius))
        {
            mesh.Faceted(0, cut => cut.Turned(default, Gem.Shade(0.9f), 8, new(0.02f, -1.05f), new(1, 0.1f)));
            mesh.Faceted(0, cut => cut.Turned(default, Gem.Pale(0.3f), 8, new(1, 0.1f), new(0.6f, 0.55f)));
            mesh.Cylinder(new(0, 0.55f, 0), 0.6f, 0.01f, Gem.Pale(0.7f), 8, 0);
        }
    }

    private static void Cog(MeshBuilder mesh, Vector3 centre, float radius, Color metal)
    {
        const int Teeth = 8;
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // The scale covers only the teeth; the rods after the loop multiply by the radius
            // themselves. Teeth are 45 degrees apart, and they start at 0.6 while the wheel
            // reaches 0.76, so their roots are buried in it.
            using (mesh.At(centre, roll: 10 + tooth * 360f / Teeth, scale: radius))
            {
                mesh.Box(new(0, 0.6f, 0), new(0.36f, 0.42f, 0.3f), metal, 0.05f);
            }
        }

        // Wheel, ring and dark middle share a centre and get deeper as they get narrower (0.34,
        // 0.44, 0.46 of the radius), or the wheel would cover the other two.
        mesh.RodZ(centre, radius * 0.76f, radius * 0.34f, metal, 16, radius * 0.04f);
        mesh.RodZ(centre, radius * 0.44f, radius * 0.44f, metal.Pale(0.4f), 14, radius * 0.04f);
        mesh.RodZ(centre, radius * 0.24f, radius * 0.46f, Rubber, 12);
    }
}

/*
 * Describes the machines of the working plots and the stall of the selling plot. A machine is a
 * fixed body plus named parts, which have a mesh, a resting place and a movement; its Cycle method
 * turns the movements into the clip for a given time. The properties build a new Machine on each
 * read, so PlotBuilder reads one once and takes both node and clip from that object. Stall is a
 * plain mesh without moving parts.
 */
using CinderMill.Game.Economy;
using static CinderMill.Kits.Models.Movements;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Plots;

/// <summary>What stands on the working plots. Each is about 1.1 by 0.9 and is worked from its +x side.</summary>
internal static class SmithyMachines
{
    public static Machine Mine =>
        new Machine(mesh =>
        {
            mesh.Faceted(0.14f, rock =>
            {
                rock.Dome(new(0, 0, -0.35f), 0.82f, Stone.Shade(0.9f), 9, 1.7f);
                rock.Dome(new(0.62f, 0, -0.25f), 0.48f, Stone, 7, 1.5f);
            });
            // The dark block stands in for the mouth of the tunnel. Its front is at z = 0.5, and
            // the tub goes in behind it.
            mesh.Slab(new(0, 0, 0.3f), new(0.56f, 0.72f, 0.4f), Ink);
            mesh.Box(new(0, 0.7f, 0.42f), new(0.88f, 0.14f, 0.26f), Timber);
            mesh.Ball(new(0, 0.64f, 0.56f), 0.07f, Lamplight, 6);
            foreach (var side in Sides)
            {
                mesh.Box(new(side * 0.33f, 0, 0.45f), new(0.13f, 0.72f, 0.16f), DarkWood);
                mesh.Slab(new(side * 0.14f, 0.02f, 0.85f), new(0.035f, 0.03f, 0.9f), Slate);
                // Side also sets the height, so the two lumps of ore lie at different levels: 0.84
                // where side is 1 and 1.16 where it is -1.
                mesh.Add(SmithyGoods.ModelOf(GoodsType.mineral), side * 0.4f, 1 - side * 0.16f, -0.12f, side * 50);
            }

            for (var sleeper = 0; sleeper < 4; sleeper++)
            {
                mesh.Slab(new(0, 0, 0.6f + sleeper * 0.2f), new(0.44f, 0.025f, 0.08f), DarkWood);
            }
        })
        .With("Tub", mesh =>
        {
            // The tub rests at z = 1 and reaches back by 0.85 to 0.15. Being 0.42 long, it then
            // ends at 0.36, hidden inside the dark block.
            mesh.Prism(
                new(0, 0.12f, 0), 0.42f, Red, new(-0.16f, 0), new(0.16f, 0), new(0.21f, 0.24f), new(-0.21f, 0.24f));
            mesh.Add(SmithyGoods.ModelOf(GoodsType.mineral), 0, 0.28f, 0, scale: 1.15f);
            mesh.RodX(new(0, 0.11f, 0.12f), 0.07f, 0.36f, Ink, 8);
            mesh.RodX(new(0, 0.11f, -0.12f), 0.07f, 0.36f, Ink, 8);
        }, new(0, 0, 1), Reach(new(0, 0, -0.85f)));

    public static Machine Furnace =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(1.1f, 0.16f, 0.9f), Slate, 0.04f);
            mesh.Faceted(0, kiln => kiln.Turned(
                new(-0.08f, 0.16f, -0.05f), Clay, 8, new(0.46f, 0), new(0.48f, 0.5f), new(0.26f, 0.95f),
                new(0.2f, 1.35f)));
            mesh.Hoop(new(-0.08f, 0.72f, -0.05f), 0.45f, 0.04f, Slate, 8);
            // The kiln ends at 1.51, so the chimney starts 0.06 inside it and leaves no gap.
            mesh.Chimney(new(-0.08f, 1.45f, -0.05f), 0.19f, 0.06f);
            mesh.Box(new(-0.08f, 0.16f, 0.34f), new(0.52f, 0.44f, 0.2f), Stone, 0.07f);
        })
        .With("Fire", mesh =>
        {
            // The fire is set at z = 0.445, just in front of the stone box, whose face is at 0.44.
            // The yellow dot lies another 0.004 forward so that it is not lost in the orange one.
            mesh.Dot(default, 0.16f, Orange);
            mesh.Dot(new(0, -0.04f, 0.004f), 0.1f, Yellow);
        }, new(-0.08f, 0.37f, 0.445f), Throb(0.2f, 6), Materials.Glowing)
        .With("Bellows", mesh =>
        {
            // The bellows are drawn upwards from their own origin, which stands on the base, so
            // that a movement in scale keeps them on it.
            mesh.Cylinder(default, 0.15f, 0.22f, Walnut, 8);
            mesh.Cylinder(new(0, 0.22f, 0), 0.18f, 0.04f, Timber, 8, 0);
        }, new(0.44f, 0.16f, 0.22f), Throb(0.4f, 2))
        .With(
            "Handle", MachineParts.Link(new(0.26f, 0.14f, 0), 0.06f, DarkWood), new(0.36f, 0.58f, 0.22f),
            Swing(new(0, 0, 26), 2));

    public static Machine Forge =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(1.1f, 0.1f, 0.9f), Stone, 0.04f);
            mesh.Add(Kits.Models.Workshop.Anvil, 0.2f, 0.05f, 0.15f, 180, 1.1f);
            mesh.Slab(new(0.2f, 0.59f, 0.15f), new(0.36f, 0.035f, 0.09f), Orange);
            mesh.Box(new(-0.42f, 0.1f, 0.1f), new(0.2f, 0.85f, 0.34f), Blue, 0.05f);
            mesh.Add(Stores.Barrel, 0.25f, 0.1f, -0.3f, scale: 0.8f);
        })
        .With("Hammer", mesh =>
        {
            // The origin of this part is the pivot, with a short tail behind it. The head is 0.56
            // out, which puts it at x = 0.14 over the glowing bar, whose span is 0.02 to 0.38.
            // Moving the anvil means moving the bar and the hammer too.
            mesh.Beam(new(-0.15f, 0, 0), new(0.58f, 0, 0), 0.1f, DarkWood);
            mesh.Box(new(0.56f, -0.17f, 0), new(0.22f, 0.34f, 0.22f), Steel, 0.04f);
        }, new(-0.42f, 0.98f, 0.15f), Swing(new(0, 0, 19), 4))
        .With("Cam", MachineParts.Gear(0.22f, Yellow), new(-0.42f, 0.55f, 0.32f), Spin(Vector3.UnitZ, 1));

    public static Machine Grinder =>
        new Machine(mesh =>
        {
            mesh.Box(default, new(1.05f, 0.3f, 0.6f), Teal, 0.05f);
            mesh.Flat(new(0, 0.303f, 0), 0.88f, 0.42f, Water);
            // The two trestles rise to 0.74 in front of and behind the stone, and carry its axle
            // at 0.66.
            foreach (var side in Sides)
            {
                mesh.Prism(
                    new(0, 0, side * 0.3f), 0.08f, DarkWood, new(-0.22f, 0), new(0.22f, 0), new(0.06f, 0.74f),
                    new(-0.06f, 0.74f));
            }

            // The pipe climbs from the trough and ends at 1.2, a little above the top of the stone
            // at 1.11, so that it seems to wet it.
            mesh.Pipe(
                0.03f, Copper, new(-0.48f, 0.3f, 0), new(-0.56f, 1.25f, 0), new(-0.1f, 1.32f, 0), new(-0.1f, 1.2f, 0));
        })
        .With("Stone", mesh =>
        {
            // With a radius of 0.45 and its centre at 0.66 the stone reaches down to 0.21, below
            // the water at 0.303, and so dips into the trough. It has to be centred on its origin,
            // or it would wobble as it spins.
            MachineParts.Drum(0.45f, 0.24f, Stone, Steel)(mesh);
            mesh.Add(MachineParts.SpokedWheel(0.18f, Red), 0, 0, 0.4f);
        }, new(0, 0.66f, 0), Spin(Vector3.UnitZ, 1.5f));

    public static Machine Jeweller =>
        new Machine(mesh =>
        {
            Kits.Models.Workshop.Table(mesh, new(1.1f, 0.45f, 0.75f), Walnut, Gold);
            // The cloth is 0.02 deeper than the table and ends at 0.456, just over the top at
            // 0.45, so it shows above and hangs down front and back.
            mesh.Slab(new(0, 0.2f, 0), new(0.6f, 0.256f, 0.77f), Violet);
            mesh.Add(SmithyGoods.ModelOf(GoodsType.swordNo3), 0, 0.46f, 0.14f, yaw: -90);
            mesh.HoopZ(new(0, 0.95f, -0.25f), 0.46f, 0.05f, Gold, 16);
            foreach (var side in Sides)
            {
                mesh.Ball(new(side * 0.42f, 0.51f, 0.24f), 0.07f, side < 0 ? Green : Blue, 5);
            }
        })
        .With("Gem", mesh => mesh.Faceted(0, gem => gem.Turned(
            default, Red, 6, new(0.01f, -0.24f), new(0.23f, 0.04f), new(0.13f, 0.17f))),
            new(0, 1.02f, -0.2f), Spin(Vector3.UnitY, 1) + Stamp(new(0, -0.26f, 0.28f), 3));

    /// <summary>The stall's sign, in a picture that reads the same in every language.</summary>
    private static void CrossedSwords(MeshBuilder mesh, Vector3 at)
    {
        foreach (var side in Sides)
        {
            // The side also moves the sword forward, by 0 or 0.004, so that one passes in front of
            // the other. Within a sword the guard and grip lie 0.002 before the blade, which falls
            // between those two depths.
            using var blade = mesh.At(at.X, at.Y, at.Z + (side + 1) * 0.002f, roll: side * 40);
            mesh.Decal(new(0, 0.025f, 0), 0.045f, 0.27f, White);
            mesh.Decal(new(0, -0.085f, 0.002f), 0.12f, 0.03f, Gold);
            mesh.Decal(new(0, -0.12f, 0.002f), 0.035f, 0.06f, DarkWood);
        }

        foreach (var side in Sides)
        {
            mesh.Dot(new(at.X + side * 0.33f, at.Y, at.Z), 0.05f, Gold, 12);
        }
    }

    public static void Stall(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, 0.3f), new(1.7f, 0.42f, 0.4f), Timber, 0.03f);
        mesh.Box(new(0, 0.4f, 0.3f), new(1.8f, 0.06f, 0.5f), Cream);
        mesh.Slab(new(0, 0.1f, 0.5f), new(0.95f, 0.25f, 0.03f), Red);
        // The signboard's face is at z = 0.515, so the picture at 0.518 lies just in front of it.
        CrossedSwords(mesh, new(0, 0.225f, 0.518f));
        mesh.Add(SmithyGoods.ModelOf(GoodsType.swordNo3), 0.45f, 0.46f, 0.3f, yaw: 70);
        for (var coin = 0; coin < 3; coin++)
        {
            // The three piles shrink from 0.16 to 0.06, and the middle one stands 0.1 further
            // back. They start at 0.46, the top of the counter, as does the sword.
            mesh.Cylinder(
                new(-0.68f + coin * 0.15f, 0.46f, 0.34f - coin % 2 * 0.1f), 0.07f, 0.16f - coin * 0.05f, Gold, 8);
        }

        foreach (var side in Sides)
        {
            mesh.Slab(new(side * 0.85f, 0, -0.62f), new(0.08f, 1.85f, 0.08f), DarkWood);
        }

        // Short and high, or it would hide the merchant.
        using var awning = mesh.At(0, 1.85f, -0.68f, pitch: 18);
        for (var stripe = -3; stripe <= 3; stripe++)
        {
            // For negative odd stripes the remainder is -1, not 1, so the test is against 0 and
            // the colours alternate correctly across the middle.
            var cloth = stripe % 2 == 0 ? White : Red;
            mesh.Slab(new(stripe * 0.27f, 0, 0.3f), new(0.27f, 0.05f, 0.62f), cloth);
            // The cylinder's radius is half a stripe's width, which rounds off its front end into
            // a scallop. It is slightly thinner than the cloth so that their faces do not coincide
            // on top.
            mesh.Cylinder(new(stripe * 0.27f, 0, 0.6f), 0.135f, 0.048f, cloth, 10, 0);
        }
    }
}

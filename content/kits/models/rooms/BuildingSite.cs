/*
 * Builds what a plot shows while no room stands on it: marked ground, a stocked site, an overgrown
 * one, a floating plus and a site at work. The models are functions that write shapes into the
 * caller's mesh when run, with the plot's middle as origin and most props placed from half its
 * size. The two Add methods hang nodes under a parent instead, since parts that move need nodes of
 * their own, and AddWorks runs Supplies inside its own mesh. Random choices are seeded, so equal
 * inputs give an equal plot.
 */
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Kits.Models;

/// <summary>What stands on a room's ground before the room does. Sizes are along x and z.</summary>
public static class BuildingSite
{
    /// <summary>
    /// Levelled, marked-out earth. It lies below a room's floor, so it can stay once the room is built.
    /// </summary>
    public static Model Ground(Vector2 size) => mesh =>
    {
        // The paint lies 0.002 above the earth, and both stay under the slab that Floors.Of puts
        // at -0.002, so neither shows through a finished floor.
        Floors.Bay(size.X - 1.1f, size.Y - 1.1f, White, height: -0.004f)(mesh);
        mesh.Flat(new(0, -0.006f, 0), size.X, size.Y, Dirt.Shade(0.95f));
    };

    /// <summary>Barriers and building materials, for a site that can be bought or is being built.</summary>
    public static Model Supplies(Vector2 size) => mesh =>
    {
        var half = size / 2;
        foreach (var side in Sides)
        {
            for (var i = -1; i <= 1; i++)
            {
                mesh.Add(Scenery.Barrier, i * half.X * 0.66f, 0, side * (half.Y - 0.2f));
                mesh.Add(Scenery.Barrier, side * (half.X - 0.2f), 0, i * half.Y * 0.64f, yaw: 90);
            }
        }

        var random = new Random(4);
        for (var clod = 0; clod < 40; clod++)
        {
            // Maps two draws from 0..1 to -1..1, then to 80% of the half size: a plot 6 wide gets
            // clods between x -2.4 and 2.4.
            var spot = (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * half * 0.8f;
            mesh.Disc(spot.AtHeight(), 0.05f + random.NextSingle() * 0.1f, Dirt.Shade(clod % 3 == 0 ? 1 : 0.88f), 6);
        }

        // The tracks of the lorry that brought it all.
        for (var tread = 0; tread < 20; tread++)
        {
            // The scope ends with each pass, so the turns don't add up. Marks 3 and 3.7 out from
            // one pivot, at yaw 88 to 164 in steps of 4, draw two parallel arcs.
            using var turning = mesh.At(-1.5f, 0, half.Y - 0.6f, yaw: 88 + tread * 4);
            mesh.Flat(new(0, 0.002f, 3), 0.1f, 0.22f, Dirt.Shade(0.88f));
            mesh.Flat(new(0, 0.002f, 3.7f), 0.12f, 0.22f, Dirt.Shade(0.88f));
        }

        mesh.Add(Scenery.Girders, 1.7f - half.X, 0, 1.3f - half.Y);
        mesh.Add(Scenery.SandHeap, half.X - 1.5f, 0, 0.2f);
        mesh.Add(Cargo.BoardPile, 1.3f - half.X, 0, half.Y - 1.7f, yaw: 90);
        mesh.Add(Bricks, half.X - 1.7f, 0, 1.3f - half.Y, yaw: 10);
        mesh.Add(Scenery.TrafficCone, half.X - 2.1f, 0, half.Y - 1.1f);
        mesh.Add(Scenery.TrafficCone, half.X - 1.5f, 0, half.Y - 1.4f);
    };

    /// <summary>Rough grass, the last few trees and a padlocked sign, for a site that cannot be bought yet.</summary>
    /// <param name="seed">Makes each site grow differently.</param>
    public static Model Overgrown(Vector2 size, Color grass, IReadOnlyList<Model> trees, int seed) => mesh =>
    {
        // Everything below draws from this one sequence, so an added, removed or reordered draw
        // changes all that grows after it for the same seed.
        var random = new Random(seed);
        Model[] growth =
        [
            Scenery.Stump, Scenery.Bush, Scenery.Tuft, Scenery.Rocks, Scenery.Tuft, Scenery.Flowers(White),
            Scenery.Flowers(Pink), Scenery.Tuft,
        ];
        for (var i = 0; i < 26; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, keep neighbours apart, and the
            // square root evens out the density. It runs from 0.37 at i = 0 to 0.98 at i = 25,
            // which leaves the middle free for the sign.
            var (sin, cos) = MathF.SinCos(seed + i * 2.4f);
            var spot = new Vector2(cos, sin) * (size / 2 - new Vector2(1.2f)) * MathF.Sqrt((i + 4) / 30f);
            var patch = Color.Lerp(grass, Dirt, 0.08f + i % 3 * 0.07f);
            // Each disc lies 0.0003 above the last, so overlapping patches don't flicker.
            mesh.Disc(spot.AtHeight(0.002f + i * 0.0003f), 0.65f + random.NextSingle() * 0.45f, patch, 9);
            mesh.Add(growth[random.Next(growth.Length)], spot.X, 0, spot.Y, random.Next(360));
        }

        // None of these is in front of the sign.
        Vector2[] stands = [new(2.9f, -2), new(0.4f, -2.2f), new(3, 0.9f), new(-2.6f, -1.7f), new(1.5f, 2)];
        // After the shuffle the first three points get trees, the fourth gets the log and the
        // fifth stays empty. The points don't scale with the plot, which must reach beyond 3 along
        // x and 2.2 along z.
        random.Shuffle(stands);
        foreach (var stand in stands[..3])
        {
            // The list needs at least one tree, or the index fails. The same tree can be drawn
            // more than once.
            var tree = trees[random.Next(trees.Count)];
            mesh.Add(tree, stand.X, 0, stand.Y, random.Next(360), 0.8f + random.NextSingle() * 0.3f);
        }

        mesh.Add(Cargo.RoughLog, stands[3].X, 0, stands[3].Y, random.Next(360), 1.6f);
        for (var i = 0; i < Corners.Length; i++)
        {
            var reach = (size / 2 - new Vector2(0.35f)).AtHeight();
            // The remainder leads the last corner back to the first, which closes the rope round
            // the plot.
            var (stake, next) = (Corners[i] * reach, Corners[(i + 1) % Corners.Length] * reach);
            mesh.Box(stake, new(0.12f, 0.55f, 0.12f), DarkWood);
            mesh.Beam(stake with { Y = 0.4f }, next with { Y = 0.4f }, 0.035f, Cream);
        }

        mesh.Add(LockedSign, 0, 0, 0, yaw: -45);
    };

    /// <summary>Adds the big green plus, which bobs and sways for attention.</summary>
    public static Node AddPlusSign(Node parent, string name = "Plus", Vector3 at = default)
    {
        var sign = parent.AddModel(name, Pedestal, at, yaw: -45).Seated();
        var rest = new Vector3(0, 0.16f, 0.1f);
        sign.AddModel("Cross", Cross, rest);
        // The clip finds its target by the name "Cross", so the child must keep it. First and last
        // keys match, so the loop has no jump; the cross is squashed at the bottom and rises 0.2
        // by 0.9 seconds.
        sign.Loop(new ClipBuilder(loops: true)
            .Move("Cross", 0, rest).Move("Cross", 0.9f, rest with { Y = 0.36f }).Move("Cross", 1.8f, rest)
            .Scale("Cross", 0, new Vector3(1.05f, 0.94f, 1)).Scale("Cross", 0.5f, 1).Scale("Cross", 1.4f, 1)
            .Scale("Cross", 1.8f, new Vector3(1.05f, 0.94f, 1)));
        return sign;
    }

    /// <summary>Adds scaffolding, a slewing crane and two busy builders, for the time that a build takes.</summary>
    public static Node AddWorks(Node parent, Vector2 size, string name = "Works")
    {
        var half = size / 2;
        var works = parent.AddModel(name, mesh =>
        {
            Supplies(size)(mesh);
            mesh.Add(Scaffold, -0.2f, 0, 1 - half.Y);
            mesh.Add(Scaffold, half.X - 0.9f, 0, 1.9f, yaw: 90);
            mesh.Add(CraneMast, 1.6f, 0, -1.1f);
        });
        // The jib is a separate node because it turns. Its x and z must match the mast's, and 2.7
        // is the height of the mast's legs.
        works.AddModel("Jib", CraneJib, new(1.6f, 2.7f, -1.1f));
        works.Loop(new ClipBuilder(loops: true)
            .Turn("Jib", 0, new(0, -100, 0)).Turn("Jib", 4, new(0, 10, 0)).Turn("Jib", 8, new(0, -100, 0)));
        // The carpenter faces -x, towards the board pile that Supplies puts 0.75 away, and the
        // dust rises between them. Move the three together.
        Figure.Add(
            works, "Carpenter", Wardrobe.Builder, new(2.05f - half.X, 0, half.Y - 1.7f), -90, FigureStates.Hammer);
        // Faces +z, towards the sand heap from Supplies, so the two positions belong together.
        Figure.Add(works, "Digger", Wardrobe.Gardener with { Hat = Headwear.HardHat }, new(half.X - 1.6f, 0, -0.75f), 0,
            FigureStates.Dig);
        works.AddEffect("Dust", Effects.Hammering, new(1.4f - half.X, 0.6f, half.Y - 1.7f));
        return works;
    }

    private static void Pedestal(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.6f, 0.12f, White, 20, 0.04f);
        mesh.Cylinder(new(0, 0.1f, 0), 0.45f, 0.08f, Steel, 20, 0.03f);
    }

    private static void Cross(MeshBuilder mesh)
    {
        using var leaning = mesh.At(0, 0, 0, pitch: -18);
        mesh.Box(Vector3.Zero, new(0.58f, 1.8f, 0.36f), Green, 0.12f);
        // The bar's middle is at 0.61 + 0.29 = 0.9, half the upright's height. It is 0.004
        // thinner, so the front faces don't coincide and flicker.
        mesh.Box(new(0, 0.61f, 0), new(1.8f, 0.58f, 0.356f), Green, 0.12f);
    }

    private static void LockedSign(MeshBuilder mesh)
    {
        using var leaning = mesh.At(0, 0, 0, pitch: -14);
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.42f, 0, -0.06f), new(0.11f, 1.45f, 0.11f), Bark);
        }

        for (var board = 0; board < 3; board++)
        {
            mesh.Box(new(board % 2 * 0.04f, 0.45f + board * 0.31f, 0.02f), new(1.25f, 0.3f, 0.08f), Timber);
        }

        mesh.HoopZ(new(0, 1.02f, 0.1f), 0.15f, 0.045f, Steel);
        mesh.Box(new(0, 0.6f, 0.12f), new(0.5f, 0.4f, 0.15f), Slate, 0.06f);
        // The lock's front is at 0.12 + 0.075 = 0.195, so the keyhole sits just 0.002 before it.
        mesh.Dot(new(0, 0.84f, 0.197f), 0.06f, Cream);
        mesh.Decal(new(0, 0.76f, 0.197f), 0.05f, 0.14f, Cream);
    }

    private static void Bricks(MeshBuilder mesh)
    {
        Cargo.Pallet(mesh);
        for (var i = 0; i < 15; i++)
        {
            // Six bricks make a layer, two along x by three along z, so 15 fill two layers and
            // half a third. Brick 13 gives x 0.18, height 0.1 + 2 * 0.13 = 0.36 and z -0.21. The
            // integer divisions must come before the float factors.
            var foot = new Vector3((i % 2 - 0.5f) * 0.36f, 0.1f + i / 6 * 0.13f, (i / 2 % 3 - 1) * 0.21f);
            mesh.Slab(foot, new(0.34f, 0.12f, 0.19f), Clay.Shade(0.95f + i % 3 * 0.06f));
        }
    }

    private static void Scaffold(MeshBuilder mesh)
    {
        for (var bay = -1; bay <= 1; bay++)
        {
            foreach (var side in Sides)
            {
                mesh.Rod(new(bay * 1.05f, 0, side * 0.25f), new(bay * 1.05f, 1.6f, side * 0.25f), 0.035f, Steel);
            }
        }

        foreach (var side in Sides)
        {
            mesh.Rod(new(0, 0.1f, 0.25f), new(side * 1.05f, 0.95f, 0.25f), 0.025f, Orange);
            mesh.Rod(new(-1.1f, 1.45f, side * 0.25f), new(1.1f, 1.45f, side * 0.25f), 0.025f, Orange);
            mesh.Box(new(side * 0.04f, 0.98f, side * 0.115f), new(2.3f, 0.05f, 0.21f), PaleWood);
        }
    }

    private static void CraneMast(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.8f, 0.2f, 0.8f), Stone, 0.04f);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (leg, next) = (Corners[i] * 0.17f, Corners[(i + 1) % Corners.Length] * 0.17f);
            mesh.Slab(leg, new(0.06f, 2.7f, 0.06f), Yellow);
            // Five braces start at 0.2, 0.7, 1.2, 1.7 and 2.2; the last ends at 2.7, level with
            // the top of the legs.
            for (var y = 0.2f; y < 2.5f; y += 0.5f)
            {
                mesh.Beam(leg with { Y = y }, next with { Y = y + 0.5f }, 0.035f, Yellow);
            }
        }
    }

    private static void CraneJib(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.1f, 0.05f), new(0.5f, 0.42f, 0.55f), Orange, 0.07f);
        mesh.Slab(new(0, 0.05f, 0.12f), new(0.51f, 0.18f, 0.3f), Glass);
        mesh.Box(new(0, 0.3f, 0.7f), new(0.16f, 0.14f, 3.2f), Yellow);
        mesh.Box(new(0, 0.1f, -0.8f), new(0.34f, 0.4f, 0.36f), Slate, 0.04f);
        // The cable runs from the counterweight over the 0.9 high post to the tip, then down to
        // -0.8, where the top of the hanging load is.
        mesh.Pipe(0.015f, Ink, new(0, 0.45f, -0.8f), new(0, 0.9f, 0), new(0, 0.44f, 2.1f), new(0, -0.8f, 2.1f));
        mesh.Slab(new(0, 0.3f, 0), new(0.07f, 0.6f, 0.07f), Yellow);
        mesh.Box(new(0, -0.95f, 2.1f), new(1.3f, 0.15f, 0.19f), Blue, 0.03f);
    }
}

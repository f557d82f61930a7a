/*
 * Furnishes a plot that holds no room. Add chooses one of five layouts by factory and column, runs
 * it on the plot's node, and then plants two trees, a bush and flowers near the corners. The
 * layouts place models through Put, which sets them at the height of the earth, and lay flat
 * surfaces with AddGround at heights of their own. Coordinates are relative to the middle of the
 * plot.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Landscape;

/// <summary>What fills the plots that have no room. Each is 9 by 7, round its node.</summary>
internal static class Gardens
{
    /// <summary>
    /// A drop starts at 1.2, climbs about 0.3 and after 0.95 seconds has fallen 0.9 below its
    /// start. It thus vanishes near 0.3, just above the basin's water at 0.22.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Mesh = Meshes.Of(mesh => mesh.Ball(default, 0.5f, White, 5)),
        Count = 20,
        Life = 0.95f,
        Velocity = new(0, 1.9f, 0),
        Spread = new(0.7f, 0.2f, 0.7f),
        Gravity = 6,
        StartSize = 0.13f,
        EndSize = 0.07f,
        Colors = [Glass, White],
    };

    public static void Add(Node plot, Region region, int column)
    {
        // The first match wins, so the cases for column 0 must stay above the general ones.
        // Factory 1 has the same yard in every column.
        Action<Node> furnish = (region.Factory, column) switch
        {
            (1, _) => BoilerYard,
            (2, 0) => MillGreen,
            (2, _) => HarvestGarden,
            (_, 0) => Pasture,
            _ => FountainCourt,
        };
        furnish(plot);
        Put(plot, region.Trees[0], -3.6f, -2.6f);
        Put(plot, region.Trees[1], 3.7f, -2.7f);
        Put(plot, Scenery.Bush, 3.8f, 2.6f);
        Put(plot, Scenery.Flowers(White), -3.8f, 2.6f);
    }

    private static Node Put(Node plot, Model model, float x, float z, float yaw = 0, float scale = 1) =>
        plot.AddModel("Garden", model, new(x, Strata.Earth, z), yaw, scale).Seated();

    private static void BoilerYard(Node plot)
    {
        Put(plot, Landmarks.BoilerHouse, 1.2f, -1.6f)
            .AddEffect("Smoke", Effects.Steam, Landmarks.ChimneyTop, scale: 2.4f);
        Put(plot, Landmarks.WaterTower, -1.9f, -1.8f);
        plot.AddGround("Pond", Waters.Pond, new(-1.2f, 0, 1.5f));
        Put(plot, Countryside.PicnicTable, 2.3f, 1.6f);
        Put(plot, Scenery.Rocks, 0.8f, 0.6f);
    }

    private static void MillGreen(Node plot)
    {
        var mill = Put(plot, Landmarks.Windmill, 0.6f, -0.8f, yaw: -30);
        mill.AddModel("Sails", Landmarks.Sails, Landmarks.WindmillHub);
        // The path must match the name of the child added above. A full turn ends in the pose it
        // began with, so the loop shows no jump.
        mill.Loop(new ClipBuilder(loops: true).Spin("Sails", 12, new(0, 0, 360)));
        Put(plot, Countryside.HayBale, -2.4f, 0.2f, yaw: 20);
        Put(plot, Countryside.HayBale, -2.9f, 1.4f, yaw: -50);
        Put(plot, Stores.Sacks, 1.6f, 1);
        Put(plot, Stores.Wheelbarrow, -0.6f, 2, yaw: 160);
    }

    private static void HarvestGarden(Node plot)
    {
        plot.AddGround("Bed", mesh => mesh.Flat(default, 4.2f, 3, DarkWood), new(-1.4f, Strata.Gravel, 0.9f));
        for (var i = 0; i < 12; i++)
        {
            // Integer division gives three rows of four, inside the bed. Since i * 5 % 4 equals i
            // % 4, size goes by column: 0.9, 1.07, 1.24 and 1.41.
            Put(plot, Countryside.Pumpkin, i % 4 - 2.9f, i / 4 * 0.9f, i * 50, 0.9f + i * 5 % 4 * 0.17f);
        }

        for (var i = 0; i < 5; i++)
        {
            Put(plot, Stores.Barrel, i * 0.7f - 1.4f, -2.4f + i % 2 * 0.3f, scale: 1.5f);
        }

        Put(plot, Countryside.PicnicTable, 2.6f, -0.6f);
        Put(plot, Countryside.PicnicTable, 2.2f, 1.7f, yaw: 90);
    }

    private static void Pasture(Node plot)
    {
        foreach (var side in Shapes.Sides)
        {
            // Six along x and five along z meet at the corners, (±3, ±2.5).
            plot.AddModel("Fence", Countryside.Fence(6), new(0, 0, side * 2.5f));
            plot.AddModel("Fence", Countryside.Fence(5), new(side * 3, 0, 0), yaw: 90);
        }

        for (var i = 0; i < 7; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, with a square root for the distance
            // spread the flock evenly. The last sheep has a reach of 0.96, so x stays within 2.3
            // and z within 1.8, inside the fence.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = MathF.Sqrt((i + 0.5f) / 7);
            Put(plot, Countryside.Sheep, cos * reach * 2.3f, sin * reach * 1.8f, i * 47 - 130,
                i % 3 == 0 ? 0.9f : 1.25f);
        }
    }

    private static void FountainCourt(Node plot)
    {
        plot.AddGround("Court", mesh =>
        {
            mesh.Disc(default, 2.5f, Dirt, 20);
            // The path covers z from 1.5 to 3.5, from within the disc to the front edge of the
            // plot.
            mesh.Flat(new(0, 0, 2.5f), 1.2f, 2, Dirt);
        }, new(0, Strata.Gravel, 0));
        Put(plot, Landmarks.Fountain, 0, 0).AddEffect("Spray", Spray, new(0, 1.2f, 0));
        Put(plot, Comforts.Bench, 0, -2.1f);
        Put(plot, Comforts.Bench, 2.1f, 0, yaw: -90);
        foreach (var corner in Shapes.Corners)
        {
            // The product of the signs gives 45 degrees at two opposite corners and -45 at the
            // other two, which mirrors the boxes.
            Put(plot, Comforts.FlowerBox, corner.X * 2.4f, corner.Z * 2.1f, corner.X * corner.Z * 45, 1.3f);
        }
    }
}

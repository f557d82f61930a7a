using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>The water round the workshop and its wooded shores.</summary>
internal static class Lake
{
    /// <summary>Enough to fill a 21:9 window from the outermost plot.</summary>
    private static readonly Vector2 Reach = new(32, 26);

    public static void Add(Node scene, IReadOnlyCollection<Hex> plots)
    {
        var lake = scene.AddGround("Lake", mesh => mesh.Flat(new(0, Hex.WaterLevel, 0), Reach.X * 5, Reach.Y * 5, Water));
        Model[] shores = [.. Enumerable.Range(0, 5).Select(Shore)];
        Model ripples = Ripples;
        Model[] waters = [ripples, ripples + Lilies, ripples, ripples + Boulders, ripples + Ducks];
        var random = new Random(8);
        for (var row = -7; row <= 7; row++)
        {
            for (var column = -11; column <= 11; column++)
            {
                var cell = new Hex(column, row);
                if (plots.Contains(cell) || Math.Abs(cell.Centre.X) > Reach.X)
                {
                    continue;
                }

                var isMoat = Hex.Sides.Any(side => plots.Contains(cell + side));
                var choices = isMoat || random.Next(5) == 0 ? waters : shores;
                lake.AddModel("Cell", choices[random.Next(choices.Length)], cell.Centre, yaw: random.Next(2) * 180);
            }
        }
    }

    private static Model Shore(int variant) => mesh =>
    {
        Model[] growth =
        [
            Scenery.Pine, Scenery.Tree(Leaf), Scenery.Bush, Scenery.Pine, Scenery.Rocks, Scenery.Tree(Autumn),
            Scenery.Tree(Lime),
        ];
        Hex.Land(Grass.Shade(0.96f + variant * 0.02f))(mesh);
        Hex.Shallows(mesh);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(variant + i * 1.6f);
            mesh.Add(growth[(variant * 3 + i) % growth.Length], cos * 1.15f, 0, sin * 1.15f, i * 80, 0.85f + i % 2 * 0.2f);
        }
    };

    private static void Ripples(MeshBuilder mesh)
    {
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            mesh.Flat(new(cos * 1.2f, Hex.WaterLevel + 0.005f, sin * 1.3f), 0.4f + i % 2 * 0.25f, 0.07f, Glass);
        }
    }

    private static void Lilies(MeshBuilder mesh)
    {
        using var afloat = mesh.At(0.2f, Hex.WaterLevel + 0.02f, 0.3f);
        mesh.Disc(default, 0.26f, Leaf, 8);
        mesh.Disc(new(-0.5f, 0, 0.25f), 0.18f, Lime, 8);
        mesh.Ball(new(0, 0.04f, 0), 0.09f, Pink, 6);
    }

    private static void Boulders(MeshBuilder mesh) => mesh.Add(Scenery.Rocks, -0.3f, Hex.WaterLevel, 0, scale: 2.2f);

    private static void Ducks(MeshBuilder mesh)
    {
        mesh.Add(Countryside.Duck, 0, Hex.WaterLevel, 0, 70, 1.3f);
        mesh.Add(Countryside.Duck, -0.5f, Hex.WaterLevel, -0.1f, 80, 0.8f);
    }
}

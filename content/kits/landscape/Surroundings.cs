using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Landscape;

/// <summary>Everything of the level that is not a room, a vehicle or a person.</summary>
public static class Surroundings
{
    /// <summary>
    /// How far past its focus the camera sees along x or z, fully zoomed out in a 21:9 window, and a bit.
    /// </summary>
    private const float Reach = 32;

    /// <summary>Bare grass goes on beyond the last tree, for windows that are wider still.</summary>
    private const float Horizon = 60;

    private const float FootpathX = 5.7f;

    private static readonly Area World = new Area(
        new(SitePlan.Floor.Min.X, SitePlan.Floor.Min.Z), new(SitePlan.Floor.Max.X, SitePlan.Floor.Max.Z)).Grown(Reach);

    /// <summary>Adds the whole landscape to a scene whose root is at the world's origin.</summary>
    public static Node AddTo(Node scene)
    {
        var land = scene.AddChild("Landscape", new(0, SitePlan.FloorHeight, 0));
        List<Area> taken = [.. Waters.Beds(World)];
        Waters.AddTo(land, World);
        foreach (var region in Region.All)
        {
            land.AddGround("Grass", mesh => Meadow(region).Fill(mesh, Strata.Grass, region.Grass));

            var root = land.AddChild($"Factory{region.Factory}", region.Origin.AtHeight());
            new Grounds(region, root).Build(World);
            taken.AddRange(Outskirts(root, region).Select(area => area.Moved(region.Origin)));
        }

        new Woods(taken).Plant(land.AddChild("Woods"), World);
        return land;
    }

    private static Area Meadow(Region region)
    {
        var all = World.Grown(Horizon);
        var front = region == Region.All[0] ? all.Max.Y : Waters.BrookBehind(Region.All[region.Factory - 2]);
        var back = region == Region.All[^1] ? all.Min.Y : Waters.BrookBehind(region);
        return new Area(all.Min with { Y = back }, all.Max with { Y = front });
    }

    /// <summary>Builds what lies round a factory, and gives all the ground that it and the factory take up.</summary>
    private static List<Area> Outskirts(Node root, Region region)
    {
        List<Area> taken =
        [
            Grounds.Paved.Grown(0.2f), Grounds.Road(World).Grown(0.5f),
            Area.Around(new(Waters.RiverX, Campus.RoadOffset), new(Campus.BridgeLength, 3.6f)),
        ];
        var field = new Vector2(7, 8);
        Put(Countryside.Field(field, region.Crop), new(36.2f, -12), field);
        Put(Landmarks.Cottage(Blue), new(35.5f, -4.6f), new(3.4f, 3.4f), isSeated: true);
        Put(CarPark(region), new(35, 4.6f), new(6.4f, 3.8f));
        if (region == Region.All[0])
        {
            Put(Waters.Pond, new(1.5f, 13.2f), new(4.8f, 3.4f));
            Put(Landmarks.Cottage(Orange), new(13, 13.4f), new(3.4f, 3.4f), isSeated: true);
            Put(Countryside.Field(new(6, 4), Gold), new(-12, 13.6f), new(6, 4));
        }

        if (region != Region.All[^1])
        {
            var brook = Waters.BrookBehind(region) - region.Origin.Y;
            Put(Footpath, new(FootpathX, brook), new(1.6f, 12));
        }

        return taken;

        void Put(Model model, Vector2 at, Vector2 size, bool isSeated = false)
        {
            var node = root.AddModel("Outskirts", model, at.AtHeight(Strata.Kerb));
            taken.Add(Area.Around(at, size));
            if (isSeated)
            {
                node.Seated();
            }
        }
    }

    private static void Footpath(MeshBuilder mesh)
    {
        Landmarks.Footbridge(mesh);
        foreach (var side in Shapes.Sides)
        {
            for (var z = 2.5f; z < 5.4f; z += 0.7f)
            {
                mesh.Disc(new(MathF.Sin(z * 5) * 0.15f, 0, side * z), 0.3f, Kerb, 7);
            }
        }
    }

    private static Model CarPark(Region region) => mesh =>
    {
        mesh.Flat(new(0, 0, 0.1f), 6.2f, 4, Asphalt);
        for (var line = -2; line <= 2; line++)
        {
            mesh.Flat(new(line * 1.4f, 0.003f, -0.6f), 0.07f, 2.1f, Cream);
        }

        mesh.Add(Countryside.Car(region.Accent), -2.1f, 0, -0.6f);
        mesh.Add(Countryside.Car(Yellow), 0.7f, 0, -0.6f, yaw: 180);
        mesh.Add(Countryside.Car(Blue), 2.1f, 0, -0.6f);
    };
}

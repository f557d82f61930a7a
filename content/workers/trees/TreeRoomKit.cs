/*
 * Assembles a tree room round one AfforestationRoom, grove, which the constructor registers with
 * the level and the other methods fill with references. The constructor sets the wood and the
 * tree, makes the parent nodes for spots and pit covers, and parks the five machines. Plots must
 * be added next, then the shed, the sprayer and the drone pad, each of which stores its actor in
 * grove. The places where machines work are points under spots, grouped by name and numbered in
 * the order of the plots.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Workers;
using CinderMill.Kits.Landscape;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>The working parts of a tree room: its plots, its five tractors, a sprayer and a drone.</summary>
internal sealed class TreeRoomKit
{
    private const float GrowthSeconds = 75;
    private const float TreeScale = 0.72f;
    /// <summary>
    /// Relative to a tree already drawn at TreeScale, so a sapling is 0.22 × 0.72, about 0.16, of
    /// the full model. The planter's sapling and the first key of the growth clip both use it, so
    /// the two match in size.
    /// </summary>
    private const float SaplingScale = 0.22f;
    private const float ParkingRow = 2.55f;
    private const float BackRail = -3.2f;
    private const float FrontRail = 1.5f;
    private const float GantryHeight = 1.85f;

    private static readonly ParticleStyle Rain = new()
    {
        Mesh = Effects.Paint(Water).Mesh,
        Count = 26,
        Life = 0.6f,
        Scatter = new(0, 0, 0.4f),
        Velocity = new(0, -1.4f, 0),
        Spread = new(0.4f, 0.3f, 0.3f),
        Gravity = 3,
        StartSize = 0.06f,
        EndSize = 0.04f,
        Colors = [Water, Glass, White],
    };

    private readonly AfforestationRoom grove = new();
    private readonly Species wood;
    private readonly Model tree;
    private readonly Node spots;
    private readonly Node pitCovers;

    public TreeRoomKit(Level level, int id, RoomTheme theme)
    {
        Room = level.AddRoom(id, theme, grove);
        Room.EffectPerStar = 0.01f;
        wood = Species.Of(Room.Lot.Factory);
        tree = wood.Tree.Placed(scale: TreeScale);
        grove.MutouType = wood.Material;
        spots = Room.Node.AddChild("shu");
        pitCovers = Room.Site.AddChild("1_zsks_dituo").AddChild("tukeng");
        Room.Paint("Paths", Paths, Vector2.Zero);
        // Comes last, since the machines need the wood, the tree and the spots node set above.
        AddMachines();
    }

    public RoomFrame Room { get; }

    /// <summary>
    /// Adds a plot. They come before all other items, since the end of a plot's id numbers its spots.
    /// </summary>
    public void Plot(string name, Vector2 at)
    {
        // Room.Items is still empty for the first plot alone, so only that one is prebuilt; an
        // item added earlier would leave the room without a prebuilt plot.
        var terms = new ItemTerms
        {
            Grows = false,
            Blocks = false,
            IsSeated = false,
            IsPrebuilt = Room.Items.Count == 0,
            Component = () => new TreeActorItem(),
        };
        var plot = Room.Item(
            name, "Grows one free log after another.|不断长出免费的原木。", _ => GrowingTree(), at, terms: terms).Node;
        plot.AddGround("Bed", Bed);
        plot.Add(new NavBlocker { Size = new(0.5f) });
        // The cover lies at 0.012, above the bed's three discs, and its radius of 0.28 hides the
        // 0.25 brown one in the middle.
        pitCovers.AddGround("Cover", static mesh => mesh.Disc(new(0, 0.012f, 0), 0.28f, Dirt), at.AtHeight());

        // A machine works the point that lies Reach ahead of it, so each spot is that far from the
        // plot and faces it: three share the front, turned by 180 degrees, and the trimmer's is on
        // the -x side, turned by 90.
        var (front, side) = (new Vector2(0, TreeMachines.Reach), new Vector2(TreeMachines.Reach, 0));
        AddSpot("1_zsks_wakengji", at + front, 180);
        AddSpot("1_zsks_zaishuji", at + front, 180);
        AddSpot("1_zsks_kanshuji", at + front, 180);
        AddSpot("1_zsks_xiujianjiza", at - side, 90);
        AddSpot("yuanmu", at + side * 0.85f, 0);
    }

    /// <summary>Adds the shed that brings the trimming car.</summary>
    public void TrimmersShed(Vector2 at, float yaw)
    {
        var shed = Room.Item(
            "Trimmer's Shed|修剪工棚", "Brings a trimmer. Tidy trees fetch a better price.|派出修剪车，整齐的树木更值钱。", Shed, at, yaw);
        // Ties the trimmer, already parked by the constructor, to the building of this shed.
        shed.WhenBuilt(grove.jIanshuCar.Node);
        grove.xiujiaji = shed.Actor;
    }

    /// <summary>Adds the gantry that rolls over the plots and sprays them.</summary>
    public void Sprayer(float restX, float farX)
    {
        var rest = new Vector2(restX, 0);
        var sprayer = Room.Item(
            "Sprayer|喷洒机", "Rolls over the trees and keeps the pests away.|在林间来回喷洒，驱除害虫。", _ => Gantry(), rest,
            terms: new() { Grows = false, Blocks = false, IsSeated = false });
        // restX must be the greater. With 2 and -3, say, the rails are 5.8 long round -0.5: 0.4
        // past each stop, enough for wheels that reach 0.36 from the gantry's middle.
        sprayer.WhenBuilt(Room.Paint("Rails", Rails(restX - farX + 0.8f), new((restX + farX) / 2, 0)));
        grove.NongyaoItem = sprayer.Actor;
        // Far end first, then back to rest, in world positions.
        grove.nongyaoList = [Room.World(new(farX, 0)), Room.World(rest)];
    }

    /// <summary>Adds the pad from which a drone makes its round.</summary>
    public void DronePad(Vector2 at)
    {
        var pad = Room.Item("Survey Drone|巡林无人机", "Keeps an eye on every tree.|从空中照看每一棵树。", Pad, at);
        var drone = pad.WhenBuilt(pad.Node.AddModel("Drone", Drone, Vector3.UnitY * 0.1f));
        var spin = new ClipBuilder(loops: true);
        foreach (var (index, corner) in Corners.Index())
        {
            // The rotors sit on top of the pods that Drone draws, 0.24 out along each axis and
            // 0.24 high. The clip finds them by these numbered names.
            drone.AddModel($"Rotor{index}", Rotor, corner * 0.24f + Vector3.UnitY * 0.24f);
            spin.Spin($"Rotor{index}", 0.25f, new(0, 360, 0));
        }

        drone.Loop(spin);
        pad.Subject = pad.Node;
        (grove.WurenjiItem, grove.wurenjiObj) = (pad.Actor, drone);
        // The round starts 2.4 above the pad and returns there; the extra last point, at 0.1, sets
        // the drone back on the pad at the height where its model began.
        Vector2[] round = [at, new(1, -2.4f), new(-3.2f, -2.4f), new(-3.2f, 0), new(1, 0), at];
        grove.wurenjLIst = [.. round.Select(point => Room.World(point, 2.4f)), Room.World(at, 0.1f)];
    }

    /// <summary>The tractors' yard, the path from the gate, and wild flowers along the fences.</summary>
    private static void Paths(MeshBuilder mesh)
    {
        mesh.Add(Floors.Rug(8.7f, 1.7f, Dirt, DarkWood.Pale(0.3f)), 0, 0, ParkingRow);
        for (var stone = 0; stone < 8; stone++)
        {
            mesh.Disc(new(2.75f + MathF.Sin(stone * 2) * 0.08f, 0.004f, 1.15f - stone * 0.55f), 0.2f, Kerb, 7);
        }

        Model[] growth = [Scenery.Flowers(White), Scenery.Tuft, Scenery.Flowers(Pink), Scenery.Tuft];
        for (var i = 0; i < 8; i++)
        {
            mesh.Add(growth[i % 4], i * 0.85f - 4, 0, 1.05f + i % 2 * 0.2f, i * 70);
            // Starting two places on in the list sets white flowers opposite pink ones.
            mesh.Add(growth[(i + 2) % 4], i * 0.85f - 3.9f, 0, -1.4f + i % 3 * 0.12f, i * 50);
        }
    }

    private static void Bed(MeshBuilder mesh)
    {
        mesh.Disc(new(0, 0.005f, 0), 0.6f, DarkWood, 12);
        mesh.Disc(new(0, 0.007f, 0), 0.52f, Dirt, 12);
        mesh.Disc(new(0, 0.009f, 0), 0.25f, Brown, 10);
    }

    private static Model Rails(float length) => mesh =>
    {
        mesh.Slab(new(0, 0, BackRail), new(length, 0.025f, 0.08f), Steel);
        mesh.Slab(new(0, 0, FrontRail), new(length, 0.025f, 0.08f), Steel);
    };

    private static void Pad(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.5f, 0.1f, Slate, 8, 0.03f);
        mesh.Disc(new(0, 0.102f, 0), 0.38f, White, 16);
        mesh.Disc(new(0, 0.104f, 0), 0.3f, Slate, 16);
    }

    private static void Rotor(MeshBuilder mesh) => mesh.Slab(Vector3.Zero, new(0.3f, 0.012f, 0.045f), Ink);

    private void Drone(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.17f, 0), 0.16f, White, squash: 0.6f);
        mesh.Dome(new(0, 0.23f, 0), 0.08f, wood.Livery, 8);
        foreach (var corner in Corners)
        {
            mesh.Beam(new(0, 0.17f, 0), corner * 0.24f + Vector3.UnitY * 0.18f, 0.04f, White);
            mesh.Cylinder(corner * 0.24f, 0.015f, 0.24f, wood.Livery, 6, 0, top: 0.045f);
        }
    }

    private Model Shed(int star) => mesh =>
    {
        var (width, height) = (0.85f + star * 0.06f, 0.62f + star * 0.04f);
        mesh.Box(Vector3.Zero, new(width, height, 0.8f), Timber);
        mesh.Prism(new(0, height, 0), 0.8f, PaleWood, new(-width / 2, 0), new(width / 2, 0), new(0, 0.34f));
        mesh.Decal(new(0, 0.26f, 0.402f), 0.4f, 0.52f, Walnut);
        mesh.Star(new(0, height + 0.1f, 0.41f), 0.11f, 0.02f, star < 5 ? Chrome : Gold, 10, 0.75f);
        foreach (var side in Sides)
        {
            // The ridge rises 0.34 over half the width, hence 0.68 over the whole: at star 1 the
            // width is 0.91 and the slope about 37 degrees.
            using var slope = mesh.At(
                0, height + 0.34f, 0, roll: side * -float.RadiansToDegrees(MathF.Atan2(0.68f, width)));
            mesh.Box(new(side * width * 0.33f, 0, 0), new(width * 0.7f, 0.06f, 0.96f), wood.Livery);
        }
    };

    /// <summary>The game shows the model's children, which are the jets, only while it rolls.</summary>
    private Node Gantry()
    {
        var gantry = new Node("Model");
        // The frame is drawn into the model's own mesh, not added as a child, so it stays visible
        // when the jets are hidden.
        gantry.Draw(mesh =>
        {
            mesh.Rod(new(0, GantryHeight, BackRail), new(0, GantryHeight, FrontRail), 0.055f, Chrome, 8);
            mesh.RodZ(new(0, GantryHeight + 0.17f, -0.85f), 0.17f, 0.8f, wood.Livery, bevel: 0.06f);
            foreach (var z in new[] { BackRail, FrontRail })
            {
                foreach (var side in Sides)
                {
                    mesh.Beam(new(side * 0.26f, 0.1f, z), new(0, GantryHeight, z), 0.06f, wood.Livery);
                    mesh.RodZ(new(side * 0.26f, 0.11f, z), 0.1f, 0.09f, Ink, 10);
                }
            }
        });
        foreach (var z in new[] { -2.5f, -1.4f, -0.3f, 0.7f })
        {
            gantry.AddEffect("Jet", Rain, new(0, GantryHeight - 0.05f, z));
        }

        return gantry;
    }

    private Node GrowingTree()
    {
        // The length is scaled so that the clip takes 75 seconds when played at GrowthSpeed. At a
        // speed of 0.5, say, it is 37.5 long and jianshu fires at 22.5, after 45 real seconds.
        const float Length = GrowthSeconds * TreeActorItem.GrowthSpeed;
        var model = new Node("Model");
        model.AddModel("Tree", tree);
        model.Add<TreeGrowUp>();
        var growth = new ClipBuilder()
            .Scale("Tree", 0, SaplingScale).Scale("Tree", Length, 1, Ease.Linear)
            .Event(Length * 0.6f, nameof(TreeGrowUp.jianshu))
            .Event(Length, nameof(TreeGrowUp.Growup));
        model.Add(new Animator { Graph = new() { States = [new(TreeActorItem.GrowthClip, growth.Build())] } });
        return model;
    }

    private void AddSpot(string group, Vector2 at, float yaw)
    {
        var parent = spots.Find(group) ?? spots.AddChild(group);
        // The name is the point's place in its group, counted from 1, so the second plot's spots
        // are each called 2.
        parent.AddPoint($"{parent.Children.Count + 1}", at.AtHeight(), yaw);
    }

    private void AddMachines()
    {
        // Park moves bays on with each call, so the order of the calls sets the places: x runs
        // through -3.7, -2.45, -1.2, 0.05 and 1.3.
        var (driver, bays) = (Crew.OutfitOf(Room), 0);
        TreeMachines.AddDigger(Park("wakengji", "wakengCarPos"), driver);
        TreeMachines.AddPlanter(Park("zaishuji", "zaishuCarPos"), driver, tree.Placed(scale: SaplingScale));
        grove.jIanshuCar = TreeMachines.AddTrimmer(Park("Trimmer", "jinshuCarPos"), driver);
        TreeMachines.AddCutter(Park("kanshuji", "kanshuCarPos"), Wardrobe.Lumberjack, tree);

        // The carrier takes its logs across the lane, to the back of the yard's piles.
        var carrier = Park("Carrier", "yunshuCarPos");
        var drop = spots.AddChild("Drop");
        drop.Position = SitePlan.YardOf(Room.Lot.Factory).Pile + new Vector3(1.5f, 0, -2.4f);
        var log = TreeMachines.AddCarrier(carrier, driver, wood.Log(0.125f, 0.9f));
        grove.tracar = carrier.Add(new AffTransportCar { room = grove, Pos = drop, Mutou = log });

        Node Park(string name, string home)
        {
            var at = new Vector2(-3.7f + bays++ * 1.25f, ParkingRow);
            Room.Paint("Bay", Floors.Bay(0.95f, 1.3f, White), at);
            // The home point hangs on spots, apart from the machine, so it stays behind when the
            // machine drives off.
            spots.AddPoint(home, at.AtHeight(), 180);
            return Room.Other.AddPoint(name, at.AtHeight(), 180);
        }
    }
}

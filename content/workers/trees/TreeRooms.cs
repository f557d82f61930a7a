/*
 * Furnishes three tree rooms and adds a log model to the level's content. Build makes a
 * TreeRoomKit for each room and hands it to that room's method, which places the plots, shed,
 * sprayer and drone pad through the kit and the scenery through the kit's Room. Models that grow
 * with upgrades are written as functions of a star count and passed uncalled, while fixed scenery
 * is passed as a finished model. Floor positions are given as x, then z.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Workers;

/// <summary>The three tree rooms: a pine nursery, an oak grove and a birch wood.</summary>
public sealed class TreeRooms : IRoomModule
{
    public void Build(Level level)
    {
        PineNursery(new TreeRoomKit(level, 10002, RoomTheme.Nursery));
        OakGrove(new TreeRoomKit(level, 10011, Lawn(0x93D062, 0x84C556, Walnut) with { Wall = Oak }));
        BirchWood(new TreeRoomKit(level, 10020, Lawn(0xC3E070, 0xB6D863, Violet) with { Wall = White }));

        // The log goes into the level's content once, not into a room. Its node name and its
        // bundle name both come from AfforestationRoom, so a rename there carries over to here.
        var log = new Node(AfforestationRoom.LogTemplate);
        log.Draw(Species.Of(1).Log(0.125f, 0.9f).Placed(Vector3.UnitY * 0.125f));
        level.Content.Bundle(AfforestationRoom.LogBundle).Add(log);
    }

    /// <summary>
    /// Leaves the wall colour to the caller, which replaces it on a copy by means of with: Oak for
    /// the grove, White for the wood.
    /// </summary>
    private static RoomTheme Lawn(uint light, uint dark, Color trim) =>
        new(Color.Hex(light), Color.Hex(dark), trim, Flooring.Lawn);

    private static void PineNursery(TreeRoomKit nursery)
    {
        var room = nursery.Room;
        foreach (var z in new[] { -0.2f, -2.4f })
        {
            foreach (var x in new[] { -2.9f, -0.9f, 1.1f })
            {
                // Two values of z and three of x make six plots. In the label, English stands
                // before the bar and Chinese after it.
                nursery.Plot("Pine Plot|松树苗圃", new(x, z));
            }
        }

        nursery.TrimmersShed(new(3.8f, -2.6f), -90);
        // The two ends enclose the plots, whose centres run from x = -2.9 to 1.1. A plot moved
        // beyond either end would lie outside this span.
        nursery.Sprayer(restX: 2.6f, farX: -3.8f);
        nursery.DronePad(new(3.7f, 0.7f));
        room.Item("Water Tower|水塔", "No sapling goes thirsty.|每一棵树苗都不会缺水。", WaterTower, new(3.8f, -0.95f));
        room.Prop("Seedlings", Seedlings(Needles), new(4.1f, 1.9f), -90);
        room.Prop("Wheelbarrow", Props.Wheelbarrow.Model, new(-4, -3), 40, 0.8f);
    }

    private static void OakGrove(TreeRoomKit grove)
    {
        var room = grove.Room;
        // The rows hold two and three plots at different x, so the places are listed instead of
        // coming from nested loops as in the nursery.
        Vector2[] plots = [new(-1.9f, -0.1f), new(0.6f, -0.1f), new(-3, -2.4f), new(-0.9f, -2.4f), new(1.2f, -2.4f)];
        foreach (var at in plots)
        {
            grove.Plot("Oak Plot|橡树苗圃", at);
        }

        grove.TrimmersShed(new(3.8f, 0.6f), -90);
        grove.Sprayer(restX: 2.6f, farX: -3.8f);
        grove.DronePad(new(3.7f, -2.7f));
        room.Item("Beehives|蜂箱", "Busy bees make for strong trees.|勤劳的蜜蜂让橡树更茁壮。", Beehives, new(3.9f, -1.1f), -90);
        room.Prop("Seedlings", Seedlings(Leaf), new(4.1f, 1.9f), -90);
        room.Prop("Stump", Scenery.Stump, new(-3.9f, 0.4f));
        room.Prop("Toadstools", Toadstools, new(-3.9f, -0.7f));
        room.Prop("Bush", Scenery.Bush, new(-4, -3.05f));
    }

    private static void BirchWood(TreeRoomKit wood)
    {
        var room = wood.Room;
        Vector2[] plots =
            [new(-3, -0.1f), new(-1, -0.5f), new(1, -0.1f), new(-2.7f, -2.3f), new(-0.7f, -2.6f), new(1.3f, -2.3f)];
        foreach (var at in plots)
        {
            wood.Plot("Birch Plot|桦树苗圃", at);
        }

        wood.TrimmersShed(new(3.8f, -1), -90);
        wood.Sprayer(restX: 2.7f, farX: -3.8f);
        wood.DronePad(new(3.7f, 0.7f));
        room.Item("Windmill|风车", "Pumps spring water to the roots.|把清泉送到每一条树根。", Windmill, new(3.8f, -2.7f), -45);
        room.Prop("Seedlings", Seedlings(Lime), new(4.1f, 1.9f), -90);
        foreach (var (index, colour) in new[] { Pink, White, Violet, Pink }.Index())
        {
            // The remainder shifts every other bed by 0.2, which gives a zigzag: x = -4.1, -3.9,
            // -4.1, -3.9 at z = -3.1, -1.9, -0.7, 0.5.
            room.Paint("Flowers", Scenery.Flowers(colour), new(-4.1f + index % 2 * 0.2f, -3.1f + index * 1.2f));
        }
    }

    private static Model Seedlings(Color leaves) => mesh =>
    {
        Workshop.Table(mesh, new(0.95f, 0.3f, 0.45f), Timber, DarkWood);
        for (var pot = 0; pot < 6; pot++)
        {
            // Pots stand in three columns of two on the table top, which is at y = 0.3. Pot 3 has
            // column 3 / 2 - 1 = 0 and row 0.5, so it stands at x = 0, z = 0.11.
            var foot = new Vector3((pot / 2 - 1) * 0.3f, 0.3f, (pot % 2 - 0.5f) * 0.22f);
            mesh.Cylinder(foot, 0.06f, 0.1f, Clay, 5, 0, top: 0.085f);
            // The remainder by three varies the height, 0.2, 0.24 or 0.28, so that the two plants
            // of a column differ.
            mesh.Cone(foot + Vector3.UnitY * 0.1f, 0.09f, 0.2f + pot % 3 * 0.04f, leaves, 5);
        }
    };

    private static Model WaterTower(int star) => mesh =>
    {
        // Each star makes the legs longer and the tank wider: star 1 gives 0.54 and 0.31, star 5
        // gives 0.9 and 0.43. Everything above the legs is placed from these two values.
        var (legs, radius) = (0.45f + star * 0.09f, 0.28f + star * 0.03f);
        foreach (var corner in Shapes.Corners)
        {
            mesh.Beam(corner * 0.33f, corner * 0.2f + Vector3.UnitY * legs, 0.07f, DarkWood);
        }

        mesh.Cylinder(new(0, legs, 0), radius, 0.5f, Blue, bevel: 0.04f);
        // The stripe is 0.008 wider than the tank, or both surfaces would coincide and flicker.
        mesh.Cylinder(new(0, legs + 0.18f, 0), radius + 0.008f, 0.12f, White, bevel: 0);
        mesh.Cone(new(0, legs + 0.5f, 0), radius + 0.05f, 0.24f, star < 5 ? Red : Gold, 12);
    };

    private static Model Beehives(int star) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(1.35f, 0.16f, 0.45f), DarkWood);
        for (var hive = 0; hive < star; hive++)
        {
            // One hive for each star, three to a layer. The layer term shifts the second layer by
            // half a place, so hives 3 and 4 sit at x = -0.22 and 0.22, over the gaps between the
            // three below.
            var (layer, place) = int.DivRem(hive, 3);
            var foot = new Vector3((place - 1 + layer * 0.5f) * 0.44f, 0.16f + layer * 0.34f, 0);
            mesh.Box(foot, new(0.36f, 0.3f, 0.36f), hive % 2 == 0 ? Yellow : Cream);
            mesh.Box(foot + Vector3.UnitY * 0.29f, new(0.42f, 0.05f, 0.42f), Orange);
            // The hive is 0.36 deep, so z = 0.182 puts the entrance just in front of its face at
            // 0.18.
            mesh.Decal(foot + new Vector3(0, 0.07f, 0.182f), 0.16f, 0.04f, Ink);
        }
    };

    private static void Toadstools(MeshBuilder mesh)
    {
        foreach (var (foot, size) in new[] { (Vector3.Zero, 0.16f), (new Vector3(0.22f, 0, 0.14f), 0.1f) })
        {
            mesh.Cylinder(foot, size * 0.35f, size, Cream, 6);
            mesh.Dome(foot with { Y = size }, size, Red, 8, 0.7f);
        }
    }

    /// <summary>
    /// Returns a node instead of a model because the sails must turn on their own: the tower is
    /// drawn on the parent, and the sails are a child that the clip can rotate.
    /// </summary>
    private static Node Windmill(int star)
    {
        var height = 1 + star * 0.12f;
        var mill = new Node("Model");
        mill.Draw(mesh =>
        {
            mesh.Cylinder(Vector3.Zero, 0.38f, height, Cream, 8, top: 0.22f);
            mesh.Cone(new(0, height, 0), 0.3f, 0.3f, star < 5 ? Violet : Gold, 8);
            mesh.Slab(new(0, 0, 0.33f), new(0.2f, 0.34f, 0.08f), Walnut);
        });
        mill.AddModel("Sails", Sails, new(0, height - 0.08f, 0.4f), scale: 0.8f + star * 0.06f);
        // The clip finds the sails by the child's name, so both strings must match. A full 360
        // degrees ends where it began, which lets the loop repeat without a jump.
        mill.Loop(new ClipBuilder(loops: true).Spin("Sails", 7, new(0, 0, 360)));
        return mill;

        static void Sails(MeshBuilder mesh)
        {
            mesh.RodZ(new(0, 0, -0.08f), 0.06f, 0.25f, Walnut, 8);
            for (var sail = 0; sail < 4; sail++)
            {
                // Disposing the frame at the end of each pass undoes its roll, so the angles are
                // 0, 90, 180 and 270 and do not add up.
                using var turned = mesh.At(0, 0, 0, roll: sail * 90);
                mesh.Slab(Vector3.Zero, new(0.04f, 0.7f, 0.04f), DarkWood);
                mesh.Slab(new(0.1f, 0.2f, 0), new(0.18f, 0.48f, 0.02f), White);
            }
        }
    }
}

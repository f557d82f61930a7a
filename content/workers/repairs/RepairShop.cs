/*
 * Lays out the repair room. Build adds a FixRoom, fills its worker positions with a point on top
 * of each launch pad, then places paint, items, props and wall pieces at fixed room coordinates.
 * The methods below it make the models. Those that take a star count grow or add parts by it, and
 * they return a Node instead of a mesh where something moves or sparks.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>The repair room: three launch pads, and a workshop round them.</summary>
public sealed class RepairShop : IRoomModule
{
    public const int Id = 10031;

    private const float PadHeight = 0.1f;

    public void Build(Level level)
    {
        var room = level.AddRoom(Id, RoomTheme.Steel);
        var pads = room.Node.Add<FixRoom>().workerPositionList;
        // The middle pad comes first, so it heads workerPositionList; the spare worker below is
        // placed at the same spot.
        foreach (var at in new Vector2[] { new(0, 0.6f), new(-2.1f, 0.6f), new(2.1f, 0.6f) })
        {
            var pad = room.Contents.AddModel("Launch pad", LaunchPad, at.AtHeight());
            pads.Add(pad.AddPoint("Home", Vector3.UnitY * PadHeight, yaw: -45));
        }

        room.PlaceSpareWorker(new(0, 0.6f));
        room.Paint("Apron", Floors.Rug(6.4f, 2.3f, Blue.Pale(0.5f), White), new(0, 0.6f));
        // The apron is 2.3 deep round z 0.6, so its edges are at -0.55 and 1.75. The strips are
        // 0.14 wide and centred 0.07 beyond them, so they just touch it.
        room.Paint("Warning", Floors.Hazard(6.4f, 0.14f), new(0, -0.62f));
        room.Paint("Warning", Floors.Hazard(6.4f, 0.14f), new(0, 1.82f));
        room.Paint("Work mat", Floors.Rug(3.2f, 0.7f, Orange.Pale(0.45f), Orange), new(1.1f, -2.1f));
        room.Item("Workbench|工作台", "Where broken parts get a second life.|坏掉的零件在这里重获新生。",
            Furnishings.Workbench, new(1.9f, -2.95f), terms: new() { IsPrebuilt = true });
        room.Item("Radar|雷达", "Spots a wisp of smoke from across the mill.|再远的一缕黑烟也逃不过它。", Radar, new(3.55f, -2.55f));
        room.Item(
            "Radio Desk|调度台", "Sends the nearest mechanic on their way.|随时派出最近的维修工。", RadioDesk, new(0.3f, -2.95f));
        room.Item("Fuel Tanks|燃料罐", "One more tank for the jetpacks with every star.|每升一星就多一罐飞行燃料。",
            FuelTanks, new(-1.9f, -2.9f));
        room.Item("Parts Rack|零件架", "A spare cog for every machine.|每台机器都有备用齿轮。", PartsRack, new(4.1f, -0.9f), -90);
        room.Item("Engine Hoist|吊机", "Lifts what no mechanic can.|再重的机器也吊得起来。", Hoist, new(-3.5f, -1.6f), 30);
        room.Item("Welding Bay|焊接台", "Sparks fly, cracks close.|火花四溅，裂缝消失。", WeldingBay, new(-2.6f, 2.7f));
        room.Item("Tool Chest|工具车", "One more drawer with every star.|每升一星就多一层抽屉。", ToolChest, new(-0.5f, 2.8f));
        room.Prop("Lockers", Furnishings.Lockers, new(4.2f, 1.1f), -90);
        room.Prop("Drums", Furnishings.OilDrums, new(-3.8f, -2.95f));
        room.Prop("Tyres", Tyres, new(0.9f, 2.85f));
        room.Prop("Cone", Scenery.TrafficCone, new(1.8f, 2.9f));
        room.Prop("Cartons", Cargo.Cartons, new(-3.85f, 2.7f), 90);
        room.Prop("Compressor", Workshop.Compressor, new(-3.95f, 0.1f), 90);
        room.Prop("Gas", Stores.GasBottles, new(-4, 1.4f), 90);
        room.Prop("Cable", Stores.CableReel, new(-1.9f, -1.5f), 30);
        room.Prop("Generator", Workshop.Generator, new(4, 0.2f), -90, 0.8f);
        room.Hang("Blades", Hangings.SpareBlades, WallSide.Back, -2);
        room.Hang("Tools", Furnishings.ToolBoard, WallSide.Back, -0.6f);
        room.Hang("Clock", Furnishings.Clock, WallSide.Left, 0.2f, 0.9f);
    }

    private static void LaunchPad(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.85f, PadHeight, Slate, 20, 0.03f);
        // Each layer of marking lies 0.001 above the last, since surfaces at one height would
        // flicker. The 0.6 disc covers all but a yellow rim of the 0.7 one.
        mesh.Disc(new(0, PadHeight + 0.001f, 0), 0.7f, Yellow, 20);
        mesh.Disc(new(0, PadHeight + 0.002f, 0), 0.6f, Rubber, 20);
        mesh.Flat(new(0, PadHeight + 0.003f, 0), 0.7f, 0.2f, White);
        mesh.Flat(new(0, PadHeight + 0.003f, 0), 0.2f, 0.7f, White);
        // The lamps stand 0.55 × √2, about 0.78, from the centre: between the yellow disc's edge
        // at 0.7 and the pad's at 0.85.
        foreach (var corner in Corners)
        {
            mesh.Dome(corner * 0.55f + Vector3.UnitY * PadHeight, 0.055f, Green, 6);
        }
    }

    private static Node Radar(int star)
    {
        var (height, radius) = (0.7f + star * 0.12f, 0.26f + star * 0.05f);
        var radar = new Node("Model");
        radar.Draw(mesh =>
        {
            mesh.Box(Vector3.Zero, new(0.75f, 0.3f, 0.75f), Blue, 0.06f);
            mesh.Cylinder(new(0, 0.3f, 0), 0.2f, height - 0.3f, White, 8, top: 0.08f);
        });
        // The dish is a node of its own so that the clip can turn it by name. Its tilt is in the
        // mesh, not the node, so the spin stays about the upright mast.
        radar.AddModel("Dish", mesh =>
        {
            using var tilted = mesh.At(0, 0, 0, pitch: 55);
            mesh.Cylinder(Vector3.Zero, 0.08f, 0.16f, White, 14, 0, top: radius);
            mesh.Disc(new(0, 0.162f, 0), radius * 0.85f, Steel);
            mesh.Cylinder(new(0, 0.16f, 0), 0.02f, 0.25f, Slate, 6);
            mesh.Ball(new(0, 0.42f, 0), 0.055f, Red, 6);
        }, Vector3.UnitY * height);
        radar.Loop(new ClipBuilder(loops: true).Spin("Dish", 6, new(0, 360, 0)));
        return radar;
    }

    private static Model RadioDesk(int star) => mesh =>
    {
        mesh.Box(Vector3.Zero, new(1.4f, 0.42f, 0.55f), Navy, 0.04f);
        mesh.Box(new(0, 0.4f, 0), new(1.46f, 0.05f, 0.6f), Cream);
        // Whole-number division gives 1, 1, 2, 2 and 3 screens for stars 1 to 5.
        var screens = (star + 1) / 2;
        for (var screen = 0; screen < screens; screen++)
        {
            // Halving with 2f keeps the row centred: two screens sit at -0.225 and 0.225, where
            // whole-number division would put them at 0 and 0.45.
            var x = (screen - (screens - 1) / 2f) * 0.45f;
            mesh.Box(new(x, 0.45f, -0.12f), new(0.42f, 0.32f, 0.22f), Steel, 0.04f);
            mesh.Decal(new(x, 0.61f, -0.008f), 0.32f, 0.22f, Needles);
            mesh.Dot(new(x + 0.06f, 0.64f, -0.006f), 0.03f, Green);
        }

        // Buttons run from right to left; at star 5 the tenth reaches -0.54, the mirror of the
        // first.
        for (var button = 0; button < star * 2; button++)
        {
            mesh.Cylinder(new(0.54f - button * 0.12f, 0.45f, 0.17f), 0.04f, 0.03f, button % 3 == 0 ? Red : Yellow, 6);
        }
    };

    private static Model FuelTanks(int star) => mesh =>
    {
        // The base grows by 0.38 per star, the same as the spacing of the tanks below, so the two
        // numbers must change together.
        mesh.Box(Vector3.Zero, new(star * 0.38f + 0.1f, 0.1f, 0.5f), Slate);
        for (var tank = 0; tank < star; tank++)
        {
            var x = (tank - (star - 1) / 2f) * 0.38f;
            mesh.Cylinder(new(x, 0.1f, 0), 0.17f, 0.6f, Orange);
            mesh.Cylinder(new(x, 0.38f, 0), 0.175f, 0.14f, White, bevel: 0);
            mesh.Dome(new(x, 0.69f, 0), 0.165f, Orange);
            mesh.Hoop(new(x, 0.89f, 0), 0.06f, 0.02f, Red, 8);
        }
    };

    private static Model PartsRack(int star) => mesh =>
    {
        Color[] metals = [Gold, Steel, Copper];
        foreach (var side in Sides)
        {
            mesh.Box(new(side * 0.72f, 0, 0), new(0.06f, 1.05f, 0.42f), Teal);
        }

        for (var tier = 0; tier < 3; tier++)
        {
            mesh.Box(new(0, 0.05f + tier * 0.36f, 0), new(1.44f, 0.05f, 0.42f), Teal.Shade(0.85f), 0.01f);
        }

        // Parts fill a column of three from the top, then move left. Star 5 gives 12, which fills
        // four columns; a 13th would land at x -0.86, outside the side panels at 0.72.
        for (var part = 0; part < 2 + star * 2; part++)
        {
            var at = new Vector3(0.52f - part / 3 * 0.345f, 0.96f - part % 3 * 0.36f, 0.1f);
            // Adding the column number shifts the metals by one per column, so neighbouring cogs
            // on a tier differ.
            mesh.Star(at, 0.145f, 0.07f, metals[(part + part / 3) % 3], 8, 0.75f);
            mesh.RodZ(at, 0.045f, 0.08f, Ink, 6);
        }
    };

    private static void Hoist(MeshBuilder mesh)
    {
        foreach (var side in Sides)
        {
            mesh.Beam(new(0, 0.06f, -0.45f), new(side * 0.4f, 0.06f, 0.5f), 0.09f, Red);
        }

        mesh.Beam(new(0, 0.05f, -0.45f), new(0, 1.15f, -0.4f), 0.11f, Red);
        mesh.Beam(new(0, 1.1f, -0.45f), new(0, 1.35f, 0.3f), 0.1f, Red);
        mesh.Rod(new(0, 0.5f, -0.4f), new(0, 1.2f, -0.05f), 0.035f, Chrome);
        // The chain hangs from the arm, which is about 1.33 high at z 0.25, and ends at 0.8 inside
        // the middle piston, drawn from 0.74 to 0.83.
        mesh.Rod(new(0, 1.33f, 0.25f), new(0, 0.8f, 0.25f), 0.018f, Ink);
        mesh.Box(new(0, 0.45f, 0.25f), new(0.5f, 0.3f, 0.34f), Blue, 0.05f);
        for (var piston = -1; piston <= 1; piston++)
        {
            mesh.Cylinder(new(piston * 0.15f, 0.74f, 0.25f), 0.06f, 0.09f, Steel, 8);
        }
    }

    private static Node WeldingBay(int star)
    {
        var bay = new Node("Model");
        bay.Draw(mesh =>
        {
            mesh.Box(new(0, 0.3f, 0), new(0.95f, 0.07f, 0.55f), Slate);
            foreach (var corner in Corners)
            {
                mesh.Slab(corner * new Vector3(0.4f, 0, 0.2f), new(0.06f, 0.3f, 0.06f), Ink);
            }

            mesh.RodX(new(0, 0.45f, 0.05f), 0.08f, 0.35f + star * 0.1f, Copper);
            mesh.Cylinder(new(0.65f, 0, -0.08f), 0.12f, 0.5f + star * 0.05f, Needles, bevel: 0.06f);
            mesh.Pipe(0.035f, Yellow, new(0.35f, 0.37f, -0.2f), new(0.3f, 0.85f, -0.15f), new(0, 0.6f, 0.05f));
        });
        // The sparks sit between the copper pipe's top at 0.53 and the end of the yellow hose at
        // 0.6. The star changes only the pipe's length, so they fit at any star.
        bay.AddEffect("Sparks", Effects.Crackle, new(0, 0.55f, 0.05f), scale: 0.6f);
        return bay;
    }

    private static Model ToolChest(int star) => mesh =>
    {
        var height = 0.2f + star * 0.11f;
        mesh.Box(new(0, 0.08f, 0), new(0.8f, height, 0.42f), Red, 0.035f);
        mesh.Box(new(0, 0.07f + height, 0), new(0.84f, 0.04f, 0.46f), Ink, 0.015f);
        mesh.Add(tool => tool.Beam(new(-0.18f, 0, 0), new(0.18f, 0, 0), 0.045f, Chrome), 0, 0.13f + height, 0, yaw: 25);
        // There is one more handle than stars. The top one is at 0.16 + star × 0.11 and the chest
        // ends 0.12 above it at any star, because both use the same 0.11 step.
        for (var drawer = 0; drawer <= star; drawer++)
        {
            mesh.Slab(new(0, 0.16f + drawer * 0.11f, 0.215f), new(0.55f, 0.028f, 0.025f), Chrome);
        }

        foreach (var corner in Corners)
        {
            mesh.Ball(corner * new Vector3(0.32f, 0, 0.15f) + Vector3.UnitY * 0.05f, 0.05f, Ink, 6);
        }
    };

    private static void Tyres(MeshBuilder mesh)
    {
        for (var tyre = 0; tyre < 3; tyre++)
        {
            // The middle tyre is shifted by 0.04, so the stack looks uneven.
            mesh.Hoop(new(tyre % 2 * 0.04f, 0.08f + tyre * 0.15f, 0), 0.2f, 0.085f, Rubber);
        }
    }
}

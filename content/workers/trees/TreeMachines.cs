/*
 * Builds the tractors of a tree room. Each Add method calls AddTractor, which gives the machine a
 * NavAgent and a Body child, then hangs its tool on that body. The carrier stops there, while the
 * others write a work clip and pass it to Equip, which puts the animator and relay on the body and
 * the car on the machine. The clip's events name methods of the relay and its paths name nodes
 * under the body, so a renamed node needs its path changed too.
 */
using CinderMill.Game.Workers;
using static CinderMill.Kits.Models.Palette;
using static CinderMill.Kits.Models.Shapes;

namespace CinderMill.Content.Workers;

/// <summary>A tree room's tractors, each with its tool and the clip that works a plot.</summary>
internal static class TreeMachines
{
    /// <summary>How far ahead of a working machine the middle of its plot is.</summary>
    public const float Reach = 1;

    private const string Tool = "Tool";
    private const string Bit = $"{Tool}/Bit";
    private const float TractorScale = 0.72f;

    /// <summary>
    /// The tractor is drawn at 0.72 but the tools hang on the unscaled body, so the hitch point
    /// must be scaled to match.
    /// </summary>
    private static readonly Vector3 Hitch = Vehicles.TractorHitch * TractorScale;
    private static readonly Vector3 Plot = new(0, 0, Reach);

    public static void AddDigger(Node machine, Outfit driver)
    {
        var body = AddTractor(machine, Yellow, driver);
        var (up, down) = (Plot with { Y = 0.12f }, Plot with { Y = -0.3f });
        body.AddModel("Mast", Mast(Orange));
        body.AddModel(Tool, static mesh => mesh.Box(new(0, 0.5f, -0.05f), new(0.24f, 0.2f, 0.32f), Orange, 0.05f), up)
            .AddModel("Bit", Auger);
        // The spin of 2520 degrees is seven whole turns, so the bit ends as it began. StartKeng
        // fires while the auger is going down, and StartPlantTree 0.2 seconds after it is back up.
        var work = new ClipBuilder()
            .Move(Tool, 0.3f, up).Move(Tool, 2.2f, down).Move(Tool, 2.9f, up)
            .Spin(Bit, 2.9f, new(0, 2520, 0))
            .Event(1.2f, nameof(Affwakeng.StartKeng))
            .Event(3.1f, nameof(Affwakeng.StartPlantTree));
        Equip(new Afforestationwakengcar(), body, new Affwakeng(), work, body.AddEffect("Soil", Effects.Soil, Plot));
    }

    public static void AddPlanter(Node machine, Outfit driver, Model sapling)
    {
        var body = AddTractor(machine, Lime, driver);
        var (up, down) = (Plot with { Y = 0.4f }, Plot);
        body.AddModel("Mast", Mast(Needles));
        body.AddModel(Tool, PlantingRing, up).AddModel("Bit", sapling);
        // The sapling is hidden at 1.4, the moment Zaishu fires, while the ring is held down from
        // 1.3 to 1.8. Showing it at 0 brings it back for the next run.
        var work = new ClipBuilder()
            .Move(Tool, 0.4f, up).Move(Tool, 1.3f, down).Move(Tool, 1.8f, down).Move(Tool, 2.5f, up)
            .Show(Bit, 0).Show(Bit, 1.4f, false)
            .Event(1.4f, nameof(Affzaishu.Zaishu))
            .Event(2.8f, nameof(Affzaishu.ZaishuLeave));
        var water = body.AddEffect("Water", Effects.Sprinkle(Water), Plot with { Y = 0.55f });
        Equip(new Afforestationzaishucar(), body, new Affzaishu(), work, water);
    }

    public static AffJIanshuCar AddTrimmer(Node machine, Outfit driver)
    {
        var body = AddTractor(machine, Teal, driver);
        var tip = new Vector3(0, 0.55f, 0.22f);
        body.AddModel(Tool, mesh => mesh.Beam(Vector3.Zero, tip, 0.07f, Cream), Hitch).AddModel("Bit", Blade, tip);
        var work = new ClipBuilder().Spin(Bit, 3, new(0, 3600, 0)).Turn(Tool, 0, Vector3.Zero);
        for (var sweep = 1; sweep <= 4; sweep++)
        {
            // The sweeps end at 0.6, 1.2, 1.8 and 2.4, pitched by 15, 20, 25 and 30 degrees and
            // rolled to -28 and 28 in turn.
            work.Turn(Tool, sweep * 0.6f, new(10 + sweep * 5, 0, sweep % 2 == 0 ? 28 : -28));
        }

        work.Turn(Tool, 3, Vector3.Zero).Event(3.1f, nameof(Affjianshu.JianshuEnd));
        var leaves = body.AddEffect("Leaves", Effects.Leaves, new(0, 0.7f, 0.75f));
        return Equip(new AffJIanshuCar(), body, new Affjianshu(), work, leaves);
    }

    /// <summary>The cutter lays its tree down to its left, where the log then appears.</summary>
    public static void AddCutter(Node machine, Outfit driver, Model tree)
    {
        var body = AddTractor(machine, Red, driver);
        var (withdrawn, gripping, lifted) = (Plot with { Z = 0.62f }, Plot, Plot with { Y = 0.18f });
        var head = body.AddModel(Tool, FellingHead, withdrawn);
        body.AddModel("Boom", static mesh => mesh.Beam(Hitch, new(0, 0.25f, 0.8f), 0.1f, Slate));
        head.AddModel("Bit", Blade, new(0, 0.08f, -0.1f));
        // The tree is a child of the head, so it lifts and tips with it; only its scale has keys
        // of its own.
        var felled = head.AddModel("Tree", tree);
        // The head grips at 0.8, holds until StratCutTree at 1.8, lifts, then tips by 86 degrees.
        // The tree shrinks from 2.95, Createwood fires at 3.45, and the scale is 0 by 3.5, just as
        // the head starts to swing back, so no tree is seen standing up again.
        var work = new ClipBuilder()
            .Move(Tool, 0.3f, withdrawn).Move(Tool, 0.8f, gripping).Move(Tool, 1.8f, gripping).Move(Tool, 2.2f, lifted)
            .Move(Tool, 3.6f, lifted).Move(Tool, 4, withdrawn)
            .Turn(Tool, 2, Vector3.Zero).Turn(Tool, 2.9f, new(0, 0, 86), Ease.InQuad).Turn(Tool, 3.5f, new(0, 0, 86))
            .Turn(Tool, 4, Vector3.Zero)
            .Scale($"{Tool}/Tree", 2.95f, 1).Scale($"{Tool}/Tree", 3.45f, new Vector3(0.2f, 0.75f, 0.2f))
            .Scale($"{Tool}/Tree", 3.5f, 0)
            .Spin(Bit, 3.5f, new(0, 4320, 0))
            .Event(1.8f, nameof(AffKanshu.StratCutTree))
            .Event(3.45f, nameof(AffKanshu.Createwood))
            .Event(4.1f, nameof(AffKanshu.CutTreeEnd));
        // On grass a tree's own colours show; the bright chips of the machines are for their floors and belts.
        var chips = body.AddEffect("Chips", Effects.Debris(PaleWood, Timber, DarkWood), Plot with { Y = 0.15f });
        Equip(new Afforestationkanshucar { woodModels = [felled] }, body, new AffKanshu(), work, chips);
    }

    /// <summary>Returns the log on its forks.</summary>
    public static Node AddCarrier(Node machine, Outfit driver, Model log)
    {
        var body = AddTractor(machine, Blue, driver);
        // Replaces the 1.5 set in AddTractor, so it must come after that call.
        machine.Require<NavAgent>().Speed = 2.6f;
        body.AddModel("Forks", static mesh =>
        {
            foreach (var side in Sides)
            {
                mesh.Pipe(
                    0.03f, Slate, Hitch with { X = side * 0.16f }, new(side * 0.2f, 0.13f, 0.58f),
                    new(side * 0.2f, 0.2f, 0.82f));
            }
        });
        return body.AddModel("Log", log, new(0, 0.3f, 0.65f));
    }

    private static Node AddTractor(Node machine, Color paint, Outfit driver)
    {
        machine.Add(new NavAgent { Speed = 1.5f, Radius = 0.3f, TurnSpeed = 300 });
        var body = machine.AddChild("Body");
        // The driver is a child of the tractor, so it takes the same scale and sways with it. Its
        // tool is removed, whatever outfit the caller passes.
        body.AddModel("Tractor", Vehicles.Tractor(paint), scale: TractorScale)
            .Seated()
            .AddModel("Driver", Figure.Still(driver with { Tool = null }, FigureClips.Driving), Vehicles.TractorSeat);
        return body;
    }

    private static T Equip<T>(T car, Node body, PlotRelay relay, ClipBuilder work, Node effect)
        where T : AfforestationCar
    {
        // The roll goes from -1.5 to 1.5 and back in 0.4 seconds; equal first and last keys let it
        // loop without a jump.
        var drive = new ClipBuilder(loops: true)
            .Turn("Tractor", 0, new(0, 0, -1.5f)).Turn("Tractor", 0.2f, new(0, 0, 1.5f))
            .Turn("Tractor", 0.4f, new(0, 0, -1.5f));
        body.Add(new Animator
        {
            Graph = new()
            {
                States = [new(AfforestationCar.WorkClip, work.Build()), new(AfforestationCar.DriveClip, drive.Build())],
            },
        });
        (car.relay, car.effectList) = (body.Add(relay), [effect]);
        // The car joins the NavAgent on the machine. The parent can't be null here, since
        // AddTractor made the body as the machine's child.
        return body.Parent!.Add(car);
    }

    private static Model Mast(Color paint) => mesh =>
    {
        mesh.Beam(Hitch, new(0, 0.3f, 0.76f), 0.09f, Slate);
        mesh.Box(new(0, 0.12f, 0.76f), new(0.13f, 0.8f, 0.08f), paint);
    };

    private static void Auger(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.005f, 0.52f, Slate, 6, 0, top: 0.05f);
        for (var turn = 0; turn < 4; turn++)
        {
            // Four discs that widen from 0.07 to 0.16, each tilted by 14 degrees, pass for a screw
            // thread.
            using var slanted = mesh.At(0, 0.1f + turn * 0.1f, 0, roll: 14);
            mesh.Cylinder(Vector3.Zero, 0.07f + turn * 0.03f, 0.02f, Chrome, 10, 0);
        }
    }

    private static void PlantingRing(MeshBuilder mesh)
    {
        mesh.Hoop(new(0, 0.1f, 0), 0.17f, 0.035f, Needles, 10);
        mesh.Box(new(0, 0.05f, -0.2f), new(0.18f, 0.14f, 0.1f), Needles);
    }

    private static void FellingHead(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.1f, -0.2f), new(0.2f, 0.5f, 0.14f), Yellow, 0.04f);
        mesh.Hoop(new(0, 0.25f, 0), 0.14f, 0.03f, Ink, 6);
        mesh.Hoop(new(0, 0.48f, 0), 0.14f, 0.03f, Ink, 6);
    }

    private static void Blade(MeshBuilder mesh)
    {
        // The pitch lays the upright star flat, so a spin about y turns the blade in its own
        // plane.
        using var level = mesh.At(0, 0, 0, pitch: -90);
        mesh.Star(Vector3.Zero, 0.2f, 0.02f, Chrome, 10, 0.78f);
        mesh.RodZ(Vector3.Zero, 0.05f, 0.06f, Red, 6);
    }
}

/*
 * Assembles a plot: its scene nodes, colliders, animation states and the PlotItem data that the
 * game works with. The constructor makes the root with its marker points, and under it Land, which
 * carries the scenery and rises out of the water. A caller then gives the plot a trade with Mines,
 * Makes or Sells, or furnishes it through Put and Strew, chaining the calls that return the
 * builder. AddBorders looks up the neighbouring plots and keeps references to their items, so
 * those plots have to exist before it runs.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Plots;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Plots;

/// <summary>One plot of the workshop, with the children that the game looks up.</summary>
internal sealed class PlotBuilder
{
    private const int ShownGoods = 12;
    private const float ZoneSide = 0.5f;
    /// <summary>
    /// Shared by the hauling loop, the work state and the stack's addTime, so that the three keep
    /// the same rhythm.
    /// </summary>
    private const float OreSeconds = 4;

    private static readonly Vector3 MachinePlace = new(-0.05f, 0, -0.45f);
    private static readonly Vector3 WorkPlace = new(0.8f, 0, -0.15f);
    private static readonly Vector3 StackPlace = new(-1.05f, 0, -0.25f);
    private static readonly Vector3 PickUpPlace = new(-0.55f, 0, 0.5f);

    private readonly Node root;

    public PlotBuilder(Node parent, int id, Hex cell, Model ground, bool isOpen)
    {
        Cell = cell;
        root = parent.AddChild($"Plot{id}", cell.Centre);
        Item = root.Add(new PlotItem { ItemId = id, isTrue = isOpen });
        Land = root.AddChild("Plot");
        Land.AddGround("Land", ground);
        Land.Add(new Animator { Graph = new() { States = [new(PlotItem.ShowState, Rising)] } });

        // These markers hang from the root beside Land, not under it, so the rising animation does
        // not move them. Their names are what other code finds them by, so a rename has to be made
        // on both sides.
        root.AddChild("Start", MachinePlace with { Y = 0.55f });
        root.AddChild("End", StackPlace with { Y = 0.1f });
        root.AddChild("Effect");
        root.AddPoint(PlayerController.WorkingZone, WorkPlace, yaw: -80);
        root.AddChild(PlayerController.CarryZone, PickUpPlace);

        // The box is 1 high with its centre at -0.5, so its top is level with the ground and it
        // blocks nothing that stands on the plot.
        var footprint = root.AddChild("Footprint", new(0, -0.5f, 0));
        footprint.Layer = PlotBorder.PlotLayer;
        footprint.Add(new BoxCollider { Size = new(Hex.Scale, 1, Hex.Scale) });
    }

    public Hex Cell { get; }

    public PlotItem Item { get; }

    /// <summary>All that is under water while the plot is closed.</summary>
    public Node Land { get; }

    /// <summary>
    /// The empty path means the node that carries the Animator, which is Land. It comes up from 1.6
    /// below in 0.45 seconds, and OutBack carries it slightly past its place before it settles.
    /// </summary>
    private static AnimationClip Rising => new ClipBuilder()
        .Move("", 0, new(0, -1.6f, 0)).Move("", 0.45f, Vector3.Zero, Ease.OutBack).Build();

    /// <summary>Puts down something that the character has to walk round.</summary>
    public Node Put(Model model, float x, float z, float yaw = 0, float scale = 1) =>
        Solid(Land.AddModel("Thing", model, new(x, 0, z), yaw, scale).Seated());

    /// <summary>Puts down something low, which can be walked over.</summary>
    public void Strew(Model model, float x, float z, float yaw = 0) =>
        Land.AddModel("Growth", model, new(x, 0, z), yaw);

    /// <summary>Fills the two front corners, where nobody needs to go.</summary>
    public PlotBuilder With(Model left, Model right)
    {
        Put(left, 1.68f, 0.95f, yaw: -30, scale: 0.85f);
        Put(right, -1.68f, 0.95f, yaw: 30, scale: 0.85f);
        return this;
    }

    /// <summary>Fills the corners behind the machine, between the paying pads.</summary>
    public PlotBuilder Behind(Model left, Model middle)
    {
        Put(left, 1.7f, -0.95f, yaw: -30, scale: 0.8f);
        Put(middle, 0, -1.8f, scale: 0.8f);
        return this;
    }

    /// <summary>Paints a mat under the machine and its pads.</summary>
    public PlotBuilder On(Color paint)
    {
        // The layers lie 0.001 apart so that the larger ones do not hide the smaller. The cream
        // sheet is 0.12 larger in both directions and shows as a border 0.06 wide. The shift of
        // -0.05 centres the mat on the machine's x.
        Land.AddGround("Mat", mesh =>
        {
            mesh.Flat(new(0, 0.006f, 0), 2.84f, 2.04f, Cream);
            mesh.Flat(new(0, 0.007f, 0), 2.72f, 1.92f, paint);
            Floors.Bay(2.5f, 1.7f, paint.Pale(0.45f), 0.008f)(mesh);
        }, new(-0.05f, 0, 0));
        return this;
    }

    public PlotBuilder Mines()
    {
        var machine = SmithyMachines.Mine;
        // A mine has a second state: it hauls in a loop by default, and its work state runs the
        // same cycle with the frame events that Working adds.
        var hauling = new AnimatorState("hauling", machine.Cycle(OreSeconds, loops: true).Build());
        var mine = AddMachine(
            machine, new() { States = [hauling, Working(machine, OreSeconds, 0)], DefaultState = hauling.Name });
        (mine.LocalPosition, mine.LocalScale) = (new(0.25f, 0, -0.25f), new(0.8f));

        // Only the rock is in the way, not the rails.
        var rock = mine.Require<BoxCollider>();
        (rock.Centre, rock.Size) = (new(0.1f, 0.5f, -0.25f), new(1.7f, 2, 1.6f));
        (Item.plotType, Item.output) = (PlotType.mine, GoodsType.mineral);
        // AddStack reads Item.output, so it has to follow the assignment above. A mine takes no
        // raw material and therefore gets no working zone.
        AddStack(new PlotGoodsItem { needAddSelf = true, addTime = OreSeconds, initCount = 5 });
        return this;
    }

    /// <param name="effects">What plays while it works, and where on the machine.</param>
    public PlotBuilder Makes(
        PlotType type, GoodsType output, Machine machine, float seconds, string labour,
        params (ParticleStyle Style, Vector3 At)[] effects)
    {
        (Item.plotType, Item.rawmaterial, Item.output, Item.AnimName) = (type, output - 1, output, labour);
        AddMachine(machine, new() { States = [Working(machine, seconds, effects.Length)] });
        foreach (var (style, at) in effects)
        {
            // The Effect node sits at the plot's origin, so a place on the machine needs
            // MachinePlace added. The effects are added in the order of the array, whose indices
            // Working writes into its show and hide events.
            root.Child("Effect").AddEffect("Effect", style, MachinePlace + at);
        }

        // The raw material was set to output - 1, so GoodsType has to list a good directly after
        // the one it is made from. A new good put between two others changes what its successor
        // consumes.
        AddZone(Item.working, Orange, Item.rawmaterial);
        AddStack(new PlotGoodsItem());
        return this;
    }

    public PlotBuilder Sells()
    {
        Item.plotType = PlotType.sell;
        Put(SmithyMachines.Stall, 0, -0.65f);
        Figure.Add(
            Land, "Merchant", Wardrobe.Tycoon with { Tool = null }, new(0, 0.08f, -0.85f), state: FigureStates.Serve);
        // The selling zone is created here, not in the constructor, so that plots of other kinds
        // do not have one.
        AddZone(root.AddChild(PlayerController.SellZone, new(0, 0, 0.45f)), Gold, SellState.Merchandise);
        return this;
    }

    /// <summary>Fences every side, and marks where to pay for each neighbour that starts closed.</summary>
    public void AddBorders(Func<Hex, PlotItem?> plotAt)
    {
        foreach (var (index, side) in Hex.Sides.Index())
        {
            // A null neighbour, at the rim of the map for instance, still gets a fence but no
            // paying pad, because the pattern below fails on null. An open neighbour gets no pad
            // either.
            var neighbour = plotAt(Cell + side);
            var outward = Vector3.Normalize(side.Centre);
            // The fence stands 0.07 inside the edge and the neighbour builds its own on the far
            // side, so two fences run 0.14 apart. The collider is longer than the rails, which
            // closes the gaps at the corners.
            var fence = Land.AddModel("Wall", Fence, outward * (Hex.Apothem - 0.07f), side.Yaw);
            fence.Add(new BoxCollider { Centre = Vector3.UnitY / 2, Size = new(Hex.SideLength + 0.1f, 1, 0.12f) });
            // Border gives walls and triggers the same data, with sides numbered from 1, so a wall
            // and the pad on its side carry the same index and target.
            Item.wallList.Add(fence.Add(Border(new WallBase())));
            if (neighbour is { isTrue: false })
            {
                var zone = Land.AddGround(PlayerController.UnlockZone, PayingPad, outward * (Hex.Apothem - 0.42f));
                // The pad is made without a turn, so it has to be rotated here to lie along its
                // side.
                zone.LocalRotation = Rotations.Yaw(side.Yaw);
                zone.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY / 2, Size = new(0.7f, 1, 0.36f) });
                Item.triggerList.Add(zone.Add(Border(new TriggerBase())));
            }

            T Border<T>(T border)
                where T : PlotBorder
            {
                (border.index, border.selfItem, border.targetPlotItem, border.a) =
                    (index + 1, Item, neighbour, Hex.Scale);
                return border;
            }
        }
    }

    private static Node Solid(Node node)
    {
        // Measuring only what lies below 0.5 keeps treetops and roofs from widening the obstacle.
        // The box itself reaches from -0.5 to 1.5, whatever the model's height.
        var foot = node.Extent(below: 0.5f);
        node.Add(new BoxCollider { Centre = foot.Centre with { Y = 0.5f }, Size = foot.Size with { Y = 2 } });
        return node;
    }

    private static AnimatorState Working(Machine machine, float seconds, int effects)
    {
        // Event times are frames counted from the clip's length. If last is 120, effects show at
        // frame 15 and hide at 119, and at 120 the product is created before the machine stops.
        // With no effects the loop adds nothing, and just the start, create and stop events
        // remain.
        var last = (int)MathF.Round(seconds * ClipBuilder.FrameRate);
        List<AnimatorCallBackData> events = [Event(0, animationEventName.StartMachine)];
        for (var effect = 0; effect < effects; effect++)
        {
            events.Add(Event(last / 8, animationEventName.ShowEffect, effect));
            events.Add(Event(last - 1, animationEventName.HideEffect, effect));
        }

        events.AddRange(Event(last, animationEventName.CreateObj), Event(last, animationEventName.StopMachine));
        return new AnimatorState(PlotItem.WorkState, machine.Cycle(seconds).Build(seconds))
        {
            Behaviours = [new EventCallBack { endRate = last, animatorDatas = events }],
        };

        static AnimatorCallBackData Event(int frame, animationEventName name, int? effect = null) =>
            new() { frameRate = frame, animationName = name, value = effect?.Text() ?? "" };
    }

    private static void Fence(MeshBuilder mesh)
    {
        const float Length = Hex.SideLength - 0.14f;
        mesh.Slab(new(0, 0.11f, 0), new(Length, 0.06f, 0.05f), Timber);
        mesh.Slab(new(0, 0.26f, 0), new(Length, 0.06f, 0.07f), Timber);
        for (var post = 0; post <= 3; post++)
        {
            // The four posts stand at -1/2, -1/6, 1/6 and 1/2 of the length, so the outer two
            // close the ends of the rails.
            var foot = new Vector3((post / 3f - 0.5f) * Length, 0, 0);
            mesh.Slab(foot, new(0.11f, 0.38f, 0.11f), Bark);
            mesh.Slab(foot with { Y = 0.38f }, new(0.14f, 0.04f, 0.14f), PaleWood);
        }
    }

    private static void PayingPad(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.02f, 0), new(0.95f, 0.05f, 0.56f), White, 0.02f);
        // The box ends at 0.03, so the green field lies just over it at 0.032. The coin reaches
        // 0.055 and the star starts from 0.056 for the same reason.
        mesh.Flat(new(0, 0.032f, 0), 0.83f, 0.44f, Green.Shade(0.88f));
        mesh.Cylinder(new(0, 0.03f, 0), 0.17f, 0.025f, Gold, 12, 0);
        using var lying = mesh.At(0, 0.056f, 0, pitch: 90);
        mesh.Star(default, 0.11f, 0.01f, Orange);
    }

    private Node AddMachine(Machine machine, AnimatorGraph graph)
    {
        var node = machine.Create("Machine", graph: graph);
        // The machine is created outside the scene tree. Its position is set after it joins Land
        // and so counts from there, and it moves ahead of the children that Land already has.
        node.SetParent(Land, keepWorldPlacement: false);
        node.MoveToFirstSibling();
        node.LocalPosition = MachinePlace;
        return Solid(node);
    }

    /// <summary>Makes a node a zone, on a round pad that shows the goods that change hands there.</summary>
    private void AddZone(Node zone, Color colour, GoodsType goods)
    {
        zone.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY / 2, Size = new(ZoneSide, 1, ZoneSide) });
        // The zone is a child of the root and the pad a child of Land. Using the zone's local
        // position for both works because Land rests at the root's origin; the rising animation
        // brings the pad up to the zone.
        Land.AddGround("Pad", mesh =>
        {
            mesh.Cylinder(new(0, -0.01f, 0), 0.42f, 0.022f, White, 18, 0);
            mesh.Disc(new(0, 0.014f, 0), 0.36f, colour.Pale(0.3f), 18);
            // The good is pressed to 12 percent of its height, and its offset shrinks too: 0.13
            // becomes about 0.016, just above the disc at 0.014.
            using var pressed = mesh.Stretched(1, 0.12f, 1);
            mesh.Add(SmithyGoods.ModelOf(goods), 0, 0.13f, 0, yaw: 135, scale: 0.95f);
        }, zone.LocalPosition);
    }

    private void AddStack(PlotGoodsItem stack)
    {
        Put(Cargo.Pallet, StackPlace.X, StackPlace.Z, yaw: 90, scale: 0.9f);
        for (var index = 0; index < ShownGoods; index++)
        {
            // Ore lies four to a layer and other goods two. Ore number 5 is thus in the second
            // layer at y = 0.19, and ingot number 5 in the third at 0.23. The turn below varies
            // between -5 and 5 degrees, the same on each run.
            var place = SmithyGoods.PlaceOnStack(Item.output, index);
            Item.End.AddModel($"Good{index + 1}", SmithyGoods.ModelOf(Item.output), place, index * 7 % 11 - 5);
        }

        AddZone(Item.leave, Green, Item.output);
        stack.tipsPosition = root.AddChild("Tips", new(-1.4f, 1.15f, -0.25f));
        // The component goes on last, once the goods, the zone and the tips node are in place.
        root.Add(stack);
    }
}

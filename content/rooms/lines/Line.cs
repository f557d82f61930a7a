using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>
/// Describes a room's production line: piles, belts, machines, cells and the clips that carry its pieces. Places are
/// (x, z) from the middle of the room. docs/rooms.md walks through one.
/// </summary>
public sealed class Line
{
    private const float BeltSpeed = 0.9f;

    private readonly List<Piece> pieces = [];
    private readonly List<Cell> cells = [];
    private readonly List<Station> machines = [];

    /// <param name="end">The end pile's component, with how it writes off the input.</param>
    /// <param name="sender">Its component, if the room does not simply send to its one next room.</param>
    public Line(RoomFrame room, GroupBase group, RoomEndBase? end = null, NextRoomWood? sender = null)
    {
        (Room, Group) = (room, room.Node.Add(group));
        group.roomID = room.Id;
        Dock = new Dock(this, end ?? new RoomEndBase(), sender ?? new NextRoomWood());
    }

    public RoomFrame Room { get; }

    public GroupBase Group { get; }

    /// <summary>The corner by the door: end pile, forklift and the gateway to the next room.</summary>
    public Dock Dock { get; }

    public Model Product => ProductModels.Of(Room.Row.Itemid);

    /// <summary>Adds an input pile. The first is lane 1.</summary>
    /// <param name="from">The wall with the gateway from the room before; null where the claw car brings logs.</param>
    public Intake Intake(
        Model stock, Vector2 at, WallSide? from = WallSide.Back, int capacity = 24, RoomStartBase? pile = null,
        LastRoomWood? receiver = null) => new(this, stock, at, from, capacity, pile ?? new(), receiver ?? new());

    /// <summary>Adds a belt, as an item, through some points.</summary>
    public RoomItem Belt(string name, string about, Color rails, params Vector2[] points)
    {
        var middle = (points[0] + points[1]) / 2;
        var item = Room.Item(
            name, about, _ =>
                Running(
                    Conveyors.Add(new Node("Model"), "Belt", rails, [.. points.Select(point => point - middle)])).Root,
            middle, terms: new ItemTerms { Grows = false, Blocks = false, IsSeated = false });
        item.Subject = new Node("Belt")
            .AddModel("Piece", Conveyors.Still(1.2f, rails) + Product.Placed(Vector3.UnitY * Conveyors.Height));
        return item;
    }

    /// <summary>
    /// Adds a machine, as an item that can break down. At yaw 0 it straddles a belt that runs along x.
    /// </summary>
    /// <param name="seconds">Of one working cycle.</param>
    /// <param name="clip">Makes the clip of one of its states, where the machine's own cycle will not do.</param>
    /// <param name="repairSpot">Where a mechanic lands, in its own space, where no side of it is free.</param>
    public Station Machine(
        string name, string about, Machine machine, Vector2 at, float yaw = 0, float seconds = 1.6f,
        MachineBase? behaviour = null, IEnumerable<string>? states = null, Func<string, AnimationClip>? clip = null,
        Vector2? repairSpot = null)
    {
        behaviour ??= new MachineBase();
        machine = machine with { EffectsOnCall = true };
        states ??= (behaviour as CyclingMachine)?.Clips ?? [MachineBase.DefaultClip];
        clip ??= _ => machine.Cycle(seconds).Build(seconds);
        var graph = new AnimatorGraph { States = [.. states.Select(state => new AnimatorState(state, clip(state)))] };
        var terms = ItemTerms.Breakable with { RepairSpot = repairSpot };
        var item = Room.Item(
            name, about, stars => WithEffects(machine.Create("Model", stars, graph), machine), at, yaw, terms);
        var station = new Station(item, item.Node.Add(behaviour), at, yaw, seconds)
        {
            HasEffect = machine.EffectNames.Any(),
        };
        machines.Add(station);
        return machines[^1];
    }

    /// <summary>Adds a spawner and its template. The piece lies unseen on its pile until its first clip.</summary>
    public Piece Piece(WoodManager spawner, Intake from)
    {
        Room.Node.Add(spawner);
        if (spawner.contentPath.Split('/') is [_, var lane])
        {
            Room.Pieces.AddChild(lane);
        }

        var piece = Piece(new Node(spawner.templateName), new PiecePose(from.Top, Vector3.Zero, from.Stock));
        Room.Content.Bundle(WoodManager.Bundle).Add(piece.Root);
        piece.Rest(WoodManager.RestingState, piece.Pose with { Form = null });
        return piece;
    }

    /// <summary>Makes any node at the room's origin play clips as a piece does.</summary>
    public Piece Piece(Node root, PiecePose start)
    {
        pieces.Add(new Piece(this, root, start));
        return pieces[^1];
    }

    /// <summary>Adds the next cell. Its worker stands behind the first machine unless told otherwise.</summary>
    public Cell Cell(params Station[] machines) => Cell(new GroupCellBase(), machines);

    public Cell Cell(GroupCellBase behaviour, params Station[] machines)
    {
        cells.Add(new Cell(this, cells.Count + 1, behaviour, machines));
        return cells[^1];
    }

    /// <summary>
    /// Call it last. Adds the end cell and the speed-up desk, builds every clip, and dresses the floor.
    /// </summary>
    /// <param name="load">The most that the forklift carries; it sets off with <paramref name="least"/>.</param>
    public void Finish(Vector2 desk, int load = 8, int least = 1)
    {
        cells.ForEach(cell => cell.Finish());
        Dock.Finish(cells.Count + 1, least, load);
        pieces.ForEach(piece => piece.Finish());
        SpeedDesk.Add(Room, desk);
        Room.PlaceSpareWorker(Dock.Pile + new Vector2(-0.6f, 1.05f));

        var posts = cells.ConvertAll(cell => cell.Behaviour.peoplePosition);
        FloorPaint.Add(this, machines, posts);
        new Clutter(this).Add(posts);
        WallClutter.Add(Room);
        foreach (var machine in machines)
        {
            machine.Item.FindRepairSpot(point => FloorCheck.IsLanding(Room, machine.Item.Node, point));
        }
    }

    /// <summary>Lets the pieces' clips show the machine's effects, which wait hidden until then.</summary>
    private static Node WithEffects(Node model, Machine machine)
    {
        foreach (var name in machine.EffectNames)
        {
            model.Child(name).Add<RoomEffectBase>();
        }

        return model;
    }

    /// <summary>Makes the belts below a node slide.</summary>
    internal static Node Running(Node conveyor)
    {
        foreach (var surface in Conveyors.Surfaces(conveyor))
        {
            surface.Add(new MaterialFlow { UVSpeed = BeltSpeed });
        }

        return conveyor;
    }
}

/// <summary>A machine where it stands.</summary>
public sealed record Station(RoomItem Item, MachineBase Behaviour, Vector2 At, float Yaw, float Seconds)
{
    /// <summary>It has sparks, chips, steam or the like to show while it works.</summary>
    public bool HasEffect { get; init; }

    /// <summary>Whether a piece's clip shows and hides its effects whenever it runs the machine.</summary>
    internal bool EffectFollowsRuns => HasEffect && !Behaviour.TimesItsEffects;

    /// <summary>A place so far along the machine's belt (its x) and in front of it (its z).</summary>
    public Vector2 Beside(float along, float ahead = 0)
    {
        var offset = Vector3.Transform(new Vector3(along, 0, ahead), Rotations.Yaw(Yaw));
        return At + new Vector2(offset.X, offset.Z);
    }
}

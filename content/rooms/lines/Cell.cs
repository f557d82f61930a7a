using CinderMill.Content.Workers;
using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>One working cell: its machines, where its worker stands, and the clips that pieces play in it.</summary>
public sealed class Cell
{
    private readonly Line line;
    private readonly Station[] machines;
    private (Vector2 At, Vector2 Facing)? post;
    private (AnimationClip First, AnimationClip Second) gestures = (FigureClips.Operate, FigureClips.Crank);

    internal Cell(Line line, int id, GroupCellBase behaviour, Station[] machines)
    {
        (this.line, this.machines, Behaviour) = (line, machines, behaviour);
        Node = line.Room.Group.AddChild($"Cell{id}");
        Node.Add(behaviour);
        behaviour.id = id;
        behaviour.machineBaseList = [.. machines.Select(machine => machine.Behaviour)];

        // To one side of the machine on screen, or it would hide him.
        var side = machines is [{ Yaw: 0 }, ..] ? -1 : 1;
        post = machines is [var first, ..] ? (first.Beside(0.88f * side, -0.56f), first.Beside(0.4f * side)) : null;
    }

    public Node Node { get; }

    public GroupCellBase Behaviour { get; }

    public int Id => Behaviour.id;

    /// <summary>Makes this the cell that asks for the next piece. A line has one for each lane.</summary>
    public Cell AsksAt(CreatWoodType moment)
    {
        Behaviour.creatWoodType = moment;
        return this;
    }

    /// <summary>Leaves it to code which pieces enter this cell.</summary>
    public Cell ReadiedByCode()
    {
        Behaviour.autoGroupReady = false;
        return this;
    }

    public Cell Standing(Vector2 at, Vector2 facing)
    {
        post = (at, facing);
        return this;
    }

    /// <summary>What the worker is seen doing; of two clips, one is drawn each time.</summary>
    public Cell Working(AnimationClip first, AnimationClip? second = null)
    {
        gestures = (first, second ?? first);
        return this;
    }

    /// <summary>
    /// Begins a clip where the piece's last one ended. Unless told otherwise it is named after the cell.
    /// </summary>
    public PieceClip Clip(Piece piece, string? name = null) => piece.Clip(name ?? Id.Text(), this);

    /// <summary>How frame events name one of this cell's machines.</summary>
    internal string Address(Station machine) => Array.IndexOf(machines, machine) is var index and >= 0
        ? $"{Id},{index + 1}"
        : throw new ArgumentException($"{machine.Item.Node.Name} is no machine of {Node.Path}.");

    internal void Finish()
    {
        var (at, facing) = post ?? throw new InvalidOperationException($"{Node.Path} has no place for its worker.");
        var spot = Behaviour.peoplePosition = Node.AddChild("Worker", at.AtHeight());
        spot.LocalRotation = Rotations.Facing((facing - at).AtHeight());
        spot.Add(new GroupWorkerBase { roomID = line.Room.Id, groupID = Id });
        var graph = FigureStates.Graph(
            null, new AnimatorState(FigureStates.Operate, gestures.First),
            new AnimatorState(FigureStates.Crank, gestures.Second));
        foreach (var rig in new[] { "First", "Second" })
        {
            Figure.Add(spot, rig, Crew.OutfitOf(line.Room)).Graph = graph;
        }
    }
}

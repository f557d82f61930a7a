using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>
/// One clip of a piece, told from start to end. Moves take time; events fall on the moment that has been reached.
/// </summary>
public sealed class PieceClip
{
    private const float SlideSpeed = 1.5f;
    private const float TurnSeconds = 0.2f;
    private const string Body = Piece.BodyName;

    private readonly Piece piece;
    private readonly string name;
    private readonly Cell? cell;
    private readonly List<(float Time, Model? Form)> forms = [];
    private readonly List<AnimatorData> events = [];
    private readonly List<FrameEvents> behaviours = [];

    internal PieceClip(Piece piece, string name, Cell? cell, PiecePose start)
    {
        (this.piece, this.name, this.cell, Start, Pose) = (piece, name, cell, start, start);
        forms.Add((0, start.Form));
        Hold();
    }

    public PiecePose Start { get; }

    /// <summary>Where the clip has got to.</summary>
    public PiecePose Pose { get; private set; }

    public float Time { get; private set; }

    /// <summary>For whatever the verbs here cannot say. The piece is the child "Body".</summary>
    public ClipBuilder Keys { get; } = new();

    private Cell Cell => cell ?? throw new InvalidOperationException($"The clip \"{name}\" belongs to no cell.");

    public PieceClip Wait(float seconds) => Go(Pose, seconds, Ease.Linear);

    /// <summary>Moves to any point of the room, and turns on the way if told to.</summary>
    public PieceClip MoveTo(Vector3 position, float seconds, Vector3? degrees = null, Ease ease = Ease.InOutSine) =>
        Go(Pose with { Position = position, Degrees = degrees ?? Pose.Degrees }, seconds, ease);

    public PieceClip Turn(Vector3 degrees, float seconds = 0.4f) => MoveTo(Pose.Position, seconds, degrees);

    /// <summary>Rides the belt through some points, turning at each bend so as to lie along it.</summary>
    public PieceClip SlideTo(params Vector2[] points)
    {
        foreach (var target in points.Select(point => point.AtHeight(Pose.Position.Y)))
        {
            var way = target - Pose.Position;
            var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(-way.Z, way.X)) - Pose.Degrees.Y, 180);
            if (way.Length() > 0.01f && Math.Abs(turn) > 1)
            {
                Turn(Pose.Degrees + Vector3.UnitY * turn, TurnSeconds);
            }

            MoveTo(target, way.Length() / SlideSpeed, ease: Ease.Linear);
        }

        return this;
    }

    /// <summary>Goes through the air in an arc, onto a belt unless told another height.</summary>
    public PieceClip HopTo(Vector2 at, float height = Conveyors.Height, float seconds = 0.5f, Vector3? degrees = null)
    {
        const int Legs = 8;
        var (from, to) = (Pose, at.AtHeight(height));
        for (var leg = 1; leg <= Legs; leg++)
        {
            var t = (float)leg / Legs;
            var position = Vector3.Lerp(from.Position, to, t) + Vector3.UnitY * 1.4f * t * (1 - t);
            MoveTo(position, seconds / Legs, Vector3.Lerp(from.Degrees, degrees ?? from.Degrees, t), Ease.Linear);
        }

        return this;
    }

    /// <summary>Changes its form, with a little bounce. Null hides it.</summary>
    public PieceClip Become(Model? form)
    {
        forms.Add((Time, form));
        Keys.Scale(Body, Time, 1).Scale(Body, Time + 0.07f, 1.15f).Scale(Body, Time + 0.2f, 1);
        return Go(Pose with { Form = form }, 0, Ease.Linear);
    }

    /// <summary>Slides under a machine, lies there for one cycle, and is changed in the middle of it.</summary>
    public PieceClip WorkAt(Station machine, Model? becomes = null)
    {
        SlideTo(machine.At).Run(machine).Wait(machine.Seconds * 0.55f);
        return (becomes is null ? this : Become(becomes)).Wait(machine.Seconds * 0.45f);
    }

    /// <summary>Creeps through a running machine and comes out changed on the far side.</summary>
    public PieceClip PassThrough(Station machine, Model? becomes = null, float reach = 0.6f)
    {
        var centre = machine.At.AtHeight(Pose.Position.Y);
        var ahead = (centre - Pose.Position).Direction() * reach;
        SlideTo(machine.At - new Vector2(ahead.X, ahead.Z)).Run(machine)
            .MoveTo(centre, machine.Seconds / 2, ease: Ease.Linear);
        return (becomes is null ? this : Become(becomes)).MoveTo(
            centre + ahead, machine.Seconds / 2, ease: Ease.Linear);
    }

    /// <summary>Hops onto the end pile and is gone. The cell's class says which event makes the product.</summary>
    public PieceClip DropOnPile()
    {
        var dock = piece.Line.Dock;
        return HopTo(dock.Pile, dock.DropHeight, degrees: Vector3.Round(Pose.Degrees / 180) * 180).Become(null);
    }

    /// <summary>Takes from the input pile: so many, or in a room with two piles one from that lane.</summary>
    public PieceClip TakeFromPile(int countOrLane = 1) => Event(animationName.RemoveStartWood, countOrLane.Text());

    /// <summary>
    /// Starts one of the cell's machines. Its effects show through the whole of its cycle, or until the clip ends.
    /// </summary>
    public PieceClip Run(Station machine)
    {
        if (machine.EffectFollowsRuns)
        {
            var (address, cycle) = (Cell.Address(machine), machine.Seconds);
            events.Add(new(FrameOf(Time), animationName.MachineEffectShow, address));
            events.Add(new(FrameOf(Time + cycle), animationName.MachineEffectHide, address));
        }

        return Event(animationName.AnimationFunction, machine);
    }

    /// <summary>
    /// Stays at a machine that an earlier clip started, for the rest of its cycle, with its effects lit, as a clip
    /// that ends before the machine's cycle does leaves them out.
    /// </summary>
    public PieceClip StayAt(Station machine, float seconds) =>
        Event(animationName.MachineEffectShow, machine).Wait(seconds).Event(animationName.MachineEffectHide, machine);

    public PieceClip Action() => Event(animationName.GroupCellAction, Cell.Id.Text());

    public PieceClip Value(int value) => Event(animationName.GroupCellValue, $"{Cell.Id},{value}");

    /// <summary>Ends the work at the cell.</summary>
    public PieceClip End() => Event(animationName.GroupStateEnd, Cell.Id.Text());

    public PieceClip Event(animationName what, Station machine) => Event(what, Cell.Address(machine));

    public PieceClip Event(animationName what, string value)
    {
        events.Add(new AnimatorData(FrameOf(Time), what, value));
        return this;
    }

    /// <summary>Calls a public method of a component on the piece's root.</summary>
    public PieceClip Call(string method)
    {
        Keys.Event(FrameOf(Time) / ClipBuilder.FrameRate, method);
        return this;
    }

    /// <summary>Adds a behaviour, which gets the clip's range of frames.</summary>
    public PieceClip With(FrameEvents behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    internal AnimatorState Build()
    {
        foreach (var form in forms.Select(change => change.Form).OfType<Model>().Distinct())
        {
            forms.ForEach(change => Keys.Show(piece.PathOf(form), change.Time, change.Form == form));
        }

        var frames = Math.Max(1, FrameOf(Time));
        if (events.Count > 0)
        {
            // What a run of a machine leaves for later than the clip lasts happens as the piece leaves.
            var due = events.Select(data => data with { frameRate = Math.Min(data.frameRate, frames) });
            behaviours.Add(new AnimationCallBack { animatorDatas = [.. due] });
        }

        behaviours.ForEach(behaviour => behaviour.endRate = frames);
        Keys.Scale(Body, frames / ClipBuilder.FrameRate, 1);
        return new AnimatorState(name, Keys.Build(frames / ClipBuilder.FrameRate)) { Behaviours = [.. behaviours] };
    }

    private static int FrameOf(float time) => (int)MathF.Ceiling(time * ClipBuilder.FrameRate - 0.01f);

    private PieceClip Go(PiecePose pose, float seconds, Ease ease)
    {
        Time += seconds;
        piece.Pose = Pose = pose;
        Hold(ease);
        return this;
    }

    private void Hold(Ease ease = Ease.Linear) =>
        Keys.Move(Body, Time, Pose.Position, ease).Turn(Body, Time, Pose.Degrees, ease);
}

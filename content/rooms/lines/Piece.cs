namespace CinderMill.Content.Rooms;

/// <summary>Where a piece is in its room, and what it looks like. Long things lie along x.</summary>
/// <param name="Form">Null while it is not to be seen.</param>
public sealed record PiecePose(Vector3 Position, Vector3 Degrees, Model? Form);

/// <summary>A template whose clips carry one body through the room, changing its form on the way.</summary>
public sealed class Piece
{
    internal const string BodyName = "Body";

    private readonly Dictionary<Model, string> forms = [];
    private readonly List<PieceClip> clips = [];

    internal Piece(Line line, Node root, PiecePose start)
    {
        (Line, Root, Pose) = (line, root, start);
        root.AddChild(BodyName, start.Position);
    }

    public Node Root { get; }

    /// <summary>Where the next clip begins: where the last one has got to. Set it to branch.</summary>
    public PiecePose Pose { get; set; }

    public Animator Animator => Root.GetOrAdd<Animator>();

    internal Line Line { get; }

    /// <summary>Adds a state in which the piece just lies there.</summary>
    public void Rest(string name, PiecePose pose) => clips.Add(new PieceClip(this, name, null, pose));

    /// <summary>Begins a clip. Without a cell it has no frame events.</summary>
    public PieceClip Clip(string name, Cell? cell = null)
    {
        clips.Add(new PieceClip(this, name, cell, Pose));
        return clips[^1];
    }

    /// <summary>The path of the child that shows a form.</summary>
    internal string PathOf(Model form)
    {
        if (!forms.TryGetValue(form, out var name))
        {
            name = forms[form] = $"Form{forms.Count + 1}";
            Root.Child(BodyName).AddModel(name, form).Active = false;
        }

        return $"{BodyName}/{name}";
    }

    internal void Finish() => Animator.Graph = new AnimatorGraph { States = [.. clips.Select(clip => clip.Build())] };
}

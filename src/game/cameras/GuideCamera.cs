namespace CinderMill.Game.Cameras;

/// <summary>A camera that is moved by its animation until it is given something to follow.</summary>
public sealed class GuideCamera : Component
{
    private static readonly PerRun<GuideCamera?> Current = new();

    private Node? target;
    private Vector3 offset;

    public static GuideCamera? self => Current.Value;

    public void SetTarger(Node target)
    {
        // The animation may move a node above the camera, as a boom.
        Node.GetInParents<Animator>()?.Enabled = false;
        this.target = target;
        offset = Node.Position - target.Position;
    }

    protected override void Created() => Current.Value = this;

    protected override void Step()
    {
        if (target.Exists())
        {
            Node.Position = (target.Position + offset) with { Y = Node.Position.Y };
        }
    }
}

/*
 * Measures its offset from the target once, at creation, and then closes part of the gap to that
 * place in every late step.
 */
namespace CinderMill.Game.Cameras;

/// <summary>The workshop's camera: it trails its target at the distance it started with.</summary>
public sealed class CameraMove : Component
{
    private static readonly PerRun<CameraMove> Current = new();

    public Node target = null!;
    public float speed = 2;

    private Vector3 offset;

    public static CameraMove self => Current.Value;

    public Camera cam { get; private set; } = null!;

    protected override void Created()
    {
        Current.Value = this;
        cam = Require<Camera>();
        offset = Node.Position - target.Position;
    }

    /// <summary>
    /// The last argument is the share of the gap to close: speed 2 and a 0.02 s step give 4%.
    /// </summary>
    protected override void LateStep() =>
        Node.Position = Motion.Lerp(Node.Position, target.Position + offset, speed * Time.Delta);
}

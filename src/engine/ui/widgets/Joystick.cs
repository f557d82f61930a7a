namespace CinderMill.Engine.Ui;

/// <summary>A stick that jumps to wherever its box is pressed and is then dragged.</summary>
public sealed class Joystick : Widget
{
    private Vector2 home;

    public event Action? TouchStarted;

    /// <summary>Raised in every step of a touch.</summary>
    public event Action<Vector2>? Moved;

    public event Action? TouchEnded;

    /// <summary>A child of this node.</summary>
    public Box Ring { get; set; } = null!;

    /// <summary>A child of the ring.</summary>
    public Box Knob { get; set; } = null!;

    /// <summary>Up to length 1; y is up the screen.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnPress()
    {
        home = Ring.AnchoredPosition;
        Ring.Node.LocalPosition = new Vector3(Box.ScreenToLocal(Input.PointerPosition), 0);
        TouchStarted?.Invoke();
    }

    protected override void OnRelease(bool isClick)
    {
        (Ring.AnchoredPosition, Knob.AnchoredPosition, Direction) = (home, Vector2.Zero, Vector2.Zero);
        TouchEnded?.Invoke();
    }

    protected override void Step()
    {
        if (!IsHeld)
        {
            return;
        }

        var reach = Ring.Size.X / 2;
        var pull = Ring.ScreenToLocal(Input.PointerPosition) / reach;
        Direction = pull / Math.Max(1, pull.Length());
        Knob.AnchoredPosition = Direction * reach;
        Moved?.Invoke(Direction);
    }
}

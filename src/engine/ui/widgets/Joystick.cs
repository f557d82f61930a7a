namespace CinderMill.Engine.Ui;

/// <summary>A stick that jumps to wherever its box is pressed and is then dragged.</summary>
public sealed class Joystick : Widget
{
    private Vector2 home;
    private Fader? ringFade;

    public event Action? TouchStarted;

    /// <summary>Raised in every step of a touch.</summary>
    public event Action<Vector2>? Moved;

    public event Action? TouchEnded;

    /// <summary>A child of this node.</summary>
    public Box Ring { get; set; } = null!;

    /// <summary>A child of the ring.</summary>
    public Box Knob { get; set; } = null!;

    /// <summary>How much of the ring shows while nobody holds it, so that it hides little of what lies below.</summary>
    public float RestingOpacity { get; set; } = 1;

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
        ringFade ??= Ring.Node.Get<Fader>() ?? Ring.Node.Add(new Fader { CatchesPointer = false });
        ringFade.Alpha = IsHeld ? 1 : RestingOpacity;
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

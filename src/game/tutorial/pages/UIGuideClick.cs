using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>A hand over the one spot that may be tapped.</summary>
public sealed class UIGuideClick : UIPage
{
    public const string TapState = "A";

    /// <summary>How near the screen's edge the hand may go, in canvas units.</summary>
    private const float EdgeMargin = 40;

    private const float HandLength = 160;

    /// <summary>How far inside a widget's corner the hand points, at most, so that a tap there is still on it.</summary>
    private const float CornerInset = 16;

    /// <summary>The tap target. It lies below <see cref="mHand"/> and so moves with it.</summary>
    public Button btnClick = null!;

    /// <summary>Catches every other tap. One anywhere on what the hand points at counts as well.</summary>
    public Button btnBlocker = null!;

    public Node mHand = null!;
    public Node mCenter = null!;

    internal Action? clickEvent;

    private Func<UIGuideClick, Vector3>? place;

    /// <summary>The widget whose words the hand keeps clear of, if it points at one.</summary>
    private Node? beside;

    private readonly List<Node> widgets = [];

    /// <summary>What the hand points at in the factory, if it points into the factory, and what that marks.</summary>
    private readonly List<Node> signs = [];

    public bool ShowHand { get; private set; } = true;

    /// <summary>The widget that the hand points at, and the button that it lies on, if it points at one.</summary>
    public IReadOnlyList<Node> Widgets => widgets;

    public override bool ISCloseWithEsc() => false;

    /// <summary>It takes every tap while it is up, so none that it takes was meant for a page below.</summary>
    protected override bool TakesTapsAtOnce => true;

    public override void AwakeSelf()
    {
        btnClick.Clicked += Take;
        btnBlocker.Clicked += () =>
        {
            if (IsOnTarget(Input.PointerPosition))
            {
                Take();
            }
        };
    }

    public override void Refresh()
    {
        base.Refresh();
        (place, beside) = (null, null);
        signs.Clear();
        widgets.Clear();
        mHand.Active = ShowHand = data is not false;
        if (ShowHand)
        {
            mHand.Require<Animator>().Play(TapState);
        }
    }

    public override void Close(UIPageCloseWay closeWay = UIPageCloseWay.Hide) => base.Close(UIPageCloseWay.Hide);

    /// <summary>Keeps the hand at a position in the interface's space, which is asked for in every step.</summary>
    internal void PointAt(Func<UIGuideClick, Vector3> position)
    {
        place = position;
        MoveHand();
    }

    /// <summary>
    /// Keeps the hand on a widget, though not on its middle: it points at a corner or the middle of the side that it
    /// reaches in from, whichever is clearest of the widget's words, so that the player can read what they tap.
    /// </summary>
    internal void PointBeside(Node widget)
    {
        beside = widget;
        PointAt(_ => widget.PointToWorld(new Vector3(widget.Get<Box>()?.Rect.Centre ?? default, 0)));
    }

    /// <summary>Lets a tap anywhere on a thing in the factory count, besides one on the ring. Null adds nothing.</summary>
    internal void TakeTapsOn(Node? thing)
    {
        if (thing is not null)
        {
            signs.Add(thing);
        }
    }

    /// <summary>Lets a tap anywhere on the shown part of these widgets count, besides one on the ring.</summary>
    internal void TakeTapsOn(IEnumerable<Node> targets) => widgets.AddRange(targets);

    protected override void LateStep() => MoveHand();

    private bool IsOnTarget(Vector2 point)
    {
        if (signs.Exists(sign => sign.Exists() && ScreenFootprint.Covers(sign, CameraMoveBase.self.cam, point)))
        {
            return true;
        }

        return widgets.Exists(widget =>
            widget.Exists() && widget.ActiveInTree && widget.Require<Box>().VisibleScreenRect.Contains(point));
    }

    private void Take()
    {
        clickEvent?.Invoke();
        Close();
    }

    private void MoveHand()
    {
        if (place is null)
        {
            return;
        }

        var reach = UIRoot.Instance.canvas.ScreenToWorld(App.ScreenSize) - new Vector3(EdgeMargin, EdgeMargin, 0);
        var aim = Vector3.Clamp(place(this), -reach, reach);

        // It reaches in from the lower right, unless the screen ends there.
        var (isRightEdge, isBottomEdge) = (aim.X > reach.X - HandLength, aim.Y < HandLength - reach.Y);
        mHand.LocalEuler = Vector3.UnitZ * (isRightEdge, isBottomEdge) switch
        {
            (true, true) => 180,
            (true, false) => -90,
            (false, true) => 90,
            _ => 0,
        };
        var shown = beside is { } widget && widget.Exists() ? widget.Get<Box>()?.VisibleScreenRect : null;
        mHand.Position = shown is { IsEmpty: false } part
            ? Vector3.Clamp(ClearOfWords(beside!, part, !isRightEdge, !isBottomEdge), -reach, reach)
            : aim;
    }

    /// <summary>
    /// Of the two corners on the side that the hand reaches in from, a little inside them, and the middle of that side,
    /// the one farthest from the widget's words; of equals, the corner nearer to the hand, then the other.
    /// </summary>
    private static Vector3 ClearOfWords(Node widget, Rect shown, bool isFromRight, bool isFromBelow)
    {
        var inset = Vector2.Min(shown.Size / 2, new Vector2(CornerInset * UIRoot.Instance.canvas.PixelsPerUnit));
        var x = isFromRight ? shown.Max.X - inset.X : shown.Min.X + inset.X;
        var (near, far) = isFromBelow
            ? (new Vector2(x, shown.Min.Y + inset.Y), new Vector2(x, shown.Max.Y - inset.Y))
            : (new Vector2(x, shown.Max.Y - inset.Y), new Vector2(x, shown.Min.Y + inset.Y));
        var side = new Vector2(x, shown.Centre.Y);
        var words = widget.GetAllInChildren<Label>().FindAll(label => label.Text != "" && label.Node.ActiveInTree)
            .ConvertAll(label => label.Box.ScreenRect);
        Vector2[] spots = [near, far, side];
        return UIRoot.Instance.canvas.ScreenToWorld(spots.MaxBy(ClearanceOf));

        float ClearanceOf(Vector2 spot) =>
            words.Count == 0 ? 0 : words.Min(box => Vector2.Distance(spot, Vector2.Clamp(spot, box.Min, box.Max)));
    }
}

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

    /// <summary>The tap target. It lies below <see cref="mHand"/> and so moves with it.</summary>
    public Button btnClick = null!;

    /// <summary>Catches every other tap. One anywhere on what the hand points at counts as well.</summary>
    public Button btnBlocker = null!;

    public Node mHand = null!;
    public Node mCenter = null!;

    internal Action? clickEvent;

    private Func<UIGuideClick, Vector3>? place;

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
        place = null;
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
        mHand.Position = Vector3.Clamp(place(this), -reach, reach);

        // It reaches in from the lower right, unless the screen ends there.
        mHand.LocalEuler = Vector3.UnitZ
            * (mHand.Position.X > reach.X - HandLength, mHand.Position.Y < HandLength - reach.Y) switch
            {
                (true, true) => 180,
                (true, false) => -90,
                (false, true) => 90,
                _ => 0,
            };
    }
}

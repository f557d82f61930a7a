using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

// What a guide shows: tips, the hand, the arrow, and the shield that catches every other tap.
public sealed partial class GuideManager
{
    private const float ArrowHeight = 3;

    /// <summary>The arrow ("triangle").</summary>
    private Node? sanjiao;

    private Node? shield;

    /// <summary>The ways out that the guide holds back, and so must give back.</summary>
    private readonly List<Button> heldWaysOut = [];

    private WayOutSight heldFor;

    /// <summary>A tip, by its number in the text table, so that it is in the player's language.</summary>
    public UIGuide ShowGuidePage(int textId, bool isNext)
    {
        var page = UIPage.ShowPage<UIGuide>();
        page.ShowTips(textId);
        page.isNextOnClosed = isNext;
        return page;
    }

    /// <summary>Shows the hand at a position in the interface's space.</summary>
    public UIGuideClick ShowGuideItem(Vector3 position, Action action) => ShowHand(_ => position, action);

    /// <summary>Shows the hand in the middle of the screen.</summary>
    public UIGuideClick ShowGuideItem(Action action) => ShowHand(page => page.mCenter.Position, action);

    /// <summary>Shows the hand at a point of its own page.</summary>
    public UIGuideClick ShowGuideItemWith3D(Vector3 localPosition, Action action) =>
        ShowHand(page => page.Node.PointToWorld(localPosition), action);

    /// <summary>
    /// Shows the hand on a widget, beside its words. It stays on it while its page slides in or the window is resized,
    /// and a tap anywhere on the widget counts; on a picture that lies on a button, anywhere on that button.
    /// </summary>
    public UIGuideClick ShowHandOn(Node widget, Action action)
    {
        var page = UIPage.ShowPage<UIGuideClick>();
        page.clickEvent = action;
        var button = widget.Get<Widget>() is null ? widget.GetInParents<Widget>() : null;
        page.PointBeside(button?.Node ?? widget);
        page.TakeTapsOn(button is null ? [widget] : [widget, button.Node]);
        return page;
    }

    /// <summary>Shows the hand on a thing in the factory, which takes a tap anywhere on it.</summary>
    public UIGuideClick ShowHandOverWorld(Node target, Action action)
    {
        var page = ShowHandOverWorld(target.Position, action);
        page.TakeTapsOn(target);
        return page;
    }

    /// <summary>
    /// Shows the arrow over a place in the world, and the hand on the arrow. A tap on the arrow counts, and so does one
    /// anywhere on the thing that it marks, which the player takes for what is to be tapped.
    /// </summary>
    public void ShowSanjiaoYindao(Vector3 position, Action action, Node? marks = null)
    {
        sanjiao ??= ABResourceManager.Instance.GetGameObject("common_prefab", "guide_yindao").Instantiate(Node);
        sanjiao.Active = true;
        sanjiao.Position = position + Vector3.UnitY * ArrowHeight;
        ShowHandOverWorld(sanjiao, () =>
        {
            HideSanjiaoYindao();
            action();
        }).TakeTapsOn(marks);
    }

    public void HideSanjiaoYindao() => sanjiao?.Active = false;

    internal void HidePointers()
    {
        HideSanjiaoYindao();
        UIPage.GetPage<UIGuideClick>()?.Close();
    }

    private static UIGuideClick ShowHandOverWorld(Vector3 position, Action action) =>
        ShowHand(_ => UIRoot.Instance.canvas.ScreenToWorld(CameraMoveBase.self.cam.WorldToScreen(position)), action);

    private static UIGuideClick ShowHand(Func<UIGuideClick, Vector3> place, Action action)
    {
        var page = UIPage.ShowPage<UIGuideClick>();
        page.clickEvent = action;
        page.PointAt(place);
        return page;
    }

    /// <summary>Between two hands, a tap could otherwise close the page that the next hand points at.</summary>
    private void RaiseShield(bool isUp)
    {
        if (isUp && shield is null)
        {
            shield = UIRoot.Instance.Gradation5.AddChild("GuideShield");
            shield.Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
            shield.Add(new Image { Color = Color.Clear, CatchesPointer = true });
            shield.MoveToFirstSibling();
        }

        shield?.Active = isUp;
    }

    /// <summary>
    /// While a guide leads, the pages show no way out but the one that the hand points at: a tap on any other would do
    /// nothing. They are back once the guide lets the player go. They are looked for again only when the pages, the
    /// step or the hand change, and a page's own showing and hiding of them stands throughout.
    /// </summary>
    private void HoldWaysOut()
    {
        var hand = UIPage.GetPage<UIGuideClick>() is { Node.Active: true } shown ? shown : null;
        var now = IsLeading
            ? new WayOutSight(UIPage.PageChanges, mCurrentGuideBase, mCurrentGuideBase!.curStep, hand?.Widgets.Count ?? -1)
            : default;
        if (now == heldFor)
        {
            return;
        }

        heldFor = now;
        heldWaysOut.ForEach(button => button.IsWithheld = false);
        heldWaysOut.Clear();
        if (IsLeading)
        {
            HoldWaysOutBut(hand?.Widgets ?? []);
        }
    }

    // Apart, since what its lambdas hold would otherwise be made on every call of the one above.
    private void HoldWaysOutBut(IReadOnlyList<Node> taken)
    {
        foreach (var page in UIPage.OpenPages)
        {
            heldWaysOut.AddRange(page.Node.GetAllInChildren<Button>(includeInactive: true).Where(button =>
                button.Node.Tag == Button.WayOutTag && !taken.Any(widget => widget.IsBelow(button.Node))));
        }

        heldWaysOut.ForEach(button => button.IsWithheld = true);
    }

    /// <summary>What the held ways out were chosen by: nothing at all while no guide leads.</summary>
    private readonly record struct WayOutSight(int PageChanges, GuideBase? Guide, int Step, int Taken);
}

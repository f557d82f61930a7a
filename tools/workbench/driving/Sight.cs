using CinderMill.Game.Pages;

namespace CinderMill.Workbench.Driving;

/// <summary>What a player could see and tap in the current run. Points are pixels from the top left.</summary>
public static class Sight
{
    /// <summary>Shares of a box at which it is tried, the middle first.</summary>
    private static readonly Vector2[] Spots =
        [new(0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The class names of the pages that are shown.</summary>
    public static List<string> Pages => [.. Scene.FindAll<UIPage>().Select(page => page.GetType().Name)];

    /// <summary>Every text of the interface that is on screen, without its tags.</summary>
    public static List<(string Path, string Text)> Labels =>
    [
        .. new DrawList().Visible()
            .Where(item =>
                item.Graphic is Label { Text: not "" } label
                    && !label.TextRect.Transformed(item.ToScreen).Intersect(item.Clip).IsEmpty)
            .Select(item => (item.Graphic.Node.Path, RichText.Strip(((Label)item.Graphic).Text))),
    ];

    public static bool Shows(string text) =>
        Labels.Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Between the engine's points, which have y up, and ours.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, App.ScreenSize.Y - point.Y);

    /// <summary>Every object, shown or not, whose path ends like this.</summary>
    public static List<Node> Find(string pathEnd)
    {
        var name = pathEnd.Split('/')[^1];
        return
        [
            .. Scene.Roots.SelectMany(root => root.Tree())
                .Where(node =>
                    node.Name == name && ("/" + node.Path).EndsWith("/" + pathEnd, StringComparison.Ordinal)),
        ];
    }

    /// <summary>Any one of the buttons, tabs and the like that a tap would reach; null if there is none.</summary>
    public static Node? AnyControl(Random random)
    {
        Node[] controls =
            [.. Scene.FindAll<Component>().Where(part => part is IPressHandler).Select(part => part.Node)];
        random.Shuffle(controls);
        return Array.Find(controls, control => PointOf(control) is not null);
    }

    public static Vector2? PointOf(Node target) => PointOf(target, out _);

    /// <summary>Where a tap would reach an object; null, with the reason, when none would.</summary>
    public static Vector2? PointOf(Node target, out string obstacle)
    {
        obstacle = target.ActiveInTree ? "off screen" : "hidden";
        var isWidget = target.GetInParents<Canvas>() is not null;
        foreach (var point in target.ActiveInTree ? CandidatesOf(target, isWidget) : [])
        {
            if (!new Rect(Vector2.Zero, App.ScreenSize).Contains(point))
            {
                continue;
            }

            var top = UiPointer.At(point);
            if (isWidget ? top is not null && Reaches(top, target) : top is null)
            {
                return Flip(point);
            }

            obstacle = top is null ? "not catching the pointer" : $"covered by {top.Path}";
        }

        return null;
    }

    /// <summary>A tap on a button's caption is a tap on the button.</summary>
    private static bool Reaches(Node hit, Node target) =>
        hit.IsBelow(target) || (hit.GetInParents<Widget>() is { } widget && widget == target.GetInParents<Widget>()
            && target.GetInParents<Clipper>() == widget.Node.GetInParents<Clipper>());

    private static IEnumerable<Vector2> CandidatesOf(Node target, bool isWidget)
    {
        if (isWidget)
        {
            var area = (target.Get<Box>() ?? target.GetInChildren<Box>())?.ScreenRect ?? default;
            return Spots.Select(spot => area.Min + area.Size * spot);
        }

        var place = target.PointToWorld(target.Get<BoxCollider>()?.Centre ?? Vector3.Zero);
        return Camera.Main is { } camera ? [camera.WorldToScreen(place)] : [];
    }
}

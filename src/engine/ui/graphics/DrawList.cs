/*
 * Flattens the node trees of the canvases into one list, either for drawing or for finding what
 * lies under the pointer. Visible and At both refill that list through Collect, and Visit walks
 * each tree depth first, handing transform, clip and opacity down. The list and the mode fields
 * are shared, so a result of Visible lasts only until the next call of either.
 */
namespace CinderMill.Engine.Ui;

/// <param name="ToScreen">From the graphic's own space to pixels, y up.</param>
/// <param name="Clip">In pixels.</param>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 ToScreen, Rect Clip, float Opacity);

/// <summary>The graphics of every canvas, from the bottom to the top.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private bool forPointer;
    private long pressedIn;

    /// <summary>What is to be drawn. The list is reused by the next call.</summary>
    public List<DrawItem> Visible() => Collect(pointer: false);

    /// <summary>The topmost graphic that catches the pointer at a pixel, for a press that begins now.</summary>
    public Graphic? At(Vector2 point) => At(point, Time.StepCount);

    /// <summary>The topmost graphic that catches the pointer at a pixel, for a press that began in that step.</summary>
    public Graphic? At(Vector2 point, long pressedIn)
    {
        this.pressedIn = pressedIn;
        Collect(pointer: true);
        // Later items lie on top, so the search runs backwards. A transform that cannot be
        // inverted, such as one with a zero scale, is never hit.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (graphic, toScreen, clip, _) = items[i];
            if (clip.Contains(point) && Matrix3x2.Invert(toScreen, out var toLocal)
                && graphic.Box.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// Rows are the images of the x and y axes, then the position; depth is dropped. Unrotated,
    /// scale (2, 3) at (10, 20) takes (1, 1) to (12, 23).
    /// </summary>
    private static Matrix3x2 Flatten(Node node)
    {
        var (right, up) = (Vector3.UnitX * node.LocalScale, Vector3.UnitY * node.LocalScale);
        if (!node.LocalRotation.IsIdentity)
        {
            (right, up) = (Vector3.Transform(right, node.LocalRotation), Vector3.Transform(up, node.LocalRotation));
        }

        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    private List<DrawItem> Collect(bool pointer)
    {
        items.Clear();
        forPointer = pointer;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            Visit(Canvas.All[i].Node, Canvas.All[i].ToScreen, new Rect(Vector2.Zero, App.ScreenSize), 1);
        }

        return items;
    }

    private void Visit(Node node, Matrix3x2 outer, Rect clip, float opacity)
    {
        var toScreen = Flatten(node) * outer;
        Clipper? clipper = null;
        // Finishes before any graphic is added, so a fader counts wherever it stands among the
        // components. Returning skips the whole subtree, and a withheld button does so even when
        // disabled, because its case comes first.
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Button { IsWithheld: true }:
                    return;
                case { Enabled: false }:
                    break;
                case Clipper found:
                    clipper = found;
                    break;
                case Fader { CatchesPointer: false } when forPointer:
                    return;
                case Arrival arrival when forPointer && !arrival.Takes(pressedIn):
                    return;
                case Fader fader:
                    opacity *= fader.Alpha;
                    break;
                case IDrawEffect effect when !forPointer:
                    var middle = Matrix3x2.CreateTranslation(node.Get<Box>()?.Rect.Centre ?? default);
                    // Moves the box's centre to the origin, warps, moves back, and only then
                    // applies the node's transform.
                    toScreen = Matrix3x2.CreateTranslation(-middle.Translation) * effect.Warp * middle * toScreen;
                    opacity *= effect.Opacity;
                    break;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            // The pointer pass ignores opacity, so a fully faded graphic can still be hit.
            if (node.Components[i] is Graphic { Enabled: true } graphic
                && (forPointer ? graphic.CatchesPointer : opacity * graphic.Color.A > 0))
            {
                items.Add(new DrawItem(graphic, toScreen, clip, opacity));
            }
        }

        // Narrowed only now, so the clipper's own node keeps the outer clip and just its children
        // are cut.
        clip = clipper is null ? clip : clip.Intersect(clipper.Box.Rect.Transformed(toScreen));
        for (var i = 0; i < node.Children.Count && !clip.IsEmpty; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i], toScreen, clip, opacity);
            }
        }
    }
}

namespace CinderMill.Engine.Ui;

/// <summary>
/// A node's rectangle, anchored in its parent's, with y up. The node's origin is the pivot, so moving the node moves
/// the box. Anchors and pivot are fractions from the bottom left. Every change takes effect at once.
/// </summary>
public sealed class Box : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    [Stored]
    private Vector2 anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the span of the anchors; the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set => Node.LocalPosition = new Vector3(value + anchorPoint, Node.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>In the node's own space.</summary>
    [field: Stored]
    public Rect Rect { get; private set; }

    /// <summary>The upright bounds in the window, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            ref readonly var world = ref Node.ToWorld;
            var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
            return Rect.Transformed(flat * (Node.GetInParents<Canvas>()?.ToScreen ?? Matrix3x2.Identity));
        }
    }

    /// <summary>The part of <see cref="ScreenRect"/> that neither a clipping parent nor the window cuts off.</summary>
    public Rect VisibleScreenRect
    {
        get
        {
            var rect = ScreenRect.Intersect(new Rect(Vector2.Zero, App.ScreenSize));
            for (var node = Node.Parent; node is not null; node = node.Parent)
            {
                if (node.Get<Clipper>() is { Enabled: true } clipper)
                {
                    rect = rect.Intersect(clipper.Box.ScreenRect);
                }
            }

            return rect;
        }
    }

    /// <summary>
    /// A root that stretches is laid out as if on a portrait canvas, so that its children have real sizes.
    /// </summary>
    private Rect ParentRect => Node.Parent is null && AnchorMin != AnchorMax
        ? new Rect(-CanvasScaler.Portrait / 2, CanvasScaler.Portrait / 2)
        : Node.Parent?.Get<Box>()?.Rect ?? default;

    /// <summary>A pixel of the window in the node's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Node.PointToLocal(Node.GetInParents<Canvas>()?.ScreenToWorld(screenPoint) ?? default).AsVector2();

    protected override void Reparented(bool keptWorldPlacement) => Refit(followAnchors: !keptWorldPlacement);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refit(followAnchors: true);
        }
    }

    private void Refit(bool followAnchors)
    {
        if (Node is null)
        {
            return;
        }

        var (parent, position) = (ParentRect, AnchoredPosition);
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        if (followAnchors)
        {
            AnchoredPosition = position;
        }

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Box>()?.Refit(followAnchors: true);
        }
    }
}

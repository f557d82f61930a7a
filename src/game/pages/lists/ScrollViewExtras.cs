/*
 * Lays the children of the content out in a row, then tracks each step which item is nearest the
 * middle and, if asked, shrinks items by their distance from it. Init has to run before anything
 * else works, and again when items change. A released drag first coasts on the scroll view's own
 * inertia; once slow, it glides to the nearest item and reports the end. Distances are measured in
 * the content's own units, from its left edge.
 */
namespace CinderMill.Game.Pages;

/// <summary>Makes a horizontal scroll view a row of even items that comes to rest with one in the middle.</summary>
public sealed class ScrollViewExtras : Component, IDragHandler
{
    /// <summary>A released list starts gliding to an item once it is slower than this.</summary>
    private const float SnapReverseSpeed = 500;

    public float gridSpace = 20;
    public bool isSnap;
    public bool isScale;

    /// <summary>Keys of (distance from the middle in half viewports, scale), by rising distance.</summary>
    public List<Vector2> scaleCurve = [new(0, 1), new(1, 0.5f)];

    /// <summary>
    /// Centre.X is the unscaled middle of the item. Centre.Y is the row's top plus half the height,
    /// an offset that Scan takes back when it places the box.
    /// </summary>
    private readonly List<(Box Box, Vector2 Centre)> items = [];
    private ScrollView scrollRect = null!;
    private float halfWidth;
    private float? rowTop;
    private Vector2 gridSize;
    private SnapState snapState;
    private int curSelectIndex;
    private Vector2 snapTargetPos;

    public event Action? OnScrollStartDrag;

    /// <summary>A snap has ended on the item of this index.</summary>
    public event Action<int>? OnScrollEndDrag;

    /// <summary>
    /// Raised whenever another item becomes the nearest, also in the middle of a drag or glide.
    /// </summary>
    public event Action<int>? OnSelectGridChanged;

    private enum SnapState
    {
        None,
        Inertia,
        Reverse,
    }

    /// <summary>The index of the item nearest the middle.</summary>
    public int tempIndex { get; private set; }

    private Box Content => scrollRect.Content;

    /// <summary>Lays the list out anew; call it after adding items to the content.</summary>
    public void Start1() => Init();

    public void Init()
    {
        scrollRect = Require<ScrollView>();
        if (!scrollRect.IsHorizontal || Content.Pivot.X > 0)
        {
            // The layout and DistanceOf count from the left edge of the content.
            Log.Error("目前只支持横向从左往右列表");
        }

        items.Clear();
        // Measured only here, so a viewport that changes its width needs another Init.
        halfWidth = scrollRect.Viewport.Size.X / 2;
        var boxes = Content.Node.Children.Select(child => child.Require<Box>()).ToList();
        if (boxes.Count == 0)
        {
            return;
        }

        LayOut(boxes);
        curSelectIndex = 0;
        Scan();
    }

    public void StartSnap()
    {
        if (isSnap && items.Count > 0)
        {
            BeginGlide();
        }
    }

    /// <summary>
    /// A snap broken off leaves the list where it is and raises no OnScrollEndDrag.
    /// </summary>
    public void BreakSnap() => snapState = SnapState.None;

    void IDragHandler.DragBegan()
    {
        OnScrollStartDrag?.Invoke();
        BreakSnap();
    }

    void IDragHandler.Dragged()
    {
    }

    void IDragHandler.DragEnded()
    {
        if (isSnap && items.Count > 0)
        {
            snapState = SnapState.Inertia;
        }
    }

    protected override void Step()
    {
        if (items.Count == 0)
        {
            return;
        }

        if (snapState == SnapState.Reverse)
        {
            Glide();
        }
        else if (snapState == SnapState.Inertia && Math.Abs(scrollRect.Velocity.X) < SnapReverseSpeed)
        {
            BeginGlide();
        }

        Scan();
    }

    private void LayOut(List<Box> boxes)
    {
        // The first item's size stands for all of them.
        gridSize = boxes[0].Size;
        var pitch = gridSize.X + gridSpace;

        // Read once, since scaling moves the items up and down afterwards.
        var top = rowTop ??= boxes[0].AnchoredPosition.Y;
        // Half a viewport of room at either end lets the first and last items reach the middle.
        // With a viewport of 600, items of 100 and a gap of 20, three items make 840, with centres
        // at 300, 420 and 540.
        Content.Size = Content.Size with { X = 2 * halfWidth + pitch * (boxes.Count - 1) };
        Content.AnchoredPosition = Content.AnchoredPosition with { X = 0 };
        foreach (var box in boxes)
        {
            box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
            box.AnchoredPosition = new Vector2(halfWidth - gridSize.X / 2 + pitch * items.Count, top);
            items.Add((box, box.AnchoredPosition + gridSize / 2));
        }
    }

    /// <summary>
    /// The content's X is 0 with the first item in the middle and falls as the list moves left: at
    /// -120 in a viewport of 600, a centre at 420 gives 120 + 300 - 420 = 0.
    /// </summary>
    private float DistanceOf(int index) =>
        Math.Abs(Math.Abs(Content.AnchoredPosition.X) + halfWidth - items[index].Centre.X);

    /// <summary>
    /// Hidden items are passed over, a tie goes to the lower index, and null means that no item is
    /// in reach.
    /// </summary>
    private int? NearestWithin(float reach)
    {
        int? nearest = null;
        for (var i = 0; i < items.Count; i++)
        {
            if (IsWithin(i, reach) && (nearest is not { } best || DistanceOf(i) < DistanceOf(best)))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    private bool IsWithin(int index, float reach) => items[index].Box.Node.Active && DistanceOf(index) <= reach;

    private void Scan()
    {
        var reach = halfWidth + gridSize.X;
        for (var i = 0; isScale && i < items.Count; i++)
        {
            if (IsWithin(i, reach))
            {
                var (box, centre) = items[i];
                var scale = ScaleAt(DistanceOf(i) / halfWidth);
                box.Node.LocalScale = new Vector3(scale, scale, 1);
                // The pivot is the top left corner, so a shrunken box is shifted to keep its
                // middle in place. At scale 0.5 a box of 100 by 200 starts 25 left of its centre
                // and 50 below the row's top.
                box.AnchoredPosition = centre + gridSize * new Vector2(-scale / 2, scale / 2 - 1);
            }
        }

        tempIndex = NearestWithin(reach) ?? tempIndex;
        if (tempIndex != curSelectIndex)
        {
            curSelectIndex = tempIndex;
            OnSelectGridChanged?.Invoke(tempIndex);
        }
    }

    /// <summary>
    /// Needs at least one key. With the default keys a distance of 0.5 gives 0.75, and from 1 on
    /// the scale stays 0.5.
    /// </summary>
    private float ScaleAt(float distance)
    {
        for (var i = 1; i < scaleCurve.Count; i++)
        {
            var (from, to) = (scaleCurve[i - 1], scaleCurve[i]);
            if (distance < to.X)
            {
                return Motion.Lerp(from.Y, to.Y, (distance - from.X) / (to.X - from.X));
            }
        }

        return scaleCurve[^1].Y;
    }

    private void BeginGlide()
    {
        snapState = SnapState.Reverse;
        scrollRect.StopMovement();
        // Keeps the Y, and is the whole target when no item is active, so that the glide ends at
        // once.
        snapTargetPos = Content.AnchoredPosition;
        if (NearestWithin(float.MaxValue) is { } nearest)
        {
            snapTargetPos.X = halfWidth - items[nearest].Centre.X;
        }
    }

    private void Glide()
    {
        if (Math.Abs(Content.AnchoredPosition.X - snapTargetPos.X) > 1)
        {
            // Each step covers this share of what is left: at 0.5, 100 units shrink to 50, then
            // 25, until at most 1 remains.
            var share = Math.Clamp(scrollRect.DecelerationRate, 0, 1);
            Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, snapTargetPos, share);
            return;
        }

        Content.AnchoredPosition = snapTargetPos;
        scrollRect.StopMovement();
        snapState = SnapState.None;
        // Brings curSelectIndex up to date with the final position before it is reported.
        Scan();
        OnScrollEndDrag?.Invoke(curSelectIndex);
    }
}

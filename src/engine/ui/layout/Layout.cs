namespace CinderMill.Engine.Ui;

/// <summary>
/// Places the active children of its node, at the end of any step in which they or their sizes changed. Each ends up
/// anchored at the top left.
/// </summary>
public abstract class Layout : UiComponent
{
    private static readonly PerRun<ActiveList<Layout>> Running = new(() => new());

    private readonly List<Box> items = [];
    private int arrangedFor;

    public Insets Padding { get; set; }

    /// <summary>Where the children go in the room that is left over: (0, 0) is the top left.</summary>
    public Vector2 Alignment { get; set; }

    /// <summary>Makes the box as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    protected IReadOnlyList<Box> Items => items;

    /// <summary>Arranges at once, inner layouts first, for code that needs the positions in this step.</summary>
    public void ArrangeNow()
    {
        foreach (var layout in Node.GetAllInChildren<Layout>().AsEnumerable().Reverse())
        {
            layout.Refresh();
        }
    }

    internal static void StepAll()
    {
        // One that fits its children changes the layout around it, which may have had its turn already.
        for (var (changed, pass) = (true, 0); changed && pass < 4; pass++)
        {
            changed = false;
            foreach (var layout in Running.Value)
            {
                changed |= layout.Refresh();
            }
        }
    }

    protected override void Activated() => Running.Value.Add(this);

    protected override void Deactivated() => Running.Value.Remove(this);

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Arrange(Vector2 room);

    /// <summary>Puts an item's top left corner at an offset from the padding's, y down.</summary>
    protected void Put(Box item, Vector2 offset)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        var corner = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y);
        item.AnchoredPosition = corner + size * (item.Pivot - Vector2.UnitY);
    }

    private bool Refresh()
    {
        if (Survey() == arrangedFor)
        {
            return false;
        }

        var needed = Measure() + Padding.Total;
        Box.Size = new Vector2(FitsWidth ? needed.X : Box.Size.X, FitsHeight ? needed.Y : Box.Size.Y);
        Arrange(Box.Size - Padding.Total);
        arrangedFor = Survey();
        return true;
    }

    private int Survey()
    {
        items.Clear();
        var state = new HashCode();
        state.Add(Box.Size);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<Box>() is { } box
                && child.Get<OutsideLayout>() is null)
            {
                child.Get<Label>()?.FitBox();
                items.Add(box);
                state.Add(box);
                state.Add(box.Size);
            }
        }

        return state.ToHashCode();
    }
}

/// <summary>Marks a child that its parent's <see cref="Layout"/> leaves alone, such as a background.</summary>
public sealed class OutsideLayout : Component;

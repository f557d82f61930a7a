/*
 * Builds the boxes that hold a page's contents: plain ones with a layout, and scroll views whose
 * content box moves behind a clipped viewport. The makers of lists, grid lists and strips only
 * choose a layout and leave the rest to AddScrollView. That builds from the outside in, ground,
 * viewport, content, because the content takes its first size from the viewport. Column and Grid
 * make a new layout for each call, which matters because AddScrollView changes the one it is
 * given.
 */
namespace CinderMill.Kits.Ui;

/// <summary>Boxes that place their children, and boxes that scroll. Alignments count from the top left.</summary>
public static class Lists
{
    private const float ScrollBarRoom = 26;

    /// <summary>Centred, unless told otherwise.</summary>
    public static Node AddRow(this Node parent, string name, At at, float spacing = 16, Vector2? alignment = null) =>
        parent.AddBox(name, at).Add(new StackLayout { Spacing = spacing, Alignment = alignment ?? Box.Middle }).Node;

    /// <summary>From the top middle, unless told otherwise.</summary>
    public static Node AddColumn(this Node parent, string name, At at, float spacing = 16, Vector2? alignment = null) =>
        parent.AddBox(name, at).Add(Column(spacing, alignment)).Node;

    public static Node AddGrid(this Node parent, string name, At at, int columns, Vector2 cell, float spacing = 14) =>
        parent.AddBox(name, at).Add(Grid(columns, cell, spacing)).Node;

    /// <summary>A scrolling column. Its rows go into "Viewport/Content", which is the view's content.</summary>
    /// <param name="inWell">False leaves out the sunken ground and the scroll bar.</param>
    public static ScrollView AddList(this Node parent, string name, At at, float spacing = 14, bool inWell = true) =>
        parent.AddScrollView(name, at, Column(spacing, null), inWell);

    public static ScrollView AddGridList(
        this Node parent, string name, At at, int columns, Vector2 cell, float spacing = 14, bool inWell = true) =>
        parent.AddScrollView(name, at, Grid(columns, cell, spacing), inWell);

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView AddStrip(this Node parent, string name, At at, float spacing = 14, bool inWell = true) =>
        parent.AddScrollView(name, at, new StackLayout { Spacing = spacing, Alignment = new(0, 0.5f) }, inWell, true);

    /// <param name="layout">Null leaves the content's size and its children's places to the caller.</param>
    public static ScrollView AddScrollView(
        this Node parent, string name, At at, Layout? layout = null, bool inWell = true, bool isHorizontal = false)
    {
        // The ground is made solid even when it is clear, so that it catches the pointer in the
        // gaps between rows too.
        var ground = (inWell ? parent.AddPlate(name, at, Plate.Well) : parent.AddColour(name, at, Color.Clear)).Solid();
        // A strip never has a bar, so in a well its viewport keeps the even margin of 8 instead of
        // giving up 26 on the right.
        var hasBar = inWell && !isHorizontal;
        var viewport = ground.Node.AddBox(
            "Viewport", hasBar ? At.Fill(8, 8, ScrollBarRoom, 8) : At.Fill(inWell ? 8 : 0));
        var room = viewport.Add<Clipper>().Box.Size;
        // The content starts as large as the viewport and is pinned to its left end or its top, so
        // that it grows away from where the view begins. Without a layout it stays at this size
        // until the caller changes it.
        var content = viewport.AddBox("Content", isHorizontal
            ? new At(Vector2.Zero, Vector2.UnitY, new(room.X / 2, 0), new(room.X, 0)).PivotedAt(0, 1)
            : At.Band(0, room.Y).PivotedAt(0, 1));
        if (layout is not null)
        {
            (layout.FitsWidth, layout.FitsHeight) = (isHorizontal, !isHorizontal);
            content.Add(layout).Padding = isHorizontal ? new Insets(7, 0, 7, 0) : new Insets(0, 7, 0, 7);
        }

        // The bar is made on the ground, beside the viewport, so it is neither clipped nor moved
        // along with the content.
        return ground.Node.Add(new ScrollView
        {
            Content = content.Require<Box>(),
            IsHorizontal = isHorizontal,
            Thumb = hasBar ? AddScrollBar(ground.Node) : null,
        });
    }

    private static StackLayout Column(float spacing, Vector2? alignment) =>
        new() { IsVertical = true, Spacing = spacing, Alignment = alignment ?? new(0.5f, 0) };

    private static GridLayout Grid(int columns, Vector2 cell, float spacing) =>
        new() { Columns = columns, CellSize = cell, Spacing = new(spacing), Alignment = new(0.5f, 0) };

    private static Box AddScrollBar(Node view)
    {
        // Anchored to the whole right edge: 12 wide, 18 in from the edge, and 44 shorter than the
        // view. It has to stay within ScrollBarRoom.
        var alongRightEdge = new At(Vector2.UnitX, Vector2.One, new(-18, 0), new(12, -44));
        var track = view.AddPlate("Scrollbar", alongRightEdge, Plate.Flat(Skin.Sand.Lip, 6));
        return track.Node.AddPlate("Thumb", At.Fill(), Plate.Flat(Skin.Caption, 6)).Box;
    }
}

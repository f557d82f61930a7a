namespace CinderMill.Kits.Ui;

/// <summary>
/// Where a box goes in its parent, as a designer would measure it: inwards from the edges that the name mentions, and
/// otherwise rightwards and downwards from the middle. A plain <c>(x, y, width, height)</c> is from the top left.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    /// <summary>The node's origin, from the bottom left of the box. It does not change where the box lies.</summary>
    public Vector2 Pivot { get; init; } = Box.Middle;

    public static implicit operator At((float X, float Y, float Width, float Height) area) =>
        TopLeft(area.X, area.Y, area.Width, area.Height);

    public static At TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Pinned(1, 1, -x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static At Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Pinned(1, 0.5f, -x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, -y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, -y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Pinned(1, 0, -x, -y, width, height);

    /// <summary>In the middle, or wherever a layout or the game's code will put it.</summary>
    public static At Size(float width, float height) => Centre(0, 0, width, height);

    public static At Size(float side) => Size(side, side);

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom));

    /// <summary>Across the whole width, <paramref name="y"/> below the top.</summary>
    public static At Band(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0, -y - height / 2), new(-2 * margin, height));

    /// <summary>Across the whole width, <paramref name="y"/> above the bottom.</summary>
    public static At Foot(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0, y + height / 2), new(-2 * margin, height));

    /// <summary>A portrait column of the whole height, in the middle of however wide a window.</summary>
    public static At Column(float width = Pages.Width) => new(new(0.5f, 0), new(0.5f, 1), default, new(width, 0));

    public At PivotedAt(float x, float y) => this with { Pivot = new(x, y) };

    public void Place(Box box)
    {
        (box.AnchorMin, box.AnchorMax, box.Pivot, box.SizeDelta) = (AnchorMin, AnchorMax, Pivot, SizeDelta);
        box.AnchoredPosition = Offset + SizeDelta * (Pivot - Box.Middle);
    }

    private static At Pinned(float anchorX, float anchorY, float right, float down, float width, float height)
    {
        var (anchor, size) = (new Vector2(anchorX, anchorY), new Vector2(width, height));
        return new At(anchor, anchor, new Vector2(right, -down) + size * (Box.Middle - anchor), size);
    }
}

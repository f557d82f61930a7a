namespace CinderMill.Desktop.Painting;

/// <summary>A tile that shows something of a size, with a margin of whole pixels at its top left.</summary>
/// <param name="Scale">Pixels for each unit of the size.</param>
internal readonly record struct Stamp(Tile Tile, Vector2 Size, Vector2 Scale, Vector2 Margin)
{
    private const int SectorsPerTurn = 8;

    /// <summary>
    /// The rectangle that the whole tile covers when the thing itself covers <paramref name="area"/>.
    /// </summary>
    public Rect Around(Rect area)
    {
        var (before, after) = (Margin / Scale, (Tile.Pixels - Margin) / Scale - Size);
        return new Rect(area.Min - new Vector2(before.X, after.Y), area.Max + new Vector2(after.X, before.Y));
    }

    /// <summary>
    /// Stretches the middle and keeps the border. Only what lies inside <paramref name="shown"/> is drawn.
    /// </summary>
    public void Press(Quads quads, Rect area, Insets border, Rect shown)
    {
        var outer = Around(area);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, new Vector2(0.01f)));
        ReadOnlySpan<Vector2> stops = [outer.Min, area.Min + low * squeeze, area.Max - high * squeeze, outer.Max];

        var natural = Around(new Rect(Vector2.Zero, Size));
        ReadOnlySpan<Vector2> marks = [natural.Min, low, Size - high, natural.Max];
        var stride = area.Size == Size ? 3 : 1;
        for (var row = 0; row < 3; row += stride)
        {
            for (var column = 0; column < 3; column += stride)
            {
                var (cell, source) = (Cell(stops, column, row, stride), Cell(marks, column, row, stride));
                var part = cell.Intersect(shown);
                var (from, to) = ((part.Min - cell.Min) / cell.Size, (part.Max - cell.Min) / cell.Size);
                quads.Add(Tile.Texture, part, new Rect(Texel(source, from, natural), Texel(source, to, natural)));
            }
        }
    }

    /// <summary>Draws a share of the tile as a clock's hand would sweep it.</summary>
    public void Sweep(Quads quads, Rect area, float amount)
    {
        var source = new Rect(new(Tile.Area.Min.X, Tile.Area.Max.Y), new(Tile.Area.Max.X, Tile.Area.Min.Y));
        for (var sector = 0f; sector < amount * SectorsPerTurn; sector++)
        {
            var (from, to) = (Rim(sector / SectorsPerTurn), Rim(Math.Min(amount, (sector + 1) / SectorsPerTurn)));
            quads.Add(Tile.Texture, Around(area), source, [Box.Middle, from, to, Box.Middle]);
        }

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            return Box.Middle + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> stops, int column, int row, int stride) =>
        new(new(stops[column].X, stops[row].Y), new(stops[column + stride].X, stops[row + stride].Y));

    private Vector2 Texel(Rect source, Vector2 fraction, Rect natural)
    {
        var share = (Vector2.Lerp(source.Min, source.Max, fraction) - natural.Min) / natural.Size;
        return Vector2.Lerp(Tile.Area.Min, Tile.Area.Max, new Vector2(share.X, 1 - share.Y));
    }
}

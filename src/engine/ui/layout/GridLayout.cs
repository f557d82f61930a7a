/*
 * Sizes and places equal cells for Layout, whose refresh fills Items before it calls Measure and
 * then Arrange.
 */
namespace CinderMill.Engine.Ui;

/// <summary>Rows of equal cells, filled from the top left. Each child gets the cell's size.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    protected override Vector2 Measure()
    {
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must be at least
        // 1.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // Without items this would be minus one spacing, hence the floor at zero.
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    protected override void Arrange(Vector2 room)
    {
        var corner = (room - Measure()) * Alignment;
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Size = CellSize;
            Put(Items[i], corner + new Vector2(i % Columns, i / Columns) * (CellSize + Spacing));
        }
    }
}

/*
 * Lines up children of differing sizes for Layout, which fills Items before it calls Measure and
 * then Arrange. Both do their sums on whole vectors and pick the axis by multiplying with Along or
 * Across, so one code path serves rows and columns.
 */
namespace CinderMill.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom. The children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure()
    {
        // Spacing lies only between items: three of width 10, 20 and 30 with spacing 5 need 60 +
        // 10 = 70.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, Items.Count - 1)), Vector2.Zero);
        for (var i = 0; i < Items.Count; i++)
        {
            (sum, largest) = (sum + Items[i].Size, Vector2.Max(largest, Items[i].Size));
        }

        return sum * Along + largest * Across;
    }

    protected override void Arrange(Vector2 room)
    {
        var cursor = (room - Measure()) * Alignment * Along;
        for (var i = 0; i < Items.Count; i++)
        {
            // Across the stack, each item is aligned by its own size.
            Put(Items[i], cursor + (room - Items[i].Size) * Alignment * Across);
            cursor += (Items[i].Size + new Vector2(Spacing)) * Along;
        }
    }
}

/*
 * Checks canvas scaling, nested layouts and the memory use of a page at rest. Boxes are placed
 * with Plate, a step lets the layouts run, and positions are then compared in canvas units, with y
 * growing upwards.
 */
namespace CinderMill.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1920, 960, 3840, 1920)]
    [InlineData(270, 960, 1080, 3840)]
    public void In_any_window_the_portrait_column_fits_and_a_bar_keeps_to_its_corner(
        float width, float height, float unitsAcross, float unitsUp)
    {
        var bar = Plate(new(200, 100));
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = Vector2.One;

        // The canvas has as many units per pixel as the tighter side needs, the larger of 1080 /
        // width and 1920 / height. For 270 by 960 that is 4, hence 1080 by 3840.
        Run.ScreenSize = new Vector2(width, height);
        Run.Step();

        Assert.Equal(new Vector2(unitsAcross, unitsUp), Canvas.Box.Size);
        Assert.Equal(Run.ScreenSize, bar.ScreenRect.Max);
    }

    [Fact]
    public void A_grid_closes_up_over_a_hidden_cell_and_the_column_around_it_follows_in_the_same_step()
    {
        var column = Plate(new(300, 1000));
        column.Node.Add(new StackLayout { IsVertical = true, Spacing = 20 });
        var grid = Plate(new(300, 0), parent: column);
        grid.Node.Add(new GridLayout { Columns = 2, CellSize = new(100), Spacing = new(10), FitsHeight = true });
        Box[] cells = [Plate(default, parent: grid), Plate(default, parent: grid), Plate(default, parent: grid)];
        var footer = Plate(new(300, 50), parent: column);

        Run.Step();
        // The third cell starts the second row, its centre at 110 + 50 = 160 down. The grid is 210
        // high, so the footer's centre lies at 210 + 20 + 25 = 255.
        Assert.Equal((new Vector2(50, -160), -255), (cells[2].AnchoredPosition, footer.AnchoredPosition.Y));

        cells[0].Node.Active = false;
        Run.Step();
        // With two cells left there is one row, 100 high, and the footer moves up to 100 + 20 + 25
        // = 145.
        Assert.Equal((new Vector2(160, -50), -145), (cells[2].AnchoredPosition, footer.AnchoredPosition.Y));
    }

    [Fact]
    public void A_steady_page_is_stepped_and_listed_without_allocating()
    {
        var row = Plate(new(600, 100));
        row.Node.Add<StackLayout>();
        ButtonOn(Plate(new(100), parent: row), "click").Node.Add(new Flourish { Kind = FlourishKind.Pulse });
        Plate(new(100), parent: row).Node.Add(new Label { Font = FontOf("ab"), Text = "abba", GrowsTo = 300 });
        var list = new DrawList();
        // A first round gets one-time allocations out of the way, so that the measured round shows
        // just what a steady page costs.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                Run.Step();
                list.Visible();
            }
        }
    }
}

/*
 * Builds the task page, a sheet standing on the bottom edge, and the template for its rows. Build
 * adds the page with an empty list and puts the row into the bundle named after UITask. The row's
 * height and the list's inset come from constants of UITask, so the layout here follows the steps
 * in which that page sets out its rows.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The task page. Its rows are dark, for the pale highlights in the tasks' words.</summary>
public sealed class TaskPage : IContentModule
{
    private const float Height = 1500;
    private const float RowWidth = 960;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        // Pivoted at its bottom edge. The whole sheet hangs on this one node, which the page
        // receives as center and can move as a piece.
        var slide = root.AddBox("Slide", At.Bottom(0, 0, Pages.SheetWidth, Height).PivotedAt(0.5f, 0));
        var (panel, title, close) = slide.AddFrame("Panel", At.Fill(0, 0, 0, 24), Skin.Green);
        title.Says(content, "Tasks", "任务");

        // Left of the middle by as much as the page sets its rows to the right.
        var list = panel.AddScrollView("List", At.Fill(0, Frame.Top, 2 * UITask.RowX, 44), inWell: false);
        // Pivoted at the top, so that a change of the content's height moves its lower end and
        // leaves the first row in place.
        At.Band(0, Height).PivotedAt(0.5f, 1).Place(list.Content);
        content.AddPage(root.Add(new UITask
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            center = slide,
            Content = list.Content,
        }));
        content.Bundle(nameof(UITask)).Add(Row());
    }

    private static Node Row()
    {
        var row = Pages.Piece(nameof(TaskItem), 0, 0);
        // The gap is taken off the step, so rows set one step apart do not touch.
        At.Top(0, 0, RowWidth, UITask.RowStep - UITask.RowGap).PivotedAt(0.5f, 1).Place(row.Require<Box>());
        var plate = row.AddPlate("Plate", At.Fill(0, 0, 0, 6), Plate.Tile(Skin.Navy, 36)).Node;
        var highlight = plate.AddImage("Claimable", At.Fill(), Art.Frame(36, 8), Skin.Gold.Bottom).Node;
        var tile = plate.AddPlate("Tile", At.Left(22, -4, 156, 156), Plate.Tile(Skin.Sky)).Node;
        var bar = plate.AddBar("Progress", (200, 132, 490, 46));
        var button = plate.AddButton("Get", At.BottomRight(24, 26, 220, 96));
        var reward = plate.AddRow("Reward", At.TopRight(14, 20, 240, 56), spacing: 10);
        // Both icons are made for each row and handed over separately, so that the row can show
        // the one that fits its reward.
        var (coin, diamond) =
            (reward.AddIcon("Coin", At.Size(48), "coin"), reward.AddIcon("Diamond", At.Size(48), "diamond"));
        var amount = reward.AddLabel("Amount", At.Size(100, 56), TextStyle.Bold(42));
        // Beside a single icon the widest amount just fits: 48 + 10 + 176 = 234 of the 240. With
        // both icons showing it would not.
        amount.GrowsTo = 176;
        return row.Add(new TaskItem
        {
            Background = highlight,
            icon = tile.AddImage("Icon", At.Centre(0, -4, 110, 110)),
            MessageText = plate.AddLabel(
                "Text", (202, 18, 490, 106), new TextStyle(Fonts.Display, 38, Color.White).Left().Wrapped()),
            slider = bar,
            CountText = bar.Node.AddLabel("Count", At.Fill(), TextStyle.Bold(32)),
            GetBtn = button,
            BtnText = button.AddCaption(),
            Money = coin.Node,
            Dianomd = diamond.Node,
            MoneyText = amount,
        }).Node;
    }
}

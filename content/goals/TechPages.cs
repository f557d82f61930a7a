/*
 * Builds three pages and one template and puts them into a ContentSet. Build makes the tree page
 * itself, then calls TreeNode for the piece that shows one research, Assignment for the starting
 * dialog and Finished for the closing celebration. Each method lays out its plates, labels and
 * icons, then adds a component whose fields point at those nodes. The methods share no state, and
 * Build alone decides whether a result becomes a page or goes into a bundle.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The tech tree, the dialog that starts a research, and the news of its end.</summary>
public sealed class TechPages : IContentModule
{
    private const float NodeWidth = 250;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1660, Skin.Teal, Pages.SheetWidth);
        title.Says(content, "Research", "科技研究");
        var tree = panel.AddScrollView("Tree", At.Fill(Frame.Margin, Frame.Top, Frame.Margin, 44));
        content.AddPage(root.Add(new UIKejishuView
        {
            type = UIPageType.Gradation3,
            mContent = tree.Content,
            CloseBtn = close,
        }));
        // The bundle key and the name of the piece both come from UIKejishuView, so a rename there
        // carries over to this side.
        content.Bundle(nameof(UIKejishuView)).Add(TreeNode());
        content.AddPage(Assignment(content));
        content.AddPage(Finished(content));
    }

    private static Node TreeNode()
    {
        var root = Pages.Piece(UIKejishuView.NodeTemplate, 0, 0);
        At.Top(0, 0, NodeWidth, KejishuItem.Height).PivotedAt(0.5f, 1).Place(root.Require<Box>());
        // ToList runs the lazy query at once, so the three plates exist before the card is added
        // and are created just once each.
        var lines = Enumerable.Range(0, 3)
            .Select(_ => root.AddPlate("Line", At.Top(0, -80, 8, 80).PivotedAt(0.5f, 0), Plate.Flat(Skin.Caption, 3)))
            .Select(line => line.Box)
            .ToList();

        var card = root.AddPlate("Card", At.Fill(), new Plate(Skin.Paper, 40, Outline: 5));
        var tile = card.Node.AddPlate("Tile", At.Fill(16, 16, 16, 92), Plate.Tile(Skin.Sky)).Node;
        var icon = tile.AddImage("Icon", At.Fill(16, 12, 16, 20));
        // The inset of 5 equals the card's outline, and 35 is the card's 40 less that 5, so the
        // veil follows the inner edge of the outline.
        var veil = card.Node.AddPlate("Lock", At.Fill(5), Plate.Flat(Skin.Shade with { A = 0.45f }, 35)).Node;
        veil.AddIcon("Icon", At.Centre(0, -36, 104, 104), "lock");
        // The text is added inside this plate further down, so hiding the plate hides both.
        var countdown = tile.AddPlate("Countdown", At.Foot(14, 56, margin: 12), Plate.Flat(Skin.Ink)).Node;
        // The initialiser also adds nodes, in the order written: the level label and the tick
        // become children of the card after the tile and the veil. Reordering these lines reorders
        // the children.
        return root.Add(new KejishuItem
        {
            Button = card.AsButton(),
            Icon = icon,
            mLock = veil,
            mProgressText = card.Node.AddLabel("Level", At.Foot(24, 60, margin: 20), TextStyle.Bold(48)),
            mGou = card.Node.AddIcon("Done", At.Bottom(0, 22, 64, 64), "check").Node,
            mLoadingProgress = countdown,
            mLoadingText = countdown.AddLabel("Text", At.Fill(10, 0, 10, 2), TextStyle.Bold(36).In(Skin.Green.Top)),
            mLine = lines[0],
            mLine1 = lines[1],
            mLine2 = lines[2],
        }).Node;
    }

    private static UIKejishuAssign Assignment(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1010, Skin.Teal, Pages.SheetWidth);
        var tile = panel.AddPlate("Tile", (Frame.Margin, Frame.Top + 10, 270, 270), Plate.Tile(Skin.Sky, 36)).Node;
        var bar = panel.AddBar("Progress", (336, 356, 650, 56), Skin.Teal);
        // With a foot at 50 and a height of 140 the button is centred 120 above the edge, level
        // with the time amount, which has 60 and 120.
        var confirm = panel.AddButton("Confirm", At.BottomRight(44, 50, 460, 140));
        confirm.AddHeading().Says(content, "Research", "开始研究");
        // The title gets no text here, unlike those of the other two pages; it is handed to the
        // component as its name field.
        return root.Add(new UIKejishuAssign
        {
            type = UIPageType.Gradation3,
            name = title,
            CloseBtn = close,
            Icon = tile.AddImage("Icon", At.Fill(24, 20, 24, 28)),
            Messagetext = panel.AddLabel("Effect", (340, 184, 640, 150), TextStyle.OnPaper(54).Left().Wrapped()),
            slider = bar,
            CountText = bar.Node.AddLabel("Level", At.Fill(), TextStyle.Bold(38)),
            mUIManagerChooiceItem = panel.AddManagerSlot(content, "Manager", y: 490),
            TimeText = panel.AddAmount("Time", At.BottomLeft(44, 60, 440, 120), "clock", TextStyle.OnPaper(56)),
            TrueBtn = confirm,
            MoneyText = confirm.AddPrice("coin", belowHeading: true),
        });
    }

    private static UIKejishuComplete Finished(ContentSet content)
    {
        var (root, stage, title, confirm) = Celebration.Create(content, Skin.Teal, 1160);
        title.Says(content, "Eureka!", "研究完成");
        var tile = stage.AddPlate("Tile", Celebration.InSpotlight(320), new Plate(Skin.Sky, 56)).Node;
        // The three text bands run from 690 to 770, 780 to 850 and 870 to 930, so a taller one has
        // to push down those below it.
        return root.Add(new UIKejishuComplete
        {
            type = UIPageType.Gradation4,
            mIcon = tile.AddImage("Icon", At.Fill(30, 26, 30, 40)),
            mTitleText = stage.AddLabel("Title", At.Band(690, 80), TextStyle.Bold(56)),
            mDesText = stage.AddLabel("Effect", At.Band(780, 70), TextStyle.Bold(46)),
            mTimeText = stage.AddLabel("Time", At.Band(870, 60), TextStyle.Body(38).In(Skin.Sand.Top)),
            OKButton = confirm,
        });
    }
}

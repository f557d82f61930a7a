/*
 * Builds the page that celebrates new products, on the shared Celebration frame, and the item
 * shown in its sideways list. The page holds only an empty list. The item goes into the bundle
 * named after UIProductShow, as the template for filling it.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The page that presents a new product.</summary>
public sealed class Showcase : IContentModule
{
    private const float ItemSide = 264;

    public void Build(ContentSet content)
    {
        // The title is left without words here and passed on to the page as TitleText.
        var (root, stage, title, confirm) = Celebration.Create(content, Skin.Violet, 1060);
        // Half an item's side above the spotlight, so that the items are centred on it.
        var list = stage.AddScrollView(
            "Products", At.Band(Celebration.Spotlight - ItemSide / 2, ItemSide), inWell: false, isHorizontal: true);
        content.AddPage(root.Add(new UIProductShow
        {
            type = UIPageType.Gradation3,
            TitleText = title,
            Content = list.Content,
            extras = list.Node.Add(new ScrollViewExtras
            {
                gridSpace = UIProductShow.ItemStep - ItemSide,
                isSnap = true,
                isScale = true,

                // An item dwindles to nothing before the edge of the list can cut it.
                scaleCurve = [new(0, 1), new(0.55f, 0.7f), new(1, 0)],
            }),
            MessageText = stage.AddLabel("Name", At.Band(660, 96), TextStyle.Bold(76)),
            MoneyText = stage.AddLabel("Value", At.Band(770, 70), TextStyle.Bold(50).In(Skin.Gold.Top)),
            CloseBtn = confirm,
        }));

        // The size of 0 is only provisional, as the next statement places the box anew, with its
        // pivot in the top left corner.
        var item = Pages.Piece(nameof(ProductItem), 0, 0);
        At.TopLeft(0, 0, ItemSide, ItemSide).PivotedAt(0, 1).Place(item.Require<Box>());
        item.AddPlate("Tile", At.Fill(), new Plate(Skin.Sky, 48) { Edge = Skin.Ink });
        content.Bundle(nameof(UIProductShow)).Add(item.Add(new ProductItem
        {
            Icon = item.AddImage("Icon", At.Fill(24, 20, 24, 32)),
            wenhao = item.AddIcon("Unknown", At.Centre(0, -6, 130, 130), "question").Node,
        }).Node);
    }
}

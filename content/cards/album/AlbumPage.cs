/*
 * Builds the album as a framed panel with a button for getting cards above a list of two grids,
 * one for owned cards and one for missing ones. Build hands these nodes to the UICard on the root,
 * and the grids get no cards here. The cell for a card is a separate piece, added to the bundle
 * named after UICard.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The album, and the card cell that the battle page uses too.</summary>
public sealed class AlbumPage : IContentModule
{
    /// <summary>
    /// A last row that holds at least one card lacks at most Columns - 1 places, so this many
    /// fillers can complete it. With four columns, say, five cards leave three places open.
    /// </summary>
    private const int Fillers = UICard.Columns - 1;
    private const float ListWidth = 1000;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddWallpaper("cards", "star", "crown");
        var column = root.AddBox("Column", At.Column());
        var (panel, title, close) = column.AddFrame("Panel", At.Fill(12, 24, 12, 228), Skin.Violet);
        close.Hidden();
        title.Says(content, "Managers", "主管").Alignment = new Vector2(0, 0.5f);
        At.Fill(52, 0, 420, 14).Place(title.Box);

        var shop = panel.AddButton("Boxes", At.TopRight(28, 16, 340, 96));
        shop.AddPrice("chest").Says(content, "Get cards", "获取卡牌");

        var list = panel.AddList("List", At.Fill(20, Frame.Top - 10, 20, 30), inWell: false).Content.Node;
        var page = root.Add(new UICard
        {
            type = UIPageType.Gradation2,
            AddBtn = shop,
            haveList = AddSection(list, "Owned", label => label.Says(content, "On the payroll", "已雇用")),
            noList = AddSection(list, "Missing", label => label.Says(content, "Still to be found", "尚未获得")),
        });
        for (var i = 0; i < Fillers; i++)
        {
            // The size repeats CardFaces.Size and must change with it, or the fillers no longer
            // match the cards beside them.
            var filler = page.haveList.AddPlate("Filler", At.Size(232, 300), Plate.Well).Node;
            filler.AddImage("Mark", At.Size(110), Icons.Silhouette("cards", 110));
            page.Games.Add(filler);
        }

        content.AddPage(page);
        content.Bundle(nameof(UICard)).Add(Cell(content));
    }

    private static Node AddSection(Node list, string name, Action<Label> word)
    {
        var heading = list.AddBox(name + " heading", At.Size(ListWidth - 24, 70));
        heading.AddPlate("Rule", At.Foot(0, 6), Plate.Flat(Skin.Sand.Lip));
        word(heading.AddLabel("Text", At.Fill(8, 0, 8, 8), TextStyle.OnPaper(44).In(Skin.Caption).Left()));

        // The height of 0 is just a start: FitsHeight lets the grid take its height from its
        // cells.
        var grid = list.AddGrid(name, At.Size(ListWidth, 0), UICard.Columns, CardFaces.Size, spacing: 16);
        grid.Require<GridLayout>().FitsHeight = true;
        return grid;
    }

    /// <summary>Its parts hold to the edges, so that a grid may give it a smaller size.</summary>
    private static Node Cell(ContentSet content)
    {
        var cell = Pages.Piece("carditem", CardFaces.Size.X, CardFaces.Size.Y);
        var face = cell.AddImage("Button", At.Fill()).AsButton().Node;
        // Measured from the foot, the name spans 12 to 56 and so lies within the dark band of the
        // card's picture, which spans 6 to 68. The fragment bar starts at 72, just above that
        // band.
        face.AddLabel("name", At.Foot(12, 44, margin: 14), TextStyle.Bold(32));
        face.AddLabel("lv", At.TopRight(14, 10, 100, 40), TextStyle.Bold(32).Right());
        face.AddImage("type", (10, 10, 54, 54));

        var fresh = face.AddPlate("NewIcon", At.TopRight(8, 10, 104, 48), new Plate(Skin.Red, 20, Lip: 4, Outline: 4));
        fresh.Node.Pulses().AddLabel("Text", At.Fill(8, 0, 8, 4), TextStyle.Bold(30)).Says(content, "NEW", "新");

        var mask = face.AddPlate("Mask", At.Fill(), Plate.Flat(Skin.Shade with { A = 0.45f }, 24)).Node;
        mask.AddImage("Frame", At.Fill(), Art.Frame(24), Skin.Green.Top);
        mask.AddLabel("MaskText", At.Centre(0, -14, 120, 120), TextStyle.Bold(100));

        var (fragments, _) = cell.AddCountedBar("Slider", At.Foot(72, 40, margin: 26), Skin.Green);
        fragments.Node.AddIcon("Icon", At.Left(-14, -2, 50, 50), "fragment");
        return cell;
    }
}

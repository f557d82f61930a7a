/*
 * Builds the shop as one scrolling column: a no-ads banner, then a title and a shelf for each kind
 * of goods. Build makes the UIShopingView first and fills its fields as the sections are added, so
 * the order of its calls is both the order on screen and the order in which the page gets its
 * references. AddShelf makes a grid, AddCell fills it with framed cells, and small components on
 * the cells (ShopBuyBtn, PartBag, ShopBag) tie a button or label to the product it stands for. The
 * finished page goes to the ContentSet last.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Shop;

/// <summary>The shop's one long page.</summary>
public sealed class ShopPage : IContentModule
{
    public const float Gap = 18;

    private const float Width = 1008;
    /// <summary>
    /// Used for two insets of the list: 215 as it stands, and 175 (215 - 40) for the other.
    /// </summary>
    private const float BarsRoom = 215;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddWallpaper("diamond", "key", "cog");
        var list = root.AddBox("Column", At.Column())
            .AddList("List", At.Fill(0, BarsRoom, 0, BarsRoom - 40), Gap, inWell: false);
        var shelves = list.Content.Node;
        shelves.Require<Layout>().Padding = new Insets(0, 10, 0, 84);

        var page =
            root.Add(new UIShopingView { type = UIPageType.Gradation2, ScrollView = list, Content = list.Content });
        page.NoADBtn = AddNoAds(content, shelves);
        page.DiamondTitle = AddTitle("DiamondTitle", Skin.Blue, "Diamonds", "钻石");
        AddDiamonds(content, AddShelf(shelves, "Diamonds", columns: 3, height: 470));
        page.MaterialsTitle = AddTitle("MaterialsTitle", Skin.Teal, "Parts", "零件");
        AddParts(content, AddShelf(shelves, "Parts", columns: 2, height: 250));

        // Counts what is already on the page, so that everything added from here on can be told
        // apart from the diamonds and parts above. A section moved across this line joins or
        // leaves CardGuideItem.
        var firstOfCards = shelves.Children.Count;
        page.CardTitle = AddTitle("CardTitle", Skin.Violet, "Mystery store", "神秘商店");
        AddMysteryStore(page, shelves);
        page.KeyTitle = AddTitle("KeyTitle", Skin.Orange, "Box keys", "宝箱钥匙");
        AddKeys(content, AddShelf(shelves, "Keys", columns: 4, height: 330));
        page.BagTitle = AddTitle("BagTitle", Skin.Red, "Card boxes", "卡牌宝箱");
        AddBoxes(content, page, AddShelf(shelves, "Boxes", columns: 2, height: 440));

        // Must follow the last shelf: it takes the titles, the restock strip and the shelves added
        // since firstOfCards was read, and a section added later would be missing.
        page.CardGuideItem = [.. shelves.Children.Skip(firstOfCards)];
        content.AddPage(page);

        // Adds the title at the column's current end, so each call has to come just before the
        // shelf it heads. The caller keeps the returned Box in the page's field for that section.
        Box AddTitle(string name, Skin skin, string english, string chinese)
        {
            var title = shelves.AddBox(name, At.Size(Width, 170));
            title.AddRibbon("Ribbon", At.Bottom(0, 0, 760, 150), skin).Says(content, english, chinese).FontSize = 58;
            return title.Require<Box>();
        }
    }

    /// <summary>The framed ground of one thing for sale.</summary>
    public static Image AddCell(Node shelf, string name, Skin ground) =>
        shelf.AddPlate(
            name, At.Size(shelf.Require<GridLayout>().CellSize.X, shelf.Require<GridLayout>().CellSize.Y),
            new Plate(ground));

    private static Node AddShelf(Node shelves, string name, int columns, float height)
    {
        // Shares the width so that the cells and the gaps between them fill it exactly: with three
        // columns (1008 + 18) / 3 - 18 = 324, and 3 * 324 + 2 * 18 = 1008. The extra Gap stands
        // for the one that the last column doesn't have.
        var cell = new Vector2((Width + Gap) / columns - Gap, height);
        var shelf = shelves.AddGrid(name, At.Size(Width, height), columns, cell, Gap);
        // The height given above is that of a single row, so a shelf with more goods than columns
        // relies on this to make room for its further rows.
        shelf.Require<Layout>().FitsHeight = true;
        return shelf;
    }

    private static Button AddNoAds(ContentSet content, Node shelves)
    {
        var banner = shelves.AddPlate("NoAds", At.Size(Width, 220), new Plate(Skin.Butter, 40)).Node;
        banner.AddIcon("Icon", At.Left(34, -6, 156, 156), "noads").Node.Sways(4);
        banner.AddLabel("Name", (216, 24, 470, 66), TextStyle.OnPaper(56).Left()).Says(content, "No ads", "免广告");
        banner.AddLabel("About", (216, 92, 470, 94), TextStyle.Body().Left().Top())
            .Says(content, "Get every ad reward at once, for good.", "永久免看广告，奖励直接领。");
        // The button is returned rather than wired here; Build hands it to the page as NoADBtn.
        return banner.AddBuyButton("NoADBtn", At.Right(34, -4, 264, 116), PropId.NO_ADS);
    }

    private static void AddDiamonds(ContentSet content, Node shelf)
    {
        foreach (var (index, picture) in ShopArt.Of(content).DiamondPacks.Index())
        {
            // Steps through the enum from Diamonds_100, so the pictures must be in the order of
            // the PropId members, and those members must follow each other without a gap.
            var product = PropId.Diamonds_100 + index;
            // Each picture needs a pack: a product without one throws here and stops the build,
            // instead of showing a cell with no amount.
            var pack = GemPack.Of(product)!.Value;
            var cell = AddCell(shelf, $"{product}", Skin.Sky).Node;
            cell.AddImage("Glow", At.Top(0, 40, 300, 300), Art.Glow);
            cell.AddImage("Picture", At.Top(0, 78, 240, 220), picture);
            cell.AddAmount("Amount", At.Band(16, 64, margin: 20), "diamond", TextStyle.Bold(50), $"{pack.Gems}");
            // A pack without a bonus gets neither the tag nor the ShopBuyBtn. With one, the label
            // starts out blank and goes to the component as Des, together with the product.
            if (pack.Bonus > 0)
            {
                var tag = cell.AddPlate("Bonus", At.Top(0, 288, 264, 58), new Plate(Skin.Red, 29, Lip: 4, Outline: 5));
                var bonus = tag.Node.AddLabel("Text", At.Fill(16, 0, 16, 5), TextStyle.Bold());
                cell.Add(new ShopBuyBtn { BuyID = product, Des = bonus });
            }

            cell.AddBuyButton("Buy", At.Foot(26, 92, margin: 22), product);
        }
    }

    private static void AddParts(ContentSet content, Node shelf)
    {
        // The position picks the picture from PartPacks, so a new pack needs its picture at the
        // same index.
        foreach (var (index, (goods, amount)) in new[]
        {
            (BuyCommodity.Part_100, 100), (BuyCommodity.Part_1000, 1000),
        }.Index())
        {
            var cell = AddCell(shelf, $"{goods}", Skin.Mint).Node;
            cell.AddImage("Picture", At.Left(18, -6, 210, 210), ShopArt.Of(content).PartPacks[index]);
            cell.AddAmount("Amount", At.TopRight(22, 34, 240, 70), "cog", TextStyle.Bold(52), $"{amount}");
            // The amount serves as the price too, at one diamond a part: the cell with 1000 cogs
            // asks for 1000 diamonds.
            AddGemPrice(cell, At.BottomRight(22, 30, 240, 92), goods, amount);
        }
    }

    private static void AddKeys(ContentSet content, Node shelf)
    {
        foreach (var tier in BoxTier.All)
        {
            // The same row of ShopArt.Tiers gives a key here and its box in AddBoxes their colour
            // and name, so the two shelves match.
            var (ground, english, chinese) = ShopArt.Tiers[tier.Index];
            var cell = AddCell(shelf, $"{tier.Key}", ground).Node;
            cell.AddLabel("Name", At.Band(16, 50, margin: 14), TextStyle.OnPaper(36)).Says(content, english, chinese);
            cell.AddIcon("Picture", At.Top(0, 72, 132, 132), ShopArt.KeyOf(tier));
            AddGemPrice(cell, At.Foot(26, 84, margin: 16), tier.Key, tier.Price);
        }
    }

    /// <summary>
    /// Shows the price and binds the button to the goods through a PartBag on the cell. The price
    /// is only written as text; the PartBag is told the goods and not the price.
    /// </summary>
    private static void AddGemPrice(Node cell, At at, BuyCommodity goods, int price)
    {
        var button = cell.AddButton("Buy", at);
        button.AddPrice("diamond").Text = $"{price}";
        cell.Add(new PartBag { button = button, date = goods });
    }

    private static void AddMysteryStore(UIShopingView page, Node shelves)
    {
        var strip = shelves.AddBox("Restock", At.Size(Width, 72));
        strip.AddIcon("Clock", At.Left(8, 0, 56, 56), "clock");
        // Stays blank here; the MysteriousView below receives it as refreshTime.
        var countdown = strip.AddLabel("Countdown", At.Left(78, 0, 600, 60), TextStyle.Bold(38).Left());
        page.keyCountText = strip.AddCounter("Keys", At.Right(0, 0, 250, 68), "key");
        // Makes the whole counter clickable, not just its number: the label's parent is the
        // counter's ground, which must carry an Image.
        page.keyAddBtn = page.keyCountText.Node.Parent!.Require<Image>().AsButton();

        var shelf = AddShelf(shelves, "MysteryStore", columns: 3, height: 470);
        page.mysteriousView = shelf.Add(new MysteriousView { refreshTime = countdown });
        // One cell for each slot of BuyCardData, named from Offer0 up; MysteryCell.Dress fills in
        // the rest.
        for (var slot = 0; slot < BuyCardData.Slots; slot++)
        {
            MysteryCell.Dress(AddCell(shelf, $"Offer{slot}", Skin.Lilac).Node);
        }
    }

    private static void AddBoxes(ContentSet content, UIShopingView page, Node shelf)
    {
        foreach (var tier in BoxTier.All)
        {
            var (ground, english, chinese) = ShopArt.Tiers[tier.Index];
            // The entire cell is the button, unlike on the other shelves, where a smaller button
            // sits inside it. The cost pill below is therefore only a display.
            var button = AddCell(shelf, $"{tier.Box}", ground).AsButton();
            var cell = button.Node;
            cell.Add(new ShopBag { button = button, date = tier.Box });
            cell.AddImage("Glow", At.Top(0, 30, 360, 360), Art.Glow);
            cell.AddImage("Picture", At.Top(0, 66, 290, 270), ShopArt.Of(content).Boxes[tier.Index]);
            cell.AddLabel("Name", At.Band(18, 56, margin: 20), TextStyle.OnPaper(44))
                .Says(content, $"{english} box", $"{chinese}宝箱");

            var pill = cell.AddPlate("Cost", At.Bottom(0, 30, 330, 72), Plate.Flat(Skin.Navy.Bottom)).Node;
            var cost = pill.AddRow("Row", At.Fill(), spacing: 10);
            var key = cost.AddIcon("Key", At.Size(56), ShopArt.KeyOf(tier)).Node;
            // Null for a tier that doesn't open by ad, and the steps below branch on that. Such a
            // tier reads as key, slash, diamond and price; an ad tier reads as key, video icon and
            // a text that starts empty.
            var ad = tier.OpensByAd ? cost.AddIcon("Ad", At.Size(56), "video").Node : null;
            if (ad is null)
            {
                cost.AddLabel("Or", At.Size(24, 50), TextStyle.Bold(38), "/");
                cost.AddIcon("Diamond", At.Size(52), "diamond");
            }

            var text = cost.AddLabel("Text", At.Size(100, 56), TextStyle.Bold(40), ad is null ? $"{tier.Price}" : "");
            text.GrowsTo = 250;
            // The page has a single set of these fields, so they suit one ad tier; with several,
            // the last in BoxTier.All would replace the others. The page needs both icons and the
            // text, as the text has no content yet.
            if (ad is not null)
            {
                (page.Bag1Btn, page.KeyIcon, page.AdsIcon, page.KeyCount1) = (button, key, ad, text);
            }
        }
    }
}

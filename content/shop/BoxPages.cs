/*
 * Builds the pages a card box passes through: a preview with its contents and two ways to open it,
 * the opening effect, and the summary of the cards. Build takes the rendered boxes from ShopArt,
 * whose index is the tier's index, and also registers them by picture name and adds the cell for
 * one card to a bundle. The pages start out with the picture or key of the first tier and hand the
 * image components to their page classes. The opening effect is timed backwards from the length
 * that UIOpenBoxEffectView gives.
 */
using CinderMill.Content.Cards;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Shop;

/// <summary>A card box from the first look at it to the list of what it held.</summary>
public sealed class BoxPages : IContentModule
{
    /// <summary>When the box, having rattled, gives way to what is in it.</summary>
    private const float BurstSeconds = UIOpenBoxEffectView.Seconds - 0.75f;

    private const float ListHeight = 750;

    /// <summary>
    /// Used for the piece in FragmentCell and for the grid in Summary, which have to agree.
    /// </summary>
    private static readonly Vector2 Cell = CardFaces.Size;

    public void Build(ContentSet content)
    {
        var boxes = ShopArt.Of(content).Boxes;
        foreach (var tier in BoxTier.All)
        {
            // Keyed by the tier's picture name, so a box can be looked up in the bundle without
            // ShopArt.
            content.Bundle("commontexture").Add(tier.BoxPicture, boxes[tier.Index]);
        }

        content.AddPage(Preview(content, boxes[0]));
        content.AddPage(Opening(boxes[0]));
        content.AddPage(Summary(content, boxes));
        content.Bundle(nameof(UICard)).Add(FragmentCell());
    }

    private static UIBoxShop Preview(ContentSet content, Sprite box)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1160, Skin.Violet, name: "Box");
        title.Says(content, "Card box", "卡牌宝箱");
        panel.AddRays("Light", At.Top(0, 130, 520, 520));
        var picture = panel.AddImage("Picture", At.Top(0, 170, 440, 440), box);
        picture.Node.Bobs();

        var inside = panel.AddPlate("Inside", At.Band(630, 320, Frame.Margin), Plate.Well).Node;
        // AddShare returns the count label; the tile around it is reached through the label's
        // parent, as the two rows at the tiles' feet do below.
        var keys = AddShare(inside, At.Left(14, 0, 399, 292), "key", content.Texts.Add("Keys", "钥匙"));
        var fragments = AddShare(inside, At.Right(14, 0, 399, 292), "cards", content.Texts.Add("Fragments", "卡牌碎片"));
        var marks = fragments.Node.Parent!.AddRow("Qualities", At.Foot(24, 62), spacing: 12);
        keys.Node.Parent!.AddLabel("Use", At.Foot(24, 62, margin: 20), TextStyle.Body(30))
            .Says(content, "Level up managers", "用于升级主管");

        var choices = panel.AddRow("Choices", At.Foot(48, 128), spacing: 36);
        // WithRow lines up whichever of the ad mark, key and count are shown, so the page can
        // switch the marks without placing anything.
        var open = choices.AddButton("OpenBtn", At.Size(380, 128), Skin.Gold).WithRow();
        var withGems = choices.AddButton("OpenBtn2", At.Size(380, 128));
        // The initialiser builds nodes as it runs, so its order is the order of the children: ad,
        // key, count within the button, and gold, violet, blue within the marks. The games array
        // has that same order.
        return root.Add(new UIBoxShop
        {
            type = UIPageType.Gradation3,
            Box = panel,
            Time = Suspense(root),
            BoxIcon = picture,
            CloseBtn = close,
            OpenBtn = open,
            AD = open.Node.AddIcon("Ad", At.Size(68), "video").Node,
            KeyIcon = open.Node.AddIcon("Key", At.Size(76), ShopArt.KeyOf(BoxTier.All[0])),
            KeyCount = open.AddGrowingText("Count", room: 270),
            OpenBtn2 = withGems,
            diamondText = withGems.AddPrice("diamond"),
            BookCount = keys,
            SuipianCount = fragments,
            games = [Mark(Skin.Gold), Mark(Skin.Violet), Mark(Skin.Blue)],
        });

        // A small card back for one quality, put in the row at the foot of the fragments tile.
        Node Mark(Skin quality) => AddCardBack(marks, At.Size(48, 62), quality);
    }

    private static Label AddShare(Node parent, At at, string icon, int nameId)
    {
        var tile = parent.AddPlate(icon, at, Plate.Card).Node;
        tile.AddLabel("Name", At.Band(16, 56, margin: 20), TextStyle.OnPaper(40)).Says(nameId);
        tile.AddIcon("Icon", (30, 84, 104, 104), icon);
        return tile.AddLabel("Count", (144, 96, 236, 80), TextStyle.OnPaper(62));
    }

    /// <summary>
    /// Radius, lip and star are shares of the height, so the same card works at 62 and at 226 high:
    /// the radius is about 10 and 38. The height is read from the At, which must therefore carry a
    /// fixed size and not a stretch.
    /// </summary>
    private static Node AddCardBack(Node parent, At at, Skin quality)
    {
        var height = at.SizeDelta.Y;
        var card = parent.AddPlate("Card", at, new Plate(quality, height / 6, Lip: height / 16, Outline: 5)).Node;
        card.AddImage("Star", At.Centre(0, -height / 30, height / 2.6f, height / 2.6f), Art.Sparkle);
        return card;
    }

    private static Node Suspense(Node root)
    {
        // Starts hidden and hangs on the root, beside the dialog and not inside it, so it can be
        // shown without the panel. The rays reach 90 beyond each edge of the 420 square, which
        // makes them 600 across.
        var display = root.AddBox("Time", At.Size(420)).PopsIn().Hidden();
        display.AddRays("Light", At.Fill(-90));
        display.AddIcon("Gift", At.Size(230), "gift").Node.Add(Rattle(8));
        return display;
    }

    /// <summary>
    /// Makes a new Flourish per call; the degrees set how far it sways, 8 for the gift and 4 for
    /// the big box.
    /// </summary>
    private static Flourish Rattle(float degrees) =>
        new() { Kind = FlourishKind.Sway, Seconds = 0.24f, Amount = degrees };

    private static UIOpenBoxEffectView Opening(Sprite box)
    {
        var root = Pages.Root();
        root.AddColour("Shade", At.Fill(), Skin.Shade with { A = 0.88f }).Solid();
        var stage = root.AddBox("Stage", At.Centre(0, 120, 620, 620));
        stage.AddRays("Light", At.Size(1000)).FadesIn(0.2f);
        // From here on whatever takes BurstSeconds waits for the box to give way; the light and
        // the box itself appear at the start.
        stage.AddRays("Blaze", At.Size(1500), Skin.Butter.Top).PopsIn(BurstSeconds);

        // Gold stands in the middle, and the colours mirror each other to both sides.
        Skin[] qualities = [Skin.Blue, Skin.Violet, Skin.Gold, Skin.Violet, Skin.Blue];
        foreach (var (index, quality) in qualities.Index())
        {
            // A spoke has no size and only turns: the card sits 480 above its centre, so turning
            // the spoke carries the card round the box and tilts it too. Indices 0 to 4 give 48,
            // 24, 0, -24 and -48 degrees.
            var spoke = stage.AddBox("Spoke", At.Size(0));
            spoke.LocalRotation = Rotations.Euler(0, 0, (2 - index) * 24);
            AddCardBack(spoke, At.Centre(0, -480, 170, 226), quality).SlidesIn(420, BurstSeconds + index * 0.05f);
        }

        var picture = stage.AddImage("Box", At.Fill(), box);
        picture.Node.PopsIn().Add(Rattle(4));
        // Its 0.48 seconds are twice the 0.24 of the sway, so one swell lasts as long as two
        // rattles.
        picture.Node.Add(new Flourish { Kind = FlourishKind.Pulse, Seconds = 0.48f, Amount = 0.07f });
        stage.AddImage("Flash", At.Centre(0, -40, 620, 620), Art.Glow, Color.White with { A = 0.8f })
            .Node.PopsIn(BurstSeconds);
        RewardScene.AddSparkles(stage, new(0, -60), 430, count: 9);
        return root.Add(new UIOpenBoxEffectView { type = UIPageType.Gradation3, BoxIcon = picture });
    }

    private static UIBoxRewardView Summary(ContentSet content, Sprite[] boxes)
    {
        var root = Pages.Root();
        root.AddShade().Color = Skin.Shade with { A = 0.84f };
        var column = root.AddBox("Panel", At.Size(Pages.Width, 1480));
        column.AddRays("Light", At.Top(0, 0, 760, 760));
        column.AddRibbon("Ribbon", At.Top(0, 0, 800, 150), Skin.Violet).Says(content, "In the box", "宝箱奖励");
        var picture = column.AddImage("Box", At.Top(0, 210, 340, 340), boxes[0]);
        picture.Node.PopsIn().Bobs();

        // The strut keeps a few cards in the middle of the list; more than two rows scroll, and enough of the third
        // shows to say so.
        var middle = new StackLayout { Alignment = Box.Middle };
        var list = column.AddScrollView("Card", At.Band(560, ListHeight, margin: 30), middle, inWell: false);
        // The padding counts towards the content's height as well, so it is taken off. A strut of
        // the full 750 would make even an empty list taller than its view.
        list.Content.Node.AddBox("Strut", At.Size(0, ListHeight - middle.Padding.Total.Y));
        // Four columns and three gaps of 18 must fit in 1000, which leaves at most 236.5 for the
        // width of a cell.
        var grid = list.Content.Node.AddGrid("Cards", At.Size(1000, Cell.Y), columns: 4, Cell, spacing: 18);
        // The grid is created one cell high and has to grow with its rows, or the scroll view
        // would not learn of the later ones.
        grid.Require<Layout>().FitsHeight = true;
        // The sprites are copied in tier order, so the page can pick the box's picture by the
        // tier's index.
        return root.Add(new UIBoxRewardView
        {
            type = UIPageType.Gradation3,
            BoxIcon = picture,
            sprites = [.. boxes],
            Card = list.Node,
            Content = grid,
            TrueBtn = column.AddButton("TrueBtn", At.Bottom(0, 20, 420, 132)).Says(content, "Continue", "继续"),
        });
    }

    private static Node FragmentCell()
    {
        var cell = Pages.Piece(nameof(BoxItem), Cell.X, Cell.Y).PopsIn();
        // The portrait fills the cell and is made first, ahead of the type, count and name that
        // lie upon it.
        cell.Add(new BoxItem
        {
            CardIcon = cell.AddImage("Portrait", At.Fill()),
            Type = cell.AddImage("Type", (12, 12, 56, 56)),
            Count = cell.AddLabel("Count", At.TopRight(16, 8, 110, 60), TextStyle.Bold(52).Right()),
            Name = cell.AddLabel("Name", At.Foot(14, 50, margin: 14), TextStyle.Bold()),
        });
        return cell;
    }
}

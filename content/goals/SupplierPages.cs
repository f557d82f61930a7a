/*
 * Builds the page of suppliers' offers and the pop-up that reports a delivery. Each offer cell
 * carries all the looks at once, stacked in the order of Looks, and SupplierItem receives them
 * beside a list of accent colours in the same order. The heap of cogs on a look grows with its
 * rank.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The suppliers' offers, and the pop-up of a delivery.</summary>
public sealed class SupplierPages : IContentModule
{
    /// <summary>
    /// Three cells with two gaps of 22 make the grid 944 wide. Two rows with one gap make it 702
    /// high, so it ends at 942, above the description that starts at 972.
    /// </summary>
    private static readonly Vector2 Cell = new(300, 340);

    /// <summary>The looks of the four suppliers, from the smallest deliveries up.</summary>
    private static readonly (Skin Ground, Skin Accent, int Cogs)[] Looks =
    [
        (Skin.Mint, Skin.Green, 1),
        (Skin.Sky, Skin.Blue, 2),
        (Skin.Lilac, Skin.Violet, 3),
        (Skin.Butter, Skin.Orange, 4),
    ];

    /// <summary>A heap of cogs, the first in front.</summary>
    private static readonly At[] Heap =
        [At.Top(0, 64, 124, 124), At.Top(70, 48, 88, 88), At.Top(-72, 84, 88, 88), At.Top(-30, 24, 76, 76)];

    public void Build(ContentSet content)
    {
        content.AddPage(Offers(content));
        content.AddPage(Delivery(content));
    }

    /// <summary>
    /// The description, the price and the countdown exist once for the whole page, not once per
    /// offer.
    /// </summary>
    private static UISupplier Offers(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1420, Skin.Orange, Pages.SheetWidth);
        title.Says(content, "Suppliers", "供应商");
        var grid = panel.AddGrid("Offers", At.Band(240, 2 * Cell.Y + 22), columns: 3, Cell, spacing: 22);
        var about = panel.AddPlate("About", At.Band(972, 220, margin: 44), Plate.Card).Node;

        var renew = panel.AddButton("Renew", At.BottomLeft(44, 50, 340, 140), Skin.Blue);
        renew.AddHeading().Says(content, "New offers", "刷新货源");
        renew.AddPrice("diamond", belowHeading: true).Text = UISupplier.RenewalPrice.Text();
        // The one button carries both a price and a countdown caption. The page gets the node
        // around the price as well as its label, so it can treat the price as a whole.
        var buy = panel.AddButton("Buy", At.BottomRight(44, 50, 560, 140));
        var price = buy.AddPrice("coin");
        return root.Add(new UISupplier
        {
            type = UIPageType.Gradation3,
            SupplierItems = [.. Enumerable.Range(0, SupplierData.Slots).Select(slot => AddOffer(grid, slot))],
            TimeText = panel.AddLabel("Time", At.Band(Frame.Top + 6, 60, margin: 44), TextStyle.Body(36)),
            TitleText = about.AddLabel("Name", At.Band(20, 64, margin: 36), TextStyle.OnPaper(50).Left()),
            MessageText = about.AddLabel("Text", At.Fill(36, 90, 36, 20), TextStyle.Body(36).Left().Top()),
            MoneyText = price,
            MoneyGame = price.Node.Parent!,
            TimeBtnText = buy.AddCaption("Countdown"),
            TrueBtn = buy,
            RefreshBtn = renew,
            CloseBtn = close,
        });
    }

    /// <summary>
    /// The order of the calls is the order of drawing: looks first, then the time, the selection
    /// frame and the discount on top.
    /// </summary>
    private static SupplierItem AddOffer(Node grid, int slot)
    {
        var button = grid.AddColour($"Offer{slot}", At.Size(Cell.X, Cell.Y), Color.Clear).AsButton();
        var cell = button.Node;
        // ToList makes the looks at this point. A lazy query would add them only when it is read,
        // after the nodes below, and again at each reading.
        var looks = Looks.Select(look => AddLook(cell, look.Ground, look.Cogs)).ToList();
        var time = cell.AddPlate("Time", At.Foot(24, 54, margin: 44), Plate.Flat(Skin.Ink)).Node;
        var clock = Art.Svg(36, 36, """
            <g fill="none" stroke="#FFF" stroke-width="4.5" stroke-linecap="round">
              <circle cx="18" cy="18" r="15"/><path d="M18 10v9l6 3"/>
            </g>
            """);
        // The negative inset lets the frame stand out 8 beyond the cell on each side, which the 22
        // between cells leaves room for.
        var frame = cell.AddImage("Selected", At.Fill(-8), Art.Frame(44, 9), Skin.Blue.Bottom).Node;
        var discount =
            cell.AddPlate("Discount", At.TopLeft(-10, -10, 124, 60), new Plate(Skin.Red, 24, Lip: 5, Outline: 5)).Node;
        // The nodes in games and the entries in colors share an index, because both come from
        // Looks in its own order.
        return cell.Add(new SupplierItem
        {
            TureBtn = button,
            games = looks,
            colors = [.. Looks.Select(look => look.Accent.Top)],
            CountText = cell.AddLabel("Count", At.Band(190, 66, margin: 20), TextStyle.Bold(58)),
            TimeIcon = time.AddImage("Icon", At.Left(14, 0, 36, 36), clock),
            TimeText = time.AddLabel("Text", At.Fill(54, 0, 14, 2), TextStyle.Bold(36)),
            Discount = discount,
            DiscountText = discount.AddLabel("Text", At.Fill(10, 0, 10, 6), TextStyle.Bold()),
            xuanzhong = frame,
        });
    }

    private static Node AddLook(Node cell, Skin ground, int cogs)
    {
        var look = cell.AddPlate("Look", At.Fill(), Plate.Tile(ground, 36)).Node;
        // Take comes before Reverse, so that a small heap uses the first places, and the front cog
        // is still drawn last. With 3 cogs the third place is drawn first and the first place on
        // top.
        foreach (var place in Heap.Take(cogs).Reverse())
        {
            look.AddIcon("Cog", place, "cog");
        }

        return look;
    }

    private static UIGetPart Delivery(ContentSet content)
    {
        var (root, stage, title, confirm) = Celebration.Create(content, Skin.Orange, 1160);
        title.Says(content, "Delivery!", "货物送达");
        // The number of parts is a child of the crate and so bobs with it. Its negative offset
        // hangs it below: the crate ends at 540, and the number fills 552 to 648, above the
        // message at 690.
        var crate = stage.AddIcon("Crate", At.Top(0, 240, 300, 300), "crate").Node.Bobs();
        // Word and number meet near the middle. The word is right-aligned and ends at 0, and the
        // number is left-aligned and starts at 16, so the gap stays the same however long they
        // are.
        var total = stage.AddBox("Total", At.Band(780, 70));
        return root.Add(new UIGetPart
        {
            type = UIPageType.Gradation4,
            TitleCount = crate.AddAmount("Parts", At.Bottom(0, -108, 400, 96), "cog", TextStyle.Bold(80)),
            Message = stage.AddLabel("Message", At.Band(690, 80), TextStyle.Bold(50)),
            CountQian = total.AddLabel("Word", At.Centre(-200, 0, 400, 70), TextStyle.Bold(46).Right()),
            Count = total.AddLabel("Count", At.Centre(216, 0, 400, 70), TextStyle.Bold(46).In(Skin.Green.Top).Left()),
            TimeText = stage.AddLabel("Time", At.Band(870, 60), TextStyle.Body(38).In(Skin.Sand.Top)),
            TrueBtn = confirm,
        });
    }
}

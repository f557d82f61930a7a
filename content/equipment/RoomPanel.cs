/*
 * Builds the page of a room and fills in the references its UIUp component works with. Build makes
 * the sheet, the heading and the equipment tab with its details card, star button and grid, then
 * lets StaffTabs add the other tabs before the page is handed to the content set. The helpers
 * write straight into the page, so Show1 and the card must exist before the calls that use them.
 * Parts that depend on the room's state are built here once and start hidden.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Equipment;

/// <summary>The sheet of a built room: its heading, its tabs, and the tab of its equipment.</summary>
public sealed class RoomPanel : IContentModule
{
    /// <summary>The room below the tabs.</summary>
    internal static readonly At Contents = At.Fill(Frame.Margin, 266, Frame.Margin, 36);

    private const float Height = 1064;
    private const float CardHeight = 256;
    /// <summary>
    /// The grid has one TopInset above its first row, while this counts two, so a further TopInset
    /// stays free below the second row, besides the 16 that AddGrid adds.
    /// </summary>
    private const float TwoRows = 2 * (UIUp.TopInset + UIUp.CellHeight) + UIUp.RowSpacing;

    /// <summary>
    /// Used for both the grid's cells and the cell piece itself, which keeps the two the same size.
    /// </summary>
    private static readonly Vector2 CellSize = new(184, UIUp.CellHeight);

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        var frame = root.AddSheet(Height);
        var page = root.Add(new UIUp { type = UIPageType.Gradation3, name = frame.Title, CloseBtn = frame.Close });
        AddHeading(page, frame.Title);

        page.Toggle1 = frame.Panel.AddTab("EquipmentTab", (Frame.Margin, Frame.Top, 478, 92), "hammer")
            .Says(content, "Equipment", "设备");
        // The boxes of the staff tabs use the same Contents rectangle, so switching tabs swaps
        // boxes in one place. This one is left visible and the others start hidden.
        page.Show1 = frame.Panel.AddBox("Equipment", Contents);
        var card = page.Show1.AddPlate("Details", At.Band(0, CardHeight), Plate.Card).Node;
        AddDetails(page, card);
        AddStarButton(page, card, content);
        AddGrid(page, content);
        page.ScheduleText = page.Show1.AddLabel(
            "Progress", At.BottomLeft(12, 4, 380, 52), TextStyle.OnPaper(38).In(Skin.Caption).Left());
        page.RoomPercentSlider = page.Show1.AddBar("ProgressBar", At.BottomRight(8, 8, 560, 44), Skin.Green);

        // Fills in the worker and manager references of the page, so it runs before the page is
        // added.
        StaffTabs.Add(page, frame.Panel, content);
        content.AddPage(page);
    }

    private static void AddHeading(UIUp page, Label title)
    {
        // The row is made under the title's parent before the title moves into it; afterwards that
        // parent would be the row itself. The title goes in first and so stands left of both
        // pills.
        var row = title.Node.Parent!.AddRow("Heading", At.Fill(52, 0, 132, 14), alignment: new(0, 0.5f));
        title.Node.SetParent(row);
        // The title gets a new size because its old placement belonged to the sheet, not to a row.
        // GrowsTo is the same 412, which keeps a long name from pushing the pills along.
        At.Size(412, 100).Place(title.Box);
        title.GrowsTo = 412;
        page.StartText = Pill("Stars", 176, "star");
        page.MoneyText = Pill("Effect", 228, "coin");
        // The icon is looked up by name beside the amount, so it depends on AddAmount calling it
        // "Icon". The page keeps it for this pill alone; the star pill's icon is fixed.
        page.EfficiencyIcon = page.MoneyText.Node.Parent!.Child("Icon").Require<Image>();

        Label Pill(string name, float width, string icon) =>
            row.AddPlate(name, At.Size(width, 58), Plate.Flat(Skin.Orange.Lip.Shade(0.87f))).Node
                .AddAmount("Amount", At.Fill(12, 0, 16, 0), icon, TextStyle.OnPaper(34).In(Skin.Sand.Top));
    }

    private static void AddDetails(UIUp page, Node card)
    {
        const float Left = 232;
        var tile = card.AddPlate("Tile", (15, 15, 198, 220), Plate.Tile(Skin.Mint)).Node;
        page.Icon = tile.AddImage("Picture", At.Fill(7, 3, 7, 9));
        page.IconName = card.AddLabel("Name", (Left, 18, 450, 56), TextStyle.OnPaper(48).Left());
        page.Message = card.AddLabel("Description", (Left, 80, 450, 88), TextStyle.Body(33).Left().Top());

        // One place for three icons. The coin starts visible and the other two hidden, so whoever
        // shows one must hide the rest, or they overlap.
        At mark = (Left, 180, 48, 48);
        page.MoneyImage = card.AddIcon("Income", mark, "coin").Node;
        page.cangchuImage = card.AddIcon("Storage", mark, "crate").Node.Hidden();
        page.xiaolvicon = card.AddIcon("Speed", mark, "fast").Node.Hidden();
        page.Coefficient = card.AddLabel("Effect", (Left + 58, 176, 236, 56), TextStyle.OnPaper(42).Left());
        page.ItemSlider = card.AddBar("LevelBar", At.BottomRight(20, 26, 258, 54));
        // A child of the bar, so the text lies over the fill and moves or hides with it.
        page.LevelText = page.ItemSlider.Node.AddLabel("Level", At.Fill(), TextStyle.Bold(38));
    }

    private static void AddStarButton(UIUp page, Node card, ContentSet content)
    {
        // Shared by the button and the MaxLv plate, so the plate covers exactly the button's place
        // when it is shown.
        var place = At.TopRight(20, 18, 258, 142);
        var button = page.UpBtn = card.AddButton("UpBtn", place);
        page.lvUpText = button.AddHeading();
        page.BtnMoneyText = button.AddPrice("coin", belowHeading: true);
        // The parent of the price label holds the amount and its currency icons, so hiding lvup
        // hides the whole price at once.
        page.lvup = page.BtnMoneyText.Node.Parent!;
        page.MoneyIcon = page.lvup.Child("Icon");
        page.DiamondIcon = page.lvup.AddIcon("Diamond", At.Size(56), "diamond").Node.Hidden();
        // AddIcon appends at the end, which would put the diamond behind the amount; moved to the
        // front, it stands before the number as the coin does.
        page.DiamondIcon.MoveToFirstSibling();
        // The top inset of 56 keeps the heading clear, so the word takes the room of the price.
        page.Freetext = button.Node.AddLabel("Freetext", At.Fill(18, 56, 18, 22), TextStyle.Bold(48))
            .Says(content, "Free", "免费").Node.Hidden();
        // Added after heading, price and free label, so it lies over them and covers the whole
        // button.
        button.Cover = page.BuildBtn1 = button.Node.AddHitArea("BuildBtn1", At.Fill());
        page.BuildBtn1.Node.Add(new BtnEventTrigger { interval = 0.35f });

        // The level bar ends 20 + 258 = 278 from the right edge, so the countdown at 290 stands
        // just left of it with a gap of 12.
        page.timeDown = card.AddLabel("Countdown", At.BottomRight(290, 26, 156, 54), TextStyle.OnPaper(36)).Hidden();
        page.MaxLv = card.AddPlate("MaxLv", place, Plate.Tile(Skin.Butter, 34)).Node.Hidden();
        page.MaxLv.AddAmount("Caption", At.Fill(18, 0, 18, 8), "crown", TextStyle.Bold(52)).Says(content, "MAX", "满级");
    }

    private static void AddGrid(UIUp page, ContentSet content)
    {
        // The list starts at 256 + 16 = 272, just under the details card.
        page.ScrollView = page.Show1.AddGridList(
            "Items", At.Band(CardHeight + 16, TwoRows + 16), UIUp.Columns, CellSize);
        page.Content = page.ScrollView.Content.Node;
        var grid = page.Content.Require<GridLayout>();
        grid.Spacing = new Vector2(3, UIUp.RowSpacing);
        grid.Padding = new Insets { Left = 3, Top = UIUp.TopInset, Bottom = UIUp.BottomInset };
        grid.Alignment = Vector2.Zero;
        // The cell is kept as a reference and not placed in the list, which is still empty when
        // Build ends.
        page.UpItem = Cell(content);
    }

    private static UpItem Cell(ContentSet content)
    {
        var cell = Pages.Piece(nameof(UpItem), CellSize.X, CellSize.Y);
        // The face is inset by 7 while the selection fills the cell, so a selected cell shows a
        // rim of 7 around its mint ground. The picture is added later and stays on top of both.
        var face = At.Fill(7);
        var ground = cell.AddPlate("Ground", face, Plate.Tile(Skin.Sky));
        var selection = cell.AddPlate("Selected", At.Fill(), Plate.Flat(Skin.Gain, 33)).Node.Hidden();
        selection.AddPlate("Ground", face, Plate.Tile(Skin.Mint));
        var picture = cell.AddImage("Picture", At.Top(0, 12, 138, 138));

        var level = cell.AddRow("Level", At.Foot(14, 42), spacing: 6);
        var star = level.AddIcon("Star", At.Size(32), "star");
        var prefix = level.AddLabel("Prefix", At.Size(42), TextStyle.Bold(34)).Says(content, "Lv.", "等级");
        var number = level.AddLabel("Number", At.Size(42), TextStyle.Bold(34));
        prefix.GrowsTo = number.GrowsTo = 70;

        // Added after ground, picture and level, so it shades them, and it fills from the bottom
        // up. The marks made in the initialiser below come later still and stay above the shade.
        var mask = cell.AddPlate("Countdown", face, Plate.Flat(Skin.Shade, 26)).Hidden();
        mask.Fill = FillKind.FromBottom;
        // The ground starts with the unlocked sprite. The locked one is drawn for the same height,
        // so that the two can be swapped on one plate.
        return cell.Add(new UpItem
        {
            UpItemBtn = cell.Add(new Button()),
            backgound = ground.Solid(),
            unlockSprite = ground.Sprite!,
            lockSprite = Plate.Tile(Skin.Paper).ToSprite(ground.Box.Size.Y),
            selectIcon = selection,
            Icon = picture,
            color1 = Color.White with { A = 0.45f },
            Level = number,
            StartIcon = star.Node,
            up = cell.AddIcon("Affordable", At.TopRight(16, 18, 36, 36), "up").Node.Bobs(4).Hidden(),
            addObj = BuildMark(cell),
            UIMask = mask,
            TimeText = mask.Node.AddLabel("Time", At.Fill(10), TextStyle.Bold(32)),
        });
    }

    private static Node BuildMark(Node cell)
    {
        // Sits in the same corner as the "Affordable" arrow; both start hidden, and shown together
        // they would overlap.
        var mark = cell.AddPlate("Unbuilt", At.TopRight(12, 12, 52, 52), new Plate(Skin.Green, 18, Lip: 5, Outline: 4));
        mark.Node.AddIcon("Icon", At.Centre(0, -3, 26, 26), "plus");
        return mark.Node.Hidden();
    }
}

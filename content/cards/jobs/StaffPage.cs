/*
 * Builds the office page, whose staff tab and statistics tab fill the same body rectangle. Build
 * adds the UIRecruit to the root first, then the helpers fill its fields: AddStaff writes to the
 * page directly, while Statistics returns a component of its own for page.plan. The two lists get
 * their rows in different ways. The staff row is a hidden child of the page, kept in rowTemplate,
 * and the statistics row is a piece in the bundle named after UIRecruit.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The staff page with its two tabs, and the rows of both.</summary>
public sealed class StaffPage : IContentModule
{
    private const float RowWidth = 924;
    /// <summary>
    /// Leaves 110 for the tabs, which are 96 tall, and so a gap of 14 above the body.
    /// </summary>
    private const float TabTop = Frame.Top + 110;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(
            content, "Mill office", "工厂办公室", 1660, Skin.Orange, Pages.SheetWidth);
        // A tab's text is added once and its id passed on, because both faces of the tab say the
        // same.
        var page = root.Add(new UIRecruit { type = UIPageType.Gradation3, CloseBtn = close });
        (page.OpenRecruitBtn, page.RecruitYellow) =
            AddTab(panel, "StaffTab", -246, "worker", content.Texts.Add("Staff", "员工"));
        (page.OpenPlanBtn, page.planYellow) =
            AddTab(panel, "FiguresTab", 246, "chart", content.Texts.Add("Statistics", "统计"));

        var body = At.Fill(Frame.Margin, TabTop, Frame.Margin, 44);
        // Must be set before AddStaff, which adds everything it makes to page.recruit.
        page.recruit = panel.AddBox("Staff", body);
        AddStaff(content, page);
        page.plan = Statistics(content, panel.AddBox("Figures", body));
        content.AddPage(page);
        content.Bundle(nameof(UIRecruit)).Add(FiguresRow());
    }

    private static (Button Button, Node Chosen) AddTab(Node panel, string name, float x, string icon, int text)
    {
        // Tabs are placed from the centre: at -246 and 246 with a width of 480 they leave 12
        // between them.
        var button = panel.AddHitArea(name, At.Top(x, Frame.Top, 480, 96));
        button.Node.AddBox("Off", At.Fill()).AddTabFace(isOn: false, icon).Says(text);
        // Lies over the plain face and fills the same area. Only this one is returned, so showing
        // or hiding it is enough to switch the tab's look.
        var chosen = button.Node.AddBox("On", At.Fill());
        chosen.AddTabFace(isOn: true, icon).Says(text);
        return (button, chosen);
    }

    private static void AddStaff(ContentSet content, UIRecruit page)
    {
        var reserve = page.recruit.AddPlate("Reserve", At.Band(0, 170), Plate.Tile(Skin.Sky, 36)).Node;
        reserve.AddIcon("Icon", At.Left(32, -4, 112, 112), "worker");
        reserve.AddLabel("Caption", (170, 22, 440, 46), TextStyle.OnPaper(36).In(Skin.Blue.Lip).Left())
            .Says(content, "Waiting for work", "待岗工人");
        page.ReserveCount = reserve.AddLabel("Count", (170, 66, 440, 80), TextStyle.OnPaper(72).Left());
        page.HireBtn = reserve.AddButton("Recruit", At.Right(28, -4, 300, 116));
        page.HireText = page.HireBtn.AddCaption();

        // Starts at 186, which is 16 below the reserve plate of 170.
        page.scrollRect = page.recruit.AddList("Rooms", At.Fill(0, 186, 0, 0));
        // Relies on AddList giving its content a StackLayout.
        page.group = page.scrollRect.Content.Require<StackLayout>();
        // Kept beside the list and not in its content, so the list's layout does not count the
        // template as a row. The height comes from UIRecruit, which keeps the row and the page's
        // own figure equal.
        page.rowTemplate = StaffRow(
            content, page.recruit.AddBox("Row", At.Size(RowWidth, UIRecruit.RowHeight)).Hidden());
    }

    private static RecruitItem StaffRow(ContentSet content, Node row)
    {
        row.AddPlate("Card", At.Fill(), Plate.Card);
        var warning = row.AddImage("Warning", At.Fill(), Art.Frame(36, 6), Skin.Red.Top);
        var tile = row.AddPlate("Tile", At.Left(18, -3, 270, 234), Plate.Tile(Skin.Mint)).Node;
        // Ends at 340 + 310 = 650, 30 before the hire button, which starts at 924 - 24 - 220 =
        // 680.
        var (bar, count) = row.AddCountedBar("Workers", At.BottomLeft(340, 48, 310, 52), Skin.Blue);
        // Hangs 32 over the bar's left end, so the icon begins at 308 within the row.
        bar.Node.AddIcon("Icon", At.Left(-32, -4, 68, 68), "worker");

        var hire = row.AddButton("Hire", At.BottomRight(24, 26, 220, 104)).Says(content, "Hire", "雇用");
        // The grey cover stands for the disabled look instead, so the button must not fade as
        // well.
        hire.FadesWhenDisabled = false;
        // Fills the whole button and hides its caption, which is why the text is repeated on it.
        var cover = hire.Node.AddPlate("Cover", At.Fill(), Plate.Button(Skin.Grey)).Node;
        cover.AddLabel("Text", At.Fill(18, 4, 18, 16), TextStyle.Bold(46)).Says(content, "Hire", "雇用");
        var item = row.Add(new RecruitItem
        {
            Icon = tile.AddImage("Picture", At.Fill(6)),
            Head = row.AddLabel("Name", (312, 18, 580, 56), TextStyle.OnPaper().Left()),
            Message = row.AddLabel("About", (312, 74, 586, 78), TextStyle.Body(31).Left().Top()),
            slider = bar,
            ScheduleText = count,
            HireBtn = hire,
            HireGray = cover,
            RedBack = warning.Node,
            RedDot = hire.Node.AddBadge("Dot"),
            LockMask = tile.AddPlate("Locked", At.Fill(), Plate.Flat(Skin.Shade, 26)).Node,
        });
        // Comes after the initialiser because LockMask is only created there. As a child of the
        // mask, the padlock shows and hides with it.
        item.LockMask.AddIcon("Lock", At.Size(96), "lock");
        return item;
    }

    /// <summary>
    /// Lays the tab out from top to bottom at fixed heights: income to 130, logs from 150 to 220,
    /// staffing from 240 to 370, the toggles from 386 to 470, and the lists from 484. Making one
    /// part taller means moving all that follow it.
    /// </summary>
    private static StatisticsTab Statistics(ContentSet content, Node body)
    {
        var tab = body.Add(new StatisticsTab { Green = Skin.Green.Bottom, Red = Skin.Loss });
        var income = body.AddPlate("Income", At.Band(0, 130), Plate.Tile(Skin.Butter, 36)).Node;
        income.AddLabel("Caption", At.Left(36, -4, 420, 60), TextStyle.OnPaper(42).In(Skin.Caption).Left())
            .Says(content, "Income per minute", "每分钟收入");
        tab.MoneyText = income.AddAmount("Coins", At.Right(36, -4, 460, 80), "coin", TextStyle.OnPaper(60).Right());

        var logs = body.AddRow("Logs", At.Band(150, 70), spacing: 64);
        // Three counters and two gaps take 3 * 250 + 2 * 64 = 878. The names Oak and Birch are
        // used again below to look up their nodes, so change them in both places.
        tab.SongmuText = logs.AddCounter("Pine", At.Size(250, 66), "log");
        tab.XiangmuText = logs.AddCounter("Oak", At.Size(250, 66), "log-oak");
        tab.HutaomuText = logs.AddCounter("Birch", At.Size(250, 66), "log-birch");
        (tab.wood2, tab.wood3) = (logs.Child("Oak"), logs.Child("Birch"));

        (tab.manufacturingWorkerText, tab.manfacturIcon) =
            AddStaffing(body, "Workers", -246, "worker", content.Texts.Add("At work", "在岗工人"));
        (tab.MaintenanceStaffText, tab.maintebIcon) =
            AddStaffing(body, "Mechanics", 246, "wrench", content.Texts.Add("Mechanics", "维修工"));

        var kinds = body.AddBox("Kinds", At.Band(386, 84));
        tab.toggle1 = kinds.AddTab("Production", At.Centre(-246, 0, 480, 84)).Says(content, "Production", "生产车间");
        tab.toggle2 = kinds.AddTab("Services", At.Centre(246, 0, 480, 84)).Says(content, "Services", "配套设施");
        tab.ProductionScrollView = body.AddList("ProductionRooms", At.Fill(0, 484, 0, 0));
        // Covers the same area as the production list, so it starts hidden and the production
        // rooms show first.
        tab.ScrollView = body.AddList("OtherRooms", At.Fill(0, 484, 0, 0)).Hidden();
        return tab;
    }

    private static (Label Count, Image Light) AddStaffing(Node body, string name, float x, string icon, int text)
    {
        var card = body.AddPlate(name, At.Top(x, 240, 480, 130), Plate.Card).Node;
        card.AddIcon("Icon", At.Left(26, -3, 80, 80), icon);
        card.AddLabel("Caption", (126, 14, 270, 42), TextStyle.Body().Left()).Says(text);
        // The light is inset by 5 in this disc of 48, which leaves a dark ring around a light of
        // 38.
        var socket = card.AddImage("Socket", At.Right(28, -3, 48, 48), Art.Disc, Skin.Ink).Node;
        return (
            card.AddLabel("Count", (126, 54, 270, 58), TextStyle.OnPaper(50).Left(), "0/0"),
            socket.AddImage("Light", At.Fill(5), Art.Disc, Skin.Grey.Bottom));
    }

    private static Node FiguresRow()
    {
        var row = Pages.Piece(nameof(RecutItem), RowWidth, 190);
        row.AddPlate("Card", At.Fill(), Plate.Card);
        // Ends at 412 + 260 = 672, before the button at 924 - 24 - 204 = 696.
        var (bar, progress) = row.AddCountedBar("Equipment", (412, 100, 260, 46), Skin.Gold);
        var button = row.AddButton("Visit", At.Right(24, -3, 204, 104));
        row.Add(new RecutItem
        {
            Icon = row.AddPlate("Tile", At.Left(16, -3, 170, 154), Plate.Tile(Skin.Sky))
                .Node.AddImage("Picture", At.Fill(8)),
            Name = row.AddLabel("Name", (206, 24, 470, 56), TextStyle.OnPaper(44).Left()),
            EffectIcon = row.AddImage("Effect", (206, 98, 48, 48)),
            Value = row.AddLabel("Value", (264, 96, 140, 52), TextStyle.OnPaper(38).In(Skin.Gain).Left()),
            slider = bar,
            ProgressText = progress,
            button = button,
            ButtonText = button.AddCaption(),
        });
        return row;
    }
}

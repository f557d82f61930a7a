/*
 * Builds three pages: the player's level with its strip of medals, bonuses and rewards; the
 * level-up; and the pop-up of keys. Each method returns a component whose fields point at the
 * nodes it made, and Build adds it to the content set. The level page is a dialog put together by
 * several helpers, while the other two start from Celebration.Create and add their own contents
 * between its banner and button.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The player-level page, the level-up, and the pop-up of keys.</summary>
public sealed class LevelPages : IContentModule
{
    private const float BonusWidth = 800;
    /// <summary>
    /// Seven lines of 72 with a padding of 24 at both ends give a card 552 high. It runs from 456
    /// to 1008, and the rewards heading starts at 1032, so another bonus would need a new layout.
    /// </summary>
    private const float BonusHeight = 72;

    /// <summary>In the order of <see cref="ZhujueType"/>.</summary>
    private static readonly string[] BonusIcons = ["coin", "flask", "truck", "worker", "heart", "swords", "hammer"];

    public void Build(ContentSet content)
    {
        content.AddPage(Details(content));
        content.AddPage(LevelUp(content));
        content.AddPage(Keys(content));
    }

    private static UIBossDetails Details(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1500, Skin.Blue, Pages.SheetWidth);
        title.Says(content, "Your level", "老板等级");
        var page = root.Add(new UIBossDetails { type = UIPageType.Gradation3, CloseBtn = close });

        page.slider = panel.AddBar("Progress", At.Top(24, 178, 780, 60), Skin.Blue);
        page.SliderText = page.slider.Node.AddLabel("Text", At.Fill(), TextStyle.Bold(40));
        page.slider.Node.AddIcon("Star", At.Left(-56, -4, 96, 96), "star");
        AddStrip(content, page, panel);
        AddBonuses(page, panel);

        panel.AddLabel("Rewards", At.Band(1032, 60), TextStyle.OnPaper()).Says(content, "Rewards", "等级奖励");
        // Tiles of 380 centred at -210 and 210 leave a gap of 40 between them.
        page.reward1 = AddReward(content, panel, "Reward1", -210);
        page.reward2 = AddReward(content, panel, "Reward2", 210);
        return page;
    }

    private static void AddStrip(ContentSet content, UIBossDetails page, Node panel)
    {
        const float Step = UIBossDetails.StripStep;
        const float Medal = 108;

        // The window is five steps wide and clips the rest. The medals hang on "Levels", so the
        // strip scrolls when that one node moves.
        var window = panel.AddBox("Strip", At.Top(0, 270, 5 * Step, 170));
        window.Add<Clipper>();
        page.LevelTipsParent = window.AddChild("Levels");
        foreach (var (index, level) in content.Tables.All<Level_table>().Index())
        {
            // At rest the third medal (index 2) is in the middle: index 0 lies two steps to the
            // left, and index 5 is three steps to the right, outside the window.
            var entry = page.LevelTipsParent.AddBox(level.Id.Text(), At.Centre((index - 2) * Step, 0, Medal, Medal));
            // A line as long as the gap between two medals, reaching left to the previous one. The
            // first medal has none before it, so its line is switched off.
            var way = entry.AddColour("Way", At.Left(Medal - Step, 0, Step - Medal, 14), Skin.Sand.Lip).Node;
            way.Active = index > 0;
            entry.AddPlate("Ahead", At.Fill(), new Plate(Skin.Grey, Medal / 2, Lip: 6, Outline: 5));
            // Lies over the grey plate of the same size, so showing or hiding this one node
            // switches the medal between gold and grey.
            var reached = entry.AddPlate("Reached", At.Fill(), new Plate(Skin.Gold, Medal / 2, Lip: 6, Outline: 5));
            entry.AddLabel("Number", At.Fill(10, 0, 10, 6), TextStyle.Bold(50), level.Id.Text());
            entry.Add(new DetailsItem
            {
                yellow = reached.Node,
                reachedLine = way.AddColour("Lit", At.Fill(), Skin.Gold.Bottom).Node,
                RedDot = entry.AddBadge("RedDot", size: 44),
            });
        }

        // Hangs on the window and not on "Levels", so the ring stays in place while the medals
        // move beneath it.
        page.xuanzhong = window.AddBox("Selected", At.Size(Medal));
        page.xuanzhong.AddImage("Ring", At.Fill(-14), Art.Ring(0.07f), Skin.Blue.Bottom);
        page.Xuanzhongred = page.xuanzhong.AddBadge("RedDot", size: 44);
    }

    private static void AddBonuses(UIBossDetails page, Node panel)
    {
        const float Padding = 24;

        var height = BonusIcons.Length * BonusHeight + 2 * Padding;
        var card = panel.AddPlate("Bonuses", At.Top(0, 456, BonusWidth + 20, height), Plate.Card).Node;
        // Puts the pivot PanelRest.Y + 24 below the window's top. A panel whose top left corner is
        // at PanelRest, measured from that pivot, then has its top 24 below the edge, which is the
        // padding.
        var window = card.AddBox(
            "Window", At.Fill(4, 0, 4, 0).PivotedAt(0.5f, 1 - (UIBossDetails.PanelRest.Y + Padding) / height));
        window.Add<Clipper>();
        page.Message = window.AddChild("Panels");
        // Both panels start at the same spot under "Panels". The window clips what lies outside
        // it, so one set to the side is out of sight.
        page.levels = [BonusPanel(page.Message), BonusPanel(page.Message)];
        page.LeftBtn = panel.AddIconButton("Left", At.TopLeft(20, 670, 80, 120), "left", Skin.Blue);
        page.RightBtn = panel.AddIconButton("Right", At.TopRight(20, 670, 80, 120), "right", Skin.Blue);
    }

    private static Node BonusPanel(Node holder)
    {
        // Pivoted at its top left corner, which the window's pivot in AddBonuses counts on.
        var panel = holder.AddBox("Panel", At.Size(BonusWidth, BonusIcons.Length * BonusHeight).PivotedAt(0, 1));
        for (var i = 0; i < BonusIcons.Length; i++)
        {
            var line = panel.AddBox("Bonus", At.Band(i * BonusHeight, BonusHeight, margin: 14));
            // Each line has a stripe, but it is active on even lines only: 0, 2, 4 and 6.
            line.AddPlate("Stripe", At.Fill(), Plate.Flat(Skin.Paper.Bottom, 20)).Node.Active = i % 2 == 0;
            var icons = line.AddBox("Icons", At.Left(20, 0, 52, 52));
            // Each line holds the icons of all bonuses on one spot, in the order of BonusIcons, so
            // any line can show any bonus by which child is active.
            Array.ForEach(BonusIcons, icon => icons.AddIcon(icon, At.Fill(), icon));
            line.Add(new LevelItem
            {
                Icon = icons,
                Title = line.AddLabel("Title", At.Fill(96, 0, 200, 0), TextStyle.Body(38).Left()),
                Message = line.AddLabel("Value", At.Right(24, 0, 170, 60), TextStyle.OnPaper(42).In(Skin.Gain).Right()),
            });
        }

        return panel;
    }

    private static LevelRewardCell AddReward(ContentSet content, Node panel, string name, float x)
    {
        var tile = panel.AddPlate(name, At.Top(x, 1104, 380, 340), Plate.Tile(Skin.Butter, 36)).Node;
        tile.AddImage("Glow", At.Top(0, 0, 240, 240), Art.Glow);
        // The claim button and the check mark share the foot of the tile, and the cell holds both
        // so that one can give way to the other.
        return tile.Add(new LevelRewardCell
        {
            Icon = tile.AddImage("Icon", At.Top(0, 36, 160, 160)),
            Count = tile.AddLabel("Count", At.TopRight(24, 140, 150, 64), TextStyle.Bold(54).Right()),
            GetBtn = tile.AddButton("Claim", At.Bottom(0, 26, 280, 96)).Says(content, "Claim", "领取"),
            Mask = tile.AddIcon("Claimed", At.Bottom(0, 32, 88, 88), "check").Node,
        });
    }

    private static UILevelUp LevelUp(ContentSet content)
    {
        var (root, stage, title, confirm) = Celebration.Create(content, Skin.Blue);
        title.Says(content, "Level up!", "升级啦！");
        var star = stage.AddIcon("Star", Celebration.InSpotlight(380), "star").Node;
        // The star reaches down to 430 + 190 = 620, so the levels at 690 clear it. They end at
        // 800, the hint runs from 820 to 930, and the button starts at 1100 - 124 = 976.
        var levels = stage.AddBox("Levels", At.Band(690, 110)).PopsIn();
        levels.AddIcon("Arrow", At.Size(72), "right");
        var hint = stage.AddLabel("Hint", At.Band(820, 110, margin: 80), TextStyle.Body(40).In(Color.White))
            .Says(content, "Tap your star to claim the rewards!", "点击左上角的星星领取奖励！");
        // The labels are 320 wide and centred at -230 and 230, so they end 70 from the middle. The
        // old level is aligned right and the new one left, which keeps both numbers close to the
        // arrow at any length.
        return root.Add(new UILevelUp
        {
            type = UIPageType.Gradation4,
            Icon = star,
            LevelParent = levels,
            Level1 = levels.AddLabel("Before", At.Centre(-230, 0, 320, 110), TextStyle.Bold(66).Right()),
            Level2 = levels.AddLabel("After", At.Centre(230, 0, 320, 110), TextStyle.Bold(88).In(Skin.Gold.Top).Left()),
            Text = hint.Node.FadesIn(),
            OKButton = confirm,
        });
    }

    private static UIGetSufferBook Keys(ContentSet content)
    {
        // With less to show, this stage is 1000 high. The key ends at 430 + 150 = 580, the count
        // takes 660 to 790, and the button starts at 876.
        var (root, stage, title, confirm) = Celebration.Create(content, Skin.Orange, 1000);
        title.Says(content, "Keys!", "获得钥匙");
        stage.AddIcon("Key", Celebration.InSpotlight(300), "key").Node.Bobs();
        return root.Add(new UIGetSufferBook
        {
            type = UIPageType.Gradation4,
            Count = stage.AddLabel("Count", At.Band(660, 130), TextStyle.Bold(104)),
            TrueBtn = confirm,
        });
    }
}

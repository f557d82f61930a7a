/*
 * Builds the page shown around a battle and registers it with the content set. Build lays out a
 * centred panel and creates the UICombatEnd component early, because AddEnemies and AddOutcomes
 * write their widgets into its lists and fields. The buttons follow, and AddPage comes last, once
 * the fields set here are in place. Widgets for before the fight, for victory and for defeat are
 * built together in overlapping places; nothing here chooses which of them shows.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The page before and after a battle.</summary>
public sealed class ResultPage : IContentModule
{
    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var centre = root.AddBox("Center", At.Size(1000, 1240));
        // The top inset of 80 leaves room for the 180 high banner to straddle the panel's upper
        // edge.
        var panel = centre.AddPlate("Panel", At.Fill(0, 80, 0, 0), Plate.Sheet).Solid().Node;
        var banner = centre.AddImage("Banner", At.Top(0, 0, 1040, 180));
        var page = root.Add(new UICombatEnd
        {
            type = UIPageType.Gradation3,
            Center = centre,
            Head = banner,
            HeadText = banner.Node.AddLabel("Text", At.Fill(100, 10, 100, 42), TextStyle.Bold(100)),
        });

        AddEnemies(content, panel, page);
        AddOutcomes(content, panel.AddBox("Outcome", At.Band(520, 440, Frame.Margin)), page);

        // This row and ButtonList below take the same strip at the foot of the panel, so they are
        // alternatives: Later and Challenge in one, Continue and Try again in the other.
        page.BtnLIst1 = panel.AddRow("Preview", At.Foot(48, 128), spacing: 36);
        page.CloseBtn1 = page.BtnLIst1.AddButton("Later", At.Size(320, 128), Skin.Blue).AsWayOut()
            .Says(content, "Later", "稍后");
        page.ChallengeBtn = page.BtnLIst1.AddButton("Challenge", At.Size(420, 128), Skin.Gold)
            .Says(content, "Challenge", "挑战");
        page.ButtonList = panel.AddRow("Result", At.Foot(48, 128), spacing: 36);
        page.CloseBtn = page.ButtonList.AddButton("Close", At.Size(380, 128)).Says(content, "Continue", "继续");
        page.AnewBtn = page.ButtonList.AddButton("Retry", At.Size(380, 128), Skin.Gold)
            .Says(content, "Try again", "再试一次");
        content.AddPage(page);
    }

    private static void AddEnemies(ContentSet content, Node panel, UICombatEnd page)
    {
        var well = panel.AddPlate("Rivals", At.Band(120, 380, Frame.Margin), Plate.Well).Node;
        AddHeading(well).Says(content, "Rivals", "对手");
        var row = well.AddRow("Row", At.Band(84, 224), spacing: 12);
        // Cells are made in slot order, so JiLIst[i] belongs to the node named Enemy{i + 1}.
        for (var i = 0; i < SelectTalentData.Slots; i++)
        {
            var cell = row.AddFighterCell($"Enemy{i + 1}", 172, Skin.Red, At.Foot(-44, 32, margin: 6));
            page.JiLIst.Add(cell.Add(new CombatItem
            {
                Type = cell.AddImage("Type", (6, 6, 46, 46)),
                Level = cell.AddLabel("Level", At.TopRight(10, 8, 96, 36), TextStyle.Bold(28).Right()),
                Name = cell.AddLabel("Name", At.Foot(10, 36, margin: 10), TextStyle.Bold(28)),
            }));
        }
    }

    private static void AddOutcomes(ContentSet content, Node area, UICombatEnd page)
    {
        // The rewards plate, the win picture and the defeat plate share one area 440 high, and
        // later ones are added over earlier ones.
        page.Extend = area.AddPlate("Rewards", At.Fill(), Plate.Well).Node;
        AddHeading(page.Extend).Says(content, "Rewards", "奖励");
        var row = page.Extend.AddRow("Row", At.Band(96, 300), spacing: 24);
        // The tiles take 3 * 264 + 2 * 24 = 840 units across. Their order here is the index order
        // of page.awards.
        page.awards =
            [Award(row, "Rate", Skin.Mint), Award(row, "ShopKey", Skin.Lilac), Award(row, "Keys", Skin.Butter)];

        page.win = area.AddImage("Room", At.Top(0, 0, 480, 360));
        // The negative offset hangs the caption below the picture: 360 + 72 = 432, which still
        // fits the area's 440.
        page.win.Node.AddLabel("Caption", At.Bottom(0, -72, 900, 64), TextStyle.OnPaper(46).In(Skin.Gain))
            .Says(content, "The builders start for free!", "免费开工建造！");

        page.fail = area.AddPlate("Defeat", At.Fill(), Plate.Tile(Skin.Rose, 32)).Node;
        page.fail.AddIcon("Icon", At.Top(0, 44, 180, 180), "shield").Node.Sways();
        page.fail.AddLabel("Advice", At.Foot(40, 150, margin: 60), TextStyle.Body(36).In(Skin.Ink)).Says(
            content,
            "Level up your managers, bring more of them, or pick types that beat the other side.",
            "升级主管、多带几个人，\n或者换上能克制对手的类型。");
    }

    private static Label AddHeading(Node well) =>
        well.AddLabel("Heading", At.Band(16, 56), TextStyle.OnPaper(44).In(Skin.Caption));

    /// <summary>
    /// Makes one reward tile with all five key icons stacked on the same spot, so the AwardItem can
    /// refer to any of them by field.
    /// </summary>
    private static AwardItem Award(Node row, string name, Skin skin)
    {
        var tile = row.AddPlate(name, At.Size(264, 300), Plate.Tile(skin, 32)).Node;
        var item = tile.Add(new AwardItem
        {
            Book = Icon("key"),
            Key1 = Icon("key-bronze"),
            Key2 = Icon("key-blue"),
            Key3 = Icon("key-violet"),
            Key4 = Icon("key-ruby"),
            Text = tile.AddLabel("Amount", At.Foot(28, 64, margin: 14), TextStyle.Bold(52)),
        });
        // The plus is a child of Book, so it moves and hides with that icon; it can be added once
        // Book has been set.
        item.jiahao = item.Book.AddIcon("Plus", At.BottomRight(-14, -4, 56, 56), "plus").Node;
        return item;

        Node Icon(string icon) => tile.AddIcon(icon, At.Top(0, 34, 150, 150), icon).Node;
    }
}

/*
 * Builds the dialog that shows one card, with its figure, power, health, skills and level. Build
 * creates the UICardMessage first, because the helpers make the nodes and store in its fields the
 * parts that change from card to card. AddTips then adds a second page, UICardSkill, and puts the
 * speech bubble that explains a skill into the bundle named after that page.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The page of one card, and the tips that explain its skills.</summary>
public sealed class CardPage : IContentModule
{
    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        // The parts below are placed by hand within this height: the figures span 836 to 962, the
        // skills 976 to 1116, the level bar 1140 to 1200, and the level-up button 1238 to 1390. A
        // part that grows must push down those after it.
        var (panel, title, close) = root.AddDialog(1440, Skin.Navy, width: 960);
        var page = root.Add(new UICardMessage { type = UIPageType.Gradation3, Name = title, CloseBtn = close });
        AddShowcase(panel, page);

        // Go by the captions and not by the field names: Market holds the power and negotiate the
        // health. At 444 wide and 228 off the middle, the two tiles leave a gap of 12.
        page.Market = AddFigure(panel, "Power", -228, "swords", label => label.Says(content, "Power", "力量"));
        page.negotiate = AddFigure(panel, "Life", 228, "heart", label => label.Says(content, "Health", "生命"));

        var skills = panel.AddPlate("Abilities", At.Band(976, 140, Frame.Margin), Plate.Well).Node;
        skills.AddLabel("Caption", At.Left(36, 0, 300, 60), TextStyle.OnPaper(44).In(Skin.Caption).Left())
            .Says(content, "Skills", "技能");
        var icons = skills.AddSkillIcons(At.Size(360, 104), Box.Middle);
        (page.skill1, page.skill2, page.skill3) = (icons[0], icons[1], icons[2]);

        AddProgress(content, panel, page);
        content.AddPage(page);
        AddTips(content);
    }

    private static void AddShowcase(Node panel, UICardMessage page)
    {
        page.iconBg = panel.AddImage("Showcase", At.Band(Frame.Top, 600, Frame.Margin));
        var showcase = page.iconBg.Node;
        showcase.AddRays("Light", At.Centre(0, -10, 570, 570), Color.White);
        // The camera of the viewer set draws into a picture of the same name, which is what links
        // the two. The box has that picture's size, 600 by 560.
        showcase.AddBox("Figure", At.Top(0, 6, 600, 560)).Add(new CameraPicture { Picture = Stages.ViewerPicture });
        page.RarityImage = showcase.AddImage("Rarity", (34, 30, 116, 116));
        page.StaticIcon = showcase.AddImage("Type", At.TopRight(46, 34, 104, 104));
        page.Forte = showcase.AddLabel("TypeName", At.TopRight(14, 146, 168, 46), TextStyle.Bold(36));
        page.Icon = showcase.AddImage("Banner", At.Bottom(0, -76, 560, 130));
        page.starList = page.Icon.Node.AddStarList("Stars", At.Top(0, 22, 400, 58), Skin.Shade);
    }

    private static Label AddFigure(Node panel, string name, float x, string icon, Action<Label> word)
    {
        var tile = panel.AddPlate(name, At.Top(x, 836, 444, 126), Plate.Tile(Skin.Navy)).Node;
        tile.AddIcon("Icon", At.Left(26, -4, 80, 80), icon);
        word(tile.AddLabel("Caption", (130, 10, 290, 42), TextStyle.OnPaper(32).In(Skin.Sky.Top).Left()));
        return tile.AddLabel("Value", (130, 50, 296, 58), TextStyle.Bold(50).Left());
    }

    private static void AddProgress(ContentSet content, Node panel, UICardMessage page)
    {
        var level = panel.AddBox("Level", At.Band(1140, 60, margin: 50));
        page.lvText = level.AddLabel("Text", At.Left(0, 0, 170, 60), TextStyle.OnPaper(50).Left());
        (page.slider, page.lvCount) = level.AddCountedBar("Bar", At.Fill(180, 4, 0, 4), Skin.Gold);

        // The fragment bar takes the level bar's place, since a card that is not owned has no level.
        (page.SuipianSlider, page.SuipianText) = level.AddCountedBar("Fragments", At.Fill(180, 4, 0, 4), Skin.Violet);
        page.Debris = page.SuipianSlider.Node.AddIcon("Icon", At.Left(-16, -4, 76, 76), "fragment").Node;

        // This button and the claim button below take the same place at the foot, so they must not
        // show together. Neither is hidden here.
        page.LvBtn = panel.AddButton("LevelUp", At.Bottom(0, 50, 440, 152));
        page.LvBtn.AddHeading().Says(content, "Level up", "升级");
        page.KeyCount = page.LvBtn.Node.AddLabel("Price", At.Fill(130, 62, 60, 26), TextStyle.Bold(46));
        page.KeyCount.Node.AddIcon("Key", At.Left(-66, 0, 56, 56), "key");
        page.GetCardBtn = panel.AddButton("Claim", At.Bottom(0, 60, 440, 132), Skin.Gold)
            .Says(content, "Get card", "获取卡牌");
    }

    private static void AddTips(ContentSet content)
    {
        content.AddPage(Pages.Root().Add(new UICardSkill
        {
            type = UIPageType.Gradation4,
            IsClose = false,
            isPermanent = true,
        }));

        // The piece has no height, so its own position is the point above which the bubble floats,
        // from 10 to 166.
        var tip = Pages.Piece("cardskilltips", 560, 0);
        var bubble = tip.AddPlate("Bubble", At.Bottom(0, 10, 560, 156), new Plate(Skin.Paper, 36, Lip: 8))
            .Node.PopsIn();
        tip.Add(new UICardSkillTips
        {
            title = bubble.AddLabel("Title", At.Band(20, 54, margin: 24), TextStyle.OnPaper()),
            info = bubble.AddLabel("Info", At.Band(78, 48, margin: 24), TextStyle.Body()),
        });
        content.Bundle(nameof(UICardSkill)).Add(tip);
    }
}

/*
 * Builds three standing pages that show the player's stock: the main screen with level, totals and
 * tabs, a bar with parts, money and diamonds, and a bar with money alone. The main screen's page
 * component is added first and filled afterwards, because the helpers hang their nodes on page.Top
 * and page.Node and write the results into its fields. The other two make their counters first and
 * hand over a finished component. The places for money and diamonds are shared, so those counters
 * sit alike on the main screen and the panel bar.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Screens;

/// <summary>The main screen with its tabs, and the two smaller currency bars.</summary>
public sealed class TopBars : IContentModule
{
    private const float TabWidth = 270;
    private const float TabBarHeight = 178;

    /// <summary>
    /// Measured from the right edge: diamonds take 22 to 308, then a gap of 54, then money from 362
    /// to 718. The panel bar's parts counter continues the row at 772, again after 54, so a change
    /// of width here moves that number too.
    /// </summary>
    private static readonly At MoneyPlace = At.TopRight(362, 40, 356, 76);
    private static readonly At DiamondPlace = At.TopRight(22, 40, 286, 76);

    /// <summary>
    /// The order is the tab's index: it sets the place on the bar, the position in page.lockLIst
    /// and page.Toggles, and what UITop.HomeTab is compared with. The English word is also the name
    /// of the tab's node.
    /// </summary>
    private static readonly (string Icon, string English, string Chinese)[] Tabs =
    [
        ("shop", "Shop", "商店"),
        ("home", "Home", "工厂"),
        ("cards", "Cards", "卡牌"),
        ("bazaar", "Bazaar", "集市"),
    ];

    public void Build(ContentSet content)
    {
        AddMainScreen(content);
        AddPanelBar(content);

        var workshop = Pages.Root();
        var money = workshop.AddCounter("Money", At.TopRight(22, 40, 356, 76), "coin");
        content.AddStandingPage(workshop, UIPageType.Gradation2, new UITopView { moneyText = money });
    }

    private static void AddMainScreen(ContentSet content)
    {
        var root = Pages.Root();
        var page = content.AddStandingPage(root, UIPageType.Gradation2, new UITop());
        SidePrompts.Add(content, page);
        // Must be set before AddLevel and AddTotals, which both build under page.Top.
        page.Top = root.AddBox("Top", At.Fill());
        AddLevel(page);
        AddTotals(page);
        AddTabBar(content, page);
    }

    private static void AddPanelBar(ContentSet content)
    {
        var root = Pages.Root();
        // Kept in a local because the page needs the label itself and also the plus button that is
        // built around it.
        var diamonds = root.AddCounter("Diamonds", DiamondPlace, "diamond");
        content.AddStandingPage(root, UIPageType.Gradation3, new UINewTop
        {
            PartText = root.AddCounter("Parts", At.TopRight(772, 40, 254, 76), "cog"),
            MoneyText = root.AddCounter("Money", MoneyPlace, "coin"),
            DiamondText = diamonds,
            AddDiamond = AddPlusButton(diamonds),
        });
    }

    private static void AddLevel(UITop page)
    {
        // The clear colour makes the whole badge one button without a picture of its own; what is
        // seen are the children added below.
        page.headPortrait = page.Top.AddColour("Level", (16, 12, 268, 124), Color.Clear).AsButton();
        var badge = page.headPortrait.Node;
        badge.AddPlate("Plate", (74, 30, 194, 72), new Plate(Skin.Navy, 32, Lip: 6, Outline: 5));
        page.levelProgress = badge.AddBar("Progress", (116, 48, 134, 30), Skin.Blue);
        var star = badge.AddIcon("Star", (0, 0, 124, 124), "star").Node;
        page.levelText = star.AddLabel("Number", At.Centre(0, 4, 70, 60), TextStyle.Bold(46));
        page.RedDot = badge.AddBox("Corner", (200, 26, 68, 40)).AddBadge("RedDot", size: 46);
    }

    private static void AddTotals(UITop page)
    {
        var top = page.Top;
        page.MoneyText = top.AddCounter("Money", MoneyPlace, "coin");
        page.DiamondsText = top.AddCounter("Diamonds", DiamondPlace, "diamond");
        page.AddDiamondBtn = AddPlusButton(page.DiamondsText);

        page.WorkerCount = top.AddCounter("Builders", (62, 140, 222, 58), "hammer");
        page.lingjianText = top.AddCounter("Parts", Small(column: 2, row: 0), "cog");
        page.keyText = top.AddCounter("Keys", Small(column: 1, row: 0), "key");
        page.woodText = top.AddCounter("Pine", Small(column: 0, row: 0), "log");
        page.woodText2 = top.AddCounter("Oak", Small(column: 0, row: 1), "log-oak");
        page.woodText3 = top.AddCounter("Birch", Small(column: 1, row: 1), "log-birch");
        // AddCounter hands back the label, so the counter as a whole, icon included, is the parent
        // of the label's node.
        page.WorkerObj = page.WorkerCount.Node.Parent!;
        page.woodObj1 = page.woodText.Node.Parent!;
        page.woodObj2 = page.woodText2.Node.Parent!;
        page.woodObj3 = page.woodText3.Node.Parent!;

        // Columns count from the right edge, with 44 between them (248 - 204), and rows have 16
        // between them (74 - 58). Column 2 starts at 22 + 2 * 248 = 518.
        static At Small(int column, int row) => At.TopRight(22 + 248 * column, 140 + 74 * row, 204, 58);
    }

    private static Button AddPlusButton(Label counter)
    {
        // Moves the counter's text to keep 74 free on the right. The button takes 66 of that plus
        // an inset of 3, which leaves 5 between them.
        At.Fill(60, 0, 74, 6).Place(counter.Box);
        var plus =
            counter.Node.Parent!.AddPlate("Add", At.Right(3, 0, 66, 68), new Plate(Skin.Green, 24, Lip: 7, Outline: 5));
        plus.Node.AddIcon("Icon", At.Centre(0, -4, 34, 34), "plus");
        return plus.AsButton();
    }

    // The plates run off the screen, which hides their lower corners.
    private static void AddTabBar(ContentSet content, UITop page)
    {
        var bar = page.Node.AddBox("Tabs", At.Bottom(0, 0, Tabs.Length * TabWidth, TabBarHeight));
        bar.AddPlate("Plate", At.Fill(-20, 0, -20, -52), new Plate(Skin.Navy, 40)).Solid();
        // Starts at 1 because a divider stands between two tabs. Four tabs give three, at 268, 538
        // and 808, with the 4 wide line centred on the border.
        for (var i = 1; i < Tabs.Length; i++)
        {
            bar.AddPlate("Divider", (i * TabWidth - 2, 28, 4, 126), Plate.Flat(Skin.Navy.Lip, radius: 2));
        }

        var group = bar.Add<ToggleGroup>();
        foreach (var (index, (icon, english, chinese)) in Tabs.Index())
        {
            var tab = bar.AddColour(english, (index * TabWidth, 0, TabWidth, TabBarHeight), Color.Clear).Solid().Node;
            AddFace(tab, At.Top(0, 19, 98, 98), 34);
            // One lock and one toggle are appended per pass, so both lists keep the order of Tabs.
            page.lockLIst.Add(tab.AddIcon("Lock", At.Top(52, 54, 60, 60), "lock").Node);

            var marker =
                tab.AddPlate(UITop.SelectedMarker, At.Fill(-4, -30, -4, -52), Plate.Button(Skin.Gold, 40)).Node;
            // The marker reaches 4, 30, 4 and 52 beyond the tab, and these insets take the same
            // amounts back. The large face thus has the tab's own rectangle, and its name lies
            // where the small face has it.
            AddFace(marker.AddBox("Face", At.Fill(4, 30, 4, 52)), At.Top(0, -20, 132, 132), 44);
            // Set before the toggle is made, since IsOn reads it; marker and toggle therefore
            // start in agreement, with the home tab on.
            marker.Active = index == UITop.HomeTab;
            page.Toggles.Add(tab.Add(new Toggle { IsOn = marker.Active, Group = group }).Steady());

            void AddFace(Node face, At iconPlace, float fontSize)
            {
                face.AddIcon("Icon", iconPlace, icon).Node.PopsIn();
                face.AddLabel("Name", At.Band(116, 54, margin: 12), TextStyle.Bold(fontSize))
                    .Says(content, english, chinese);
            }
        }
    }
}

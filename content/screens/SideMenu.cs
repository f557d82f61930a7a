/*
 * Builds the standing UIMenu page and fills its fields with the nodes it works on. Build makes the
 * two panels first, then the buttons, and then the state marks that hang on those buttons:
 * countdowns, ticks, magnifiers and wind. That order matters, since the later methods read the
 * button fields that AddButtons sets. The boost and the task line need just their panels. Most
 * marks start hidden.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Screens;

/// <summary>The buttons down the left side, the earnings boost on the right, and the task line.</summary>
public sealed class SideMenu : IContentModule
{
    private const float TaskLineWidth = 720;
    private const float TaskLineHeight = 112;

    /// <summary>From this width on, the task line fits beside the tabs.</summary>
    private const float WideCanvas = 2640;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        // The page is registered while still empty. AddStandingPage returns the same object, so
        // the fields set below reach the registered page.
        var menu = content.AddStandingPage(root, UIPageType.Gradation1, new UIMenu());
        menu.LeftPanel = root.AddBox("LeftPanel", At.Fill());
        menu.RightPanel = root.AddBox("RightPanel", At.Fill());
        AddButtons(content, menu);
        AddResearchState(menu);
        AddSupplierState(menu);
        AddHiringState(menu);
        AddBoost(menu);
        AddTaskLine(content, menu);
    }

    private static void AddButtons(ContentSet content, UIMenu menu)
    {
        // Seven buttons of 124 and six gaps of 40 take 1108 of the column's 1200. An eighth would
        // need 1272.
        var column =
            menu.LeftPanel.AddColumn("Buttons", (Standing.SideMargin, 250, Standing.ButtonSize, 1200), spacing: 40);
        // The order of these calls is the order in the column.
        menu.productionBtn = Entry("trophy", "Goals", "目标");
        menu.HireBtn = Entry("worker", "Recruit", "招募");
        menu.TongjiBtn = Entry("chart", "Staff", "员工");
        menu.GongyinshiButton = Entry("crate", "Parts", "供应商");
        menu.KejiButton = Entry("flask", "Tech", "科技");
        menu.WorkshopBtn = Entry("swords", "Workshop", "作坊");
        menu.NoAdBtn = Entry("noads", "No ads", "免广告");
        menu.productiotnRedpoint = menu.productionBtn.Node.AddBadge("RedDot").Hidden();

        // The English caption doubles as the node's name. Captioned then gives the label its text
        // in both languages.
        Button Entry(string icon, string english, string chinese) =>
            column.AddSideButton(english, At.Size(Standing.ButtonSize), icon, Skin.Paper)
                .Captioned(content, english, chinese);
    }

    private static void AddResearchState(UIMenu menu)
    {
        var button = menu.KejiButton.Node;
        // With no place given, a countdown hangs outside the button's right edge: it reaches out
        // by 186 and is 176 wide, which leaves a gap of 10.
        menu.KejiCountDownTime = AddCountdown(button);
        menu.FangDaJing =
            button.AddIcon("Magnifier", At.TopRight(-14, -14, 60, 60), "magnifier").Node.Sways(14).Hidden();
        // The tick takes nearly the same corner as the magnifier, so showing both would stack
        // them.
        menu.KejiComplete = AddTick(button);
    }

    private static void AddSupplierState(UIMenu menu)
    {
        var button = menu.GongyinshiButton.Node;
        // The box is 108 by 98 inside the button, and the clipper cuts off whatever part of a
        // strip moves beyond it.
        var wind = button.AddBox("Wind", At.Fill(8, 8, 8, 18));
        wind.Add<Clipper>();
        // The icon and caption exist already, so the box has to be moved to the front of the list
        // of children to lie behind them.
        wind.SiblingIndex = 0;
        var gust = Art.Svg(96, 80, $"""
            <path d="M24 8h60M6 30h50M34 52h56M12 74h44" stroke="{Skin.Blue.Top.ToSvg()}" stroke-width="7"
                  stroke-linecap="round"/>
            """);
        // Both strips use one sprite and start on the same spot; their parent carries the
        // WindStrips that goes with them.
        wind.AddImage("First", At.Size(96, 80), gust);
        wind.AddImage("Second", At.Size(96, 80), gust);
        menu.Feng = wind.Add<WindStrips>().Hidden();
        menu.GongyinshiCountDown = AddCountdown(button);
        menu.GongyinshiComplete = AddTick(button);
    }

    private static void AddHiringState(UIMenu menu)
    {
        var button = menu.HireBtn.Node;
        menu.HireTime = AddCountdown(button);

        // The page rocks the icon a little to the left of its parent's middle.
        menu.HireIcon =
            button.AddBox("Search", At.Centre(56, 12, 56, 56)).AddIcon("Magnifier", At.Size(56), "magnifier").Node;
        // Left showing here, unlike the red dot on the Goals button.
        menu.HireRed = button.AddBadge("RedDot");
        menu.HireDuihao = AddTick(button);
    }

    private static void AddBoost(UIMenu menu)
    {
        // The button runs from 316 to 440 below the top; the prompts of SidePrompts start under
        // it, at 480.
        var place = At.TopRight(Standing.SideMargin, 316, Standing.ButtonSize, Standing.ButtonSize);
        menu.EarBtn = menu.RightPanel.AddSideButton("Boost", place, "earnings", Skin.Gold);
        // BoostButton is given dimmed colours of its own below, and the usual fade would come on
        // top of them.
        menu.EarBtn.FadesWhenDisabled = false;
        var button = menu.EarBtn.Node;
        var sparkles = button.AddBox("Sparkles", At.Fill());
        sparkles.AddImage("Large", (8, 8, 40, 40), Art.Sparkle).Node.Twinkles();
        sparkles.AddImage("Small", (86, 58, 30, 30), Art.Sparkle).Node.Twinkles(delay: 0.7f);
        var dimmed = Color.Hex(0xC9C4D6);
        // "Icon" and "Caption" are the names that AddSideButton gives its children, so renaming
        // them there breaks these lookups. The countdown is placed to the left, from -138 to -10,
        // because the button stands at the window's right edge.
        menu.boost = button.Add(new BoostButton
        {
            EarBack = button.Require<Image>(),
            EarIconImage = button.Child("Icon").Require<Image>(),
            EarTxt = button.Child("Caption").Require<Label>(),
            ReaRedImage = button.AddBadge("RedDot", size: 46).Require<Image>(),
            earEffect = sparkles,
            earTimeText = AddCountdown(button, At.Left(-138, 0, 128, 48)),
            EarBackIcon = dimmed,
            EarIcon = dimmed,
            EarRed = dimmed,
            EarText = Skin.Green.Top,
        });
    }

    private static void AddTaskLine(ContentSet content, UIMenu menu)
    {
        var line = menu.LeftPanel.AddPlate(
            "Task", At.Bottom(0, 224, TaskLineWidth, TaskLineHeight), new Plate(Skin.Paper, 36));
        menu.TaskBtn = line.AsButton();
        menu.TaskBtn.Squash = 0.03f;
        // Half the size plus the margin is (360 + 34, 56 + 34) = (394, 90): as the line's centre,
        // this keeps its edges 34 from the corner.
        line.Node.Add(new WideWindowPlace
        {
            fromWidth = WideCanvas,
            position = new Vector2(TaskLineWidth, TaskLineHeight) / 2 + new Vector2(Standing.SideMargin),
        });

        // Add hands the sprite back, so the picture in the bundle and the one on the line are the
        // same.
        var picture = content.Bundle(nameof(UIMenu)).Add("icon_renwu", Icons.Get("tasks", 76));
        // The icon ends at 22 + 76 = 98, and the slot begins 10 further on.
        var slot = line.Node.AddPlate("Slot", At.Fill(108, 18, 20, 28), Plate.Flat(Skin.Navy.Lip, 22)).Node;
        // The window and its text are both pivoted at the middle of the left edge, so they keep
        // that edge when their width changes. The clipper hides text that runs past the window.
        var window = slot.AddBox("Window", At.Fill(18, 0, 18, 0).PivotedAt(0, 0.5f));
        var style = new TextStyle(Fonts.Display, 34, Color.White).Left();
        menu.ticker = line.Node.Add(new TaskTicker
        {
            TaskIcon = line.Node.AddImage("Icon", At.Left(22, -5, 76, 76), picture),
            TaskMesParet = window.Add<Clipper>().Box,
            TaskMessage = window.AddLabel("Text", At.Left(0, 0, 400, 60).PivotedAt(0, 0.5f), style),
            hongdian = line.Node.AddBadge("RedDot"),
        });
    }

    /// <summary>The text shares a node with its plate, so that the page shows and hides the two together.</summary>
    private static Label AddCountdown(Node button, At? at = null) =>
        button.AddPlate("Time", at ?? At.Right(-186, 0, 176, 48), Plate.Flat(Skin.Ink with { A = 0.85f })).Node
            .Add(new Label { Font = Fonts.Display, FontSize = 34 })
            .Hidden();

    /// <summary>
    /// Hidden until the page has something finished to report; the pulse is already set up on it.
    /// </summary>
    private static Node AddTick(Node button) =>
        button.AddIcon("Done", At.TopRight(-18, -18, 60, 60), "check").Node.Pulses(0.12f).Hidden();
}

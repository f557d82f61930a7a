/*
 * Builds three test pages: a cheat dialog with grids of command buttons, a small wallet test and a
 * bare TestUI. Commands are kept as pairs of English and Chinese captions, and AddCommands turns
 * each list into a grid of buttons in the same order. No click is handled here: the views receive
 * the grids, buttons and labels through their fields. Each view is completely filled in before it
 * is added to its root, as its initializer runs first.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Startup;

namespace CinderMill.Content.Startup;

/// <summary>
/// The developers' pages. Nothing opens them in play; the cheat page speaks the language of the game it is opened in.
/// </summary>
public sealed class DebugPages : IContentModule
{
    /// <summary>
    /// The buttons are made in this order, so moving an entry moves its button. Eleven entries take
    /// three rows of four columns, which is what the section has room for.
    /// </summary>
    private static readonly (string English, string Chinese)[] WalletCommands =
    [
        ("+10,000 coins", "+10,000 金币"), ("Speed x2", "速度X2"), ("Speed x3", "速度X3"), ("Speed x4", "速度X4"),
        ("Speed x1", "速度X1"), ("+100 ore", "+100 矿石"), ("+100 iron", "+100 铁水"), ("+100 blades", "+100 粗宝剑"),
        ("+100 ground", "+100 打磨宝剑"), ("+100 swords", "+100 精致宝剑"), ("Wipe and quit", "清空并退出"),
    ];

    /// <summary>Every kind of haptic but the last, which the buttons send by their positions.</summary>
    private static readonly Dictionary<HapticKind, string> HapticsInChinese = new()
    {
        [HapticKind.SoftImpact] = "轻柔敲击",
        [HapticKind.Success] = "成功",
        [HapticKind.Warning] = "警告",
        [HapticKind.Failure] = "失败",
        [HapticKind.LightImpact] = "轻击",
        [HapticKind.MediumImpact] = "中击",
        [HapticKind.HeavyImpact] = "重击",
        [HapticKind.RigidImpact] = "硬击",
    };

    /// <summary>A command goes by its button's position, so the two that do nothing keep their places.</summary>
    private static readonly (string English, string Chinese)[] FactoryCommands =
    [
        ("Build all", "全部建成"), ("+5 experience", "+5 经验"), ("Unused 1", "未用 1"), ("Unused 2", "未用 2"),
        ("+1 purchase", "+1 采购"), ("+1 speed-up", "+1 加速"), ("+1 order", "+1 订单"), ("Quick rooms", "一键升级"),
    ];

    public void Build(ContentSet content)
    {
        content.AddPage(Cheats(content));
        content.AddPage(WalletTest());
        // Has no panel or controls of its own here, only the component on a root.
        content.AddPage(Pages.Root().Add(new TestUI { type = UIPageType.Gradation4 }));
    }

    private static UIDebugView Cheats(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1420, Skin.Navy, Pages.SheetWidth);
        title.Says(content, "Debug", "调试");
        var apply = panel.AddButton("SetSpeed", At.BottomRight(40, 110, 330, 96)).Says(content, "Set speed", "设置速度");
        // The tops passed below are set by hand. The haptics have 300 units before the factory
        // heading at 860, enough for two rows of buttons but not for a third, which would end at
        // 560 + 64 + 3 * 96 = 912 or lower.
        return root.Add(new UIDebugView
        {
            type = UIPageType.Gradation3,
            closeBtn = close,
            Panel1 = AddCommands(content, panel, ("Wallet and workshop", "钱包和工坊"), 160, Skin.Gold, WalletCommands),
            Panel2 = AddCommands(content, panel, ("Haptics", "手感"), 560, Skin.Blue, HapticCommands()),
            Panel3 = AddCommands(content, panel, ("Factory", "工厂"), 860, Skin.Teal, FactoryCommands),
            inputField = panel.AddTextInput("Speed", At.BottomLeft(40, 110, 600, 96)),
            speedClick = apply,
            timeText = panel.AddLabel("Packed", At.Foot(40, 50), TextStyle.Body(28)),
        });
    }

    /// <summary>
    /// GetValues sorts by value, and the range leaves out the highest. Each of the others needs an
    /// entry in HapticsInChinese, or the lookup throws while the page is being built. The English
    /// caption is the enum member's own name.
    /// </summary>
    private static (string English, string Chinese)[] HapticCommands() =>
        [.. Enum.GetValues<HapticKind>()[..^1].Select(kind => ($"{kind}", HapticsInChinese[kind]))];

    /// <summary>
    /// Returns the grid and not the single buttons, so whoever receives it finds a command by its
    /// place among the children. The heading is added to the panel and not to the grid, or it would
    /// shift those places.
    /// </summary>
    private static Node AddCommands(
        ContentSet content,
        Node panel,
        (string English, string Chinese) heading,
        float top,
        Skin skin,
        (string English, string Chinese)[] commands)
    {
        panel.AddLabel($"{heading.English} heading", At.Band(top, 56, margin: 44), TextStyle.OnPaper(40).Left())
            .Says(content, heading.English, heading.Chinese);
        // Starts 64 below the section's top, which clears the heading of 56 by 8. Four cells take
        // 912 of the width before any spacing.
        var grid = panel.AddGrid(heading.English, At.Band(top + 64, 320, margin: 30), columns: 4, cell: new(228, 96));
        foreach (var (english, chinese) in commands)
        {
            // The English caption is also the button's name in the tree, whichever language is
            // shown.
            grid.AddButton(english, At.Size(228, 96), skin).AddCaption().Says(content, english, chinese).FontSize = 30;
        }

        return grid;
    }

    private static UITest WalletTest()
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(820, Skin.Navy);
        // Set as plain text rather than through Says, so this page has no Chinese title.
        title.Text = "Wallet test";

        // The back key closes it.
        close.Hidden();
        // The rows get unit prices of 10, 50 and 250 and are numbered from 1, not from 0.
        return root.Add(new UITest
        {
            type = UIPageType.Gradation3,
            moneyText = panel.AddCounter("Money", At.Top(0, 170, 360, 76), "coin"),
            upgrades = [Row(1, 10), Row(2, 50), Row(3, 250)],
        });

        UITest.Upgrade Row(int number, int unitPrice)
        {
            // Rows are 166 apart and 150 high, which leaves 16 between them. They start at 278,
            // 444 and 610, so the third ends at 760, inside the dialog's 820; a fourth would need
            // a taller dialog.
            var card = panel.AddPlate($"Row{number}", At.Band(112 + number * 166, 150, Frame.Margin), Plate.Card).Node;
            var buy = card.AddButton("Buy", At.Right(20, -2, 280, 110));
            var level = card.AddLabel("Level", At.Left(40, 0, 300, 70), TextStyle.OnPaper().Left());
            // The level and price labels are still blank here. The Upgrade receives both, along
            // with the number and unit price.
            return new UITest.Upgrade(number, unitPrice, buy, level, buy.AddPrice("coin"));
        }
    }
}

using CinderMill.Game.Pages;
using CinderMill.Game.Startup;

namespace CinderMill.Content.Startup;

/// <summary>The developers' pages. Nothing opens them in play, so they are not translated.</summary>
public sealed class DebugPages : IContentModule
{
    private static readonly string[] WalletCommands =
    [
        "+10,000 coins", "Speed x2", "Speed x3", "Speed x4", "Speed x1", "+100 ore", "+100 iron", "+100 blades",
        "+100 ground", "+100 swords", "Wipe and quit",
    ];

    /// <summary>A command goes by its button's position, so the two that do nothing keep their places.</summary>
    private static readonly string[] FactoryCommands =
    [
        "Build all", "+5 experience", "Unused 1", "Unused 2", "+1 purchase", "+1 speed-up", "+1 order", "Quick rooms",
    ];

    public void Build(ContentSet content)
    {
        content.AddPage(Cheats());
        content.AddPage(WalletTest());
        content.AddPage(Pages.Root().Add(new TestUI { type = UIPageType.Gradation4 }));
    }

    private static UIDebugView Cheats()
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(1420, Skin.Navy, Pages.SheetWidth);
        title.Text = "Debug";
        var apply = panel.AddButton("SetSpeed", At.BottomRight(40, 110, 330, 96));
        apply.AddCaption(text: "Set speed");
        return root.Add(new UIDebugView
        {
            type = UIPageType.Gradation3,
            closeBtn = close,
            Panel1 = AddCommands(panel, "Wallet and workshop", 160, Skin.Gold, WalletCommands),
            Panel2 = AddCommands(panel, "Haptics", 560, Skin.Blue, Enum.GetNames<HapticKind>()[..^1]),
            Panel3 = AddCommands(panel, "Factory", 860, Skin.Teal, FactoryCommands),
            inputField = panel.AddTextInput("Speed", At.BottomLeft(40, 110, 600, 96)),
            speedClick = apply,
            timeText = panel.AddLabel("Packed", At.Foot(40, 50), TextStyle.Body(28)),
        });
    }

    private static Node AddCommands(Node panel, string heading, float top, Skin skin, string[] commands)
    {
        panel.AddLabel($"{heading} heading", At.Band(top, 56, margin: 44), TextStyle.OnPaper(40).Left(), heading);
        var grid = panel.AddGrid(heading, At.Band(top + 64, 320, margin: 30), columns: 4, cell: new(228, 96));
        foreach (var command in commands)
        {
            grid.AddButton(command, At.Size(228, 96), skin).AddCaption(text: command).FontSize = 30;
        }

        return grid;
    }

    private static UITest WalletTest()
    {
        var root = Pages.Root();
        root.AddShade();
        var (panel, title, close) = root.AddDialog(820, Skin.Navy);
        title.Text = "Wallet test";

        // The back key closes it.
        close.Hidden();
        return root.Add(new UITest
        {
            type = UIPageType.Gradation3,
            moneyText = panel.AddCounter("Money", At.Top(0, 170, 360, 76), "coin"),
            upgrades = [Row(1, 10), Row(2, 50), Row(3, 250)],
        });

        UITest.Upgrade Row(int number, int unitPrice)
        {
            var card = panel.AddPlate($"Row{number}", At.Band(112 + number * 166, 150, Frame.Margin), Plate.Card).Node;
            var buy = card.AddButton("Buy", At.Right(20, -2, 280, 110));
            var level = card.AddLabel("Level", At.Left(40, 0, 300, 70), TextStyle.OnPaper().Left());
            return new UITest.Upgrade(number, unitPrice, buy, level, buy.AddPrice("coin"));
        }
    }
}

/*
 * Registers the permanent page for short notices, built round one hidden pill that UITips holds as
 * its line template.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Content.Ui;

public sealed class Toasts : IContentModule
{
    private const float WidestText = 900;

    public void Build(ContentSet content)
    {
        // The pill grows with its text.
        var line = Pages.Piece("Line", 600, 96);
        line.Add(new Image { Sprite = new Plate(Skin.Navy, 48, Lip: 6, Outline: 5).ToSprite(96) });
        line.Add(new StackLayout { FitsWidth = true, Alignment = Box.Middle, Padding = new Insets(52, 0, 52, 8) });
        var text = line.AddLabel("Text", At.Size(500, 70), TextStyle.Bold(42));
        // The text stops widening here; with the padding of 52 at either end the pill is then 1004
        // wide.
        text.GrowsTo = WidestText;

        var root = Pages.Root();
        line.Hidden().SetParent(root, keepWorldPlacement: false);
        content.AddPage(root.Add(new UITips
        {
            type = UIPageType.Gradation5,
            IsClose = false,
            isPermanent = true,
            lineTemplate = line.Add(new tipsItem { infoText = text }),
        }));
    }
}

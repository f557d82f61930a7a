/*
 * Builds two dialog pages and registers them with the content. Both start from Dialog, which makes
 * the root, the shade and an empty frame; each method then fills the frame and puts a view
 * component on the root that holds the controls the game has to reach.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Content.Ui;

/// <summary>The general dialog, and the one that leads to more diamonds.</summary>
public sealed class Dialogs : IContentModule
{
    private static readonly At Choice = At.Size(350, 124);

    public void Build(ContentSet content)
    {
        content.AddPage(General(content));
        content.AddPage(TooFewDiamonds(content));
    }

    private static AlertView General(ContentSet content)
    {
        var (root, (panel, title, close)) = Dialog(640, Skin.Blue);

        // It is answered by one of its two buttons, or dismissed with the back key.
        close.Hidden();
        // The bottom inset of 200 keeps the card clear of the buttons, whose row ends 46 + 124 =
        // 170 above the panel's foot.
        var card = panel.AddPlate("Card", At.Fill(Frame.Margin, Frame.Top + 6, Frame.Margin, 200), Plate.Card).Node;
        var choices = panel.AddRow("Choices", At.Foot(46, 124), spacing: 40);
        var cancel = choices.AddButton("Cancel", Choice, Skin.Red).Says(content, "Cancel", "取消");
        var confirm = choices.AddButton("Confirm", Choice);
        // The button holds a price as well as its caption. The row round the price starts hidden,
        // so the button reads just "OK" until the game shows the row.
        var price = confirm.AddPrice("diamond");
        // The title and message get no wording here, unlike the buttons; the view holds both
        // labels so that they can be filled for each question.
        return root.Add(new AlertView
        {
            type = UIPageType.Gradation4,
            frame = panel,
            titleText = title,
            messageText = card.AddLabel("Message", At.Fill(36, 20, 36, 26), TextStyle.Body(42)),
            noBtn = cancel,
            okBtn = confirm,
            okText = confirm.AddCaption().Says(content, "OK", "确定").Node,
            Diamond = price,
            priceRow = price.Node.Parent!.Hidden(),
        });
    }

    private static AlertView2 TooFewDiamonds(ContentSet content)
    {
        var (root, (panel, title, close)) = Dialog(800, Skin.Violet);
        title.Says(content, "Need diamonds", "钻石不足");
        panel.AddRays("Light", At.Top(0, 130, 380, 380), Skin.Blue.Top);
        panel.AddIcon("Left", At.Top(-125, 290, 120, 120), "diamond");
        panel.AddIcon("Right", At.Top(125, 290, 120, 120), "diamond");
        // The big diamond overlaps the two beside it by 40 on each side, so it is added after them
        // to lie on top.
        panel.AddIcon("Diamond", At.Top(0, 210, 210, 210), "diamond").Node.Bobs();
        panel.AddLabel("Message", At.Band(470, 130, margin: 70), TextStyle.Body(40))
            .Says(content, "You don't have enough diamonds for that. There are more in the shop!", "钻石不够了，去商店看看吧！");
        return root.Add(new AlertView2
        {
            type = UIPageType.Gradation4,
            frame = panel,
            closeBtn = close,
            okBtn = panel.AddButton("Confirm", At.Bottom(0, 46, 420, 124)).Says(content, "To the shop", "前往商店"),
        });
    }

    /// <summary>Without the kit's pop-in, since a dialog plays its own.</summary>
    private static (Node Root, Frame Frame) Dialog(float height, Skin header)
    {
        var root = Pages.Root();
        root.AddShade();
        return (root, root.AddFrame("Panel", At.Size(Pages.DialogWidth, height), header));
    }
}

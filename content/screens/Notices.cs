/*
 * Adds three standing pages: the notice feed, the rising amounts and the goods tips, the last with
 * nothing but its component. Templates reach their pages in two ways. The notice cell is handed
 * over directly as a field, while the broken-equipment button and the rising amount go into
 * bundles named after their pages and are found by the names of their nodes.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Screens;

/// <summary>The notice feed with the buttons for broken equipment, and the amounts that rise over the world.</summary>
public sealed class Notices : IContentModule
{
    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        content.AddStandingPage(root, UIPageType.Gradation1, new UIAlertView
        {
            contentParent = root.AddBox("Feed", At.Top(0, 330, 0, 0)),
            GamePatent = root.AddColumn("Broken", At.Bottom(0, 364, 460, 300), spacing: 12, alignment: new(0.5f, 1)),
            cellTemplate = Cell(),
        });
        // The piece is named after FacilityTips, and that name is its key in the bundle.
        content.Bundle(nameof(UIAlertView)).Add(BrokenButton());
        AddRisingAmounts(content);
        content.AddStandingPage(Pages.Root(), UIPageType.Gradation1, new UIGoodsTips());
    }

    private static AlertContent Cell()
    {
        const float Height = 58;

        var cell = Pages.Piece("Notice", 300, Height);
        // The width follows the contents, so the 300 given above is a starting size.
        cell.Add(new StackLayout
        {
            Spacing = 10,
            Padding = new(24, 0, 28, 0),
            Alignment = Box.Middle,
            FitsWidth = true,
        });
        // A corner of half the height rounds the ends fully. The plate is white to grey, so the
        // colours listed below can tint it.
        var shape = new Plate(new Skin(0xFFFFFF, 0xE4E4E4, 0xB4B4B4), Height / 2, Lip: 4, Outline: 4);
        var icon = cell.AddImage("Icon", At.Size(Height));
        var text = cell.AddLabel("Text", At.Size(200, Height), TextStyle.Bold(36));
        // The label may grow from 200 to 640. With the icon's 58, the gap of 10 and the padding of
        // 24 and 28, the widest cell is 760.
        text.GrowsTo = 640;
        return cell.Add(new AlertContent
        {
            bg = cell.Add(new Image { Sprite = shape.ToSprite(Height) }),
            icon = icon,
            text = text,
            green = Color.Hex(0x6FD435),
            red = Color.Hex(0xF85C48),
            brown = Color.Hex(0xC98443),
            orange = Color.Hex(0xFF9A3A),
        });
    }

    private static Node BrokenButton()
    {
        const float Height = 88;

        var button = Pages.Piece(nameof(FacilityTips), 440, Height);
        button.Add(new Image { Sprite = Plate.Button(Skin.Red, 30).ToSprite(Height) }).AsButton();
        // The icon sways on its own node, so the button and its text stay still. It ends at 22 +
        // 56 = 78, and the label starts at 86.
        button.AddIcon("Icon", At.Left(22, -5, 56, 56), "wrench").Node.Sways(14);
        button.Add(new FacilityTips { text = button.AddLabel("Text", At.Fill(86, 0, 22, 12), TextStyle.Bold(36)) });
        return button.PopsIn();
    }

    private static void AddRisingAmounts(ContentSet content)
    {
        var root = Pages.Root();
        // The second pool is hidden, so an item placed under it is out of sight without being
        // hidden itself.
        content.AddStandingPage(root, UIPageType.Gradation1, new UIHUD
        {
            UsePool = root.AddBox("UsePool", At.Fill()),
            CachePool = root.AddBox("CachePool", At.Fill()).Hidden(),
        });

        var item = Pages.Piece(UIHUD.ItemTemplate, 400, 90);
        var amount = item.AddLabel("Amount", At.Size(400, 90), TextStyle.Bold(72).In(Skin.Gold.Top));
        item.Add(new HUDItemGetGold { goldCount = amount });
        content.Bundle(nameof(UIHUD)).Add(item.PopsIn());
    }
}

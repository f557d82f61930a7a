using CinderMill.Game.Economy;

namespace CinderMill.Content.Shop;

public static class ShopButtons
{
    /// <summary>A button for a rewarded ad. It words itself, and drops its mark once ads are bought off.</summary>
    public static AdsButton AddAdsButton(this Node parent, string name, At at, AdsScene scene)
    {
        var button = parent.AddButton(name, at, Skin.Gold).WithRow();
        button.Node.AddIcon("videoImage", At.Size(64), "video");
        button.AddGrowingText("FreeText", room: button.Box.Size.X - 120);
        return button.Node.Add(new AdsButton { Scene = scene });
    }

    /// <summary>A button that shows a product's price and buys it.</summary>
    public static Button AddBuyButton(this Node parent, string name, At at, PropId product)
    {
        var button = parent.AddButton(name, at);
        button.AddCaption("Price");
        button.Node.Add(new BuyButton { id = product });
        return button;
    }

    /// <summary>Lines up whichever children are shown in the middle of the face.</summary>
    internal static Button WithRow(this Button button)
    {
        button.Node.Add(new StackLayout { Spacing = 12, Alignment = Box.Middle, Padding = new Insets(0, 0, 0, 12) });
        return button;
    }

    internal static Label AddGrowingText(this Button button, string name, float room)
    {
        var size = Math.Min(48, button.Box.Size.Y * 0.46f);
        var label = button.Node.AddLabel(name, At.Size(room, size * 1.3f), TextStyle.Bold(size));
        label.GrowsTo = room;
        return label;
    }
}

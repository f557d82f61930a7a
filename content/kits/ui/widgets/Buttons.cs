namespace CinderMill.Kits.Ui;

/// <summary>Each button has its image on its own node, where the game's code looks for it.</summary>
public static class Buttons
{
    /// <summary>Keeps what lies on a button in the middle of its face, above the lip.</summary>
    private static readonly At Face = At.Fill(18, 4, 18, 16);

    /// <summary>An empty glossy plate, green unless told otherwise.</summary>
    public static Button AddButton(this Node parent, string name, At at, Skin? skin = null)
    {
        var image = parent.AddImage(name, at);
        var height = image.Box.Size.Y;
        image.Sprite = Plate.Button(skin ?? Skin.Green, Math.Min(34, height / 2.8f)).ToSprite(height);
        return image.AsButton();
    }

    public static Button AddIconButton(this Node parent, string name, At at, string icon, Skin? skin = null)
    {
        var button = parent.AddButton(name, at, skin ?? Skin.Paper);
        var side = 0.6f * Math.Min(button.Box.Size.X, button.Box.Size.Y);
        button.Node.AddIcon("Icon", At.Centre(0, -6, side, side), icon);
        return button;
    }

    public static Button AddCloseButton(this Node parent, string name, At at)
    {
        var button = parent.AddButton(name, at, Skin.Red);
        var side = 0.48f * button.Box.Size.Y;
        button.Node.AddIcon("Icon", At.Centre(0, -6, side, side), "close");
        return button.AsWayOut();
    }

    /// <summary>Marks a button that only leaves its page, so that a guide can hide it.</summary>
    public static Button AsWayOut(this Button button)
    {
        button.Node.Tag = Button.WayOutTag;
        return button;
    }

    /// <summary>An invisible button.</summary>
    public static Button AddHitArea(this Node parent, string name, At at) =>
        parent.AddColour(name, at, Color.Clear).AsButton().Steady();

    /// <summary>Makes a button of a tile, a picture or a shade.</summary>
    public static Button AsButton(this Image image) => image.Solid().Node.Add<Button>();

    /// <summary>It neither squashes when pressed nor fades when disabled.</summary>
    public static T Steady<T>(this T widget)
        where T : Widget
    {
        (widget.Squash, widget.FadesWhenDisabled) = (0, false);
        return widget;
    }

    /// <summary>A text over the whole face.</summary>
    public static Label AddCaption(this Widget button, string name = "Text", string text = "") =>
        button.Node.AddLabel(name, Face, TextStyle.Bold(CaptionSize(button)), text);

    /// <summary>A text over the top of the face, above a price. For a button of about 140 in height.</summary>
    public static Label AddHeading(this Widget button, string name = "Heading") =>
        button.Node.AddLabel(name, At.Band(14, 46, margin: 18), TextStyle.Bold());

    /// <summary>An icon and an amount, as "<paramref name="name"/>/Icon" and "<paramref name="name"/>/Text".</summary>
    /// <returns>The amount.</returns>
    public static Label AddPrice(this Widget button, string icon, bool belowHeading = false, string name = "Price") =>
        button.Node.AddAmount(
            name, belowHeading ? At.Fill(18, 56, 18, 22) : Face, icon, TextStyle.Bold(CaptionSize(button)));

    private static float CaptionSize(Widget button) => Math.Clamp(button.Box.Size.Y * 0.45f, 28, 48);
}

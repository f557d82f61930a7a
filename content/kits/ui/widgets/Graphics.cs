namespace CinderMill.Kits.Ui;

/// <summary>The things that are only looked at. None of them catches the pointer.</summary>
public static class Graphics
{
    public static Node AddBox(this Node parent, string name, At at)
    {
        var node = parent.AddChild(name);
        at.Place(node.Add<Box>());
        return node;
    }

    /// <summary>
    /// A picture that keeps its shape, unless it is sliced. Null is for one that the game's code fills.
    /// </summary>
    public static Image AddImage(this Node parent, string name, At at, Sprite? sprite = null, Color? tint = null) =>
        parent.AddBox(name, at).Add(new Image { Sprite = sprite, KeepsShape = true, Color = tint ?? Color.White });

    /// <summary>A sharp-cornered rectangle of one colour.</summary>
    public static Image AddColour(this Node parent, string name, At at, Color colour) =>
        parent.AddBox(name, at).Add(new Image { Color = colour });

    public static Image AddPlate(this Node parent, string name, At at, Plate plate)
    {
        var image = parent.AddImage(name, at);
        image.Sprite = plate.ToSprite(image.Box.Size.Y);
        return image;
    }

    public static Image AddIcon(this Node parent, string name, At at, string icon)
    {
        var image = parent.AddImage(name, at);
        image.Sprite = Icons.Get(icon, Math.Min(image.Box.Size.X, image.Box.Size.Y));
        return image;
    }

    /// <summary>A text that is too long for its box shrinks, down to half its size.</summary>
    public static Label AddLabel(this Node parent, string name, At at, TextStyle style, string text = "") =>
        parent.AddBox(name, at).Add(new Label
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Color = style.Colour,
            Outline = style.Outline,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
        });

    /// <summary>An "Icon" and a "Text", which stay together in the middle however long the text is.</summary>
    /// <returns>The text.</returns>
    public static Label AddAmount(this Node parent, string name, At at, string icon, TextStyle style, string text = "")
    {
        var row = parent.AddRow(name, at, spacing: style.Size / 4, alignment: style.Alignment);
        var room = row.Require<Box>().Size;
        var side = Math.Min(room.Y, style.Size * 1.2f);
        row.AddIcon("Icon", At.Size(side), icon);
        var label = row.AddLabel("Text", At.Size(side, room.Y), style with { Wraps = false }, text);
        label.GrowsTo = room.X - side - style.Size / 4;
        return label;
    }

    /// <summary>A navy pill with an "Icon" over its left end and a "Text", as in the top bar.</summary>
    /// <returns>The text.</returns>
    public static Label AddCounter(this Node parent, string name, At at, string icon, string text = "")
    {
        var pill = parent.AddPlate(name, at, new Plate(Skin.Navy, 34, Lip: 6, Outline: 5));
        var height = pill.Box.Size.Y;
        pill.Node.AddIcon("Icon", At.Left(-0.4f * height, -2, 1.15f * height, 1.15f * height), icon);
        return pill.Node.AddLabel("Text", At.Fill(0.8f * height, 0, 18, 6), TextStyle.Bold(0.61f * height), text);
    }

    /// <summary>A red dot with a "Text" on its parent's top right corner.</summary>
    public static Node AddBadge(this Node parent, string name, string text = "!", float size = 52)
    {
        var dot = parent.AddImage(name, At.TopRight(-size / 3, -size / 3, size, size));
        dot.Sprite = new Plate(Skin.Red, size / 2, Lip: 4, Outline: 5).ToSprite(size);
        dot.Node.AddLabel("Text", At.Fill(6, 0, 6, 4), new TextStyle(Fonts.Display, size * 0.62f, Color.White), text);
        return dot.Node.Pulses(0.12f);
    }

    /// <summary>A speech bubble with a "Tail" that points down from its middle.</summary>
    public static Image AddBubble(this Node parent, string name, At at, Skin? skin = null)
    {
        skin ??= Skin.Paper;
        var bubble = parent.AddPlate(name, at, new Plate(skin, 36, Lip: 8));
        bubble.Node.AddImage("Tail", At.Bottom(0, -22, 40, 30), Art.Tail(skin.Lip));
        return bubble;
    }

    /// <summary>A banner with a "Text". Make it 150 high.</summary>
    /// <returns>The text.</returns>
    public static Label AddRibbon(this Node parent, string name, At at, Skin skin) =>
        parent.AddImage(name, at, Art.Ribbon(skin)).Node.AddLabel("Text", At.Fill(90, 6, 90, 36), TextStyle.Bold(66));

    /// <summary>Slowly turning light, for behind a reward.</summary>
    public static Node AddRays(this Node parent, string name, At at, Color? colour = null)
    {
        var glow = parent.AddImage(name, at, Art.Glow, (colour ?? Skin.Gold.Top) with { A = 0.7f }).Node;
        glow.AddImage("Rays", At.Fill(), Art.Rays, colour ?? Skin.Butter.Top).Node.Spins();
        return glow;
    }
}

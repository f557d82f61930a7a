namespace CinderMill.Content.Rooms;

/// <summary>Texts that stand in the world and that the game rewrites.</summary>
public static class WorldLabels
{
    /// <summary>Size tags in the game's texts are relative to this.</summary>
    private const float FontSize = 4.5f;

    /// <summary>Adds a label that is read from its parent's +z.</summary>
    /// <param name="size">The room that it has, in world units; the letters fill most of the height.</param>
    public static Label AddLabel(this Node parent, string name, Vector3 centre, Vector2 size, Color colour)
    {
        var scale = size.Y * 0.82f / FontSize;
        var node = parent.AddPoint(name, centre, yaw: 180);
        node.LocalScale = new Vector3(scale);
        node.Add(new Box { SizeDelta = size / scale });
        node.LocalPosition = centre;
        return node.Add(new Label { Font = Fonts.Display, FontSize = FontSize, Color = colour });
    }

    /// <summary>Gives an id to a text written as "English|中文".</summary>
    public static int Both(this TextSet texts, string text) => text.Split('|') is [var english, var chinese]
        ? texts.Add(english, chinese)
        : throw new FormatException($"\"{text}\" is not in both languages.");
}

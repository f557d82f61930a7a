namespace CinderMill.Kits.Ui;

/// <summary>
/// Titles are 66, values 46, labels 34, and nothing is below 28. Text is centred unless told otherwise.
/// </summary>
public sealed record TextStyle(Font Font, float Size, Color Colour)
{
    public Color Outline { get; init; }

    public Vector2 Alignment { get; init; } = Box.Middle;

    public bool Wraps { get; init; }

    /// <summary>White with an ink outline, which reads on any background.</summary>
    public static TextStyle Bold(float size = 34) => new(Fonts.Display, size, Color.White) { Outline = Skin.Ink };

    public static TextStyle OnPaper(float size = 46) => new(Fonts.Display, size, Skin.Ink);

    /// <summary>Brown sentences on paper, which wrap.</summary>
    public static TextStyle Body(float size = 32) => new(Fonts.Body, size, Skin.Caption) { Wraps = true };

    public TextStyle Left() => this with { Alignment = Alignment with { X = 0 } };

    public TextStyle Right() => this with { Alignment = Alignment with { X = 1 } };

    public TextStyle Top() => this with { Alignment = Alignment with { Y = 0 } };

    public TextStyle Wrapped() => this with { Wraps = true };

    public TextStyle In(Color colour) => this with { Colour = colour };
}

namespace CinderMill.Engine.Ui;

/// <summary>
/// A text with colour and size tags, shrunk as far as it must be to fit its box. Outside a canvas it is drawn in the
/// world, on its node's xy plane, readable from -z.
/// </summary>
public class Label : Graphic
{
    public const float SmallestScale = 0.5f;

    private const float ShrinkStep = 0.95f;

    private static readonly PerRun<ActiveList<Label>> WorldLabels = new(() => new());

    private (string, Font?, float, Vector2, Vector2, bool, int) laidOutFor;
    private TextBlock? block;

    public static ActiveList<Label> InWorld => WorldLabels.Value;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = null!;

    public float FontSize { get; set; } = 32;

    /// <summary>Where the text lies in its box: (0, 0) is the top left.</summary>
    public Vector2 Alignment { get; set; } = Box.Middle;

    public bool Wraps { get; set; }

    /// <summary>Clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>
    /// Above 0, the box takes the width of the text, up to this, when a <see cref="Layout"/> places it.
    /// </summary>
    public float GrowsTo { get; set; }

    /// <summary>For text that is being typed out. Setting <see cref="Text"/> does not reset it.</summary>
    [Transient]
    public int LettersShown { get; set; } = int.MaxValue;

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => LayOut(RichText.Parse(Text, FontSize), 1, float.MaxValue).Size.X;

    /// <summary>The height of the text at full size, wrapped as it would be.</summary>
    public float PreferredHeight =>
        LayOut(RichText.Parse(Text, FontSize), 1, Wraps ? Box.Size.X : float.MaxValue).Size.Y;

    public TextBlock Block
    {
        get
        {
            var room = GrowsTo > 0 ? Box.Size with { X = GrowsTo } : Box.Size;
            var wanted = (Text, Font, FontSize, room, Alignment, Wraps, LettersShown);
            if (block is null || wanted != laidOutFor)
            {
                (block, laidOutFor) = (Fit(room), wanted);
            }

            return block;
        }
    }

    /// <summary>Where the block lies in the node's space.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = Box.Rect.Min + (Box.Size - Block.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);
            return new Rect(corner, corner + Block.Size);
        }
    }

    internal void FitBox()
    {
        if (GrowsTo > 0)
        {
            Box.Size = Box.Size with { X = Block.Size.X };
        }
    }

    protected override void Activated()
    {
        if (Node.GetInParents<Canvas>() is null)
        {
            InWorld.Add(this);
        }
    }

    protected override void Deactivated() => InWorld.Remove(this);

    private TextBlock Fit(Vector2 room)
    {
        var letters = RichText.Parse(Text, FontSize);
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var tried = LayOut(letters, scale, Wraps ? room.X : float.MaxValue);

            // A line is taller than its letters, so a little of its height may stick out.
            var fits = tried.Size.X <= room.X + 1 && tried.Size.Y <= room.Y + FontSize * scale * 0.3f;
            if (fits || scale * ShrinkStep < SmallestScale)
            {
                return tried;
            }
        }
    }

    private TextBlock LayOut(List<Letter> letters, float scale, float maxWidth) =>
        new(letters, Font, scale, maxWidth, Alignment.X, LettersShown);
}

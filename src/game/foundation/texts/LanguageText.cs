namespace CinderMill.Game.Foundation;

/// <summary>Gives the label on its node its text by id.</summary>
public sealed class LanguageText : Component
{
    private const int SmallestSize = 8;

    /// <summary>0 keeps the text that the label was made with.</summary>
    [TextId]
    public int id;

    public bool autoSize;

    /// <summary>Lowers the font size for good, until the text is no taller than its box.</summary>
    public static void TextFontBestFit(Label text)
    {
        while (text.FontSize > SmallestSize && text.PreferredHeight > text.Box.Size.Y)
        {
            text.FontSize--;
        }
    }

    // On creation rather than on the first step, so that the label is never drawn untranslated.
    protected override void Created()
    {
        if (id <= 0)
        {
            return;
        }

        var text = Require<Label>();
        text.Text = Texts.Get(id);
        if (autoSize)
        {
            TextFontBestFit(text);
        }
    }
}

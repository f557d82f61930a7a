/*
 * Ties labels, buttons and tabs to a text id held by a LanguageText component. The overloads that
 * take both languages first add the pair to the content's texts and pass on the new id; the button
 * and tab forms end in the one for labels.
 */
namespace CinderMill.Content;

/// <summary>Gives labels fixed texts, which follow the player's language.</summary>
public static class Wording
{
    public static Label Says(this Label label, int textId)
    {
        // GetOrAdd lets a second call replace the id instead of leaving two components on one
        // label.
        label.Node.GetOrAdd<LanguageText>().id = textId;
        return label;
    }

    public static Label Says(this Label label, ContentSet content, string english, string chinese) =>
        label.Says(content.Texts.Add(english, chinese));

    public static Button Says(this Button button, int textId)
    {
        button.AddCaption().Says(textId);
        return button;
    }

    public static Button Says(this Button button, ContentSet content, string english, string chinese) =>
        button.Says(content.Texts.Add(english, chinese));

    public static Toggle Says(this Tab tab, int textId)
    {
        Array.ForEach(tab.Labels, label => label.Says(textId));
        return tab.Toggle;
    }

    public static Toggle Says(this Tab tab, ContentSet content, string english, string chinese) =>
        tab.Says(content.Texts.Add(english, chinese));
}

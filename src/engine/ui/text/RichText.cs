/*
 * Turns tagged text into one Letter a character, each with its own size and colour. Parse walks
 * the tags in order: Take adds the plain text before a tag, then Follow opens or closes a value on
 * that tag's stack.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace CinderMill.Engine.Ui;

/// <param name="Color">Null takes the label's.</param>
public readonly record struct Letter(char Character, float Size, Color? Color);

/// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;size=40&gt; with their closing tags. They nest.</summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag().Replace(text, "");

    public static List<Letter> Parse(string text, float size)
    {
        var letters = new List<Letter>(text.Length);
        // The bottom entries are the defaults, so at size 32 "a<size=40>b</size>c" gives 32, 40
        // and 32.
        var (sizes, colors) = (new Stack<float>([size]), new Stack<Color?>([null]));
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Take(tag.Index);
            position += tag.Length;
            var value = tag.Groups["value"].Value;
            if (tag.Groups["name"].Value is "color")
            {
                Follow(colors, value, ColorOf(value));
            }
            else
            {
                // An unreadable size still pushes an entry, so that its closing tag has one to
                // pop.
                Follow(sizes, value, float.TryParse(value, CultureInfo.InvariantCulture, out var asked) ? asked : size);
            }
        }

        Take(text.Length);
        return letters;

        void Take(int end)
        {
            for (; position < end; position++)
            {
                letters.Add(new Letter(text[position], sizes.Peek(), colors.Peek()));
            }
        }
    }

    private static void Follow<T>(Stack<T> open, string argument, T value)
    {
        if (argument != "")
        {
            open.Push(value);
        }
        else if (open.Count > 1)
        {
            // A stray closing tag is ignored, as Peek needs the default to stay.
            open.Pop();
        }
    }

    private static Color? ColorOf(string value) => value switch
    {
        "red" => new Color(1, 0, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// An opening tag needs a value, so an empty one means a closing tag. Other markup stays as
    /// text.
    /// </summary>
    [GeneratedRegex("</(?<name>color|size)>|<(?<name>color|size)=(?<value>[^<>]+)>")]
    private static partial Regex Tag();
}

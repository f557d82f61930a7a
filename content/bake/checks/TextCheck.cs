/*
 * Compares the two languages of each table text and tests characters from three sources against
 * the fonts: table texts, labels and the literals in the game's code. The fonts are the distinct
 * ones that labels in the content use, so they must be collected before CheckCharacters runs for
 * the first time.
 */
using System.Text.RegularExpressions;

namespace CinderMill.Content.Baking;

/// <summary>Both languages of a text have the same placeholders, and the fonts have every character shown.</summary>
public sealed partial class TextCheck : IContentCheck
{
    /// <summary>
    /// Stops before the format and the closing brace, so "{0}" and "{0:N1}" both give "{0" and
    /// count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentSet content)
    {
        var labels = content.All<Label>().ToList();
        var fonts = labels.Select(label => label.Font).OfType<Font>().Distinct().ToList();
        foreach (var text in content.Tables.All<Language_languagetable>())
        {
            var place = $"text {text.Id}";
            content.Problems.Require(text.English != "" && text.Chinesesimplified != "", place, "lacks a language");
            // Sets ignore order and repetition: "{0} of {1}" agrees with "{1}: {0}".
            content.Problems.Require(
                Placeholders(text.English).SetEquals(Placeholders(text.Chinesesimplified)),
                place,
                "has different placeholders in its two languages");
            CheckCharacters(text.English + text.Chinesesimplified, place);
        }

        labels.ForEach(label => CheckCharacters(label.Text, label));

        // A few texts are written straight into the code.
        CheckCharacters(string.Concat(GameCode.Literals()), "the game's code");

        void CheckCharacters(string text, object place)
        {
            // A character is missing as soon as one of the fonts finds no font for it, even if the
            // others do. Control characters such as line breaks need no glyph.
            var missing = string.Concat(text.Distinct()
                .Where(letter => !char.IsControl(letter) && fonts.Exists(font => font.FontFor(letter) is null)));
            if (missing != "")
            {
                content.Problems.Add(place, $"the fonts lack {missing}");
            }
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value)];
}

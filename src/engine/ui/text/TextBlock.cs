/*
 * Lays letters out once, in the constructor. Break first splits them into lines at full size; then
 * each line is scaled, aligned and passed to AddRuns, which joins neighbours of the same font,
 * size and colour into runs.
 */
namespace CinderMill.Engine.Ui;

/// <param name="Origin">The start of the baseline, from the block's top left with y down.</param>
public readonly record struct TextRun(string Text, Font Font, float Size, Color? Color, Vector2 Origin);

/// <summary>A text broken into lines and runs. It never changes, so the host can keep its picture.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    /// <summary>Where the baseline lies in a line, so that capitals are centred in it.</summary>
    private const float Baseline = 0.95f;
    private const char FirstIdeograph = '\u2E80';
    private const string NeverFirstInLine = "，。！？、：；）”…,.!?:;)";

    private readonly List<TextRun> runs = [];

    /// <param name="alignment">0 is flush left and 1 flush right.</param>
    /// <param name="shown">How many letters to draw; the rest only take up their room.</param>
    public TextBlock(List<Letter> letters, Font font, float scale, float maxWidth, float alignment, int shown)
    {
        // Letters are measured unscaled, so the room grows instead: 300 wide at scale 0.5 breaks
        // at 600.
        var lines = Break(letters, font, maxWidth / scale);
        var (width, top) = (lines.Max(line => line.Width) * scale, 0f);
        foreach (var (start, end, lineWidth) in lines)
        {
            // Gives an empty line the height of its line break, or of the last letter at the end
            // of the text. Only an empty text has no height.
            var tallest = letters.Count == 0 ? 0 : letters[Math.Min(start, letters.Count - 1)].Size;
            tallest = letters[start..end].Select(letter => letter.Size).Append(tallest).Max() * scale;
            var origin = new Vector2((width - lineWidth * scale) * alignment, top + tallest * Baseline);
            // Counts from the start of the text: with 5 shown, a line from 3 to 8 draws two
            // letters. Widths and heights come from the whole line, so nothing moves as more
            // appear.
            AddRuns(letters[start..Math.Clamp(shown, start, end)], font, scale, origin);
            top += tallest * LineHeight;
        }

        (Size, Scale) = (new Vector2(width, top), scale);
    }

    public IReadOnlyList<TextRun> Runs => runs;

    public Vector2 Size { get; }

    /// <summary>How far the text was shrunk to fit.</summary>
    public float Scale { get; }

    private static List<(int Start, int End, float Width)> Break(List<Letter> letters, Font font, float maxWidth)
    {
        var lines = new List<(int, int, float)>();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            // The latest index at which a new line could start; it counts only while it is beyond
            // start.
            lastChance = i > start && MayBreakBetween(letters[i - 1].Character, letters[i].Character) ? i : lastChance;
            width += Advance(letters[i]);
            if (letters[i].Character == '\n')
            {
                EndLine(i, i + 1, i + 1);
            }
            else if (width > maxWidth && letters[i].Character != ' ' && lastChance > start)
            {
                // The letters from the break to i were already read, so their width opens the next
                // line. A word without a chance to break runs over the edge, and spaces alone
                // never force a break.
                EndLine(lastChance, lastChance, i + 1);
            }
        }

        // Added even when empty, so there is at least one line for Max to work on.
        lines.Add((start, letters.Count, width));
        return lines;

        float Advance(Letter letter) => font.Advance(letter.Character, letter.Size);

        void EndLine(int end, int next, int readUpTo)
        {
            // Spaces before a break would shift a centred or right-aligned line.
            while (end > start && letters[end - 1].Character == ' ')
            {
                end--;
            }

            lines.Add((start, end, letters[start..end].Sum(Advance)));
            (start, width) = (next, letters[next..readUpTo].Sum(Advance));
        }
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirstInLine.Contains(after)
        && (before == ' ' || before >= FirstIdeograph || after >= FirstIdeograph);

    private void AddRuns(List<Letter> line, Font font, float scale, Vector2 origin)
    {
        // Starts anew for each line, so no run spans two.
        TextRun? open = null;
        foreach (var (character, fullSize, color) in line)
        {
            // A character that no font has is left out, and Break gave it no width either.
            if (font.FontFor(character) is not { } face)
            {
                continue;
            }

            var size = fullSize * scale;
            if (open is { } run && run.Font == face && run.Size == size && run.Color == color)
            {
                // Runs are values, so the longer copy must replace the one in the list too.
                open = runs[^1] = run with { Text = run.Text + character };
            }
            else
            {
                open = new TextRun(character.ToString(), face, size, color, origin);
                runs.Add(open.Value);
            }

            origin.X += face.Advance(character, size);
        }
    }
}

/*
 * Runs a script line by line against a game driver and writes what it prints to the given output.
 * Play cuts off the comment, splits the rest into words and passes them to Perform, which picks
 * the command by the number and form of its words and then runs it. A failure in either is thrown
 * again with the line's number and text.
 */
using CinderMill.Workbench.Exhibition;

namespace CinderMill.Workbench.Scripts;

/// <summary>Plays a text of commands, one a line; "#" begins a comment. docs/workbench.md lists them.</summary>
public sealed class Script(GameDriver game, TextWriter output) : IDisposable
{
    private readonly Photographer photographer = new();

    public void Play(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // A "#" cuts the line wherever it stands, even within a value. Runs of spaces
                // vanish, so a blank line gives no words and does nothing.
                Perform(line.Split('#')[0].Split(
                    ' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                // Asked after every line, so that a fault in the game's log is blamed on the
                // command that brought it about and not on a later one.
                game.Log.FailOnFault();
            }
            catch (Exception fault) when (fault is StepFailedException or FormatException or OverflowException)
            {
                // Lines count from 1 here. Faults of other types pass through without a line
                // number.
                throw new StepFailedException($"Line {index + 1}, \"{line.Trim()}\": {fault.Message}");
            }
        }
    }

    /// <summary>
    /// The driver and the output belong to the caller and stay open.
    /// </summary>
    public void Dispose() => photographer.Dispose();

    private static Vector2 Point(string x, string y) => new(x.ToFloat(), y.ToFloat());

    /// <summary>
    /// Words are put back with single spaces, so a value or path written with two spaces in a row
    /// is read with one.
    /// </summary>
    private static string Join(string[] words) => string.Join(' ', words);

    private static IEnumerable<string> Outline(Node node, string indent = "")
    {
        var components = string.Join(", ", node.Components.Select(component => component.GetType().Name));
        // Puts a node before its children and indents each level by two more spaces; hidden nodes
        // are listed too.
        return node.Children.SelectMany(child => Outline(child, indent + "  "))
            .Prepend($"{indent}{node.Name}{(node.Active ? "" : " (hidden)")} [{components}]");
    }

    private void Perform(string[] words)
    {
        // The commands named here skip this step, and so can come before a launch. A line without
        // words does not match the pattern either.
        if (words is [not ("preset" or "save" or "damage" or "raw" or "launch" or "away" or "expect" or "print"), ..])
        {
            game.Run.MakeCurrent();
        }

        // The first fitting arm wins, so order matters: "tap 12 34" is a point, while "tap Shop 3"
        // falls to the next arm and is a path, since "Shop" is no number. A known command with the
        // wrong number of words, or a key name that does not parse, ends at the last arm.
        Action command = words switch
        {
            [] => Nothing,
            ["preset", var name] => () => game.Use(Presets.Parse(name)),
            ["save", var key, .. var value] => () => game.Save(key, Join(value)),
            ["damage", var key] => () => game.Damage(key),
            ["raw", var key, .. var text] => () => game.Raw(key, Join(text)),
            ["launch"] => () => game.Launch(),
            ["away", var seconds] => () => game.Away(seconds.ToFloat()),
            ["wait", var seconds] => () => game.Wait(seconds.ToFloat()),
            ["tap", var x, var y] when float.TryParse(x, out _) => () => game.Tap(Point(x, y)),
            ["tap", _, ..] => () => game.Tap(Join(words[1..])),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["wheel", var notches] => () => game.Wheel(notches.ToFloat()),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => game.Strike(key),
            ["open", var page] => () => Exhibits.All.Open(page, game),
            ["look", var room] => () => game.Look(room.ToInt()),
            ["look", var room, var size] => () => game.Look(room.ToInt(), size.ToFloat()),
            ["expect", var key, .. var value] => () => Expect(key, Join(value)),
            ["print", var key] => () => output.WriteLine($"{key}={game.Read(key)}"),
            ["pages"] => () => Sight.Pages.ForEach(output.WriteLine),
            ["texts"] => () => Sight.Labels.ForEach(label => output.WriteLine($"{label.Path}: {label.Text}")),
            ["tree", _, ..] => () => PrintTree(Join(words[1..])),
            ["shot", _, ..] => () => photographer.Shoot(Join(words[1..])),
            _ => throw new StepFailedException("There is no such command."),
        };
        command();

        static void Nothing()
        {
        }
    }

    private void Expect(string key, string value)
    {
        // A key that is not saved reads as empty, so "expect" with a key and no value passes both
        // for a missing key and for an empty one.
        if ((game.Read(key) ?? "") is var saved && saved != value)
        {
            throw new StepFailedException($"{key} is \"{saved}\".");
        }
    }

    private void PrintTree(string pathEnd)
    {
        // If several nodes match, the first is printed.
        var root = Sight.Find(pathEnd).FirstOrDefault() ?? throw new StepFailedException($"There is no \"{pathEnd}\".");
        Outline(root).ToList().ForEach(output.WriteLine);
    }
}

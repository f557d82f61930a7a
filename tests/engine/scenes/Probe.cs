/*
 * Records its lifecycle callbacks as "node callback" lines in a diary shared by the probes of a
 * run, and carries fields that let tests follow references through copying and baking.
 */
namespace CinderMill.Engine.Tests;

/// <summary>Writes down its callbacks.</summary>
public sealed class Probe : Component
{
    private static readonly PerRun<List<string>> Diary = new(() => []);

    public Node? Friend;
    public List<Link> Links = [];
    public Mesh? Shape;
    public bool Throws;

    public static List<string> Seen => Diary.Value;

    public void Ping(string argument) => Note(argument);

    protected override void Created() => Note("created");

    protected override void FirstFrame() => Note("first");

    protected override void Step()
    {
        // Throws before the note is written, so a failing step leaves no "step" line.
        if (Throws)
        {
            throw new InvalidOperationException("boom");
        }

        Note("step");
    }

    protected override void Destroyed() => Note("destroyed");

    private void Note(string what) => Seen.Add($"{Node.Name} {what}");

    [Stored]
    public sealed record Link(string Label, Component Target);
}

namespace CinderMill.Content.Baking;

public sealed record Problem(string Place, string Reason)
{
    public override string ToString() => $"{Place}: {Reason}";
}

/// <summary>What is wrong with the content, each with its place and its reason. Any of them fails the bake.</summary>
public sealed class Problems
{
    private readonly List<Problem> all = [];

    public IEnumerable<Problem> All => all.Distinct();

    public bool Any => all.Count > 0;

    public void Add(object place, string reason) => all.Add(new Problem($"{place}", reason));

    /// <summary>Adds the reason unless the rule holds.</summary>
    public void Require(bool holds, object place, string reason)
    {
        if (!holds)
        {
            Add(place, reason);
        }
    }

    /// <summary>Requires descendants that the game looks up by path.</summary>
    public void RequireChildren(Node node, params string[] paths)
    {
        foreach (var path in paths)
        {
            Require(node.Find(path) is not null, node, $"has no child \"{path}\"");
        }
    }

    public void RequireStates(Animator animator, params string[] states)
    {
        foreach (var state in states)
        {
            Require(animator.HasState(state), animator, $"has no state \"{state}\"");
        }
    }

    internal void Guard(string place, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var frames = (cause.StackTrace ?? "").Split('\n').Where(line => line.Contains(":line ")).Take(4);
            Add(place, $"{cause.Message} ({string.Join(", ", frames.Select(line => Path.GetFileName(line.Trim())))})");
        }
    }
}

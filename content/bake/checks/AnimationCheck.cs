/*
 * Groups the animators of the finished content by graph, so a graph that several models share is
 * judged once, against all of them together. Check then compares the graph's names with its own
 * states and its track paths with the nodes of those models. Problems are placed at the first
 * animator of the group.
 */
namespace CinderMill.Content.Baking;

/// <summary>A graph names only states that it has, and each track moves a part of at least one of its models.</summary>
public sealed class AnimationCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var users in content.All<Animator>().GroupBy(animator => animator.Graph))
        {
            var (graph, first) = (users.Key, users.First());
            // A state without a successor gives null here, which OfType drops below.
            var named = graph.States.Select(state => state.Next).Append(graph.DefaultState)
                .Concat(graph.Rules.Select(rule => rule.State));
            content.Problems.RequireStates(first, [.. named.OfType<string>()]);

            foreach (var (name, _) in graph.States.CountBy(state => state.Name).Where(pair => pair.Value > 1))
            {
                content.Problems.Add(first, $"has two states named \"{name}\"");
            }

            var paths = graph.States.SelectMany(state => state.Clip.Tracks).Select(track => track.Path).Distinct();
            // An empty path is passed over. A path that even one of the users has is accepted, so
            // models with different parts can share a graph.
            foreach (var path in paths.Where(path => path != "" && users.All(user => user.Node.Find(path) is null)))
            {
                content.Problems.Add(first, $"animates \"{path}\", which is not there");
            }
        }
    }
}

/*
 * Copies a node tree in two passes. The first builds the nodes and bare components and records
 * each source object with its twin; the second fills the components' fields, looking references up
 * in the finished map.
 */
namespace CinderMill.Engine.Assets;

internal static class NodeCopier
{
    /// <summary>A detached deep copy whose inner references point into the copy.</summary>
    public static Node Copy(Node source)
    {
        var twins = new Dictionary<SceneObject, SceneObject>();
        var copy = CopyShape(source, null, twins);
        foreach (var (from, to) in twins)
        {
            // Nodes need no second pass; their state and tag were set with the shape.
            if (from is Component)
            {
                FieldLayout.Of(from.GetType()).Copy(from, to, twins);
            }
        }

        return copy;
    }

    private static Node CopyShape(Node source, Node? parent, Dictionary<SceneObject, SceneObject> twins)
    {
        var copy = parent?.AddChild(source.Name) ?? new Node(source.Name);
        NodeState.Of(source).ApplyTo(copy);
        copy.Tag = source.Tag;
        twins[source] = copy;
        foreach (var component in source.Components)
        {
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in source.Children)
        {
            CopyShape(child, copy, twins);
        }

        return copy;
    }
}

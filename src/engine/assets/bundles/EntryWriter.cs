/*
 * Serializes one object up to the borders of its entry. An asset is its type name and fields; a
 * template is a null type, the shape of the tree, then the fields of its components. Field codecs
 * call back into the text, type and reference methods here, and a reference out of the entry asks
 * idOf for a number.
 */
using System.Runtime.InteropServices;

namespace CinderMill.Engine.Assets;

/// <summary>Writes one entry of a bundle: an asset, or a template with everything below it.</summary>
/// <param name="idOf">Numbers the other entries that this one refers to.</param>
internal sealed class EntryWriter(Stream stream, Func<object, int> idOf) : BinaryWriter(stream)
{
    /// <summary>
    /// Both marks are negative, since entry numbers start at 0.
    /// </summary>
    public const int Nothing = -1;
    public const int ThisEntry = -2;

    private readonly Dictionary<string, int> texts = [];
    private readonly Dictionary<SceneObject, int> places = [];

    /// <summary>A template's nodes and components in the order by which references count them.</summary>
    public static IEnumerable<SceneObject> PartsOf(Node root) =>
        root.Tree().SelectMany(node => node.Components.Prepend<SceneObject>(node));

    public void WriteEntry(object entry)
    {
        if (entry is not Node root)
        {
            WriteType(entry.GetType());
            FieldLayout.Of(entry.GetType()).Write(entry, this);
            return;
        }

        WriteType(null);
        WriteShape(root);
        // By now every part has its place. Written sooner, a reference to a node further down
        // would not be found and would be taken for one into another entry.
        foreach (var component in PartsOf(root).OfType<Component>())
        {
            FieldLayout.Of(component.GetType()).Write(component, this);
        }
    }

    public void WritePlain<T>(T value)
        where T : struct => Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    /// <summary>Each text is written once; after that its number stands for it.</summary>
    public void WriteText(string? text)
    {
        // The count is taken before adding, so the first text gets 0 and is written as 1, leaving
        // 0 for null.
        var isNew = text is not null && texts.TryAdd(text, texts.Count);
        Write7BitEncodedInt(text is null ? 0 : texts[text] + 1);
        if (isNew)
        {
            Write(text!);
        }
    }

    public void WriteType(Type? type) =>
        WriteText(type is null ? null : $"{type.FullName}, {type.Assembly.GetName().Name}");

    public void WriteReference(object? target)
    {
        if (target is not SceneObject part)
        {
            Write(target is null ? Nothing : idOf(target));
            Write(0);
        }
        else if (places.TryGetValue(part, out var place))
        {
            Write(ThisEntry);
            Write(place);
        }
        else
        {
            // The target lies in another tree, so that tree's root is numbered and the parts
            // before the target are counted: the root's first component is place 1.
            var root = (part as Node ?? ((Component)part).Node)?.Root
                ?? throw new InvalidOperationException($"A {part.GetType().Name} is referred to but is on no node.");
            Write(idOf(root));
            Write(PartsOf(root).TakeWhile(other => other != part).Count());
        }
    }

    private void WriteShape(Node node)
    {
        // Places must come out in the order of PartsOf, by which other entries count these parts.
        places[node] = places.Count;
        WriteText(node.Name);
        WriteText(node.Tag);
        WritePlain(NodeState.Of(node));
        Write7BitEncodedInt(node.Components.Count);
        foreach (var component in node.Components)
        {
            places[component] = places.Count;
            WriteType(component.GetType());
        }

        Write7BitEncodedInt(node.Children.Count);
        foreach (var child in node.Children)
        {
            WriteShape(child);
        }
    }
}

/*
 * Rebuilds one asset or one template from an entry's bytes, taking values in the order they were
 * written. A leading type name means an asset; a null one means a template. Texts and parts gather
 * in lists as they appear and later numbers index them, so a reader serves a single entry.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace CinderMill.Engine.Assets;

/// <summary>Reads what <see cref="EntryWriter"/> wrote.</summary>
/// <param name="resolve">Gives another entry by its number.</param>
internal sealed class EntryReader(Stream stream, Func<int, object> resolve) : BinaryReader(stream)
{
    /// <summary>
    /// Shared by all readers to spare repeated lookups; a name that fails the check throws and is
    /// not kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Type> Types = new();

    private readonly List<string> texts = [];
    private readonly List<SceneObject> parts = [];

    /// <param name="announce">
    /// Gets the entry before its fields are read, so that entries can refer to each other.
    /// </param>
    public object ReadEntry(Action<object> announce)
    {
        if (ReadType() is { } type)
        {
            var asset = Activator.CreateInstance(type, nonPublic: true)!;
            announce(asset);
            FieldLayout.Of(type).Read(asset, this);
            return asset;
        }

        // Fields may point at a part further down, so the whole shape must exist before any are
        // read.
        var root = ReadShape(null);
        announce(root);
        foreach (var component in parts.OfType<Component>())
        {
            FieldLayout.Of(component.GetType()).Read(component, this);
        }

        return root;
    }

    public T ReadPlain<T>()
        where T : struct
    {
        T value = default;
        BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    public string? ReadText()
    {
        var number = Read7BitEncodedInt();
        // 0 is null and n is the nth text. One more than the count so far announces a new text:
        // with two known, 3 is followed by its characters, and a later 3 finds it at index 2.
        if (number == texts.Count + 1)
        {
            texts.Add(ReadString());
        }

        return number == 0 ? null : texts[number - 1];
    }

    public Type? ReadType() => ReadText() is { } name ? Types.GetOrAdd(name, FindType) : null;

    public object? ReadReference()
    {
        var (id, place) = (ReadInt32(), ReadInt32());
        // Place 0 is the entry itself, an asset or a template's root. In a template whose root has
        // two components, place 3 is the root's first child.
        return id switch
        {
            EntryWriter.Nothing => null,
            EntryWriter.ThisEntry => parts[place],
            _ when place == 0 => resolve(id),
            _ => EntryWriter.PartsOf((Node)resolve(id)).ElementAt(place),
        };
    }

    // A file may only ask for the kinds of object that a bake can have put there.
    private static Type FindType(string name) =>
        Type.GetType(name) is { } type
        && (type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Asset))
            || type.IsDefined(typeof(StoredAttribute), inherit: true))
            ? type
            : throw new InvalidDataException($"\"{name}\" is no stored type.");

    private Node ReadShape(Node? parent)
    {
        var name = ReadText()!;
        var node = parent?.AddChild(name) ?? new Node(name);
        // A node, its components, then its children: this must match the order in which the writer
        // counts places.
        parts.Add(node);
        node.Tag = ReadText()!;
        ReadPlain<NodeState>().ApplyTo(node);
        for (var count = Read7BitEncodedInt(); count > 0; count--)
        {
            parts.Add(node.Add((Component)Activator.CreateInstance(ReadType()!, nonPublic: true)!));
        }

        for (var count = Read7BitEncodedInt(); count > 0; count--)
        {
            ReadShape(node);
        }

        return node;
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace CinderMill.Engine.Assets;

/// <summary>The stored fields of a type: the one walk behind saving, loading, instantiating and checking.</summary>
public sealed class FieldLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldLayout> Known = new();

    // Asking for attributes is slow, and every kind shares the fields of its bases, so each kind is asked once.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> OfferedByDeclarer = new();

    private readonly (FieldInfo Field, Codec Codec)[] entries;

    private FieldLayout(Type type)
    {
        var candidates = Lineage(type).SelectMany(owner => OfferedByDeclarer.GetOrAdd(owner, OfferedBy))
            .Select(field => (Field: field, Codec: Codec.For(field.FieldType)))
            .ToList();
        entries = [.. candidates.Where(entry => entry.Codec is not null).Select(entry => (entry.Field, entry.Codec!))];
        Unstorable = [.. candidates.Where(entry => entry.Codec is null).Select(entry => entry.Field)];
    }

    public IEnumerable<FieldInfo> Fields => entries.Select(entry => entry.Field);

    /// <summary>Public fields whose type cannot be stored, so that whatever content puts there is lost.</summary>
    public IReadOnlyList<FieldInfo> Unstorable { get; }

    public static FieldLayout Of(Type type) => Known.GetOrAdd(type, static key => new FieldLayout(key));

    internal void Copy(object from, object to, Dictionary<SceneObject, SceneObject> twins)
    {
        foreach (var (field, codec) in entries)
        {
            field.SetValue(to, codec.Copy(field.GetValue(from), twins));
        }
    }

    internal void Write(object owner, EntryWriter writer)
    {
        foreach (var (field, codec) in entries)
        {
            codec.Write(field.GetValue(owner), writer);
        }
    }

    internal void Read(object owner, EntryReader reader)
    {
        foreach (var (field, codec) in entries)
        {
            field.SetValue(owner, codec.Read(reader));
        }
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [.. Lineage(type.BaseType), type];

    private static FieldInfo[] OfferedBy(Type owner) =>
        [.. owner.GetFields(Declared).OrderBy(field => field.MetadataToken).Where(IsOffered)];

    private static bool IsOffered(FieldInfo field)
    {
        if (field.IsDefined(typeof(StoredAttribute)))
        {
            return true;
        }

        // The compiler names a property's field "<Property>k__BackingField".
        if (field.Name.Split('<', '>') is ["", var name, "k__BackingField"])
        {
            var property = field.DeclaringType!.GetProperty(name, Declared);
            return property is { SetMethod.IsPublic: true } && !property.IsDefined(typeof(TransientAttribute));
        }

        return field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(TransientAttribute));
    }
}

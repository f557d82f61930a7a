using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CinderMill.Game.Foundation;

/// <summary>Records as JSON whose names are those of their public fields and properties.</summary>
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine([.. RecordTypes()]),
    };

    // A record read back whole or not at all: a null where its type allows none would only fail later, in play.
    private static readonly JsonSerializerOptions ReadOptions = new(Options) { RespectNullableAnnotations = true };

    /// <exception cref="NotSupportedException">No type that declares saved keys declares the record.</exception>
    public static void Check<T>() => Info<T>(Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Info<T>(Options));

    /// <exception cref="JsonException">The text is no such record, or a list in it holds a null.</exception>
    public static T Read<T>(string text)
    {
        var record = JsonSerializer.Deserialize(text, Info<T>(ReadOptions))
            ?? throw new JsonException($"\"{text}\" is no {typeof(T).Name}.");
        return HoldsNullItem(record) ? throw new JsonException($"A list in \"{text}\" holds a null.") : record;
    }

    // Each feature declares the records of its saved values beside its keys, as a context nested in the type that declares
    // them, whose readers and writers are made at build time: made by reflection at run time, each of them would
    // compile code, which not every system lets a program do safely.
    // A record's member with a default of its own has a setter, not an init: a generated reader sets every init member,
    // to null where the text lacks it.
    private static IEnumerable<IJsonTypeInfoResolver> RecordTypes()
    {
        const BindingFlags Nested = BindingFlags.Public | BindingFlags.NonPublic;
        return typeof(SavedJson).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(DeclaresSavedKeysAttribute), inherit: false))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetNestedTypes(Nested))
            .Where(type => type.IsSubclassOf(typeof(JsonSerializerContext)))
            .Select(type => (IJsonTypeInfoResolver)type.GetProperty("Default", BindingFlags.Public | BindingFlags.Static)!
                .GetValue(null)!);
    }

    private static JsonTypeInfo<T> Info<T>(JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>Walks the record's members as its JSON has them, with the accessors made at build time.</summary>
    private static bool HoldsNullItem(object? value)
    {
        if (value is IList list)
        {
            return list.Cast<object?>().Any(item => item is null || HoldsNullItem(item));
        }

        if (value is null || value.GetType().Assembly != typeof(SavedJson).Assembly)
        {
            return false;
        }

        return Options.GetTypeInfo(value.GetType()).Properties
            .Where(member => member.Get is not null)
            .Any(member => HoldsNullItem(member.Get!(value)));
    }
}

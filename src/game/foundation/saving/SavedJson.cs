using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace CinderMill.Game.Foundation;

/// <summary>Records as JSON whose names are those of their public fields and properties.</summary>
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = SavedRecords.Default,
    };

    // A record read back whole or not at all: a null where its type allows none would only fail later, in play.
    private static readonly JsonSerializerOptions ReadOptions = new(Options) { RespectNullableAnnotations = true };

    /// <exception cref="NotSupportedException">The record is not one of <see cref="SavedRecords"/>.</exception>
    public static void Check<T>() => Info<T>(Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Info<T>(Options));

    /// <exception cref="JsonException">The text is no such record, or a list in it holds a null.</exception>
    public static T Read<T>(string text)
    {
        var record = JsonSerializer.Deserialize(text, Info<T>(ReadOptions))
            ?? throw new JsonException($"\"{text}\" is no {typeof(T).Name}.");
        return HoldsNullItem(record) ? throw new JsonException($"A list in \"{text}\" holds a null.") : record;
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

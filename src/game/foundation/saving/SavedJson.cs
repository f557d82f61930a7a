using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace CinderMill.Game.Foundation;

/// <summary>Records as JSON whose names are those of their public fields and properties.</summary>
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    // A record read back whole or not at all: a null where its type allows none would only fail later, in play.
    private static readonly JsonSerializerOptions ReadOptions = new(Options) { RespectNullableAnnotations = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is no such record, or a list in it holds a null.</exception>
    public static T Read<T>(string text)
    {
        var record = JsonSerializer.Deserialize<T>(text, ReadOptions)
            ?? throw new JsonException($"\"{text}\" is no {typeof(T).Name}.");
        return HoldsNullItem(record) ? throw new JsonException($"A list in \"{text}\" holds a null.") : record;
    }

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

        const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
        var type = value.GetType();
        return type.GetFields(Members).Select(field => field.GetValue(value))
            .Concat(type.GetProperties(Members).Where(property => property.SetMethod is { IsPublic: true })
                .Select(property => property.GetValue(value)))
            .Any(HoldsNullItem);
    }
}

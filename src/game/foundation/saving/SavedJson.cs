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

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"\"{text}\" is no {typeof(T).Name}.");
}

using System.Text.Json;

namespace CinderMill.Game.Economy;

/// <summary>The store's JSON, read without trusting its shape: whatever is not there is null or empty.</summary>
internal readonly struct StoreReply(JsonElement json)
{
    public const string Complaint = "JSon error";

    public IEnumerable<StoreReply> Items =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray().Select(item => new StoreReply(item)) : [];

    /// <summary>A member as text, so that a number and its digits are alike.</summary>
    public string? this[string name] => Member(name)?.ToString();

    public static StoreReply? Parse(string text)
    {
        try
        {
            return new StoreReply(JsonSerializer.Deserialize(text, PlainJson.Default.JsonElement));
        }
        catch (JsonException error)
        {
            Log.Error($"{Complaint}: {error.Message}");
            return null;
        }
    }

    public IEnumerable<StoreReply> ResultsIf(string status) =>
        this["status"] == status && Member("result") is { } results ? new StoreReply(results).Items : [];

    private JsonElement? Member(string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : null;
}

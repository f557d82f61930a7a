using System.Text.Json;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>The JSON records of a long-played save, as earlier builds wrote them.</summary>
public sealed class SavedRecordTests
{
    // Each family of JSON records, by its prefix, and a read of a text followed by a write of what it read.
    private static readonly Dictionary<string, Func<string, string>> Rewrites = new()
    {
        ["KejishuData_"] = Rewrite<List<KejiEntity>>,
        ["CardMsg_"] = Rewrite<CardDataEntity>,
        ["CardWorkMsg_"] = Rewrite<List<CardWorkMsgItem>>,
        ["ActorLevel"] = Rewrite<RoomModel>,
        ["WorkerData"] = Rewrite<List<RoomWorkerEntity>>,
        ["WorkerData2"] = Rewrite<FactoryWorkerModel>,
    };

    [Fact]
    public void Every_record_of_a_long_played_save_is_written_back_as_it_was_read()
    {
        using var stream = typeof(SavedRecordTests).Assembly.GetManifestResourceStream("long-played-save.json")!;
        var entries = JsonDocument.Parse(stream).RootElement.GetProperty("entries").EnumerateObject()
            .Select(entry => (Key: entry.Name, Text: entry.Value.GetString()!))
            .Where(entry => SavedKeys.FamilyOf(entry.Key)?.Type.StartsWith("JSON ", StringComparison.Ordinal) == true)
            .ToList();

        foreach (var (key, text) in entries)
        {
            Assert.Equal((key, text), (key, Rewrites[SavedKeys.FamilyOf(key)!.Prefix](text)));
        }

        Assert.Equal(
            Rewrites.Keys.Order(StringComparer.Ordinal),
            entries.Select(entry => SavedKeys.FamilyOf(entry.Key)!.Prefix).Distinct().Order(StringComparer.Ordinal));
    }

    private static string Rewrite<T>(string text) => SavedJson.Write(SavedJson.Read<T>(text));
}

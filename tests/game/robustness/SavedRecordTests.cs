/*
 * Checks the JSON records of a save from two sides: one card's record damaged in a single part,
 * and the JSON entries of a long-played save embedded in the test assembly. The first test damages
 * a good record by replacing text, launches a game on it, and expects the damaged text kept aside
 * and a usable card in its place. The second reads and writes each entry again through SavedJson,
 * with the record type looked up in Rewrites by the prefix of the key's family.
 */
using System.Text.Json;
using CinderMill.Game.Cards;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>The JSON records of the save, as earlier builds wrote them and as damage leaves them.</summary>
public sealed class SavedRecordTests
{
    /// <summary>
    /// The id 10003 also stands in CardRecord and in the lookup of the loaded card, so the three
    /// change together.
    /// </summary>
    private const string Card = "CardMsg_10003";

    /// <summary>A card's record, as it stands but for the part given.</summary>
    private const string CardRecord =
        """{"id":10003,"UnlockTime":2,"Lv":35,"MaxLv":60,"Star":1,"MaxStar":5,"FragmentCount":5,"Skills1":"""
        + """{"SkillId":201,"SkillLv":1},"Skills2":{"SkillId":101,"SkillLv":1},"Skills3":{"SkillId":1,"SkillLv":1}}""";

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

    /// <summary>
    /// Each removed part takes one comma with it, so the record stays valid JSON and only the part
    /// is missing.
    /// </summary>
    [Theory]
    [InlineData("\"Skills1\":{\"SkillId\":201,\"SkillLv\":1},", "")]
    [InlineData("{\"SkillId\":101,\"SkillLv\":1}", "null")]
    [InlineData(",\"Skills3\":{\"SkillId\":1,\"SkillLv\":1}", "")]
    [InlineData("\"Lv\":35", "\"Lv\":0")]
    public void A_card_record_without_a_part_that_every_card_has_is_set_aside_and_the_game_opens(
        string part, string instead)
    {
        var record = CardRecord.Replace(part, instead, StringComparison.Ordinal);
        // Replace returns the text unchanged when the part isn't found, and the test would then
        // run on an undamaged card.
        Assert.NotEqual(CardRecord, record);

        using var game = new GameDriver().Use(Preset.TutorialDone).Save(Card, record).Launch().Wait(2);

        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.Equal([record], game.KeptAside(Card));
        game.Run.MakeCurrent();
        var card = CardDataModel.Current[10003];
        // Level 1, neither the 35 of the good record nor the 0 of the last case, shows that the
        // card starts afresh.
        Assert.Equal(1, card.Lv);
        Assert.All([card.Skills1, card.Skills2, card.Skills3], Assert.NotNull);
    }

    [Fact]
    public void Every_record_of_a_long_played_save_is_written_back_as_it_was_read()
    {
        using var stream = typeof(SavedRecordTests).Assembly.GetManifestResourceStream("long-played-save.json")!;
        // A key of no family gives null here, which is not true, so its entry is dropped.
        var entries = JsonDocument.Parse(stream).RootElement.GetProperty("entries").EnumerateObject()
            .Select(entry => (Key: entry.Name, Text: entry.Value.GetString()!))
            .Where(entry => SavedKeys.FamilyOf(entry.Key)?.Type.StartsWith("JSON ", StringComparison.Ordinal) == true)
            .ToList();

        foreach (var (key, text) in entries)
        {
            // The key stands on both sides so that a failure names the entry.
            Assert.Equal((key, text), (key, Rewrites[SavedKeys.FamilyOf(key)!.Prefix](text)));
        }

        // The loop tries only what the save holds, so this fails when a family in Rewrites has no
        // entry there.
        Assert.Equal(
            Rewrites.Keys.Order(StringComparer.Ordinal),
            entries.Select(entry => SavedKeys.FamilyOf(entry.Key)!.Prefix).Distinct().Order(StringComparer.Ordinal));
    }

    private static string Rewrite<T>(string text) => SavedJson.Write(SavedJson.Read<T>(text));
}

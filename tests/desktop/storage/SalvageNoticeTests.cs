using System.Text.Json;

namespace CinderMill.Desktop.Tests;

/// <summary>The record of what the player has yet to be told, in a save that a launch salvages.</summary>
public sealed class SalvageNoticeTests : HostTest
{
    private const string Gems = "Gems";

    private static readonly SaveCipher Ours = SaveCipher.Default;

    private static string Notices => UnreadNotices.SavedName;

    /// <summary>
    /// What the record held; whether it is damaged, and so is told as started afresh beside the salvage, which a
    /// damaged record cannot tell itself.
    /// </summary>
    public static TheoryData<string, string, bool> Records => new()
    {
        { "an unread notice", Ours.Seal(Notices, """{"Reset":[{"Key":"Gems","To":"0"}]}"""), false },
        { "garbled inside its cipher", Ours.Seal(Notices, """{"Reset":[{"Key":"Gems","""), true },
        { "no record inside its cipher", Ours.Seal(Notices, "[1, 2]"), true },
        { "another key's entry", Ours.Seal(Gems, """{"Reset":[]}"""), true },
        { "no cipher", """{"Reset":[]}""", true },
        { "nothing", "", true },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_damaged_record_of_notices_in_a_salvaged_save_is_told_as_started_afresh(
        string holding, string record, bool isDamaged)
    {
        using (var save = new SqlitePreferenceStore(Folder, this, Clock, Ours))
        {
            save.Set(Notices, record);
            save.Set(Gems, Ours.Seal(Gems, "215"));
            save.Set("UnLockRoom10007", Ours.Seal("UnLockRoom10007", "1"));
            save.Commit();
        }

        // A blob where a text belongs: the file does not read as the game makes it, and is salvaged.
        var path = PathOf(SqlitePreferenceStore.FileName);
        SaveSurgery.Sql(path, "UPDATE preferences SET value = X'00FF' WHERE key = 'UnLockRoom10007'");

        using var salvaged = new SqlitePreferenceStore(Folder, this, Clock, Ours);

        var told = JsonSerializer.Deserialize<UnreadNotices>(Ours.Open(Notices, salvaged.Get(Notices)!)!)!;
        Assert.Equal((holding, SaveOpening.Salvaged), (holding, salvaged.Opening));
        Assert.Equal([SaveOpening.Salvaged], told.Openings);
        Assert.Equal(
            (holding, isDamaged),
            (holding, told.StartedAfresh.Exists(value => value.Key == Notices)));
        Assert.Equal(isDamaged ? [] : [Gems], told.Reset.Select(value => value.Key));
    }
}

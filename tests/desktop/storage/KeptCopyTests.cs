namespace CinderMill.Desktop.Tests;

/// <summary>The copy kept at a clean start, which the game falls back on for a value that it finds damaged.</summary>
public sealed class KeptCopyTests : HostTest
{
    private const string Coins = "Money_1";
    private const string Gems = "Gems";

    private static readonly SaveCipher Ours = SaveCipher.Default;

    private string SavePath => PathOf(SqlitePreferenceStore.FileName);

    private string CopyPath => PathOf(SqlitePreferenceStore.CopyName);

    [Fact]
    public void A_clean_start_keeps_the_copys_whole_value_over_a_damaged_one_that_the_game_has_not_read_yet()
    {
        using (var save = Open())
        {
            save.Set(Coins, Ours.Seal(Coins, "77683"));
            save.Set(Gems, Ours.Seal(Gems, "60"));
            save.KeepAsGood();
            save.Commit();
        }

        var whole = Ours.Seal(Coins, "77683");
        SaveSurgery.Sql(SavePath, $"UPDATE preferences SET value = 'QUJD{whole[4..]}' WHERE key = '{Coins}'");
        using (var save = Open())
        {
            Assert.Equal(SaveOpening.AsLeft, save.Opening);
            save.Set(Gems, Ours.Seal(Gems, "215"));
            save.KeepAsGood();
            save.Commit();

            // What the copy held as the run began, and not what this run has kept since.
            Assert.Equal((whole, Ours.Seal(Gems, "60")), (save.FromCopy(Coins), save.FromCopy(Gems)));
            Assert.Null(save.FromCopy("Key_Count_"));
        }

        var copy = SaveSurgery.Rows(CopyPath).ToDictionary();
        Assert.Equal((whole, Ours.Seal(Gems, "215")), (copy[Coins], copy[Gems]));
    }

    private SqlitePreferenceStore Open() => new(Folder, this, Clock, Ours);
}

using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Tests;

public sealed class SaveTests : HostTest
{
    public enum Damage
    {
        Emptied,
        Zeroed,
        CutInHalf,
        CutByAFewBytes,
        ZeroedInTheMiddle,
    }

    private string SavePath => PathOf(SqlitePreferenceStore.FileName);

    [Fact]
    public void A_relaunch_finds_what_was_committed_and_nothing_of_an_unfinished_step()
    {
        using (var save = Open())
        {
            save.Set("cleared", "1");
            save.Commit();
            save.Clear();
            save.Set("名字'; --", "a\nb");
            save.Set("removed", "1");
            save.Commit();
            save.Remove("removed");
            save.Commit();
            save.Set("unfinished", "1");
        }

        using var again = Open();
        Assert.Equal("a\nb", again.Get("名字'; --"));
        Assert.All(["cleared", "removed", "unfinished"], key => Assert.Null(again.Get(key)));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void A_commit_is_in_the_files_without_the_game_closing_them()
    {
        using var save = Open();
        save.Set("gems", "40");
        save.Commit();

        Assert.Equal("40", Sql("SELECT value FROM preferences WHERE key = 'gems'"));
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.CutByAFewBytes)]
    [InlineData(Damage.ZeroedInTheMiddle)]
    public void A_damaged_save_is_set_aside_and_the_copy_of_the_last_clean_start_is_used(Damage damage)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        var damaged = Spoil(File.ReadAllBytes(SavePath), damage);
        File.WriteAllBytes(SavePath, damaged);

        using var save = Open();

        Assert.Equal("first visit", save.Get("money"));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Contains(Complaints, line => line.Contains("set aside"));
    }

    [Fact]
    public void With_the_copy_damaged_too_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, "rubbish");
            File.WriteAllText(PathOf(SqlitePreferenceStore.CopyName), "rubbish");
            using var save = Open();
            Assert.Null(save.Get("money"));
        }

        Assert.Equal(4, Directory.GetFiles(Folder, "*.damaged-?").Length);
    }

    [Fact]
    public void A_failed_write_leaves_no_half_purchase_is_reported_once_and_is_made_good()
    {
        using var save = Open();
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'box' "
            + "BEGIN SELECT RAISE(FAIL, 'full'); END");
        save.Set("gems", "0");
        save.Set("box", "1");
        save.Commit();
        Clock.Now += TimeSpan.FromMinutes(1);
        save.Commit();

        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));
        Assert.Equal("1", save.Get("box"));
        Assert.Single(Complaints);

        Sql("DROP TRIGGER full");
        Clock.Now += TimeSpan.FromMinutes(1);
        save.Commit();

        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
    }

    [Fact]
    public void A_damaged_entry_set_aside_stays_in_the_save_beside_later_ones_and_apart_from_the_entries()
    {
        using (var save = Open())
        {
            save.Set("gems", "40");
            save.Commit();
            Assert.Empty(save.SetAside);
            save.Remove("gems");
            save.KeepAside(new SetAsideEntry("gems", "rubbish", Clock.GetUtcNow()));
            save.Commit();
            save.KeepAside(new SetAsideEntry("gems", "worse", Clock.GetUtcNow()));
            save.Commit();
            save.KeepAside(new SetAsideEntry("money", "never committed", Clock.GetUtcNow()));
        }

        using var again = Open();
        Assert.Equal([("gems", "rubbish"), ("gems", "worse")], again.SetAside.Select(entry => (entry.Key, entry.Text)));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), again.SetAside[0].When.ToUnixTimeMilliseconds());
        Assert.Null(again.Get("gems"));
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences WHERE key = 'gems'"));
    }

    private static byte[] Spoil(byte[] file, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.Zeroed => new byte[file.Length],
        Damage.CutInHalf => file[..(file.Length / 8192 * 4096)],
        Damage.CutByAFewBytes => file[..^5],
        _ => [.. file[..8192], .. new byte[4096], .. file[12288..]],
    };

    private SqlitePreferenceStore Open() => new(Folder, this, Clock);

    private void Play(string money)
    {
        using var save = Open();
        save.Set("money", money);
        for (var room = 0; room < 500; room++)
        {
            save.Set($"room{room}", new string('x', 40));
        }

        save.Commit();
    }

    private object? Sql(string text)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}

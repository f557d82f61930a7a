/*
 * Runs the save store against real database files in a test folder: what a commit leaves for the
 * next launch, how a damaged save is set aside and salvaged, and how failed writes and unreadable
 * entries are handled. A typical test plays one or two visits through Play, spoils the bytes on
 * disk while no store is open, then opens a new store and checks its values, its Opening and the
 * files beside it. Two visits matter because the copy then holds the first while the save holds
 * the second, so a value shows where it came from. Sql looks at the database without going through
 * the store.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Tests;

public sealed class SaveTests : HostTest
{
    /// <summary>
    /// Emptied and Zeroed leave no row to salvage, so the copy must supply everything; the other
    /// three leave some pages as they were.
    /// </summary>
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
            // The quote and dashes would break a statement that had the key spliced into its text.
            save.Set("名字'; --", "a\nb");
            save.Set("removed", "1");
            save.Commit();
            save.Remove("removed");
            save.Commit();
            // Never committed, so closing the store at the end of the block must not write it.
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

        // The store is still open here, so the value is found only if Commit itself put it in the
        // database or its journal.
        Assert.Equal("40", Sql("SELECT value FROM preferences WHERE key = 'gems'"));
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.CutByAFewBytes)]
    [InlineData(Damage.ZeroedInTheMiddle)]
    public void A_damaged_save_is_set_aside_and_the_copy_of_the_last_clean_start_fills_what_it_lost(Damage damage)
    {
        // The second visit refreshes the copy before it sets its own money, so the copy says
        // "first visit" and the save "second visit".
        Play(money: "first visit");
        Play(money: "second visit");
        var damaged = Spoil(File.ReadAllBytes(SavePath), damage);
        File.WriteAllBytes(SavePath, damaged);

        using var save = Open();

        // The save's own value wins wherever its row still stands in the file.
        var isLost = damaged.AsSpan().IndexOf("money"u8) < 0;
        Assert.Equal(isLost ? "first visit" : "second visit", save.Get("money"));
        var isEmpty = damage is Damage.Emptied or Damage.Zeroed;
        Assert.Equal(isEmpty ? SaveOpening.RestoredFromCopy : SaveOpening.Salvaged, save.Opening);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Contains(Complaints, line => line.Contains("set aside"));
    }

    [Fact]
    public void The_copy_is_refreshed_only_by_a_start_that_entered_the_level_cleanly()
    {
        // The third start commits without KeepAsGood. Had opening or committing refreshed the
        // copy, it would hold "second visit" or "third visit" rather than "first visit".
        Play(money: "first visit");
        Play(money: "second visit");
        using (var faulty = Open())
        {
            faulty.Set("money", "third visit");
            faulty.Commit();
        }

        File.WriteAllText(SavePath, "rubbish");
        using var save = Open();

        Assert.Equal(("first visit", SaveOpening.RestoredFromCopy), (save.Get("money"), save.Opening));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void With_the_copy_damaged_too_whatever_can_be_read_of_the_save_is_kept(int zeroedPage)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        var damaged = File.ReadAllBytes(SavePath);
        // Pages are numbered from 1, so page 3 is bytes 8192 to 12287. Page 1, with the file's
        // header and schema, is left whole.
        Array.Clear(damaged, (zeroedPage - 1) * 4096, 4096);
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllText(PathOf(SqlitePreferenceStore.CopyName), "rubbish");

        using var save = Open();

        var rooms = Enumerable.Range(0, 500).Select(room => save.Get($"room{room}")).ToList();
        Assert.Equal(SaveOpening.Salvaged, save.Opening);
        // OfType drops the rooms that came back null, so a room may be missing but may not come
        // back altered.
        Assert.All(rooms.OfType<string>(), value => Assert.Equal(new string('x', 40), value));
        // Fewer than 500 shows that the zeroed page did hold rows; at least 400 shows that the
        // loss stayed close to that one page.
        Assert.InRange(rooms.Count(value => value is not null), 400, 499);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_salvage_reads_the_rows_of_a_live_page_that_the_damaged_header_counts_as_free()
    {
        const int PageBytes = 4096;
        Play(money: "first visit");
        Play(money: "second visit");
        var damaged = File.ReadAllBytes(SavePath);
        // In SQLite's format a page that starts with 0x0A is a leaf of an index b-tree, the kind
        // that holds these rows. The indexes here count from 0 and skip page 0, which starts with
        // the file header.
        var leaves = Enumerable.Range(1, (damaged.Length / PageBytes) - 1)
            .Where(page => damaged[page * PageBytes] == 0x0A).ToList();
        var (lost, listedAsFree) = (leaves[0], leaves[^1]);
        // A row's value follows its key directly in the page, so the first x of the value ends the
        // search text: "room1x" does not match the row of room10.
        var onListedPage = Enumerable.Range(0, 500)
            .Where(room => damaged.AsSpan(listedAsFree * PageBytes, PageBytes)
                .IndexOf(Encoding.UTF8.GetBytes($"room{room}x")) >= 0)
            .ToList();
        Array.Clear(damaged, lost * PageBytes, PageBytes);

        // The header's first page of the free list, and the count of free pages, name a page in use.
        BinaryPrimitives.WriteInt32BigEndian(damaged.AsSpan(32), listedAsFree + 1);
        // The header numbers pages from 1, hence the + 1 on the index above. SQLite keeps the free
        // list's first page at offset 32 and its page count at offset 36, both big-endian.
        BinaryPrimitives.WriteInt32BigEndian(damaged.AsSpan(36), 1);
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllText(PathOf(SqlitePreferenceStore.CopyName), "rubbish");

        using var save = Open();

        Assert.Equal(SaveOpening.Salvaged, save.Opening);
        // Without this, an empty list would let the check of each room pass with nothing tested.
        Assert.NotEmpty(onListedPage);
        Assert.All(onListedPage, room => Assert.Equal(new string('x', 40), save.Get($"room{room}")));
    }

    [Fact]
    public void A_salvage_takes_the_latest_of_each_entry_from_the_journal_that_a_kill_left()
    {
        Play(money: "first visit");
        var killed = Directory.CreateDirectory(PathOf("killed")).FullName;
        // The files are copied while the store is open, because SQLite folds the journal into the
        // database when its last connection closes. The new room250 is then still in the journal,
        // and the older one of x's in the database.
        using (var save = Open())
        {
            save.Set("room250", new string('y', 40));
            save.Commit();
            File.Copy(SavePath, Path.Combine(killed, SqlitePreferenceStore.FileName));
            File.Copy(SavePath + "-wal", Path.Combine(killed, SqlitePreferenceStore.FileName + "-wal"));
        }

        // Cut short, the file is set aside unopened, so its journal is not played into it on the way.
        var damaged = Path.Combine(killed, SqlitePreferenceStore.FileName);
        var bytes = File.ReadAllBytes(damaged)[..^5];
        Array.Clear(bytes, 4096, 4096);
        File.WriteAllBytes(damaged, bytes);

        // The killed folder has no copy of a clean start, so the y's can come only from the
        // journal.
        using var salvaged = new SqlitePreferenceStore(killed, this, Clock);

        Assert.Equal((SaveOpening.Salvaged, new string('y', 40)), (salvaged.Opening, salvaged.Get("room250")));
    }

    [Fact]
    public void With_the_copy_damaged_too_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // Each round spoils two files, so two rounds must leave four set aside; a number used
        // again in the second round would overwrite one from the first.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, "rubbish");
            File.WriteAllText(PathOf(SqlitePreferenceStore.CopyName), "rubbish");
            using var save = Open();
            Assert.Null(save.Get("money"));
            Assert.Equal(SaveOpening.Lost, save.Opening);
        }

        Assert.Equal(4, Directory.GetFiles(Folder, "*.damaged-?").Length);
    }

    [Fact]
    public void A_failed_write_leaves_no_half_purchase_is_reported_once_and_is_made_good()
    {
        using var save = Open();
        // RAISE(FAIL) stops the statement but does not undo earlier ones in the transaction. A
        // gems row written before box would therefore stay unless the store rolls back.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'box' "
            + "BEGIN SELECT RAISE(FAIL, 'full'); END");
        save.Set("gems", "0");
        save.Set("box", "1");
        save.Commit();
        Clock.Now += TimeSpan.FromMinutes(1);
        // The trigger is still there, so this commit cannot succeed either, and it must not add a
        // second complaint.
        save.Commit();

        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));
        // The player's purchase is still served by the store although the table has no rows.
        Assert.Equal("1", save.Get("box"));
        Assert.Single(Complaints);
        Assert.True(save.IsFailing);

        Sql("DROP TRIGGER full");
        Clock.Now += TimeSpan.FromMinutes(1);
        // Nothing is set again before this commit, so both entries must have been kept through the
        // failures.
        save.Commit();

        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
        Assert.False(save.IsFailing);
    }

    /// <summary>
    /// The cases bracket the rule: 4 unreadable of 7 is foreign, but 3 of 6 is not, and neither are
    /// 2 of 2, which are too few to judge by.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, true)]
    [InlineData(10, 2, 0, 0, false)]
    [InlineData(10, 0, 3, 0, false)]
    [InlineData(3, 0, 4, 0, true)]
    [InlineData(3, 3, 0, 0, false)]
    [InlineData(0, 0, 2, 0, false)]
    [InlineData(1, 0, 0, 8, false)]
    [InlineData(0, 10, 0, 8, true)]
    public void Only_a_save_whose_entries_fail_in_general_counts_as_another_keys(
        int ours, int anotherKeys, int rubbish, int pricedProducts, bool isForeign)
    {
        var ourCipher = SaveCipher.Default;
        var theirs = new SaveCipher("12345678", "12345678");
        var entries = new Dictionary<string, string> { ["Money_99"] = "" };
        // The index picks the kind: with 10 ours and 2 of another key, Money_0 to Money_9 are
        // sealed with our cipher, and Money_10 and Money_11 with theirs.
        for (var i = 0; i < ours + anotherKeys + rubbish; i++)
        {
            var key = $"Money_{i}";
            var cipher = i < ours ? ourCipher : theirs;
            entries[key] = i < ours + anotherKeys
                ? SystemSafety.StringEncryptByDES($"{key}{PlayerDataModule.SEPARATOR}1", cipher.Key, cipher.Vector)
                : "rubbish";
        }

        // The store's price cache, which the game has always written as it stands, and keys that no build wrote.
        for (var i = 0; i < pricedProducts; i++)
        {
            // These must count for neither side. Eight products add 32 entries, which must not
            // make one readable entry look foreign, nor hide ten that another key sealed.
            entries[$"Product_Price_{i}00_diamonds"] = "$0.99";
            entries[$"Product_code_{i}00_diamonds"] = "USD";
            entries[$"Product_Price_info_{i}00_diamonds"] = "0.99";
            entries[$"Unknown{i}"] = "rubbish";
        }

        Assert.Equal(isForeign, ourCipher.IsForeign(entries));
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
            // The same key is set aside again, and must add an entry rather than replace the
            // earlier one.
            save.KeepAside(new SetAsideEntry("gems", "worse", Clock.GetUtcNow()));
            save.Commit();
            save.KeepAside(new SetAsideEntry("money", "never committed", Clock.GetUtcNow()));
        }

        using var again = Open();
        Assert.Equal([("gems", "rubbish"), ("gems", "worse")], again.SetAside.Select(entry => (entry.Key, entry.Text)));
        // Compared in whole milliseconds, so anything finer may be lost in storage.
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), again.SetAside[0].When.ToUnixTimeMilliseconds());
        Assert.Null(again.Get("gems"));
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences WHERE key = 'gems'"));
    }

    /// <summary>
    /// CutInHalf divides before it multiplies, so the cut falls between pages: 11 pages of 4096
    /// bytes become 5. CutByAFewBytes leaves a partial last page. The last case zeroes the third
    /// page and needs a file of at least 12288 bytes.
    /// </summary>
    private static byte[] Spoil(byte[] file, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.Zeroed => new byte[file.Length],
        Damage.CutInHalf => file[..(file.Length / 8192 * 4096)],
        Damage.CutByAFewBytes => file[..^5],
        _ => [.. file[..8192], .. new byte[4096], .. file[12288..]],
    };

    private SqlitePreferenceStore Open() => new(Folder, this, Clock);

    /// <summary>A start that enters the level cleanly, and then plays.</summary>
    private void Play(string money)
    {
        // KeepAsGood comes before this visit's values are set, so the copy holds what the previous
        // visit left.
        using var save = Open();
        save.KeepAsGood();
        save.Commit();
        save.Set("money", money);
        // The room values alone take 20,000 bytes, so the save spans several pages and can lose
        // one while others survive.
        for (var room = 0; room < 500; room++)
        {
            save.Set($"room{room}", new string('x', 40));
        }

        save.Commit();
    }

    /// <summary>
    /// Goes to the file by its path, so a test can see what is stored, or plant a trigger, without
    /// the store.
    /// </summary>
    private object? Sql(string text) => SaveSurgery.Query(SavePath, text);
}

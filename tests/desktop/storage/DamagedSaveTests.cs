namespace CinderMill.Desktop.Tests;

/// <summary>Saves damaged as a disk, a power cut or a player's tools leave them, opened as a launch does.</summary>
public sealed class DamagedSaveTests : HostTest
{
    private const string Parts = "MaterialCount";
    private const string Coins = "Money_1";
    private const string Garbled = "garbled";
    private const string Empty = "empty";
    private const string EmptyValue = "";

    private static readonly SaveCipher Ours = SaveCipher.Default;
    private static readonly SaveCipher Theirs = new("12345678", "12345678");

    private string SavePath => PathOf(SqlitePreferenceStore.FileName);

    private string CopyPath => PathOf(SqlitePreferenceStore.CopyName);

    /// <summary>What the save's tables hold, and whether the launch reads the save or goes to the copy.</summary>
    public static TheoryData<string, string, SaveOpening> Tables => new()
    {
        { "a NULL value", Reshape("preferences", "key TEXT PRIMARY KEY, value TEXT") + Null("preferences"), Salvaged },
        { "a blob value", "UPDATE preferences SET value = X'00FF' WHERE key = 'UnLockRoom10007'", Salvaged },
        { "a blob key", "UPDATE preferences SET key = X'556E4C6F636B526F6F6D3130303037' WHERE key = 'UnLockRoom10007'", Salvaged },
        { "numbers", Reshape("preferences", "key TEXT PRIMARY KEY, value")
            + "UPDATE preferences SET value = 4", Restored },
        { "no value column", Reshape("preferences", "key TEXT PRIMARY KEY, worth TEXT NOT NULL"), Restored },
        { "no entries table", "DROP TABLE preferences", Restored },
        { "a column more", Reshape("preferences", "key TEXT, value TEXT, note TEXT NOT NULL", ", ''"), Read },
        { "no key", Reshape("preferences", "key TEXT, value TEXT NOT NULL"), Read },
        { "a view", "ALTER TABLE preferences RENAME TO kept; CREATE VIEW preferences AS SELECT * FROM kept", Read },
        { "a NULL aside", Reshape("set_aside", "key TEXT, text TEXT, time INTEGER") + Null("set_aside"), Read },
        { "a column fewer aside", Reshape("set_aside", "key TEXT, text TEXT", select: "key, text"), Read },
        { "a column more aside", Reshape("set_aside", "key, text, time, note TEXT NOT NULL", ", ''"), Read },
        { "a view aside", "DROP TABLE set_aside; CREATE VIEW set_aside AS SELECT *, 0 FROM preferences", Read },
        { "an index aside", "DROP TABLE set_aside; CREATE INDEX set_aside ON preferences (value)", Read },
        { "a text time aside", "UPDATE set_aside SET time = 'soon'", Read },
        { "a time beyond the calendar aside", "UPDATE set_aside SET time = 9223372036854775807", Read },
        { "a NULL aside despite its constraint", Unchecked("text TEXT NOT NULL", "SET text = NULL"), Read },
        { "an aside on the entries' pages", Repointed("set_aside", "preferences"), Read },
        { "entries on the side table's pages", Repointed("preferences", "set_aside"), Salvaged },
    };

    /// <summary>
    /// Which file holds a whole <see cref="Parts"/>, of which value; null for no such entry, or none kept whole.
    /// </summary>
    public static TheoryData<string?, string?, string?> BothDamaged => new()
    {
        { Garbled, "580", "580" },
        { "600", Garbled, "600" },
        { "600", "580", "600" },
        { null, "580", "580" },
        { Garbled, null, null },
        { Garbled, Garbled, null },
        { Empty, "580", "580" },
        { EmptyValue, "580", "580" },
        { EmptyValue, null, null },
    };

    private static SaveOpening Read => SaveOpening.AsLeft;

    private static SaveOpening Restored => SaveOpening.RestoredFromCopy;

    private static SaveOpening Salvaged => SaveOpening.Salvaged;

    [Theory]
    [MemberData(nameof(Tables))]
    public void Whatever_the_tables_hold_the_launch_reads_the_save_or_its_copy_and_saves_from_then_on(
        string holding, string damage, SaveOpening opening)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        SaveSurgery.Sql(SavePath, damage);

        using (var save = Open())
        {
            var money = opening == Restored ? "first visit" : "second visit";
            Assert.Equal((holding, opening, money), (holding, save.Opening, Value(save, Coins)));
            save.Set(Coins, Entry(Coins, "third visit"));
            save.KeepAside(new SetAsideEntry("gems", "rubbish", Clock.GetUtcNow()));
            save.Commit();
            Assert.False(save.IsFailing);
        }

        Assert.NotEmpty(Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".damaged-*"));
        using var again = Open();
        Assert.Equal((Read, "third visit"), (again.Opening, Value(again, Coins)));
        Assert.Contains(again.SetAside, entry => entry.Text == "rubbish");
    }

    [Theory]
    [MemberData(nameof(BothDamaged))]
    public void With_both_files_damaged_an_entry_that_deciphers_wins_and_only_then_the_save(
        string? inSave, string? inCopy, string? kept)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        Put(SavePath, Parts, inSave);
        Put(CopyPath, Parts, inCopy);
        ZeroAPage(SavePath, Parts);
        ZeroAPage(CopyPath, Parts);

        using var save = Open();

        Assert.Equal(SaveOpening.Salvaged, save.Opening);
        Assert.Equal(kept, Value(save, Parts));
        Assert.Equal("second visit", Value(save, Coins));

        // What neither file holds whole is kept aside as it stood, and the player is told that it started afresh.
        var notice = Value(save, UnreadNotices.SavedName)!;
        var isLost = inSave is Garbled or EmptyValue && kept is null;
        Assert.Equal(isLost, save.SetAside.Any(entry => entry.Key == Parts));
        Assert.Equal(isLost, notice.Contains($"\"Key\":\"{Parts}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Within_one_file_an_entry_that_deciphers_wins_over_another_reading_of_it()
    {
        Play(money: "first visit");
        Put(SavePath, Parts, Garbled);
        var killed = Directory.CreateDirectory(PathOf("killed")).FullName;
        using (var save = Open())
        {
            save.Set(Parts, Entry(Parts, "600"));
            save.Commit();
            File.Copy(SavePath, Path.Combine(killed, SqlitePreferenceStore.FileName));
            File.Copy(SavePath + "-wal", Path.Combine(killed, SqlitePreferenceStore.FileName + "-wal"));
        }

        // A journal torn by a power cut: SQLite drops its frames by their checksum, while their pages read whole. The
        // queries then find the older, garbled row and the pages the newer one.
        var journal = Path.Combine(killed, SqlitePreferenceStore.FileName + "-wal");
        var frames = File.ReadAllBytes(journal);
        frames[32 + 16] ^= 0xFF;
        File.WriteAllBytes(journal, frames);
        var damaged = Path.Combine(killed, SqlitePreferenceStore.FileName);
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^5]);

        using var salvaged = new SqlitePreferenceStore(killed, this, Clock, Ours);

        Assert.Equal((SaveOpening.Salvaged, "600"), (salvaged.Opening, Value(salvaged, Parts)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_beside_a_copy_of_another_cipher_key_is_salvaged(bool isCopyDamaged)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        Recipher(CopyPath, Theirs);
        if (isCopyDamaged)
        {
            ZeroAPage(CopyPath, Coins, isLast: false);
        }

        ZeroAPage(SavePath, Coins);

        using var save = Open();

        Assert.Equal((SaveOpening.Salvaged, "second visit"), (save.Opening, Value(save, Coins)));
        var rooms = Enumerable.Range(0, 500).Select(room => Value(save, Room(room))).OfType<string>().ToList();
        Assert.InRange(rooms.Count, 400, 499);
        Assert.All(rooms, value => Assert.Equal(new string('x', 40), value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_of_another_cipher_key_is_turned_away_and_no_file_moves(bool isCopyOurs)
    {
        Play(money: "first visit");
        Play(money: "second visit");
        Recipher(SavePath, Theirs);
        if (!isCopyOurs)
        {
            Recipher(CopyPath, Theirs);
            ZeroAPage(CopyPath, Coins);
        }

        ZeroAPage(SavePath, Coins);
        var files = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);

        if (isCopyOurs)
        {
            // The copy is the player's with the key they have set; the save beside it cannot be read anyway.
            using var save = Open();
            Assert.Equal((Restored, "first visit"), (save.Opening, Value(save, Coins)));
            return;
        }

        var refusal = Assert.Throws<LaunchException>(Open);
        Assert.Contains("another cipher key", refusal.Message);
        Assert.Equal(files, Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes));
    }

    private static string Room(int room) => $"UnLockRoom{10000 + room}";

    private static string Entry(string key, string value, SaveCipher? cipher = null) =>
        SystemSafety.StringEncryptByDES(
            key + PlayerDataModule.SEPARATOR + value, (cipher ?? Ours).Key, (cipher ?? Ours).Vector);

    private static string? Value(SqlitePreferenceStore save, string key)
    {
        if (save.Get(key) is not { } entry)
        {
            return null;
        }

        var text = SystemSafety.StringDecryptByDES(entry, Ours.Key, Ours.Vector);
        return text.StartsWith(key + PlayerDataModule.SEPARATOR, StringComparison.Ordinal)
            ? text[(key.Length + 1)..]
            : Garbled;
    }

    /// <summary>Makes the table anew with these columns, as a player's tool would, keeping its rows.</summary>
    private static string Reshape(string table, string columns, string extra = "", string select = "*") =>
        $"CREATE TABLE reshaped ({columns}); INSERT INTO reshaped SELECT {select}{extra} FROM {table}; "
        + $"DROP TABLE {table}; ALTER TABLE reshaped RENAME TO {table}; ";

    /// <summary>Breaks a constraint of the side table behind its back, as only a check of the file finds.</summary>
    private static string Unchecked(string column, string change)
    {
        var loose = column.Replace(" NOT NULL", "", StringComparison.Ordinal);
        return $"PRAGMA writable_schema = ON; UPDATE sqlite_master SET sql = replace(sql, '{column}', '{loose}') "
            + $"WHERE name = 'set_aside'; PRAGMA schema_version = 1000; UPDATE set_aside {change}; "
            + $"UPDATE sqlite_master SET sql = replace(sql, '{loose},', '{column},') WHERE name = 'set_aside'; "
            + "PRAGMA schema_version = 1001";
    }

    /// <summary>Points the first table at the pages of the second, as a garbled schema would.</summary>
    private static string Repointed(string table, string pagesOf) =>
        "PRAGMA writable_schema = ON; UPDATE sqlite_master SET rootpage = "
        + $"(SELECT rootpage FROM sqlite_master WHERE name = '{pagesOf}') WHERE name = '{table}'";

    private static string Null(string table) =>
        $"UPDATE {table} SET {(table == "preferences" ? "value" : "text")} = NULL "
        + $"WHERE key = (SELECT min(key) FROM {table})";

    /// <summary>Puts a whole entry of this value under the key, a garbled one, an empty one, or none.</summary>
    private static void Put(string path, string key, string? value)
    {
        var entry = value switch
        {
            Garbled => "QUJD" + Entry(key, "0")[4..],
            Empty => "",
            _ => Entry(key, value ?? "0"),
        };

        SaveSurgery.Sql(path, value is null
            ? $"DELETE FROM preferences WHERE key = '{key}'"
            : $"INSERT OR REPLACE INTO preferences (key, value) VALUES ('{key}', '{entry}')");
    }

    /// <summary>Enciphers every entry of the file anew with another key, as a player's other settings would.</summary>
    private static void Recipher(string path, SaveCipher cipher)
    {
        var updates = SaveSurgery.Rows(path).Select(row =>
        {
            var text = SystemSafety.StringDecryptByDES(row.Value, Ours.Key, Ours.Vector);
            var theirs = SystemSafety.StringEncryptByDES(text, cipher.Key, cipher.Vector);
            return $"UPDATE preferences SET value = '{theirs}' WHERE key = '{row.Key}';";
        });
        SaveSurgery.Sql(path, string.Concat(updates));
    }

    /// <summary>
    /// Zeroes a page that holds nothing of the keys, as a disk that lost a sector would: the last such, or the one
    /// before it.
    /// </summary>
    private static void ZeroAPage(string path, string apartFrom, bool isLast = true)
    {
        var pages = SaveSurgery.Pages(path).Where(page => !page.Holds(apartFrom) && !page.Holds(Coins)).ToList();
        SaveSurgery.Zero(path, pages[isLast ? ^1 : ^2]);
    }

    private SqlitePreferenceStore Open() => new(Folder, this, Clock, Ours);

    /// <summary>A start that enters the level cleanly and plays; the game sets an entry aside on the way.</summary>
    private void Play(string money)
    {
        using var save = Open();
        save.KeepAsGood();
        save.KeepAside(new SetAsideEntry("Gems", "old rubbish", Clock.GetUtcNow()));
        save.Commit();
        save.Set(Coins, Entry(Coins, money));
        save.Set(Parts, Entry(Parts, "100"));
        for (var room = 0; room < 500; room++)
        {
            save.Set(Room(room), Entry(Room(room), new string('x', 40)));
        }

        save.Commit();
    }
}

using System.Text.Json;

namespace CinderMill.Desktop.Tests;

/// <summary>
/// The recovery of a damaged save, as a launch does it: what the player gets back, and what a launch ended at any step
/// of it, or a disk that fills on the way, leaves to the next.
/// </summary>
public sealed class RecoveryTests : HostTest
{
    private const int Rooms = 400;
    private const string Coins = "Money_1";
    private const string Volume = "EffectVolume";

    private static readonly SaveCipher Ours = SaveCipher.Default;

    public enum Damage
    {
        /// <summary>A page of the save's entries zeroed, as a disk that lost a sector leaves it.</summary>
        SavePage,

        /// <summary>A NULL where the save's table allows none, as a player's tool leaves it.</summary>
        SaveNull,

        /// <summary>A page zeroed in the save and another in the copy.</summary>
        BothPages,

        /// <summary>The save whole but for its side table, so that it is made anew from its entries.</summary>
        SideTable,

        /// <summary>The save emptied, beside a whole copy.</summary>
        SaveEmptied,

        /// <summary>
        /// Both files set aside and nothing in their place, as a launch of an older build ended by a kill left them.
        /// </summary>
        BothSetAside,
    }

    private string SavePath => PathOf(SqlitePreferenceStore.FileName);

    private string CopyPath => PathOf(SqlitePreferenceStore.CopyName);

    [Theory]
    [InlineData(Damage.SavePage)]
    [InlineData(Damage.SaveNull)]
    public void A_damaged_save_beside_a_whole_copy_keeps_every_value_that_it_holds_whole(Damage damage)
    {
        Play(visit: 1, keepAsGood: false);
        Play(visit: 2, keepAsGood: true);
        var save = Values(SavePath);
        var copy = Values(CopyPath);
        var lost = Spoil(damage);
        Assert.NotEmpty(lost);

        using var opened = Open();

        var expected = save.ToDictionary(
            entry => entry.Key, entry => lost.Contains(entry.Key) ? copy[entry.Key] : entry.Value);
        Assert.Equal(expected, Values(opened).Where(entry => entry.Key != UnreadNotices.SavedName).ToDictionary());
        Assert.Equal([SaveOpening.Salvaged], Notices(opened).Openings);
        Assert.True(File.Exists(PathOf(SqlitePreferenceStore.FileName + ".damaged-1")));
        Assert.Equal(copy, Values(CopyPath));
    }

    /// <summary>
    /// Each recovery ended at each of its steps, once by a kill and once by a write that fails, then launched again:
    /// the player gets what the recovery gives when nothing stops it, and is told.
    /// </summary>
    [Theory]
    [InlineData(Damage.SavePage, SaveOpening.Salvaged)]
    [InlineData(Damage.SaveNull, SaveOpening.Salvaged)]
    [InlineData(Damage.BothPages, SaveOpening.Salvaged)]
    [InlineData(Damage.SideTable, SaveOpening.AsLeft)]
    [InlineData(Damage.SaveEmptied, SaveOpening.RestoredFromCopy)]
    [InlineData(Damage.BothSetAside, SaveOpening.Salvaged)]
    public void A_recovery_ended_at_any_step_is_done_or_finished_by_the_next_launch(Damage damage, SaveOpening told)
    {
        Play(visit: 1, keepAsGood: false);
        Play(visit: 2, keepAsGood: true);
        Spoil(damage);
        var damaged = Snapshot();

        List<string> steps = [];
        Dictionary<string, string> recovered;
        using (var whole = Open(steps.Add))
        {
            recovered = Values(whole);
            Assert.Equal(told, whole.Opening);
        }

        var setAside = Directory.GetFiles(Folder, "*.damaged-*").Order().ToList();
        Assert.NotEmpty(steps);
        Assert.StartsWith(damage == Damage.SaveEmptied ? "visit 1" : "visit 2", recovered[Coins], StringComparison.Ordinal);
        Assert.Equal(told != SaveOpening.AsLeft, recovered.ContainsKey(UnreadNotices.SavedName));
        for (var step = 0; step < steps.Count; step++)
        {
            foreach (var end in new[] { "killed", "failed" })
            {
                Restore(damaged);
                var left = end == "killed" ? Kill(atStep: step) : Fail(atStep: step);
                Restore(left);

                using var next = Open();
                var at = $"{end} after \"{steps[step]}\"";
                Assert.Equal([at, .. Lines(recovered)], [at, .. Lines(Values(next))]);
                Assert.Equal([at, .. setAside], [at, .. Directory.GetFiles(Folder, "*.damaged-*").Order()]);
            }
        }
    }

    [Fact]
    public void A_recovery_whose_save_cannot_be_written_leaves_the_damaged_files_for_the_next_launch()
    {
        Play(visit: 1, keepAsGood: false);
        Play(visit: 2, keepAsGood: true);
        Spoil(Damage.SavePage);
        var refusal = Assert.Throws<LaunchException>(() => Open(name => throw new IOException("The disk is full.")));

        Assert.Contains("The disk is full.", refusal.Message);
        Assert.Equal(
            [SqlitePreferenceStore.FileName, SqlitePreferenceStore.CopyName],
            Snapshot().Keys.Where(name => name.EndsWith(".db", StringComparison.Ordinal)).Order());
        Assert.False(File.Exists(PathOf(RecoveryPlan.FileName)));
        using var next = Open();
        Assert.Equal(SaveOpening.Salvaged, next.Opening);
        Assert.StartsWith("visit 2", Values(next)[Coins], StringComparison.Ordinal);
    }

    [Fact]
    public void A_recovery_whose_plan_cannot_be_written_leaves_no_draft_to_fill_the_disk()
    {
        Play(visit: 1, keepAsGood: false);
        Play(visit: 2, keepAsGood: true);
        Spoil(Damage.SavePage);
        Directory.CreateDirectory(PathOf(RecoveryPlan.FileName + ".new"));

        Assert.Throws<LaunchException>(() => Open());

        Assert.Equal(
            [SqlitePreferenceStore.FileName, SqlitePreferenceStore.CopyName, RecoveryPlan.FileName + ".new"],
            Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
        Directory.Delete(PathOf(RecoveryPlan.FileName + ".new"));
        using var next = Open();
        Assert.Equal(SaveOpening.Salvaged, next.Opening);
    }

    [Fact]
    public void A_plan_of_a_recovery_that_names_other_files_moves_nothing()
    {
        Play(visit: 1, keepAsGood: true);
        File.WriteAllText(PathOf("notes.txt"), "mine");
        File.WriteAllText(PathOf(RecoveryPlan.FileName), "notes.txt 1\n../save.db 1\n");
        File.WriteAllBytes(SaveDatabase.DraftOf(SavePath), []);

        using var save = Open();

        Assert.Equal("mine", File.ReadAllText(PathOf("notes.txt")));
        Assert.False(File.Exists(PathOf(RecoveryPlan.FileName)));
        Assert.StartsWith("visit 1", Values(save)[Coins], StringComparison.Ordinal);
    }

    private static IEnumerable<string> Lines(Dictionary<string, string> values) =>
        values.Select(entry => $"{entry.Key} = {entry.Value}").Order();

    private static Dictionary<string, string> Values(SqlitePreferenceStore save) =>
        Keys(save).ToDictionary(key => key, key => Value(key, save.Get(key)!));

    private static IEnumerable<string> Keys(SqlitePreferenceStore save) =>
        new[] { Coins, Volume, UnreadNotices.SavedName }.Concat(Enumerable.Range(0, Rooms).Select(Room))
            .Where(key => save.Get(key) is not null);

    private static Dictionary<string, string> Values(string path) =>
        SaveSurgery.Rows(path).ToDictionary(row => row.Key, row => Value(row.Key, row.Value));

    private static string Value(string key, string entry) => Ours.Open(key, entry) ?? "garbled";

    private static UnreadNotices Notices(SqlitePreferenceStore save) =>
        JsonSerializer.Deserialize<UnreadNotices>(Value(UnreadNotices.SavedName, save.Get(UnreadNotices.SavedName)!))!;

    // Of one length, so that no key is part of another and a page can be told to hold a key by its bytes.
    private static string Room(int room) => $"UnLockRoom{10000 + room}";

    /// <summary>
    /// Zeroes the last page of entries, or the first, that does not hold a key, and gives the keys that it held.
    /// </summary>
    private static HashSet<string> ZeroALeaf(
        string path, IEnumerable<string> keys, string apartFrom, bool isLast = true)
    {
        var leaves = SaveSurgery.Pages(path).Where(page => page.IsEntriesLeaf && !page.Holds(apartFrom)).ToList();
        var leaf = isLast ? leaves[^1] : leaves[0];
        SaveSurgery.Zero(path, leaf);
        return keys.Where(leaf.Holds).ToHashSet();
    }

    /// <returns>The keys whose values the save lost.</returns>
    private HashSet<string> Spoil(Damage damage)
    {
        var keys = Values(SavePath).Keys.ToList();
        switch (damage)
        {
            case Damage.SavePage:
                return ZeroALeaf(SavePath, keys, Coins);
            case Damage.BothPages:
                ZeroALeaf(CopyPath, keys, Coins, isLast: false);
                return ZeroALeaf(SavePath, keys, Coins);
            case Damage.SaveNull:
                // The table's constraint is loosened behind its back, and put back, so that only a check finds it.
                SaveSurgery.Sql(SavePath, "PRAGMA writable_schema = ON; "
                    + "UPDATE sqlite_master SET sql = replace(sql, 'value TEXT NOT NULL', 'value TEXT') "
                    + "WHERE name = 'preferences'; PRAGMA schema_version = 1000; "
                    + $"UPDATE preferences SET value = NULL WHERE key = '{Volume}'; "
                    + "UPDATE sqlite_master SET sql = replace(sql, 'value TEXT)', 'value TEXT NOT NULL)') "
                    + "WHERE name = 'preferences'; PRAGMA schema_version = 1001");
                return [Volume];
            case Damage.SideTable:
                SaveSurgery.Sql(SavePath, "DROP TABLE set_aside; CREATE TABLE set_aside (key, text, time, note TEXT)");
                return [];
            case Damage.SaveEmptied:
                File.WriteAllBytes(SavePath, []);
                return [.. keys];
            default:
                File.Move(SavePath, SavePath + ".damaged-1");
                File.Move(CopyPath, CopyPath + ".damaged-1");
                return [];
        }
    }

    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    private void Restore(Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(Folder), File.Delete);
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(PathOf(name), bytes);
        }
    }

    /// <summary>Launches, and ends the launch as a kill does once the step is on disk: what is there is all.</summary>
    /// <returns>The folder as the kill left it.</returns>
    private Dictionary<string, byte[]> Kill(int atStep)
    {
        Dictionary<string, byte[]>? left = null;
        var step = 0;
        try
        {
            using var save = Open(_ =>
            {
                if (step++ == atStep)
                {
                    left = Snapshot();
                    throw new OperationCanceledException("killed");
                }
            });
        }
        catch (OperationCanceledException)
        {
        }

        return left ?? throw new InvalidOperationException($"The launch took no step {atStep}.");
    }

    /// <summary>Launches with a disk on which the write after the step fails, as a full one does.</summary>
    /// <returns>The folder as the launch that was turned away left it.</returns>
    private Dictionary<string, byte[]> Fail(int atStep)
    {
        var step = 0;
        try
        {
            using var save = Open(_ =>
            {
                if (step++ == atStep)
                {
                    throw new IOException("The disk is full.");
                }
            });
        }
        catch (LaunchException refusal)
        {
            Assert.Contains("The disk is full.", refusal.Message);
        }

        return Snapshot();
    }

    private SqlitePreferenceStore Open(Action<string>? stepped = null) => new(Folder, this, Clock, Ours, stepped);

    /// <summary>A launch that plays: every value says which visit wrote it.</summary>
    private void Play(int visit, bool keepAsGood)
    {
        using var save = Open();
        if (keepAsGood)
        {
            save.KeepAsGood();
        }

        save.KeepAside(new SetAsideEntry("Gems", $"rubbish of visit {visit}", Clock.GetUtcNow()));
        save.Commit();
        save.Set(Coins, Ours.Seal(Coins, $"visit {visit}"));
        save.Set(Volume, Ours.Seal(Volume, $"visit {visit} 0.8"));
        for (var room = 0; room < Rooms; room++)
        {
            save.Set(Room(room), Ours.Seal(Room(room), $"visit {visit} {new string('x', 30)}"));
        }

        save.Commit();
    }
}

using System.Text.Json;

namespace CinderMill.Desktop.Tests;

/// <summary>
/// The recovery of a damaged save, as a launch does it: what the player gets back, and what a launch ended at any step
/// of it, or a disk that fills on the way, leaves to the next.
/// </summary>
public sealed class RecoveryTests : PlayedSaveTest
{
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

    /// <summary>
    /// The steps that a kill is tried after are all the changes that a recovery makes: each is one file written, moved
    /// or removed, and after the last the folder holds what the launch leaves in it.
    /// </summary>
    [Theory]
    [InlineData(Damage.SavePage)]
    [InlineData(Damage.SaveNull)]
    [InlineData(Damage.BothPages)]
    [InlineData(Damage.SideTable)]
    [InlineData(Damage.SaveEmptied)]
    [InlineData(Damage.BothSetAside)]
    public void Every_change_that_a_recovery_makes_to_the_folder_is_a_step_of_its_own(Damage damage)
    {
        Play(visit: 1, keepAsGood: false);
        Play(visit: 2, keepAsGood: true);
        Spoil(damage);
        List<(string Step, Dictionary<string, byte[]> Folder)> steps = [("damaged", Snapshot())];

        using (Open(step => steps.Add((step, Snapshot()))))
        {
        }

        for (var step = 1; step < steps.Count; step++)
        {
            var (before, after) = (steps[step - 1].Folder, steps[step].Folder);
            var removed = before.Keys.Except(after.Keys).ToList();
            var added = after.Keys.Except(before.Keys).ToList();
            var changed = before.Keys.Intersect(after.Keys).Where(name => !before[name].SequenceEqual(after[name]));
            var moved = removed.Count(name => added.Any(other => before[name].SequenceEqual(after[other])));
            var changes = removed.Concat(added).Concat(changed).ToList();
            Assert.True(changes.Count - moved == 1, $"After \"{steps[step].Step}\": {string.Join(", ", changes)}");
        }

        Assert.Equal(steps[^1].Folder.Keys.Order(), Snapshot().Keys.Order());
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

    private static UnreadNotices Notices(SqlitePreferenceStore save) =>
        JsonSerializer.Deserialize<UnreadNotices>(Value(UnreadNotices.SavedName, save.Get(UnreadNotices.SavedName)!))!;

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

}

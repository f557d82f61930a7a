namespace CinderMill.Desktop.Tests;

/// <summary>
/// Folders that a player can have: files that an earlier launch or the player left beside the save, saves set aside by
/// earlier recoveries, a save kept elsewhere through a link. Whatever is there, the player gets the latest play and no
/// file is lost.
/// </summary>
public sealed class SaveFolderTests : PlayedSaveTest
{
    public enum Leftover
    {
        /// <summary>A plan that sets nothing aside, and the draft of an older recovery, beside a whole save.</summary>
        EmptyPlanAndOldDraft,

        /// <summary>An older build's plan naming a taken number, and an old draft, beside a whole save.</summary>
        PlanOfATakenNumber,

        /// <summary>A recovery ended once planned, and another file then put under the number it planned.</summary>
        PlannedNumberTaken,

        /// <summary>A recovery ended once it was planned, and its draft then replaced by an older one.</summary>
        PlanBesideAnotherDraft,

        /// <summary>
        /// A recovery of a save set aside, ended once it was planned, and an older save then put back by the player.
        /// </summary>
        PlanOverASaveItDoesNotSetAside,

        /// <summary>A draft with no plan, as a launch ended between the two leaves it, beside a whole save.</summary>
        DraftWithoutPlan,

        /// <summary>No save; the latest play set aside under a lower number than an older play.</summary>
        LatestUnderTheLowerNumber,

        /// <summary>No save; the latest play set aside under a higher number than an older play.</summary>
        LatestUnderTheHigherNumber,

        /// <summary>A damaged save beside two earlier ones set aside, numbered with a gap between them.</summary>
        DamagedBesideEarlierOnes,

        /// <summary>The save a link to a file in another folder, as players keep one in a synced folder.</summary>
        LinkedSave,

        /// <summary>The save a link to a damaged file in another folder.</summary>
        LinkedDamagedSave,

        /// <summary>A save that the player put back from a backup, beside the journal of the one it replaced.</summary>
        JournalOfAnotherSave,
    }

    private string DraftPath => SaveDatabase.DraftOf(SavePath);

    private string PlanPath => PathOf(RecoveryPlan.FileName);

    private string Synced => Path.Combine(Folder, "synced");

    [Theory]
    [InlineData(Leftover.EmptyPlanAndOldDraft)]
    [InlineData(Leftover.PlanOfATakenNumber)]
    [InlineData(Leftover.PlannedNumberTaken)]
    [InlineData(Leftover.PlanBesideAnotherDraft)]
    [InlineData(Leftover.PlanOverASaveItDoesNotSetAside)]
    [InlineData(Leftover.DraftWithoutPlan)]
    [InlineData(Leftover.LatestUnderTheLowerNumber)]
    [InlineData(Leftover.LatestUnderTheHigherNumber)]
    [InlineData(Leftover.DamagedBesideEarlierOnes)]
    [InlineData(Leftover.LinkedSave)]
    [InlineData(Leftover.LinkedDamagedSave)]
    [InlineData(Leftover.JournalOfAnotherSave)]
    public void Whatever_the_folder_holds_the_player_gets_the_latest_play_and_no_file_is_lost(Leftover leftover)
    {
        Play(visit: 1, keepAsGood: false);
        var older = File.ReadAllBytes(SavePath);
        Play(visit: 2, keepAsGood: true);
        var latest = Leave(leftover, older);
        var before = Files();

        using (var opened = Open())
        {
            var values = Values(opened).Where(entry => entry.Key != UnreadNotices.SavedName).ToDictionary();
            Assert.Equal(Lines(latest), Lines(values));
            var after = Files();
            Assert.All(before, file => Assert.Contains(after, kept => kept.Value.AsSpan().SequenceEqual(file.Value)));
            PlayStep(opened, visit: 3);
        }

        // What is played on reaches the file that the player keeps.
        var kept = leftover is Leftover.LinkedSave or Leftover.LinkedDamagedSave
            ? Path.Combine(Synced, SqlitePreferenceStore.FileName)
            : SavePath;
        Assert.StartsWith("visit 3", Values(kept)[Coins], StringComparison.Ordinal);
    }

    /// <summary>A launch ended after any change that it makes to such a folder leaves the next the same play.</summary>
    [Theory]
    [InlineData(Leftover.EmptyPlanAndOldDraft)]
    [InlineData(Leftover.PlanOfATakenNumber)]
    [InlineData(Leftover.PlannedNumberTaken)]
    [InlineData(Leftover.PlanBesideAnotherDraft)]
    [InlineData(Leftover.PlanOverASaveItDoesNotSetAside)]
    [InlineData(Leftover.LatestUnderTheLowerNumber)]
    [InlineData(Leftover.DamagedBesideEarlierOnes)]
    [InlineData(Leftover.JournalOfAnotherSave)]
    public void A_launch_ended_after_any_step_beside_what_was_left_loses_nothing(Leftover leftover)
    {
        Play(visit: 1, keepAsGood: false);
        var older = File.ReadAllBytes(SavePath);
        Play(visit: 2, keepAsGood: true);
        var latest = Lines(Leave(leftover, older)).ToList();
        var found = Snapshot();
        List<string> steps = [];
        using (Open(steps.Add))
        {
        }

        Assert.NotEmpty(steps);
        for (var step = 0; step < steps.Count; step++)
        {
            Restore(found);
            Restore(Kill(atStep: step));

            using var next = Open();
            var at = $"killed after \"{steps[step]}\"";
            var values = Values(next).Where(entry => entry.Key != UnreadNotices.SavedName).ToDictionary();
            Assert.Equal([at, .. latest], [at, .. Lines(values)]);
            var kept = Snapshot().Values.ToList();
            Assert.All(found, file => Assert.Contains(kept, bytes => bytes.AsSpan().SequenceEqual(file.Value)));
        }
    }

    [Theory]
    [InlineData(Leftover.EmptyPlanAndOldDraft)]
    [InlineData(Leftover.PlanOfATakenNumber)]
    [InlineData(Leftover.PlanOverASaveItDoesNotSetAside)]
    [InlineData(Leftover.DraftWithoutPlan)]
    [InlineData(Leftover.LinkedSave)]
    public void A_whole_save_stays_as_it_is_beside_whatever_was_left(Leftover leftover)
    {
        Play(visit: 1, keepAsGood: false);
        var older = File.ReadAllBytes(SavePath);
        Play(visit: 2, keepAsGood: true);
        Leave(leftover, older);
        var save = File.ReadAllBytes(SavePath);
        var asides = Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".damaged-*");

        using var opened = Open();

        Assert.Equal(SaveOpening.AsLeft, opened.Opening);
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.Equal(asides, Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".damaged-*"));
        Assert.False(File.Exists(DraftPath) || File.Exists(PlanPath));
        Assert.Equal(leftover == Leftover.LinkedSave, File.ResolveLinkTarget(SavePath, false) is not null);
    }

    [Theory]
    [InlineData(Leftover.DamagedBesideEarlierOnes, "", 6)]
    [InlineData(Leftover.PlannedNumberTaken, "", 2)]
    [InlineData(Leftover.LinkedDamagedSave, "synced", 1)]
    public void A_damaged_save_is_set_aside_under_a_number_above_every_other_beside_it(
        Leftover leftover, string folder, int number)
    {
        Play(visit: 1, keepAsGood: false);
        var older = File.ReadAllBytes(SavePath);
        Play(visit: 2, keepAsGood: true);
        Leave(leftover, older);
        var damaged = File.ReadAllBytes(SavePath);

        using var opened = Open();

        var aside = Path.Combine(Folder, folder, $"{SqlitePreferenceStore.FileName}.damaged-{number}");
        Assert.Equal(SaveOpening.Salvaged, opened.Opening);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(leftover == Leftover.LinkedDamagedSave, File.ResolveLinkTarget(SavePath, false) is not null);
    }

    /// <summary>Puts the folder in this shape, from the played save and an older one.</summary>
    /// <returns>The values that the player should get back.</returns>
    private Dictionary<string, string> Leave(Leftover leftover, byte[] older)
    {
        var latest = Values(SavePath);
        var copy = Values(CopyPath);
        Dictionary<string, string> Salvaged(HashSet<string> lost) =>
            latest.ToDictionary(entry => entry.Key, entry => lost.Contains(entry.Key) ? copy[entry.Key] : entry.Value);
        HashSet<string> Damage(string path) => ZeroALeaf(path, latest.Keys, Coins);

        switch (leftover)
        {
            case Leftover.EmptyPlanAndOldDraft:
                File.WriteAllText(PlanPath, "");
                File.WriteAllBytes(DraftPath, older);
                return latest;
            case Leftover.PlanOfATakenNumber:
                File.WriteAllText(PlanPath, $"{SqlitePreferenceStore.FileName} 1\n");
                File.WriteAllBytes(Aside(1), older);
                File.WriteAllBytes(DraftPath, older);
                return latest;
            case Leftover.PlannedNumberTaken:
                return KilledOncePlanned(Salvaged(Damage(SavePath)), then: () => File.WriteAllBytes(Aside(1), older));
            case Leftover.PlanBesideAnotherDraft:
                return KilledOncePlanned(Salvaged(Damage(SavePath)), then: () => File.WriteAllBytes(DraftPath, older));
            case Leftover.PlanOverASaveItDoesNotSetAside:
                File.Move(SavePath, Aside(1));
                KilledOncePlanned(latest, then: () => File.WriteAllBytes(SavePath, older));
                return Values(SavePath);
            case Leftover.DraftWithoutPlan:
                File.WriteAllBytes(DraftPath, DraftOfARecovery(() => Damage(SavePath)));
                return latest;
            case Leftover.LatestUnderTheLowerNumber:
                File.Move(SavePath, Aside(2));
                File.WriteAllBytes(Aside(5), older);
                return latest;
            case Leftover.LatestUnderTheHigherNumber:
                File.Move(SavePath, Aside(5));
                File.WriteAllBytes(Aside(2), older);
                return latest;
            case Leftover.DamagedBesideEarlierOnes:
                File.WriteAllBytes(Aside(2), older);
                File.WriteAllBytes(Aside(5), older);
                return Salvaged(Damage(SavePath));
            case Leftover.LinkedSave:
                Link();
                return latest;
            case Leftover.LinkedDamagedSave:
                return Salvaged(Damage(Link()));
            default:
                return PutBack();
        }
    }

    /// <summary>Ends the recovery of the folder as a kill does once it is planned, then changes the folder.</summary>
    /// <returns>What the player should get back.</returns>
    private Dictionary<string, string> KilledOncePlanned(Dictionary<string, string> expected, Action then)
    {
        // The draft is the first step, and the plan the second.
        Restore(Kill(atStep: 1));
        Assert.True(File.Exists(PlanPath));
        then();
        return expected;
    }

    /// <summary>The draft that a recovery of the save damaged so would write; the folder is left as it was.</summary>
    private byte[] DraftOfARecovery(Action damage)
    {
        var whole = Snapshot();
        damage();
        var draft = Kill(atStep: 0)[Path.GetFileName(DraftPath)];
        Restore(whole);
        return draft;
    }

    /// <summary>Moves the save to another folder and leaves a link to it in its place.</summary>
    /// <returns>Where the save now is.</returns>
    private string Link()
    {
        var target = Path.Combine(Directory.CreateDirectory(Synced).FullName, SqlitePreferenceStore.FileName);
        File.Move(SavePath, target);
        File.CreateSymbolicLink(SavePath, target);
        return target;
    }

    /// <summary>
    /// Plays on from the save, with longer values, so that its pages are laid out anew; leaves the journal of a step
    /// played after that, which adds rooms; and puts the save back as it was.
    /// </summary>
    /// <returns>The values of the save put back.</returns>
    private Dictionary<string, string> PutBack()
    {
        var backup = File.ReadAllBytes(SavePath);
        var values = Values(SavePath);
        Play(visit: 3, keepAsGood: false, filler: 90);
        byte[] journal;
        using (var save = Open())
        {
            for (var room = Rooms; room < Rooms + 100; room++)
            {
                save.Set(Room(room), Ours.Seal(Room(room), "visit 4"));
            }

            save.Commit();
            journal = File.ReadAllBytes(SavePath + "-wal");
        }

        File.WriteAllBytes(SavePath, backup);
        File.WriteAllBytes(SavePath + "-wal", journal);
        return values;
    }

    private string Aside(int number) => $"{SavePath}.damaged-{number}";

    private Dictionary<string, byte[]> Files() => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Where(path => File.ResolveLinkTarget(path, false) is null)
        .ToDictionary(path => Path.GetRelativePath(Folder, path), File.ReadAllBytes);
}

namespace CinderMill.Game.Tests.Foundation;

public sealed class SaveWatchTests
{
    private readonly WatchedStore store = new();

    [Theory]
    [InlineData(SaveOpening.RestoredFromCopy, "back as it was at your last start")]
    [InlineData(SaveOpening.Salvaged, "Everything that could still be read")]
    [InlineData(SaveOpening.Lost, "the mill starts afresh")]
    public void The_player_is_told_what_became_of_a_damaged_save(SaveOpening opening, string told)
    {
        store.Opening = opening;
        using var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Launch().Wait(1.5f);

        Assert.True(Sight.Shows(told));
    }

    [Fact]
    public void A_new_player_reads_every_notice_of_a_damaged_save_and_the_tutorial_goes_on()
    {
        const float TwelveMinutes = 720;
        store.Opening = SaveOpening.Salvaged;
        using var game = new GameDriver { Store = store }.Use(Preset.Fresh).Raw("WorkerData1", "no cipher text").Launch();
        var pupil = new Pupil(game);

        foreach (var told in new[] { "Everything that could still be read", "kept aside in the save" })
        {
            pupil.FollowUntil(() => UIPage.IsPageShow<AlertView>(), TwelveMinutes);
            game.Wait(5);
            Assert.True(Sight.Shows(told), $"Not told: {told}");
            Assert.Null(Pupil.Guide);
            game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(0.5f);
            Assert.False(Sight.Shows(told));
        }

        pupil.FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);
        Tutorial.Graduate.HasTheRunOfTheFactory(game);
    }

    [Fact]
    public void A_warning_stands_for_as_long_as_saves_fail_and_the_end_of_it_is_told_too()
    {
        using var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Launch();
        Assert.False(Sight.Shows("Cannot save!"));

        store.IsFailing = true;
        game.Wait(0.5f);
        Assert.True(Sight.Shows("Cannot save!"));
        game.Wait(45);
        Assert.True(Sight.Shows("Cannot save!"));

        store.IsFailing = false;
        game.Wait(0.5f);
        Assert.False(Sight.Shows("Cannot save!"));
        Assert.True(Sight.Shows("being saved again"));
    }

    [Fact]
    public void Only_a_start_without_faults_is_kept_as_the_copy_and_only_once_a_run()
    {
        using (var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Launch())
        {
            game.Restart().WaitForLevel().Wait(1);
        }

        Assert.Equal(1, store.KeptAsGood);

        using var faulty = new GameDriver { Store = store }.Use(Preset.TutorialDone).Start();
        faulty.Log.ToleratesFaults = true;
        Log.Error("A fault before the level is entered.");
        faulty.WaitForLevel().Wait(1);

        Assert.Equal(1, store.KeptAsGood);
    }

    private sealed class WatchedStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore entries = new();

        public SaveOpening Opening { get; set; }

        public bool IsFailing { get; set; }

        public int KeptAsGood { get; private set; }

        public IReadOnlyList<SetAsideEntry> SetAside => entries.SetAside;

        public string? Get(string key) => entries.Get(key);

        public void Set(string key, string value) => entries.Set(key, value);

        public void Remove(string key) => entries.Remove(key);

        public void Clear() => entries.Clear();

        public void KeepAside(SetAsideEntry entry) => entries.KeepAside(entry);

        public void Commit()
        {
        }

        public void KeepAsGood() => KeptAsGood++;
    }
}

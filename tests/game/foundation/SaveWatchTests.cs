namespace CinderMill.Game.Tests.Foundation;

public sealed class SaveWatchTests
{
    private const string Several = "Gems MaterialCount Money_1 UnLockRoom10005 Key_Count_";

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

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.7f)]
    [InlineData(6)]
    public void A_notice_unread_when_the_game_ended_comes_at_the_next_launch_and_once_read_never_again(float endAt)
    {
        store.Opening = SaveOpening.Salvaged;
        using var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Save("Gems", 170).Damage("Gems");
        game.Start().Wait(endAt).Quit();
        store.Opening = SaveOpening.AsLeft;

        game.Launch();
        foreach (var told in new[] { "Everything that could still be read", "Diamonds were reset to 0." })
        {
            Assert.Equal(told, Read(game, told));
        }

        game.Quit();
        game.Launch().Wait(3);
        Assert.False(UIPage.IsPageShow<AlertView>());
    }

    [Theory]
    [InlineData("en", "Gems", "One saved value was damaged.", "Diamonds were reset to 0.")]
    [InlineData("zh", "Gems", "有一项存档数据已损坏", "钻石已重置为0。")]
    [InlineData("en", "Money_1", "One saved value", "Coins were reset to 250.")]
    [InlineData("en", "WorkerData1", "One saved value", "workers who lost their place went back to the reserve.")]
    [InlineData("en", "ActorLevel10005", "One saved value", "The item levels of a room were reset.")]
    [InlineData("en", Several, "5 saved values were damaged.", "And 2 more.")]
    [InlineData("zh", Several, "有5项存档数据已损坏", "另有2项。")]
    public void The_notice_of_values_set_back_says_what_they_were_in_the_players_words(
        string language, string damaged, string opening, string named)
    {
        using var game = new GameDriver(language: language).Use(Preset.TutorialDone).Save("Gems", 45);
        Array.ForEach(damaged.Split(' '), key => game.Damage(key));

        game.Launch().Wait(2);

        var told = UIPage.GetPage<AlertView>()!.messageText.Text;
        Assert.StartsWith(opening, told, StringComparison.Ordinal);
        Assert.Contains(named, told, StringComparison.Ordinal);
        Assert.Equal(damaged.Contains(' ') ? 4 + 1 : 2, told.Split('\n').Length);
    }

    [Fact]
    public void Every_family_of_saved_keys_tells_in_both_languages_that_its_value_was_set_back()
    {
        foreach (var language in new[] { "en", "zh" })
        {
            using var game = new GameDriver(language: language);
            game.Prepare(() => Assert.All(SavedKeys.All, family =>
            {
                var says = Texts.Get(family.Says, family.DefaultNumber ?? "");
                Assert.DoesNotContain("{", says, StringComparison.Ordinal);
                Assert.True(family.Says != 0 && says.Length > 4, $"{family} says \"{says}\".");
            }));
            game.Log.FailOnFault();
        }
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

    /// <summary>Waits for the notice that tells this, passing the welcome back and other notices, and reads it.</summary>
    private static string Read(GameDriver game, string told)
    {
        for (var page = 0; page < 4 && !Sight.Shows(told); page++)
        {
            game.WaitUntil(() => UIPage.IsPageShow<AlertView>() || UIPage.IsPageShow<UIOffline>(), 5);
            if (UIPage.IsPageShow<UIOffline>())
            {
                game.Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn).Wait(0.5f);
                continue;
            }

            game.Wait(0.5f);
            if (!Sight.Shows(told))
            {
                game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(0.5f);
            }
        }

        Assert.True(Sight.Shows(told), $"Not told: {told}");
        game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(0.5f);
        return told;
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

/*
 * Checks what the player is told about a damaged save or failing saves, and when a good start is
 * kept as a copy. Most tests prepare a game with a preset and a planted fault, launch it, let the
 * notice come up and read it from the alert page or the screen. WatchedStore stands in for the
 * disk: tests switch its failures on and off and count the copies it was asked to keep. Since its
 * entries outlive a game, one test can quit and launch again on the same save.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Tutorial;

namespace CinderMill.Game.Tests.Foundation;

public sealed class SaveWatchTests
{
    /// <summary>
    /// Five values, each with a sentence of its own. A notice names three and counts the rest, so
    /// it has five lines: the opening, three names and "And 2 more."
    /// </summary>
    private const string Several = "Gems MaterialCount Money_1 UnLockRoom10005 Key_Count_";

    /// <summary>
    /// xUnit makes a new instance for each test case, so entries and counts are shared by the games
    /// of one case only.
    /// </summary>
    private readonly WatchedStore store = new();

    [Theory]
    [InlineData(SaveOpening.RestoredFromCopy, "back as it was at your last start")]
    [InlineData(SaveOpening.Salvaged, "What could still be read of it was kept, and anything that could not")]
    [InlineData(SaveOpening.Lost, "the mill starts afresh")]
    public void The_player_is_told_what_became_of_a_damaged_save(SaveOpening opening, string told)
    {
        using var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Recovered(opening).Launch();
        game.Wait(1.5f);

        Assert.True(Sight.Shows(told));
    }

    /// <summary>
    /// Two notices are due, first the salvage and then the unreadable WorkerData1, and they come up
    /// in the middle of the tutorial. While one is open the guide must be gone, or it would point
    /// at things the player cannot reach; after both, the tutorial must still run to its end.
    /// </summary>
    [Fact]
    public void A_new_player_reads_every_notice_of_a_damaged_save_and_the_tutorial_goes_on()
    {
        const float TwelveMinutes = 720;
        using var game = new GameDriver { Store = store }.Use(Preset.Fresh).Raw("WorkerData1", "no cipher text")
            .Recovered(SaveOpening.Salvaged).Launch();
        var pupil = new Pupil(game);

        foreach (var told in new[] { "What could still be read", "kept aside in the save" })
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

    /// <summary>
    /// The game is quit at several moments, from early in the start to well after it. Nothing was
    /// tapped by then, so both notices must still be waiting, whether or not one had been on the
    /// screen. Only the tap on OK makes a notice count as read.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.7f)]
    [InlineData(6)]
    public void A_notice_unread_when_the_game_ended_comes_at_the_next_launch_and_once_read_never_again(float endAt)
    {
        using var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Save("Gems", 170).Damage("Gems")
            .Recovered(SaveOpening.Salvaged);
        // Start does not wait for the level, so the short times can end the game while it is still
        // starting.
        game.Start().Wait(endAt).Quit();

        game.Launch();
        foreach (var told in new[] { "What could still be read", "Diamonds were reset to 0." })
        {
            Assert.Equal(told, Read(game, told));
        }

        game.Quit();
        game.Launch().Wait(3);
        Assert.False(UIPage.IsPageShow<AlertView>());
    }

    /// <summary>
    /// The opening counts values, while the lines below it count sentences. MusicVolume and
    /// EffectVolume share one sentence marked (2 values), so the five damaged values with both of
    /// them make four sentences: three are shown and "And 1 more." stands for the last.
    /// </summary>
    [Theory]
    [InlineData("en", "Gems", "One saved value was damaged.", "Diamonds were reset to 0.", 2)]
    [InlineData("zh", "Gems", "有一项存档数据已损坏", "钻石已重置为0。", 2)]
    [InlineData("en", "Money_1", "One saved value", "Coins were reset to 250.", 2)]
    [InlineData("en", "WorkerData1", "One saved value", "workers who lost their place went back to the reserve.", 2)]
    [InlineData("en", "ActorLevel10005", "One saved value", "The item levels of a room were reset.", 2)]
    [InlineData("en", Several, "5 saved values were damaged.", "And 2 more.", 5)]
    [InlineData("zh", Several, "有5项存档数据已损坏", "另有2项。", 5)]
    [InlineData("en", "MusicVolume EffectVolume", "2 saved values were damaged.", "settings were reset. (2 values)", 2)]
    [InlineData("en", "MusicVolume Gems EffectVolume WorkerData1 ActorLevel10005", "5 saved", "And 1 more.", 5)]
    [InlineData("en", "SaveNotices", "One saved value", "The save's notices were reset.", 2)]
    public void The_notice_of_values_set_back_says_what_they_were_in_the_players_words(
        string language, string damaged, string opening, string named, int lines)
    {
        using var game = new GameDriver(language: language).Use(Preset.TutorialDone).Save("Gems", 45);
        Array.ForEach(damaged.Split(' '), key => game.Damage(key));

        game.Launch().Wait(2);

        var told = UIPage.GetPage<AlertView>()!.messageText.Text;
        Assert.StartsWith(opening, told, StringComparison.Ordinal);
        Assert.Contains(named, told, StringComparison.Ordinal);
        Assert.Equal(lines, told.Split('\n').Length);
    }

    /// <summary>
    /// The last two rows check one and the same notice at two places: the sentences keep the order
    /// of the keys, and after the third of them the rest is only counted.
    /// </summary>
    [Theory]
    [InlineData("en", "Gems", "and this started afresh:\nDiamonds were reset to 0.")]
    [InlineData("zh", "Gems", "以下内容已重新开始：\n钻石已重置为0。")]
    [InlineData("en", "Gems MusicVolume EffectVolume WorkerData1 ActorLevel10005", "(2 values)\nThe rooms'")]
    [InlineData("en", "Gems MusicVolume EffectVolume WorkerData1 ActorLevel10005", "reserve.\nAnd 1 more.")]
    public void A_salvage_names_what_it_could_not_keep_in_the_players_words(
        string language, string afresh, string named)
    {
        using var game = new GameDriver(language: language) { Store = store }.Use(Preset.TutorialDone)
            .Recovered(SaveOpening.Salvaged, afresh.Split(' ')).Launch();
        game.Wait(2);

        var told = UIPage.GetPage<AlertView>()!.messageText.Text;
        Assert.Contains(named, told, StringComparison.Ordinal);
        game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(1);
        Assert.False(UIPage.IsPageShow<AlertView>(), "A notice came after the salvage's.");
        // Tapping OK has to empty the list as well, or the next launch would tell of the same
        // losses again.
        Assert.Empty(UnreadNotices.Current.StartedAfresh);
    }

    [Fact]
    public void A_key_of_a_family_tells_of_its_reset_as_its_family_does()
    {
        // Without this check the next would also pass if family and member both had 0, which means
        // no text.
        Assert.NotEqual(0, RoomKeys.Staffed.Says);
        Assert.Equal(RoomKeys.Staffed.Says, RoomKeys.Staffed.For(10001).Says);
        Assert.Equal(WalletKeys.Money.Says, WalletKeys.Money.For(1).Says);
    }

    [Fact]
    public void Every_family_of_saved_keys_tells_in_both_languages_that_its_value_was_set_back()
    {
        foreach (var language in new[] { "en", "zh" })
        {
            using var game = new GameDriver(language: language);
            game.Prepare(() => Assert.All(SavedKeys.All, family =>
            {
                // The default number fills the place in the text, as 250 does for coins. A brace
                // that is left over shows a place that nothing filled.
                var says = Texts.Get(family.Says, family.DefaultNumber ?? "");
                Assert.DoesNotContain("{", says, StringComparison.Ordinal);
                Assert.True(family.Says != 0 && says.Length > 4, $"{family} says \"{says}\".");

                // And what it is, for one that came back from the copy.
                var names = Texts.Get(family.Names);
                Assert.True(names.Length > 1 && !names.Contains('{', StringComparison.Ordinal), $"{family}: {names}");
            }));
            game.Log.FailOnFault();
        }
    }

    /// <summary>
    /// The warning has to outlast 45 seconds, so it cannot be a message that fades by itself, and
    /// it must go within half a second once saving works again.
    /// </summary>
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

    [Theory]
    [InlineData("en", "Cannot save: the disk is full!")]
    [InlineData("zh", "无法存档：磁盘已满！")]
    public void A_warning_of_saves_that_fail_for_want_of_room_says_that_the_disk_is_full(string language, string told)
    {
        using var game = new GameDriver(language: language) { Store = store }.Use(Preset.TutorialDone).Launch();

        (store.IsFailing, store.IsFull) = (true, true);
        game.Wait(0.5f);

        Assert.True(Sight.Shows(told));
    }

    [Fact]
    public void Only_a_start_without_faults_is_kept_as_the_copy_and_only_once_a_run()
    {
        // The block ends the first game before the second takes over the store. Its restart enters
        // the level a second time in the same run, and the count must stay at 1.
        using (var game = new GameDriver { Store = store }.Use(Preset.TutorialDone).Launch())
        {
            game.Restart().WaitForLevel().Wait(1);
        }

        Assert.Equal(1, store.KeptAsGood);

        using var faulty = new GameDriver { Store = store }.Use(Preset.TutorialDone).Start();
        // The log has to tolerate faults first, because the error below is raised on purpose. It
        // falls between the start and the level, so this run must not be kept and the count stays
        // where the first game left it.
        faulty.Log.ToleratesFaults = true;
        Log.Error("A fault before the level is entered.");
        faulty.WaitForLevel().Wait(1);

        Assert.Equal(1, store.KeptAsGood);
    }

    /// <summary>Waits for the notice that tells this, passing the welcome back and other notices, and reads it.</summary>
    private static string Read(GameDriver game, string told)
    {
        // At most four pages are passed, so a notice that never comes ends in the failed check
        // below and not in an endless loop.
        for (var page = 0; page < 4 && !Sight.Shows(told); page++)
        {
            game.WaitUntil(() => UIPage.IsPageShow<AlertView>() || UIPage.IsPageShow<UIOffline>(), 5);
            // The welcome back is closed with its own button and the loop looks again, as there
            // may be no alert page to tap yet.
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

    /// <summary>
    /// Entries are kept in memory, and a failure is only reported: IsFailing and IsFull do not stop
    /// Set from storing. KeepAsGood makes no copy but counts the calls, which is what the tests ask
    /// about.
    /// </summary>
    private sealed class WatchedStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore entries = new();

        public bool IsFailing { get; set; }

        public bool IsFull { get; set; }

        public int KeptAsGood { get; private set; }

        public IReadOnlyList<SetAsideEntry> SetAside => entries.SetAside;

        public string? Get(string key) => entries.Get(key);

        public void Set(string key, string value) => entries.Set(key, value);

        public void Remove(string key) => entries.Remove(key);

        public void Clear() => entries.Clear();

        public void KeepAside(SetAsideEntry entry) => entries.KeepAside(entry);

        /// <summary>
        /// There is nothing to write out, since the entries live as long as the store does.
        /// </summary>
        public void Commit()
        {
        }

        public void KeepAsGood() => KeptAsGood++;
    }
}

/*
 * Checks how pages open, close, queue and come back, with the back key, dialogs, toasts, the cheat
 * page and restarts. The tests show pages through UIPage or let the game raise them, then compare
 * Sight, which tells what the player can see, with the pages UIPage holds. Pages that stand from
 * the launch are part of the picture, so some tests note them first and compare against that.
 * Dialogs and pop-ups are given a moment before they are tapped.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Progression;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class PageTests
{
    // The pages that may come at a relaunch, and the button that each is closed by.
    private static readonly Dictionary<string, Func<Button>> OkOf = new()
    {
        [nameof(UIOffline)] = () => Page<UIOffline>().ReceiveAwardBtn,
        [nameof(UIPurchaseComplete)] = () => Page<UIPurchaseComplete>().okBtn,
        [nameof(UIGetSufferBook)] = () => Page<UIGetSufferBook>().TrueBtn,
        [nameof(UIFirePeopleCount)] = () => Page<UIFirePeopleCount>().closeBtn,
        [nameof(AlertView)] = () => Page<AlertView>().okBtn,
    };

    [Fact]
    public void The_back_key_closes_the_page_shown_last_and_quits_when_none_is_left()
    {
        using var game = LaunchedWith();
        // The pages that stand from the launch. The back key must not close these, and quits the
        // game once they alone are left.
        var standing = Sight.Pages;
        var homecomings = Hear(LocalMessageType.BackToHome);
        UIPage.ShowPage<UITask>();
        UIPage.ShowPage<UIBossDetails>();
        // Showing the open task page again moves it to the top without adding a second one. The
        // first back key therefore closes it and leaves the boss page.
        UIPage.ShowPage<UITask>();

        game.Strike(Key.Escape);
        Assert.Equal([nameof(UIBossDetails)], Sight.Pages.Except(standing));
        Assert.Empty(homecomings);

        game.Strike(Key.Escape);
        Assert.Equal(standing, Sight.Pages);
        // The message comes once, when the last page above the standing ones has gone, and not
        // when the first closes.
        Assert.Single(homecomings);
        Assert.True(game.IsRunning);

        game.Strike(Key.Escape);
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void At_a_relaunch_the_pages_that_wait_for_a_tap_come_one_at_a_time_and_each_is_seen()
    {
        using var game = LaunchedWith();
        var jobs = CardWorkController.Instance;
        // Both deliveries end within the hour away, so their pop-ups all fall due at the same
        // relaunch.
        jobs.AddPurchaseWork(10003, MaterialType.Mutou1);
        jobs.AddPurchaseWork(10001, MaterialType.Mutou2);
        game.Away(3600).Wait(1);

        List<string> seen = [];
        // Ten rounds are twice the five pages expected. The bound makes a queue that does not
        // empty fail the test instead of running on for ever.
        for (var taps = 0; taps < 10 && TapPages.IsBusy; taps++)
        {
            var shown = Sight.Pages.Where(page => OkOf.ContainsKey(page)).ToList();
            // Exactly one waiting page may show at a time. None at all while TapPages is busy
            // fails here as well.
            var page = Assert.Single(shown);
            seen.Add(page);
            // The two seconds let the page get past its first moment, in which a tap would not
            // count for it. The button is looked up only now, because its page must have been
            // shown.
            game.Wait(2).Tap(OkOf[page]()).Wait(0.5f);
        }

        // The offline page comes first, then each of the two deliveries is followed at once by its
        // own book.
        Assert.Equal(
            [nameof(UIOffline), nameof(UIPurchaseComplete), nameof(UIGetSufferBook), nameof(UIPurchaseComplete),
                nameof(UIGetSufferBook)],
            seen);
    }

    [Fact]
    public void The_back_key_leaves_the_workshops_counters_and_tips_alone()
    {
        using var game = LaunchedWith();
        Place.Workshop.Enter();
        // Entering only starts the change of place, so the key has to wait until the workshop is
        // there.
        game.WaitForLevel();

        game.Strike(Key.Escape);

        Assert.True(UIPage.IsPageShow<UIGoodsView>() && UIPage.IsPageShow<UIGoodsTips>());
    }

    [Fact]
    public void A_page_destroyed_and_shown_again_in_one_step_stays_cached()
    {
        using var game = LaunchedWith();
        UIPage.ShowPage<UITask>().Close(UIPageCloseWay.Destroy);
        var successor = UIPage.ShowPage<UITask>();

        // Gives the destroyed page time to go. If its going cleared the cache by type alone, the
        // successor would be lost with it.
        game.Wait(0.1f);

        Assert.Same(successor, UIPage.GetPage<UITask>());
    }

    /// <summary>
    /// The row without a button closes the dialog with the back key, which must run neither answer.
    /// </summary>
    [Theory]
    [InlineData("Confirm", "yes")]
    [InlineData("Cancel", "no")]
    [InlineData(null, "")]
    public void A_dialog_runs_only_the_answer_that_was_given(string? button, string expected)
    {
        using var game = LaunchedWith();
        var answers = "";
        UIPage.ShowAlertType3("Title", "Question", () => answers += "no", () => answers += "yes");
        game.Wait(0.4f);

        _ = button is null ? game.Strike(Key.Escape) : game.Tap(button);

        Assert.Equal(expected, answers);
        Assert.False(UIPage.IsPageShow<AlertView>());
    }

    [Fact]
    public void A_confirmed_price_may_lead_straight_to_another_dialog()
    {
        using var game = LaunchedWith();
        // The confirming answer opens the second dialog while the first is still handling its tap.
        // Closing the first only after that answer had run would take the new one away too.
        UIPage.ShowAlertType4(100360, 100466, null, () => UIPage.ShowAlertType1(100360, 100377, null), 735);
        game.Wait(0.4f);
        Assert.True(Sight.Shows("735"));

        game.Tap(Page<AlertView>().okBtn).Wait(0.4f);

        Assert.True(Sight.Shows(Texts.Get(100377)));
        Assert.False(Sight.Shows("735"));
        // The second dialog has a single button, so the refusing button of the first must not stay
        // behind.
        Assert.False(Page<AlertView>().noBtn.Node.Active);
    }

    [Fact]
    public void Toasts_pass_and_their_lines_are_used_again()
    {
        using var game = LaunchedWith();
        // The second round must find the lines of the first free again. At 0.5 seconds both toasts
        // show, and at 1.1 both are gone.
        for (var round = 0; round < 2; round++)
        {
            UIPage.ShowPage<UITips>().ShowInfoTips("First toast");
            UIPage.ShowPage<UITips>().ShowInfoTips("Second toast");
            game.Wait(0.5f);
            Assert.True(Sight.Shows("First toast") && Sight.Shows("Second toast"));
            game.Wait(0.6f);
            Assert.False(Sight.Shows("toast"));
        }

        var lines = Page<UITips>().Node.GetAllInChildren<tipsItem>(includeInactive: true);
        // Four toasts in all were shown on two lines. Lines that have faded are counted too, as
        // long as they have a block.
        Assert.Equal(2, lines.Count(line => line.block is not null));
    }

    [Fact]
    public void A_restart_brings_the_same_screens_back_once()
    {
        using var game = LaunchedWith();
        var before = Sight.Pages.Order().ToList();
        // Opened only to see that it does not survive the restart. The sorted lists keep
        // duplicates, so a standing page that came back twice would fail as well.
        UIPage.ShowPage<UITask>();

        game.Restart().Wait(0.5f);

        Assert.Equal(before, Sight.Pages.Order());
        Assert.DoesNotContain(nameof(UITopView), before);
        Assert.DoesNotContain(nameof(UIGoodsView), before);
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Confirm", true)]
    public void The_cheat_page_wipes_the_save_only_when_that_is_confirmed(string button, bool wipes)
    {
        using var game = LaunchedWith(("Money_1", 1234));
        // The last button of the first panel is the one that asks about wiping the save.
        UIPage.ShowPage<UIDebugView>().Panel1.GetAllInChildren<Button>()[^1].Click();

        game.Wait(0.4f).Tap(button);

        // A confirmed wipe ends the game and leaves nothing under the key. A cancelled one leaves
        // the game running and the value as it was saved.
        Assert.Equal((!wipes, wipes ? null : "1234"), (game.IsRunning, game.Read("Money_1")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_cheat_page_and_all_it_says_are_in_the_players_language(string language)
    {
        using var game = new GameDriver(language: language).Use(Preset.TutorialDone).Launch().Wait(0.5f);
        var page = UIPage.ShowPage<UIDebugView>();
        List<string> foreign = [];
        game.Wait(0.5f);
        LookAround();

        Node[] panels = [page.Panel1, page.Panel3];
        foreach (var button in panels.SelectMany(panel => panel.GetAllInChildren<Button>()).Append(page.speedClick))
        {
            button.Click();
            game.Wait(0.2f);
            LookAround();
            // Closes a dialog that the button may have raised, after its text has been read, so
            // that it is not read again in the next round.
            UIPage.GetPage<AlertView>()?.Close();
        }

        // A label that stays on screen is met in many rounds, and is reported once.
        Assert.Empty(foreign.Distinct());

        // A word of English is two letters together; a number's "x" or "X" may stand alone in either language.
        void LookAround() => foreign.AddRange(Sight.Labels
            .Where(label => language == "en"
                ? label.Text.Any(letter => letter is >= '\u4e00' and <= '\u9fff')
                : label.Text.Zip(label.Text.Skip(1)).Any(pair => char.IsAsciiLetter(pair.First)
                    && char.IsAsciiLetter(pair.Second)))
            .Select(label => $"{label.Path}: {label.Text}"));
    }

    [Fact]
    public void Every_puff_of_smoke_ends_after_its_second_even_across_a_restart()
    {
        using var game = LaunchedWith();
        CommonUtils.ShowSmoke(Vector3.Zero);
        game.Wait(0.5f);
        CommonUtils.ShowSmoke(Vector3.One);
        Assert.Equal(2, Puffs());

        // The first puff is now 1.2 seconds old and has ended, while the second is 0.7 seconds old
        // and still there for the restart to clear.
        game.Wait(0.7f);
        Assert.Equal(1, Puffs());

        game.Restart();
        Assert.Equal(0, Puffs());

        // Only active children count, so an ended puff may stay in the tree for later use.
        static int Puffs() => UIRoot.Instance.Gradation1.Children
            .Count(child => child.Active && child.Name.StartsWith("smoke", StringComparison.Ordinal));
    }
}

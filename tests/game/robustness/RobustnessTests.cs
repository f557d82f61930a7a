/*
 * Puts the whole game under strain: random taps, restarts, a clock set back and damaged records,
 * each against a game of its own. The monkey raises a StepFailedException when a step goes wrong,
 * so a random run passes by finishing. The other tests bring about one disturbance, let the game
 * run on, and then check what the level, the wallet or the log holds.
 */
using System.Runtime.CompilerServices;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Workbench.Robustness;

namespace CinderMill.Game.Tests.Robustness;

public sealed class RobustnessTests
{
    [Theory]
    [InlineData(Preset.Fresh, 1)]
    [InlineData(Preset.TutorialDone, 2)]
    [InlineData(Preset.AllBuilt, 3)]
    public void Random_play_breaks_nothing_and_leaves_a_game_that_can_go_on(Preset preset, int seed)
    {
        // The one seed goes to both the game and the monkey, and each preset has its own.
        using var game = GameDriver.Launched(preset, seed);
        var monkey = new Monkey(game, seed);

        monkey.Play(seconds: 240);

        // Without this, a run that hardly left its first page would pass as well.
        Assert.True(monkey.PagesSeen.Count > 10, $"It only got as far as {string.Join(' ', monkey.PagesSeen)}.");
    }

    [Fact]
    public void The_monkey_notices_a_game_that_is_stuck()
    {
        using var game = GameDriver.Launched();
        Time.Scale = 0;

        // A single real frame is enough for the monkey to notice, since the scaled time does not
        // move at all.
        var failure = Assert.Throws<StepFailedException>(() => new Monkey(game, 1).Play(Time.RealDelta));

        Assert.Contains("time stands still", failure.Message);
    }

    [Fact]
    public void Nothing_of_a_level_is_kept_once_it_has_been_restarted()
    {
        using var game = GameDriver.Launched(Preset.AllBuilt);
        var remains = PlayAndWatchTheLevel(game);

        game.Restart().Wait(10);
        GC.Collect();

        // A collected root has a null target, which OfType drops. A root that is alive but not
        // destroyed may rightly outlast the restart, so only destroyed nodes that something still
        // holds count, and their names appear in the failure.
        Assert.Empty(remains.Select(weak => weak.Target).OfType<Node>().Where(node => node.IsDestroyed)
            .Select(node => node.Name));
    }

    [Fact]
    public void A_call_that_the_old_level_delays_behind_the_loading_page_does_not_reach_the_new_one()
    {
        using var game = GameDriver.Launched();
        var wasCalled = false;

        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME);
        // The restart is posted first, so the call is scheduled while it is under way. The 5
        // seconds waited after the new level is up cover the whole delay, even if it only began to
        // run there.
        DOVirtualHelper.DelayedCall(5, () => wasCalled = true);
        game.WaitForLevel().Wait(5);

        Assert.False(wasCalled);
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_away_and_leaves_no_build_longer_than_it_was()
    {
        using var game = GameDriver.Launched();
        Room().UnLockRoom();
        // Read after the unlocking, so that whatever it cost is not taken for a loss.
        var coins = MoneyManager.Instance.GetMoney();

        game.Away(-30 * 86400).Wait(2);

        Assert.Equal(coins, MoneyManager.Instance.GetMoney());
        Balances.RequireNoneNegative();
        // The clock went back 30 days, yet the build must end within its own building time and 2
        // seconds' grace, not 30 days later.
        game.WaitUntil(() => Room().IsUnlocked, Room().room_Item.Building_time + 2);

        static BaseRoom Room() => RoomManager.Instance.GetBaseRoom(10006)!;
    }

    /// <summary>
    /// The records have too few or too many fields, a field that is no number, an id that does not
    /// fit, or 99999999999, which is beyond an int. The row with a second key pairs a damaged
    /// record with a sound one, which must survive.
    /// </summary>
    [Theory]
    [InlineData("ProductProgress1_10004", "1")]
    [InlineData("ProductProgress1_10004", "1,x")]
    [InlineData("WokrSupplier_", "30001|40|600|0|60")]
    [InlineData("WokrSupplier_", "30001|40|600|0|60|soon")]
    [InlineData("WokrSupplier_", "7|40|600|0|60|1")]
    [InlineData("SupplierMsg_0", "30001|40", "WokrSupplier_", "30001|40|600|0|60|9999999999")]
    [InlineData("BuildWorker1", "1|60")]
    [InlineData("BuildWorker1", "1|99999999999|10006")]
    [InlineData("BuildWorker1", "1|60|7")]
    [InlineData("BuildWorker1", "1|60|10006|10004001")]
    public void A_damaged_record_is_reported_once_and_starts_afresh(
        string key, string damaged, string? soundKey = null, string sound = "")
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save(key, damaged);
        if (soundKey is not null)
        {
            game.Save(soundKey, sound);
        }

        // Both launches use the same driver and its saved entries, so the second shows whether the
        // damage is reported again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Launch().Wait(2);
            var isTold = UIPage.IsPageShow<AlertView>();
            if (isTold)
            {
                game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(1);
            }

            game.Tap(UIPage.GetPage<UIMenu>()!.GongyinshiButton).Wait(2);
            // The notice may come at launch or only when this page reads the record. Either will
            // do the first time, and neither may happen the second.
            Assert.Equal(launch == 0, isTold || UIPage.IsPageShow<AlertView>());

            // A notice that is not read comes again at the next launch.
            if (UIPage.IsPageShow<AlertView>())
            {
                game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(1);
            }
        }

        // Errors of both launches are counted together: one in all, and it names the damaged key.
        Assert.Contains(key, Assert.Single(game.Log.Errors), StringComparison.Ordinal);
        // Only the sound supplier record leaves a purchase under way; a damaged one leaves none.
        Assert.Equal(soundKey is not null, SupplierData.IsBugCommodity());
        Assert.Equal(0, DataModelManager.Model<ProductionProgressData>().GetProductionModel(10004)!.isReward1);
        Assert.Equal(RoomStates.Locked, RoomManager.Instance[10006].IsUnlockRoom());
        Assert.Equal(1, UIBuildWorkerManager.Instance.GetWorker());
    }

    // In a method of its own, so that no local variable keeps the level alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndWatchTheLevel(GameDriver game)
    {
        // Opening a room and playing for 30 seconds gives the level a chance to be held on to by
        // pages and callbacks. Weak references then watch its roots without keeping them alive.
        RoomManager.Instance.GetBaseRoom(10004)!.OpenUI();
        game.Wait(30);
        return [.. Scene.Roots.Select(root => new WeakReference(root))];
    }
}

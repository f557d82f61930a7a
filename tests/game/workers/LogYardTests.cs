/*
 * Follows pine logs from the truck to the pile, by the claw to the saw room and on to the wallet,
 * along with the edge cases on the way: quits, odd load sizes, a pile that changes, a repeated
 * request and overdue gathering tasks. The saved count behind the pile is caigou_Mutou1. Tests
 * post the messages that the game's other systems would send and collect the answers with Hear,
 * which must be called first because it records only what is posted afterwards.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class LogYardTests
{
    [Fact]
    public void Logs_from_the_truck_end_as_coins_in_the_wallet()
    {
        using var game = Launch(() =>
        {
            SetLogs(0);
            // With nobody in the plank room, the billets go to the sales cart and not into planks.
            Presets.Staff(PlankRoom, 0);
        });
        var (before, delivered) = (MoneyManager.Instance.GetMoney(), Hear<Int2>(LocalMessageType.CC_WoodArrive));
        game.Wait(5);

        Deliver(LocalMessageType.CC_Complete_CarBuy, 8);
        // The truck may bring the eight logs in several loads, so their sizes are summed.
        game.WaitUntil(() => delivered.Sum(load => load.value2) == 8, 400);
        // An empty shelf is not enough: the last batch leaves the stock when it is loaded and is
        // paid for later, so the cart must be idle too.
        game.WaitUntil(() => game.Read(BilletStock) == "0" && !Store.mShelfCar.IsWorking);
        var takings = Store.GetSaveMoney();
        game.Look(Store.mDianTi).Tap(Store.mContentBase!.click);

        // Each run's value is rounded down.
        var each = PriceOf(Billet) + RoomManager.Instance[SawRoom].CurrentRoomEffectValue();
        // Rounding costs less than one coin a run, and eight billets need at most eight runs. With
        // a value of 10 each, the takings lie between 72 and 80 times the factor.
        Assert.InRange(takings, (each - 1) * 8, each * 8 * FaConfig.Instance.GetShouyiNumber());
        Assert.Equal(before + takings, MoneyManager.Instance.GetMoney());
        Assert.Equal((0, 0), (Store.GetSaveMoney(), PineYard.mShelf.GetCount()));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(LocalMessageType.CC_Complete_CarBuy)]
    [InlineData(LocalMessageType.CC_Cancel_CarBuy)]
    public void Bought_logs_survive_a_quit_before_the_truck_is_home(LocalMessageType end)
    {
        using var game = Launch(() => SetLogs(0));
        Deliver(end, 40);
        game.Wait(0.2f);
        // The label still reads 0, so the truck has not unloaded yet when the game quits.
        Assert.Equal("0", PineYard.mShelf.countLabel.Text);

        game.Quit();

        Assert.Equal("40", game.Read("caigou_Mutou1"));
    }

    [Theory]
    [InlineData(732, false)]
    [InlineData(3600, true)]
    public void A_load_of_any_size_lands_on_the_pile_and_only_a_large_one_is_logged(int logs, bool isLogged)
    {
        using var game = Launch(() => SetLogs(0));

        Deliver(LocalMessageType.CC_Complete_CarBuy, logs);
        game.Wait(3);

        // The claw may have taken logs within the three seconds, so its load is added. The load of
        // 3600 must arrive in full although it is logged as an error.
        Assert.Equal(logs, PineYard.mShelf.GetCount() + PineYard.mZhuabi.CurrentCount);
        Assert.Equal(isLogged, game.Log.Errors.Contains($"采购完成数量太多!错误! {logs}"));
    }

    /// <summary>
    /// The claw takes at most three, and decides at the pile, not at the start. With 2 logs and 5
    /// more it finds 7, carries 3 and leaves 4; with 3 logs and 2 fewer it carries 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 0)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(2, 5, 3, 4)]
    [InlineData(3, -2, 1, 0)]
    public void The_claw_delivers_what_it_takes_however_the_pile_changes_on_its_way(
        int logs, int change, int carried, int left)
    {
        using var game = Launch(() => SetLogs(logs));
        var drops = Hear<Int2>(LocalMessageType.CC_Material_Arrive);
        game.WaitUntil(() => PineYard.mZhuabi.Require<WaypointFollower>().IsMoving);

        // SetCount adds its argument to the pile, so a negative change removes logs.
        PineYard.mShelf.SetCount(change);
        game.WaitUntil(() => drops.Count > 0);

        Assert.Equal((SawRoom, carried, left), (drops[0].value1, drops[0].value2, PineYard.mShelf.GetCount()));
    }

    [Fact]
    public void A_trip_that_is_started_again_keeps_the_logs_in_the_claw()
    {
        using var game = Launch(() => SetLogs(5));
        var drops = Hear<Int2>(LocalMessageType.CC_Material_Arrive);
        // Two left of five means that three are in the claw when the trip is requested again.
        game.WaitUntil(() => PineYard.mShelf.GetCount() == 2);

        Post(LocalMessageType.CC_Need_Material, MaterialType.Mutou1);
        game.WaitUntil(() => drops.Count > 0);

        Assert.Equal(5, drops[0].value2 + PineYard.mShelf.GetCount());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Using_up_the_first_logs_starts_the_purchase_lesson_unless_the_player_is_new(
        bool isExperienced, bool starts)
    {
        using var game = Launch();
        // From 39, one full claw of three brings the counter to the 42 awaited below.
        game.Save("mShelfTreeCount", 39).Save("GuideBase_MaterialBuyGuide", 0);
        game.Save("GuideBase_Room2ActotUpGuide", isExperienced ? 2 : 0);

        // The three extra seconds give the lesson time to open, and in the other case time to open
        // wrongly.
        game.WaitUntil(() => game.Read("mShelfTreeCount") == "42").Wait(3);

        Assert.Equal(starts, GuideManager.Instance.mCurrentGuideBase is MaterialBuyGuide);
    }

    [Theory]
    [InlineData(119, "0")]
    [InlineData(100_000, "60")]
    public void A_gathering_task_from_an_older_save_ends_on_time_with_no_more_than_its_due(int age, string logs)
    {
        using var game = Launch(() => PlayerDataModule.SetInt("caigou_Mutou1", 0));
        // The added second makes up for the wait below, so age is the task's age at the check. An
        // age of 119 is saved as 118 seconds ago and still yields nothing; 100,000 yields 60,
        // however long overdue.
        game.Wait(2).Save("GatherWorker_10001", 2).Save("CollectGroup10001", $"{ServerTime.Now - age + 1}|7|1");

        game.Wait(1);

        Assert.Equal(logs, game.Read("caigou_Mutou1"));
    }

    [Fact]
    public void A_gathering_task_that_falls_due_on_the_loading_page_waits_for_the_yard()
    {
        using var game = Launch(() => PlayerDataModule.SetInt("caigou_Mutou1", 0));
        game.Wait(2).Save("GatherWorker_10001", 2).Save("CollectGroup10001", $"{ServerTime.Now - 100_000}|7|1");

        Post(LocalMessageType.CC_RESTART_GAME);
        // The time message comes straight after the restart, while the level is still loading. The
        // task must stay at 2, so that its logs are not paid out before there is a yard to take
        // them.
        Post(LocalMessageType.CC_TIME_REFRESH, ServerTime.Now);
        Assert.Equal("2", game.Read("GatherWorker_10001"));

        game.WaitForLevel().WaitUntil(() => game.Read("caigou_Mutou1") == "60", 3);
    }
}

/*
 * Follows the jobs that cards are sent on: buying logs by truck, recruiting workers and looking
 * after a warehouse. A job starts through the pages or straight through CardWorkController, is
 * saved in CardWorkMsg_1, and a timed one ends once its endTime has passed, also while the player
 * is away. Its end pays keys, and logs or workers. The tests move time by waiting, by Away or by
 * shifting a job's times, then compare purse, shelf and reserve with values copied beforehand.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class JobTests
{
    private static CardWorkController Controller => CardWorkController.Instance;

    private static int Reserve => WorkerData.Current.GetWorkerNumber();

    /// <summary>
    /// In each row the fewest recruits are one per 30 seconds of hiring: 120 / 30 = 4, 240 / 30 =
    /// 8, 7320 / 30 = 244.
    /// </summary>
    [Theory]
    [InlineData(Pippa, 1, 132, 120, 4, 16)]
    [InlineData(10013, 10, 300, 240, 8, 24)]
    [InlineData(Pippa, 600, 7200, 7320, 244, 488)]
    public void Level_and_skills_set_the_length_and_yield_of_jobs(
        int id, int level, int buying, int hiring, int fewest, int most)
    {
        using var game = GameDriver.Launched();
        var card = Collection[id];
        card.Lv = level;

        Assert.Equal(
            (buying, hiring, new HireCount(fewest, most)),
            (CardWorkController.JishuPurchaseTimeData(card), card.HireTime(), card.GetHire()));
    }

    [Fact]
    public void The_truck_leaves_with_a_manager_and_returns_with_logs()
    {
        using var game = GameDriver.Launched();
        game.Wait(1).Tap(Shown<UITop>().GetMaterialsBtn).Wait(0.3f).Tap(Shown<UIWorkerPurchaseI>().items[0].CaigouBtn);
        var order = Shown<UIPurchaseAssign>();
        game.Appoint(order.mUIManagerChooiceItem, Gus).Tap(order.TrueBtn);
        var yard = PurchaseRoomManager.self.GetCarBuyManager((int)MaterialType.Mutou1)!;
        var (home, keys) = (yard.mCarBuy.Node.Position, Keys);
        var logs = Controller.GetCardWorkPurchase(MaterialType.Mutou1)!.GetMaxNumber();
        Assert.DoesNotContain(nameof(UIWorkerPurchaseI), Sight.Pages);
        Assert.Equal((int)(132 * LocalModelManager.Instance.Materials_ItemTable[10001].Speed / 60f), logs);

        // Seven seconds short of the 132, so the truck is still away and the shelf count below is
        // taken before its load arrives.
        game.Wait(125);
        Assert.True(Vector3.Distance(home, yard.mCarBuy.Node.Position) > 5);
        var stock = yard.mShelf.GetCount();
        game.WaitUntil(UIPage.IsPageShow<UIPurchaseComplete>, 120).Tap(Shown<UIPurchaseComplete>().okBtn);

        Shown<UIGetSufferBook>();
        // Whole-number division: 10 keys for each full 18 logs, so 109 logs give 6 x 10 = 60.
        Assert.Equal(keys + logs / 18 * 10, Keys);
        Assert.False(Jobs.IsWorking(Gus));
        game.WaitUntil(() => Vector3.Distance(home, yard.mCarBuy.Node.Position) < 0.1f, 30).Wait(1);
        Assert.InRange(yard.mShelf.GetCount() - stock, logs / 2, logs);
    }

    [Fact]
    public void Recruits_join_the_reserve_and_are_placed_from_the_staff_page()
    {
        // The reserve is saved as 0 before the launch, so that Reserve later holds the recruits of
        // this job alone.
        using var game = new GameDriver().Use(Preset.TutorialDone).Prepare(() => Presets.Build(LegRoom))
            .Save("WorkerCount1", 0).Launch();
        UIPage.ShowPage<UIRecruit>().Hirelick();
        var (staff, keys) = (Shown<UIRecruit>(), Keys);
        var row = staff.items.Single(item => item.Room.RoomId == LegRoom);
        var workers = row.Room.GetCurrentWorkerCount();
        game.Wait(1).Tap(row.HireBtn).Tap(Shown<UIHirePeopleCount>().TrueBtn);
        var dialog = Shown<UIHireWorker>();
        game.Appoint(dialog.uIManagerChooiceItem, Alder).Tap(dialog.TrueBtn).Wait(25);
        Assert.False(staff.HireBtn.Interactable);
        // Some 25 seconds of a two-minute hire are gone, which leaves about 01:35; the prefix
        // accepts 90 to 99 seconds.
        Assert.StartsWith("01:3", staff.HireText.Text, StringComparison.Ordinal);

        game.WaitUntil(UIPage.IsPageShow<UIRecruitComplete>, 100).Tap(Shown<UIRecruitComplete>().okBtn)
            .Tap(dialog.CLoseBtn);
        var recruits = Reserve;
        // InRange counts both ends, so 15 is one below the 16 that GetHire gives as most for a
        // first-level card: the top itself is not expected.
        Assert.InRange(recruits, 4, 15);
        Assert.Equal((keys + 20, recruits.Text()), (Keys, staff.ReserveCount.Text));

        game.Tap(row.HireBtn);
        Assert.Equal((recruits - 1, workers + 1), (Reserve, row.Room.GetCurrentWorkerCount()));
    }

    [Fact]
    public void A_busy_card_is_neither_offered_nor_sent_again()
    {
        using var game = GameDriver.Launched();
        Controller.AddStorageWork(Alder, RoomManager.Instance[10001]);
        // Alder is already at work, so this second job has to be dropped: the saved list below
        // still holds the storage job alone.
        Controller.AddRecruitWork(Alder);

        var picker = UIPage.ShowPage<UIManagerView>(CardUseScene.Purchase);
        Assert.Equal(Gus, Assert.Single(picker.ItemLIst, row => row.Node.Active).mCardDataEntity.id);
        Assert.Equal(
            """[{"cardID":10001,"startTime":0,"endTime":0,"type":4,"workdmsg":"10001"}]""", game.Read("CardWorkMsg_1"));
        Assert.False(Jobs.IsPurchaseWorking(MaterialType.Mutou1));
    }

    [Fact]
    public void Jobs_survive_a_relaunch_and_end_while_away()
    {
        using var game = GameDriver.Launched();
        Controller.AddPurchaseWork(Alder, MaterialType.Mutou1);
        Controller.AddRecruitWork(Gus);
        var (saved, reserve, keys) = (game.Read("CardWorkMsg_1"), Reserve, Keys);
        var logs = Controller.GetCardWorkPurchase(MaterialType.Mutou1)!.GetMaxNumber();

        // Both jobs run for longer than 30 seconds, so the record must come back unchanged; the
        // 600 below outlast both.
        game.Away(30).Wait(2);
        Assert.Equal(saved, game.Read("CardWorkMsg_1"));
        Assert.Equal(2, Controller.mAllCardWorkBases.Count);

        game.Away(600).Wait(3);
        Assert.Equal("", game.Read("CardWorkMsg_1"));
        Assert.Equal(keys + logs / 18 * 10 + 20, Keys);
        Assert.InRange(Reserve - reserve, 4, 15);
    }

    [Fact]
    public void A_purchase_counts_once_however_often_the_factory_is_entered_again()
    {
        using var game = GameDriver.Launched();
        var before = NewTaskData.GetCollectCount();
        var reported = 0;
        TrackingManager.Instance.Sent += (name, _) =>
            reported += name == nameof(TrackActionName.af_buy_material) ? 1 : 0;

        Controller.AddPurchaseWork(Alder, MaterialType.Mutou1);
        game.Away(1).Wait(1).Away(1).Wait(1);
        game.EnterWorkshop();
        game.LeaveWorkshop();
        game.Wait(1);

        Assert.Equal((before + 1, 1), (NewTaskData.GetCollectCount(), reported));
        Assert.True(Jobs.IsPurchaseWorking(MaterialType.Mutou1));
    }

    [Fact]
    public void A_purchase_that_falls_due_in_the_workshop_delivers_all_its_logs_on_the_return()
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Prepare(() => Presets.Staff(10004, 0)).Launch();
        game.Wait(60);
        Controller.AddPurchaseWork(Alder, MaterialType.Mutou1);
        var job = Controller.GetCardWorkPurchase(MaterialType.Mutou1)!;
        // The target is shelf plus full load, read before leaving for the workshop. Logs asks
        // PurchaseRoomManager.self anew on each call, since the level is entered again in between.
        var (due, seconds) = (Logs() + job.GetMaxNumber(), job.GetNeedPurchaseTime());

        game.EnterWorkshop();
        game.Wait(seconds + 5);
        Assert.DoesNotContain(nameof(UIPurchaseComplete), Sight.Pages);
        game.LeaveWorkshop();
        game.Wait(5);

        // The claw car takes a grab of three whenever the level is entered. The purchase's page waits its turn.
        Assert.InRange(Logs(), due - 6, due);
        game.Tap(Shown<UIOffline>().ReceiveAwardBtn).Wait(0.5f);
        Assert.Contains(nameof(UIPurchaseComplete), Sight.Pages);

        static int Logs() => PurchaseRoomManager.self.GetCarBuyManager((int)MaterialType.Mutou1)!.mShelf.GetCount();
    }

    [Fact]
    public void Each_purchase_pays_its_keys_once_and_shows_its_own_pop_up_though_it_is_dismissed()
    {
        using var game = GameDriver.Launched(Preset.AllBuilt);
        Controller.AddPurchaseWork(Alder, MaterialType.Mutou1);
        Controller.AddPurchaseWork(Gus, MaterialType.Mutou2);
        // The division is done per job, because each purchase rounds down on its own: two loads of
        // 17 would earn nothing, not 10.
        var due = Keys + Controller.mAllCardWorkBases.Cast<CardWorkPurchase>().Sum(job => job.GetMaxNumber() / 18 * 10);
        // Both times move back by the same 999 seconds, so the jobs keep their length but are
        // overdue at once.
        Jobs.AllCardWorkMsgItems.ForEach(job =>
            (job.startTime, job.endTime) = (job.startTime - 999, job.endTime - 999));

        game.Wait(3);
        Assert.Equal(due, Keys);
        for (var pop = 0; pop < 2; pop++)
        {
            Shown<UIPurchaseComplete>();
            // Escape dismisses the page without its button; the keys were paid before it, and the
            // next purchase's page then gets its turn.
            game.Strike(Key.Escape).Wait(1);
        }

        Assert.DoesNotContain(nameof(UIPurchaseComplete), Sight.Pages);
        Assert.Equal(due, Keys);
    }

    [Theory]
    [InlineData(60, 49)]
    [InlineData(500, 109)]
    [InlineData(-1_700_000_000, 0)]
    public void A_recalled_truck_brings_the_logs_of_the_time_it_was_out(int secondsOut, int logs)
    {
        using var game = GameDriver.Launched();
        Controller.AddPurchaseWork(Gus, MaterialType.Mutou1);
        var (job, keys) = (Jobs.AllCardWorkMsgItems[0], Keys);
        (job.startTime, job.endTime) = (ServerTime.Now - secondsOut, ServerTime.Now - secondsOut + 132);
        // The job carries the material's number and the logs per second. 60 seconds give 60 x 0.83
        // = 49.8, cut to 49; 500 are held to the job's 132, which give 109.56, cut to 109; a start
        // in the future gives 0.
        job.workdmsg = "10001,0.83";

        var purchase = Controller.GetCardWorkPurchase(MaterialType.Mutou1)!;
        purchase.CancelWork();
        // The second call reaches the same job object and must neither pay again nor bring the job
        // back.
        purchase.CancelWork();

        Assert.EndsWith($"+{logs}</color>", Shown<UIPurchaseComplete>().zhaopinText.Text, StringComparison.Ordinal);
        Assert.Equal(keys + logs / 18 * 10, Keys);
        Assert.Empty(Controller.mAllCardWorkBases);
    }

    [Fact]
    public void A_storage_job_is_no_purchase_of_the_logs_that_share_its_warehouses_number()
    {
        using var game = GameDriver.Launched();

        // The warehouse and the logs share one number, so a lookup by number without the kind of
        // job would mistake this for a purchase.
        Controller.AddStorageWork(Gus, RoomManager.Instance[(int)MaterialType.Mutou1]);

        Assert.True(Jobs.IsWorking(Gus));
        Assert.False(Jobs.IsPurchaseWorking(MaterialType.Mutou1));
    }
}

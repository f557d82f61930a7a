/*
 * Plays through the goals a player works towards: levels, tasks, supplier orders and milestones.
 * Most tests launch the game with chosen saved values, tap the same buttons as a player and then
 * compare the wallet with the pages shown. Many tap or call a claim twice, since a reward must be
 * paid once only. The waits between taps let pages and rows finish moving, so that a tap meets the
 * button it is meant for.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Progression;

public class GoalTests
{
    /// <summary>
    /// Finds the row by its kind each time. Single throws if the page shows that kind not at all or
    /// twice.
    /// </summary>
    private static TaskItem Row(TaskKind kind) => Page<UITask>().Items.Single(row => row.pos == kind);

    [Fact]
    public void A_bought_star_completes_a_level_whose_reward_is_claimed_once()
    {
        // The saved values put the player one bought star short of level 2, with both rewards of
        // level 1 already claimed.
        using var game = LaunchedWith(("GameSuffer_", 3), ("LevelAward_1|1", 1), ("LevelAward_1|2", 1));
        Assert.False(Top.RedDot.Active);

        game.Tap(OnScreen(RoomManager.Instance[10004].Node.Position)).Wait(1).Tap(Page<UIUp>().UpBtn).Wait(1.5f);
        game.Tap(Page<UILevelUp>().OKButton).Tap(Page<UIUp>().CloseBtn).Wait(0.5f);
        Assert.Equal(("2", true), (Top.levelText.Text, Top.RedDot.Active));
        Assert.Equal(1.02f, FaConfig.Instance.GetShouyiNumber(), tolerance: 1e-4f);

        game.Tap(Top.headPortrait).Wait(1).Tap(Page<UIBossDetails>().reward1.GetBtn);
        // Claims directly what the tap has just claimed, past whatever state the button is in.
        Page<UIBossDetails>().GetAward(1);
        // Turns the page to level 3, which the player has not reached, so the next claim must be
        // refused.
        Page<UIBossDetails>().NowStatic(3);
        game.Wait(1);
        Page<UIBossDetails>().GetAward(1);
        Assert.False(new LevelReward(3, 1).IsClaimed);
        // The exact sum shows that neither the repeated claim nor the one for level 3 has paid
        // anything.
        Assert.Equal(50 + 30, Wallet.GetKey());
    }

    [Fact]
    public void A_task_pays_once_and_gives_way_to_the_next_of_its_kind()
    {
        using var game = LaunchedWith(("GetCommodityMoney", 7));
        game.Tap(Menu.TaskBtn).Wait(1);
        // The kinds are noted before the claim, to show afterwards that the list still has the
        // same ones.
        var (row, kinds) = (Row(TaskKind.CollectMoney), UITask.Sort().Order().ToList());
        Assert.Equal("7/3", row.CountText.Text);

        game.Tap(row.GetBtn);
        // After the claim one row is still in the scene that the page no longer lists. Its button
        // is pressed too, and the 5 diamonds below show that it pays nothing more.
        Scene.FindAll<TaskItem>().Except(Page<UITask>().Items).Single().GetBtn.Click();
        game.Wait(1);

        Assert.Equal(5, Wallet.GetGems());
        // The same row now shows the next task of its kind, and the 7 already collected count
        // towards it.
        Assert.Equal("7/10", row.CountText.Text);
        Assert.Equal(kinds, Scene.FindAll<TaskItem>().Select(shown => shown.pos).Order());
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.45f, false)]
    [InlineData(1.5f, true)]
    public void A_row_being_claimed_takes_no_second_tap_but_a_later_one(float pause, bool leads)
    {
        using var game = LaunchedWith();
        game.Tap(Menu.TaskBtn).Wait(1);
        var (row, money) = (Row(TaskKind.BuildRoom), Wallet.GetMoney());
        // The task and its reward are noted now, because the row moves on to another task once
        // this one is claimed.
        var (claimed, reward) = (row.task_Task!, row.task_Task!.Rewards);
        // The point on the screen is fixed before the first tap, so the second lands on the same
        // spot whatever has moved there by then.
        var claim = Sight.PointOf(row.GetBtn.Node)!.Value;

        game.Tap(claim).Wait(pause).Tap(claim).Wait(1);

        Assert.Equal(TaskState.drawdown, NewTaskData.GetTaskState(claimed));
        Assert.Equal(money + reward, Wallet.GetMoney());
        // After 1.5 the next task's button is in place and the tap leads to the build page. The
        // shorter pauses hit a row that is still being claimed, and the task page stays.
        Assert.Equal(leads, UIPage.IsPageShow<UIBuildRoom>());
        Assert.Equal(!leads, UIPage.IsPageShow<UITask>());
    }

    [Fact]
    public void A_large_coin_reward_of_a_task_is_written_short_and_diamonds_in_full()
    {
        using var game = LaunchedWith();
        var builds = LocalModelManager.Instance.Task_TaskItem.GetAllBeans()
            .Where(task => new TaskCondition(task).Kind == TaskKind.BuildRoom)
            .ToList();
        var richest = builds.MaxBy(task => task.Rewards)!;
        Assert.True(richest.Rewards >= 100_000);
        // All other building tasks are marked as drawn, which leaves the richest as the one the
        // page has to show.
        builds.Except([richest])
            .ToList()
            .ForEach(task => PlayerDataModule.SetInt($"Task_{task.Id}", (int)TaskState.drawdown));

        UIPage.ShowPage<UITask>();

        Assert.Equal(MoneyManager.NumberToDispose(richest.Rewards), Row(TaskKind.BuildRoom).MoneyText.Text);
        Assert.Equal(NewTaskData.Due(TaskKind.Research)!.Rewards.Text(), Row(TaskKind.Research).MoneyText.Text);
    }

    [Theory]
    [InlineData(TaskKind.RaiseItem, nameof(UIUp))]
    [InlineData(TaskKind.PlayerLevel, nameof(UIUp))]
    [InlineData(TaskKind.BuildRoom, nameof(UIBuildRoom))]
    [InlineData(TaskKind.BuyLogs, nameof(UIWorkerPurchaseI))]
    [InlineData(TaskKind.OwnCards, nameof(UIShopingView))]
    [InlineData(TaskKind.LevelCard, nameof(UICard))]
    [InlineData(TaskKind.Research, nameof(UITask))]
    public void An_open_tasks_button_leads_to_where_it_is_worked_on(TaskKind kind, string page)
    {
        using var game = LaunchedWith(("Task_5010005", 2));
        game.Tap(Menu.TaskBtn).Wait(1);

        // The row may lie outside the visible part of the list, so it is scrolled into view before
        // the tap.
        game.ScrollTo(Row(kind).GetBtn.Node).Tap(Row(kind).GetBtn).Wait(1);

        Assert.Contains(page, Sight.Pages);
        // The other pages take the place of the task page. Research has no page to lead to, so
        // there the task page stays.
        Assert.Equal(page == nameof(UITask), UIPage.IsPageShow<UITask>());
    }

    [Fact]
    public void An_open_task_to_collect_takings_takes_the_camera_to_the_first_warehouses_lift()
    {
        // With nothing collected the task is still open, so its button leads to the place instead
        // of paying.
        using var game = LaunchedWith(("GetCommodityMoney", 0));
        game.Tap(Menu.TaskBtn).Wait(1);

        game.ScrollTo(Row(TaskKind.CollectMoney).GetBtn.Node).Tap(Row(TaskKind.CollectMoney).GetBtn).Wait(2);

        var lift = ShelfManager.GetRoomShelfManager(10001)!.mDianTi.Position;
        // The camera is compared with the viewpoint for the lift, not with the lift's own
        // position, and a small tolerance allows for rounding.
        Assert.True(Vector3.Distance(CameraMoveBase.ViewpointOf(lift), CameraMoveBase.self.Node.Position) < 0.01f);
    }

    [Fact]
    public void Renewing_the_offers_without_the_diamonds_for_it_leads_to_the_shop_in_place_of_the_offers()
    {
        // Renewing costs 100 diamonds, as the next test shows, so 10 are too few.
        using var game = LaunchedWith(("Gems", 10));
        game.Tap(Menu.GongyinshiButton).Wait(0.5f);

        game.Tap(Page<UISupplier>().RefreshBtn).Wait(0.5f).Tap(Page<AlertView>().okBtn).Wait(0.5f);
        // This is a second question: the first confirmed the renewal, this one leads on to the
        // shop.
        game.Tap(Page<AlertView>().okBtn).Wait(1);

        Assert.Equal((true, false), (UIPage.IsPageShow<UIShopingView>(), UIPage.IsPageShow<UISupplier>()));
        Assert.Equal(10, Wallet.GetGems());
    }

    [Fact]
    public void An_order_costs_its_price_keeps_its_slot_and_is_delivered_by_the_side_menu()
    {
        using var game = LaunchedWith(("Money_1", 50_000), ("Gems", 100));
        game.Tap(Menu.GongyinshiButton).Wait(0.5f);
        var page = Page<UISupplier>();
        var offer = page.SupplierItems[4].message;

        // The order is confirmed twice in a row, and the price may leave the wallet only once.
        game.Tap(page.SupplierItems[4]).Tap(page.TrueBtn).Tap(page.TrueBtn);
        game.Tap(page.RefreshBtn).Wait(0.5f).Tap(Page<AlertView>().okBtn);
        Assert.Equal((50_000 - offer.Cost, 0), (Wallet.GetMoney(), Wallet.GetGems()));
        // The renewal changes the offers, but the slot with the running order must keep its own.
        Assert.Equal(offer, page.SupplierItems[4].message);

        // The delivery time passes while the game is closed, with 5 to spare.
        game.Away(offer.time + 5);
        // Pages opened at the launch would cover the side menu, so they are closed before its
        // button is tapped.
        UIPage.CloseGradation(UIPageType.Gradation3);
        UIPage.CloseGradation(UIPageType.Gradation4);
        game.Wait(1).Tap(Menu.GongyinshiButton);
        Assert.Equal(100 + offer.number, Wallet.GetMaterial());
        Assert.False(SupplierData.IsBugCommodity());
    }

    [Fact]
    public void A_milestone_is_claimed_once_and_its_dot_goes_out()
    {
        using var game = LaunchedWith(("MubanCount10001", 1));
        Assert.True(Menu.productiotnRedpoint.Active);

        game.Tap(Menu.productionBtn).Wait(0.5f).Tap(Page<UIProductionProgress>().rewardCellList[0]).Wait(1);
        game.Tap(Page<UIProductionProgress>().cellList[1].clickBtn)
            .Wait(0.5f).Tap(Page<UIAchievement>().cell1.rewardBtn);
        Assert.False(Menu.productiotnRedpoint.Active);

        // After a relaunch the state comes from the save, so this shows that the claim was stored
        // and the dot does not return.
        game.Away(1).Wait(0.5f);
        Assert.Equal(LocalModelManager.Instance.Production_TaskItem[10004].Rewards1, Wallet.GetGems());
        Assert.False(Menu.productiotnRedpoint.Active);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.99f)]
    public void A_tap_on_either_tip_of_a_rooms_paving_on_the_road_opens_its_milestones(float across)
    {
        using var game = LaunchedWith();
        game.Tap(Menu.productionBtn).Wait(0.5f);
        var lot = Page<UIProductionProgress>().cellList[1].clickBtn.Node.Child("Lot").Require<Box>().VisibleScreenRect;

        // The point lies at the given share of the paving's width and at half its height: for a
        // width of 200, 0.01 is 2 from the left edge. Flip turns it into the coordinates that a
        // tap expects.
        game.Tap(Sight.Flip(new Vector2(lot.Min.X + (across * lot.Size.X), lot.Centre.Y))).Wait(0.5f);

        Assert.True(UIPage.IsPageShow<UIAchievement>());
    }

    [Fact]
    public void The_milestone_of_a_room_not_yet_built_leads_to_its_build_page()
    {
        using var game = LaunchedWith();
        // The page is opened directly for room 10006, which this game has not built.
        UIPage.ShowPage<UIAchievement>().OpenUIWithRoomID(
            DataModelManager.Model<ProductionProgressData>().GetProductionModel(10006)!);

        game.Wait(0.5f).Tap(Page<UIAchievement>().cell1.rewardBtn);

        Assert.True(UIPage.IsPageShow<UIBuildRoom>());
        // The upgrade page is for rooms that stand, so it must not open here.
        Assert.False(UIPage.IsPageShow<UIUp>());
    }

    [Fact]
    public void A_new_product_is_presented_and_counts_once_after_two_restarts()
    {
        const int Plank = 10002;
        // The two restarts come before the first plank, so anything that a launch sets up twice
        // would count the plank more than once.
        using var game = LaunchedWith(($"MubanCount{Plank}", 0)).Restart().Restart();
        RoomManager.Instance[10005].Require<RoomStartBase>().Add(1);

        game.WaitUntil(UIPage.IsPageShow<UIProductShow>, 120).Wait(1);

        Assert.Equal(1, NewTaskData.GetMukuaiCount(Plank));
        Assert.Equal("Plank", Page<UIProductShow>().MessageText.Text);
        // A drag to the left turns to the next product, which has not been made yet and so keeps
        // its name hidden.
        game.Drag(game.Size * new Vector2(0.7f, 0.45f), game.Size * new Vector2(0.4f, 0.45f)).Wait(2);
        Assert.Equal("? ? ?", Page<UIProductShow>().MessageText.Text);
    }
}

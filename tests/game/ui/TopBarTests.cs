/*
 * Plays the bar at the top of the screen in launched games: its balances, its tabs, the prompts
 * that slide in and the countdown rows of purchases. Each test launches a game with the saved
 * values it needs, acts by taps, keys or direct calls, and lets game time run before it looks at
 * pages and nodes. The waits belong to the steps, since pages and prompts take time to open, move
 * and close. What is looked up through Top and Page belongs to the running game, so LaunchedWith
 * has to come first.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class TopBarTests
{
    [Fact]
    public void The_bar_follows_the_wallet_also_while_the_room_panel_hides_it()
    {
        // The wallet calls add to a balance: 1000 and 234 read as 1234, and 7 more keys make 57
        // from the 50 already held.
        using var game = LaunchedWith(("Money_1", 1000));
        RoomManager.Instance[10004].OpenUI();
        Assert.False(UIPage.IsPageShow<UITop>());

        Wallet.SetMoney(234);
        Wallet.SetGems(GemUseScene.Add_Debug, 56);
        Wallet.SetKey(7);
        // UITop is hidden here, so the panel's own bar, UINewTop, has to show the new sum.
        Assert.Equal("1234", Page<UINewTop>().MoneyText.Text);
        game.Wait(0.5f).Strike(Key.Escape);

        Assert.True(UIPage.IsPageShow<UITop>());
        Assert.Equal(
            ["1234", "56", "57"], new[] { Top.MoneyText, Top.DiamondsText, Top.keyText }.Select(label => label.Text));
    }

    [Fact]
    public void Each_tab_shows_its_page_alone_and_home_restores_the_factory_view()
    {
        using var game = LaunchedWith();
        // Pages open before the first tap are taken out of each later comparison.
        var standing = Sight.Pages;
        (int Tab, string[] Pages)[] tour =
        [
            (UITop.ShopTab, [nameof(UIShopingView)]),
            (UITop.CardTab, [nameof(UICard)]),
            (UITop.BazaarTab, [nameof(UIOfferKeyView)]),
            (UITop.HomeTab, []),
        ];

        foreach (var (tab, pages) in tour)
        {
            game.Tap(Top.Toggles[tab]).Wait(0.5f);
            // Intersect limits the check to pages that some stop of the tour opens, so an
            // unrelated page cannot fail it. A page left over from the previous tab does fail it,
            // and after the home tab the list must be empty.
            Assert.Equal(pages, Sight.Pages.Except(standing).Intersect(tour.SelectMany(stop => stop.Pages)));
            Assert.Equal(tab == UITop.HomeTab, Top.ButtonList.Active);
        }

        Assert.True(Top.WorkerObj.ActiveInTree);
    }

    [Fact]
    public void The_card_tab_can_be_left_before_its_guide_has_run()
    {
        using var game = LaunchedWith(("GuideBase_GetCardGuide", 0));
        // With the guide saved as 0 the card tab is still locked, so the tap leaves the home tab
        // current.
        game.Tap(Top.Toggles[UITop.CardTab]);
        Assert.Equal(UITop.HomeTab, Top.CurrentToggle);

        // Unlocking by hand leaves the guide's saved value at 0, which is the state the player
        // must be able to leave.
        Top.SetTabUnlocked(UITop.CardTab, true);
        game.Tap(Top.Toggles[UITop.CardTab]).Wait(0.5f).Tap(Top.Toggles[UITop.HomeTab]);

        Assert.False(UIPage.IsPageShow<UICard>());
    }

    [Fact]
    public void The_panels_plus_button_leaves_nothing_open_over_the_shop()
    {
        using var game = LaunchedWith();
        RoomManager.Instance[10004].OpenUI();

        game.Wait(0.5f).Tap(Page<UINewTop>().AddDiamond);

        Assert.True(UIPage.IsPageShow<UIShopingView>());
        Assert.False(UIPage.IsPageShow<UIUp>());
    }

    [Fact]
    public void A_prompt_wanted_again_while_it_slides_out_stays_and_no_two_share_a_slot()
    {
        using var game = LaunchedWith();
        Top.GetAddEvent(PromptMessage.Speed);
        Top.GetAddEvent(PromptMessage.Investor);
        game.Wait(1);

        Top.DelEvent(PromptMessage.Speed);
        // After 0.2 seconds the prompt is still on its way out, so the second request meets an
        // unfinished slide.
        game.Wait(0.2f);
        Top.GetAddEvent(PromptMessage.Speed);
        game.Wait(2);

        // Array order is slot order. Speed was asked for first but stands last, because it left
        // and came back behind Investor; the materials button holds slot 0 although the test never
        // asks for it.
        Button[] prompts = [Top.GetMaterialsBtn, Top.investorBtn, Top.SpeedBtn];
        Assert.All(prompts.Index(), prompt =>
        {
            Assert.NotNull(Sight.PointOf(prompt.Item.Node));
            Assert.Equal(Top.EndPos.Children[prompt.Index].Position, prompt.Item.Node.Position);
        });
    }

    [Fact]
    public void A_purchase_that_ends_behind_the_room_panel_leaves_no_countdown()
    {
        using var game = LaunchedWith();
        var manager = DataModelManager.Model<CardDataModel>().GetAllCardList()[0];
        CardWorkController.Instance.AddPurchaseWork(manager.id, MaterialType.Mutou1);
        var row = Top.purTimes.Single(candidate => candidate.Type == MaterialType.Mutou1).Node;
        game.Wait(3);
        // The row must have been visible once, or the last assertion would pass without a
        // countdown ever having started.
        Assert.NotNull(Sight.PointOf(row));

        RoomManager.Instance[10004].OpenUI();
        game.WaitUntil(() => !DataModelManager.Model<CardWorkDataModel>().HasWork(CardWorkType.Purchase), 7300).Wait(1);

        // The row's own flag is read, because the bar around it is hidden by the room panel and
        // visibility on screen would prove nothing.
        Assert.False(row.Active);
    }

    [Fact]
    public void The_offers_arrive_after_half_a_minute()
    {
        using var game = LaunchedWith();

        game.Wait(28);
        // Neither prompt may be there at 28 seconds and both must be at 31, which brackets the
        // half minute.
        Assert.False(Top.IsPromptShown(PromptMessage.Investor) || Top.IsPromptShown(PromptMessage.Speed));
        game.Wait(3);

        Assert.True(Top.IsPromptShown(PromptMessage.Investor) && Top.IsPromptShown(PromptMessage.Speed));
    }

    [Fact]
    public void A_new_player_who_reaches_the_shop_can_leave_it_by_the_home_tab()
    {
        using var game = LaunchedWith().Save("GuideBase_Room2ActotUpGuide", 0);
        Top.OpenShop(ShopTitle.DiamondTitle);

        game.Wait(0.5f).Tap(Top.Toggles[UITop.HomeTab]);

        Assert.False(UIPage.IsPageShow<UIShopingView>());
    }
}

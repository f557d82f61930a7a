/*
 * Tests the guides that come after the new player's chain: that they run to their end, survive
 * relaunches, pay once, wait for battles and let go of the player when a step fails. Most tests
 * start a guide with Lessons.Begin or make it due by saving its progress as 0, then let a Pupil
 * follow it until HasPassed is true. They then compare the data models and open pages with what
 * the guide should have left behind. Saved values that a launch has to read are written before
 * Launch, and pages are fetched again after a relaunch.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Tutorial;

public class LaterGuideTests
{
    private const float Patience = 180;

    public static TheoryData<GuideType> Guides => [.. Lessons.Later];

    private static CardWorkDataModel Jobs => DataModelManager.Model<CardWorkDataModel>();

    [Theory]
    [MemberData(nameof(Guides))]
    public void It_runs_through_every_step_and_has_done_what_it_taught(GuideType type)
    {
        using var game = Lessons.Begin(new GameDriver(), type);
        // The guide object is kept now because Pupil.Guide no longer has to be this one when the
        // guide has passed, and its last step is compared below.
        var (guide, pupil) = (Pupil.Guide!, new Pupil(game));
        List<string> chinese = [];
        // The labels are read at each tap, while the guide's pages are up. The same label can be
        // caught at several taps, hence the Distinct in the check.
        pupil.Tapping += () => chinese.AddRange(
            Sight.Labels.Where(label => label.Text.Any(IsChinese)).Select(label => $"{label.Path}: {label.Text}"));

        pupil.FollowUntil(() => Pupil.HasPassed(type), Patience);

        Assert.Empty(chinese.Distinct());
        // Being passed is not enough, since a guide that is cut short also counts as passed.
        // Standing at its last step shows that it ran through.
        Assert.Equal(guide.MaxGuideStep(), guide.curStep);
        Assert.Equal(1, Time.Scale);
        // Checks the lasting effect of the lesson. A type without an arm yields true, so a new
        // guide in Lessons.Later is covered by the general checks alone until an arm is added for
        // it.
        Assert.True(type switch
        {
            GuideType.MaterialBuyGuide or GuideType.MaterialBuyGuide1 => Jobs.HasWork(CardWorkType.Purchase),
            GuideType.KejiGuide => Jobs.HasWork(CardWorkType.Research),
            GuideType.GongyinshangGuide => SupplierData.IsBugCommodity(),
            GuideType.GetCardGuide => DataModelManager.Model<CardDataModel>().GetCardDataById(10002)!.IsUnlock(),
            GuideType.SpeedupAllGuide => SpeedDataModel.Of(10005).IsAccelerate,
            GuideType.Reward50Guide => MenuData.Instance.GetEarningsStatic(),
            GuideType.InvestorGuide => MoneyManager.Instance.GetMoney() > 5000,
            GuideType.BazaarGuide => MoneyManager.Instance.GetKey() >= 150,
            _ => true,
        });
    }

    [Theory]
    [InlineData(GuideType.GetCardGuide)]
    [InlineData(GuideType.BazaarGuide)]
    [InlineData(GuideType.GongyinshangGuide)]
    public void What_it_unlocks_can_be_used_after_a_relaunch_in_its_middle(GuideType type)
    {
        using var game = Lessons.Begin(new GameDriver(), type);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Guide!.curStep >= 3, Patience);

        // The welcome back page is up after this absence and is closed by taking its award, so
        // that the pupil can go on with the guide.
        game.Away(10).Wait(1).Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn);
        pupil.FollowUntil(() => Pupil.HasPassed(type), Patience);
        game.Wait(1).Tap(type switch
        {
            GuideType.GetCardGuide => UIPage.GetPage<UITop>()!.Toggles[UITop.CardTab],
            GuideType.BazaarGuide => UIPage.GetPage<UITop>()!.Toggles[UITop.BazaarTab],
            _ => UIPage.GetPage<UIMenu>()!.GongyinshiButton,
        });

        // A tap that opens the unlocked place takes the player off the home view; a button that is
        // still locked would leave the view there.
        Assert.False(UIContorller.isHomeView());
    }

    [Fact]
    public void The_card_guides_box_pays_and_shows_its_rewards_once_though_a_relaunch_begins_the_guide_again()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GetCardGuide);
        var pupil = new Pupil(game);
        // The balance from before the guide is the base for both comparisons below. If the box
        // paid again after the relaunch, the gain would be twice the number shown.
        var before = MoneyManager.Instance.GetKey();

        pupil.FollowUntil(UIPage.IsPageShow<UIGetSufferBook>, Patience);
        var shown = UIPage.GetPage<UIGetSufferBook>()!.Count.Text;
        Assert.Equal(shown, $"+{MoneyManager.Instance.GetKey() - before}");

        game.Away(10).Wait(1).Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn);
        var shownAgain = new List<string>();
        // Attached after the relaunch, so the first, rightful showing of the rewards is not
        // recorded.
        pupil.Tapping += () => shownAgain.AddRange(
            Sight.Pages.Where(page => page is nameof(UIGetCardSuipian) or nameof(UIGetSufferBook)));
        // Stops at the card page of the repeated guide to check the keys there, before the rest of
        // the guide is played.
        pupil.FollowUntil(() => Pupil.Guide is GetCardGuide && UIPage.IsPageShow<UICard>(), Patience);
        Assert.Equal(shown, $"+{MoneyManager.Instance.GetKey() - before}");
        pupil.FollowUntil(() => Pupil.HasPassed(GuideType.GetCardGuide), Patience);

        Assert.Empty(shownAgain);
        var card = DataModelManager.Model<CardDataModel>()[UIGetCardSuipian.TutorialCard];
        Assert.True(card.IsUnlock());
        // An exact count, because a second payment of the fragments would leave the card unlocked
        // all the same and go unnoticed by the check above.
        Assert.Equal(CardDataModel.FragmentToCardCount, card.FragmentCount);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void The_card_guides_box_pays_its_fragments_though_a_shop_box_gave_some_of_that_card_before(int earlier)
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GetCardGuide);
        var cards = DataModelManager.Model<CardDataModel>();
        // Gives the card fragments before the guide's box does. With 3 given here, the count at
        // the end has to be 3 + FragmentToCardCount, so the box may neither skip its payment nor
        // overwrite the earlier one.
        cards.UnlockCard(UIGetCardSuipian.TutorialCard, earlier);

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(GuideType.GetCardGuide), Patience);

        Assert.True(cards[UIGetCardSuipian.TutorialCard].IsUnlock());
        Assert.Equal(earlier + CardDataModel.FragmentToCardCount, cards[UIGetCardSuipian.TutorialCard].FragmentCount);
    }

    [Theory]
    [InlineData(GuideType.BazaarGuide, 10006)]
    [InlineData(GuideType.GongyinshangGuide, 10007)]
    [InlineData(GuideType.KejiGuide, 10008)]
    public void A_finished_room_brings_its_guide_but_not_in_the_middle_of_a_battle(GuideType type, int roomId)
    {
        // The preset has the tutorial behind it; saving 0 for this one guide makes it open again,
        // so that the finished room can bring it.
        using var game = new GameDriver().Use(Preset.TutorialDone).Save($"GuideBase_{type}", 0).Launch().Wait(1);
        var room = RoomManager.Instance[roomId];
        room.UnLockRoom();
        // The battle page is opened while the room is still being built, so the room finishes with
        // the page already up.
        UIPage.ShowPage<UISelectTalent>().OpenUI(room.room_Item.Battle_id, roomId);

        game.WaitUntil(() => room.IsUnlocked, 600).Wait(2);
        // Two seconds after the room is finished no guide may have begun. Closing the battle page
        // is then what lets it start.
        Assert.Null(Pupil.Guide);
        game.Tap(UIPage.GetPage<UISelectTalent>()!.CloseBtn).Wait(1);

        Assert.Equal(type, Pupil.Guide?.GetGuideType());
        new Pupil(game).FollowUntil(() => Pupil.HasPassed(type), Patience);
    }

    [Theory]
    [InlineData(GuideType.MaterialBuyGuide)]
    [InlineData(GuideType.MaterialBuyGuide1)]
    public void After_the_truck_of_a_buy_logs_guide_has_left_the_view_is_back_where_the_guide_began(GuideType guide)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone)
            .Save(GuideKeys.Progress.For($"{guide}"), 0).Launch().Wait(1);
        var camera = CameraMoveBase.self;
        // Read before Look moves the camera away, because one of the two guides is expected to end
        // here and not at the room.
        var home = camera.Node.Position;
        game.Look(10005).Wait(0.5f);

        // The guide by the prompt at the side begins on the home tab, which takes the view home as a tap on it does.
        var place = guide == GuideType.MaterialBuyGuide1 ? home : camera.Node.Position;
        GuideManager.Instance.OfferGuide(guide);

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(guide), Patience);
        game.Wait(3);

        // The distance allows for half a unit of leftover camera movement after the three seconds
        // of waiting.
        Assert.True(
            Vector3.Distance(place, camera.Node.Position) < 0.5f,
            $"The view is at {camera.Node.Position}, not at {place}.");
    }

    [Fact]
    public void The_keys_that_the_bazaars_guide_offers_stand_on_the_generator_until_they_are_collected()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.BazaarGuide);
        // Stops when the hand points at the generator's reward button. GetPage can return a page
        // that is hidden, so the hand's page also has to be active, and the list pattern fails
        // without error when it has no widgets.
        new Pupil(game).FollowUntil(
            () => UIPage.GetPage<UIGuideClick>() is { Node.Active: true, Widgets: [var widget, ..] }
                && UIPage.GetPage<UIOfferKeyView>() is { } bazaar && widget == bazaar.uIOfferKeyViewItem.rewardBtn.Node,
            Patience);
        game.Wait(3);

        var generator = UIPage.GetPage<UIOfferKeyView>()!.uIOfferKeyViewItem;
        // The keys are left uncollected for three seconds, so an update of the generator in that
        // time must neither change the 100 nor disable the button.
        Assert.Equal(("100", true), (generator.count.Text, generator.rewardBtn.Interactable));
    }

    [Fact]
    public void The_order_that_the_suppliers_guide_gives_stays_free_and_lit_though_the_coins_fall_short()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GongyinshangGuide);
        new Pupil(game).FollowUntil(
            () => UIPage.GetPage<UIGuideClick>() is { Node.Active: true, Widgets: [var widget, ..] }
                && UIPage.GetPage<UISupplier>() is { } suppliers && widget == suppliers.TrueBtn.Node,
            Patience);
        // The negated balance is passed as a change, which uses up the coins while the hand
        // already points at the order button. The wait then gives the page time to react to the
        // loss.
        MoneyManager.Instance.SetMoney(-MoneyManager.Instance.GetMoney());
        game.Wait(3);

        var page = UIPage.GetPage<UISupplier>()!;
        Assert.Equal((Texts.Get(100447), true), (page.MoneyText.Text, page.TrueBtn.Interactable));
    }

    [Fact]
    public void The_fight_page_shows_no_way_out_while_the_bazaars_guide_leads_there_and_does_again_after()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.BazaarGuide);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => UIPage.IsPageShow<UISelectTalent>() && Pupil.Prompt is not null, Patience);
        // Two views of the same rule: the button has no point that a player could tap, and none of
        // its graphics is drawn.
        Assert.Null(Sight.PointOf(UIPage.GetPage<UISelectTalent>()!.CloseBtn.Node));
        Assert.DoesNotContain(
            new DrawList().Visible(), item => item.Graphic.Node == UIPage.GetPage<UISelectTalent>()!.CloseBtn.Node);

        pupil.FollowUntil(() => Pupil.HasPassed(GuideType.BazaarGuide), Patience);
        var room = RoomManager.Instance[10006];
        // The page is opened directly, outside any guide, to show that the close button was held
        // back for the guide and not removed for good.
        UIPage.ShowPage<UISelectTalent>().OpenUI(room.room_Item.Battle_id, room.RoomId);
        game.Wait(2);
        Assert.NotNull(Sight.PointOf(UIPage.GetPage<UISelectTalent>()!.CloseBtn.Node));
    }

    [Fact]
    public void A_guide_that_needs_a_manager_ends_when_all_are_busy()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.MaterialBuyGuide1);
        // Giving each unlocked card a research job leaves no manager free for the purchase that
        // the guide is about to teach.
        foreach (var card in DataModelManager.Model<CardDataModel>().GetAllCardList().Where(card => card.IsUnlock()))
        {
            CardWorkController.Instance.AddResearchWork(card.id, 1025);
        }

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(GuideType.MaterialBuyGuide1), Patience);

        // The guide has passed without a purchase job being started, and no prompt is left on the
        // screen.
        Assert.False(Jobs.HasWork(CardWorkType.Purchase));
        Assert.Null(Pupil.Prompt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_guide_does_not_start_for_a_new_player(bool isNew)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save("GuideBase_GetCardGuide", 0).Launch().Wait(1);
        // Written after the launch, so the guide's readiness has to be judged by the value at the
        // time of ReadyGuide. A 0 stands for a player still in the chain, a 2 for one who is
        // through it.
        game.Save("GuideBase_Room2ActotUpGuide", isNew ? 0 : 2);

        GuideManager.Instance.ReadyGuide(GuideType.GetCardGuide);

        Assert.Equal(!isNew, Pupil.Guide is GetCardGuide);
    }

    /// <summary>
    /// Both conditions are needed: three jobs started and keys that come from a purchase. Two jobs
    /// are too few, and keys from elsewhere do not lead on even with three.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 2, false)]
    public void The_keys_of_a_later_log_purchase_lead_into_the_card_guide(bool fromPurchase, int purchases, bool leads)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save("GuideBase_GetCardGuide", 0)
            .Save("GuideBase_Room2ActotUpGuide", 2).Save(TaskKeys.JobsStarted, purchases).Launch().Wait(1);
        UIPage.ShowPage<UIGetSufferBook>().UIOPen(5, fromPurchase);

        game.Tap(UIPage.GetPage<UIGetSufferBook>()!.TrueBtn);

        Assert.Equal(leads, Pupil.Guide is GetCardGuide);
    }

    [Fact]
    public void The_supplier_guide_orders_the_first_offer_when_neither_of_its_favourites_is_there()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GongyinshangGuide);
        // The page is opened and closed first, so that offers made on opening it are in place
        // before the loop replaces them.
        UIPage.ShowPage<UISupplier>().Close();
        for (var slot = 0; slot < SupplierData.Slots; slot++)
        {
            // The slots get the same goods but different numbers, 10 in slot 0, 11 in slot 1 and
            // so on, so the number in the order tells which slot was chosen.
            game.Save($"SupplierMsg_{slot}", new SuppelierMessage(30003, 10 + slot, 100, false, 600).ToSavedText());
        }

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(GuideType.GongyinshangGuide), Patience);

        Assert.Equal(10, SupplierData.GetOrder()?.number);
    }

    [Fact]
    public void Closing_a_tip_that_is_already_hidden_does_not_move_the_guide_on()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GongyinshangGuide);
        new Pupil(game).FollowUntil(UIPage.IsPageShow<UIGuideClick>, Patience);
        var lesson = Pupil.Lesson;

        // The guide has moved on from the tip to the hand, so the tip page is hidden by now. A
        // close that still counted would advance the guide and change the lesson.
        UIPage.GetPage<UIGuide>()!.Close();

        Assert.Equal(lesson, Pupil.Lesson);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_that_throws_or_misses_its_widget_ends_the_guide_and_frees_the_player(bool throws)
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GongyinshangGuide);
        // The throwing case logs one error on purpose, which the log must tolerate; the other case
        // must end the guide without any.
        game.Log.ToleratesFaults = throws;
        new Pupil(game).FollowUntil(UIPage.IsPageShow<UIGuideClick>, Patience);
        UIPage.GetPage<UIGuideClick>()!.btnClick.Click();
        // Stops the game's time, so that the check for a scale of 1 below proves that ending the
        // guide restores it.
        Time.Scale = 0;

        // The next hand is about to look for one of this page's offers.
        var suppliers = UIPage.GetPage<UISupplier>()!;
        suppliers.SupplierItems.Clear();
        // The two ways of closing give the two failures. A hidden page still exists, so the search
        // runs into its emptied list of offers and throws; a destroyed page leaves no widget to
        // find.
        suppliers.Close(throws ? UIPageCloseWay.Hide : UIPageCloseWay.Destroy);
        game.Wait(1);

        Assert.Equal(throws ? 1 : 0, game.Log.Errors.Count);
        Assert.True(Pupil.HasPassed(GuideType.GongyinshangGuide));
        Assert.Equal(1, Time.Scale);
        // Taps on the screen instead of calling Click, so anything of the guide that still blocks
        // input would be in the way.
        game.Tap(UIPage.GetPage<UIMenu>()!.TaskBtn);
    }

    /// <summary>
    /// The range is the main block of Chinese characters, U+4E00 to U+9FFF. Full-width punctuation
    /// such as U+FF0C lies outside and does not count.
    /// </summary>
    private static bool IsChinese(char letter) => letter is >= '\u4e00' and <= '\u9fff';
}

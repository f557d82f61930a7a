/*
 * Plays the tutorial from its start and checks what the player meets on the way and has at the
 * end. A Pupil follows the prompts of a driven game until a condition holds, and the test then
 * inspects the open pages and guides or taps for itself. The current lesson, the pages and the
 * managers are read through static members, so they are those of the game just launched.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Tutorial;

public class ChainTests
{
    /// <summary>
    /// In seconds, 12 × 60, as the limit for following the guides.
    /// </summary>
    private const float TwelveMinutes = 720;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void A_new_player_who_taps_only_hands_and_tips_is_through_in_twelve_minutes(int width, int height)
    {
        using var game = new GameDriver { Size = new Vector2(width, height) }.Launch();
        var (pupil, taught) = (new Pupil(game), new List<GuideType>());
        // A guide of several steps is noted at each tap; Distinct later leaves its first mention,
        // so the comparison with Lessons.Chain checks the order of the guides as well as their
        // presence.
        pupil.Tapping += () => taught.Add(Pupil.Guide!.GetGuideType());

        pupil.FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);

        Assert.Equal(Lessons.Chain, taught.Distinct());
        Assert.Equal(5, RoomManager.Instance[10004].GetCurrentWorkerCount());
        Assert.Equal(1, NewTaskData.GetMoneyClickCount());
        Assert.True(MoneyManager.Instance.GetGems() > 0, "The first milestone pays diamonds.");
        Assert.Equal("2", game.Read("Task_2100040"));
        Assert.Empty(game.Log.Errors);
        Graduate.HasTheRunOfTheFactory(game);
    }

    [Fact]
    public void The_goals_page_after_the_second_rooms_pop_up_points_at_that_room()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);
        game.WaitUntil(UIPage.IsPageShow<UIBuildingFinish>, 5).Wait(0.5f);
        Assert.Equal(10005, UIPage.GetPage<UIBuildingFinish>()!.currentRoom);

        game.Tap(UIPage.GetPage<UIBuildingFinish>()!.okbtn).Wait(3);

        var goals = UIPage.GetPage<UIProductionProgress>()!;
        Assert.True(goals.Node.Active);
        Assert.True(goals.hand.Node.ActiveInTree, "Nothing on the goals page says why it opened.");
        var room = goals.cellList.Single(cell => cell.currentModel.roomID == 10005).clickBtn;
        // The hand's position is in world space and has to become a screen point before the
        // pointer can say what lies under it. A part inside the room's button counts too, while a
        // point over nothing gives null and fails.
        var pointedAt = UiPointer.At(UIRoot.Instance.canvas.WorldToScreen(goals.hand.Node.Position));
        Assert.True(pointedAt?.IsBelow(room.Node) ?? false, $"The hand points at {pointedAt?.Path}.");
    }

    [Fact]
    public void The_coins_of_the_first_bubble_and_their_amounts_finish_though_a_tip_then_holds_the_factory_still()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(
            () => Pupil.Lesson == "FirshRunCar-08" && UIPage.IsPageShow<UIGuide>(), TwelveMinutes);
        var coins = UIPage.GetPage<UIEffect>()!.Node;
        var amounts = UIPage.GetPage<UIHUD>()!.UsePool;
        var feed = UIPage.GetPage<UIAlertView>()!.contentParent;

        game.Wait(5);

        // A scale of 0 confirms that the tip has stopped the game's time, so the inactive children
        // below show effects that ended in spite of it.
        Assert.Equal(0, Time.Scale);
        Assert.DoesNotContain(coins.Children, shower => shower.Active);
        Assert.DoesNotContain(amounts.Children, amount => amount.Active);
        Assert.DoesNotContain(feed.Children, notice => notice.Active);
    }

    [Fact]
    public void A_tap_while_a_tip_types_completes_it_and_the_next_closes_it()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        // The pattern is also false while the page doesn't exist yet, so following goes on until a
        // tip is open with its text unfinished.
        new Pupil(game).FollowUntil(
            () => UIPage.GetPage<UIGuide>() is { Node.Active: true, IsShowOver: false }, TwelveMinutes);
        var (tip, lesson) = (UIPage.GetPage<UIGuide>()!, Pupil.Lesson);

        game.Tap(tip.btnClose).Wait(0.1f);
        // Both halves matter: the first tap must finish the text, yet leave the tip open for the
        // player to read.
        Assert.True(tip.IsShowOver && tip.Node.Active, "The tap was lost.");
        Assert.Equal(lesson, Pupil.Lesson);

        game.Tap(tip.btnClose).Wait(0.1f);
        Assert.NotEqual(lesson, Pupil.Lesson);
    }

    [Fact]
    public void The_goals_page_points_with_its_own_hand_only_while_no_guide_leads()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        List<string> pointed = [];
        // Checking at each step catches a hand that shows only briefly, which a look at the end
        // would miss. The handler is attached before the pupil starts, so the whole run is
        // covered.
        game.Stepped += () =>
        {
            if (GuideManager.Instance.IsLeading
                && UIPage.GetPage<UIProductionProgress>() is { Node.Active: true } goals
                && goals.hand.Node.ActiveInTree)
            {
                pointed.Add(Pupil.Lesson);
            }
        };

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(GuideType.ProductionProgressGuide), TwelveMinutes);

        // Distinct names each lesson once in a failure, however many steps the hand was up.
        Assert.Empty(pointed.Distinct());
    }

    [Fact]
    public void Neither_the_back_key_nor_stray_taps_get_past_a_leading_guide()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => UIPage.IsPageShow<UIUp>(), 120);
        var close = UIPage.GetPage<UIUp>()!.CloseBtn;
        game.Wait(1);
        // The button's rectangle is measured from the bottom left and taps from the top left,
        // hence the flip. The point is kept because it is struck twice, the second time just after
        // a tap on the hand.
        var (lesson, closePoint) = (Pupil.Lesson, Sight.Flip(close.Box.ScreenRect.Centre));

        game.Strike(Key.Escape).Tap(closePoint);
        Assert.Equal(lesson, Pupil.Lesson);

        // No hand is up for a moment after each tap.
        var hand = Sight.PointOf(Pupil.Prompt!)!.Value;
        // The release goes straight into the input queue, which takes the flipped point, and a
        // single step follows. The press on the close button then comes right behind the tap,
        // while no hand is up.
        game.Press(hand).Run.InputQueue.Release(Sight.Flip(hand));
        game.Step();
        game.Press(closePoint).Release(closePoint);

        // The back key must not have ended the game, nor the stray taps have closed the page.
        Assert.True(game.IsRunning);
        Assert.True(UIPage.IsPageShow<UIUp>());
    }
}

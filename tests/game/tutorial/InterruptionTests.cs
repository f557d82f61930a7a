/*
 * Plays the new player's chain of guides through disturbances: a relaunch in mid-guide, long
 * idling, a page that a due guide has to wait for, and a restart. A GameDriver runs the game, and
 * a Pupil does what the current guide asks until a condition holds, within a limit in seconds.
 * Results are read through static members such as Pupil.Guide and UIPage, which reflect the
 * running game, so the driver has to be launched before they are used.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Tutorial;

public class InterruptionTests
{
    private const float TwelveMinutes = 720;
    private const int SecondRoom = 10005;

    [Theory]
    [InlineData(GuideType.LevelUpActorGuide, 0)]
    [InlineData(GuideType.LevelUpActorGuide, 10)]
    [InlineData(GuideType.NeedWoodGuide, 2)]
    [InlineData(GuideType.NeedWoodGuide, 4)]
    [InlineData(GuideType.GuideNewUser, 5)]
    [InlineData(GuideType.GuideNewUser, 10)]
    [InlineData(GuideType.SpeedUp, 3)]
    [InlineData(GuideType.SpeedUp, 10)]
    [InlineData(GuideType.FirshRunCar, 3)]
    [InlineData(GuideType.FirshRunCar, 6)]
    [InlineData(GuideType.ProductionProgressGuide, 4)]
    [InlineData(GuideType.ProductUpGuide, 4)]
    [InlineData(GuideType.BuildRoomGuide, 2)]
    [InlineData(GuideType.Room2ActotUpGuide, 5)]
    public void The_chain_is_finished_after_a_relaunch_in_the_middle_of(GuideType guide, int step)
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        var pupil = new Pupil(game);
        // The step is compared with >= so that a guide which moves on by more than one step
        // between two checks still stops here. The guide's type is checked first because curStep
        // counts within the current guide.
        pupil.FollowUntil(() => Pupil.Guide?.GetGuideType() == guide && Pupil.Guide.curStep >= step, TwelveMinutes);

        game.Away(3).Wait(1);
        // In this case the test opens the second room and presses its build button itself before
        // the pupil takes over. The waits between the taps give the view and the page time to
        // arrive.
        if (guide == GuideType.BuildRoomGuide)
        {
            game.Look(SecondRoom).Wait(0.5f).Tap(game.Size / 2).Wait(0.5f).Tap(UIPage.GetPage<UIBuildRoom>()!.BuildBtn);
        }

        pupil.FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);
        Graduate.HasTheRunOfTheFactory(game);
    }

    [Fact]
    public void The_chain_is_finished_by_a_player_who_dawdles_five_minutes_in_every_guide()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        var pupil = new Pupil(game);
        // The wood guide is left out of the dawdling, but the pupil still passes through it on the
        // way to the next one.
        foreach (var guide in Lessons.Chain.Where(guide => guide != GuideType.NeedWoodGuide))
        {
            // Waiting for the click page as well as the guide means that the 300 idle seconds are
            // spent while a tap is being asked for.
            pupil.FollowUntil(
                () => Pupil.Guide?.GetGuideType() == guide && UIPage.IsPageShow<UIGuideClick>(), TwelveMinutes);
            game.Wait(300);
        }

        pupil.FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);
        Graduate.HasTheRunOfTheFactory(game);
    }

    /// <summary>The buy-logs guide is due as soon as the new player's chain is over.</summary>
    [Fact]
    public void A_guide_due_while_the_goals_page_of_a_new_room_is_open_waits_until_the_player_closes_it()
    {
        using var game = new GameDriver().Use(Preset.Fresh).Save(LogKeys.LessonTaken, 100).Launch();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.HasPassed(GuideType.Room2ActotUpGuide), 900);
        game.WaitUntil(() => UIPage.IsPageShow<UIBuildingFinish>(), 60).Wait(1);
        // Confirming the finished building leads to the goals page. The ten seconds give a guide
        // that fails to wait the time to show itself.
        game.Tap(UIPage.GetPage<UIBuildingFinish>()!.okbtn).Wait(10);

        // The claw's next grab from the pile asks for it again meanwhile.
        GuideManager.Instance.OfferGuide(GuideType.MaterialBuyGuide);
        game.Wait(1);
        Assert.True(UIPage.IsPageShow<UIProductionProgress>());
        Assert.Null(Pupil.Guide);

        game.Tap(UIPage.GetPage<UIProductionProgress>()!.backBtn);
        game.WaitUntil(() => Pupil.Guide is not null, 60);
        // This loop replaces FollowUntil so that the goals page is checked before each single
        // action, a quarter of a second apart.
        while (!Pupil.HasPassed(GuideType.MaterialBuyGuide))
        {
            Assert.False(UIPage.IsPageShow<UIProductionProgress>(), $"The goals page is open at {Pupil.Lesson}.");
            pupil.TryFollow();
            game.Wait(0.25f);
        }
    }

    [Fact]
    public void A_restart_takes_the_guides_arrow_away()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        new Pupil(game).FollowUntil(() => Arrow() is not null, TwelveMinutes);

        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME);

        // No time passes between the post and this check, so the arrow has to go while the
        // notification is handled, not in a later step.
        Assert.Null(Arrow());

        static Node? Arrow() => GuideManager.Instance.Node.Children.FirstOrDefault(child => child.Active);
    }

    [Fact]
    public void A_tip_that_was_about_to_show_at_a_restart_never_does()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.GongyinshangGuide);
        // The handler is attached before the restart, so a tip that appears briefly and vanishes
        // again within the two seconds also fails the test.
        game.Stepped += () => Assert.False(UIPage.IsPageShow<UIGuide>());

        game.Restart().Wait(2);

        Assert.Null(Pupil.Guide);
    }
}

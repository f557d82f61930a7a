/*
 * Checks that the pages due at a relaunch show without a guide over them, and that the buy-logs
 * guide starts once they are closed. The test plays the new player's chain, quits with the goals
 * page open, may damage a saved value, and launches again after an absence. It then closes the
 * pages one by one, noting their names, before it lets the Pupil follow the guide.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Tutorial;

public class RelaunchPageTests
{
    private const float FifteenMinutes = 900;

    /// <summary>
    /// At the first launch after the new player's chain the welcome back is due, and with many logs used the
    /// buy-logs guide is readied as the loading page closes. A damaged value adds the save's notice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pages_of_a_relaunch_come_alone_and_the_guide_due_then_once_they_are_closed(bool damaged)
    {
        using var game = new GameDriver().Use(Preset.Fresh).Save(LogKeys.LessonTaken, 100).Launch();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.HasPassed(GuideType.Room2ActotUpGuide), FifteenMinutes);
        game.WaitUntil(() => UIPage.IsPageShow<UIBuildingFinish>(), 60).Wait(1);
        game.Tap(UIPage.GetPage<UIBuildingFinish>()!.okbtn).Wait(3);
        Assert.True(UIPage.IsPageShow<UIProductionProgress>());

        // Quitting comes first so that the damaged value is written between two runs and is met by
        // the next launch.
        game.Quit();
        if (damaged)
        {
            game.Raw("WorkerData1", "not a cipher text");
        }

        game.Away(15).Wait(3);
        List<string> shown = [];
        // One page is closed in each round, and the wait lets the next one or a hasty guide appear
        // before the checks run again.
        while (TapPages.IsUp)
        {
            Assert.Null(Pupil.Guide);
            Assert.False(UIPage.IsPageShow<UIGuide>() || UIPage.IsPageShow<UIGuideClick>(), "A tip lies over a page.");
            if (UIPage.GetPage<UIOffline>() is { Node.Active: true } welcome)
            {
                shown.Add(nameof(UIOffline));
                game.Tap(welcome.ReceiveAwardBtn);
            }
            else
            {
                shown.Add(nameof(AlertView));
                game.Tap(UIPage.GetPage<AlertView>()!.okBtn);
            }

            game.Wait(3);
        }

        // The names are sorted, so the order in which the pages came is left open, but a page that
        // shows twice adds a name and fails.
        Assert.Equal(damaged ? [nameof(AlertView), nameof(UIOffline)] : [nameof(UIOffline)], shown.Order());
        game.WaitUntil(() => Pupil.Guide is not null, 60);
        Assert.Equal(GuideType.MaterialBuyGuide, Pupil.Guide!.GetGuideType());
        pupil.Tapping += () => Assert.False(TapPages.IsUp, $"A page is up at {Pupil.Lesson}.");
        pupil.FollowUntil(() => Pupil.HasPassed(GuideType.MaterialBuyGuide), 120);
    }
}

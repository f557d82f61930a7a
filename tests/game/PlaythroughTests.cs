using CinderMill.Workbench.Playthrough;

namespace CinderMill.Game.Tests;

public class PlaythroughTests
{
    [Fact]
    public void An_attentive_player_finishes_the_first_factory_in_about_an_hour_and_is_never_idle_for_long()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        var bot = new Bot(game);

        bot.Play(75 * 60);

        var diary = bot.Diary;
        string[] features =
            ["bazaar battle", "research", "supplier", "boxes", "tasks", "milestones", "workshop", "recruit"];
        // The factory is finished with the later of its last two rooms; the other may come well before the hour.
        Assert.InRange(new[] { 10009, 10031 }.Max(room => diary.RoomsBuilt[room]) / 60, 45, 75);
        Assert.InRange(diary.LongestWait.Seconds, 0, 300);
        Assert.InRange(diary.LongestVacancy, 0, 300);
        Assert.Empty(features.Except(diary.Done.Keys));
        Assert.Empty(game.Log.Errors);
    }
}

using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Tutorial;

/// <summary>What every player must have at the end of the chain, however they got there.</summary>
internal static class Graduate
{
    public static void HasTheRunOfTheFactory(GameDriver game)
    {
        // A player who took long has run low on logs, and is shown at once how to buy more.
        do
        {
            new Pupil(game).FollowUntil(() => Pupil.Guide is null, 60);
            game.Wait(2);
            UIPage.CloseGradation(UIPageType.Gradation3);
            UIPage.CloseGradation(UIPageType.Gradation4);
            game.Wait(2);
        }
        while (Pupil.Guide is not null);

        Assert.Equal(1, Time.Scale);
        Assert.False(CameraMoveBase.self.isMoveing);
        Assert.True(CameraMoveBase.canMove);
        Assert.All(
            [10001, 10004], room => Assert.True(RoomManager.Instance[room].IsAtWork, $"Room {room} stands idle."));
        Assert.NotNull(Sight.PointOf(UIPage.GetPage<UITop>()!.headPortrait.Node));
        Assert.NotNull(Sight.PointOf(UIPage.GetPage<UIMenu>()!.TaskBtn.Node));
        Assert.NotNull(Scene.FindFirst<CarbuyContentInfo>());
        Assert.False(Sight.Shows(Texts.Get(100339)), "The line that asks for patience is still up.");
    }
}

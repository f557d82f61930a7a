using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests.Foundation;

/// <summary>A session far ahead, from a time host's reply or a clock set forward, then at the right time.</summary>
public sealed class FarAheadTests
{
    private const double SeventyYears = 70 * 365.25 * 24 * 3600;
    private const float EightHours = 8 * 3600;
    private const float Month = 31 * 24 * 3600;

    [Fact]
    public void After_a_session_far_ahead_the_mystery_shop_restocks_and_the_welcome_back_returns()
    {
        using var game = GameDriver.Launched();
        Session(game, SeventyYears);
        game.Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn).Wait(15);
        var farRestock = Restock(game);

        Session(game, -SeventyYears);
        Assert.False(UIPage.IsPageShow<UIOffline>());
        var restock = Restock(game);
        Assert.InRange(restock, Now(game), Now(game) + (long)EightHours);

        // The game's clock keeps the month's lead that the far session left it, and pays that back while closed.
        game.Away(Month + EightHours).Wait(1.5f);
        Assert.True(UIPage.IsPageShow<UIOffline>(), "The welcome back does not come again.");
        Assert.NotEqual(farRestock, Restock(game));
        Assert.True(Restock(game) > restock, "The mystery shop does not restock.");
    }

    private static void Session(GameDriver game, double ahead)
    {
        game.Quit();
        game.Clock.Advance(ahead);
        game.Launch().Wait(1);
    }

    private static long Now(GameDriver game)
    {
        game.Run.MakeCurrent();
        return ServerTime.Now;
    }

    private static long Restock(GameDriver game) => long.Parse(game.Read("shopCardTime_")!);
}

/*
 * Checks that the star button writes a large price in the short form of NumberToDispose, using the
 * dearest coin-priced item that can still gain a star.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Tests.Equipment;

public sealed class LargePriceTests
{
    [Fact]
    public void A_large_star_price_is_written_short_on_the_star_button()
    {
        using var game = GameDriver.Launched(Preset.AllBuilt);
        var item = RoomManager.Instance.Rooms.Where(room => room.IsUnlocked)
            .SelectMany(room => room.actorItems)
            .Where(item => !item.IsAtTopStar && item.Currency == StarCurrency.Coins)
            .MaxBy(item => item.LevelUpCost())!;
        // Small amounts are written in full, so a low price would prove nothing about shortening.
        Assert.True(item.LevelUpCost() >= 100_000);

        item.baseRoom.OpenUI();
        // Selects the item in the panel just opened.
        NotificationCenter.Post(LocalMessageType.ActorItemMessage, null, item);
        game.Wait(0.5f);

        Assert.Equal(MoneyManager.NumberToDispose(item.LevelUpCost()), UIPage.GetPage<UIUp>()!.BtnMoneyText.Text);
    }
}

/*
 * Counts goods in transit, in the claw or on the sales cart, across a restart and across a new
 * launch. Each test waits until something is being carried, notes stock and load, leaves the level
 * and compares. The expected sum differs by case: a restart returns the batch unsold, while a new
 * launch sells it.
 */
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

/// <summary>The level that was left plays on behind the loading page for a moment, and must not lose goods there.</summary>
public class LeftLevelTests
{
    private const string TabletopStock = "ProductItem_10001003";

    [Theory]
    [InlineData("restart")]
    [InlineData("quit")]
    public void Logs_in_the_claw_are_back_on_the_pile_after_a_restart_or_a_quit(string how)
    {
        using var game = Launch(() => SetLogs(20));
        game.WaitUntil(() => PineYard.mZhuabi.CurrentCount > 0);
        // Pile and claw are added up, since how the logs are split depends on the moment.
        var logs = PineYard.mShelf.GetCount() + PineYard.mZhuabi.CurrentCount;

        _ = how == "restart" ? game.Restart() : game.Launch();

        // PineYard is looked up anew here, so this reads the yard of the new level.
        Assert.Equal(logs, PineYard.mShelf.GetCount() + PineYard.mZhuabi.CurrentCount);
    }

    [Fact]
    public void A_batch_on_the_sales_cart_goes_back_to_its_shelf_unsold_when_the_level_restarts()
    {
        using var game = Launch(() => PlayerDataModule.SetInt(TabletopStock, 15));
        game.WaitUntil(() => Store.mShelfCar.CarriedCount > 0);
        var (goods, takings) = (Stock() + Store.mShelfCar.CarriedCount, Store.GetSaveMoney());

        game.Restart();

        // The cart may already have loaded again, so its load counts with the stock.
        Assert.Equal((goods, takings), (Stock() + Store.mShelfCar.CarriedCount, Store.GetSaveMoney()));
        Assert.DoesNotContain(game.Log.Errors, error => error.StartsWith("没有进入场景", StringComparison.Ordinal));

        int Stock() => game.Read(TabletopStock)!.ToInt();
    }

    [Fact]
    public void A_batch_that_was_on_the_sales_cart_when_the_game_closed_is_sold_on_the_next_start()
    {
        using var game = Launch(() => PlayerDataModule.SetInt(TabletopStock, 15));
        game.WaitUntil(() => Store.mShelfCar.CarriedCount > 0);
        var shelf = Store.AllShelfs.First(shelf => shelf.Info.Furnitureid == 10001003);
        // The batch is left out of the goods, as it has left the saved stock and is going to be
        // sold.
        var (goods, takings) = (Stock(), Store.GetSaveMoney());
        // The value is worked out before the launch, while the cart still holds the batch; the
        // cast drops the fraction.
        var sale = (long)(FaConfig.Instance.GetShouyiNumber() * SaleValue.Of(shelf, Store.mShelfCar.CarriedCount));

        game.Launch();

        Assert.Equal((goods, takings + sale), (Stock() + Store.mShelfCar.CarriedCount, Store.GetSaveMoney()));

        int Stock() => game.Read(TabletopStock)!.ToInt();
    }
}

/*
 * Checks how amounts are written and how the wallet behaves at its limits. The setters add a
 * signed amount to the stored balance rather than replace it, so the tests reach a limit by saving
 * a value near it and adding a little more. Balances are read back through the getters or from the
 * save itself.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Game.Tests.Economy;

public class WalletTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 1,000K and not 1M. Rounding goes by
    /// magnitude: -4596 gives -5K, while -4096 gives -4K. The suffix aa stands for 10 to the 15th.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(40960, "41K")]
    [InlineData(999999, "1,000K")]
    [InlineData(52817094, "52,817K")]
    [InlineData(608714952, "609M")]
    [InlineData(long.MaxValue, "9,223aa")]
    [InlineData(-4096, "-4K")]
    [InlineData(-4596, "-5K")]
    public void Large_amounts_are_shortened_and_rounded(long amount, string text) =>
        Assert.Equal(text, MoneyManager.NumberToDispose(amount));

    [Fact]
    public void A_fresh_wallet_has_its_starting_balances_and_an_overdraft_is_stored_and_reported()
    {
        using var game = GameDriver.Launched(Preset.Fresh);
        var wallet = MoneyManager.Instance;
        Assert.Equal((250, 0, 100, 50), (wallet.GetMoney(), wallet.GetGems(), wallet.GetMaterial(), wallet.GetKey()));
        List<string> events = [];
        TrackingManager.Instance.Sent += (name, values) => events.Add($"{name} {values?.Single()}");

        wallet.SetGems(GemUseScene.Add_Neigou, 40);
        // 40 - 100 leaves -60. The overdraft is not refused: it is saved and tracked as a use, and
        // one error naming the scene is logged.
        wallet.SetGems(GemUseScene.Lessen_Offline, -100);

        Assert.Equal("-60", game.Read("Gems"));
        Assert.Equal(["af_gems_add [Add_Neigou, 40]", "af_gems_use [Lessen_Offline, -100]"], events);
        Assert.Contains(nameof(GemUseScene.Lessen_Offline), Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void Sums_of_money_stop_at_the_largest_amount_instead_of_turning_negative()
    {
        using var game = GameDriver.Launched(Preset.AllBuilt);
        var wallet = MoneyManager.Instance;
        var takings = Workers.Mill.Store;
        // Every balance starts five below its limit and gets ten more, so plain addition would
        // wrap to a negative number.
        game.Save("Money_1", long.MaxValue - 5).Save("Gems", int.MaxValue - 5);
        game.Save($"ShelfToMoney_{Workers.Mill.Warehouse}", long.MaxValue - 5);
        string[] counts = ["MaterialCount", "Key_Count_", "ShopKeyCount_50", "GoodsCount_mineral"];
        Array.ForEach(counts, key => game.Save(key, int.MaxValue - 5));

        wallet.SetMoney(10);
        wallet.SetGems(GemUseScene.Add_Neigou, 10);
        takings.AddSaveMoneyCount(10);
        wallet.SetMaterial(10);
        wallet.SetKey(10);
        wallet.SetKeyCount(BuyCommodity.Key_50, 10);
        wallet.SetGoods(GoodsType.mineral, 10);

        Assert.Equal((long.MaxValue, int.MaxValue), (wallet.GetMoney(), wallet.GetGems()));
        Assert.Equal(long.MaxValue, takings.GetSaveMoney());
        int[] after = [
            wallet.GetMaterial(), wallet.GetKey(), wallet.GetKeyCount(BuyCommodity.Key_50),
            wallet.GetGoods(GoodsType.mineral),
        ];
        Assert.All(after, count => Assert.Equal(int.MaxValue, count));

        // The first call gives long.MaxValue + long.MinValue = -1. The second would pass the lower
        // limit and must stop there.
        wallet.SetMoney(long.MinValue);
        wallet.SetMoney(long.MinValue);
        Assert.Equal(long.MinValue, wallet.GetMoney());
    }
}

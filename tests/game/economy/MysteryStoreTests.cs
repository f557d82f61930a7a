/*
 * Exercises the shop's offers from saved slot to wallet. Most tests write slot rows through Offer
 * or Game.Save, start the game again so that the stock is taken from them, then tap Buy and
 * compare balances noted beforehand. The last one works on the clock instead and lets the stock
 * run out during play. Shop taps, dialogs and relaunches come from ShopTest.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;

namespace CinderMill.Game.Tests;

public sealed class MysteryStoreTests : ShopTest
{
    private const int EpicForCoins = 104;
    private const int KeysForThreeAds = 205;
    private const int KeysForDiamonds = 206;

    private static BuyCardData Stock => DataModelManager.Model<BuyCardData>();

    [Fact]
    public void An_offer_for_coins_gives_its_fragment_once_and_stays_sold()
    {
        Offer(EpicForCoins, card: 10002);
        // SetMoney adds its argument, so the difference brings the balance to exactly 70,000. The
        // offer costs 30,000; a second sale would still be affordable, so 40,000 at the end shows
        // that the slot is sold, not that money ran out.
        Wallet.SetMoney(70_000 - Wallet.GetMoney());
        var fragments = Fragments;

        TapInShop("MysteryStore/Offer0/Buy");
        Await<UIGetCardSuipian>();
        // The second tap must meet the offer as it was saved, not as it stands in memory.
        Relaunch();
        TapInShop("MysteryStore/Offer0/Buy");

        Assert.Equal((40_000, fragments + 1), (Wallet.GetMoney(), Fragments));
    }

    [Fact]
    public void An_offer_for_three_ads_counts_each_once_after_two_restarts()
    {
        Offer(KeysForThreeAds);
        RestartTwice();
        var keys = Wallet.GetKey();

        // Two taps must show 2/3 and give no keys. A handler left over from a restart would count
        // an ad twice and reach three too early.
        TapInShop("MysteryStore/Offer0/Buy");
        TapInShop("MysteryStore/Offer0/Buy");
        Assert.True(Sight.Shows("2/3"));
        Assert.Equal(keys, Wallet.GetKey());

        TapInShop("MysteryStore/Offer0/Buy");
        Await<UIGetKeyView>();
        Assert.Equal(keys + 70, Wallet.GetKey());
    }

    [Theory]
    [InlineData(false, 70, 60)]
    [InlineData(true, 100, 0)]
    public void Confirming_buys_the_offer_unless_a_restock_has_withdrawn_it(bool restocks, int gemsLeft, int keysGained)
    {
        Offer(KeysForDiamonds);
        HaveGems(100);
        var keys = Wallet.GetKey();

        TapInShop("MysteryStore/Offer0/Buy");
        if (restocks)
        {
            // The restock comes while the dialog is still open, so confirming refers to an offer
            // that is gone: 100 gems stay 100. Without it the price of 30 is taken and 60 keys
            // come in.
            Stock.AddNewData();
        }

        ConfirmDialog().Wait(2);

        Assert.Equal((gemsLeft, keys + keysGained), (Wallet.GetGems(), Wallet.GetKey()));
    }

    [Theory]
    [InlineData("rubbish", false)]
    [InlineData("3,999,0,0,0", false)]
    [InlineData("1,101,424242,0,0", false)]
    [InlineData("7", false)]
    [InlineData("1,201,x,0,0", false)]
    [InlineData("1,201,0", true)]
    [InlineData("3,999,0,0,0", true)]
    [InlineData("1,101,424242,0,0", true)]
    public void An_unreadable_slot_is_kept_aside_and_causes_a_restock(string slot, bool restockIsDue)
    {
        // A restock that is due draws over every slot without reading it.
        Game.Save("BuyCardandKey_3", slot).Save("shopCardTime_", restockIsDue ? 1 : ServerTime.Now + 3600).Away(1);

        // One bad slot must still leave a full stock. The bad text is replaced in the save and
        // kept aside exactly once.
        Assert.Equal(BuyCardData.Slots, Stock.currentData.Count);
        Assert.NotEqual(slot, Game.Read("BuyCardandKey_3"));
        Assert.Equal([slot], Game.KeptAside("BuyCardandKey_3"));
    }

    [Fact]
    public void The_stock_is_renewed_in_play_when_its_eight_hours_are_over()
    {
        Stock.SaveByID(0);
        var first = Stock.startTime;

        // Ends the absence ten seconds before startTime, so the launch itself must not restock.
        // The 12 seconds that follow cross that moment in play, and the new time lies 28,800
        // seconds later, with two seconds allowed for the tick that notices.
        Game.Away(first - ServerTime.Now - 10);
        Assert.Equal(first, Stock.startTime);
        Game.Wait(12);

        Assert.InRange(Stock.startTime - first, 8 * 60 * 60, 8 * 60 * 60 + 2);
        Assert.DoesNotContain(Stock.currentData, offer => offer.isReward || offer.currentAdCount > 0);
    }

    /// <summary>Fills every slot, so that no other cell has the same row by chance.</summary>
    private void Offer(int row, int card = 0)
    {
        for (var slot = 0; slot < BuyCardData.Slots; slot++)
        {
            // The row number is the second field and the card the third. Slot 0 holds the offer
            // under test, which is why the tests tap Offer0.
            Game.Save($"BuyCardandKey_{slot}", slot == 0 ? $"0,{row},{card},0,0" : "1,201,0,0,0");
        }

        Relaunch();
    }
}

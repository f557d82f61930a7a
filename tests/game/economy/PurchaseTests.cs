/*
 * Buys diamond packs, the removal of ads, parts and box keys through the shop page and checks what
 * reaches the wallet. Paid goods go through the store sheet, which is confirmed or left, while
 * goods priced in diamonds go through the confirm dialog. Bad payment replies are handed straight
 * to the callback, without a purchase before them. HaveGems sets an exact balance first, so a
 * double charge or a double grant shows in the final sum.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests;

public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void Every_diamond_pack_gives_its_diamonds_and_bonus_once_after_two_restarts()
    {
        RestartTwice();
        foreach (var (pack, gems) in new[]
        {
            (100, 100), (300, 300), (1000, 1100), (3000, 3450), (5000, 6250), (10000, 12000),
        })
        {
            // Starting from zero makes the balance equal to this pack's yield alone: pack 1000
            // must end at 1100, where a reply handled twice would give 2200.
            HaveGems(0);

            TapInShop($"Diamonds/Diamonds_{pack}/Buy").Tap("StoreSheet/Panel/Confirm");

            Await<UIGetDiamonds>();
            Assert.True(Sight.Shows($"+{gems}"));
            Game.Tap("UIGetDiamonds/Panel/Claim");
            Assert.Equal(gems, Wallet.GetGems());
        }
    }

    /// <summary>
    /// The replies are, in turn, a status other than 100, an unknown product, a missing status, an
    /// array in place of an object, and JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"201","productId":"100_diamonds"}""")]
    [InlineData("""{"status":"100","productId":"the_moon"}""")]
    [InlineData("""{"productId":"100_diamonds"}""")]
    [InlineData("""["100","100_diamonds"]""")]
    [InlineData("""{"status":"100","productId":"100_diam""")]
    public void A_failed_or_malformed_reply_grants_nothing(string reply)
    {
        // The page count is compared too, so a reward page that opens without a grant also fails.
        var before = (Wallet.GetGems(), Sight.Pages.Count);

        NativeBridge.Reply(PravikPurchaseUtils.NodeName, nameof(PravikPurchaseUtils.onPayCallBack), reply);
        Game.Wait(0.5f);

        Assert.Equal(before, (Wallet.GetGems(), Sight.Pages.Count));
    }

    [Fact]
    public void Backing_out_of_the_store_buys_nothing_and_leaves_the_shop_open()
    {
        HaveGems(0);

        TapInShop("Diamonds/Diamonds_100/Buy").Strike(Key.Escape).Wait(0.5f);

        Assert.Equal(0, Wallet.GetGems());
        Assert.Contains(nameof(UIShopingView), Sight.Pages);
    }

    [Fact]
    public void No_ads_is_sold_once_and_is_still_owned_after_a_relaunch()
    {
        TapInShop("NoAds/NoADBtn").Tap("StoreSheet/Panel/Confirm");
        ConfirmDialog();
        // Ownership has to come from the save here, and a second tap must then open no store
        // sheet.
        Relaunch();

        TapInShop("NoAds/NoADBtn");

        Assert.True(PropUtil.NoAds);
        Assert.Null(Scene.Find("StoreSheet"));
    }

    [Fact]
    public void Parts_and_box_keys_cost_their_diamonds_once_after_two_restarts()
    {
        RestartTwice();
        // Exactly what the two part packs and the box keys cost together, so the balance ends at
        // zero only if each price is taken once.
        HaveGems(1100 + 1650);
        var parts = Wallet.GetMaterial();

        foreach (var goods in new[] { BuyCommodity.Part_100, BuyCommodity.Part_1000 })
        {
            TapInShop($"Parts/{goods}/Buy");
            ConfirmDialog();
            // The reward page is claimed before the next round taps in the shop again.
            Await<UIGetPartsView>().Tap("UIGetPartsView/Panel/Claim");
        }

        foreach (var tier in BoxTier.All)
        {
            TapInShop($"Keys/{tier.Key}/Buy");
            ConfirmDialog();
            Await<UIGetShopKey>().Tap("UIGetShopKey/Panel/Claim");
            Assert.Equal(1, Wallet.GetKeyCount(tier.Key));
        }

        Assert.Equal((0, parts + 1100), (Wallet.GetGems(), Wallet.GetMaterial()));
    }

    [Fact]
    public void One_diamond_short_the_player_is_led_to_the_diamonds_and_pays_nothing()
    {
        HaveGems(99);

        TapInShop("Keys/Key_100/Buy");
        // Confirming the alert scrolls the shop to the diamond packs; the wait lets that finish
        // before the pack is looked for on screen.
        Await<AlertView2>().Tap("AlertView2/Panel/Confirm").Wait(1.5f);

        Assert.Equal((99, 0), (Wallet.GetGems(), Wallet.GetKeyCount(BuyCommodity.Key_100)));
        Assert.NotNull(Sight.PointOf(Shop.Content.Node.Child("Diamonds/Diamonds_100/Buy")));
    }
}

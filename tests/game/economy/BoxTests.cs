/*
 * Opens card boxes in the shop and checks that payment, contents and the daily ads add up. The
 * opening tests tap a box and a way to pay, then WatchOpening leads the pages to their end, and
 * the purse is compared with values read before. DiamondShop.cards holds the cards of the latest
 * opening.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests;

public sealed class BoxTests : ShopTest
{
    [Fact]
    public void An_album_cell_can_show_fragments_won_and_takes_no_tap()
    {
        var card = DataModelManager.Model<CardDataModel>().GetAllCardList()[0];
        var cell = cardItem.Create<BoxRewardItem>(card, UIRoot.Instance.Gradation3);

        cell.Refresh(2);
        // The second count replaces the first: +3 below, not +5.
        cell.Refresh(3);

        var texts = cell.Node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        Assert.Equal([card.GetCardName(false), "+3"], texts);
        Assert.False(cell.button.Interactable);
    }

    [Fact]
    public void Each_opening_by_ad_key_or_diamonds_shows_and_grants_its_contents_exactly_once()
    {
        RestartTwice();
        HaveGems(1500);
        Wallet.SetKeyCount(BuyCommodity.Key_100, 1);

        // The ad comes first: it must not spoil the openings after it.
        foreach (var (tier, button) in BoxTier.All.Zip(["OpenBtn", "OpenBtn", "OpenBtn2", "OpenBtn2"]))
        {
            var (keys, fragments) = (Wallet.GetKey(), Fragments);

            TapInShop($"Boxes/{tier.Box}").Tap($"Choices/{button}");
            WatchOpening();

            Assert.Equal(keys + tier.Contents.Reward1, Wallet.GetKey());
            Assert.Equal(fragments + DiamondShop.cards.Sum(card => card.Count), Fragments);
        }

        Assert.Equal((0, 0, 19), (Wallet.GetGems(), Wallet.GetKeyCount(BuyCommodity.Key_100), DiamondShop.AdsCount()));
        Assert.NotEmpty(DiamondShop.cards);
    }

    [Fact]
    public void A_key_is_spent_before_an_ad_and_the_ads_come_back_the_next_day()
    {
        Wallet.SetKeyCount(BuyCommodity.Key_50, 1);
        // Starting at 1 leaves exactly one ad. The first opening spends the key and keeps that ad;
        // the second takes it to 0.
        for (var ad = 1; ad < DiamondShop.AdsPerDay; ad++)
        {
            DiamondShop.WatchAds();
        }

        foreach (var adsLeft in new[] { 1, 0 })
        {
            TapInShop("Boxes/CardBag_1").Tap("Choices/OpenBtn");
            WatchOpening();
            Assert.Equal(adsLeft, DiamondShop.AdsCount());
        }

        var keys = Wallet.GetKey();
        TapInShop("Boxes/CardBag_1").Tap("Choices/OpenBtn");
        // With neither key nor ad left a dialog comes instead of the box, and no keys are gained.
        ConfirmDialog().Away(24 * 60 * 60);

        Assert.Equal((keys, DiamondShop.AdsPerDay), (Wallet.GetKey(), DiamondShop.AdsCount()));
    }

    private void WatchOpening()
    {
        Await<UIOpenBoxEffectView>().WaitUntil(() => !UIPage.IsPageShow<UIOpenBoxEffectView>(), 2).Wait(0.5f);
        // An opening without cards skips the card pages and goes on to the reward page.
        if (DiamondShop.cards.Count > 0)
        {
            Game.Tap(UIPage.GetPage<UIGetCardSuipian>()!.PassBtn).Wait(1);
            Assert.Equal(DiamondShop.cards.Count, Scene.FindAll<BoxItem>().Count);
            Game.Tap(UIPage.GetPage<UIBoxRewardView>()!.TrueBtn);
        }

        Await<UIGetSufferBook>().Tap(UIPage.GetPage<UIGetSufferBook>()!.TrueBtn);
        // TryWaitUntil must fail: for four seconds no page but the shop may open, so the contents
        // are not shown twice.
        Assert.False(Game.TryWaitUntil(() => UIPage.OpenPages is not [UIShopingView], 4));
    }
}

/*
 * Registers exhibits of the shop, its boxes and the reward pages that follow a purchase. Many of
 * them start from OpenShop, which opens a section, waits a second and returns the driver, so that
 * a tap can be chained to it. Others skip the purchase and call the reward page or the draw
 * directly.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Exhibition;

internal sealed class ShopExhibits : IExhibitor
{
    public void Add(Exhibits exhibits)
    {
        exhibits.Page<UIShopingView>(game => OpenShop(game, ShopTitle.None));
        exhibits.Add("UIShopingView-mystery", game => OpenShop(game, ShopTitle.CardTitle));
        exhibits.Add("UIShopingView-boxes", game => OpenShop(game, ShopTitle.BagTitle));
        exhibits.Add("UIShopingView-parts", game =>
        {
            OpenShop(game, ShopTitle.None);
            // Shifts the content by 1000 to bring a lower part into view. It has to follow
            // OpenShop, as the page must exist before its content can be moved.
            UIPage.GetPage<UIShopingView>()!.Content.AnchoredPosition += new Vector2(0, 1000);
        });
        exhibits.Add("StoreSheet", game => OpenShop(game, ShopTitle.None).Tap("Diamonds_300/Buy"));
        exhibits.Page<UIBoxShop>(game => OpenShop(game, ShopTitle.BagTitle).Tap("CardBag_3"));
        exhibits.Add("UIBoxShop-ad", game => OpenShop(game, ShopTitle.BagTitle).Tap("CardBag_1"));
        exhibits.Page<UIOpenBoxEffectView>(game =>
        {
            // The draw comes before the page, which is then shown without being told which box was
            // opened.
            DiamondShop.GetCardList(BuyCommodity.CardBag_4);
            UIPage.ShowPage<UIOpenBoxEffectView>();
            game.Wait(0.7f);
        });
        exhibits.Page<UIBoxRewardView>(game => ShowDraw(game, BuyCommodity.CardBag_3));
        exhibits.Add("UIBoxRewardView-full", game => ShowDraw(game, BuyCommodity.CardBag_4));
        exhibits.Page<UIGetDiamonds>(_ => RewardPages.ShowCurrencyView(CurrencyEnum.Diamond, 1100, null));
        exhibits.Page<UIGetKeyView>(_ => RewardPages.ShowCurrencyView(CurrencyEnum.Key, 60, null));
        exhibits.Page<UIGetPartsView>(_ => RewardPages.ShowCurrencyView(CurrencyEnum.Parts, 100, null));
        exhibits.Page<UIGetShopKey>(_ => UIPage.ShowPage<UIGetShopKey>().UIShow(BuyCommodity.Key_500));
        exhibits.Page<UIOffline>(game => game.Away(60));
        exhibits.Add("SalesStand", game =>
        {
            // The manager is given as a product first, because the camera needs
            // EarningsManager.self to be there; Escape is struck before the view turns to it.
            PropUtil.Instance.AddProduct(PropUtil.Instance.GetProduct(PropId.Earnings_Manager)!);
            game.Strike(Key.Escape).Look(EarningsManager.self!.Node, 5);
        });
    }

    private static void ShowDraw(GameDriver game, BuyCommodity box)
    {
        DiamondShop.GetCardList(box);
        UIPage.ShowPage<UIBoxRewardView>().OpenUI();
        game.Wait(0.5f);
    }

    private static GameDriver OpenShop(GameDriver game, ShopTitle section)
    {
        // Goes through the top bar, so UITop must exist or this throws.
        UIPage.GetPage<UITop>()!.OpenShop(section);
        return game.Wait(1);
    }
}

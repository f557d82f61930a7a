/*
 * Shows one offer of the mystery store and takes payment for it by ad, money or gems. BtnClick
 * chooses the way to pay; money is settled at once, gems after a dialog, and ads when
 * CC_ADS_SUCCESS arrives. All three end in AddReward, which records the payment in the stock,
 * grants the reward if the offer is now claimed, and redraws the view. The view must call InitView
 * before the cell is used, and RefreshUI to give it an offer.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The cell of one mystery-store offer.</summary>
public sealed class MysteriousItem : BehaviourBase
{
    private const int ConfirmTitleText = 100368;
    private const int TooLittleMoneyText = 100377;
    private const int ClaimText = 100425;
    private const int CardTitleText = 100471;
    private const int KeysTitleText = 100472;
    private const int LevelText = 100578;

    public Node cardObj = null!;
    public Node keyObj = null!;
    public Image cardIcon = null!;
    public Image cardType = null!;
    public Label cardNameText = null!;
    public Label cardLevelText = null!;
    public StarList starList = null!;
    public Label keyCountText = null!;
    public Node moneyObj = null!;
    public Node adObj = null!;
    public Node diamondObj = null!;
    public Label buttonText = null!;
    public Label titleText = null!;
    public Button btn = null!;
    public Image btnImage = null!;

    private MysteriousView view = null!;

    public MysterystoreData? currentData { get; private set; }

    private static CardDataModel Cards => DataModelManager.Model<CardDataModel>();

    /// <summary>
    /// Call it once for a cell: a second call would subscribe BtnClick again, and one tap would be
    /// handled twice.
    /// </summary>
    public void InitView(MysteriousView owner)
    {
        view = owner;
        btn.Clicked += BtnClick;
        RegistMessage(LocalMessageType.CC_ADS_SUCCESS, OnAdRewarded);
    }

    public void RefreshUI(MysterystoreData offer)
    {
        currentData = offer;
        btnImage.Sprite = ShopLook.Sprite(offer.isReward ? "up_button_hui" : "up_button_huang 1");
        btn.Interactable = !offer.isReward;
        ShowPrice(offer);
        cardObj.Active = offer.GivesCard;
        keyObj.Active = !offer.GivesCard;
        titleText.Text = Texts.Get(offer.GivesCard ? CardTitleText : KeysTitleText);
        if (offer.GivesCard)
        {
            // The result is taken as present because the stock draws its cards from CardDataModel
            // and checks saved ones against Card_info when it loads.
            ShowCard(Cards.GetCardDataById(offer.id)!);
        }
        else
        {
            keyCountText.Text = $"+{offer.excelData.Number}";
        }
    }

    public void BtnClick()
    {
        if (currentData is not { } offer || !IsOnSale(offer))
        {
            return;
        }

        var price = offer.excelData.Price;
        switch (offer.Payment)
        {
            case OfferPayment.Ads:
                // The row's Id doubles as the ad scene, which is how OnAdRewarded finds the cell
                // that asked.
                AdsManager.Instance.ShowAds((AdsScene)offer.excelData.Id, false);
                break;
            // This guarded case must stay above the plain Money case, which charges without
            // looking at the balance.
            case OfferPayment.Money when MoneyManager.Instance.GetMoney() < price:
                UIPage.ShowAlertType1(ShopLook.NoticeText, TooLittleMoneyText, null);
                break;
            case OfferPayment.Money:
                MoneyManager.Instance.SetMoney(-price);
                AddReward(offer);
                break;
            case OfferPayment.Gems when ShopLook.HasGemsOrOffer(price):
                UIPage.ShowAlertType4(
                    ConfirmTitleText, ShopLook.ConfirmPurchaseText, null, () => PayGems(offer), price);
                break;
        }
    }

    /// <summary>A restock can withdraw an offer while its dialog is open.</summary>
    private static bool IsOnSale(MysterystoreData offer) =>
        !offer.isReward && MysteriousView.Stock.currentData.Contains(offer);

    /// <summary>
    /// The card or keys are credited at once. The loading display and the page after it only
    /// present them, so the reward does not depend on either.
    /// </summary>
    private static void Grant(MysterystoreData offer)
    {
        if (offer.GivesCard)
        {
            Cards.UnlockCard(offer.id, 1);
            UIPage.ShowPage<UIBoxShop>().ShowLoading(
                () => TapPages.Show<UIGetCardSuipian>(page => page.ShowCard(offer.id, 1)));
            return;
        }

        var keys = offer.excelData.Number;
        MoneyManager.Instance.SetKey(keys);
        UIPage.ShowPage<UIBoxShop>().ShowLoading(() => RewardPages.ShowCurrencyView(CurrencyEnum.Key, keys, null));
    }

    private void PayGems(MysterystoreData offer)
    {
        // The offer was captured at the tap, so it is checked again before the gems are taken.
        if (IsOnSale(offer))
        {
            MoneyManager.Instance.SetGems(GemUseScene.Card_Shop, -offer.excelData.Price);
            AddReward(offer);
        }
    }

    private void OnAdRewarded(NotificationMessage message)
    {
        // Other cells and other ads raise the same message, so the cell answers only to its own
        // row's Id, and only while the offer can still be claimed.
        if (currentData is { } offer && message.obj is AdsScene scene && (int)scene == offer.excelData.Id
            && IsOnSale(offer))
        {
            AddReward(offer);
        }
    }

    private void AddReward(MysterystoreData offer)
    {
        // SaveByID sets isReward, so it must run before the test below. With a Price of 3 ads, the
        // first two views only raise the count, and the third claims the offer and grants it.
        // Money and gems claim it at the first payment.
        MysteriousView.Stock.SaveByID(offer.index);
        if (offer.isReward)
        {
            Grant(offer);
        }

        view.RefreshUI();
    }

    private void ShowPrice(MysterystoreData offer)
    {
        moneyObj.Active = offer.Payment == OfferPayment.Money;
        diamondObj.Active = offer.Payment == OfferPayment.Gems;
        // With PropUtil.NoAds the ad mark goes and the label becomes ClaimText. The tap still goes
        // through ShowAds, and SaveByID then fills the whole count in one step.
        adObj.Active = offer.Payment == OfferPayment.Ads && !PropUtil.NoAds;
        // Price is a number of views for an ad offer and an amount otherwise: one view of three
        // reads 1/3.
        buttonText.Text = offer.Payment switch
        {
            OfferPayment.Ads when PropUtil.NoAds => Texts.Get(ClaimText),
            OfferPayment.Ads => $"{offer.currentAdCount}/{offer.excelData.Price}",
            _ => MoneyManager.NumberToDispose(offer.excelData.Price),
        };
    }

    private void ShowCard(CardDataEntity card)
    {
        cardLevelText.Text = Texts.Get(LevelText) + card.Lv;
        cardNameText.Text = Texts.Get(card.GetCardInfo().CardNameID);
        cardIcon.Sprite = card.GetCardSprite();
        cardType.Sprite = card.GetCardTypeSprite();
        starList.StarShow(card.MaxStar, card.Star);
    }
}

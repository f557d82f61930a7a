/*
 * Pays out the absence reward that OfflineManager worked out, at the rate the player picks.
 * OfflineManager opens the page and hands the sum to SetData, which only displays it. The plain
 * and the gem claim both go back to OfflineManager.ClickOfflineMoney, which multiplies its own
 * stored amount and not the text shown here. Claiming destroys the page, while buying the ad-free
 * product leaves it open.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The welcome-back reward: as it is, raised by an ad, or doubled for gems.</summary>
public sealed class UIOffline : UIPage
{
    public const int DoublingPrice = 100;

    private const int TooFewGemsText = 100375;

    public Label MoneyText = null!;
    public AdsButton ADBtn = null!;
    public Button GetExpenditureDiamond = null!;
    public Button NoADBtn = null!;
    public Button ReceiveAwardBtn = null!;

    public override void AwakeSelf()
    {
        RegistMessage(LocalMessageType.CC_Product_Buy, _ => Refresh());
        ReceiveAwardBtn.Clicked += OnReceiveAwardBtnClick;
        ADBtn.Addlistener(OnReceiveADBtnClick);
        GetExpenditureDiamond.Clicked += OnReceiveExpenditureDiamondBtnClick;
        NoADBtn.Clicked += NoADBtnClick;
    }

    public override void Refresh()
    {
        base.Refresh();
        // Owning the ad-free product greys this button out. AwakeSelf ties Refresh to
        // CC_Product_Buy, so a purchase made from this very page takes effect at once.
        NoADBtn.Interactable = !PropUtil.NoAds;
    }

    /// <summary>Guides wait for this page.</summary>
    public override void Close(UIPageCloseWay closeWay = UIPageCloseWay.Hide)
    {
        base.Close(closeWay);
        Guides.StartGuide();
    }

    public override void OnClose()
    {
        Guides.RestartGudie();
        NotificationCenter.Post(LocalMessageType.AwayPageClosed, this);
    }

    public void SetData(int money) => MoneyText.Text = MoneyManager.NumberToDispose(money);

    public void OnReceiveAwardBtnClick()
    {
        OfflineManager.Instance.ClickOfflineMoney(1);
        Close(UIPageCloseWay.Destroy);
    }

    public void OnReceiveExpenditureDiamondBtnClick()
    {
        // The balance is checked first because ClickOfflineMoney pays out immediately. With 99
        // gems the page stays open and nothing changes; with 100, a reward of 10 pays 20 and the
        // gems drop to 0.
        if (MoneyManager.Instance.GetGems() < DoublingPrice)
        {
            UITips.Toast(TooFewGemsText);
            return;
        }

        OfflineManager.Instance.ClickOfflineMoney(2);
        MoneyManager.Instance.SetGems(GemUseScene.Lessen_Offline, -DoublingPrice);
        Close(UIPageCloseWay.Destroy);
    }

    /// <summary>The ad service has paid already.</summary>
    public void OnReceiveADBtnClick() => Close(UIPageCloseWay.Destroy);

    public void NoADBtnClick() => PropUtil.Instance.Buy(PropId.NO_ADS);
}

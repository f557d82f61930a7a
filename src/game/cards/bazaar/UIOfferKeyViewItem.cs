/*
 * Shows the key generator's stock, rate and progress, and pays the keys out on a click.
 * UIOfferKeyView calls RefreshData when the page refreshes, while CC_TIME_REFRESH drives Tick,
 * which also redraws the store. The figures are read afresh from OfferKeyData.Current, so none are
 * kept here.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>The key generator on the bazaar page.</summary>
public sealed class UIOfferKeyViewItem : BehaviourBase
{
    private const int MinuteText = 100414;

    public Label count = null!;
    public Button rewardBtn = null!;

    /// <summary>The rate.</summary>
    public Label timeText = null!;

    /// <summary>Opens the area map.</summary>
    public Button VSBtn = null!;
    public Label AreaName = null!;

    /// <summary>How much of the window has passed.</summary>
    public Image GreenImage = null!;

    private static OfferKeyData offerKey => OfferKeyData.Current;

    public void RefreshData()
    {
        timeText.Text = $"{offerKey.MinCount()}/{Texts.Get(MinuteText)}";
        AreaName.Text = offerKey.StageName();
    }

    protected override void Created()
    {
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => Tick());
        rewardBtn.Clicked += Collect;
        VSBtn.Clicked += () => UIPage.ShowPage<UIExplore>();
        ButtonWay.GrayBtn(rewardBtn.Node);
        ShowStore();
    }

    private void Tick()
    {
        if (Node.ActiveInTree)
        {
            RefreshData();
        }

        // Runs even when the node is hidden; only the texts above wait for it to be visible.
        ShowStore();
    }

    // The bazaar's guide shows keys of its own here, and is counted as passed from its first step on.
    private void ShowStore()
    {
        if (!Guides.IsPassGuide(GuideType.BazaarGuide) || Guides.Shown == GuideType.BazaarGuide)
        {
            return;
        }

        var keys = offerKey.GetKeyCount();
        count.Text = keys.Text();
        // The cast makes the division fractional, so a quarter of the window fills 0.25. A rate of
        // 0 leaves the bar empty.
        GreenImage.FillAmount =
            offerKey.MinCount() == 0 ? 0 : (float)(ServerTime.Now - offerKey.startTime) / OfferKeyData.WindowSeconds;
        // Only lights the button; Created and Collect are what grey it.
        if (keys > 0)
        {
            ButtonWay.LvBtn(rewardBtn.Node);
        }
    }

    private void Collect()
    {
        ButtonWay.GrayBtn(rewardBtn.Node);
        // Read once before the store changes, so the sum credited and the sum shown agree.
        var keys = offerKey.GetKeyCount();
        MoneyManager.Instance.SetKey(keys);
        offerKey.GetKey();
        offerKey.RewardKey();
        RefreshData();
        ShowStore();
        RewardPages.ShowCurrencyView(CurrencyEnum.Key, keys, null);
    }
}

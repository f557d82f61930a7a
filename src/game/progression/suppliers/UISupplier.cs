/*
 * Shows the offers of SupplierData in cells and lets the player order the selected one. Selecting
 * a cell sets NewSupplier, on which the texts, CanBuy and the purchase all rest. While an order is
 * pending, clicks on cells are ignored and a countdown stands in place of the price. The
 * CC_TIME_REFRESH message drives PerSecondRefresh, which updates both times, delivers an order
 * that has just fallen due and rechecks the buy button.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The suppliers' page: six offers of parts, of which one at a time can be ordered.</summary>
public sealed class UISupplier : UIPage
{
    public const int RenewalPrice = 100;

    private const int RenewalTitleText = 100368;
    private const int SpendDiamondsText = 100466;
    private const int TooFewDiamondsText = 100375;
    private const int NextOffersText = 100889;
    private const int FreeText = 100447;

    public List<SupplierItem> SupplierItems = [];
    public Button TrueBtn = null!;
    public Button CloseBtn = null!;
    public Button RefreshBtn = null!;
    public Label TimeText = null!;
    public Label TitleText = null!;
    public Label MessageText = null!;
    public Label MoneyText = null!;

    /// <summary>The price on the buy button, which gives way to the countdown of an order.</summary>
    public Node MoneyGame = null!;
    public Label TimeBtnText = null!;

    public SupplierItem? NewSupplier { get; private set; }

    /// <summary>The offer that a guide gives for nothing, whatever the coins, until the page closes.</summary>
    public SupplierItem? FreeOffer { get; set; }

    /// <summary>
    /// A balance equal to the cost is enough, and the free offer skips the coin test but not the
    /// test for a pending order. Buy checks this again, so the button's colour alone does not
    /// decide.
    /// </summary>
    private bool CanBuy =>
        NewSupplier is not null
        && !SupplierData.IsBugCommodity()
        && (NewSupplier == FreeOffer || MoneyManager.Instance.GetMoney() >= NewSupplier.message.Cost);

    public override void AwakeSelf()
    {
        SupplierData.Refresh();
        CloseBtn.Clicked += () => Close();
        RefreshBtn.Clicked += () => ShowAlertType4(RenewalTitleText, SpendDiamondsText, null, Renew, RenewalPrice);
        TrueBtn.Clicked += Buy;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => PerSecondRefresh());
        RegistMessage(LocalMessageType.SupplierClick, message =>
        {
            if (!SupplierData.IsBugCommodity())
            {
                Select(message.Payload<SupplierItem>());
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        ShowOffers(selected: SupplierData.IsBugCommodity() ? SupplierData.GetBuyPos() : 0);
        PerSecondRefresh();
    }

    public override void OnClose() => (NewSupplier, FreeOffer) = (null, null);

    private void ShowOffers(int selected)
    {
        // Zip stops at the shorter list, so cells beyond the last offer keep what they showed.
        foreach (var (cell, offer) in SupplierItems.Zip(SupplierData.GetSupplierData()))
        {
            cell.Show(offer);
        }

        // Selecting comes after the loop, so that price and texts are read from cells that already
        // show the new offers.
        Select(SupplierItems[selected]);
    }

    private void Select(SupplierItem cell)
    {
        NewSupplier = cell;
        SupplierItems.ForEach(other => other.xuanzhong.Active = other == cell);
        MoneyText.Text = cell == FreeOffer ? Texts.Get(FreeText) : MoneyManager.NumberToDispose(cell.message.Cost);
        TitleText.Text = Texts.Get(cell.message.Supplier.Name);
        MessageText.Text = Texts.Get(cell.message.Supplier.Descri);
        ShowBuyButton();
    }

    private void PerSecondRefresh()
    {
        // The message is registered once in AwakeSelf, so it can also arrive while the page is
        // inactive; then nothing is drawn or delivered.
        if (!Node.Active)
        {
            return;
        }

        TimeText.Text = Texts.Get(NextOffersText, TimeTools.SecToHMS((int)SupplierData.GetRefreshTime()));

        // An order that fell due while the page was closed is for the side menu to deliver.
        if (SupplierData.IsBugCommodity() && SupplierData.GetCommodityTime() == 0)
        {
            SupplierData.Deliver();
        }

        ShowBuyButton();
    }

    private void ShowBuyButton()
    {
        var isPending = SupplierData.IsBugCommodity();
        MoneyGame.Active = !isPending;
        TimeBtnText.Node.Active = isPending;
        if (isPending)
        {
            // A time below zero is not caught by the delivery test for exactly zero, so it is
            // shown as zero here.
            TimeBtnText.Text = TimeTools.SecToHMS((int)Math.Max(0, SupplierData.GetCommodityTime()));
        }

        if (CanBuy)
        {
            ButtonWay.LvBtn(TrueBtn.Node);
        }
        else
        {
            ButtonWay.GrayBtn(TrueBtn.Node);
        }
    }

    private void Buy()
    {
        if (CanBuy)
        {
            SupplierData.GetBuy(SupplierItems.IndexOf(NewSupplier!));
            if (NewSupplier != FreeOffer)
            {
                // SetMoney takes a change and not a new balance, so a cost of 500 is passed as
                // -500.
                MoneyManager.Instance.SetMoney(-NewSupplier!.message.Cost);
            }

            PerSecondRefresh();
        }
    }

    private void Renew()
    {
        // The alert only asks for consent; whether the diamonds suffice is decided here, and too
        // few lead to an alert that can open the shop.
        if (MoneyManager.Instance.GetGems() < RenewalPrice)
        {
            ShowAlertType2(
                RenewalTitleText,
                TooFewDiamondsText,
                null,
                () => NotificationCenter.Post(LocalMessageType.ShopAsked, this, ShopTitle.DiamondTitle));
            return;
        }

        MoneyManager.Instance.SetGems(GemUseScene.Lessen_Suppler, -RenewalPrice);
        // The offers must be replaced before ShowOffers reads them into the cells.
        SupplierData.SetSupplierData();
        ShowOffers(selected: 0);
    }
}

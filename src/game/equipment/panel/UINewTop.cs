/*
 * Redraws all three totals from MoneyManager on each refresh and on any of three change messages,
 * so no amount is kept here; UIUp opens the bar in its Refresh and closes it in its OnClose.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>The currency bar that stands in for the main screen while the room panel is open.</summary>
public sealed class UINewTop : UIPage
{
    public Label MoneyText = null!;
    public Label PartText = null!;
    public Label DiamondText = null!;
    public Button AddDiamond = null!;

    public override void AwakeSelf()
    {
        RegistMessage(LocalMessageType.CC_Money_Change, _ => ShowTotals());
        RegistMessage(LocalMessageType.CC_Gems_Change, _ => ShowTotals());
        RegistMessage(LocalMessageType.CC_Lingjian_Change, _ => ShowTotals());
        // Hides only this bar before asking for the shop at its diamond section; UIUp is not
        // closed here.
        AddDiamond.Clicked += () =>
        {
            Close(UIPageCloseWay.Hide);
            NotificationCenter.Post(LocalMessageType.ShopAsked, this, ShopTitle.DiamondTitle);
        };
    }

    public override void Refresh()
    {
        base.Refresh();
        ShowTotals();
    }

    /// <summary>
    /// UIUp posts the same false when it closes, so listeners must tolerate a repeat.
    /// </summary>
    public override void OnClose() => NotificationCenter.Post(LocalMessageType.CC_UIUPViewisShow, this, false);

    private void ShowTotals()
    {
        var wallet = MoneyManager.Instance;
        MoneyText.Text = MoneyManager.NumberToDispose(wallet.GetMoney());
        // Gems skip NumberToDispose, which formats the other two totals, because diamonds are
        // shown in full.
        DiamondText.Text = wallet.GetGems().Text();
        PartText.Text = MoneyManager.NumberToDispose(wallet.GetMaterial());
    }
}

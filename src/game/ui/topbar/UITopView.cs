/*
 * Shows the player's coins on waking and again at each money message, reading the balance from the
 * money manager every time.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>The money-only bar of the workshop.</summary>
public sealed class UITopView : UIPage
{
    public Label moneyText = null!;

    public override void AwakeSelf()
    {
        ShowMoney();
        RegistMessage(LocalMessageType.CC_Money_Change, _ => ShowMoney());
    }

    private void ShowMoney() => moneyText.Text = MoneyManager.NumberToDispose(MoneyManager.Instance.GetMoney());
}

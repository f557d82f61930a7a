using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

internal static class Rewards
{
    /// <summary>Pays money with a shower of coins and a line in the notice feed.</summary>
    public static void PayMoney(int amount)
    {
        MoneyManager.Instance.SetMoney(amount);
        UIPage.ShowPage<UIEffect>().ShowEffect(UIEffectId.GetMoney);
        UIAlertView.SetMessage(amount, TipsEnum.offline, AlertType.Money);
    }
}

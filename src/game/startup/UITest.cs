/*
 * Lists upgrades that can be bought with the wallet's coins, their levels kept in the save store.
 * A click goes to Buy, which checks the price, raises the level and pays. Redraw runs when the
 * page is shown and on every CC_Money_Change, and sets texts, buttons and materials from the
 * wallet and the stored levels.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Startup;

/// <summary>A page for trying the wallet and the save store: three things whose price grows with their level.</summary>
public sealed class UITest : UIPage
{
    public Label moneyText = null!;
    public List<Upgrade> upgrades = [];

    public override void AwakeSelf()
    {
        upgrades.ForEach(upgrade => upgrade.Button.Clicked += () => Buy(upgrade));
        RegistMessage(LocalMessageType.CC_Money_Change, _ => Redraw());
    }

    public override void Refresh()
    {
        base.Refresh();
        Redraw();
    }

    private static void Buy(Upgrade upgrade)
    {
        // Held before the level rises, because Price follows the level. At a unit price of 50 and
        // level 3 the buyer pays 150, and the next price is 200.
        var price = upgrade.Price;
        if (MoneyManager.Instance.GetMoney() >= price)
        {
            AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
            // Raised before the payment, so a redraw set off by the money change already shows the
            // new level and price.
            upgrade.Level++;
            MoneyManager.Instance.SetMoney(-price);
        }
    }

    private void Redraw()
    {
        var money = MoneyManager.Instance.GetMoney();
        moneyText.Text = MoneyManager.NumberToDispose(money);
        foreach (var upgrade in upgrades)
        {
            upgrade.Info.Text = "Lv" + upgrade.Level;
            upgrade.Count.Text = upgrade.Price.Text();
            upgrade.Button.Interactable = money >= upgrade.Price;
            // The material follows the button's state, so an upgrade that is too dear turns grey.
            Action<Node, bool> paint = upgrade.Button.Interactable ? SetNomarlMaterial : SetGrayMaterial;
            paint(upgrade.Button.Node, false);
        }
    }

    [Stored]
    public sealed record Upgrade(int Number, int UnitPrice, Button Button, Label Info, Label Count)
    {
        /// <summary>
        /// Nothing is cached: each read and write goes to the saved key of this upgrade's Number,
        /// so two upgrades with the same Number would share a level.
        /// </summary>
        internal int Level
        {
            get => DebugKeys.TestButton.For(Number).Read();
            set => DebugKeys.TestButton.For(Number).Write(value);
        }

        internal int Price => UnitPrice * Level;
    }
}

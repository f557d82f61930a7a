/*
 * Lists the purchases by material and hides itself as soon as one starts. CardWorkPurchase finds
 * its row through GetItems to set the manager's icon and to run the countdown.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>The purchase overview: a row for each kind of log.</summary>
public sealed class UIWorkerPurchaseI : UIPage
{
    public List<PurchaseIItem> items = [];
    public Button CloseBtn = null!;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        RegistMessage(LocalMessageType.CC_Start_CarBuy, _ =>
        {
            Refresh();
            Close(UIPageCloseWay.Hide);
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        items.ForEach(row => row.Refresh());
    }

    /// <summary>
    /// Null when no row has this material, which callers must allow for.
    /// </summary>
    public PurchaseIItem? GetItems(MaterialType type) => items.Find(row => row.Type == type);
}

/*
 * Passes joystick input to the player controller and shows the counts of five goods. Refresh reads
 * them all from MoneyManager, and between refreshes each CC_Goods_Change message updates the one
 * label it concerns.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Plots;

/// <summary>The workshop's own screen: the goods that the character holds, the stick, and the way back.</summary>
public sealed class UIGoodsView : UIPage
{
    public Label good1 = null!;
    public Label good2 = null!;
    public Label good3 = null!;
    public Label good4 = null!;
    public Label good5 = null!;
    public Joystick joystick = null!;
    public Button FactoryBtn = null!;

    /// <summary>From the ore on.</summary>
    private Label[] Counters => [good1, good2, good3, good4, good5];

    public override void AwakeSelf()
    {
        IsClose = false;
        // The controller is looked up at each event, so input is dropped while there is none.
        joystick.TouchStarted += () => PlayerController.Instance?.TouchStart();
        joystick.Moved += direction => PlayerController.Instance?.Move(direction);
        joystick.TouchEnded += () => PlayerController.Instance?.End();
        FactoryBtn.Clicked += Place.Factory.Enter;
        RegistMessage(LocalMessageType.CC_Goods_Change, OnGoodsChanged);
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var (position, counter) in Counters.Index())
        {
            // Position 0 is mineral, so good3, at position 2, shows mineral + 2.
            counter.Text = MoneyManager.Instance.GetGoods(GoodsType.mineral + position).Text();
        }
    }

    private void OnGoodsChanged(NotificationMessage message)
    {
        var change = message.Payload<GoodsChangeModel>();
        // The payload carries the new total, not a difference; goods without a label here are
        // ignored.
        Counters.ElementAtOrDefault(change.goodsType - GoodsType.mineral)?.Text = change.count.Text();
    }
}

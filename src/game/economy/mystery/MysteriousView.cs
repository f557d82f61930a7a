using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The mystery store's section of the shop. Each child is the cell of one offer.</summary>
public sealed class MysteriousView : BehaviourBase
{
    private const int RestockText = 100902;

    public Label refreshTime = null!;

    internal readonly List<MysteriousItem> cellList = [];

    internal static BuyCardData Stock => DataModelManager.Model<BuyCardData>();

    public void InitView()
    {
        cellList.AddRange(Node.Children.Select(child => child.Require<MysteriousItem>()));
        cellList.ForEach(cell => cell.InitView(this));
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => WhileShown(RefreshCountdown));
        RegistMessage(LocalMessageType.shopCardRefresh, _ => WhileShown(RefreshUI));
    }

    public void RefreshUI()
    {
        RefreshCountdown();
        foreach (var (cell, offer) in cellList.Zip(Stock.currentData))
        {
            cell.RefreshUI(offer);
        }
    }

    /// <summary>The cells may never have been shown, and then they would not hear of their own end.</summary>
    public override void DestroySelf()
    {
        cellList.ForEach(cell => cell.DestroySelf());
        base.DestroySelf();
    }

    private static void WhileShown(Action refresh)
    {
        if (UIPage.IsPageShow<UIShopingView>())
        {
            refresh();
        }
    }

    private void RefreshCountdown() =>
        refreshTime.Text = Texts.Get(RestockText) + TimeTools.SecToHMS((int)(Stock.startTime - ServerTime.Now));
}

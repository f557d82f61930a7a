/*
 * Keeps the sales manager's hired look and the two flags of his doubling cycle, and drives his
 * ManagerInfo bubble. Entering the scene creates the bubble and shows whether he is hired; a later
 * purchase message switches him to hired. SetTimeDown needs that bubble, so it must not run before
 * the EnterSence message.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>The sales manager in the yard. Once hired, a tap on him doubles the income for a while.</summary>
public sealed class EarningsManager : BehaviourBase
{
    private const float DoublingSeconds = 120;

    private static readonly PerRun<EarningsManager?> Current = new();

    /// <summary>His figure, shown only once he is hired.</summary>
    public Node role = null!;

    private ManagerInfo managerInfo = null!;

    public static EarningsManager? self => Current.Value;

    public bool isDouble { get; private set; }

    public bool canClickDouble { get; private set; } = true;

    public void SetTimeDown()
    {
        isDouble = true;
        canClickDouble = false;
        // After a start at 0 s, isDouble ends at 120 s, but canClickDouble returns only at about
        // 240 s, when the bubble's own 120 s of rest are over.
        managerInfo.ShowLoadingTime(DoublingSeconds, () => isDouble = false, () => canClickDouble = true);
    }

    protected override void Created()
    {
        Current.Value = this;
        role.Active = false;
        RegistMessage(LocalMessageType.EnterSence, OnEnterScene);
        RegistMessage(LocalMessageType.CC_Product_Buy, OnProductBought);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // Clears the slot only if it still holds this instance, so a successor that has already
        // registered is kept.
        if (Current.Value == this)
        {
            Current.Value = null;
        }
    }

    private void OnEnterScene(NotificationMessage message)
    {
        managerInfo = (ManagerInfo)ContentManager.Instance.ShowTips(Node, IconType.ManagerInfo, -1, 0);
        ShowHired(PropUtil.Earnings_Manager);
    }

    private void OnProductBought(NotificationMessage message)
    {
        if (message.obj is Product_Product { Id: (int)PropId.Earnings_Manager })
        {
            ShowHired(true);
        }
    }

    private void ShowHired(bool isHired)
    {
        role.Active = isHired;
        managerInfo.SetState(isHired ? ManagerInfo.Ready : ManagerInfo.ForHire);
    }
}

using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>Sends a material's truck away and brings it back with logs for every second it was gone.</summary>
public sealed class CardWorkPurchase : CardWorkBase
{
    private float LogsPerSecond => Item.Field(1).ToFloat();

    public override CardWorkType GetWorkType() => CardWorkType.Purchase;

    public override void Init(CardWorkMsgItem item)
    {
        base.Init(item);
        StartWork();
    }

    /// <summary>
    /// Counts a purchase for the tasks, the card guide and the analytics. Only a new one counts: the jobs that every
    /// entry to the factory rebuilds start their work again, and send their trucks away again, without being bought.
    /// </summary>
    public static void CountStarted()
    {
        TaskKeys.JobsStarted.Add();
        TrackingManager.Instance.TrackGameEvent(TrackActionName.af_buy_material);
    }

    public override void StartWork()
    {
        base.StartWork();
        NotificationCenter.Post(LocalMessageType.CC_Start_CarBuy, this, GetMaterialType());
        CardTasks.Announce(CardTasks.PurchaseStarted, this);
        UIPage.GetPage<UIWorkerPurchaseI>()?.GetItems(GetMaterialType())?.ManagerIcon.Sprite =
            Card.GetSamllCardSprite();
    }

    public override void Working()
    {
        if (IsDue)
        {
            WorkEnd();
        }

        RefreshUI();
    }

    public override void WorkEnd()
    {
        Deliver(LocalMessageType.CC_Complete_CarBuy, GetMaxNumber());
        base.WorkEnd();
    }

    public override void CancelWork()
    {
        if (!IsStartWork)
        {
            return;
        }

        var logs = GetCurrentNumber();
        Item.endTime = ServerTime.Now;
        base.CancelWork();
        Deliver(LocalMessageType.CC_Cancel_CarBuy, logs);
    }

    public void RefreshUI()
    {
        if (mCardWorkMsgItem is null)
        {
            return;
        }

        if (UIPage.IsPageShow<UIWorkerPurchaseI>())
        {
            UIPage.GetPage<UIWorkerPurchaseI>()!.GetItems(GetMaterialType())?.CountDown();
        }

        // Also while a battle hides the bar, or it would come back with the countdown of a job that is over.
        UIPage.GetPage<UITop>()?.AddPurchaseWorkData(GetMaterialType(), SecondsLeft);
    }

    public MaterialType GetMaterialType() =>
        mCardWorkMsgItem is null ? MaterialType.NONE : (MaterialType)Item.Field(0).ToInt();

    public int GetNeedPurchaseTime() => SecondsLeft;

    /// <summary>The logs of the whole job.</summary>
    public int GetMaxNumber() => LogsAfter(Item.Duration);

    /// <summary>The logs bought so far.</summary>
    public int GetCurrentNumber() => LogsAfter(Math.Min(ServerTime.Now - Item.startTime, Item.Duration));

    // While the clock is unset it lies before the job's start.
    private int LogsAfter(long seconds) => (int)(LogsPerSecond * Math.Max(0, seconds));

    private void Deliver(LocalMessageType message, int logs)
    {
        var load = new EndSchedule { Type = GetMaterialType(), Count = logs };
        NotificationCenter.Post(message, this, load);
        UIPurchaseComplete.PayKeys(load);
        TapPages.Show<UIPurchaseComplete>(data: load);
        RefreshUI();
    }
}

/*
 * Shows one material's purchase as one of three panels. Refresh looks the job up again and
 * rebuilds the row, whereas CountDown only advances the job already held, so a purchase started
 * since the last RefreshState stays unseen until the next one. State is Working exactly while
 * CardWorkPurchase is set, and both change together.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

public enum PurchaseIItemState
{
    Lock,
    Free,
    Working,
}

/// <summary>A material's row on the purchase page: locked, free for a manager, or counting a purchase down.</summary>
public class PurchaseIItem : Component
{
    public Node WorkObj = null!;
    public Node FreeObj = null!;
    public Node LockObj = null!;
    public Button cancelBtn = null!;
    public Slider WorkSlider = null!;
    public Label CountText = null!;
    public Image ManagerIcon = null!;
    public Label TimeText = null!;

    /// <summary>The material's name.</summary>
    public Label Info = null!;

    /// <summary>The purchase button.</summary>
    public Button CaigouBtn = null!;
    public MaterialType Type;

    public PurchaseIItemState State { get; private set; }

    public CardWorkPurchase? CardWorkPurchase { get; private set; }

    public void Refresh()
    {
        RefreshState();
        ShowState();
        if (CardWorkPurchase is { } job)
        {
            ManagerIcon.Sprite = job.mCardDataEntity!.GetSamllCardSprite();
            CountDown();
        }
    }

    public void RefreshState()
    {
        var job = CardWorkController.Instance.GetCardWorkPurchase(Type);
        CardWorkPurchase = job is { IsStartWork: true } ? job : null;
        // A job that exists but has not started gives Free even if the fed room is not built; with
        // no job, that room decides between Free and Lock.
        State = CardWorkPurchase is not null ? PurchaseIItemState.Working
            : job is not null || IsFedRoomBuilt() ? PurchaseIItemState.Free
            : PurchaseIItemState.Lock;
    }

    public void CountDown()
    {
        if (CardWorkPurchase is not { } job)
        {
            return;
        }

        // Once the job stops or no time remains, the row drops it and turns Free without asking
        // the controller; later calls then return early.
        if (job.IsStartWork && job.GetNeedPurchaseTime() is var remaining and > 0)
        {
            State = PurchaseIItemState.Working;
            ShowProgress(job.mCardWorkMsgItem!, remaining);
        }
        else
        {
            (State, CardWorkPurchase) = (PurchaseIItemState.Free, null);
        }

        ShowState();
    }

    protected override void Created()
    {
        cancelBtn.Clicked += () => CardWorkPurchase?.CancelWork();
        CaigouBtn.Clicked += () => UIPage.ShowPage<UIPurchaseAssign>(Type);
    }

    /// <summary>
    /// A level with no purchase point for this material counts as not built, so the row stays
    /// locked.
    /// </summary>
    private bool IsFedRoomBuilt() =>
        PurchaseRoomManager.self.GetCarBuyManager((int)Type) is { } point
        && RoomManager.Instance.GetBaseRoom(point.NextRoomId) is { IsUnlocked: true };

    private void ShowState()
    {
        WorkObj.Active = State == PurchaseIItemState.Working;
        FreeObj.Active = State == PurchaseIItemState.Free;
        LockObj.Active = State == PurchaseIItemState.Lock;
        if (State == PurchaseIItemState.Free)
        {
            Info.Text = Texts.Get(LocalModelManager.Instance.Materials_ItemTable[(int)Type].Language);
        }
    }

    private void ShowProgress(CardWorkMsgItem record, int remaining)
    {
        var total = record.endTime - record.startTime;
        var elapsed = total - remaining;
        // The second comma-separated field of the record is the rate in logs per second.
        var logsPerSecond = record.workdmsg.Split(',')[1].ToFloat();
        WorkSlider.Value = (float)elapsed / total;
        TimeText.Text = TimeTools.SecToHMS(remaining);
        // Casting drops part logs: at 0.5 logs a second, 120 seconds in total and 90 remaining,
        // elapsed is 30, the slider stands at 0.25 and the text reads 15/60.
        CountText.Text = $"{(int)(logsPerSecond * elapsed)}/{(int)(logsPerSecond * total)}";
    }
}

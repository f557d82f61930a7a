/*
 * Shows what the warehouse of one room has saved up and lets a tap collect it. Show supplies the
 * target and RefreshData the room, and both are needed before a tap can be handled. The amount is
 * read from the warehouse at each redraw and not kept here. Because Hide leaves isShow set,
 * ContentManager does not hand a shown bubble to another room.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

/// <summary>The bubble over a warehouse that shows its takings. A tap collects them.</summary>
public sealed class MoneyContentInfo : ContentBase
{
    private const int CollectionTaskType = 4;
    private const float Height = 1.5f;

    public Button click = null!;
    public Label text = null!;

    /// <summary>Fills while the sales cart rides the elevator.</summary>
    public Image progress = null!;

    private int roomId;

    public void RefreshData(int roomId)
    {
        // Set before the redraw, because ShowTakings finds the warehouse by it.
        this.roomId = roomId;
        ResetProgress();
        ShowTakings();
    }

    public void ShowLoadingTime(float time)
    {
        ResetProgress();
        progress.FillTo(1, time);
    }

    public override Vector3 AddOffset() => Vector3.UnitY * Height;

    public override void SetLocalScale() => ScaleAsButton();

    /// <summary>Only redraws: a warehouse keeps its bubble for as long as the level lasts.</summary>
    public override void Hide() => ShowTakings();

    protected override void Created() => click.Clicked += Collect;

    private void ResetProgress()
    {
        // A fill that is still running would overwrite the zero in its next step, so it is stopped
        // first.
        Tween.KillAllOf(progress);
        progress.FillAmount = 0;
    }

    private void ShowTakings()
    {
        if (ShelfManager.GetRoomShelfManager(roomId) is { } warehouse)
        {
            text.Text = MoneyManager.NumberToDispose(warehouse.GetSaveMoney());
        }
    }

    private void Collect()
    {
        // With no warehouse or nothing saved, the tap ends here and does not count towards the
        // collection task.
        if (ShelfManager.GetRoomShelfManager(roomId) is not { } warehouse || warehouse.GetSaveMoney() <= 0)
        {
            return;
        }

        // The amount is turned into text before ClearSaveMoney, so the rising figure shows what
        // was collected; the redraw comes after it, so the bubble shows what is left.
        UIPage.ShowPage<UIHUD>().GetSpecialMoney(targetObj!, MoneyManager.NumberToDispose(warehouse.GetSaveMoney()));
        UIPage.ShowPage<UIEffect>().ShowEffect(UIEffectId.GetMoney);
        warehouse.ClearSaveMoney();
        ShowTakings();
        TaskKeys.Collections.Add();
        NotificationCenter.Post(LocalMessageType.CC_Task_Refresh, null, CollectionTaskType);
        NotificationCenter.Post(LocalMessageType.CC_GetRoomMoney);
    }
}

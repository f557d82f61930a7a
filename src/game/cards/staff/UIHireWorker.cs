/*
 * Lets the player pick a manager card and start a recruit job with it. The chosen card lives in
 * uIManagerChooiceItem: Choose writes it, CardRefrsh overrides it with the card of a running job,
 * and TrueBtnClick reads it to start the work. A time message reruns CardRefrsh, which keeps the
 * countdown and button looks current.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Sends a manager to recruit, or shows the one who is out doing so.</summary>
public sealed class UIHireWorker : UIPage
{
    private const int DurationText = 101845;
    private const int WorkersText = 101875;

    public Button CLoseBtn = null!;
    public Button TrueBtn = null!;
    public Label TimeText = null!;
    public Label PeopleText = null!;
    public UIManagerChooiceItem uIManagerChooiceItem = null!;

    public override bool ISCloseWithEsc() => true;

    public override void AwakeSelf()
    {
        CLoseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        TrueBtn.Clicked += TrueBtnClick;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => CardRefrsh());
        RegistMessage(LocalMessageType.UIManagerView_DispatchManager, message =>
        {
            // The message can arrive while the page is hidden, and must not change the choice
            // then. A payload that is not a card clears the choice.
            if (Node.Active)
            {
                Choose(message.obj as CardDataEntity);
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        // Each refresh forgets the earlier choice, but a running job puts its own card back
        // through CardRefrsh.
        Choose(null);
    }

    public void TrueBtnClick()
    {
        // Without a chosen card the press does nothing and the page stays open.
        if (uIManagerChooiceItem.mCardDataEntity is { } card)
        {
            NotificationCenter.Post(LocalMessageType.CloseAddWorker);
            CardWorkController.Instance.AddRecruitWork(card.id);
            Close(UIPageCloseWay.Hide);
        }
    }

    private void Choose(CardDataEntity? card)
    {
        uIManagerChooiceItem.mCardDataEntity = card;
        // Runs before the item's own refresh because it may replace the card that the item is
        // about to draw.
        CardRefrsh();
        uIManagerChooiceItem.Refresh(CardUseScene.Recruit);
    }

    private void CardRefrsh()
    {
        var job = CardWorkDataModel.Current.HireWorker();
        if (job is null)
        {
            ButtonWay.LvBtn(TrueBtn.Node);
            ButtonWay.YellowBtn(uIManagerChooiceItem.ManagerBtn.Node);
        }
        else
        {
            uIManagerChooiceItem.mCardDataEntity = CardDataModel.Current[job.cardID];
            ButtonWay.GrayBtn(TrueBtn.Node);
            ButtonWay.GrayBtn(uIManagerChooiceItem.ManagerBtn.Node);
        }

        // Neither a job nor a choice: show the bare captions without figures.
        if (uIManagerChooiceItem.mCardDataEntity is not { } card)
        {
            (TimeText.Text, PeopleText.Text) = (Texts.Get(DurationText, ""), Texts.Get(WorkersText));
            return;
        }

        var range = card.GetHire();
        PeopleText.Text = $"{Texts.Get(WorkersText)}:{range.Min}~{range.Max}";
        // A running job shows the seconds it has left; a card that is only chosen shows its full
        // hiring time.
        TimeText.Text = Texts.Get(DurationText, TimeTools.SecToHMS1(job?.SecondsLeft ?? card.HireTime()));
    }
}

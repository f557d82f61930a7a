/*
 * Turns a finished recruit job into reserve workers. Init starts the job at once, Working tests
 * the clock on each call, and WorkEnd pays out when the job is due.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>Brings in reserve workers. Their number was drawn when the job began.</summary>
public sealed class CardWorkRecruit : CardWorkBase
{
    public override CardWorkType GetWorkType() => CardWorkType.Recruit;

    public override void Init(CardWorkMsgItem item)
    {
        base.Init(item);
        StartWork();
    }

    public override void Working()
    {
        if (IsDue)
        {
            WorkEnd();
        }
    }

    public override void WorkEnd()
    {
        // Field 1 of "2,5" is 5, so five workers join.
        var workers = Item.Field(1).ToInt();
        DataModelManager.Model<WorkerData>().AddWorkerNumber(workers);
        UIRecruitComplete.PayKeys(Card.HireTime());
        TapPages.Show<UIRecruitComplete>(data: new Int2(workers, Card.HireTime()));
        // Takes the job off the saved list and saves, which frees the card.
        CardWorkDataModel.Current.RemoveWork(Card.id);
        base.WorkEnd();
    }

    public int GetNeedTime() => SecondsLeft;
}

namespace CinderMill.Game.Cards;

/// <summary>A manager job at work. It lets go of its card and its record when it ends.</summary>
public abstract class CardWorkBase
{
    public bool IsStartWork { get; private set; }

    public CardDataEntity? mCardDataEntity { get; private set; }

    public CardWorkMsgItem? mCardWorkMsgItem { get; private set; }

    protected CardDataEntity Card => mCardDataEntity ?? throw new InvalidOperationException("The job has ended.");

    protected CardWorkMsgItem Item => mCardWorkMsgItem ?? throw new InvalidOperationException("The job has ended.");

    protected int SecondsLeft => mCardWorkMsgItem?.SecondsLeft ?? 0;

    protected bool IsDue => ServerTime.Now >= Item.endTime;

    /// <summary>Runs when the job begins and again at every load of the level.</summary>
    public virtual void Init(CardWorkMsgItem item)
    {
        mCardDataEntity = CardDataModel.Current[item.cardID];
        mCardWorkMsgItem = item;
    }

    public abstract CardWorkType GetWorkType();

    public virtual void StartWork()
    {
        IsStartWork = true;
        NotificationCenter.Post(LocalMessageType.CardWorkStart, this, Item);
    }

    /// <summary>Once a second while the job runs.</summary>
    public virtual void Working()
    {
    }

    public virtual void WorkEnd()
    {
        IsStartWork = false;
        NotificationCenter.Post(LocalMessageType.CardWorkEnd, this, Item);
        (mCardDataEntity, mCardWorkMsgItem) = (null, null);
    }

    public virtual void CancelWork()
    {
        IsStartWork = false;
        NotificationCenter.Post(LocalMessageType.CardWorkCancel, this, Item);
    }

    public int GetCardID() => Card.id;
}

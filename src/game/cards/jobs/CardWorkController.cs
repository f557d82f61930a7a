using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>Starts manager jobs, rebuilds them at every load, advances them each second and drops them.</summary>
public sealed class CardWorkController : Singleton<CardWorkController>
{
    /// <summary>
    /// In seconds: a day, longer than any job that the tables give (a purchase lasts two hours at most, and a
    /// research less than one), and short enough that a job from a clock far ahead soon ends.
    /// </summary>
    internal const long LongestJob = 24 * 60 * 60;

    private const int LongestPurchase = 7200;

    private bool isInit;

    public List<CardWorkBase> mAllCardWorkBases { get; } = [];

    /// <summary>Works out (jishu) the seconds of a purchase by a card. A better card stays out longer.</summary>
    public static int JishuPurchaseTimeData(CardDataEntity entity)
    {
        var strength = entity.GetSkillFloat(CardUseScene.Purchase) + CardDataEntity.StrengthPerLevel * entity.Lv + 1;
        var seconds = FaConfig.DefaultPurchaseTime + (int)(strength * CardDataEntity.SecondsPerStrength);
        return Math.Min(seconds, LongestPurchase);
    }

    /// <summary>Works out (jishu) the seconds that a card needs for a research of the given length.</summary>
    public static int JishuResearchTimeData(CardDataEntity entity, float keJiTime)
    {
        var pace = FaConfig.Instance.GetKejiNumber() + 1 + entity.GetSkillFloat(CardUseScene.Research);
        return (int)(keJiTime / (pace + entity.Lv / 100f));
    }

    public override void Init()
    {
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, Tick);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CardWorkEnd, Drop);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CardWorkCancel, Drop);
    }

    /// <summary>Rebuilds the job objects from the saved list.</summary>
    public void InitSelf()
    {
        mAllCardWorkBases.Clear();
        CardWorkDataModel.Current.AllCardWorkMsgItems.ForEach(Run);
        isInit = true;
    }

    public void AddResearchWork(int cardId, int kejiId)
    {
        if (FreeCard(cardId) is { } card)
        {
            var seconds = DataModelManager.Model<KejishuData>().GetKejiEntity(kejiId)!.GetUnlockTime(card);
            Begin(card, CardWorkType.Research, seconds, $"1,{kejiId}");
        }
    }

    public void AddRecruitWork(int cardId)
    {
        if (FreeCard(cardId) is { } card)
        {
            var range = card.GetHire();
            Begin(card, CardWorkType.Recruit, card.HireTime(), $"2,{Dice.Range(range.Min, range.Max)}");
        }
    }

    public void AddPurchaseWork(int cardId, MaterialType type)
    {
        if (FreeCard(cardId) is { } card)
        {
            var perMinute = LocalModelManager.Instance.Materials_ItemTable[(int)type].Speed;
            var rate = (float)Math.Round(perMinute / 60f * FaConfig.Instance.GetCaiGouNumber(), 2);
            CardWorkPurchase.CountStarted();
            Begin(card, CardWorkType.Purchase, JishuPurchaseTimeData(card), $"{(int)type},{rate.Text()}");
        }
    }

    public void AddStorageWork(int cardId, BaseRoom room)
    {
        if (!CardWorkDataModel.Current.IsWorking(cardId))
        {
            var item = new CardWorkMsgItem
            {
                cardID = cardId,
                type = (int)CardWorkType.Storage,
                workdmsg = room.RoomId.Text(),
            };
            Run(item);
            CardWorkDataModel.Current.AddWork(item);
        }
    }

    public CardWorkPurchase? GetCardWorkPurchase(MaterialType type) =>
        mAllCardWorkBases.OfType<CardWorkPurchase>().FirstOrDefault(job => job.GetMaterialType() == type);

    public CardWorkRecruit? GetCardWorkRecruit() => mAllCardWorkBases.OfType<CardWorkRecruit>().FirstOrDefault();

    /// <summary>The card, if it may be sent on a job now.</summary>
    private CardDataEntity? FreeCard(int cardId)
    {
        if (!isInit)
        {
            Log.Error("CardWorkController not init!!!");
            return null;
        }

        if (CardDataModel.Current.GetCardDataById(cardId) is not { } card || !card.IsUnlock())
        {
            Log.Error("Card is lock = " + cardId.Text());
            return null;
        }

        return CardWorkDataModel.Current.IsWorking(cardId) ? null : card;
    }

    private void Begin(CardDataEntity card, CardWorkType kind, long seconds, string details)
    {
        var item = new CardWorkMsgItem
        {
            cardID = card.id,
            startTime = ServerTime.Now,
            endTime = ServerTime.Now + seconds,
            type = (int)kind,
            workdmsg = details,
        };
        CardWorkDataModel.Current.AddWork(item);
        Run(item);
    }

    private void Run(CardWorkMsgItem item)
    {
        CardWorkBase job = item.Kind switch
        {
            CardWorkType.Research => new CardWorkResearch(),
            CardWorkType.Recruit => new CardWorkRecruit(),
            CardWorkType.Purchase => new CardWorkPurchase(),
            _ => new CardWorkStorage(),
        };
        job.Init(item);
        mAllCardWorkBases.Add(job);
    }

    private void Tick(NotificationMessage message)
    {
        // The workshop has no log pile to deliver to, so jobs that fall due there end on the return.
        if (!Place.InFactory)
        {
            return;
        }

        // A job that ends leaves the list, so the one after it waits for the next second.
        for (var i = 0; LevelManager.IsEnterScene && i < mAllCardWorkBases.Count; i++)
        {
            if (mAllCardWorkBases[i].IsStartWork)
            {
                mAllCardWorkBases[i].Working();
            }
        }
    }

    private void Drop(NotificationMessage message)
    {
        if (message.obj is CardWorkMsgItem item)
        {
            CardWorkDataModel.Current.RemoveWork(item.cardID);
            mAllCardWorkBases.RemoveAll(job => job.GetCardID() == item.cardID);
        }
    }
}

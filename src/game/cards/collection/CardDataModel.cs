using System.Text.Json;
using System.Text.Json.Serialization;
using CinderMill.Game.Economy;

namespace CinderMill.Game.Cards;

/// <summary>The collection: one record for every card of the table, owned or not.</summary>
[DeclaresSavedKeys]
public partial class CardDataModel : DataModel
{
    private const int ResetText = 102337;

    public const int FragmentToCardCount = 5;
    public const int TopLevel = 60;
    public const int TopStar = 5;

    /// <summary>Whether saved records go to the developer log.</summary>
    public const bool IsPrintCardLog = true;

    /// <summary>The record of each card, by its id.</summary>
    private static readonly SavedFamily<CardDataEntity?> Records =
        SavedKeys.Family(
            "CardMsg_", SavedKeys.Number,
            SavedFormat.Json<CardDataEntity>(IsWhole).Naming("skills and levels", NamesNothing), null, says: ResetText);

    private static readonly PerRun<bool> OwnsEverything = new();

    public static IReadOnlyList<int> FreeCardIds { get; } = [10001, 10003];

    /// <summary>A development switch that makes every card count as owned.</summary>
    public static bool debugUnlockRole
    {
        get => OwnsEverything.Value;
        set => OwnsEverything.Value = value;
    }

    /// <summary>In table order. A load replaces every record.</summary>
    public List<CardDataEntity> mAllCardDataEntities { get; } = [];

    internal static CardDataModel Current => DataModelManager.Model<CardDataModel>();

    /// <summary>For a card that is known to be in the table.</summary>
    public CardDataEntity this[int id] => GetCardDataById(id) ?? throw new KeyNotFoundException($"No card {id}.");

    public override DataName GetName() => DataName.CardData;

    public override void Init()
    {
    }

    public override void LoadData()
    {
        mAllCardDataEntities.Clear();
        foreach (var row in LocalModelManager.Instance.Card_info.GetAllBeans())
        {
            mAllCardDataEntities.Add(LocalDataCreateCardDataEntity(row.Id));
        }
    }

    /// <summary>The saved record of a card, or a new one where none can be read.</summary>
    public CardDataEntity LocalDataCreateCardDataEntity(int cardId)
    {
        if (ReadRecord(cardId) is { } saved)
        {
            return saved;
        }

        var row = LocalModelManager.Instance.Card_info[cardId];
        var isFree = FreeCardIds.Contains(cardId);
        var card = CardDataEntity.CreateCardDataEntity(
            cardId,
            fragmentCount: isFree ? FragmentToCardCount : 0,
            unlockTime: isFree ? CardDataEntity.Owned : CardDataEntity.Locked,
            lv: 1,
            TopLevel,
            star: 1,
            TopStar,
            SkillEntity.AtFirstLevel(row.Skill1),
            SkillEntity.AtFirstLevel(row.Skill2),
            SkillEntity.AtFirstLevel(row.Skill3));
        SetLocalCardMsg(card);
        return card;
    }

    public void SetLocalCardMsg(CardDataEntity entity) => Save(Records.For(entity.id), entity);

    public CardDataEntity? GetCardDataById(int id) => mAllCardDataEntities.Find(card => card.id == id);

    /// <summary>The album's order: owned cards by level, then the others from the commonest.</summary>
    public List<CardDataEntity> GetAllCardList() => OwnedFirst(ByRank);

    /// <summary>Owned cards from the best for a use, then the others.</summary>
    public List<CardDataEntity> GetSortUseScene(CardUseScene scene) => OwnedFirst(owned =>
        scene == CardUseScene.Purchase
            ? owned.OrderByDescending(CardWorkController.JishuPurchaseTimeData)
            : ByRank(owned).OrderByDescending(card => card.CompareToFloat(scene)));

    public int GetCardCount() => mAllCardDataEntities.Count(card => card.UnlockTime == CardDataEntity.Owned);

    /// <summary>Adds fragments. Enough of them make a locked card claimable.</summary>
    public void UnlockCard(int id, int AddFragmentCount)
    {
        var card = this[id];
        card.FragmentCount += AddFragmentCount;
        if (card is { FragmentCount: >= FragmentToCardCount, UnlockTime: CardDataEntity.Locked })
        {
            card.UnlockTime = CardDataEntity.Claimable;
        }

        SetLocalCardMsg(card);
    }

    /// <summary>Claims a card. Its fragments are not spent.</summary>
    public void ChangeNewCard(int id)
    {
        var card = this[id];
        card.ChangeCardIsOld();
        card.UnlockTime = CardDataEntity.Owned;
        SetLocalCardMsg(card);
        TrackingManager.Instance.TrackGameEvent(TrackActionName.AF_Unlock_card, new() { ["card"] = id.Text() });
    }

    /// <summary>The caller has checked and paid the price.</summary>
    public void AddLevel(int id)
    {
        var card = this[id];
        CardKeys.LevelUps.Add();
        card.Lv++;
        SetLocalCardMsg(card);
        TrackingManager.Instance.TrackGameEvent(
            TrackActionName.AF_Add_Card_Level, new() { ["card"] = id.Text(), ["lv"] = card.Lv.Text() });
    }

    internal static void Save<T>(SavedKey<T> key, T record)
    {
        key.Write(record);
        if (IsPrintCardLog)
        {
            DebugTools.BavoLog($"{key} = {SavedJson.Write(record)}");
        }
    }

    /// <summary>Whether a card's saved record has all that a card needs.</summary>
    private static bool IsWhole(CardDataEntity card) =>
        card is { Lv: > 0, Skills1: not null, Skills2: not null, Skills3: not null };

    // A level beyond the table of levels would be asked for the price of the next.
    private static string? NamesNothing(CardDataEntity? card)
    {
        var tables = LocalModelManager.Instance;
        if (card!.Lv > card.MaxLv || tables.CardExp_info.GetBeanById(card.MaxLv) is null)
        {
            return $"There is no level {card.Lv} of {card.MaxLv}.";
        }

        return new[] { card.Skills1, card.Skills2, card.Skills3 }
            .Where(skill => skill.SkillId != SkillEntity.NoSkill)
            .FirstOrDefault(skill => tables.Skill_info.GetBeanById(skill.SkillId) is null) is { } unknown
            ? $"There is no skill {unknown.SkillId}."
            : null;
    }

    private static CardDataEntity? ReadRecord(int cardId)
    {
        var saved = Records.For(cardId);
        var card = saved.Read();
        if (card is null || card.id == cardId)
        {
            return card;
        }

        return saved.SetAside($"It is the record of card {card.id}.") ? ReadRecord(cardId) : null;
    }

    private static IEnumerable<CardDataEntity> ByRank(IEnumerable<CardDataEntity> cards) => cards
        .OrderByDescending(card => card.Lv)
        .ThenByDescending(card => card.UnlockTime)
        .ThenByDescending(card => card.GetCardInfo().Quality);

    // The sorts are stable, which keeps the card that the tutorial hands out first among the unowned.
    private List<CardDataEntity> OwnedFirst(Func<IEnumerable<CardDataEntity>, IEnumerable<CardDataEntity>> sortOwned) =>
    [
        .. sortOwned(mAllCardDataEntities.Where(card => card.IsUnlock())),
        .. mAllCardDataEntities.Where(card => !card.IsUnlock()).OrderBy(card => card.GetCardInfo().Quality),
    ];

    /// <summary>The records of these keys' values, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(CardDataEntity))]
    private sealed partial class CardRecords : JsonSerializerContext;
}

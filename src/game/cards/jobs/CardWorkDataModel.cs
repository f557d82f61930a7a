using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>The saved manager jobs of the current factory, in the order they began; one a card at most.</summary>
[DeclaresSavedKeys]
public sealed partial class CardWorkDataModel : DataModel
{
    private const int ResetText = 102338;

    /// <summary>The managers' running jobs, by level.</summary>
    private static readonly SavedFamily<List<CardWorkMsgItem>?> Jobs = SavedKeys.Family(
        "CardWorkMsg_", SavedKeys.Number,
        SavedFormat.Json<List<CardWorkMsgItem>>()
            .NamingEach("cards, techs, logs and rooms", jobs => SavedFormat.Each(jobs!, CannotRun))
            .Holding(
            SavedTime.Ending(CardWorkController.LongestJob),
            (jobs, ref reach) => jobs is null ? null : CardWorkMsgItem.Within(jobs, ref reach)),
        null, says: ResetText);

    public List<CardWorkMsgItem> AllCardWorkMsgItems { get; private set; } = [];

    internal static CardWorkDataModel Current => DataModelManager.Model<CardWorkDataModel>();

    private static SavedKey<List<CardWorkMsgItem>?> Key => Jobs.For(LevelManager.self.levelID);

    public override DataName GetName() => DataName.CardWorkData;

    public override void Init()
    {
    }

    public override void LoadData()
    {
        if (Key.Read() is { } jobs)
        {
            AllCardWorkMsgItems = jobs;
        }
    }

    public void AddWork(CardWorkMsgItem item)
    {
        if (!IsWorking(item.cardID))
        {
            AllCardWorkMsgItems.Add(item);
            SetLocalData();
        }
    }

    public void RemoveWork(int cardID)
    {
        if (AllCardWorkMsgItems.Find(job => job.cardID == cardID) is { } item)
        {
            AllCardWorkMsgItems.Remove(item);
            SetLocalData();
        }
    }

    public bool IsWorking(int cardId) => AllCardWorkMsgItems.Exists(job => job.cardID == cardId);

    public bool HasWork(CardWorkType type) => AllCardWorkMsgItems.Exists(job => job.Kind == type);

    public bool HasFreeManager() =>
        CardDataModel.Current.mAllCardDataEntities.Exists(card => card.IsUnlock() && !IsWorking(card.id));

    /// <summary>The job that is researching a tech.</summary>
    public CardWorkMsgItem? isUnlockKeji(int kejiId) =>
        AllCardWorkMsgItems.Find(job => job.Kind == CardWorkType.Research && job.Field(1).ToInt() == kejiId);

    /// <summary>The job that is recruiting.</summary>
    public CardWorkMsgItem? HireWorker() => AllCardWorkMsgItems.Find(job => job.Kind == CardWorkType.Recruit);

    public CardWorkMsgItem? StorageManager(BaseRoom baseRoom) =>
        AllCardWorkMsgItems.Find(job => job.Kind == CardWorkType.Storage && job.workdmsg == baseRoom.RoomId.Text());

    // Room ids and material ids overlap, so a warehouse's manager must not be taken for a buyer.
    public bool IsPurchaseWorking(MaterialType type) =>
        AllCardWorkMsgItems.Exists(job => job.Kind == CardWorkType.Purchase && job.Field(0).ToInt() == (int)type);

    public void SetLocalData() =>
        CardDataModel.Save(Key, AllCardWorkMsgItems.Count == 0 ? null : AllCardWorkMsgItems);

    /// <summary>Why a saved job cannot run: it is of no kind, or names a card, tech, log or room that is not.</summary>
    private static string? CannotRun(CardWorkMsgItem job)
    {
        if (job.workdmsg is null || CardDataModel.Current.GetCardDataById(job.cardID) is null)
        {
            return $"There is no card {job.cardID}.";
        }

        var tables = LocalModelManager.Instance;
        var runs = (job.Kind, job.workdmsg.Split(',')) switch
        {
            (CardWorkType.Research, [_, var tech]) => Names(tech, tables.Kejishu_info.GetBeanById),
            (CardWorkType.Recruit, [_, var number]) => int.TryParse(number, CultureInfo.InvariantCulture, out _),
            (CardWorkType.Purchase, [var material, var rate]) =>
                Names(material, tables.Materials_ItemTable.GetBeanById)
                && float.TryParse(rate, CultureInfo.InvariantCulture, out _),
            (CardWorkType.Storage, [var room]) => Names(room, tables.Room_ItemTable.GetBeanById),
            _ => false,
        };
        return runs ? null : $"\"{job.workdmsg}\" is no job of kind {job.type} that can run.";

        static bool Names(string id, Func<int, object?> row) =>
            int.TryParse(id, CultureInfo.InvariantCulture, out var number) && row(number) is not null;
    }

    /// <summary>The records of these keys' values, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(List<CardWorkMsgItem>))]
    private sealed partial class CardJobRecords : JsonSerializerContext;
}

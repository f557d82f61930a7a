using System.Text.Json.Serialization;
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Production;

/// <summary>The saved keys of the rooms.</summary>
[DeclaresSavedKeys]
public static partial class RoomKeys
{
    private const int ResetText = 102325;
    private const int UnbuiltText = 102326;
    private const int ItemLevelsResetText = 102327;

    /// <summary>1 once a room is built; a room that comes prepared reads as built until then.</summary>
    public static readonly SavedFamily<int> Unlocked =
        Family("UnLockRoom", RoomId, SavedFormat.Int, 0, says: UnbuiltText);

    public static readonly SavedFamily<int> Staffed =
        Family("RoomCanWorker_", RoomId, SavedFormat.Int, 0, says: ResetText);

    /// <summary>The levels of a room's items.</summary>
    public static readonly SavedFamily<RoomModel?> Items = Family(
        "ActorLevel", RoomId, SavedFormat.Json<RoomModel>().NamingEach("items", KnownItems), null, says: ItemLevelsResetText);

    private static (RoomModel? Kept, string? Dropped) KnownItems(RoomModel? room)
    {
        var (items, dropped) = SavedFormat.Each(
            room!.actorModels,
            item => LocalModelManager.Instance.Furniture_ItemTable.GetBeanById(item.id) is null
                ? $"There is no item {item.id}."
                : null);
        return dropped is null ? (room, null) : (new RoomModel { actorModels = items }, dropped);
    }

    /// <summary>The records of these keys' values, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(RoomModel))]
    private sealed partial class RoomRecords : JsonSerializerContext;
}

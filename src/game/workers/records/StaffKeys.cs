using System.Text.Json.Serialization;
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Workers;

/// <summary>The saved keys of the workers.</summary>
[DeclaresSavedKeys]
public static partial class StaffKeys
{
    private const int ResetText = 102331;
    private const int ReserveResetText = 102332;

    private const int StartingReserve = 20;

    /// <summary>The head count of each room, by level.</summary>
    public static readonly SavedFamily<List<RoomWorkerEntity>?> Counts = Family(
        "WorkerData", Number,
        SavedFormat.Json<List<RoomWorkerEntity>>()
            .NamingEach("rooms", counts => SavedFormat.Each(counts!, entry => UnknownRoom(entry.RoomId))),
        null, says: ResetText);

    /// <summary>The records of every worker, by level.</summary>
    public static readonly SavedFamily<FactoryWorkerModel?> Records = Family(
        "WorkerData2", Number,
        SavedFormat.Json<FactoryWorkerModel>().NamingEach("rooms", KnownRooms).Holding(
            SavedTime.Ending(WorkerManager.LongNotice),
            (records, ref reach) => records is null ? null : FactoryWorkerModel.Within(records, ref reach)),
        null, says: ResetText);

    private static string? UnknownRoom(int room) =>
        LocalModelManager.Instance.Room_ItemTable.GetBeanById(room) is null ? $"There is no room {room}." : null;

    private static (FactoryWorkerModel? Kept, string? Dropped) KnownRooms(FactoryWorkerModel? records)
    {
        var (rooms, dropped) = SavedFormat.Each(records!.roomWorkerModel, room => UnknownRoom(room.RoomID));
        return dropped is null
            ? (records, null)
            : (new FactoryWorkerModel { ID = records.ID, roomWorkerModel = rooms }, dropped);
    }

    /// <summary>Workers not yet placed in a room, by level.</summary>
    public static readonly SavedFamily<int> Reserve =
        Family("WorkerCount", Number, SavedFormat.Int, StartingReserve, says: ReserveResetText);

    /// <summary>The records of these keys' values, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(List<RoomWorkerEntity>))]
    [JsonSerializable(typeof(FactoryWorkerModel))]
    private sealed partial class StaffRecords : JsonSerializerContext;
}

using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Workers;

/// <summary>The saved keys of the workers.</summary>
[DeclaresSavedKeys]
public static class StaffKeys
{
    private const int StartingReserve = 20;

    /// <summary>The head count of each room, by level.</summary>
    public static readonly SavedFamily<List<RoomWorkerEntity>?> Counts =
        Family("WorkerData", Number, SavedFormat.Json<List<RoomWorkerEntity>>(), null);

    /// <summary>The records of every worker, by level.</summary>
    public static readonly SavedFamily<FactoryWorkerModel?> Records = Family(
        "WorkerData2", Number,
        SavedFormat.Json<FactoryWorkerModel>().Holding(
            SavedTime.Ending(WorkerManager.LongNotice),
            (records, ref reach) => records is null ? null : FactoryWorkerModel.Within(records, ref reach)),
        null);

    /// <summary>Workers not yet placed in a room, by level.</summary>
    public static readonly SavedFamily<int> Reserve =
        Family("WorkerCount", Number, SavedFormat.Int, StartingReserve);
}

using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>What a builder slot is busy with: a room or, if an item is named, one star of that item.</summary>
/// <param name="EndTime">In clock seconds.</param>
[DeclaresSavedKeys]
public readonly record struct BuildJob(long EndTime, int Seconds, int RoomId, int? ItemId = null)
{
    private const int ResetText = 102330;

    /// <summary>An item's id is its room's times this, plus its position.</summary>
    private const int ItemIdsPerRoom = 1000;

    /// <summary>The job of each builder slot.</summary>
    private static readonly SavedFamily<BuildJob?> Job = SavedKeys.Family(
        "BuildWorker", SavedKeys.Number,
        SavedFormat.Record<BuildJob>(Parse, job => job.ToSavedText())
            .Holding(SavedTime.Ending(() => Longest), (job, ref reach) => job?.Within(ref reach)),
        null, says: ResetText);

    /// <summary>Every slot is looked at each second, so their keys are made once.</summary>
    private static readonly SavedKey<BuildJob?>[] Keys = [.. Enumerable.Range(0, 128).Select(Job.For)];

    /// <summary>In seconds: the longest that the tables give a room's build or an item's star.</summary>
    internal static long Longest
    {
        get
        {
            var tables = LocalModelManager.Instance;
            var room = tables.Room_ItemTable.GetAllBeans().Max(row => row.Building_time);
            var star = tables.Furniture_ItemTable.GetAllBeans()
                .Max(row => row.Building_time_c + row.Building_time_a * (row.MaxStar - row.Building_time_b));
            return Math.Max(room, star);
        }
    }

    public long Remaining => EndTime - ServerTime.Now;

    public BaseRoom Room => RoomManager.Instance[RoomId];

    public ActorItem? Item => ItemId is { } id ? Room.GetActorItem(id) : null;

    // By the tables, since jobs are read before the level has all its rooms.
    private bool HasKnownTarget => ItemId is { } id
        ? id / ItemIdsPerRoom == RoomId && LocalModelManager.Instance.Furniture_ItemTable.GetBeanById(id) is not null
        : LocalModelManager.Instance.Room_ItemTable.GetBeanById(RoomId) is not null;

    /// <summary>The slot's job, or null if it is free.</summary>
    public static BuildJob? Load(int slot) => Key(slot).Read();

    public static void Clear(int slot) => Key(slot).Clear();

    public void Save(int slot) => Key(slot).Write(this);

    /// <summary>A job that ends too far ahead begins again now.</summary>
    internal BuildJob Within(ref TimeReach reach) => this with { EndTime = reach.Job(EndTime - Seconds, EndTime).End };

    private string ToSavedText() => $"{EndTime.Text()}|{Seconds}|{RoomId}{(ItemId is { } id ? $"|{id}" : "")}";

    private static SavedKey<BuildJob?> Key(int slot) =>
        slot >= 0 && slot < Keys.Length ? Keys[slot] : Job.For(slot);

    private static BuildJob? Parse(string record)
    {
        if (record.Split('|') is not [var end, var seconds, var room, .. var item])
        {
            return null;
        }

        var job = new BuildJob(end.ToLong(), seconds.ToInt(), room.ToInt(), item.FirstOrDefault()?.ToInt());
        return job.HasKnownTarget ? job : null;
    }
}

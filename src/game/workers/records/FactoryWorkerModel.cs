using System.Text.Json.Serialization;

namespace CinderMill.Game.Workers;

// These are saved as JSON, so the names and the order of their members are the save format.

/// <summary>The records of every placed worker of a factory.</summary>
public sealed class FactoryWorkerModel
{
    /// <summary>The id that the next worker gets.</summary>
    public long ID { get; set; } = 1;

    public List<RoomWorkerModel> roomWorkerModel { get; set; } = [];

    /// <summary>No worker was hired ahead of now, and no notice ends further ahead than the longest.</summary>
    internal static FactoryWorkerModel Within(FactoryWorkerModel model, ref TimeReach reach)
    {
        foreach (var worker in model.roomWorkerModel.SelectMany(room => room.workerList))
        {
            worker.creatTime = reach.Seen(worker.creatTime);
            (worker.setFireTime, worker.fireTime) = reach.Job(worker.setFireTime, worker.fireTime);
        }

        return model;
    }
}

public sealed class RoomWorkerModel
{
    public int RoomID { get; init; }

    public List<workerTimeData> workerList { get; set; } = [];
}

/// <summary>When a worker was hired, and its notice if it has given one. Times are clock seconds.</summary>
public sealed class workerTimeData
{
    public long id { get; init; }

    public long creatTime { get; set; }

    public int isFire { get; set; }

    /// <summary>The end of the notice.</summary>
    public long fireTime { get; set; }

    /// <summary>The start of the notice.</summary>
    public long setFireTime { get; set; }

    [JsonIgnore]
    public bool IsUnderNotice => isFire == 1;
}

/// <summary>How many workers are placed in a room.</summary>
public sealed class RoomWorkerEntity
{
    public int RoomId { get; init; }

    public int Count { get; set; }
}

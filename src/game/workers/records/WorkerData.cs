using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>The saved workers of the factory: who is placed in which room, and how many wait in reserve.</summary>
public class WorkerData : DataModel
{
    private List<RoomWorkerEntity> mRoomWorker = [];
    private FactoryWorkerModel factoryWorkerModel = new();

    public static WorkerData Current => DataModelManager.Model<WorkerData>();

    private static SavedKey<List<RoomWorkerEntity>?> CountsKey => StaffKeys.Counts.For(LevelManager.self.levelID);

    private static SavedKey<FactoryWorkerModel?> RecordsKey => StaffKeys.Records.For(LevelManager.self.levelID);

    private static SavedKey<int> ReserveKey => StaffKeys.Reserve.For(LevelManager.self.levelID);

    public override DataName GetName() => DataName.WorkerData;

    public override void Init()
    {
    }

    public override void LoadData()
    {
        var hadStaff = CountsKey.Exists || RecordsKey.Exists;
        var counts = CountsKey.Read();
        var records = RecordsKey.Read();
        var unplaced = 0;
        if (records is not null)
        {
            // The records are the workers themselves: the head counts follow them, and a head that has no record
            // goes back to the reserve.
            factoryWorkerModel = records;
            mRoomWorker = counts ?? [];
            foreach (var entry in mRoomWorker)
            {
                var recorded = RecordsOf(entry.RoomId).Count;
                unplaced += Math.Max(0, entry.Count - recorded);
                entry.Count = recorded;
            }

            mRoomWorker.AddRange(records.roomWorkerModel
                .Where(room => Employs(room.RoomID) && EntryOf(room.RoomID) is null)
                .Select(CountOf));
        }
        else
        {
            // An older save has head counts only.
            factoryWorkerModel = new FactoryWorkerModel();
            mRoomWorker = counts ?? [];
            mRoomWorker.ForEach(MakeRecords);
        }

        foreach (var room in RoomManager.Instance.Rooms.Where(room => EntryOf(room.RoomId) is null))
        {
            AddRoom(room.room_Item);

            // With neither the counts nor the records to tell, a built room is taken to have been full, as rooms
            // of a played factory are, and its staff go back to the reserve to be placed again.
            if (hadStaff && counts is null && records is null && room.IsUnlocked && Capacity(room.room_Item) is > 0)
            {
                unplaced += Capacity(room.room_Item) - GetRoomWokerCount(room.RoomId);
            }
        }

        if (unplaced > 0)
        {
            AddWorkerNumber(unplaced);
            Log.Warning($"{unplaced} workers whose places were lost went back to the reserve.");
        }

        SetRoomWorkerLocalData();
    }

    /// <summary>Strikes off the workers whose notice has run out, and says how many they were.</summary>
    public int CalculateResignationTime()
    {
        var total = 0;
        foreach (var room in factoryWorkerModel.roomWorkerModel)
        {
            var gone = room.workerList.RemoveAll(record => record.IsUnderNotice && ServerTime.Now >= record.fireTime);
            if (EntryOf(room.RoomID) is { } entry)
            {
                entry.Count = Math.Max(0, entry.Count - gone);
            }

            total += gone;
        }

        SetRoomWorkerLocalData();
        return total;
    }

    public workerTimeData HireWorkerData(int Roomid, long id, long time)
    {
        var entry = EntryOf(Roomid) ?? throw new InvalidOperationException($"Room {Roomid} employs nobody.");
        var record = new workerTimeData { id = id, creatTime = time };
        entry.Count++;
        RecordsOf(Roomid).Add(record);
        factoryWorkerModel.ID++;
        SetRoomWorkerLocalData();
        UseWorker();
        return record;
    }

    /// <summary>Strikes a worker off. It does not return to the reserve.</summary>
    public void FireWorkerData(WorkerBase workerBase)
    {
        if (EntryOf(workerBase.RoomID) is { Count: > 0 } entry)
        {
            entry.Count--;
        }
        else
        {
            Log.Error($"FireWorkerData Is Error {workerBase.RoomID}");
        }

        if (RecordsOf(workerBase.RoomID).RemoveAll(record => record.id == workerBase.workerID) == 0)
        {
            Log.Error($"出问题哦了===={workerBase.workerID}");
        }

        SetRoomWorkerLocalData();
    }

    public int GetRoomWokerCount(int Roomid) => EntryOf(Roomid)?.Count ?? 0;

    public int GetAllRoomWorker() => mRoomWorker.Sum(entry => entry.Count);

    /// <summary>The reserve: workers who are recruited but not yet placed.</summary>
    public int GetWorkerNumber() => ReserveKey.Read();

    public void AddWorkerNumber(int AddCount) => ReserveKey.Write(GetWorkerNumber() + AddCount);

    public void UseWorker()
    {
        if (GetWorkerNumber() <= 0)
        {
            Log.Error("UseWorker is error!!");
            return;
        }

        AddWorkerNumber(-1);
    }

    public void SetRoomWorkerLocalData()
    {
        CountsKey.Write(mRoomWorker);
        RecordsKey.Write(factoryWorkerModel);
    }

    public IReadOnlyList<RoomWorkerEntity> GetAllRoomWorkerEntities() => mRoomWorker;

    public FactoryWorkerModel GetFactoryWorkerModel() => factoryWorkerModel;

    /// <summary>A room's records in the order of hiring. A room that has no list yet gets one.</summary>
    internal List<workerTimeData> RecordsOf(int roomId)
    {
        var room = factoryWorkerModel.roomWorkerModel.Find(room => room.RoomID == roomId);
        if (room is null)
        {
            room = new RoomWorkerModel { RoomID = roomId };
            factoryWorkerModel.roomWorkerModel.Add(room);
        }

        return room.workerList;
    }

    private RoomWorkerEntity? EntryOf(int roomId)
    {
        foreach (var entry in mRoomWorker)
        {
            if (entry.RoomId == roomId)
            {
                return entry;
            }
        }

        return null;
    }

    private static bool Employs(int roomId) =>
        LocalModelManager.Instance.Room_ItemTable.GetBeanById(roomId) is { Human: not "0" };

    /// <summary>"capacity,initial"</summary>
    private static int Capacity(Room_ItemTable row) => row.Human.ToInts() is [var capacity, ..] ? capacity : 0;

    private static RoomWorkerEntity CountOf(RoomWorkerModel room) =>
        new() { RoomId = room.RoomID, Count = room.workerList.Count };

    private void AddRoom(Room_ItemTable row)
    {
        var entry = new RoomWorkerEntity { RoomId = row.Id };
        if (row.Human != "0")
        {
            entry.Count = row.Human.ToInts()[1];
            mRoomWorker.Add(entry);
        }

        MakeRecords(entry);
    }

    private void MakeRecords(RoomWorkerEntity entry)
    {
        var records = RecordsOf(entry.RoomId);
        for (var i = 0; i < entry.Count; i++)
        {
            records.Add(new workerTimeData { id = factoryWorkerModel.ID++, creatTime = ServerTime.Now });
        }
    }
}

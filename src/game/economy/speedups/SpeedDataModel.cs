/*
 * Keeps one SpeedData per production room and announces its changes. LoadData builds the records
 * from the room manager; AddRoomSpeed and AddAllRoomSpeed start speed-ups and post the changed
 * record, and RefreshSpeedUpTime, run on the scene and time messages, ends those that are over.
 * Receivers get the record itself, so they can compare it with the one they hold.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Economy;

/// <summary>The speed records of all production rooms.</summary>
public sealed class SpeedDataModel : DataModel
{
    private readonly OrderedDictionary<int, SpeedData> mAllRoomSpeedDatas = [];

    /// <summary>
    /// While IsOPen is false this gives a loose record at factor 1, which the model does not
    /// update.
    /// </summary>
    public static SpeedData Of(int roomId) =>
        GameStart.IsOPen ? DataModelManager.Model<SpeedDataModel>().GetSpeedData(roomId) : new SpeedData(roomId);

    public override DataName GetName() => DataName.SpeedData;

    public override void Init()
    {
        NotificationCenter.self.AddObserver(this, LocalMessageType.EnterSence, RefreshSpeedUpTime);
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, RefreshSpeedUpTime);
    }

    public override void LoadData()
    {
        mAllRoomSpeedDatas.Clear();
        // Without a room manager the list is empty and no records are made.
        foreach (var room in RoomManager.Instance?.Rooms.Where(room => room.room_Item.RoomType == RoomKinds.Production)
            ?? [])
        {
            (mAllRoomSpeedDatas[room.RoomId] = new SpeedData(room.RoomId)).RefreshSpeed();
        }
    }

    /// <summary>A room without a record is logged and runs at factor 1.</summary>
    public SpeedData GetSpeedData(int roomid)
    {
        if (mAllRoomSpeedDatas.TryGetValue(roomid, out var record))
        {
            return record;
        }

        Log.Error("加速数据类,没有找到这个房间~~~ " + roomid);
        return new SpeedData(roomid);
    }

    public void AddRoomSpeed(int roomId, int time)
    {
        GetSpeedData(roomId).AddSpeed(time);
        NotificationCenter.Post(LocalMessageType.CC_Speed_Change, this, GetSpeedData(roomId));
    }

    public void AddAllRoomSpeed(int time)
    {
        foreach (var record in mAllRoomSpeedDatas.Values)
        {
            record.AddSpeed(time);
            NotificationCenter.Post(LocalMessageType.CC_Speed_ChangeByAD, this, record);
        }
    }

    private void RefreshSpeedUpTime(NotificationMessage message)
    {
        foreach (var record in mAllRoomSpeedDatas.Values)
        {
            // The flag is recomputed only by RefreshSpeed, so it still says true when the time has
            // passed; once it is false, later messages skip the room.
            if (LevelManager.IsEnterScene && record.IsAccelerate && record.Time <= ServerTime.Now)
            {
                record.RefreshSpeed();
                NotificationCenter.Post(LocalMessageType.CC_Speed_Change, this, record);
            }
        }
    }
}

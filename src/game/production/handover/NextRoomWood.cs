namespace CinderMill.Game.Production;

/// <summary>Sends a forklift's load on to the next room, piece by piece.</summary>
public class NextRoomWood : Gateway
{
    /// <summary>0 for none.</summary>
    public int NextRoomID;

    /// <summary>The rooms that it can send to.</summary>
    public virtual int[] NextRooms => NextRoomID == 0 ? [] : [NextRoomID];

    /// <summary>Whether a next room is at work.</summary>
    public virtual bool HasTaker => NextRoomID != 0 && RoomManager.Instance[NextRoomID].IsAtWork;

    protected override string OverflowWarning => "房间运送居然超过了最大数量====";

    /// <param name="time">Between two pieces, at speed factor 1.</param>
    public void AddWood(int count, float time) => groupBase.StartRoutine(Pace(count, time));

    public override void PostNotification() => SendTo(NextRoomID);

    protected void SendTo(int room) => NotificationCenter.Post(LocalMessageType.CC_ChuansongmenWood, this, room);

    protected override void Step()
    {
        if (Input.KeyPressed(Key.W))
        {
            AddWood(4, 0.4f);
        }
    }

    private IEnumerable<Wait> Pace(int count, float time)
    {
        CreatCellist();
        for (var sent = 1; sent < count; sent++)
        {
            for (var waited = 0f; waited < time; waited += SpeedFactor * Time.Delta)
            {
                yield return Wait.Frame;
            }

            CreatCellist();
        }
    }
}

namespace CinderMill.Game.Production;

/// <summary>Takes pieces from the room before ("last room") into the line's input pile.</summary>
public class LastRoomWood : Gateway
{
    protected override string OverflowWarning => "房间运送居然超过了最大数量BBBB====";

    protected virtual LocalMessageType Signal => LocalMessageType.CC_ChuansongmenWood;

    /// <summary>What a line with one pile reads as a count, one with two reads as the lane.</summary>
    protected virtual int Lane => 1;

    public override void PostNotification() =>
        NotificationCenter.Post(LocalMessageType.CC_BackWoodArrive, this, new Int2(groupBase.roomID, Lane));

    protected virtual bool IsAddressed(object? payload) => payload is int room && room == groupBase.roomID;

    protected override void Created()
    {
        base.Created();
        RegistMessage(Signal, CC_ChuansongmenWood);
    }

    protected override void Step()
    {
        if (Input.KeyPressed(Key.E))
        {
            CreatCellist();
        }
    }

    private void CC_ChuansongmenWood(NotificationMessage message)
    {
        if (IsAddressed(message.obj))
        {
            CreatCellist();
        }
    }
}

/// <summary>The receiver of one lane of the table or the barrel assembly.</summary>
public abstract class LaneReceiver(int lane) : LastRoomWood
{
    protected override LocalMessageType Signal => LocalMessageType.CC_ChuansongmenWoodRoom10008;

    protected override int Lane => lane;

    protected override bool IsAddressed(object? payload) => Equals(payload, new Int2(groupBase.roomID, lane));
}

public sealed class LastRoomWoodZT() : LaneReceiver(1);

public sealed class LastRoomWoodZM() : LaneReceiver(2);

public sealed class LastWood10017TG() : LaneReceiver(1);

public sealed class LastWood10017TS() : LaneReceiver(2);

/// <summary>The receiver of one pile of the bed assembly.</summary>
public abstract class BedPartReceiver(int lane) : LastRoomWood
{
    protected override LocalMessageType Signal => LocalMessageType.CC_ChuansongmenWoodRoom10025;

    protected override int Lane => lane;

    protected override bool IsAddressed(object? payload) => payload is int sent && sent == lane;
}

public sealed class LastRoomWoodCT() : BedPartReceiver(1);

public sealed class LastRoomWoodCS() : BedPartReceiver(2);

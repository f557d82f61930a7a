
namespace CinderMill.Game.Production;

/// <summary>Sends to one lane of the table or the barrel assembly.</summary>
public abstract class LaneSender(int lane) : NextRoomWood
{
    public override void PostNotification() =>
        NotificationCenter.Post(LocalMessageType.CC_ChuansongmenWoodRoom10008, this, new Int2(NextRoomID, lane));
}

public sealed class NextRoomWood10006() : LaneSender(1);

public sealed class NextRoomWood10007() : LaneSender(2);

public sealed class NextRoomWood10015() : LaneSender(1);

public sealed class NextRoomWood10016() : LaneSender(2);

/// <summary>Sends to one pile of the bed assembly.</summary>
public abstract class BedPartSender(int lane) : NextRoomWood
{
    public override void PostNotification() =>
        NotificationCenter.Post(LocalMessageType.CC_ChuansongmenWoodRoom10025, this, lane);
}

public sealed class NextRoomWood10024() : BedPartSender(2);

/// <summary>Shows head boards and foot boards in turn, from two pools.</summary>
public sealed class NextRoomWood10023() : BedPartSender(1)
{
    public Node celllist2 = null!;

    private int sent;

    protected override Node NextPool() => sent++ % 2 == 0 ? cellList : celllist2;

    protected override void Created()
    {
        base.Created();
        celllist2.Children.ShowFirst(0);
    }
}

public sealed class NextWood10023 : NextWoodBase;

namespace CinderMill.Game.Ui;

/// <summary>Opens a room's page, once the room that must come before it stands.</summary>
public sealed class RayBaseRoom : RayDetection
{
    private const int TutorialRoom = 10005;
    private const string NoPrerequisite = "0";

    public override void OperationalProcedure()
    {
        var room = Require<BaseRoom>();
        if (room.RoomId == TutorialRoom && GuideManager.Instance.IsNotStartGuide(GuideType.BuildRoomGuide))
        {
            return;
        }

        var prerequisite = room.room_Item.Unlock_type;
        if (prerequisite == NoPrerequisite || Rooms.IsUnlocked(prerequisite.ToInt()))
        {
            room.OpenUI();
        }
    }
}

using CinderMill.Game.Production;

namespace CinderMill.Game.Ui;

/// <summary>Opens a room's page, once the room that must come before it stands.</summary>
public sealed class RayBaseRoom : RayDetection
{
    private const int TutorialRoom = 10005;

    public override void OperationalProcedure()
    {
        var room = Require<BaseRoom>();
        if (room.RoomId == TutorialRoom && Guides.IsNotStartGuide(GuideType.BuildRoomGuide))
        {
            return;
        }

        if (room.RoomCanBuild())
        {
            room.OpenUI();
        }
    }
}

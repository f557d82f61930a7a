using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Ui;

/// <summary>The sign over a room that could work and has nobody: a tap opens the room's panel on its workers.</summary>
public sealed class RayHireSign : RayDetection
{
    public override void OperationalProcedure()
    {
        if (Node.GetInParents<BaseRoom>() is not { } room || room.IsUnlockRoom() != RoomStates.Unlocked)
        {
            return;
        }

        var panel = UIPage.ShowPage<UIUp>();
        panel.OpenUI(room);
        panel.Toggle2.IsOn = true;
    }
}

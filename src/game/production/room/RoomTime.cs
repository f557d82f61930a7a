/*
 * Shows the time left for one builder slot, set by init and cleared by Finish, and rewrites the
 * text on each CC_TIME_REFRESH while a slot is set.
 */
using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

/// <summary>The countdown over a room that is being built.</summary>
public sealed class RoomTime : BehaviourBase
{
    public Label tMPro = null!;

    private int workerId;

    public void init(int i)
    {
        (workerId, Node.Active) = (i, true);
        PerSecondRefresh(default);
    }

    public void Finish() => (workerId, Node.Active) = (0, false);

    protected override void Created()
    {
        // Keeps the countdown visible if init ran before Created.
        Node.Active = workerId != 0;
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, PerSecondRefresh);
    }

    private void PerSecondRefresh(NotificationMessage message)
    {
        if (workerId != 0)
        {
            // A build already past its end shows zero, not a negative time.
            tMPro.Text =
                TimeTools.SecToHMS((int)Math.Max(0, UIBuildWorkerManager.Instance.GetWorkerTimeRemaining(workerId)));
        }
    }
}

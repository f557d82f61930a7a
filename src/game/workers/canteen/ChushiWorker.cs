/*
 * Gives the cashier a place at the canteen counter and shows him while he is employed. Init finds
 * the place but does not mark it taken. Hire and Fire do that, changing his own flag and his
 * visibility along with it.
 */
namespace CinderMill.Game.Workers;

/// <summary>The canteen's cashier, who stands behind the counter and never eats or resigns.</summary>
public class ChushiWorker : WorkerBase
{
    private EatRoomWorkerPos? pos;

    public override void Init(int roomID, workerTimeData workerTimeData)
    {
        base.Init(roomID, workerTimeData);
        TakeIdentity();
        // A repeated Init keeps the place found earlier.
        pos ??= Room.Require<EatRoom>().CashierPlaces.FirstOrDefault(place => !place.HasWorker);
        if (pos is null)
        {
            Log.Error("餐厅员工没有位置了~");
            return;
        }

        Node.StandOn(pos.Node);
    }

    public override void Hire()
    {
        SetEmployed(true);
        animator.Play(WorkerClips.RingUp);
    }

    public override void Fire() => SetEmployed(false);

    private void SetEmployed(bool employed)
    {
        HasHire = employed;
        pos?.HasWorker = employed;
        Node.Active = employed;
    }
}

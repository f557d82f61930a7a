/*
 * Drives one forklift run as a chain in which each step starts the next: out along the first path,
 * load, back out, pause, on to the next room or the warehouse, and home to Park. InitCar stores
 * the data that the later steps read from run, so it has to come first. The pending step is held
 * in tween or is the Unload routine, so Abandon can stop the chain on LeaveSence or destruction.
 * The driver figure's visibility doubles as the busy flag.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Workers;

/// <summary>
/// The forklift at the end of a line. It picks a load up, backs out, and only then decides between the next room and
/// the warehouse.
/// </summary>
public class RoomCarBase : Component
{
    public const string DriverPath = "root/gongren_zuoxia";

    /// <summary>The load on the forks; its children are the pieces.</summary>
    public Node mutou = null!;

    /// <summary>A second room that must be at work before the next room is served; 0 or less for none.</summary>
    public int cooperateRoom = -1;

    private const float LoadingSeconds = 1;
    private const float DecidingSeconds = 0.5f;
    private const float DeliveringSeconds = 1;
    private const float HandOverDelay = 0.02f;
    private const float nextRoomOffsetTime = 0.8f;
    private const float ReverseSlowdown = 3;

    private Node worker = null!;
    private BoxCollider? box;
    private Run run = null!;
    private Tween? tween;

    /// <summary>Whether a run is under way.</summary>
    internal bool IsDriving => worker.Active;

    private static float Speed => FaConfig.Instance.GetChacheSpeed();

    private float RoomSpeed => SpeedDataModel.Of(run.Line.roomID).Speed;

    /// <summary>Starts a run; <paramref name="action"/> is called when the forklift is back.</summary>
    public void InitCar(
        GroupBase groupBase,
        int wooid,
        int count,
        int minCout,
        int roomid,
        Action action,
        IReadOnlyList<Vector3> go1Path,
        Vector3 backPosition,
        IReadOnlyList<Vector3> go2Path,
        IReadOnlyList<Vector3> backPath,
        IReadOnlyList<Vector3> go3Path,
        IReadOnlyList<Vector3> back3Path)
    {
        // Set before the drive starts, because RoomSpeed reads the line from it.
        run = new Run(
            groupBase, wooid, count, minCout, roomid, action, new(go2Path, backPath), new(go3Path, back3Path));
        worker.Active = true;
        // The room's speed scales only this leg and the backing out; later legs run at Speed
        // alone.
        Drive(go1Path, () => PickUp(backPosition)).TimeScale = RoomSpeed;
    }

    public bool CanRunToNextRoom() =>
        run.Line.CheckRuntoNextGroup() && IsCooperateRoomReady() && run.Line.CheckNextRoomMax();

    /// <summary>
    /// Backing out takes three times as long as driving: 6 units at a speed of 2 take 9 seconds,
    /// before the room's time scale.
    /// </summary>
    public float GetBackTime(Vector3 position) => Vector3.Distance(Node.Position, position) * ReverseSlowdown / Speed;

    public void RefreshMF(int count) => mutou.Children.ShowFirst(count);

    /// <summary>Takes the load to the warehouse.</summary>
    public void Go2Path()
    {
        box?.Enabled = true;
        Drive(run.Warehouse.There, () =>
        {
            mutou.Active = false;
            // Posts whole products and drops the remainder: 7 pieces at 2 a product give 3. The
            // divisor is InitCar's minCout, which must not be 0.
            NotificationCenter.Post(
                LocalMessageType.CC_WoodArrive, this, new Int2(run.ProductId, run.Pieces / run.PiecesPerProduct));
            tween = DOVirtualHelper.DelayedCall(DeliveringSeconds, () => Drive(run.Warehouse.Back, Park), true);
        });
    }

    /// <summary>Takes the load to the next room.</summary>
    public void Go3Path()
    {
        box?.Enabled = false;
        Drive(run.NextRoom.There, () => tween = DOVirtualHelper.DelayedCall(HandOverDelay, HandOver, false));
    }

    public void Back3() => Drive(run.NextRoom.Back, Park);

    protected override void Created()
    {
        worker = Node.Child(DriverPath);
        worker.Active = false;
        mutou.Active = false;
        box = Get<BoxCollider>();
        NotificationCenter.self.AddObserver(this, LocalMessageType.LeaveSence, _ => Abandon());
    }

    protected override void Destroyed()
    {
        Abandon();
        NotificationCenter.self.RemoveObserver(this, LocalMessageType.LeaveSence);
    }

    private Tween Drive(IReadOnlyList<Vector3> path, Action arrived) =>
        tween = PathHelper.DoPath(Node, [.. path], Speed, arrived);

    private void PickUp(Vector3 backPosition)
    {
        mutou.Active = true;
        // An earlier Unload may have left a single piece showing, so the pieces are set anew for
        // each load.
        RefreshMF(run.Pieces);
        NotificationCenter.Post(
            LocalMessageType.WoodRuntoInCar, this, new Int3(run.RoomId, run.ProductId, run.Pieces));
        tween = DOVirtualHelper.DelayedCall(LoadingSeconds, () => BackOut(backPosition), true);
    }

    private void BackOut(Vector3 position)
    {
        tween = Node.MoveTo(position, GetBackTime(position))
            .OnComplete(() => tween = DOVirtualHelper.DelayedCall(DecidingSeconds, ChooseRoute, true));
        tween.TimeScale = RoomSpeed;
    }

    /// <summary>
    /// Runs after the backing out, so the next room's state at that moment decides. An empty path
    /// means there is no next room to serve, and the load goes to the warehouse.
    /// </summary>
    private void ChooseRoute()
    {
        if (run.NextRoom.There.Count > 0 && CanRunToNextRoom())
        {
            Go3Path();
        }
        else
        {
            Go2Path();
        }
    }

    /// <summary>
    /// A cooperating room that cannot be found counts as not ready, which sends the load to the
    /// warehouse.
    /// </summary>
    private bool IsCooperateRoomReady() =>
        cooperateRoom <= 0 || RoomManager.Instance.GetBaseRoom(cooperateRoom) is { IsAtWork: true };

    private void HandOver()
    {
        run.Line.nextWoodTrans.AddWood(run.Pieces, nextRoomOffsetTime);
        StartRoutine(Unload());
    }

    /// <summary>
    /// Takes one piece off at once and another every 0.8 seconds: a load of 3 shows 2, then 1, and
    /// is hidden after 1.6 seconds, when the forklift leaves. A load of 1 skips the loop.
    /// </summary>
    private IEnumerable<Wait> Unload()
    {
        for (var left = run.Pieces - 1; left > 0; left--)
        {
            RefreshMF(left);
            yield return Wait.Seconds(nextRoomOffsetTime);
        }

        mutou.Active = false;
        Back3();
    }

    private void Park()
    {
        // Hidden before the callback, so a callback that starts the next run finds IsDriving false
        // and its new driver stays visible.
        worker.Active = false;
        run.Finished();
    }

    private void Abandon()
    {
        tween?.Kill();
        // Unload is a routine, not a tween, so it needs stopping separately.
        StopAllRoutines();
    }

    private sealed record Route(IReadOnlyList<Vector3> There, IReadOnlyList<Vector3> Back);

    private sealed record Run(
        GroupBase Line,
        int ProductId,
        int Pieces,
        int PiecesPerProduct,
        int RoomId,
        Action Finished,
        Route Warehouse,
        Route NextRoom);
}

using CinderMill.Game.Progression;

namespace CinderMill.Game.Workers;

/// <summary>The claw car, which carries logs from the pile to a factory's first room.</summary>
public class CarZhuabi : Component
{
    public const int LogsPerGrab = 3;
    public const string GrabClip = "kai";
    public const string DropClip = "guan";

    /// <summary>How long after the grab begins the logs are in the claw.</summary>
    public const float SecondsToClose = 1.03f;
    public const float GrabSeconds = 2;
    public const float DropSeconds = 0.5f;

    public WaypointPath path = null!;
    public Animator animator = null!;

    /// <summary>The logs in the claw.</summary>
    public Node[] goods = [];

    /// <summary>The waypoint at which it grabs.</summary>
    public int position1;

    /// <summary>The waypoint at which it drops.</summary>
    public int position2;

    private WaypointFollower follower = null!;

    public float AccelerateSpeed { get; private set; } = 1;

    public int NextRoomId { get; internal set; }

    public GoodsBase mShelf { get; internal set; } = null!;

    /// <summary>The logs in the claw, from the grab to the drop.</summary>
    public int CurrentCount { get; private set; }

    /// <summary>The logs in the claw, saved with the pile they left, so that a quit in mid-trip loses none.</summary>
    private SavedKey<int> ClawKey => LogKeys.Claw.For($"{mShelf.MaterialType}");

    public void ChangeSpeed(float speed)
    {
        AccelerateSpeed = speed;
        var research = DataModelManager.Model<KejishuData>();
        follower.Speed = FaConfig.Instance.CarSpeed * speed * (1 + research.GetAllEffect(KejiType.zhuabiche));
    }

    internal void SetOff() => follower.Follow(path);

    /// <summary>
    /// Stops the car for a level that has been left, and puts the logs in its claw back on the pile: the level lingers
    /// behind the loading page, and logs taken or carried there would vanish with it.
    /// </summary>
    internal void Abandon()
    {
        follower.Stop();
        StopAllRoutines();
        goods.ShowFirst(0);
        if (CurrentCount > 0)
        {
            mShelf.SetCount(CurrentCount);
            CurrentCount = 0;
            ClawKey.Write(0);
        }
    }

    /// <summary>Puts back on the pile the logs that were in the claw when the game was closed.</summary>
    internal void ReturnLogsLeftInClaw()
    {
        if (CurrentCount == 0 && ClawKey.Read() is var left and > 0)
        {
            mShelf.SetCount(left);
            ClawKey.Write(0);
        }
    }

    protected override void Created()
    {
        follower = Require<WaypointFollower>();
        follower.Reached += OnWaypoint;
        goods.ShowFirst(0);
    }

    protected override void Destroyed() => follower.Stop();

    private void OnWaypoint(int index)
    {
        if (index == position1)
        {
            follower.Pause(GrabSeconds);
            animator.Play(GrabClip);
            Timer.Schedule(this, SecondsToClose, Grab);
        }
        else if (index == position2)
        {
            Drop();
        }
    }

    private void Grab()
    {
        // The pile is counted now, since it may have changed while the car was on its way.
        // A trip that was started again may still have logs in the claw.
        var taken = Math.Min(mShelf.GetCount(), LogsPerGrab - CurrentCount);
        CurrentCount += taken;
        mShelf.SetCount(-taken);
        ClawKey.Write(CurrentCount);
        if (mShelf.MaterialType == MaterialType.Mutou1)
        {
            PurchaseLesson.CountGrab();
        }

        goods.ShowFirst(LogsPerGrab);
    }

    private void Drop()
    {
        animator.Play(DropClip);
        follower.Pause(DropSeconds);
        goods.ShowFirst(0);
        var load = new Int2(NextRoomId, CurrentCount);
        CurrentCount = 0;
        ClawKey.Write(0);
        NotificationCenter.Post(LocalMessageType.CC_Material_Arrive, this, load);
    }
}

/*
 * Runs a mechanic through one job after another. A breakdown message or the idle state's delayed
 * check leads to FindFixList, which takes a job from FixManager and enters the repair state. That
 * state calls FlyToActorItemAndFix; landing starts Repair, and MoveOn then closes the job and
 * either takes another or flies home. A job stays in currentFixList from the moment it is taken
 * until FinishFix posts it as done.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>The flying mechanic: mends broken items in the order they broke. Never eats or resigns.</summary>
public class FixWorker : WorkerBase
{
    public const string IdleClip = "idle";
    public const string FlyClip = "fly";
    public const string WorkClip = "work";

    /// <summary>The world height at which it crosses the factory.</summary>
    public float flyH = 2.5f;

    private const float RepairSeconds = 5;
    private const float SecondsPerUnit = 0.5f;

    private Node startTrans = null!;

    public FixList? currentFixList { get; private set; }

    public override void Init(int roomID, workerTimeData workerTimeData)
    {
        base.Init(roomID, workerTimeData);
        RegistMessage(LocalMessageType.ActorItemBroken, _ => OnItemBroken());
        startTrans = FixRoom.self.GetFreePosition();
        Node.StandOn(startTrans);
        StartStates(new IdleState(this), new FixRoomState(this));
    }

    public override void Hire()
    {
        HasHire = Node.Active = true;
        animator.Play(IdleClip);
    }

    public override void Fire() => HasHire = Node.Active = false;

    /// <summary>Takes the oldest waiting job, unless it holds one already.</summary>
    public FixList? FindFixList()
    {
        // Tests the held job first, because RewardFixList removes the job that it returns from the
        // queue.
        if (currentFixList is not null || FixManager.self.RewardFixList() is not { } job)
        {
            return null;
        }

        // Must be set before the transition, since entering the repair state at once flies to this
        // job's item.
        currentFixList = job;
        StateMachine!.TranslateState(WorkerState.FixState);
        return job;
    }

    public void FlyToActorItemAndFix() => FlyTo(currentFixList!.actorItem.repairmanPosition!, Repair);

    public void BackToStart() => FlyTo(startTrans, () => StateMachine!.TranslateState(WorkerState.IdleState));

    public void FinishFix()
    {
        NotificationCenter.Post(LocalMessageType.FinishFixRoomBrokenItem, this, currentFixList);
        currentFixList = null;
    }

    public float GetMoveTime(Vector3 from, Vector3 to) => Vector3.Distance(from, to) * SecondsPerUnit;

    private void OnItemBroken()
    {
        // A mechanic on its way home is still in the repair state and ignores the message; the
        // idle state looks for the job after landing.
        if (GetCurrentState() == WorkerState.IdleState)
        {
            DebugTools.DreskLog("监听到有家具损坏了");
            FindFixList();
        }
    }

    /// <summary>Straight up, across the roofs and straight down.</summary>
    private void FlyTo(Node spot, Action landed)
    {
        animator.Play(FlyClip);
        Node.Face(spot.Position);
        // With flyH 2.5, a flight from (0, 0, 0) to (3, 0, 4) has legs of 2.5, 5 and 2.5 units, so
        // it takes 10 * 0.5 = 5 seconds.
        Vector3[] legs = [Node.Position with { Y = flyH }, spot.Position with { Y = flyH }, spot.Position];
        var seconds = GetMoveTime(Node.Position, legs[0]) + GetMoveTime(legs[0], legs[1])
            + GetMoveTime(legs[1], legs[2]);
        Node.MoveAlong(legs, seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            Node.Euler = Node.Euler with { Y = spot.Euler.Y };
            landed();
        });
    }

    private void Repair()
    {
        animator.Play(WorkClip);
        ContentManager.Instance.ShowTips(Node, IconType.CountDown, RepairSeconds, 0);
        DOVirtualHelper.DelayedCall(RepairSeconds, MoveOn, false);
    }

    private void MoveOn()
    {
        // Comes first, because FindFixList returns null while a job is held.
        FinishFix();
        if (FindFixList() is null)
        {
            BackToStart();
        }
    }
}

using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>
/// What every kind of worker has: an identity, legs, a saved record, a notice period and an appetite.
/// </summary>
public abstract class WorkerBase : BehaviourBase
{
    public Animator animator = null!;

    private Action? WalkPAction;

    public long workerID { get; private set; }

    public int RoomID { get; private set; }

    /// <summary>Fixed when the worker is created: research speeds up only those who come later.</summary>
    public float speed { get; private set; }

    public NavAgent Agent => field ??= Require<NavAgent>();

    public bool HasHire { get; protected set; }

    public RoomWorkerData? roomWorkerData { get; private set; }

    /// <summary>The slot that the worker holds, also while idle or eating.</summary>
    public MachineData? machineData { get; internal set; }

    /// <summary>Whether <see cref="machineData"/> names a cell; cell 0 means none.</summary>
    public bool HoldsCell => machineData is { GroupId: not 0 };

    public long creatTime { get; private set; }

    /// <summary>Seconds since the worker was hired.</summary>
    public long workingTime { get; private set; }

    /// <summary>The very record that <see cref="WorkerData"/> saves.</summary>
    public workerTimeData currentWorkerTimeData { get; private set; } = new();

    /// <summary>The notice period is over: the worker leaves at the next chance.</summary>
    public bool canFire { get; private set; }

    public StateMachine? StateMachine { get; private set; }

    public bool NeedEat { get; protected set; }

    public bool IsMoveRole { get; private set; }

    internal BaseRoom Room => RoomManager.Instance[RoomID];

    /// <summary>The bubble that counts the notice period down.</summary>
    protected ContentBase? mContentBase { get; private set; }

    public virtual void Init(int roomID, workerTimeData workerTimeData)
    {
        RoomID = roomID;
        canFire = false;
        workerID = workerTimeData.id;
        creatTime = workerTimeData.creatTime;
        workingTime = ServerTime.Now - creatTime;
        currentWorkerTimeData = workerTimeData;
        if (workerTimeData.IsUnderNotice)
        {
            ShowNotice();
        }

        UpdateSelf();
    }

    public virtual void ResetFireSlider()
    {
    }

    public virtual void GotoLeavePoint()
    {
    }

    public abstract void Hire();

    public abstract void Fire();

    public virtual void ToWork(MachineData? data, bool isRemoveQueue)
    {
    }

    public virtual void EndWork()
    {
    }

    public virtual void FireSelf()
    {
    }

    public virtual void EatOver()
    {
    }

    public virtual void StartEat()
    {
    }

    /// <summary>Counts one more second of service.</summary>
    public void MCreatTime() => workingTime++;

    public void UpdateSelf() =>
        canFire |= currentWorkerTimeData.IsUnderNotice && ServerTime.Now >= currentWorkerTimeData.fireTime;

    /// <summary>Hands in the worker's notice.</summary>
    public void ToFire()
    {
        DebugTools.DreskLog("员工离职了！！");
        currentWorkerTimeData.setFireTime = ServerTime.Now;
        currentWorkerTimeData.fireTime = ServerTime.Now + WorkerManager.Self.GetFireTime();
        currentWorkerTimeData.isFire = 1;
        WorkerData.Current.SetRoomWorkerLocalData();
        canFire = false;
        UpdateSelf();
        ShowNotice();
    }

    public void ToWalk(MachineData data)
    {
        ((WalkState)GetState(WorkerState.Walk)!).mMachineData = data;
        StateMachine!.TranslateState(WorkerState.Walk);
    }

    public void ToWait(MachineData data)
    {
        ((WaitState)GetState(WorkerState.Wait)!).WaitData = data;
        StateMachine!.TranslateState(WorkerState.Wait);
    }

    public StateBase? GetState(WorkerState state) => StateMachine?.GetState(state);

    public WorkerState? GetCurrentState() => StateMachine?.m_currentState.ID;

    public void WalkToPos(Vector3 pos, Action? action)
    {
        animator.Keep(WorkerClips.Walk);
        Agent.SetOff(pos, speed);
        (WalkPAction, IsMoveRole) = (action, true);
    }

    /// <summary>Stands still and forgets what it would have done on arrival.</summary>
    internal void StopWalking()
    {
        Agent.ClearPath();
        (WalkPAction, IsMoveRole) = (null, false);
    }

    /// <summary>Tells the line about the slot that the worker holds, if it holds one.</summary>
    internal void Announce(LocalMessageType message)
    {
        if (HoldsCell)
        {
            NotificationCenter.Post(message, this, new WorkerMachineData(roomWorkerData, machineData!));
        }
    }

    protected void TakeIdentity() =>
        roomWorkerData = new RoomWorkerData(LevelManager.self.levelID, RoomID, Room.room_Item.Human_id, Node.Name);

    protected void TakeWalkingSpeed() => Agent.Speed = speed = FaConfig.Instance.GetWorkerSpeed();

    /// <summary>Builds the state machine, which enters the first state at once.</summary>
    protected void StartStates(StateBase first, params ReadOnlySpan<StateBase> others)
    {
        StateMachine = new StateMachine(first);
        StateMachine.SetWorkerData(this);
        foreach (var state in others)
        {
            StateMachine.AddState(state);
        }
    }

    protected override void Created()
    {
        RegistMessage(LocalMessageType.WorkerStartEat, OnMealCalled);
        RegistMessage(LocalMessageType.WorkerEatOver, OnMealOver);
    }

    protected override void Step()
    {
        if (IsMoveRole && Agent.HasArrived)
        {
            var arrived = WalkPAction;
            StopWalking();
            arrived?.Invoke();
        }
    }

    private void ShowNotice()
    {
        var record = currentWorkerTimeData;
        var elapsed = (float)(ServerTime.Now - record.setFireTime) / (record.fireTime - record.setFireTime);
        mContentBase = ContentManager.Instance.ShowTips(
            Node, IconType.UIFireSlider, record.fireTime - ServerTime.Now, elapsed);
        NotificationCenter.Post(LocalMessageType.AddFireWorker, this, this);
    }

    private void OnMealCalled(NotificationMessage message)
    {
        if (message.obj is int roomId && roomId == roomWorkerData?.RoomId)
        {
            StartEat();
        }
    }

    private void OnMealOver(NotificationMessage message)
    {
        if (message.obj is RoomWorkerData diner && diner.WorkerId == roomWorkerData?.WorkerId)
        {
            EatOver();
        }
    }
}

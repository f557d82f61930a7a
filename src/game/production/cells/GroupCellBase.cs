using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

public enum GroupState
{
    Ready,

    /// <summary>A piece has arrived, but may not go on yet.</summary>
    WaitMachine,
    WaitWorker,
    Working,
    End,
}

/// <summary>When a cell asks its line for the next piece.</summary>
public enum CreatWoodType
{
    No,
    Start,
    End,
}

/// <summary>
/// One step of a line. A piece arrives, waits until the next cell has room, and is worked while its clip plays. The
/// cell never calls a worker directly: it posts, and a worker's arrival comes back through the line.
/// </summary>
public class GroupCellBase : LineBehaviour
{
    private const float RequestDelay = 0.1f;

    /// <summary>From 1; also its place below the line's "Group".</summary>
    public int id;
    public Node peoplePosition = null!;
    public CreatWoodType creatWoodType;
    public List<MachineBase> machineBaseList = [];

    /// <summary>
    /// False leaves it to <see cref="CheckGroupReadySelf"/> what becomes of a piece from the cell before.
    /// </summary>
    public bool autoGroupReady = true;
    public bool isNeedCheckNext = true;

    private readonly Queue<Wood?> arrivals = [];
    private readonly Queue<Wood?> woods = [];

    public GroupState groupState
    {
        get;
        protected set => (field, haveWoodWorking) =
            (value, value == GroupState.Working || (haveWoodWorking && value != GroupState.End));
    }

    public bool haveWoodWorking { get; private set; }

    /// <summary>The message by which this cell asks for the next piece.</summary>
    protected virtual LocalMessageType SpawnRequest => LocalMessageType.CC_Room1GreatWood;

    /// <summary>Whether the next cell holds no waiting piece. The last cell has nothing to wait for.</summary>
    protected bool NextCellHasRoom => id == groupBase.maxStep
        || groupBase.GetCellBase(id + 1).GetGroupState() is not (GroupState.WaitMachine or GroupState.WaitWorker);

    public void InitData(GroupBase line)
    {
        groupBase = line;
        machineBaseList.ForEach(machine => machine.groupBase = line);
    }

    /// <summary>The state as the cell before sees it: any waiting piece counts, whatever else goes on.</summary>
    public GroupState GetGroupState() => arrivals.Count > 0 || woods.Count > 0 && groupState != GroupState.WaitWorker
        ? GroupState.WaitMachine
        : groupState;

    /// <summary>A piece has arrived. Pieces are taken first in, first out.</summary>
    public virtual void ReadyGroup(Wood? wood)
    {
        arrivals.Enqueue(wood);
        groupState = GroupState.WaitMachine;
        TakeArrival();
    }

    /// <summary>A worker has arrived.</summary>
    public virtual void StartGroup(WorkerMachineData data)
    {
        if (!woods.TryDequeue(out var wood))
        {
            Log.Error($"A worker came to cell {id} of room {groupBase.roomID}, which had not called for one.");
            return;
        }

        groupState = GroupState.Working;
        BeginWork(wood!);
        Announce(LocalMessageType.GroupStart, wood);
        if (AsksAtStart())
        {
            CreatNextWood();
        }
    }

    /// <summary>The work on a piece is done.</summary>
    public virtual void EndGroup(Wood? wood)
    {
        FreeWorker(wood);
        if (creatWoodType == CreatWoodType.End)
        {
            CreatNextWood();
        }
    }

    public virtual void CheckGroupReadySelf(Wood? wood)
    {
    }

    public virtual void WoodCellAction(int index) => machineBaseList[index - 1].WoodCellAction();

    public virtual void GroupCellAction(Wood? wood)
    {
    }

    public virtual void GroupCellValue(int value, Wood wood)
    {
    }

    protected sealed override void Created()
    {
        base.Created();
        OnAwake();
    }

    protected sealed override void Step() => OnUpdate();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnUpdate() => TakeArrival();

    /// <summary>Whether the cell may call a worker now.</summary>
    protected virtual bool CheckNextState() => !haveWoodWorking && NextCellHasRoom;

    /// <summary>Sets the piece going. It is null only in a cell that was readied without one.</summary>
    protected virtual void BeginWork(Wood wood) => wood.PlayAnimation(id);

    protected virtual bool AsksAtStart() => creatWoodType == CreatWoodType.Start;

    protected void CreatNextWood() =>
        DOVirtualHelper.DelayedCall(RequestDelay, () => NotificationCenter.Post(SpawnRequest, this, groupBase.roomID));

    /// <summary>Queues the piece for the worker that it calls.</summary>
    protected virtual void ReadyGroupNext(Wood? wood)
    {
        woods.Enqueue(wood);
        CallWorker(wood);
    }

    protected void CallWorker(Wood? wood)
    {
        groupState = GroupState.WaitWorker;
        var call = new WorkerMachineData(null, SlotOf(wood));
        call.machineData!.GroupPos = peoplePosition;
        NotificationCenter.Post(LocalMessageType.GroupReady, this, call);
        if (groupBase.debugTest)
        {
            NotificationCenter.Post(LocalMessageType.WokerArrive, this, call);
        }
    }

    protected void FreeWorker(Wood? wood)
    {
        groupState = GroupState.End;
        Announce(LocalMessageType.GroupEnd, wood);
    }

    /// <summary>Puts products on the line's end pile.</summary>
    protected void Deliver(int count = 1) =>
        NotificationCenter.Post(LocalMessageType.WoodRuntoPartEnd, this, new Int2(groupBase.roomID, count));

    protected void Announce(LocalMessageType type, Wood? wood, RoomWorkerData? worker = null) =>
        NotificationCenter.Post(type, this, new WorkerMachineData(worker, SlotOf(wood)));

    private MachineData SlotOf(Wood? wood) =>
        new() { RoomId = groupBase.roomID, WoodId = wood?.id ?? 0, GroupId = id, GroupMax = groupBase.maxStep };

    private void TakeArrival()
    {
        if (arrivals.Count > 0 && (!isNeedCheckNext || (woods.Count == 0 && CheckNextState())))
        {
            ReadyGroupNext(arrivals.Dequeue());
        }
    }
}

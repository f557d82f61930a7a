using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

/// <summary>
/// A room's production line ("group"): its cells, its input pile and the spawning of pieces. It spawns once when it
/// starts and then once for every request of a cell. Cells and machines count from 1.
/// </summary>
public class GroupBase : BehaviourBase
{
    private const float FirstSpawnDelay = 0.5f;

    public int roomID = 1;

    /// <summary>The line runs without workers, and spawns on the Q key.</summary>
    public bool debugTest;

    /// <summary>The input pile is a saved stock. Otherwise it is an endless supply for show.</summary>
    public bool isNeedBackWood = true;

    /// <summary>Where loads go while <see cref="debugTest"/> is set.</summary>
    public bool isRuntoNext;

    public RoomStartBase StartBase = null!;
    public NextRoomWood nextWoodTrans = null!;

    private readonly Dictionary<string, MachineBase> machinesByName = [];
    private bool[] workerList = [];
    private bool roomLineCanRun;
    private bool hasRun;

    public bool isBroken { get; private set; }

    public ActorItem? brokenItem { get; private set; }

    public List<GroupCellBase> groupcellList { get; } = [];

    public int maxStep => groupcellList.Count;

    public WoodManager woodManager { get; private set; } = null!;

    public BaseRoom? baseRoom { get; private set; }

    /// <summary>Spawns that were asked for while the pile was short.</summary>
    protected int currentInsetCount { get; private set; }

    /// <summary>Whether the pile holds what one piece takes.</summary>
    protected virtual bool HasStock => StartBase.currentCount > 0;

    public GroupCellBase GetCellBase(int id) => groupcellList[id - 1];

    /// <summary>The room's speed factor, or 0 while it is broken.</summary>
    public float GetRoomSpeed() => isBroken ? 0 : SpeedDataModel.Of(roomID).Speed;

    public void RoomBrokenTest(bool isbroken, ActorItem? actorItem)
    {
        (isBroken, brokenItem) = (isbroken, isbroken ? actorItem : null);
        NotificationCenter.Post(LocalMessageType.RoomBrokenSpeedChange, this, roomID);
    }

    public virtual bool HaveWorkerInGroup(int groupID) => workerList[groupID - 1];

    /// <summary>Whether the input pile has room.</summary>
    public virtual bool CheckSelfWoodMax() => StartBase.HasRoom;

    /// <summary>Whether a next room's pile has room.</summary>
    public virtual bool CheckNextRoomMax() =>
        nextWoodTrans.NextRooms.Any(id => GroupManager.self.GetGroupBase(id).CheckSelfWoodMax());

    /// <summary>Whether a next room is at work.</summary>
    public virtual bool CheckRuntoNextGroup() => debugTest ? isRuntoNext : nextWoodTrans.HasTaker;

    public virtual void RemoveStartWood(string value) => StartBase.Remove(value.ToInt());

    /// <param name="value">"cell,machine".</param>
    public virtual void WoodCellAction(string value) => CellOf(value, out var machine).WoodCellAction(machine);

    public virtual void AnimationFunction(Wood wood, string value) =>
        MachineOf(value).ChangeState(wood, MachineState.Start);

    public virtual void AnimationFunctionPuase(string value) => MachineOf(value).PauseAnimation();

    public void MachineEffectShow(string value) => MachineOf(value).MachineEffectShow();

    public void MachineEffectHide(string value) => MachineOf(value).MachineEffectHide();

    public virtual void GroupCellAction(int cellIndex, Wood wood) => GetCellBase(cellIndex).GroupCellAction(wood);

    /// <param name="value">"cell,number".</param>
    public virtual void GroupCellValue(string value, Wood wood) =>
        CellOf(value, out var number).GroupCellValue(number, wood);

    /// <summary>Spawns a piece now, or as soon as the pile allows.</summary>
    public virtual void InsertCreatWood()
    {
        currentInsetCount++;
        SpawnPending();
    }

    protected sealed override void Created() => OnAwake();

    protected sealed override void Step() => OnUpdate();

    protected virtual void OnAwake()
    {
        RegistMessage(LocalMessageType.WokerArrive, BeginGroup);
        RegistMessage(LocalMessageType.WokerToMachine, message => NoteWorker(message, isThere: true));
        RegistMessage(LocalMessageType.WokerLeave, message => NoteWorker(message, isThere: false));
        RegistMessage(LocalMessageType.CC_BackWoodArrive, CC_BackWoodArrive);
        RegistMessage(LocalMessageType.EnterSence, EnterSence);
        OnOwnRoom(LocalMessageType.CC_Room1GreatWood, InsertCreatWood);
        OnOwnRoom(LocalMessageType.RoomAndAcrotAchieve, StartIfAble);

        baseRoom = Get<BaseRoom>();
        woodManager = Require<WoodManager>();
        groupcellList.AddRange(Node.Child("Group").Children.Select(child => child.Require<GroupCellBase>()));
        groupcellList.ForEach(cell => cell.InitData(this));
        workerList = new bool[maxStep];
    }

    protected virtual void OnUpdate()
    {
        SpawnPending();
        if (debugTest && Input.KeyPressed(Key.Q))
        {
            FirstSpawn();
        }
    }

    protected virtual void EnterSence(NotificationMessage message)
    {
        if (CanStart())
        {
            RunLine();
        }
    }

    /// <summary>Notes whether the room lets the line run.</summary>
    protected bool CanStart()
    {
        if (GameStart.IsOPen && baseRoom is null)
        {
            Log.Error($"房间==={roomID}   还没开有添加BaseRoom不能测试！！！");
            return false;
        }

        return roomLineCanRun = !GameStart.IsOPen || baseRoom!.CanProduction();
    }

    /// <summary>Once a scene: a second spawn cycle would make pieces from stock that is not there.</summary>
    protected void RunLine()
    {
        if (!hasRun && !debugTest)
        {
            hasRun = true;
            DOVirtualHelper.DelayedCall(FirstSpawnDelay, FirstSpawn, StartsInRealTime);
        }
    }

    protected virtual bool StartsInRealTime => true;

    protected virtual void FirstSpawn() => InsertCreatWood();

    /// <summary>Pieces have come from the room before.</summary>
    protected virtual void Receive(int value) => StartBase.Add(value);

    protected void OnOwnRoom(LocalMessageType type, Action action) => RegistMessage(type, message =>
    {
        if (message.Payload<int>() == roomID)
        {
            action();
        }
    });

    private void SpawnPending()
    {
        if (currentInsetCount > 0 && HasStock)
        {
            currentInsetCount--;
            woodManager.CreatWood();
        }
    }

    private void StartIfAble()
    {
        if (!roomLineCanRun && CanStart())
        {
            RunLine();
        }
    }

    private void CC_BackWoodArrive(NotificationMessage message)
    {
        if (message.obj is Int2 delivery && delivery.value1 == roomID)
        {
            Receive(delivery.value2);
        }
    }

    private void BeginGroup(NotificationMessage message)
    {
        if (OwnCell(message) is { } id)
        {
            GetCellBase(id).StartGroup(message.Payload<WorkerMachineData>());
        }
    }

    private void NoteWorker(NotificationMessage message, bool isThere)
    {
        if (OwnCell(message) is { } id)
        {
            workerList[id - 1] = isThere;
        }
    }

    /// <summary>Cell 0 means that the worker has no slot.</summary>
    private int? OwnCell(NotificationMessage message) =>
        message.obj is WorkerMachineData { machineData: { GroupId: > 0 } slot } && slot.RoomId == roomID
            ? slot.GroupId
            : null;

    private GroupCellBase CellOf(string pair, out int second)
    {
        var numbers = pair.ToInts();
        second = numbers[1];
        return GetCellBase(numbers[0]);
    }

    /// <summary>Pieces name machines many times a second, so each name is read once.</summary>
    private MachineBase MachineOf(string pair)
    {
        if (!machinesByName.TryGetValue(pair, out var machine))
        {
            machine = machinesByName[pair] = CellOf(pair, out var number).machineBaseList[number - 1];
        }

        return machine;
    }
}

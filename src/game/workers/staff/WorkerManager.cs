/*
 * Keeps the level's workers by room and the slots that wait for them. Entering a level recreates
 * the workers from their saved records and starts two routines, one counting service each second,
 * the other handing out notices. GroupReady messages queue slots, WorkNextPoint offers them and
 * WorkOver removes them, while GroupEnd messages reach the cell's holder as EndWork. Workers under
 * notice join and leave fireList by message; Fire takes those who walk out off the staff list and
 * the records.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>Owns the level's workers: creates and steps them, hands them the lines' jobs and lets them go.</summary>
public class WorkerManager : Component
{
    /// <summary>Nobody resigns until this room is built.</summary>
    private const int ResignationGateRoom = 10007;
    private const float SecondsBetweenResignations = 60;
    private const int ShortNotice = 60;
    internal const int LongNotice = 120;

    /// <summary>The feed shows no amount for a leaver, but ignores a notice of 0.</summary>
    private const int LeaverNoticeAmount = 100;

    /// <summary>
    /// Dropped on leaving the level, whereas the resignation messages stay observed until the
    /// manager is destroyed.
    /// </summary>
    private static readonly LocalMessageType[] LevelMessages =
    [
        LocalMessageType.EnterSence, LocalMessageType.LeaveSence, LocalMessageType.GroupReady,
        LocalMessageType.GroupEnd,
    ];

    private static readonly PerRun<WorkerManager?> Current = new();
    private static readonly PerRun<bool> PrintsLog = new();

    private readonly OrderedDictionary<int, List<WorkerBase>> mRoomWoker = [];
    private readonly List<WorkerBase> fireList = [];
    private readonly WorkQueues queues = new();
    private int fireTime = ShortNotice;
    private int WorkerInitId;

    public static WorkerManager Self => Current.Value!;

    public static bool isPrintWorkerLog
    {
        get => PrintsLog.Value;
        set => PrintsLog.Value = value;
    }

    /// <summary>How many workers' notice ran out while the game was closed.</summary>
    public int FireCount { get; private set; }

    internal IReadOnlyList<WorkerBase> UnderNotice => fireList;

    /// <summary>Places a worker from the reserve in a room, and says where it stands.</summary>
    public Vector3 Hire(int roomId)
    {
        // Checked before the record is made, so that a missing room does not leave a hired worker
        // in the records.
        if (FindRoom(roomId) is null)
        {
            return Vector3.Zero;
        }

        var records = WorkerData.Current;
        var record = records.HireWorkerData(roomId, records.GetFactoryWorkerModel().ID, ServerTime.Now);
        var position = HireWorker(roomId, record)?.Node.Position ?? Vector3.Zero;
        NotificationCenter.Post(LocalMessageType.HireWorker, this, roomId);
        CommonUtils.ShowSmoke(position);
        return position;
    }

    public WorkerBase? HireWorker(int roomID, workerTimeData workerTimeData)
    {
        if (CreateWorkerBase(roomID) is not { } worker)
        {
            return null;
        }

        // Init comes first because it builds the state machine that Hire may switch.
        worker.Init(roomID, workerTimeData);
        worker.Hire();
        // Does nothing if the room already has a staff list, so earlier workers are kept.
        mRoomWoker.TryAdd(roomID, []);
        mRoomWoker[roomID].Add(worker);
        return worker;
    }

    public WorkerBase? CreateWorkerBase(int roomID)
    {
        if (FindRoom(roomID) is not { } room)
        {
            return null;
        }

        // The room's Human_id selects the prefab, and the component on it decides which kind of
        // WorkerBase the room gets.
        var kind = LocalModelManager.Instance.Worker_info[room.room_Item.Human_id];
        var worker = ABResourceManager.Instance.GetGameObject(kind.AbName, kind.ResourceName).Instantiate(Node);
        // The counter runs across rooms, as in R10004-0 and then R10007-1. The name must be set
        // before Init, where TakeIdentity copies it into the worker's identity.
        worker.Name = $"R{roomID}-{WorkerInitId++}";
        return worker.Require<WorkerBase>();
    }

    /// <summary>Strikes off a worker who has walked out, and says where it stood.</summary>
    public Vector3 Fire(WorkerBase workerBase)
    {
        // Relies on HireWorker having made the room's list; a room without one throws here.
        mRoomWoker[workerBase.RoomID].Remove(workerBase);
        WorkerData.Current.FireWorkerData(workerBase);
        NotificationCenter.Post(LocalMessageType.FireWorker, this, workerBase.RoomID);
        UIAlertView.SetMessage(LeaverNoticeAmount, TipsEnum.worker, AlertType.WorkerLeave);
        NotificationCenter.Post(LocalMessageType.ShowAddWorker, this);
        return workerBase.Node.Position;
    }

    public bool GroupHasWorker(int roomId, int groupId) => GroupManager.self.HaveWorkerInGroup(roomId, groupId);

    /// <summary>
    /// The slot that a free worker may take. Only the head of the queue is offered, and if its cell is held, only to
    /// the holder.
    /// </summary>
    public MachineData? WorkNextPoint(int roomId, int CurrentWorkGroupId) =>
        queues.Head(roomId) is { } head && (head.GroupId == CurrentWorkGroupId || !GroupHasWorker(roomId, head.GroupId))
            ? head
            : null;

    /// <summary>
    /// Removes the slot only while its cell is at the head of the room's queue; otherwise the queue
    /// stays as it is.
    /// </summary>
    public void WorkOver(MachineData data) => queues.DropHead(data);

    /// <summary>
    /// Slots arriving for cells 2, 5 and 3 queue as 5, 3, 2.
    /// </summary>
    public void AddQueue(MachineData data) => queues.Add(data);

    public void FindFireWorker()
    {
        // With three workers under notice, at most two more are chosen. ToFire adds each of them
        // to fireList through the AddFireWorker message.
        var need = Resignations.MostUnderNotice - fireList.Count;
        if (need <= 0)
        {
            return;
        }

        var chosen = Resignations.Choose(mRoomWoker, need);
        foreach (var worker in chosen)
        {
            DebugTools.DreskLog("离职员工有=====" + worker.Node.Name);
            worker.ToFire();
        }

        UIAlertView.SetMessage(chosen.Count, TipsEnum.worker, AlertType.WorkerBeginLeave);
    }

    /// <summary>The length of the next notice in seconds: short and long by turns.</summary>
    public int GetFireTime()
    {
        // Returns the present length and flips the field, giving 60, 120, 60 and so on. Each call
        // takes a turn, so a call that only looks would change the next worker's notice.
        var seconds = fireTime;
        fireTime = seconds == ShortNotice ? LongNotice : ShortNotice;
        return seconds;
    }

    /// <summary>
    /// Returns the live list, which changes as workers come and go, or an empty one for a room that
    /// never had staff.
    /// </summary>
    internal IReadOnlyList<WorkerBase> StaffOf(int roomId) =>
        mRoomWoker.TryGetValue(roomId, out var staff) ? staff : [];

    protected override void Created()
    {
        if (Self.Exists())
        {
            Log.Error("WorkerManager don't Destory!");
        }
        else
        {
            Current.Value = this;
        }

        var bus = NotificationCenter.self;
        bus.AddObserver(this, LocalMessageType.EnterSence, _ => EnterLevel());
        bus.AddObserver(this, LocalMessageType.LeaveSence, _ => Unsubscribe(LevelMessages));
        bus.AddObserver(this, LocalMessageType.GroupReady, OnGroupReady);
        bus.AddObserver(this, LocalMessageType.GroupEnd, OnGroupEnd);
        bus.AddObserver(this, LocalMessageType.AddFireWorker, AddFireList);
        bus.AddObserver(this, LocalMessageType.RemoveFireWorker, RemoveFireList);
        bus.AddObserver(this, LocalMessageType.AwayPageClosed, _ => TellOfResignationsWhileAway());
    }

    protected override void Step()
    {
        // A level that was left lingers behind the loading page.
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        foreach (var (_, staff) in mRoomWoker)
        {
            foreach (var worker in staff)
            {
                // A production worker whose room has no line has no state machine.
                worker.StateMachine?.Update();
            }
        }
    }

    protected override void Destroyed()
    {
        // Includes the level messages, in case the manager is destroyed without a LeaveSence.
        Unsubscribe(
        [
            .. LevelMessages, LocalMessageType.AddFireWorker, LocalMessageType.RemoveFireWorker,
            LocalMessageType.AwayPageClosed,
        ]);
        // Only the registered manager clears the entry, so destroying another instance leaves it
        // in place.
        if (Self == this)
        {
            Current.Value = null;
        }
    }

    /// <summary>Once the player has seen what the factory earned while away, who resigned meanwhile.</summary>
    private void TellOfResignationsWhileAway()
    {
        if (FireCount is > 0 and var resigned)
        {
            TapPages.Show<UIFirePeopleCount>(page => page.SetCount(resigned));
            NotificationCenter.Post(LocalMessageType.ShowAddWorker, this);
        }
    }

    private static BaseRoom? FindRoom(int roomId)
    {
        var room = RoomManager.Instance.GetBaseRoom(roomId);
        if (room is null)
        {
            Log.Error($"roomId ={roomId} , is Null!");
        }

        return room;
    }

    private void Unsubscribe(LocalMessageType[] messages)
    {
        foreach (var message in messages)
        {
            NotificationCenter.self.RemoveObserver(this, message);
        }
    }

    private void EnterLevel()
    {
        if (!GameStart.IsOPen)
        {
            return;
        }

        var records = WorkerData.Current;
        FireCount = records.CalculateResignationTime();
        foreach (var room in records.GetAllRoomWorkerEntities())
        {
            foreach (var record in records.RecordsOf(room.RoomId))
            {
                // Calls HireWorker rather than Hire, which would add a new record, post a message
                // and show smoke for a worker who is already saved.
                HireWorker(room.RoomId, record);
            }
        }

        // Stops the routines of an earlier entry, or each second of service would be counted
        // twice.
        StopAllRoutines();
        StartRoutine(CountService());
        StartRoutine(TakeResignations());
    }

    private IEnumerable<Wait> CountService()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            foreach (var (_, staff) in mRoomWoker)
            {
                foreach (var worker in staff)
                {
                    worker.MCreatTime();
                    // Only sets canFire when the notice has run out. Nobody is removed here, so
                    // the staff lists do not change while they are being enumerated.
                    worker.UpdateSelf();
                }
            }
        }
    }

    private IEnumerable<Wait> TakeResignations()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenResignations);
            // Tested on each round, so resignations can begin at the first round after the room is
            // built, without restarting the routine.
            if (RoomManager.Instance.GetBaseRoom(ResignationGateRoom) is { IsUnlocked: true })
            {
                FindFireWorker();
            }
        }
    }

    private void OnGroupReady(NotificationMessage message)
    {
        if (message.obj is WorkerMachineData { machineData: { } slot })
        {
            AddQueue(slot);
        }
    }

    private void OnGroupEnd(NotificationMessage message)
    {
        // Ignores a message without a slot and one for a room that has no staff list.
        if (message.obj is not WorkerMachineData { machineData: { } slot }
            || !mRoomWoker.TryGetValue(slot.RoomId, out var staff))
        {
            return;
        }

        foreach (var worker in staff)
        {
            // A worker without a slot, such as a mechanic, compares as null and is passed over.
            // The holder is told whatever its state, and Room1Worker.EndWork does nothing unless
            // it is at work.
            if (worker.machineData?.GroupId == slot.GroupId)
            {
                worker.EndWork();
            }
        }
    }

    private void AddFireList(NotificationMessage message)
    {
        // A worker listed twice would count twice in FindFireWorker and leave room for fewer
        // resignations.
        if (message.obj is WorkerBase worker && !fireList.Contains(worker))
        {
            fireList.Add(worker);
        }
    }

    private void RemoveFireList(NotificationMessage message)
    {
        if (message.obj is WorkerBase worker)
        {
            // Posted when the worker walks out, which frees a place for another resignation.
            fireList.Remove(worker);
        }
    }
}

/*
 * Runs the canteen's meal clock and its pool of diners. Clock messages count down while the
 * canteen is open, and at zero the rooms assigned to it are sent WorkerStartEat until the sitting
 * is full. Their workers come back as WorkerEatArrive messages, and each one gets a diner, whose
 * states then use the queue, staff check and tables offered here.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>A canteen: calls its factory's rooms to lunch and turns each worker who arrives into a diner.</summary>
public class EatRoom : BehaviourBase
{
    /// <summary>Clock seconds between two meals.</summary>
    public const int EatTime = 600;

    /// <summary>Rooms that would bring a sitting above this many diners are not called.</summary>
    public const int LargestSitting = 30;

    public const string DinerBundle = "role_prefab";
    public const string DinerTemplate = "gongren_ct_tiaochu";

    private readonly List<EatRoomWorker> Workers = [];
    private List<EatRoomTable> Tables = [];

    public BaseRoom BaseRoom { get; private set; } = null!;

    public int RoomId => BaseRoom.RoomId;

    public PaiduiPos PaiduiPos { get; private set; } = null!;

    internal int CountDownTIME { get; set; } = EatTime;

    internal IReadOnlyList<EatRoomWorkerPos> CashierPlaces { get; private set; } = [];

    internal IReadOnlyList<EatRoomWorker> Diners => Workers;

    /// <summary>
    /// Reuses the first diner that is back in the tube and adds a figure only when there is none.
    /// IsEatOver is false on a new figure and cleared on jumping out, which keeps a busy diner from
    /// being picked.
    /// </summary>
    public EatRoomWorker CreateEatWorker(RoomWorkerData data)
    {
        var diner = Workers.Find(diner => diner.IsEatOver) ?? AddDiner(data);
        diner.SetInitData(this, data, PaiduiPos);
        return diner;
    }

    /// <summary>
    /// Reserves nothing: two diners can be given the same table until one of them calls UsePoint.
    /// </summary>
    public EatRoomTable? GetCanEatRoomTable() => Tables.Find(static table => table.CanEat());

    public bool HasStaff() => BaseRoom.GetCurrentWorkerCount() > 0;

    protected override void Created()
    {
        BaseRoom = Require<BaseRoom>();
        PaiduiPos = Node.Child("Other/paidui").Require<PaiduiPos>();
        Tables = Node.GetAllInChildren<EatRoomTable>();
        CashierPlaces = Node.Child("Other/shouyin").GetAllInChildren<EatRoomWorkerPos>();
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => CountDown());
        RegistMessage(LocalMessageType.WorkerEatArrive, OnWorkerArrived);
    }

    private void CountDown()
    {
        var isOpen = LevelManager.IsEnterScene
            && !Guides.IsNewUser()
            && BaseRoom.IsUnlocked;
        // The decrement sits behind isOpen, so a closed canteen keeps its remaining count.
        if (isOpen && --CountDownTIME <= 0)
        {
            CountDownTIME = EatTime;
            CallRooms();
        }
    }

    private void CallRooms()
    {
        var diners = 0;
        foreach (var row in LocalModelManager.Instance.RoomSort_ItemTable.GetAllBeans())
        {
            if (row.EatRoom != RoomId || RoomManager.Instance.GetBaseRoom(row.Id) is not { } room)
            {
                continue;
            }

            // A room that is passed over still counts: with rooms of 12, 15, 8 and 2 workers the
            // total runs 12, 27, 35, 37, and only the first two are called.
            diners += room.GetCurrentWorkerCount();
            Log.Info($"workerCount = {diners}");
            if (diners <= LargestSitting)
            {
                NotificationCenter.Post(LocalMessageType.WorkerStartEat, this, row.Id);
            }
        }
    }

    private void OnWorkerArrived(NotificationMessage message)
    {
        // The message names no canteen, so the worker's room decides; a room without a row gives
        // null, which matches no RoomId.
        if (message.obj is RoomWorkerData worker
            && LocalModelManager.Instance.RoomSort_ItemTable.GetBeanById(worker.RoomId)?.EatRoom == RoomId)
        {
            CreateEatWorker(worker);
        }
    }

    private EatRoomWorker AddDiner(RoomWorkerData data)
    {
        var figure = ABResourceManager.Instance.GetGameObject(DinerBundle, DinerTemplate).Instantiate(Node);
        figure.Name = $"chifan{data.RoomId}_{data.WorkerId}";
        Workers.Add(figure.Require<EatRoomWorker>());
        return Workers[^1];
    }
}

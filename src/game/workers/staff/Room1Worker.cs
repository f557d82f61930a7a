/*
 * Takes a production worker from its first cell to its departure. Init claims a free cell and
 * builds the states; ToWork accepts a queued slot and then works, waits or walks; EndWork frees
 * the worker or, once its notice is over, calls FireSelf. GotoLeavePoint walks to the exit, where
 * Leave strikes the worker off. ToWork records in isLast and currentParent what ResetFireSlider
 * and EndWork need for the forklift ride.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>The worker of a production room: walks to whichever cell of the line needs a hand.</summary>
public class Room1Worker : WorkerBase
{
    private static readonly Vector3 CartSeat = new(0, 0.4f, 0);

    /// <summary>The worker spot of the line's last cell, where a ride on the forklift ends.</summary>
    private Node? currentParent;
    private bool isLast;

    public override void Init(int roomID, workerTimeData workerTimeData)
    {
        base.Init(roomID, workerTimeData);
        // Without a line the worker gets no slot and no state machine, which is why Hire and
        // EatOver allow for a null one.
        if (Room.groupBase is not { } line)
        {
            return;
        }

        machineData = FirstFreeSlot(line);
        if (machineData.GroupPos is { } spot)
        {
            Node.StandOn(spot);
        }
        else
        {
            Node.Position = Room.GetWorkerPos(1);
        }

        TakeIdentity();
        TakeWalkingSpeed();
        Agent.Enabled = true;
        StartStates(
            new FreeState(this),
            new WaitState(this),
            new WalkState(this),
            new HireState(this),
            new WorkState(this),
            new EatState(this),
            new FireState(this));
    }

    public override void Hire()
    {
        HasHire = true;
        StateMachine?.TranslateState(WorkerState.Hire);
    }

    public override void Fire() => HasHire = false;

    public override void ToWork(MachineData? data, bool isRemoveQueue)
    {
        ArgumentNullException.ThrowIfNull(data);
        var manager = WorkerManager.Self;
        // Takes the slot off the queue, so that the next free worker is offered the one behind it.
        manager.WorkOver(data);
        isLast = data.GroupId == data.GroupMax;
        if (isLast)
        {
            currentParent = data.GroupPos;
        }

        // A worker holding cell 3 that is handed cell 3 works at once. Handed cell 5, it waits if
        // somebody holds 5 and walks there if nobody does.
        if (machineData?.GroupId == data.GroupId)
        {
            StateMachine!.TranslateState(WorkerState.Work);
        }
        else if (manager.GroupHasWorker(data.RoomId, data.GroupId))
        {
            ToWait(data);
        }
        else
        {
            ToWalk(data);
        }
    }

    /// <summary>Takes the hidden worker along on the forklift, so that a notice bubble follows its driver.</summary>
    public override void ResetFireSlider()
    {
        if (isLast && Room.Node.GetInChildren<RoomCarBase>() is { } cart)
        {
            Node.SetParent(cart.Node);
            Node.LocalPosition = CartSeat;
        }
    }

    public override void EndWork()
    {
        // A cell can report an end while its holder is on the way there, or at lunch.
        if (GetCurrentState() != WorkerState.Work)
        {
            return;
        }

        if (isLast)
        {
            // Undoes the ride: the worker leaves the cart and stands at the last cell again,
            // wherever the cart has stopped.
            Node.SetParent(WorkerManager.Self.Node);
            Node.StandOn(currentParent!);
        }

        if (canFire)
        {
            FireSelf();
            return;
        }

        Node.Active = true;
        StateMachine!.TranslateState(WorkerState.Free);
    }

    public override void FireSelf()
    {
        Node.Active = true;
        // Announced before the slot is replaced, since Announce stays silent for a worker without
        // a cell.
        Announce(LocalMessageType.WokerLeave);
        machineData = new MachineData { RoomId = RoomID };
        StateMachine!.TranslateState(WorkerState.Fire);
    }

    public override void GotoLeavePoint() => WalkToPos(Room.firePoint.Position, Leave);

    public override void StartEat() => NeedEat = true;

    public override void EatOver()
    {
        NeedEat = false;
        StateMachine?.Update();
    }

    private MachineData FirstFreeSlot(GroupBase line)
    {
        // When each cell is held, the slot returned has cell 0, so HoldsCell is false.
        var cell = line.groupcellList.Find(cell => !WorkerManager.Self.GroupHasWorker(RoomID, cell.id));
        return cell is null
            ? new MachineData { RoomId = RoomID }
            : new MachineData
            {
                RoomId = RoomID,
                GroupMax = line.maxStep,
                GroupId = cell.id,
                GroupPos = cell.peoplePosition,
            };
    }

    private void Leave()
    {
        mContentBase?.Hide();
        // Both calls need the worker intact, as Fire reads its position; the node is destroyed
        // last.
        NotificationCenter.Post(LocalMessageType.RemoveFireWorker, this, this);
        WorkerManager.Self.Fire(this);
        Node.Destroy();
    }
}

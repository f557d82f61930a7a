using CinderMill.Game.Progression;

namespace CinderMill.Game.Workers;

/// <summary>A diner: stands in for a worker from the canteen's tube to a table and back. Diners are reused.</summary>
public class EatRoomWorker : BehaviourBase
{
    public NavAgent Agent = null!;
    public Animator Animator = null!;

    private Action? eAction;

    public PaiduiPos Pos { get; private set; } = null!;

    public EatRoom EatRoom { get; private set; } = null!;

    public RoomWorkerData RoomWorkerData { get; private set; } = null!;

    /// <summary>The diner is back in the tube and free for the next arrival.</summary>
    public bool IsEatOver { get; private set; }

    public bool IsMove { get; private set; }

    public PaiduiItem? currentPaiduiItem { get; private set; }

    public StateMachine? StateMachine { get; private set; }

    internal Tube Tube => Tube.Of(EatRoom.BaseRoom);

    public void SetInitData(EatRoom room, RoomWorkerData data, PaiduiPos paiduiPos)
    {
        (EatRoom, RoomWorkerData, Pos, currentPaiduiItem) = (room, data, paiduiPos, null);
        DinerClothes.Dress(Node, data.WorkerId);
        if (StateMachine is not null)
        {
            StateMachine.TranslateState(WorkerState.EatTiaochuState);
            return;
        }

        StateMachine = new StateMachine(new EatTiaochuState(this));
        StateMachine.AddState(new EatDiancanState(this));
        StateMachine.AddState(new EatPaiduiState(this));
        StateMachine.AddState(new EatWaitState(this));
        StateMachine.AddState(new EatTiaoruState(this));
    }

    public void Walk(Vector3 pos, Action? action)
    {
        Agent.SetOff(pos, FaConfig.Instance.GetWorkerSpeed());
        Animator.Keep(WorkerClips.Walk);
        (eAction, IsMove) = (action, true);
    }

    /// <summary>Jumps out of the tube and joins the queue.</summary>
    public void TiaoChu()
    {
        IsEatOver = false;
        Tube.JumpOut(Node, Agent, Animator, () => StateMachine!.TranslateState(WorkerState.EatPaiduiState));
    }

    /// <summary>Jumps into the tube, which ends the meal of every worker of this one's kind.</summary>
    public void TiaoRu() => Tube.JumpIn(Node, Agent, Animator, () =>
    {
        IsEatOver = true;
        NotificationCenter.Post(LocalMessageType.WorkerEatOver, this, RoomWorkerData);
    });

    public WorkerState? GetCurrentState() => StateMachine?.m_currentState.ID;

    internal void MoveUpTo(PaiduiItem place)
    {
        LeaveQueue();
        currentPaiduiItem = place;
        place.UsePoint(RoomWorkerData.WorkerId);
        Walk(place.Pos.Position, () => Node.Rotation = place.Pos.Rotation);
    }

    internal void LeaveQueue()
    {
        currentPaiduiItem?.ResetPoint();
        currentPaiduiItem = null;
    }

    protected override void Step()
    {
        if (IsMove && Agent.HasArrived)
        {
            IsMove = false;
            Agent.ClearPath();
            Animator.Play(WorkerClips.Idle);
            eAction?.Invoke();
        }
    }

    protected override void LateStep() => StateMachine?.Update();
}

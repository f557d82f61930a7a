namespace CinderMill.Game.Workers;

/// <summary>Holds one state object for each <see cref="WorkerState"/> and steps the current one.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<WorkerState, StateBase> m_StateCache = [];

    public StateMachine(StateBase beginState)
    {
        m_currentState = beginState;
        AddState(beginState);
        beginState.OnEnter();
    }

    public StateBase m_currentState { get; private set; }

    /// <summary>Only for the log.</summary>
    public WorkerBase? WorkerData { get; private set; }

    public void SetWorkerData(WorkerBase workerBase) => WorkerData = workerBase;

    public void AddState(StateBase state)
    {
        if (m_StateCache.TryAdd(state.ID, state))
        {
            state.machine = this;
        }
    }

    public StateBase? GetState(WorkerState state) => m_StateCache.GetValueOrDefault(state);

    /// <summary>It never calls an exit: the state that is left has done that itself.</summary>
    public void TranslateState(WorkerState id)
    {
        if (GetState(id) is not { } next)
        {
            Log.Error($"TranslateState is not {id}");
        }
        else if (next == m_currentState)
        {
            next.ReSetState();
        }
        else
        {
            m_currentState = next;
            next.OnEnter();
        }
    }

    public void Update() => m_currentState.OnStay();
}

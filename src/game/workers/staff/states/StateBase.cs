namespace CinderMill.Game.Workers;

/// <summary>
/// One state of a <see cref="StateMachine"/>. When it is done it calls its own exit and picks the next.
/// </summary>
public class StateBase(WorkerState id)
{
    public WorkerState ID => id;

    public StateMachine machine { get; internal set; } = null!;

    public virtual void OnEnter(params object[] args) => Trace(nameof(OnEnter));

    /// <summary>The machine was asked for this state while in it.</summary>
    public virtual void ReSetState(params object[] args)
    {
    }

    public virtual void OnStay(params object[] args)
    {
    }

    public virtual void OnExit(params object[] args) => Trace(nameof(OnExit));

    private void Trace(string moment)
    {
        if (machine?.WorkerData is { } worker && WorkerManager.isPrintWorkerLog)
        {
            DebugTools.BavoLog(
                $"State = {ID} , ==== {moment} ------- workerdata = {worker.roomWorkerData} , "
                + $"machineData = {worker.machineData?.ToString() ?? "null"}");
        }
    }
}

public class StateTemplate<T>(WorkerState id, T o) : StateBase(id)
{
    public T owner => o;
}

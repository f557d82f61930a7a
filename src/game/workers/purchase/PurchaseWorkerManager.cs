using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

public enum PurchaseWorkerState
{
    Relaxation,
    PitchOn,
    Working,
}

/// <summary>How far a gathering task has got.</summary>
/// <param name="StartTime">In clock seconds.</param>
/// <param name="Time">Seconds since the start.</param>
public readonly record struct TaskSchedule(long StartTime, long Time, int Level);

/// <summary>
/// Finishes the gathering tasks that an older save may hold. Nothing starts one any more: managers run the purchases.
/// </summary>
public class PurchaseWorkerManager : DataModel
{
    private const int MinutesPerLevel = 2;
    private const int SecondsPerMinute = 60;

    public override DataName GetName() => DataName.PurchaseWorkerManager;

    public override void Init()
    {
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => OnceRefresh());
        OnceRefresh();
    }

    public override void LoadData()
    {
    }

    public PurchaseWorkerState GetWorkingState(int id)
    {
        var state = (PurchaseWorkerState)LogKeys.Gatherer.For(id).Read();
        return Enum.IsDefined(state) ? state : PurchaseWorkerState.Relaxation;
    }

    public void SetWorkingState(int id, PurchaseWorkerState state) =>
        LogKeys.Gatherer.For(id).Write((int)state);

    public void SetGovernorState(int id, PurchaseWorkerState state) =>
        LogKeys.Governor.For(id).Write((int)state);

    public int GetGovernorID(int id) => ReadTask(id) is [_, var governor, _] ? (int)governor : 0;

    public TaskSchedule GetTaskSchedule(int id) => ReadTask(id) is [var start, _, var level]
        ? new TaskSchedule(start, ServerTime.Now - start, (int)level)
        : default;

    public void OnceRefresh()
    {
        // With no level there is no purchase point to take the logs, so a due task waits for one.
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        foreach (var material in LocalModelManager.Instance.Materials_ItemTable.GetAllBeans())
        {
            if (GetWorkingState(material.Id) == PurchaseWorkerState.Working && IsDue(GetTaskSchedule(material.Id)))
            {
                var logs = new EndSchedule { Type = (MaterialType)material.Id, Count = LogsBought(material.Id) };
                NotificationCenter.Post(LocalMessageType.CC_Complete_CarBuy, this, logs);
                EndTask(material.Id);
            }
        }
    }

    public void EndTask(int id)
    {
        SetWorkingState(id, PurchaseWorkerState.Relaxation);
        SetGovernorState(GetGovernorID(id), PurchaseWorkerState.Relaxation);
        ShowAlert(id);
        LogKeys.Gathering.For(id).Clear();
        if (LogKeys.GatheringEnded.Read() == 0)
        {
            LogKeys.GatheringEnded.Write(1);
            NotificationCenter.Post(LocalMessageType.CollectEnd, this);
        }
    }

    public void ShowAlert(int id) => UIAlertView.SetMessage(LogsBought(id), TipsEnum.Building, AlertType.Materials);

    /// <summary>The task's start, governor and level; empty if there is none.</summary>
    private static long[] ReadTask(int id) =>
        LogKeys.Gathering.For(id).Read();

    private static bool IsDue(TaskSchedule task) =>
        ServerTime.Now >= task.StartTime + task.Level * MinutesPerLevel * SecondsPerMinute;

    private int LogsBought(int id)
    {
        var task = GetTaskSchedule(id);
        var logsPerMinute = LocalModelManager.Instance.Materials_ItemTable[id].Speed;
        var wholeSecondsPerLog = SecondsPerMinute / logsPerMinute;
        return Math.Min((int)((float)task.Time / wholeSecondsPerLog), MinutesPerLevel * logsPerMinute * task.Level);
    }
}

using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>
/// The level's builder slots, numbered from 1. Their jobs live in the save store and end on the clock.
/// </summary>
public class UIBuildWorkerManager : BehaviourBase
{
    public const int RentInDiamonds = 100;

    public int WorkerNum = 100;

    internal const int RentSeconds = 86400;
    private const int DiamondsPerMinute = 10;

    /// <summary>A pass over the slots is spread across a second, in this many batches.</summary>
    private const int Batches = 10;

    private static readonly PerRun<UIBuildWorkerManager?> Current = new();

    public static UIBuildWorkerManager Instance => Current.Value!;

    private IEnumerable<int> Slots => Enumerable.Range(1, GetWorkerCount());

    /// <summary>The first free slot, or 0. It is not reserved.</summary>
    public int GetWorker() => Slots.FirstOrDefault(slot => !Working(slot));

    public bool Working(int slot) => BuildJob.Load(slot) is not null;

    /// <summary>Negative once the job is overdue; 0 for a free slot.</summary>
    public long GetWorkerTimeRemaining(int slot) => BuildJob.Load(slot)?.Remaining ?? 0;

    /// <summary>The price of finishing a job now.</summary>
    public int GetDiamond(long seconds) => (Math.Max(0, (int)seconds) / 60 + 1) * DiamondsPerMinute;

    public int GetWorkerCount() => Math.Max(0, WorkerNum);

    public int GetFreeWorkerCount() => Slots.Count(slot => !Working(slot));

    public void FreeWorker(int slot)
    {
        if (slot == 0)
        {
            return;
        }

        if (UIPage.GetPage<UIBuildingRoom>() is { } page && page.Room_Item?.WorkerId == slot)
        {
            page.Close();
        }

        BuildJob.Clear(slot);
    }

    /// <summary>Finishes a slot's job at once.</summary>
    public void CompletionOfJobs(int slot)
    {
        if (BuildJob.Load(slot) is { } job)
        {
            FreeWorker(slot);
            Bind(job, 0);
            Complete(job);
        }
    }

    /// <summary>Rents a slot for a day. The caller has checked the balance.</summary>
    public void UnlockWorker(int slot)
    {
        MoneyManager.Instance.SetGems(GemUseScene.Lessen_BuildWorker, -RentInDiamonds);
        BuilderKeys.Rent.For(slot).Write(ServerTime.Now + RentSeconds);
        if (UIPage.IsPageShow<UIBuildWorker>())
        {
            UIPage.GetPage<UIBuildWorker>()!.Refresh();
        }

        NotificationCenter.Post(LocalMessageType.CC_BuildWorker, this);
    }

    /// <summary>
    /// Ties each job to its room or item, which a restart has undone, and completes those that are due.
    /// </summary>
    public void PerSecondRefresh(NotificationMessage message)
    {
        Examine(0);
        for (var i = 1; i < Batches; i++)
        {
            var batch = i;
            DOVirtualHelper.DelayedCall((float)batch / Batches, () => Examine(batch));
        }
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        StopWatchingClock();
        if (Current.Value == this)
        {
            Current.Value = null;
        }
    }

    /// <summary>The slot that is working on an item, or 0.</summary>
    internal int SlotOf(ActorItem item) =>
        Slots.FirstOrDefault(slot => BuildJob.Load(slot)?.ItemId == item.actorItemID);

    protected override void Created()
    {
        Current.Value = this;
        RegistMessage(
            LocalMessageType.EnterSence,
            _ => NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, PerSecondRefresh));
        RegistMessage(LocalMessageType.LeaveSence, _ => StopWatchingClock());
    }

    private static void Bind(BuildJob job, int slot)
    {
        if (job.Item is { } item)
        {
            item.WorkerId = slot;
        }
        else
        {
            job.Room.WorkerId = slot;
        }
    }

    private static void Complete(BuildJob job)
    {
        if (job.Item is { } item)
        {
            item.UpgradePerform();
        }
        else
        {
            job.Room.UnLockRoomFinish();
        }
    }

    private void StopWatchingClock() => NotificationCenter.self.RemoveObserver(this, LocalMessageType.CC_TIME_REFRESH);

    private void Examine(int batch)
    {
        for (var slot = batch * WorkerNum / Batches + 1; slot <= (batch + 1) * WorkerNum / Batches; slot++)
        {
            if (BuildJob.Load(slot) is not { } job)
            {
                continue;
            }

            if ((job.Item?.WorkerId ?? job.Room.WorkerId) == 0)
            {
                Bind(job, slot);
            }

            if (job.Remaining <= 0)
            {
                Complete(job);
            }
        }
    }
}

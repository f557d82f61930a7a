using CinderMill.Game.Equipment;
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>
/// Breaks equipment on a schedule once the repair room is built, and hands the jobs to the mechanics.
/// </summary>
public class FixManager : BehaviourBase
{
    public List<BaseRoom> lineList1 = [];
    public List<BaseRoom> lineList2 = [];
    public List<BaseRoom> lineList3 = [];
    public BaseRoom fixRoom = null!;

    private const int GroupCount = 3;
    private const float SecondsBeforeRound = 120;
    private const float SecondsBetweenGroups = 60;

    private static readonly PerRun<FixManager?> Current = new();
    private static readonly (Key Break, Key Mend)[] DeveloperKeys = [(Key.Z, Key.V), (Key.X, Key.B), (Key.C, Key.N)];

    /// <summary>The jobs that no mechanic has taken, oldest first.</summary>
    private readonly List<FixList> fixLists = [];
    private readonly List<int> brokenActorItemList = [];
    private readonly FixList?[] developerJobs = new FixList?[GroupCount];
    private Routine? schedule;

    public static FixManager self => Current.Value!;

    /// <summary>The ids of the items that wait for repair or are being repaired.</summary>
    internal IReadOnlyList<int> BrokenItems => brokenActorItemList;

    private static SavedKey<int[]> SaveKey => RepairKeys.Broken.For(LevelManager.self.levelID);

    /// <summary>Breaks an item of group 1, 2 or 3, if one can break, and calls the mechanics.</summary>
    public FixList? PostNotification(int lineIndex) => Announce(AddBrokenItem(lineIndex));

    public FixList? AddBrokenItem(int index)
    {
        if (GetBrokenActorItem(index) is not { } item)
        {
            return null;
        }

        var job = Break(item);
        SaveData();
        return job;
    }

    /// <summary>Draws among the items of the group's working rooms. Drawing a broken one spares the group.</summary>
    public ActorItem? GetBrokenActorItem(int index)
    {
        var rooms = index switch { 1 => lineList1, 2 => lineList2, _ => lineList3 };
        var candidates = rooms
            .Where(room => room.IsAtWork)
            .SelectMany(room => room.brokenItemList)
            .ToList();
        var item = candidates.ElementAtOrDefault(Dice.Range(0, candidates.Count));
        return item is null || brokenActorItemList.Contains(item.actorItemID) ? null : item;
    }

    public FixList? AddFixListDic(BaseRoom room, ActorItem item)
    {
        if (brokenActorItemList.Contains(item.actorItemID))
        {
            return null;
        }

        brokenActorItemList.Add(item.actorItemID);
        fixLists.Add(new FixList(room, item));
        return fixLists[^1];
    }

    /// <summary>Hands out the oldest job that nobody has taken.</summary>
    public FixList? RewardFixList()
    {
        if (fixLists is not [var job, ..])
        {
            return null;
        }

        fixLists.RemoveAt(0);
        return job;
    }

    public void FinishFixList(FixList job)
    {
        brokenActorItemList.Remove(job.actorItem.actorItemID);
        fixLists.Remove(job);
    }

    public void RemoveBrokenItem(FixList? job)
    {
        if (job is null)
        {
            return;
        }

        FinishFixList(job);
        job.baseRoomItem.HideBrokenEffect(job.actorItem.actorItemID);
        job.baseRoomItem.groupBase!.RoomBrokenTest(false, job.actorItem);
        SaveData();
    }

    public void SaveData() => SaveKey.Write([.. brokenActorItemList]);

    /// <summary>Breaks again what was broken when the game was left, once the rest of the level is up.</summary>
    public void CreatFixByEnterScene() => DOVirtualHelper.DelayedCall(Time.RealDelta, RestoreBreakdowns, false);

    /// <summary>Stops the item's room and makes the job; null if the item was broken already.</summary>
    internal FixList? Break(ActorItem item)
    {
        DebugTools.DreskLog($"破坏的家具的iD===={item.actorItemID}");
        var room = item.baseRoom;
        room.ShowBrokenEffect(item.actorItemID);
        var job = AddFixListDic(room, item);
        room.groupBase!.RoomBrokenTest(true, item);
        return job;
    }

    protected override void Created()
    {
        Current.Value = this;
        RegistMessage(LocalMessageType.FinishFixRoomBrokenItem, message => RemoveBrokenItem(message.obj as FixList));
        RegistMessage(LocalMessageType.RoomBuildAchieve, OnRoomBuilt);
        RegistMessage(LocalMessageType.EnterSence, _ => EnterLevel());
    }

    protected override void Step()
    {
        for (var i = 0; i < GroupCount; i++)
        {
            if (Input.KeyPressed(DeveloperKeys[i].Break))
            {
                developerJobs[i] = PostNotification(i + 1);
            }

            if (Input.KeyPressed(DeveloperKeys[i].Mend) && developerJobs[i] is { } job)
            {
                NotificationCenter.Post(LocalMessageType.FinishFixRoomBrokenItem, this, job);
            }
        }
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        if (self == this)
        {
            Current.Value = null;
        }
    }

    private FixList? Announce(FixList? job)
    {
        if (job is not null)
        {
            NotificationCenter.Post(LocalMessageType.ActorItemBroken, this, job);
        }

        return job;
    }

    private void EnterLevel()
    {
        if (!GameStart.IsOPen)
        {
            return;
        }

        CreatFixByEnterScene();
        if (fixRoom.IsUnlocked)
        {
            RestartSchedule();
        }
    }

    private void OnRoomBuilt(NotificationMessage message)
    {
        if (message.obj is int roomId && roomId == fixRoom.RoomId)
        {
            RestartSchedule();
        }
    }

    private void RestoreBreakdowns()
    {
        foreach (var id in SaveKey.Read())
        {
            // A salvaged save may hold a breakdown in a room that it no longer has built; there is nothing to break.
            if (RoomManager.Instance.GetActorItem(id) is { baseRoom: { IsUnlocked: true, groupBase: not null } } item)
            {
                Announce(Break(item));
            }
        }

        SaveData();
    }

    private void RestartSchedule()
    {
        schedule?.Stop();
        schedule = StartRoutine(BreakInTurn());
    }

    private IEnumerable<Wait> BreakInTurn()
    {
        for (var group = 1; ; group = group % GroupCount + 1)
        {
            yield return Wait.Seconds(group == 1 ? SecondsBeforeRound : SecondsBetweenGroups);
            PostNotification(group);
        }
    }
}

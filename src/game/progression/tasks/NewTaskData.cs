using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Progression;

/// <summary>The task registry. It also counts the products that the lines finish.</summary>
public static class NewTaskData
{
    /// <summary>The condition types that the player is shown, the most pressing first.</summary>
    public static readonly IReadOnlyList<TaskKind> ShownKinds =
    [
        TaskKind.RaiseItem, TaskKind.BuildRoom, TaskKind.CollectMoney, TaskKind.SpeedUp, TaskKind.BuyLogs,
        TaskKind.OwnCards, TaskKind.LevelCard, TaskKind.Research, TaskKind.PlayerLevel,
    ];

    /// <summary>The product that the game starts with, which needs no introduction.</summary>
    private const int FirstProduct = 10001;
    private const int OwnedCard = 2;

    private static readonly TaskState[] ListedStates = [TaskState.perform, TaskState.undone];

    private static readonly PerRun<Entry[]> AllTasks = new(() =>
        [.. LocalModelManager.Instance.Task_TaskItem.GetAllBeans().Select(task => new Entry(task))]);

    private static readonly PerRun<List<Entry>> TaskLIst = new(() => []);

    /// <summary>Sets the registry up. A second call would count every product twice.</summary>
    public static void RefreshListData()
    {
        Observe(LocalMessageType.ActorUp, _ => IsTaskEnd1((int)TaskKind.RaiseItem));
        Observe(LocalMessageType.RoomBuildAchieve, _ => IsTaskEnd1((int)TaskKind.BuildRoom));
        Observe(LocalMessageType.CC_Task_End, message =>
        {
            IsTaskEnd(message);
            InitData();
        });
        Observe(LocalMessageType.CC_Task_Refresh, IsTaskEnd);
        Observe(LocalMessageType.GroupEnd, CountProduct);
        Observe(LocalMessageType.CC_Speed_Change, CountSpeedUp);
        InitData();
    }

    /// <summary>Lists the unclaimed tasks anew: those that are done, then the open ones.</summary>
    public static void InitData()
    {
        var listed = TaskLIst.Value;
        listed.Clear();
        foreach (var state in ListedStates)
        {
            foreach (var entry in AllTasks.Value)
            {
                if (entry.State == state)
                {
                    listed.Add(entry);
                }
            }
        }
    }

    public static List<Task_TaskItem> GetTaskList()
    {
        InitData();
        return TaskLIst.Value.ConvertAll(entry => entry.Task);
    }

    /// <summary>The listed tasks of a condition type, the one that is due first.</summary>
    public static List<Task_TaskItem> GetTypeList(int type) =>
    [
        .. from entry in TaskLIst.Value
           where entry.IsOf((TaskKind)type)
           orderby entry.Task.Order
           select entry.Task,
    ];

    /// <summary>The task of a kind that the player is shown, if any is left.</summary>
    public static Task_TaskItem? Due(TaskKind kind)
    {
        Task_TaskItem? due = null;
        foreach (var entry in TaskLIst.Value)
        {
            if (entry.IsOf(kind) && (due is null || entry.Task.Order < due.Order))
            {
                due = entry.Task;
            }
        }

        return due;
    }

    /// <summary>The first listed task.</summary>
    public static Task_TaskItem? GetUIMenu() => TaskLIst.Value is [var first, ..] ? first.Task : null;

    public static TaskState GetTaskState(Task_TaskItem task) => (TaskState)KeyOf(task).Read();

    /// <summary>Marks the open tasks of a type as done where their condition is met.</summary>
    public static void IsTaskEnd1(int type)
    {
        foreach (var entry in TaskLIst.Value)
        {
            if (entry.IsOf((TaskKind)type) && entry.State == TaskState.undone && entry.Condition.IsMet)
            {
                SetTaskState(entry.Task, TaskState.perform);
            }
        }

        NotificationCenter.Post(LocalMessageType.CC_REFRESH_TASK);
    }

    /// <summary>How many log purchases have been started.</summary>
    public static int GetCollectCount() => TaskKeys.JobsStarted.Read();

    public static int GetMoneyClickCount() => TaskKeys.Collections.Read();

    /// <summary>How many of a product have been made.</summary>
    public static int GetMukuaiCount(int itemid) => TaskKeys.Products.For(itemid).Read();

    /// <summary>The level of the best card that the player owns.</summary>
    public static int GetLevelUpCount() => DataModelManager.Model<CardDataModel>().GetAllCardList()
        .Where(card => card.UnlockTime == OwnedCard)
        .Select(card => card.Lv)
        .DefaultIfEmpty()
        .Max();

    public static int KejishuCount() => DataModelManager.Model<KejishuData>().GetKejishuCompleteNum();

    public static int GetSupplierCount() => SupplierData.Purchases;

    public static int GetSpeedUpCount() => TaskKeys.SpeedUps.Read();

    internal static void SetTaskState(Task_TaskItem task, TaskState state) =>
        KeyOf(task).Write((int)state);

    private static SavedKey<int> KeyOf(Task_TaskItem task) => TaskKeys.State.For(task.Id);

    private static void Observe(LocalMessageType type, Action<NotificationMessage> handler) =>
        NotificationCenter.self.AddObserver(typeof(NewTaskData), type, handler);

    private static void IsTaskEnd(NotificationMessage message)
    {
        InitData();
        NotificationCenter.Post(LocalMessageType.CC_REFRESH_TASK);
        IsTaskEnd1(message.Payload<int>());
    }

    // A room sped up by the player, not by an advertisement's boost of them all, and not one whose boost ran out.
    private static void CountSpeedUp(NotificationMessage message)
    {
        if (message.obj is SpeedData { IsAccelerate: true } speed && Rooms.Find(speed.RoomId) is not null)
        {
            TaskKeys.SpeedUps.Add();
            NotificationCenter.Post(LocalMessageType.CC_REFRESH_TASK);
        }
    }

    // A product is finished by the cell before the one that loads the forklift.
    private static void CountProduct(NotificationMessage message)
    {
        if (message.obj is not WorkerMachineData { machineData: { } cell }
            || Rooms.Find(cell.RoomId)?.groupBase is not { } line
            || cell.GroupId != line.maxStep - 1)
        {
            return;
        }

        var product = LocalModelManager.Instance.Room_ItemTable[cell.RoomId].Itemid;
        if (TaskKeys.Products.For(product).Add() == 1 && product != FirstProduct)
        {
            UIPage.GetPage<UIProductShow>()?.Close();
            TapPages.Show<UIProductShow>(page => page.Prodction_first(product));
        }

        NotificationCenter.Post(LocalMessageType.CC_Task_Refresh, null, (int)TaskKind.MakeProducts);
        NotificationCenter.Post(LocalMessageType.ProdctionProgressCount, null, cell.RoomId);
    }

    /// <summary>A task with its row read once, since every finished product goes through the whole list.</summary>
    private sealed class Entry(Task_TaskItem task)
    {
        private readonly SavedKey<int> key = KeyOf(task);

        public Task_TaskItem Task { get; } = task;

        public TaskCondition Condition { get; } = new(task);

        public TaskState State => (TaskState)key.Read();

        public bool IsOf(TaskKind kind) => Condition.Kind == kind && Task is { Order: >= 0, Id: not 0 };
    }
}

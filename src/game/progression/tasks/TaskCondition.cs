using CinderMill.Game.Cards;
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;

namespace CinderMill.Game.Progression;

/// <summary>What a task asks for, how far the player is with it, and how to put that in words.</summary>
public sealed class TaskCondition(Task_TaskItem task)
{
    private readonly int[] numbers = task.ActionType.ToInts();

    public TaskKind Kind => (TaskKind)numbers[0];

    /// <summary>The first operand: the room or product that is meant, or else the number to reach.</summary>
    public int Subject => numbers[1];

    public BaseRoom? Room => Rooms.Find(Subject);

    public ActorItem? Item => Room?.GetActorItem(numbers[2]);

    public int Current => Kind switch
    {
        TaskKind.BuildItem or TaskKind.RaiseItem => Item?.Schedule1().Star ?? 0,
        TaskKind.BuyLogs => NewTaskData.GetCollectCount(),
        TaskKind.CollectMoney => NewTaskData.GetMoneyClickCount(),
        TaskKind.BuildRoom => Rooms.IsUnlocked(Subject) ? 1 : 0,
        TaskKind.MakeProducts => NewTaskData.GetMukuaiCount(Subject),
        TaskKind.OwnCards => DataModelManager.Model<CardDataModel>().GetCardCount(),
        TaskKind.LevelCard => NewTaskData.GetLevelUpCount(),
        TaskKind.Research => NewTaskData.KejishuCount(),
        TaskKind.OrderParts => NewTaskData.GetSupplierCount(),
        TaskKind.SpeedUp => NewTaskData.GetSpeedUpCount(),
        TaskKind.PlayerLevel => DataModelManager.Model<GameLevelData>().GameLevel(),
        _ => 0,
    };

    public int Target => Kind switch
    {
        TaskKind.BuildItem or TaskKind.RaiseItem => numbers[3],
        TaskKind.BuildRoom => 1,
        TaskKind.MakeProducts => numbers[2],
        _ => Subject,
    };

    public bool IsMet => Enum.IsDefined(Kind) && Current >= Target;

    public string RoomName => Texts.Get(LocalModelManager.Instance.Room_ItemTable[Subject].Name);

    private string ItemName => Texts.Get(LocalModelManager.Instance.Furniture_ItemTable[numbers[2]].Name);

    /// <summary>The task's description, with what it names picked out in colour.</summary>
    public string Describe()
    {
        string[] parts = Kind switch
        {
            TaskKind.BuildItem or TaskKind.RaiseItem => [RoomName, ItemName, Target.Text()],
            TaskKind.BuildRoom => [RoomName],
            _ => [Target.Text()],
        };
        return Texts.Get(task.Description, [.. parts.Select(part => $"<color=#D7D852FF>{part}</color>")]);
    }
}

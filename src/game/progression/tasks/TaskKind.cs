namespace CinderMill.Game.Progression;

/// <summary>A task's condition type: the first number of its condition.</summary>
public enum TaskKind
{
    BuildItem = 1,
    RaiseItem,
    BuyLogs,
    CollectMoney,
    BuildRoom,
    MakeProducts,
    OwnCards,
    LevelCard,
    Research,
    OrderParts,
    SpeedUp,
    PlayerLevel,
}

public enum TaskState
{
    undone,

    /// <summary>Its condition has been found met.</summary>
    perform,

    /// <summary>Its reward has been claimed.</summary>
    drawdown,
}

namespace CinderMill.Game.Workers;

public enum WorkerState
{
    Hire = 1,
    Fire,
    Free,
    Work,
    Walk,
    Wait,
    Eat,
    EatDiancanState, // Ordering.
    EatPaiduiState, // Queueing.
    EatTiaochuState, // Jumping out of the tube.
    EatWaitState,
    EatTiaoruState, // Jumping into the tube.
    WarehouseEat,
    WarehouseWork,
    FixState,
    IdleState,
}

namespace CinderMill.Game.Ui;

/// <summary>The kinds of bubble that float over things in the factory.</summary>
public enum IconType
{
    None,
    car,

    /// <summary>A countdown just over a worker's head.</summary>
    CountDownWork,

    /// <summary>A countdown high over its target.</summary>
    CountDown,
    WorkerInfo,
    MoneyContentInfo,
    CarBuyContentInfo,

    /// <summary>A facial expression.</summary>
    Biaoqing,
    Star,

    /// <summary>The patience of a worker who is about to resign.</summary>
    UIFireSlider,
    ManagerInfo,
}

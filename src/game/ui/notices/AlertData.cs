namespace CinderMill.Game.Ui;

/// <summary>What a notice shows.</summary>
public enum AlertType
{
    Money,
    Materials,
    WorkerLeave,
    WorkerBeginLeave,
}

/// <summary>Where a notice comes from.</summary>
public enum TipsEnum
{
    offline = 1,
    investor = 2,
    worker = 3,
    Shelf10001 = 10001,
    Building = 600304,
}

public readonly record struct AlertData(int money, TipsEnum type, AlertType alertType);

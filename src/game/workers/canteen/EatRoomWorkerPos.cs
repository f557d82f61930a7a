namespace CinderMill.Game.Workers;

/// <summary>A cashier's place behind the counter.</summary>
public class EatRoomWorkerPos : Component
{
    public bool HasWorker { get; internal set; }
}

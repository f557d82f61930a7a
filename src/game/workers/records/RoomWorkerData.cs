namespace CinderMill.Game.Workers;

/// <summary>A worker's identity in messages.</summary>
/// <param name="WorkerId">The kind of worker that its room employs, not an id of its own.</param>
public sealed record RoomWorkerData(int Factory, int RoomId, int WorkerId, string Name)
{
    public override string ToString() => $"Factory = {Factory} , RoomId = {RoomId} , Name = {Name} ,";
}

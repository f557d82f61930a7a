namespace CinderMill.Game.Equipment;

/// <summary>An item's entry in its room's saved record.</summary>
public sealed class ActorModel
{
    public int id { get; set; }

    public int level { get; set; }
}

namespace CinderMill.Game.Economy;

/// <summary>A drawn card and how many of its fragments came.</summary>
public sealed class CardMessage(int id, int num)
{
    public int CardID { get; } = id;

    public int Count { get; set; } = num;
}

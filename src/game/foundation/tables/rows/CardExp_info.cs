namespace CinderMill.Game.Foundation;

/// <summary>The cost of a card level, by rarity.</summary>
public sealed class CardExp_info : LocalBean
{
    public int Id { get; set; }
    public int Exp4 { get; set; }
    public int Exp3 { get; set; }
    public int Exp2 { get; set; }
}

public sealed class CardExp_infoModel() : LocalModel<CardExp_info, int>(row => row.Id);

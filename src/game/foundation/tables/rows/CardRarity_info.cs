/*
 * Holds one row per card rarity, found by Id, which is the number that Card_info.Quality refers
 * to. Up_life, Up_negotiating and the two valve columns are kept as unparsed text.
 */
namespace CinderMill.Game.Foundation;

/// <summary>The battle figures of a card rarity.</summary>
public sealed class CardRarity_info : LocalBean
{
    public int Id { get; set; }
    public string Up_life { get; set; } = "";
    public string Up_negotiating { get; set; } = "";
    public int Life { get; set; }
    public int Negotiating { get; set; }
    public string Star_valve { get; set; } = "";
    public string Skill_valve { get; set; } = "";
}

public sealed class CardRarity_infoModel() : LocalModel<CardRarity_info, int>(row => row.Id);

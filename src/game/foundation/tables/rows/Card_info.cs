/*
 * Describes a card mostly by reference: Quality is the Id of a CardRarity_info row, and the marked
 * text columns are text ids. EnemyTeamRow points back here through its card columns.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A manager card.</summary>
public sealed class Card_info : LocalBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    [TextId] public int CardNameID { get; set; }
    public int CardDes { get; set; }
    public int CardType { get; set; }
    [RefersTo<CardRarity_info>] public int Quality { get; set; }
    public int Skill1 { get; set; }
    public int Skill2 { get; set; }
    public int Skill3 { get; set; }
    /// <summary>
    /// A text id held as a string, unlike CardNameID, so it needs parsing before a lookup by
    /// number.
    /// </summary>
    [TextId] public string Speak_lang { get; set; } = "0";
}

public sealed class Card_infoModel() : LocalModel<Card_info, int>(row => row.Id);

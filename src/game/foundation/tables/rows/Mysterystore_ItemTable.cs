/*
 * Holds one store offer per row, found by Id. Name is a number without the text id mark, and
 * Quality is text, unlike the numeric Card_info.Quality.
 */
namespace CinderMill.Game.Foundation;

/// <summary>An offer of the mystery store.</summary>
public sealed class Mysterystore_ItemTable : LocalBean
{
    public int Id { get; set; }
    public string Name_pm { get; set; } = "";
    public int Name { get; set; }
    public int BuyType { get; set; }
    public int Price { get; set; }
    public int Number { get; set; }
    public string Quality { get; set; } = "";
    public int Reward { get; set; }
}

public sealed class Mysterystore_ItemTableModel() : LocalModel<Mysterystore_ItemTable, int>(row => row.Id);

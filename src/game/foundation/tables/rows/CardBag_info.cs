/*
 * Lays out a box's fourteen four-byte columns in file order. The fourth type and reward are
 * floats, unlike the first three; declared as int they would still read without an error, but give
 * other numbers.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A card box. Rows are used by position.</summary>
public sealed class CardBag_info : LocalBean
{
    public int Id { get; set; }
    public int Lv { get; set; }
    public int Type1 { get; set; }
    public int Reward1 { get; set; }
    public float Probability1 { get; set; }
    public int Type2 { get; set; }
    public int Reward2 { get; set; }
    public float Probability2 { get; set; }
    public int Type3 { get; set; }
    public int Reward3 { get; set; }
    public float Probability3 { get; set; }
    public float Type4 { get; set; }
    public float Reward4 { get; set; }
    public float Probability4 { get; set; }
}

public sealed class CardBag_infoModel() : LocalModel<CardBag_info, int>(row => row.Id);

/*
 * Holds one supplier per row, found by Id. Random1 to Random3 are text, so a reader must parse
 * them before use, while Number, Price, Rebate and Time are plain numbers beside them.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A supplier and the ranges of its offers.</summary>
public sealed class Supplier_info : LocalBean
{
    public int Id { get; set; }
    public string A { get; set; } = "";
    public string B { get; set; } = "";
    [TextId] public int Name { get; set; }
    [TextId] public int Descri { get; set; }
    public int Number { get; set; }
    public string Random1 { get; set; } = "";
    public int Price { get; set; }
    public string Random2 { get; set; } = "";
    public float Rebate { get; set; }
    public int Time { get; set; }
    public string Random3 { get; set; } = "";
}

public sealed class Supplier_infoModel() : LocalModel<Supplier_info, int>(row => row.Id);

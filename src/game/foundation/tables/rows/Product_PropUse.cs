namespace CinderMill.Game.Foundation;

/// <summary>A use of such a good. Nothing reads it yet.</summary>
public sealed class Product_PropUse : LocalBean
{
    public int Id { get; set; }
    public string Info { get; set; } = "";
    public int Type { get; set; }
    public int Count { get; set; }
    public int Use_type { get; set; }
}

public sealed class Product_PropUseModel() : LocalModel<Product_PropUse, int>(row => row.Id);

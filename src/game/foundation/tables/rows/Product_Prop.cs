namespace CinderMill.Game.Foundation;

/// <summary>A kind of good that a product could grant. Nothing reads it yet.</summary>
public sealed class Product_Prop : LocalBean
{
    public int Id { get; set; }
    public string Info { get; set; } = "";
    public int Count { get; set; }
    public int Type { get; set; }
}

public sealed class Product_PropModel() : LocalModel<Product_Prop, int>(row => row.Id);

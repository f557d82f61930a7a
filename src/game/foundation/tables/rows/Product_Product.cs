/*
 * Holds one purchasable product per row, found by Id, with separate product id columns for Android
 * and iOS and another for ios_cn. Price is text, while Cn_price and Language_price are whole
 * numbers.
 */
namespace CinderMill.Game.Foundation;

/// <summary>An in-app product.</summary>
public sealed class Product_Product : LocalBean
{
    public int Id { get; set; }
    public string Info { get; set; } = "";
    public int Count { get; set; }
    public string Price { get; set; } = "";
    public string Product_id_android { get; set; } = "";
    public string Product_id_ios { get; set; } = "";
    public int Type { get; set; }
    public int Cn_price { get; set; }
    public int Language_price { get; set; }
    public string Product_id_ios_cn { get; set; } = "";
}

public sealed class Product_ProductModel() : LocalModel<Product_Product, int>(row => row.Id);

namespace CinderMill.Game.Economy;

/// <summary>A product as the store knows it.</summary>
[Stored]
public sealed class ProductId
{
    public string productId = "";

    /// <summary>Bought once and kept.</summary>
    public bool isForeverProduct;

    public bool isSubscribeProduct;
}

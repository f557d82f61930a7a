namespace CinderMill.Game.Economy;

/// <summary>The store's products: the ids of <see cref="Product_Product"/>.</summary>
public enum PropId
{
    None,
    NO_ADS,
    Diamonds_100,
    Diamonds_300,
    Diamonds_1000,
    Diamonds_3000,
    Diamonds_5000,
    Diamonds_10000,
    Earnings_Manager,
}

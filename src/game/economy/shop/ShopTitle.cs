namespace CinderMill.Game.Economy;

/// <summary>The sections of the shop page.</summary>
public enum ShopTitle
{
    DiamondTitle,
    MaterialsTitle,
    CardTitle,
    KeyTitle,
    BagTitle,
    None,
}

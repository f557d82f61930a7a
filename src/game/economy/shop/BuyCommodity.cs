namespace CinderMill.Game.Economy;

/// <summary>The shop's goods. The four keys open the four card boxes, in order.</summary>
public enum BuyCommodity
{
    Part_100,
    Part_1000,
    Card_100,
    Card_1000,
    Key_50,
    Key_100,
    Key_500,
    Key_1000,
    CardBag_1,
    CardBag_2,
    CardBag_3,
    CardBag_4,
}

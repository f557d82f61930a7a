namespace CinderMill.Game.Economy;

/// <summary>The kinds of reward pop-up.</summary>
public enum CurrencyEnum
{
    Card,
    Key,
    Diamond,
    Parts,
}

namespace CinderMill.Game.Cards;

// The closed sets that describe a card. Their numbers stand in tables and saves.

/// <summary>A use of a card, and the kind of skill that serves it.</summary>
public enum CardUseScene
{
    None,
    Research,
    Recruit,
    Purchase,
    Fight,
    Storage,
}

public enum CardWorkType
{
    None,
    Research,
    Recruit,
    Purchase,
    Storage,
}

/// <summary>A card's type in battle: rock beats scissors, scissors cloth, and cloth rock.</summary>
public enum Occupation
{
    Rock = 1,
    Scissors,
    Cloth,
}

public enum CardQuality
{
    Blue = 2,
    Purple,
    Orangle,
}

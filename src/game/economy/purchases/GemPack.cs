namespace CinderMill.Game.Economy;

/// <summary>The gems that a pack is named after, and those it gives on top.</summary>
public readonly record struct GemPack(int Gems, int Bonus)
{
    public int Total => Gems + Bonus;

    public static GemPack? Of(PropId product) => product switch
    {
        PropId.Diamonds_100 => new(100, 0),
        PropId.Diamonds_300 => new(300, 0),
        PropId.Diamonds_1000 => new(1000, 100),
        PropId.Diamonds_3000 => new(3000, 450),
        PropId.Diamonds_5000 => new(5000, 1250),
        PropId.Diamonds_10000 => new(10000, 2000),
        _ => null,
    };
}

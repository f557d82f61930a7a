namespace CinderMill.Game.Cards;

/// <summary>How power and life grow: by one step a level, with a new step for every ten levels.</summary>
public static class LevelBands
{
    private const int BandSize = 10;

    public static int PowerAt(this CardRarity_info rarity, int level) =>
        Value(rarity.Negotiating, rarity.Up_negotiating, level);

    public static int LifeAt(this CardRarity_info rarity, int level) => Value(rarity.Life, rarity.Up_life, level);

    /// <summary>
    /// Within a band the value climbs by the step of the band before, and catches up as the next begins. The enemy
    /// teams are balanced against that.
    /// </summary>
    public static int Value(int start, string stepList, int level)
    {
        var steps = stepList.ToInts();
        var (band, within) = Math.DivRem(level - 1, BandSize);
        return start + BandSize * steps.Take(band).Sum() + within * steps[Math.Clamp(band - 1, 0, steps.Length - 1)];
    }
}

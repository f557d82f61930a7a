namespace CinderMill.Game.Cards;

/// <summary>One side of a battle. Its living fighters take turns, one round each.</summary>
public sealed class TeamCard
{
    public TeamCard(List<FakeCardEntity> ids)
    {
        FightCards = ids.ConvertAll(entity => new FightCard(entity));
        UpdataHP();
        HPMax = CurrentHP;
    }

    public List<FightCard> FightCards { get; }

    public float HPMax { get; }

    public float CurrentHP { get; private set; }

    /// <summary>Where the search for the next fighter starts.</summary>
    public int Index { get; private set; }

    public bool IsAllDead() => !FightCards.Exists(fighter => fighter.CurrentHp > 0);

    public FightCard? GetFightCard()
    {
        while (!IsAllDead())
        {
            Index %= FightCards.Count;
            if (FightCards[Index++] is { CurrentHp: > 0 } fighter)
            {
                return fighter;
            }
        }

        return null;
    }

    public void UpdataHP() => CurrentHP = FightCards.Aggregate(0f, (sum, fighter) => sum + fighter.CurrentHp);
}

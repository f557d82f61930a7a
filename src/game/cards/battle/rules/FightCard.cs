namespace CinderMill.Game.Cards;

/// <summary>A fighter in the course of a battle.</summary>
public sealed class FightCard(FakeCardEntity entity)
{
    public FakeCardEntity Entity => entity;

    public float CurrentHp { get; private set; } = entity.GetHPEffect();

    public float GetPower() => entity.GetPower();

    /// <summary>The full hit points.</summary>
    public float GetHP() => entity.GetHPEffect();

    public int GetSpeakLang() => entity.GetSpeakLang();

    /// <summary>Whether this fighter's type beats the other's.</summary>
    public bool IsRestraint(FakeCardEntity OEntity) => (entity.Occupation, OEntity.Occupation)
        is (Occupation.Rock, Occupation.Scissors)
        or (Occupation.Scissors, Occupation.Cloth)
        or (Occupation.Cloth, Occupation.Rock);

    /// <summary>Takes a hit.</summary>
    public void Fight(float power) => CurrentHp = Math.Max(0, CurrentHp - power);
}

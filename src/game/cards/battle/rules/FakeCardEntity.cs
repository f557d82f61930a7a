using CinderMill.Game.Progression;

namespace CinderMill.Game.Cards;

/// <summary>A fighter of either side: a card at a level, with the skills of its table row.</summary>
public sealed class FakeCardEntity(int id, int lv, float bufferHP = 1, float bufferPower = 1)
{
    public const int SpeechLines = 3;

    public int ID => id;

    public int Lv => lv;

    public float BufferPower => bufferPower;

    public float BufferHP => bufferHP;

    public Card_info Info { get; } = LocalModelManager.Instance.Card_info[id];

    public CardQuality Quality => (CardQuality)Info.Quality;

    public Occupation Occupation => (Occupation)Info.CardType;

    public SkillEntity Skill1 => field ??= SkillEntity.AtFirstLevel(Info.Skill1);

    public SkillEntity Skill2 => field ??= SkillEntity.AtFirstLevel(Info.Skill2);

    public SkillEntity Skill3 => field ??= SkillEntity.AtFirstLevel(Info.Skill3);

    /// <summary>One of the player's cards, with the bonuses of the player's level.</summary>
    public static FakeCardEntity Of(CardDataEntity card) =>
        new(card.id, card.Lv, FaConfig.Instance.GetHPBuffer() + 1, FaConfig.Instance.GetPowerBuffer() + 1);

    public CardRarity_info GetCardRarityInfo() => LocalModelManager.Instance.CardRarity_info[Info.Quality];

    public float GetPower() =>
        (BufferPower + Bonus(Skill1) + Bonus(Skill2) + Bonus(Skill3)) * GetCardRarityInfo().PowerAt(Lv);

    public float GetHPEffect() => BufferHP * GetCardRarityInfo().LifeAt(Lv);

    /// <summary>The text id of one of its lines, drawn anew each time.</summary>
    public int GetSpeakLang() => Info.Speak_lang.ToInts()[Dice.Range(0, SpeechLines)];

    private static float Bonus(SkillEntity skill) => skill.GetSkillFloat(CardUseScene.Fight);
}

namespace CinderMill.Game.Cards;

/// <summary>The range that a recruit job's workers are drawn from; the top is excluded.</summary>
public readonly record struct HireCount(int Min, int Max);

/// <summary>One manager card of the collection. Its fields, in their order, are its saved form.</summary>
public sealed class CardDataEntity
{
    public const long Locked = 0;
    public const long Claimable = 1;
    public const long Owned = 2;

    /// <summary>What a level adds to a card's strength in recruiting and purchasing.</summary>
    internal const float StrengthPerLevel = 0.1f;

    /// <summary>What one point of that strength adds to the length of a job.</summary>
    internal const int SecondsPerStrength = 120;

    private const int FewestHiresPerStrength = 4;
    private const int MostHiresPerStrength = 8;
    private const int EffectText = 101693;
    private const int PurchaseText = 101845;
    private const int ResearchText = 101846;

    public int id;

    /// <summary>Not a time: <see cref="Locked"/>, <see cref="Claimable"/> or <see cref="Owned"/>.</summary>
    public long UnlockTime;

    public int Lv;
    public int MaxLv;
    public int Star;
    public int MaxStar;
    public int FragmentCount;
    public SkillEntity Skills1 = null!;
    public SkillEntity Skills2 = null!;
    public SkillEntity Skills3 = null!;

    private float RecruitStrength => GetSkillFloat(CardUseScene.Recruit) + (1 + StrengthPerLevel * Lv);

    public static CardDataEntity CreateCardDataEntity(
        int id,
        int fragmentCount,
        long unlockTime,
        int lv,
        int maxLv,
        int star,
        int maxStar,
        SkillEntity skills1,
        SkillEntity skills2,
        SkillEntity skills3) => new()
        {
            id = id,
            FragmentCount = fragmentCount,
            UnlockTime = unlockTime,
            Lv = lv,
            MaxLv = maxLv,
            Star = star,
            MaxStar = maxStar,
            Skills1 = skills1,
            Skills2 = skills2,
            Skills3 = skills3,
        };

    public Card_info GetCardInfo() => LocalModelManager.Instance.Card_info[id];

    public CardRarity_info GetCardRarityInfo() => LocalModelManager.Instance.CardRarity_info[GetCardInfo().Quality];

    /// <summary>Whether the card is owned.</summary>
    public bool IsUnlock() => UnlockTime == Owned || CardDataModel.debugUnlockRole;

    public bool IsNewCard() =>
        UnlockTime == Owned && !CardDataModel.FreeCardIds.Contains(id) && CardKeys.Seen.For(id).Read() == 0;

    public void ChangeCardIsOld() => CardKeys.Seen.For(id).Write(1);

    public int GetPower() => GetNextPower(Lv);

    public int GetHPEffect() => GetNextHP(Lv);

    public int GetNextPower(int nextLv) => GetCardRarityInfo().PowerAt(nextLv);

    public int GetNextHP(int nextLv) => GetCardRarityInfo().LifeAt(nextLv);

    /// <summary>The keys that the next level costs.</summary>
    public int GetNextEXP()
    {
        var costs = LocalModelManager.Instance.CardExp_info[Lv + 1];
        return (CardQuality)GetCardInfo().Quality switch
        {
            CardQuality.Blue => costs.Exp2,
            CardQuality.Purple => costs.Exp3,
            CardQuality.Orangle => costs.Exp4,
            _ => 0,
        };
    }

    public string GetCardName(bool NeedLV)
    {
        var name = Texts.Get(GetCardInfo().CardNameID);
        return NeedLV ? $"{CardLooks.Level(Lv)} {name}" : name;
    }

    public Sprite GetCardSprite() => CardLooks.Portrait(id);

    public Sprite GetSamllCardSprite() => CardLooks.SmallPortrait(id);

    public Sprite? GetCardTypeSprite() => CardLooks.TypeIcon(GetCardInfo().CardType);

    public float GetSkillFloat(CardUseScene cardUseScene) =>
        Skills1.GetSkillFloat(cardUseScene) + Skills2.GetSkillFloat(cardUseScene) + Skills3.GetSkillFloat(cardUseScene);

    /// <summary>The card's bonus for a use: its skills and a hundredth for each level.</summary>
    public float CompareToFloat(CardUseScene cardUseScene) => GetSkillFloat(cardUseScene) + Lv / 100f;

    /// <summary>One line on what the card does for a use.</summary>
    public string CardUseText(CardUseScene scene) => scene switch
    {
        CardUseScene.Research => Texts.Get(ResearchText, $"{(int)(CompareToFloat(scene) * 100)}%"),
        CardUseScene.Purchase =>
            Texts.Get(PurchaseText, $"{(int)(CardWorkController.JishuPurchaseTimeData(this) / 60f * 100)}%"),
        CardUseScene.Recruit or CardUseScene.Fight =>
            Texts.Get(EffectText, ((CompareToFloat(scene) + 1) * 100).Text() + "%"),
        _ => "",
    };

    public HireCount GetHire() => new(
        (int)RecruitStrength * FewestHiresPerStrength, (int)MathF.Ceiling(RecruitStrength) * MostHiresPerStrength);

    /// <summary>The length of a recruit job in seconds.</summary>
    public int HireTime() => (int)RecruitStrength * SecondsPerStrength;
}

using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>What a level reward pays: ordinary keys, or shop keys of one of the four tiers.</summary>
public enum AwardType
{
    None,
    Book,
    Key1,
    key2,
    key3,
    key4,
}

/// <summary>The first or the second reward of a player level.</summary>
public readonly record struct LevelReward(int Level, int Number)
{
    public AwardType Kind => (AwardType)(Number == 1 ? Row.Reward1_type : Row.Reward2_type);

    public int Amount => Number == 1 ? Row.Reward1_num : Row.Reward2_num;

    public bool IsClaimed => Key.Read() != 0;

    /// <summary>The name of its picture among the common ones.</summary>
    public string? Picture => Kind switch
    {
        AwardType.Book => "icon_shu1",
        AwardType.Key1 => "icon_putongyaoshi",
        AwardType.key2 => "icon_gaojiyaoshi",
        AwardType.key3 => "icon_xiyouyaoshi",
        AwardType.key4 => "icon_yaoshi2",
        _ => null,
    };

    private Level_table Row => LocalModelManager.Instance.Level_table[Level];

    private SavedKey<int> Key => LevelKeys.Reward.For($"{Level}|{Number}");

    private BuyCommodity? ShopKey => Kind switch
    {
        AwardType.Key1 => BuyCommodity.Key_50,
        AwardType.key2 => BuyCommodity.Key_100,
        AwardType.key3 => BuyCommodity.Key_500,
        AwardType.key4 => BuyCommodity.Key_1000,
        _ => null,
    };

    public static bool AnyUnclaimed(int level) =>
        !new LevelReward(level, 1).IsClaimed || !new LevelReward(level, 2).IsClaimed;

    /// <summary>Pays it and shows its pop-up.</summary>
    public void Claim()
    {
        Key.Write(1);
        if (Kind == AwardType.Book)
        {
            MoneyManager.Instance.SetKey(Amount);
            var amount = Amount;
            TapPages.Show<UIGetSufferBook>(page => page.UIOPen(amount, false));
        }
        else if (ShopKey is { } tier)
        {
            MoneyManager.Instance.SetKeyCount(tier, Amount);
            TapPages.Show<UIGetShopKey>(page => page.UIShow(tier));
        }
    }
}

namespace CinderMill.Game.Cards;

/// <summary>The reward types of a bazaar stage.</summary>
public enum StageReward
{
    None,

    /// <summary>Keys a minute from the generator, for good.</summary>
    KeyRate,
    ShopKey50,
    ShopKey100,
    ShopKey500,
    ShopKey1000,
    Keys,
}

/// <summary>One reward of a bazaar stage.</summary>
public sealed class AwardItem : Component
{
    private const int MinuteText = 100414;

    public Label Text = null!;

    /// <summary>The icon of ordinary keys; the four others are the shop's.</summary>
    public Node Book = null!;
    public Node Key1 = null!;
    public Node Key2 = null!;
    public Node Key3 = null!;
    public Node Key4 = null!;

    /// <summary>The plus sign (jiahao) of keys that are paid at once.</summary>
    public Node jiahao = null!;

    public void Show(int type, int count)
    {
        var reward = (StageReward)type;
        CloseIcon();
        var icon = reward switch
        {
            StageReward.KeyRate or StageReward.Keys => Book,
            StageReward.ShopKey50 => Key1,
            StageReward.ShopKey100 => Key2,
            StageReward.ShopKey500 => Key3,
            StageReward.ShopKey1000 => Key4,
            _ => null,
        };
        icon?.Active = true;
        jiahao.Active = icon == Book ? reward == StageReward.Keys : jiahao.Active;
        Text.Text = reward == StageReward.KeyRate ? $"+{count}/{Texts.Get(MinuteText)}" : $"+{count}";
    }

    public void CloseIcon() => Book.Active = Key1.Active = Key2.Active = Key3.Active = Key4.Active = false;
}

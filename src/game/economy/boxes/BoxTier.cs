namespace CinderMill.Game.Economy;

/// <summary>One of the four card boxes, with the shop key that opens it.</summary>
/// <param name="Index">Its position among the boxes, and in their table.</param>
/// <param name="Price">In gems, of the key or of an opening without one. It also names the key in the save.</param>
/// <param name="BoxPicture">A sprite of the common bundle.</param>
/// <param name="KeyPicture">A sprite of the common bundle.</param>
public sealed record BoxTier(int Index, int Price, string BoxPicture, string KeyPicture)
{
    public static IReadOnlyList<BoxTier> All { get; } =
    [
        new(0, 50, "box_01", "icon_putongyaoshi"),
        new(1, 100, "box_02", "icon_gaojiyaoshi"),
        new(2, 500, "box_03", "icon_xiyouyaoshi"),
        new(3, 1000, "box_04", "icon_yaoshi2"),
    ];

    /// <summary>The box that opens by ad, and the one that the card guide gives away.</summary>
    public static BoxTier First => All[0];

    public BuyCommodity Box => BuyCommodity.CardBag_1 + Index;

    public BuyCommodity Key => BuyCommodity.Key_50 + Index;

    /// <summary>Without a key the first box takes an ad, and the others gems.</summary>
    public bool OpensByAd => Index == 0;

    public CardBag_info Contents => LocalModelManager.Instance.CardBag_info.GetAllBeans()[Index];

    public static BoxTier? OfBox(BuyCommodity box) => All.ElementAtOrDefault(box - BuyCommodity.CardBag_1);

    public static BoxTier? OfKey(BuyCommodity key) => All.ElementAtOrDefault(key - BuyCommodity.Key_50);
}

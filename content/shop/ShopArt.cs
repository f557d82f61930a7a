using CinderMill.Game.Economy;

namespace CinderMill.Content.Shop;

/// <summary>The pictures that the shop's pages share, rendered once.</summary>
internal sealed class ShopArt
{
    /// <summary>The colour of each card box's surroundings, and its name.</summary>
    public static readonly (Skin Ground, string English, string Chinese)[] Tiers =
    [
        (Skin.Sand, "Wooden", "木质"),
        (Skin.Sky, "Steel", "精钢"),
        (Skin.Lilac, "Royal", "皇家"),
        (Skin.Butter, "Ruby", "红宝石"),
    ];

    private ShopArt()
    {
        Boxes = Studio.Sprites(Treasures.Boxes.Select(box => Showcase(box, 520)));
        DiamondPacks = Studio.Sprites(Treasures.DiamondPacks.Select(pack => Showcase(pack, 340)));
        PartPacks = Studio.Sprites([Showcase(Treasures.FewParts, 340), Showcase(Treasures.ManyParts, 340)]);
        Coins = Studio.Sprite(Showcase(Treasures.Coins, 380));
    }

    public Sprite[] Boxes { get; }

    public Sprite[] DiamondPacks { get; }

    public Sprite[] PartPacks { get; }

    public Sprite Coins { get; }

    public static ShopArt Of(ContentSet content) => content.Shared(static _ => new ShopArt());

    /// <summary>The icon of the shop key of a box.</summary>
    public static string KeyOf(BoxTier tier) =>
        new[] { "key-bronze", "key-blue", "key-violet", "key-ruby" }[tier.Index];

    private static Shot Showcase(Model model, int pixels) =>
        Shot.Of(model.Fine(), pixels) with { Yaw = -24, Pitch = 20 };
}

using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved amounts of the wallet.</summary>
[DeclaresSavedKeys]
public static class WalletKeys
{
    private const long StartingMoney = 250;
    private const int StartingParts = 100;
    private const int StartingKeys = 50;

    /// <summary>Coins, by level.</summary>
    public static readonly SavedFamily<long> Money =
        Family("Money_", Number, SavedFormat.Long, StartingMoney);

    public static readonly SavedKey<int> Gems = Key("Gems", SavedFormat.Int, 0);

    /// <summary>Parts, which raise items.</summary>
    public static readonly SavedKey<int> Parts = Key("MaterialCount", SavedFormat.Int, StartingParts);

    /// <summary>Books, which raise cards.</summary>
    public static readonly SavedKey<int> Books = Key("Key_Count_", SavedFormat.Int, StartingKeys);

    /// <summary>Keys of the shop's boxes, by the box's price.</summary>
    public static readonly SavedFamily<int> ShopKeys = Family("ShopKeyCount_", Number, SavedFormat.Int, 0);

    /// <summary>The workshop's goods, by kind.</summary>
    public static readonly SavedFamily<int> Goods = Family("GoodsCount_", Name, SavedFormat.Int, 0);
}

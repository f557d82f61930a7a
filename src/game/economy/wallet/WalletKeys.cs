using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved amounts of the wallet.</summary>
[DeclaresSavedKeys]
public static class WalletKeys
{
    private const int ResetText = 102316;
    private const int GemsResetText = 102311;
    private const int CoinsResetText = 102310;
    private const int PartsResetText = 102312;
    private const int KeysResetText = 102313;
    private const int BoxKeysResetText = 102314;
    private const int GoodsResetText = 102315;

    private const long StartingMoney = 250;
    private const int StartingParts = 100;
    private const int StartingKeys = 50;

    /// <summary>Coins, by level.</summary>
    public static readonly SavedFamily<long> Money =
        Family("Money_", Number, SavedFormat.Long, StartingMoney, says: CoinsResetText);

    public static readonly SavedKey<int> Gems = Key("Gems", SavedFormat.Int, 0, says: GemsResetText);

    /// <summary>Parts, which raise items.</summary>
    public static readonly SavedKey<int> Parts =
        Key("MaterialCount", SavedFormat.Int, StartingParts, says: PartsResetText);

    /// <summary>Books, which raise cards.</summary>
    public static readonly SavedKey<int> Books =
        Key("Key_Count_", SavedFormat.Int, StartingKeys, says: KeysResetText);

    /// <summary>Keys of the shop's boxes, by the box's price.</summary>
    public static readonly SavedFamily<int> ShopKeys =
        Family("ShopKeyCount_", Number, SavedFormat.Int, 0, says: BoxKeysResetText);

    /// <summary>The workshop's goods, by kind.</summary>
    public static readonly SavedFamily<int> Goods =
        Family("GoodsCount_", Name, SavedFormat.Int, 0, says: GoodsResetText);
}

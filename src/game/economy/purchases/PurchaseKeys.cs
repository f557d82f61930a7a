using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved keys of the store's products.</summary>
[DeclaresSavedKeys]
public static class PurchaseKeys
{
    private const int ResetText = 102321;

    /// <summary>Whether a product is owned: 1, or for one of limited time the second that it ends.</summary>
    public static readonly SavedFamily<long> Owned =
        Family("Product_ID_", Name, SavedFormat.EndTime(PropUtil.LongestTerm), 0L, says: ResetText);

    // The store's word on each product, by product: kept unenciphered, as stored saves hold it. A cache, written
    // afresh at each reply of the store, and read with the table's price as the default.

    /// <summary>The price as the store shows it, such as "$2.99".</summary>
    public static readonly SavedFamily<string> Price =
        Family("Product_Price_", "(?!info_)" + Name, SavedFormat.PlainText, "", says: ResetText);

    public static readonly SavedFamily<string> Currency =
        Family("Product_code_", Name, SavedFormat.PlainText, "", says: ResetText);

    /// <summary>The price as a bare number, such as "2.99".</summary>
    public static readonly SavedFamily<string> Amount =
        Family("Product_Price_info_", Name, SavedFormat.PlainText, "", says: ResetText);
}

using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved keys of the mystery shop.</summary>
[DeclaresSavedKeys]
public static class MysteryKeys
{
    private const int ResetText = 102322;

    /// <summary>The second of the next restock.</summary>
    public static readonly SavedKey<long> Restock =
        Key("shopCardTime_", SavedFormat.EndTime(BuyCardData.RestockSeconds), 0L, says: ResetText);

    public static readonly SavedFamily<int[]> Slot =
        Family("BuyCardandKey_", Number, SavedFormat.Ints(',', 5), [], says: ResetText);
}

using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved keys of the diamond shop's free offers.</summary>
[DeclaresSavedKeys]
public static class ShopKeys
{
    private const int ResetText = 102320;

    /// <summary>The second of the last daily reset of the box ads.</summary>
    public static readonly SavedKey<long> AdsDay = Key("AdsTime_", SavedFormat.SeenTime, 0L, says: ResetText);

    public static readonly SavedKey<int> AdsLeft = Key("AdsCount_", SavedFormat.Int, 0, says: ResetText);
}

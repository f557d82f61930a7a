using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved keys of the earnings while away.</summary>
[DeclaresSavedKeys]
public static class OfflineKeys
{
    private const int ResetText = 102324;

    /// <summary>The second the player was last seen, by level.</summary>
    public static readonly SavedFamily<long> LastSeen =
        Family("OfficeTime", Number, SavedFormat.SeenTime, 0L, says: ResetText);
}

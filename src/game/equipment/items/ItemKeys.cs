using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Equipment;

/// <summary>The saved keys of a room's items.</summary>
[DeclaresSavedKeys]
public static class ItemKeys
{
    private const int ResetText = 102329;

    public static readonly SavedFamily<int> Level = Family("ActorLevel", ItemId, SavedFormat.Int, 0, says: ResetText);

    /// <summary>1 while a builder raises the item.</summary>
    public static readonly SavedFamily<int> Building =
        Family("IsBuinding", ItemId, SavedFormat.Int, 0, says: ResetText);
}

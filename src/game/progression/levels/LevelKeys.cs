using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of the player's level.</summary>
[DeclaresSavedKeys]
public static class LevelKeys
{
    private const int ResetText = 102341;
    private const int LevelResetText = 102342;
    private const int PointsResetText = 102343;

    public static readonly SavedKey<int> Level = Key("GameLevel_", SavedFormat.Int, 1, says: LevelResetText);

    /// <summary>The points towards the next level.</summary>
    public static readonly SavedKey<int> Points = Key("GameSuffer_", SavedFormat.Int, 0, says: PointsResetText);

    /// <summary>Stars of an older save not yet credited, by item: room, item and their number.</summary>
    public static readonly SavedFamily<int[]> PendingStars = Family(
        "StarCount_", ItemId,
        SavedFormat.Ints('|', 3).Naming(
            "rooms and items",
            stars => stars is [var room, var item, _]
                && (LocalModelManager.Instance.Room_ItemTable.GetBeanById(room) is null
                    || LocalModelManager.Instance.Furniture_ItemTable.GetBeanById(item) is null)
                ? $"There is no item {item} of room {room}."
                : null),
        [], says: ResetText);

    /// <summary>1 once a level's reward is claimed, by level and reward.</summary>
    public static readonly SavedFamily<int> Reward =
        Family("LevelAward_", Number + "\\|" + Number, SavedFormat.Int, 0, says: ResetText);
}

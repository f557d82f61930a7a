using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of the rooms' milestones.</summary>
[DeclaresSavedKeys]
public static class MilestoneKeys
{
    private const int ResetText = 102346;

    /// <summary>Whether each of a room's two milestones is claimed.</summary>
    public static readonly SavedFamily<int[]> Claims =
        Family("ProductProgress1_", RoomId, SavedFormat.Ints(',', 2), [0, 0], says: ResetText);

    /// <summary>1 once a room's completion has been announced.</summary>
    public static readonly SavedFamily<int> Announced =
        Family("UIBuildingFinish_", RoomId, SavedFormat.Int, 0, says: ResetText);
}

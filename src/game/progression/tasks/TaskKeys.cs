/*
 * Declares the saved values from which NewTaskData and TaskCondition work out task progress. The
 * quoted names identify what is stored, so changing one would cut the game off from values already
 * saved.
 */
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of tasks and the counts they ask for.</summary>
[DeclaresSavedKeys]
public static class TaskKeys
{
    private const int ResetText = 102345;

    /// <summary>
    /// Stores a TaskState as its number, by task id: 0 undone, 1 perform, 2 drawdown. Reordering
    /// that enum would change the meaning of saved tasks.
    /// </summary>
    public static readonly SavedFamily<int> State = Family("Task_", Number, SavedFormat.Int, 0, says: ResetText);

    public static readonly SavedKey<int> SpeedUps = Key("SpeedUpCount_", SavedFormat.Int, 0, says: ResetText);

    public static readonly SavedKey<int> JobsStarted = Key("MaterialsGatherCount", SavedFormat.Int, 0, says: ResetText);

    public static readonly SavedKey<int> Collections = Key("GetCommodityMoney", SavedFormat.Int, 0, says: ResetText);

    /// <summary>The products finished, by product.</summary>
    public static readonly SavedFamily<int> Products =
        Family("MubanCount", Number, SavedFormat.Int, 0, says: ResetText);
}

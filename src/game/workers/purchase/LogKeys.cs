using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Workers;

/// <summary>The saved keys of the logs and their purchase.</summary>
[DeclaresSavedKeys]
public static class LogKeys
{
    private const int ResetText = 102335;

    /// <summary>The logs in the yard, by kind; the defaults are the purchase's.</summary>
    public static readonly SavedFamily<int> Yard = Family("caigou_", Name, SavedFormat.Int, 0, says: ResetText);

    /// <summary>The logs that the claw car holds, by kind.</summary>
    public static readonly SavedFamily<int> Claw = Family("ClawLogs_", Name, SavedFormat.Int, 0, says: ResetText);

    /// <summary>How many logs the first lesson has had taken.</summary>
    public static readonly SavedKey<int> LessonTaken = Key("mShelfTreeCount", SavedFormat.Int, 0, says: ResetText);

    public static readonly SavedFamily<int> Gatherer =
        Family("GatherWorker_", Number, SavedFormat.Int, 0, says: ResetText);

    public static readonly SavedFamily<int> Governor =
        Family("CardGovernor_", Number, SavedFormat.Int, 0, says: ResetText);

    /// <summary>1 once a gathering task of an older save has ended.</summary>
    public static readonly SavedKey<int> GatheringEnded = Key("CollectEnd", SavedFormat.Int, 0, says: ResetText);

    /// <summary>A gathering task: its start, governor and level.</summary>
    public static readonly SavedFamily<long[]> Gathering = Family(
        "CollectGroup", Number,
        SavedFormat.Longs('|', 3).Holding(
            SavedTime.Seen,
            (task, ref reach) => task is [var start, .. var rest] ? [reach.Seen(start), .. rest] : task),
        [], says: ResetText);
}

using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Equipment;

/// <summary>The saved keys of the builders.</summary>
[DeclaresSavedKeys]
public static class BuilderKeys
{
    /// <summary>The end of a hired builder's rent, by slot.</summary>
    public static readonly SavedFamily<long> Rent =
        Family("IsDudgeWorker", Number, SavedFormat.EndTime(UIBuildWorkerManager.RentSeconds), 0L);
}

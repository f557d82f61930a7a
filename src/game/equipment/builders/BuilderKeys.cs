using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Equipment;

/// <summary>
/// The saved keys of the builders. Those whose values are the jobs' private records live beside them, in
/// <see cref="BuildJob"/>.
/// </summary>
[DeclaresSavedKeys]
public static class BuilderKeys
{
    private const int ResetText = 102330;

    /// <summary>The end of a hired builder's rent, by slot.</summary>
    public static readonly SavedFamily<long> Rent =
        Family("IsDudgeWorker", Number, SavedFormat.EndTime(UIBuildWorkerManager.RentSeconds), 0L, says: ResetText);
}

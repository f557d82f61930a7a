using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Foundation;

/// <summary>The saved keys of the clock.</summary>
[DeclaresSavedKeys]
public static class ClockKeys
{
    private const int ResetText = 102318;

    /// <summary>The device's time at the last quit, by level.</summary>
    public static readonly SavedFamily<long> QuitTime = Family(
        "key_GameQuitTicks", Number,
        SavedFormat.Long.Holding(SavedTime.SeenByDevice, (time, ref reach) => reach.Seen(time)), 0L, says: ResetText);

    /// <summary>The seconds that the clock is held ahead of the time told; bounded by the clock itself.</summary>
    public static readonly SavedKey<long> Lead = Key("ClockLead", SavedFormat.Long, 0L, says: ResetText);

    public static readonly SavedKey<long> Latest = Key("ClockLatest", SavedFormat.SeenTime, 0L, says: ResetText);
}

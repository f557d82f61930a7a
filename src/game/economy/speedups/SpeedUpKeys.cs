using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Economy;

/// <summary>The saved keys of speed-ups and boosts.</summary>
[DeclaresSavedKeys]
public static class SpeedUpKeys
{
    private const int ResetText = 102323;

    internal static readonly SavedFamily<SpeedUp?> Room = Family(
        "RoomSpeed_", RoomId,
        SavedFormat.Record<SpeedUp>(SpeedUp.Parse, speedUp => speedUp.ToSavedText())
            .Holding(SavedTime.Ending(SpeedUp.Longest), (speedUp, ref reach) => speedUp?.Within(ref reach)),
        null, says: ResetText);

    /// <summary>The end of the speed-up offer, in clock seconds; empty when none runs.</summary>
    public static readonly SavedKey<long> OfferEnd =
        Key("SpeedTime", SavedFormat.EndTime(MenuData.SpeedSeconds).OrEmpty(), 0L, says: ResetText);

    /// <summary>The end of the earnings boost, in clock seconds; empty when none runs.</summary>
    public static readonly SavedKey<long> EarningsEnd =
        Key("EarningsTime", SavedFormat.EndTime(MenuData.EarningsSeconds).OrEmpty(), 0L, says: ResetText);
}

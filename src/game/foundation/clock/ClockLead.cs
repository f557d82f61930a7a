namespace CinderMill.Game.Foundation;

/// <summary>
/// Keeps the game clock from running backwards when the computer's is set back. Every job has a saved end time, and
/// would otherwise stand still until the lost days had passed again.
/// </summary>
internal static class ClockLead
{
    private static readonly string LeadKey = SavedKeys.Clock.Lead.Name;
    private static readonly string LatestKey = SavedKeys.Clock.Latest.Name;

    /// <summary>The game's time for a time that the service has told.</summary>
    public static long AddTo(long told)
    {
        var now = told + PlayerDataModule.GetLong(LeadKey);
        var latest = PlayerDataModule.GetLong(LatestKey);
        if (now >= latest)
        {
            return now;
        }

        Log.Warning($"The clock has been set back by {latest - now} s. The game goes on from where it was.");
        PlayerDataModule.SetLong(LeadKey, latest - told);
        return latest;
    }

    public static void Remember(long now) => PlayerDataModule.SetLong(LatestKey, now);
}

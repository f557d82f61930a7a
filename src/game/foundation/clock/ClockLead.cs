namespace CinderMill.Game.Foundation;

/// <summary>
/// Keeps the game clock from running backwards when the computer's is set back. Every job has a saved end time, and
/// would otherwise stand still until the lost days had passed again.
/// </summary>
/// <remarks>
/// The lead is bounded, since the time that it holds on to may itself have been wrong: one reply from far in the future,
/// or a clock set forward by mistake, must not leave the game ahead for good. So the game keeps at most a month ahead
/// of the time told, and pays the lead back from the time spent away: while the game is closed, its clock stands until
/// the time told has caught up. Nothing stands still in play.
/// </remarks>
internal static class ClockLead
{
    /// <summary>In seconds: a clock set back by up to a month is held in full.</summary>
    public const long MostLead = 31 * 24 * 60 * 60;

    /// <summary>The game's time for a time that the service has told.</summary>
    public static long AddTo(long told)
    {
        // A lead saved before it was bounded may be larger.
        var saved = ClockKeys.Lead.Read();
        var lead = Math.Clamp(saved, 0, MostLead);
        var latest = ClockKeys.Latest.Read();
        var now = told + lead;
        if (now >= latest)
        {
            var repaid = Math.Min(lead, now - latest);
            if (lead - repaid != saved)
            {
                ClockKeys.Lead.Write(lead - repaid);
            }

            return now - repaid;
        }

        var held = Math.Min(latest - told, MostLead);
        Log.Warning(held < latest - told
            ? $"The clock has gone back by {latest - now} s. The game goes back by all but a month of it."
            : $"The clock has been set back by {latest - now} s. The game goes on from where it was.");
        ClockKeys.Lead.Write(held);
        return told + held;
    }

    public static void Remember(long now) => ClockKeys.Latest.Write(now);
}

namespace CinderMill.Desktop.Startup;

/// <summary>The game cannot run here. The message is the one line that the player is shown, in English.</summary>
/// <param name="isDuringPlay">The game had begun to play, and what there was of it is saved.</param>
public sealed class LaunchException(string message, string chinese, Exception? cause = null, bool isDuringPlay = false)
    : Exception(message, cause)
{
    public LaunchLine Line => new(Message, chinese, isDuringPlay);
}

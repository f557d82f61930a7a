namespace CinderMill.Desktop.Startup;

/// <summary>The game cannot run here. The message is the one line that the player is shown, in English.</summary>
public sealed class LaunchException(string message, string chinese, Exception? cause = null)
    : Exception(message, cause)
{
    public LaunchLine Line => new(Message, chinese);
}

namespace CinderMill.Desktop.Startup;

/// <summary>The game cannot run here. The message is the one line that the player is shown.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);

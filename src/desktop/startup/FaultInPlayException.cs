namespace CinderMill.Desktop.Startup;

/// <summary>
/// What ended the game once its first frame was on the screen, so that the player is told that the game had to stop
/// rather than that it cannot start.
/// </summary>
public sealed class FaultInPlayException(Exception cause) : Exception(cause.Message, cause);

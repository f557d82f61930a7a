namespace CinderMill.Desktop.Startup;

/// <summary>
/// The one line of a refused launch, or of a game that had to stop once play began, in each language that its window
/// speaks. The terminal and the log take the English one.
/// </summary>
public sealed record LaunchLine(string English, string Chinese, bool IsDuringPlay = false);

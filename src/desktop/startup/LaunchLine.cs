namespace CinderMill.Desktop.Startup;

/// <summary>
/// The one line of a refused launch, in each language that its window speaks. The terminal and the log take the
/// English one.
/// </summary>
public sealed record LaunchLine(string English, string Chinese);

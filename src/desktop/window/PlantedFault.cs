using System.Diagnostics;
using System.Globalization;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// A fault that a developer plants in a run, to see what a player is told when the game fails in play: it goes off
/// the given number of seconds after the level is entered. It takes both the developer's option and the variable, so
/// that no player meets it.
/// </summary>
internal sealed class PlantedFault(TimeSpan delay)
{
    /// <summary>Holds the seconds, such as "12".</summary>
    public const string Variable = "CINDERMILL_PLANTED_FAULT";

    private long? enteredAt;

    public static PlantedFault? For(bool isDeveloper, Func<string, string?> variable) =>
        isDeveloper
        && double.TryParse(variable(Variable), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0
            ? new PlantedFault(TimeSpan.FromSeconds(seconds))
            : null;

    /// <summary>Called between steps, where a fault of the game's own code would come from.</summary>
    /// <param name="hasEntered">Whether the level has been entered.</param>
    public void Check(bool hasEntered)
    {
        if (!hasEntered)
        {
            return;
        }

        enteredAt ??= Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(enteredAt.Value) >= delay)
        {
            throw new InvalidOperationException(
                $"A fault planted by the developer went off {delay.TotalSeconds:0.#} s after the level was entered.");
        }
    }
}

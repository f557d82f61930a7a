/*
 * Offers the bot as a command: it launches a fresh save, applies the errands to ignore, plays for
 * the given minutes and prints the diary.
 */
using System.CommandLine;

namespace CinderMill.Workbench.Playthrough;

internal sealed class PlaythroughVerb : IVerb
{
    public Command Describe()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Of game time, at most.",
            DefaultValueFactory = _ => 600,
        };
        var without = new Option<string[]>("--without")
        {
            Description = "An errand to ignore, such as \"tasks\", to see what it is worth.",
        };
        var command = new Command("playthrough", "Plays from a fresh save and reports the pace.") { minutes, without };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            using var game = options.NewDriver(given);
            var bot = new Bot(game.Use(Preset.Fresh).Launch());
            // An unknown name throws here, before any play.
            Array.ForEach(given.GetValue(without) ?? [], bot.Shun);
            bot.Diary.Wrote += Console.WriteLine;
            try
            {
                // The option is in minutes, while Play counts seconds.
                bot.Play(given.GetValue(minutes) * 60);
            }
            finally
            {
                // Printed even when the bot gets stuck and Play throws, so the figures up to that
                // point are kept.
                Console.WriteLine(string.Join('\n', bot.Diary.Summary()));
            }
        });
        return command;
    }
}

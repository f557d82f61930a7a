/*
 * Defines the "monkey" command, which runs a random player on every preset and then lets a bot
 * show that the game can still be played. Survives turns a failed step into a printed line and
 * false, and the exit code is 1 if any preset failed.
 */
using System.CommandLine;
using CinderMill.Workbench.Playthrough;

namespace CinderMill.Workbench.Robustness;

internal sealed class MonkeyVerb : IVerb
{
    /// <summary>Enough for the bot to get through the tutorial first, if the monkey never did.</summary>
    private const float BotSeconds = 8 * 60;

    public Command Describe()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Of game time, from each preset.",
            DefaultValueFactory = _ => 5,
        };
        var command = new Command("monkey", "Plays at random from each preset, to shake out faults.") { minutes };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            // Count tries every preset, so one failure does not hide the next. Each gets a driver
            // of its own but the same seed.
            var failures = Enum.GetValues<Preset>().Count(preset =>
            {
                using var game = options.NewDriver(given);
                return !Survives(game, preset, options.Seed(given), given.GetValue(minutes));
            });
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(GameDriver game, Preset preset, int seed, float minutes)
    {
        try
        {
            // The monkey needs a game that is already launched. Its time is in seconds: the
            // default of 5 minutes gives 300.
            var monkey = new Monkey(game.Use(preset).Launch(), seed);
            monkey.Play(minutes * 60);
            // The bot goes on in the same game, in whatever state the monkey left it. An empty
            // diary counts as a failure even if no step failed.
            var bot = new Bot(game) { PlaysOn = true };
            bot.Play(BotSeconds);
            if (bot.Diary.Done.Count == 0)
            {
                throw new StepFailedException("The bot could do nothing afterwards.");
            }

            Console.WriteLine($"{preset}: {monkey.MovesMade} moves through {string.Join(' ', monkey.PagesSeen)}");
            return true;
        }
        catch (StepFailedException fault)
        {
            // The seed is printed so that the run can be repeated. Faults of other types are not
            // caught and end the command.
            Console.Error.WriteLine($"{preset}, seed {seed}: {fault.Message}");
            return false;
        }
    }
}

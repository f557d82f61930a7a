using System.CommandLine;
using System.Globalization;

namespace CinderMill.Workbench.Benchmarks;

internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var game = new Option<string>("--game")
        {
            Description = "The executable whose start is timed, such as a release.",
            DefaultValueFactory = _ => StartTimer.BuiltGame,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Measures these figures alone, and stops once they are known, such as --only level_ms.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures the game with every room staffed and running.") { game, only };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(only) is { Length: > 0 } names ? names.ToHashSet() : null;
            using var bench = new Bench();
            foreach (var (name, value) in bench.Measure(given.GetRequiredValue(game)))
            {
                if (wanted?.Remove(name) ?? true)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
                }

                if (wanted is { Count: 0 })
                {
                    break;
                }
            }
        });
        return command;
    }
}

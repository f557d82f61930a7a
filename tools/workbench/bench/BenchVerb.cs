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
        var command = new Command("bench", "Measures the game with every room staffed and running.") { game };
        command.SetAction(given =>
        {
            using var bench = new Bench();
            foreach (var (name, value) in bench.Measure(given.GetRequiredValue(game)))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            }
        });
        return command;
    }
}

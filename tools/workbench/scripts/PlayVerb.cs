using System.CommandLine;

namespace CinderMill.Workbench.Scripts;

internal sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var file = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input." };
        var command = new Command("play", "Plays a script.") { file };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            using var game = options.NewDriver(given);
            using var script = new Script(game, Console.Out);
            script.Play(path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path));
        });
        return command;
    }
}

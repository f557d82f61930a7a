/*
 * Defines the "play" command, which runs a script from a file or standard input through Script.
 * With --data it plays on a save in that folder; otherwise the driver is given no store.
 */
using System.CommandLine;
using CinderMill.Desktop.Storage;

namespace CinderMill.Workbench.Scripts;

internal sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var file = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input." };
        var data = new Option<string?>("--data")
        {
            Description = "Plays on a real save in this folder, on this computer's clock, and leaves it for the game.",
            HelpName = "DIR",
        };
        var command = new Command("play", "Plays a script.") { file, data };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            // A missing folder is created. The store is declared outside the block below, so it is
            // disposed after the script and the game that use it.
            using var save = given.GetValue(data) is { } folder
                ? new SqlitePreferenceStore(Directory.CreateDirectory(folder).FullName, new RecordingLog(),
                    TimeProvider.System)
                : null;
            using (var game = options.NewDriver(given, save))
            using (var script = new Script(game, Console.Out))
            {
                if (save is not null)
                {
                    // The game that opens the save next runs on the computer's clock.
                    game.Clock.Advance((TimeProvider.System.GetUtcNow() - game.Clock.GetUtcNow()).TotalSeconds);
                }

                // Standard input is read to its end before the first command runs. A carriage
                // return left by the split is trimmed off by Script.
                script.Play(path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path));
            }
        });
        return command;
    }
}

/*
 * Defines the gallery command, which turns its arguments into a Gallery, runs it and reports the
 * outcome. Failed pictures do not stop the run: they are listed on the error stream at the end and
 * make the exit code 1 instead of 0.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace CinderMill.Workbench.Exhibition;

internal sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "A pattern for the names.",
            DefaultValueFactory = _ => "",
        };
        var strips = new Option<bool>("--strips")
        {
            Description = "Also a strip of frames of each room at work, at the distance of play and close up.",
        };
        var command = new Command("gallery", "Takes a picture of every page and room.") { folder, only, strips };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            // The gallery gets a factory rather than a driver because it makes a new one for each
            // exhibit and another for the rooms.
            using var gallery = new Gallery(
                given.GetRequiredValue(folder), () => options.NewDriver(given), new Regex(given.GetValue(only)!),
                given.GetValue(strips));
            var failures = gallery.Make();
            failures.ForEach(Console.Error.WriteLine);
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

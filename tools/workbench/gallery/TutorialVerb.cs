/*
 * Defines the "tutorial" command, which plays guides with a Pupil and photographs them through its
 * Tapping event. Without --only it plays the whole chain, by aiming at its last guide, and then
 * the later guides one by one.
 */
using System.CommandLine;

namespace CinderMill.Workbench.Exhibition;

/// <summary>Plays every guide, and takes a picture of each tip and hand.</summary>
internal sealed class TutorialVerb : IVerb
{
    private const float ChainSeconds = 720;
    private const float GuideSeconds = 180;

    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<GuideType?>("--only") { Description = "One later guide, or the chain up to this one." };
        var command = new Command("tutorial", "Takes a picture of every step of the tutorial.") { folder, only };
        var options = new DriverOptions(command);
        command.SetAction(given =>
        {
            using var game = options.NewDriver(given);
            using var photographer = new Photographer();
            var (pupil, taken) = (new Pupil(game), 0);
            // The count is raised before use and runs on across guides, so the files sort in the
            // order of play: 001, 002 and so on.
            pupil.Tapping += () =>
                photographer.Shoot(Path.Combine(given.GetRequiredValue(folder), $"{++taken:000}-{Pupil.Lesson}.png"));
            foreach (var guide in given.GetValue(only) is { } one ? [one] : Lessons.Later.Prepend(Lessons.Chain[^1]))
            {
                var isOfChain = Lessons.Chain.Contains(guide);
                // A guide of the chain is reached by playing from a fresh save, hence its longer
                // limit of 720 seconds against 180; a later one is begun directly.
                _ = isOfChain ? game.Use(Preset.Fresh).Launch() : Lessons.Begin(game, guide);
                var began = game.Played;
                pupil.FollowUntil(() => Pupil.HasPassed(guide), isOfChain ? ChainSeconds : GuideSeconds);
                Console.WriteLine($"{guide} is passed after {game.Played - began:0} s.");
            }
        });
        return command;
    }
}

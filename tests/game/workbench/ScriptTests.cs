/*
 * Runs short text scripts against a game and checks what they print or how they fail. Play splits
 * the text into steps, gives them to a Script that writes to a string, and returns the lines that
 * are not empty.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Workbench.Scripts;

namespace CinderMill.Game.Tests.Scripting;

public class ScriptTests
{
    [Fact]
    public void A_script_plays_by_pointer_and_its_save_outlives_the_launch()
    {
        // The balance goes from 130 to 30, so doubling costs 100. The second away stands between
        // the tap and the check, so the 30 has to come out of the save.
        var output = Play("""
            preset tutorial-done
            save Gems 130   # enough to double the welcome-back reward
            launch
            away 60
            wait 1
            pages
            tap UIOffline/Panel/Double
            away 1
            expect Gems 30
            print Gems
            """);

        Assert.Contains(nameof(UIOffline), output);
        Assert.Equal("Gems=30", output[^1]);
    }

    [Fact]
    public void A_script_can_put_a_foreign_or_a_plain_entry_under_a_key()
    {
        var output = Play("""
            preset tutorial-done
            save Gems 130
            damage Gems
            raw ActorLevel10004 {bad
            launch
            pages
            print Gems
            print ActorLevel10004
            """);

        Assert.Contains(nameof(AlertView), output);
        // Results are counted from the end, because the pages step prints a varying number of
        // lines before them.
        Assert.Equal("Gems=", output[^2]);
        Assert.StartsWith("ActorLevel10004={\"actorModels\":[{", output[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("expect Gems 77", "Gems is")]
    [InlineData("tap Nowhere", "There is no")]
    [InlineData("open UITask\nkey Escape\ntap UITask", "hidden")]
    [InlineData("wait soon", "soon")]
    [InlineData("dance", "no such command")]
    public void A_step_that_cannot_be_done_fails_with_its_line_and_reason(string steps, string reason)
    {
        var failure = Assert.Throws<StepFailedException>(() => Play($"preset tutorial-done\nlaunch\n{steps}"));

        Assert.StartsWith($"Line {steps.Split('\n').Length + 2},", failure.Message);
        // Only the text after the quoted step is searched; otherwise "wait soon" would satisfy its
        // own reason, "soon".
        Assert.Contains(reason, failure.Message.Split("\": ", 2)[1]);
    }

    private static string[] Play(string text)
    {
        using var game = new GameDriver();
        using var output = new StringWriter();
        using var script = new Script(game, output);
        script.Play(text.Split('\n'));
        return output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}

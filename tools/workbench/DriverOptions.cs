using System.CommandLine;

namespace CinderMill.Workbench;

/// <summary>The options that every verb with a driver takes.</summary>
internal sealed class DriverOptions
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Of the random source.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> size = new("--size")
    {
        Description = "The window, as WxH.",
        DefaultValueFactory = _ => "540x960",
    };
    private readonly Option<string> language = new("--language")
    {
        Description = "Such as en or zh.",
        DefaultValueFactory = _ => "en",
    };
    private readonly Option<bool> lenient = new("--lenient")
    {
        Description = "Only print exceptions and missing content.",
    };

    public DriverOptions(Command command)
    {
        command.Add(seed);
        command.Add(size);
        command.Add(language);
        command.Add(lenient);
    }

    public int Seed(ParseResult given) => given.GetValue(seed);

    /// <summary>A driver that prints the errors which the game logs.</summary>
    /// <param name="store">The save; by default one in memory.</param>
    public GameDriver NewDriver(ParseResult given, IPreferenceStore? store = null)
    {
        if (given.GetValue(size)!.Split('x') is not [var width, var height]
            || !int.TryParse(width, out var across) || !int.TryParse(height, out var down) || across < 1 || down < 1)
        {
            throw new StepFailedException("--size takes a width and a height, such as 540x960.");
        }

        var game = new GameDriver(Seed(given), given.GetValue(language)!)
        {
            Size = new Vector2(across, down),
            Store = store ?? new MemoryPreferenceStore(),
        };
        game.Log.ToleratesFaults = given.GetValue(lenient);
        game.Log.ErrorLogged += line => Console.Error.WriteLine("error: " + line);
        return game;
    }
}

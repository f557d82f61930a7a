using CinderMill.Desktop.Storage;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Foundation;

/// <summary>
/// The first launches on an empty save folder, each ended by a kill, a closed window or Escape at a given moment, on
/// the save file of the desktop and with its cipher check: the next launch enters the level.
/// </summary>
public sealed class YoungSaveTests : IDisposable
{
    private const int EndedLaunches = 3;
    private const double SecondsBetween = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cindermill-young-");
    private readonly RecordingLog log = new();
    private double clockSeconds;

    public enum End
    {
        /// <summary>The process is gone with its last commit on disk, and nothing after it.</summary>
        Killed,

        /// <summary>The window is closed, and the game quits as it does then.</summary>
        Closed,

        /// <summary>Escape is pressed, whatever page is up.</summary>
        Escape,
    }

    /// <summary>The first step, every quarter second of the first three, while the level loads, and later.</summary>
    public static TheoryData<End, double> Moments()
    {
        var moments = Enumerable.Range(1, 12).Select(quarter => quarter / 4.0).Concat([1 / 60.0, 3.5, 4, 5, 7, 10]);
        var data = new TheoryData<End, double>();
        foreach (var end in Enum.GetValues<End>())
        {
            foreach (var seconds in moments)
            {
                data.Add(end, seconds);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_young_save_ended_at_any_moment_of_its_first_launches_enters_the_level_at_the_next(
        End end, double seconds)
    {
        for (var launch = 1; launch <= EndedLaunches; launch++)
        {
            PlayAndEnd(end, seconds);
        }

        using var save = Open();
        using var game = Driver(save).Launch().Wait(1);

        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void PlayAndEnd(End end, double seconds)
    {
        var save = Open();
        var game = Driver(save).Start();
        for (var steps = (int)Math.Round(seconds * Time.StepsPerSecond); steps > 1; steps--)
        {
            game.Step();
        }

        clockSeconds += game.Played + SecondsBetween;
        switch (end)
        {
            case End.Killed:
                // What is on disk now is all that the next launch finds; the rest of this run is never saved.
                var files = folder.GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
                game.Quit();
                save.Dispose();
                Array.ForEach(folder.GetFiles(), file => file.Delete());
                foreach (var (name, bytes) in files)
                {
                    File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
                }

                break;
            case End.Escape:
                game.Run.InputQueue.Strike(Key.Escape);
                game.Step();
                goto default;
            default:
                game.Quit();
                save.Dispose();
                break;
        }
    }

    private SqlitePreferenceStore Open() => new(folder.FullName, log, TimeProvider.System, SaveCipher.Default);

    private GameDriver Driver(SqlitePreferenceStore save)
    {
        var game = new GameDriver { Store = save };
        game.Clock.Advance(clockSeconds);
        return game;
    }
}

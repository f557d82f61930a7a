using CinderMill.Desktop.Platform;
using CinderMill.Desktop.Storage;
using CinderMill.Game.Cameras;
using CinderMill.Game.Production;

namespace CinderMill.Workbench.Driving;

/// <summary>
/// Plays the real game on the real content, without a window and faster than real time. The save and the clock outlive
/// a launch; nothing else does. An exception in a callback, or missing content, fails the step in which it happens.
/// </summary>
public sealed partial class GameDriver(int seed = 1, string language = "en") : IDisposable
{
    private const float LongestLoad = 20;

    private readonly Random random = new(seed);
    private Runtime? run;

    public event Action? Stepped;

    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            run?.ScreenSize = value;
        }
    } = new(540, 960);

    /// <summary>Changes the host of every launch from now on.</summary>
    public Func<Host, Host> Customise { get; set; } = host => host;

    public bool IsRunning => run is { QuitRequested: false };

    /// <summary>Seconds played, over all launches.</summary>
    public double Played { get; private set; }

    public Runtime Run => run ?? throw new StepFailedException("The game has not been launched.");

    /// <summary>The usual start of a test.</summary>
    public static GameDriver Launched(Preset preset = Preset.TutorialDone, int seed = 1, string language = "en") =>
        new GameDriver(seed, language).Use(preset).Launch();

    /// <summary>Replaces the save.</summary>
    public GameDriver Use(Preset preset)
    {
        Quit();
        Store.Clear();
        return Prepare(() => Presets.Write(preset));
    }

    /// <summary>Saves a text under any key, such as one that a script names.</summary>
    public GameDriver Save(string key, object value) =>
        Prepare(() => PlayerDataModule.SetString(key, "{0}".With(value)));

    public GameDriver Save<T>(SavedKey<T> key, T value) => Prepare(() => key.Write(value));

    /// <summary>
    /// Puts under a key the entry of another key, holding the same value, as a row copied within the save file would.
    /// </summary>
    public GameDriver Damage(string key) => Prepare(() =>
    {
        var value = PlayerDataModule.HasKey(key) ? PlayerDataModule.GetString(key) : "0";
        var entry = new SavedEntry(key + "_", value).Seal();
        App.Preferences.Set(key, entry);
    });

    /// <summary>Tells of a recovery of the save's file, in the file, as the host does when it recovers one.</summary>
    /// <param name="startedAfresh">The keys of the values that the recovery could not keep.</param>
    public GameDriver Recovered(SaveOpening opening, params string[] startedAfresh) => Prepare(() =>
    {
        var key = UnreadNotices.SavedName;
        App.Preferences.Set(key, UnreadNotices.Telling(
            App.Preferences.Get(key), GameSettings.CipherKey, GameSettings.CipherVector, opening, startedAfresh));
    });

    /// <summary>Stores a text under a key as it stands, unenciphered.</summary>
    public GameDriver Raw(string key, string text) => Prepare(() => App.Preferences.Set(key, text));

    /// <summary>Runs code that needs the save store or the tables, whether or not the game is running.</summary>
    public GameDriver Prepare(Action work)
    {
        using var idle = run is null ? new Runtime(NewHost()) : null;
        (idle ?? Run).MakeCurrent();
        work();
        Store.Commit();
        return this;
    }

    /// <summary>A saved value, or null.</summary>
    public string? Read(string key)
    {
        string? value = null;
        Prepare(() => value = PlayerDataModule.HasKey(key) ? PlayerDataModule.GetString(key) : null);
        return value;
    }

    /// <summary>What the damaged entries of a key held, oldest first, deciphered where they can be.</summary>
    public List<string> KeptAside(string key)
    {
        List<string> texts = [];
        Prepare(() => texts = [.. Store.SetAside.Where(entry => entry.Key == key).Select(entry => Plain(entry.Text))]);
        return texts;

        static string Plain(string entry) => SavedEntry.Open(entry)?.Value ?? entry;
    }

    /// <summary>Quits first if need be, and stops at the loading page's first frame.</summary>
    public GameDriver Start()
    {
        Quit();
        run = new Runtime(NewHost()) { ScreenSize = Size };
        Resources.LoadStartScene();
        Step();
        return this;
    }

    /// <summary>Starts the game and waits until the level has been entered.</summary>
    public GameDriver Launch() => Start().WaitForLevel();

    public GameDriver WaitForLevel()
    {
        WaitUntil(() => LevelManager.IsEnterScene, LongestLoad, "the level's entry");
        return Wait(0.1f);
    }

    public void Quit()
    {
        run?.Dispose();
        run = null;
    }

    /// <summary>Quits, lets time pass, and launches again.</summary>
    public GameDriver Away(float seconds)
    {
        Quit();
        Clock.Advance(seconds);
        return Launch();
    }

    /// <summary>Minimises the window for a while. After a long one the game reloads its level.</summary>
    public GameDriver Minimise(float seconds)
    {
        Run.SetFocus(false);
        Clock.Advance(seconds);
        Run.SetFocus(true);
        return WaitForLevel();
    }

    /// <summary>Reloads the level within the same run.</summary>
    public GameDriver Restart()
    {
        Run.MakeCurrent();
        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME);
        return WaitForLevel();
    }

    public void Step()
    {
        Clock.Advance(1.0 / Time.StepsPerSecond);
        Played += 1.0 / Time.StepsPerSecond;
        Run.Step();
        Log.FailOnFault();
        Stepped?.Invoke();
    }

    public GameDriver Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--)
        {
            Step();
        }

        return this;
    }

    /// <summary>Plays until something holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Run.MakeCurrent();
        for (var deadline = Played + seconds; !condition(); Step())
        {
            if (Played >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    public GameDriver WaitUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds)
            ? this
            : throw new StepFailedException($"Waited {seconds} s in vain for {what}.");

    /// <summary>Puts the camera over a room.</summary>
    public GameDriver Look(int roomId, float size = CameraMoveBase.NormalSize) =>
        Look(RoomManager.Instance.GetBaseRoom(roomId)?.Node
            ?? throw new StepFailedException($"There is no room {roomId}."), size);

    public GameDriver Look(Node place, float size = CameraMoveBase.NormalSize)
    {
        var camera = CameraMoveBase.self;
        camera.cam.Size = size;
        camera.StartFollowTarget(place, null, 0);
        camera.StopFollowTarget();
        return Wait(0.05f);
    }

    public void Dispose() => Quit();

    private Host NewHost() => Customise(new Host
    {
        Clock = Clock,
        Random = random,
        Log = Log,
        Preferences = Store,
        Http = new HttpGateway(Clock),
        NativeClasses = StandIns.Create(),
        Language = language,
    });
}

using System.CommandLine;
using CinderMill.Desktop.Platform;
using CinderMill.Desktop.Storage;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Desktop.Startup;

/// <summary>Turns a command line into a <see cref="Host"/>, and whatever goes wrong into one line.</summary>
public static class Launcher
{
    private const int Failure = 1;

    /// <param name="play">Runs the game on the host until the player quits.</param>
    /// <param name="complaints">Where failures are told; standard error by default.</param>
    /// <param name="refuse">Shows the line of a launch refused before play began, as a window would.</param>
    /// <returns>The exit code.</returns>
    public static int Run(
        string[] arguments, Action<Host> play, TextWriter? complaints = null, Action<LaunchLine>? refuse = null)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var developer = new Option<bool>("--developer") { Description = "Let the developer keys reach the game." };
        var command =
            new RootCommand("Cinder Mill, a game of building and running a timber factory.") { data, developer };

        var error = complaints ?? Console.Error;
        command.SetAction(
            line => Launch(line.GetRequiredValue(data), line.GetValue(developer), play, error, refuse));
        return command.Parse(arguments).Invoke(new InvocationConfiguration { Error = error });
    }

    private static int Launch(
        string dataPath, bool isDeveloper, Action<Host> play, TextWriter complaints, Action<LaunchLine>? refuse)
    {
        var hasBegun = false;
        try
        {
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Path, TimeProvider.System);
            PlayLogged(folder.Path, isDeveloper, log, Begin, complaints);
            return 0;
        }
        catch (LaunchException fault)
        {
            var line = new LaunchLine(
                fault.Line.English.ReplaceLineEndings(" "), fault.Line.Chinese.ReplaceLineEndings(" "));
            complaints.WriteLine(line.English);

            // Once play has begun, the game's own window has shown whatever there was to see; but without its content
            // the game shows nothing, and its window is simply gone.
            if (!hasBegun || fault.InnerException is DamagedContentException)
            {
                refuse?.Invoke(line);
            }

            return Failure;
        }

        void Begin(Host host)
        {
            hasBegun = true;
            play(host);
        }
    }

    private static void PlayLogged(
        string folder, bool isDeveloper, LogFile log, Action<Host> play, TextWriter complaints)
    {
        try
        {
            log.Write(LogLevel.Info, $"Cinder Mill {StandIns.Version} starts.");
            var clock = TimeProvider.System;
            var settings = SettingsFile.Read(folder);
            var cipher = SaveCipher.From(settings);
            cipher.Prove();
            using var http = new HttpGateway(clock);
            using var save = new SqlitePreferenceStore(folder, new SpokenLog(log, complaints), clock, cipher);
            play(new Host
            {
                Clock = clock,
                Random = new Random(),
                Log = isDeveloper ? new SpokenLog(log, complaints) : log,
                Preferences = save,
                Http = http,
                NativeClasses = StandIns.Create(),
                Settings = settings,
                DataFolder = folder,
                Language = PreferredLanguage.Find(),
                IsDeveloper = isDeveloper,
            });
            if (!save.Flush())
            {
                throw new LaunchException(
                    $"The latest progress could not be saved in \"{folder}\".", $"最新的进度未能保存到“{folder}”。");
            }
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Exception, fault.ToString());
            var line = Explain(fault, log);
            throw new LaunchException(line.English, line.Chinese, fault);
        }
    }

    private static LaunchLine Explain(Exception fault, LogFile log) => fault switch
    {
        LaunchException known => known.Line,
        NoDisplayException => new(fault.Message, NoDisplayException.InChinese),
        DamagedContentException damage => new(
            $"{fault.Message} Please install the game again; the save is not affected.",
            $"游戏文件“{damage.File}”缺失或已损坏。请重新安装游戏；存档不受影响。"),
        _ => new(
            $"Cinder Mill had to stop: {fault.Message} The details are in \"{log.Path}\".",
            $"余烬工坊不得不停止：{fault.Message} 详情见“{log.Path}”。"),
    };

    /// <summary>A log whose warnings and errors are also told on the terminal.</summary>
    private sealed class SpokenLog(ILogSink log, TextWriter terminal) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            log.Write(level, message);
            if (level != LogLevel.Info)
            {
                terminal.WriteLine(message);
            }
        }
    }
}

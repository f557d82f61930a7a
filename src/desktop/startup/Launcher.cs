/*
 * Parses the options, claims the data folder, opens the log, and runs the game on a host built
 * from the settings, the save and the platform's services. Control passes from Run through Launch
 * to PlayLogged. Failures travel back the other way: PlayLogged logs the full exception and
 * rethrows it as a LaunchException, which Launch prints as one line, hands to refuse and turns
 * into the exit code. Mistakes on the command line never reach Launch, and Run reports those
 * itself.
 */
using System.CommandLine;
using CinderMill.Desktop.Platform;
using CinderMill.Desktop.Storage;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Desktop.Startup;

/// <summary>Turns a command line into a <see cref="Host"/>, and whatever goes wrong into one line.</summary>
public static class Launcher
{
    private const int Failure = 1;

    /// <param name="play">
    /// Runs the game on the host until the player quits; what it throws once play has begun comes wrapped in a
    /// <see cref="FaultInPlayException"/>.
    /// </param>
    /// <param name="complaints">Where failures are told; standard error by default.</param>
    /// <param name="refuse">Shows the line of any failure, of the launch or in play, as a window would.</param>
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
        var parsed = command.Parse(arguments);
        // With a parse error, Invoke writes the error and returns a failing code without running
        // the action. Launch therefore does not also call refuse.
        var code = parsed.Invoke(new InvocationConfiguration { Error = error });

        // A mistyped option on a shortcut is told on a terminal that its player never sees.
        if (parsed.Errors.Count > 0 && parsed.Errors[0] is var mistake)
        {
            // The parser's message is in English, so the Chinese line names the unmatched tokens
            // when there are any, and quotes that message only when there are none.
            var unknown = string.Join(" ", parsed.UnmatchedTokens);
            refuse?.Invoke(new(
                $"Cinder Mill's command line has a mistake: {mistake.Message}",
                unknown == "" ? $"余烬工坊的命令行有误：{mistake.Message}" : $"余烬工坊的命令行有误：无法识别“{unknown}”。"));
        }

        return code;
    }

    private static int Launch(
        string dataPath, bool isDeveloper, Action<Host> play, TextWriter complaints, Action<LaunchLine>? refuse)
    {
        try
        {
            // The folder is claimed before the log is opened in it. Disposal runs in reverse, so
            // the log is closed before another game can claim the folder.
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Path, TimeProvider.System);
            PlayLogged(folder.Path, isDeveloper, log, play, complaints);
            return 0;
        }
        catch (LaunchException fault)
        {
            // Messages taken from other exceptions can span several lines, and the terminal and
            // the window are each promised one.
            var line = fault.Line with
            {
                English = fault.Line.English.ReplaceLineEndings(" "),
                Chinese = fault.Line.Chinese.ReplaceLineEndings(" "),
            };
            complaints.WriteLine(line.English);
            refuse?.Invoke(line);
            return Failure;
        }
    }

    private static void PlayLogged(
        string folder, bool isDeveloper, LogFile log, Action<Host> play, TextWriter complaints)
    {
        var hasPlayed = false;
        try
        {
            log.Write(LogLevel.Info, $"Cinder Mill {StandIns.Version} starts.");
            var clock = TimeProvider.System;
            var settings = SettingsFile.Read(folder);
            var cipher = SaveCipher.From(settings);
            // Whatever this throws is met before the save is opened and before play begins.
            cipher.Prove();
            using var http = new HttpGateway(clock);
            // The store's warnings are told on the terminal to everyone, whereas the game's own
            // log is spoken only for a developer.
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
            // Set before the flush, so that a failed last save counts as a fault during play. The
            // exception thrown below is caught by this method's own handler, which logs it and
            // adds that mark.
            hasPlayed = true;
            if (!save.Flush())
            {
                throw new LaunchException(
                    $"The latest progress could not be saved in \"{folder}\".", $"最新的进度未能保存到“{folder}”。");
            }
        }
        catch (Exception thrown)
        {
            // By now the store and the gateway have been disposed, since they belong to the try
            // block. The log belongs to Launch and is still open.
            var isDuringPlay = hasPlayed || thrown is FaultInPlayException;
            // Unwrapped, so that Explain can tell the causes apart: damaged content found during
            // play still gets the advice to install again.
            var fault = thrown is FaultInPlayException { InnerException: { } cause } ? cause : thrown;
            log.Write(LogLevel.Exception, fault.ToString());
            var line = Explain(fault, log, isDuringPlay);
            throw new LaunchException(line.English, line.Chinese, fault, isDuringPlay);
        }
    }

    /// <summary>
    /// The known kinds come first and keep their own words whenever they occur. Only an unknown
    /// fault is worded by whether play had begun.
    /// </summary>
    private static LaunchLine Explain(Exception fault, LogFile log, bool isDuringPlay) => fault switch
    {
        LaunchException known => known.Line,
        NoDisplayException => new(fault.Message, NoDisplayException.InChinese),
        DamagedContentException damage => new(
            $"{fault.Message} Please install the game again; the save is not affected.",
            $"游戏文件“{damage.File}”缺失或已损坏。请重新安装游戏；存档不受影响。"),
        _ when isDuringPlay => new(
            $"Cinder Mill had to stop: {fault.Message} Your factory is saved as it stood a moment before. "
                + $"The details are in \"{log.Path}\".",
            $"余烬工坊不得不停止：{fault.Message} 你的工厂已保存到停止前的一刻。详情见“{log.Path}”。"),
        _ => new(
            $"Cinder Mill had to stop: {fault.Message} The details are in \"{log.Path}\".",
            $"余烬工坊不得不停止：{fault.Message} 详情见“{log.Path}”。"),
    };

    /// <summary>A log whose warnings and errors are also told on the terminal.</summary>
    private sealed class SpokenLog(ILogSink log, TextWriter terminal) : ILogSink
    {
        /// <summary>
        /// Everything goes to the inner log. Each level other than Info is repeated on the
        /// terminal, exceptions included.
        /// </summary>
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

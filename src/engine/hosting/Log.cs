/*
 * Sends each line to the current run's host and then to that run's listeners. The public methods
 * choose a level and meet in the private Write, which also counts faults. Listeners and count
 * belong to the run, so a new run starts with neither.
 */
namespace CinderMill.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A text, asset or animation state that the content should have had.</summary>
    MissingContent,
    Exception,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    private static readonly PerRun<Action<LogLevel, string>?> Listeners = new();
    private static readonly PerRun<int> FaultCount = new();

    /// <summary>Raised for every line, after the host has it.</summary>
    public static event Action<LogLevel, string>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The errors and exceptions of this run so far.</summary>
    public static int Faults => FaultCount.Value;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void MissingContent(string message) => Write(LogLevel.MissingContent, message);

    public static void Exception(Exception exception)
    {
        // The first damage found stays, whether thrown itself or wrapped one level deep.
        // Runtime.Step throws it at the end of the step, before the commit.
        Runtime.Current.Damage ??= exception as DamagedContentException
            ?? exception.InnerException as DamagedContentException;
        Write(LogLevel.Exception, exception.ToString());
    }

    private static void Write(LogLevel level, string message)
    {
        // MissingContent does not count as a fault. Counting comes first, so a listener that reads
        // Faults finds its own line included.
        if (level is LogLevel.Error or LogLevel.Exception)
        {
            FaultCount.Value++;
        }

        Runtime.Current.Host.Log.Write(level, message);
        Listeners.Value?.Invoke(level, message);
    }
}

namespace CinderMill.Workbench.Driving;

public sealed class StepFailedException(string message) : Exception(message);

/// <summary>Keeps the latest lines of the log, and those that must fail a step.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int MostLines = 2000;

    private readonly Queue<string> lines = [];
    private readonly List<string> faults = [];

    public event Action<string>? ErrorLogged;

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Errors that the game has dealt with.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Lets exceptions and missing content count as mere errors, for a test that provokes them.</summary>
    public bool ToleratesFaults { get; set; }

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue(message);
        if (lines.Count > MostLines)
        {
            lines.Dequeue();
        }

        if (level > LogLevel.Error && !ToleratesFaults)
        {
            faults.Add(message);
        }
        else if (level >= LogLevel.Error)
        {
            Errors.Add(message);
            ErrorLogged?.Invoke(message);
        }
    }

    public void FailOnFault()
    {
        if (faults.Count > 0)
        {
            var report = string.Join('\n', faults.Distinct().Take(5));
            faults.Clear();
            throw new StepFailedException(report);
        }
    }
}

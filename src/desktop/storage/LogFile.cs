using System.Text;

namespace CinderMill.Desktop.Storage;

/// <summary>The log on disk: the current file and the one before it, each of a bounded size. It never throws.</summary>
public sealed class LogFile(string folder, TimeProvider clock, int maxBytes = 1 << 20) : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string OlderFileName = "log.old.txt";

    private const int LongestMessage = 16_000;

    private FileStream? file;
    private string? lastMessage;
    private long repeats;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public void Write(LogLevel level, string message)
    {
        // A fault in every step would otherwise push its own cause out of the log within seconds.
        if (message == lastMessage)
        {
            repeats++;
            return;
        }

        EndRepeats();
        lastMessage = message;
        Append($"{level}: {message.AsSpan(0, Math.Min(message.Length, LongestMessage))}");
    }

    public void Dispose()
    {
        EndRepeats();
        Close();
    }

    private void EndRepeats()
    {
        if (repeats > 0)
        {
            Append($"(repeated {repeats} more times)");
            repeats = 0;
        }
    }

    private void Append(string text)
    {
        var line = Encoding.UTF8.GetBytes($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {text}{Environment.NewLine}");
        try
        {
            file ??= Open();
            if (file.Position + line.Length > maxBytes)
            {
                Close();
                File.Move(Path, System.IO.Path.Combine(folder, OlderFileName), overwrite: true);
                file = Open();
            }

            file.Write(line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and it is no reason to stop the game. The next line tries afresh.
            Close();
        }
    }

    // Unbuffered, so that the last lines survive a crash.
    private FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}

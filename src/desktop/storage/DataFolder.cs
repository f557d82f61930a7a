/*
 * Creates the data folder if need be and holds an exclusively opened file in it for as long as the
 * object lives. Claim is the only way to get one, and turns a failure into a line for the player,
 * with a folder in use told apart from one that cannot be written.
 */
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Storage;

/// <summary>The folder of the save, held by one game at a time. The system frees it however the game ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    /// <summary>
    /// On Linux and macOS the HResult of a failed open is the system's plain error number; on
    /// Windows it wraps the sharing violation.
    /// </summary>
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream hold;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        // The open handle is the lock, not the file's existence, so a lock file left behind by a
        // crash does not block the next start.
        hold = File.Open(
            System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// Without DoNotVerify the result would be empty when the system's folder does not exist yet.
    /// </summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "CinderMill");

    public string Path { get; }

    /// <exception cref="LaunchException">It is in use, or cannot be written to.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException fault) when (fault.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new LaunchException(
                $"Cinder Mill is already running with the data folder \"{path}\".",
                $"余烬工坊已经在用数据文件夹“{path}”运行。",
                fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"The data folder \"{path}\" cannot be written to; name another with --data.",
                $"数据文件夹“{path}”无法写入；请用 --data 指定另一个。",
                fault);
        }
    }

    public void Dispose() => hold.Dispose();
}

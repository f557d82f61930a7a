using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CinderMill.Desktop.Storage;

/// <summary>Tells a write that failed for want of room on the disk from one that failed in any other way.</summary>
internal static class FullDisk
{
    /// <summary>
    /// Below this much room, a write that failed is taken to have failed for want of it: SQLite grows the memory that
    /// it shares beside an open save 32 KB at a time, and says only that it could not, as it would of a broken disk.
    /// </summary>
    private const long LeastRoom = 1024 * 1024;

    // What the system says of a disk without room: on Linux and macOS, and on Windows within an HRESULT.
    private const int NoSpace = 28;
    private const int LinuxOverQuota = 122;
    private const int MacOverQuota = 69;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>What the player is told of a full disk, and what to do.</summary>
    public const string English = "the disk is full. Make some room on it, and start the game again.";

    public const string Chinese = "磁盘已满。请在磁盘上腾出一些空间，再启动游戏。";

    /// <summary>Why a write to the save's folder failed, in a few words: a full disk as a full disk.</summary>
    public static string Why(Exception fault, string folder) =>
        Explains(fault, folder) ? "the disk is full" : fault.Message;

    /// <summary>Whether the disk of the folder had no room for what failed to be written there.</summary>
    public static bool Explains(Exception fault, string folder) => fault switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_FULL } => true,
        SqliteException { SqliteErrorCode: raw.SQLITE_IOERR or raw.SQLITE_CANTOPEN } => HasLittleRoom(folder),
        IOException { HResult: NoSpace or WindowsHandleDiskFull or WindowsDiskFull } => true,
        IOException { HResult: LinuxOverQuota } when OperatingSystem.IsLinux() => true,
        IOException { HResult: MacOverQuota } when OperatingSystem.IsMacOS() => true,
        IOException => HasLittleRoom(folder),
        _ => false,
    };

    private static bool HasLittleRoom(string folder)
    {
        try
        {
            var full = Path.GetFullPath(folder);
            var disk = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(full)! : full);
            return disk.AvailableFreeSpace < LeastRoom;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

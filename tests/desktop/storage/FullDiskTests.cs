using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CinderMill.Desktop.Tests;

/// <summary>
/// A write that fails is told as a full disk only where the disk had no room; the launch on a disk without any is
/// checked in CI, on small disks that it mounts.
/// </summary>
public sealed class FullDiskTests : HostTest
{
    public static TheoryData<string, Exception, bool> Faults => new()
    {
        { "SQLite out of room", new SqliteException("database or disk is full", raw.SQLITE_FULL), true },
        { "SQLite failing on a disk with room", new SqliteException("disk I/O error", raw.SQLITE_IOERR), false },
        { "a damaged file", new SqliteException("database disk image is malformed", raw.SQLITE_CORRUPT), false },
        { "a file kept from writing", new UnauthorizedAccessException("Access denied"), false },
        { "a system out of room", new IOException("No space left on device", OperatingSystem.IsWindows()
            ? unchecked((int)0x80070070)
            : 28), true },
        { "a system failing on a disk with room", new IOException("Input/output error", 5), false },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_write_is_told_as_a_full_disk_only_where_the_disk_had_no_room(
        string fault, Exception thrown, bool isFull)
    {
        Assert.Equal((fault, isFull), (fault, FullDisk.Explains(thrown, Folder)));
        Assert.Equal(isFull ? "the disk is full" : thrown.Message, FullDisk.Why(thrown, Folder));
    }
}

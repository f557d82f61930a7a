namespace CinderMill.Desktop.Storage;

/// <summary>A save's files on disk: the file, the journals that SQLite keeps beside it, and where it is kept.</summary>
internal static class SaveFiles
{
    /// <summary>What SQLite keeps beside a file, named after it; played into it on opening where it is whole.</summary>
    public static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Where the file at this path is kept: the file that a link there leads to, as a player may keep a save in a
    /// synced folder; otherwise the path itself. SQLite keeps the journals beside that file too.
    /// </summary>
    public static string Real(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null
                ? path
                : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A link that leads round in a loop: the file cannot be opened, and is told as such.
            return path;
        }
    }

    /// <summary>Whether the file or any of its journals is there.</summary>
    public static bool IsInPlace(string path) => Journals.Prepend("").Any(journal => File.Exists(path + journal));
}

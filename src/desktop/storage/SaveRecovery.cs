using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Opens the save of a folder, falling back on the copy from the last clean start. It deletes no save.
/// </summary>
internal sealed class SaveRecovery(string folder, ILogSink log)
{
    private static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    private readonly string savePath = Path.Combine(folder, SqlitePreferenceStore.FileName);
    private readonly string copyPath = Path.Combine(folder, SqlitePreferenceStore.CopyName);

    public SaveDatabase Open()
    {
        if (SaveDatabase.Open(savePath) is { } save)
        {
            KeepCopy(save);
            return save;
        }

        SetAside(savePath);
        SaveDatabase.Create(savePath, ReadCopy());
        return SaveDatabase.Open(savePath) ?? throw new IOException("A newly written save does not read back.");
    }

    private void KeepCopy(SaveDatabase save)
    {
        try
        {
            SaveDatabase.Create(copyPath, save.Entries);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"No fresh copy of the save could be kept: {fault.Message}");
        }
    }

    private Dictionary<string, string> ReadCopy()
    {
        using var copy = SaveDatabase.Open(copyPath);
        if (copy is null)
        {
            SetAside(copyPath);
            return [];
        }

        log.Write(LogLevel.Warning, "The save was restored from the copy made at the last clean start.");
        return copy.Entries;
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name) && !Journals.Any(journal => File.Exists(name + journal)));

        // The journals go first: left behind, they would be played into the file that takes this one's place.
        foreach (var journal in Journals.Where(journal => File.Exists(path + journal)))
        {
            File.Move(path + journal, aside + journal);
        }

        if (File.Exists(path))
        {
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"\"{path}\" is damaged and was set aside as \"{Path.GetFileName(aside)}\".");
        }
    }
}

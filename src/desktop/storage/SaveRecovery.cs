using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Opens the save of a folder, falling back on the copy from the last clean start, and with that damaged too on what
/// can still be read of either. It deletes no save.
/// </summary>
internal sealed class SaveRecovery(string folder, ILogSink log)
{
    private static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    private readonly string savePath = Path.Combine(folder, SqlitePreferenceStore.FileName);
    private readonly string copyPath = Path.Combine(folder, SqlitePreferenceStore.CopyName);

    public SaveOpening Opening { get; private set; }

    public SaveDatabase Open()
    {
        if (SaveDatabase.Open(savePath) is { } save)
        {
            return save;
        }

        var damagedSave = SetAside(savePath);
        SaveDatabase.Create(savePath, ReadCopy(damagedSave));
        return SaveDatabase.Open(savePath) ?? throw new IOException("A newly written save does not read back.");
    }

    /// <summary>Makes these entries the copy to fall back on. A failure costs only the copy's freshness.</summary>
    public void KeepCopy(IReadOnlyDictionary<string, string> entries)
    {
        try
        {
            SaveDatabase.Create(copyPath, entries);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"No fresh copy of the save could be kept: {fault.Message}");
        }
    }

    private Dictionary<string, string> ReadCopy(string? damagedSave)
    {
        using var copy = SaveDatabase.Open(copyPath);
        if (copy is not null)
        {
            log.Write(LogLevel.Warning, "The save was restored from the copy made at the last clean start.");
            Opening = SaveOpening.RestoredFromCopy;
            return copy.Entries;
        }

        var damagedCopy = SetAside(copyPath);
        if (damagedSave is null && damagedCopy is null)
        {
            return [];
        }

        // The save is the later of the two, so its entries win; the copy's fill what the save lost.
        var salvaged = damagedSave is null ? [] : SaveSalvage.Read(damagedSave);
        var fromSave = salvaged.Count;
        foreach (var (key, value) in damagedCopy is null ? [] : SaveSalvage.Read(damagedCopy))
        {
            salvaged.TryAdd(key, value);
        }

        log.Write(
            LogLevel.Warning,
            $"Salvaged {salvaged.Count} entries of the damaged files, {fromSave} of them from the save.");
        Opening = salvaged.Count > 0 ? SaveOpening.Salvaged : SaveOpening.Lost;
        return salvaged;
    }

    /// <returns>Where the file went, or null if there was none.</returns>
    private string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name) && !Journals.Any(journal => File.Exists(name + journal)));

        // The journals go first: left behind, they would be played into the file that takes this one's place.
        foreach (var journal in Journals.Where(journal => File.Exists(path + journal)))
        {
            File.Move(path + journal, aside + journal);
        }

        if (!File.Exists(path))
        {
            return null;
        }

        File.Move(path, aside);
        log.Write(LogLevel.Warning, $"\"{path}\" is damaged and was set aside as \"{Path.GetFileName(aside)}\".");
        return aside;
    }
}

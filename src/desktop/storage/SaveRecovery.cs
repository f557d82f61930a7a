using CinderMill.Desktop.Startup;
using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Opens the save of a folder, falling back on the copy from the last clean start, and with that damaged too on what
/// can still be read of either. It deletes no save, and moves none before it knows that the game may start.
/// </summary>
/// <param name="cipher">What the entries must have been enciphered with; null takes them as they are.</param>
internal sealed class SaveRecovery(string folder, ILogSink log, SaveCipher? cipher)
{
    private static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    private readonly string savePath = Path.Combine(folder, SqlitePreferenceStore.FileName);
    private readonly string copyPath = Path.Combine(folder, SqlitePreferenceStore.CopyName);

    public SaveOpening Opening { get; private set; }

    /// <exception cref="LaunchException">The save was written with another cipher key.</exception>
    public SaveDatabase Open()
    {
        if (SaveDatabase.Open(savePath) is { } save)
        {
            return Use(save);
        }

        var copy = SaveDatabase.Open(copyPath);
        copy?.Dispose();
        if (copy is null || IsForeign(copy.Entries))
        {
            return Salvage(isCopyForeign: copy is not null);
        }

        SetAside(savePath);
        SaveDatabase.Create(savePath, copy.Entries, copy.SetAside);
        log.Write(LogLevel.Warning, "The save was restored from the copy made at the last clean start.");
        Opening = SaveOpening.RestoredFromCopy;
        return Reopen();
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

    private SaveDatabase Use(SaveDatabase save)
    {
        if (IsForeign(save.Entries))
        {
            save.Dispose();
            throw Foreign();
        }

        if (save.IsAsMade)
        {
            return save;
        }

        // The entries are whole but something else in the file is not, such as a side table: the file is made anew
        // from what is whole, and kept as it was found.
        var (entries, setAside) = (save.Entries, save.SetAside);
        save.Dispose();
        SetAside(savePath);
        SaveDatabase.Create(savePath, entries, setAside);
        log.Write(LogLevel.Warning, "The save was made anew from its entries, which are all whole.");
        return Reopen();
    }

    /// <param name="isCopyForeign">The copy opens, but was written with another cipher key.</param>
    private SaveDatabase Salvage(bool isCopyForeign)
    {
        var salvage = new SaveSalvage(IsWhole);
        var salvaged = salvage.Read(savePath);

        // Read with the wrong key, every entry would count as damaged and be replaced. The player needs the setting
        // mended instead, and the save left as it is.
        if (IsForeign(salvaged))
        {
            throw Foreign();
        }

        var fromCopy = isCopyForeign ? [] : salvage.Read(copyPath);
        if (IsForeign(fromCopy))
        {
            fromCopy = [];
        }

        var damagedSave = SetAside(savePath);
        var damagedCopy = SetAside(copyPath);
        if (damagedSave is null && damagedCopy is null)
        {
            return Reopen([]);
        }

        // The save is the later of the two, so its entries win where both are whole; the copy's fill what the save
        // lost or holds garbled.
        var ofSave = new Dictionary<string, string>(salvaged);
        foreach (var (key, value) in fromCopy)
        {
            salvage.Offer(salvaged, key, value);
        }

        var fromSave = salvaged.Count(entry => ofSave.GetValueOrDefault(entry.Key) == entry.Value);

        log.Write(
            LogLevel.Warning,
            $"Salvaged {salvaged.Count} entries of the damaged files, {fromSave} of them from the save"
            + (isCopyForeign ? "; the copy was written with another cipher key." : "."));
        Opening = salvaged.Count > 0 ? SaveOpening.Salvaged : SaveOpening.Lost;
        return Reopen(salvaged);
    }

    private SaveDatabase Reopen(Dictionary<string, string>? entries = null)
    {
        if (entries is not null)
        {
            SaveDatabase.Create(savePath, entries);
        }

        return SaveDatabase.Open(savePath) is { IsAsMade: true } made
            ? made
            : throw new IOException("A newly written save does not read back.");
    }

    private bool IsWhole(string key, string value) => cipher?.IsWhole(key, value) ?? true;

    private bool IsForeign(IReadOnlyDictionary<string, string> entries) => cipher?.IsForeign(entries) is true;

    private LaunchException Foreign() => new(
        $"The save in \"{folder}\" was written with another cipher key; set the cipherKey and cipherVector it was "
        + $"written with in {SettingsFile.FileName}.",
        $"“{folder}”中的存档是用另一个密钥写的；请在 {SettingsFile.FileName} 中设置写它时所用的 cipherKey 和 "
        + "cipherVector。");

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

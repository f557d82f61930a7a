using System.Globalization;
using CinderMill.Desktop.Startup;
using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Opens the save of a folder. A save that does not open is salvaged: every entry of it that is whole is kept, and the
/// copy from the last clean start fills in only what it lacks or holds garbled. The recovered save is written whole
/// beside the damaged files, with its notice to the player in it, before any of them moves, so that a launch ended at
/// any moment, or a disk that fills, loses nothing: the next launch does or finishes the recovery. No file is deleted.
/// </summary>
/// <param name="cipher">What the entries must have been enciphered with; null takes them as they are.</param>
/// <param name="stepped">Told the name of each step that changes the folder, once it is on disk.</param>
internal sealed class SaveRecovery(
    string folder, ILogSink log, TimeProvider clock, SaveCipher? cipher, Action<string>? stepped = null)
{
    // Where the files really are: a save that is a link is read and written where it leads.
    private readonly string savePath = SaveFiles.Real(Path.Combine(folder, SqlitePreferenceStore.FileName));
    private readonly string copyPath = SaveFiles.Real(Path.Combine(folder, SqlitePreferenceStore.CopyName));
    private readonly RecoveryFiles files = new(stepped ?? (_ => { }));
    private IReadOnlyDictionary<string, string>? copyAtStart;

    public SaveOpening Opening { get; private set; }

    /// <summary>
    /// What the copy held when this launch began, read when first asked for, and at the latest before a fresh copy is
    /// kept; empty where there is none. The game offers its entry for a value that it finds damaged.
    /// </summary>
    public IReadOnlyDictionary<string, string> CopyAtStart => copyAtStart ??= ReadCopy();

    /// <exception cref="LaunchException">The save was written with another cipher key.</exception>
    public SaveDatabase Open()
    {
        RecoveryPlan.Left(folder, log, files)?.Finish(log, files);

        // A draft that no plan names is never placed: what it was drafted from is still where it was.
        var draft = SaveDatabase.DraftOf(savePath);
        if (File.Exists(draft))
        {
            RecoveryPlan.SetAsideUnused(draft, "is a draft that no plan names", log, files);
        }

        if (SaveDatabase.Open(savePath) is { } save)
        {
            return Use(save);
        }

        return Salvage();
    }

    /// <summary>
    /// Makes these entries the copy to fall back on; but where one is damaged and the copy holds that key whole, as the
    /// game has not read it yet, the copy keeps its own. A failure costs only the copy's freshness.
    /// </summary>
    public void KeepCopy(IReadOnlyDictionary<string, string> entries)
    {
        var kept = entries.ToDictionary();
        var salvage = new SaveSalvage(IsWhole);
        foreach (var (key, copied) in CopyAtStart)
        {
            if (kept.ContainsKey(key))
            {
                salvage.Offer(kept, key, copied);
            }
        }

        try
        {
            SaveDatabase.Create(copyPath, kept);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            var why = FullDisk.Why(fault, folder);
            log.Write(LogLevel.Warning, $"No fresh copy of the save could be kept: {why}");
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
        Replace(entries, setAside, [savePath]);
        log.Write(LogLevel.Warning, "The save was made anew from its entries, which are all whole.");
        return Reopen();
    }

    private SaveDatabase Salvage()
    {
        // A folder whose save was set aside by a launch that ended before its recovered save was in place: of what was
        // set aside, the latest play is the player's.
        var salvage = new SaveSalvage(IsWhole);
        var saveSource = File.Exists(savePath) ? savePath : Latest(savePath, salvage);
        var copySource = File.Exists(copyPath) ? copyPath : Latest(copyPath, salvage);
        if (saveSource is null && copySource is null)
        {
            // A new game. Journals left without their file would be played into the new one, and are set aside.
            Replace(new Dictionary<string, string>(), [], SaveFiles.IsInPlace(savePath) ? [savePath] : []);
            return Reopen();
        }

        var entries = saveSource is null ? [] : salvage.Read(saveSource);
        var (fromCopy, keptOfCopy, isCopyWhole) = ReadCopy(copySource, salvage);
        copyAtStart = fromCopy;

        // Read with the wrong key, every entry would count as damaged and be replaced. The player needs the setting
        // mended instead, and the save left as it is; unless a whole copy of the key set stands beside it, which is
        // the player's with that key.
        if (IsForeign(entries))
        {
            entries = isCopyWhole ? [] : throw Foreign();
        }

        var ofSave = entries.Count;

        // The save is the later of the two, so its entries win where both are whole; the copy's fill what the save
        // lost or holds garbled.
        foreach (var (key, value) in fromCopy)
        {
            salvage.Offer(entries, key, value);
        }

        // What no reading holds whole starts afresh, and its text is kept aside as the game keeps a damaged value's.
        var garbled = entries.Where(entry => !IsWhole(entry.Key, entry.Value)).ToList();
        List<SetAsideEntry> setAside = [.. keptOfCopy];
        foreach (var (key, value) in garbled)
        {
            entries.Remove(key);
            setAside.Add(new SetAsideEntry(key, value, clock.GetUtcNow()));
        }

        Opening = (entries.Count, ofSave) switch
        {
            (0, _) => SaveOpening.Lost,
            (_, 0) when isCopyWhole && garbled.Count == 0 => SaveOpening.RestoredFromCopy,
            _ => SaveOpening.Salvaged,
        };
        Tell(entries, garbled.Select(entry => entry.Key));

        List<string> damaged = SaveFiles.IsInPlace(savePath) ? [savePath] : [];
        if (copySource == copyPath && !isCopyWhole)
        {
            damaged.Add(copyPath);
        }

        Replace(entries, setAside, damaged);
        log.Write(
            LogLevel.Warning,
            $"Salvaged {entries.Count} entries of the damaged files, {ofSave} of them read in the save, and "
            + $"{garbled.Count} whole in neither; {Opening}.");
        return Reopen();
    }

    /// <returns>
    /// What the copy holds, none if it is of another key; the entries that it kept aside, if it opens whole; and
    /// whether it does, and so stays.
    /// </returns>
    private (Dictionary<string, string> Entries, List<SetAsideEntry> SetAside, bool IsWhole) ReadCopy(
        string? source, SaveSalvage salvage)
    {
        if (source is null)
        {
            return ([], [], false);
        }

        // One set aside already is only read, as opening it could write to it.
        var whole = source == copyPath ? SaveDatabase.Open(source) : null;
        whole?.Dispose();
        var entries = whole?.Entries ?? salvage.Read(source);
        if (IsForeign(entries))
        {
            log.Write(LogLevel.Warning, "The copy of the save was written with another cipher key, and is not used.");
            return ([], [], false);
        }

        return (entries, whole?.SetAside ?? [], whole is not null);
    }

    /// <summary>What the copy holds, whole or salvaged; it stays as it is.</summary>
    private Dictionary<string, string> ReadCopy()
    {
        try
        {
            using var whole = SaveDatabase.Open(copyPath);
            return whole?.Entries ?? new SaveSalvage(IsWhole).Read(copyPath);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"The copy of the save cannot be read: {fault.Message}");
            return [];
        }
    }

    /// <summary>Puts the notice of this opening into the entries, beside any that the player has yet to read.</summary>
    private void Tell(Dictionary<string, string> entries, IEnumerable<string> startedAfresh)
    {
        var key = UnreadNotices.SavedName;
        var sealing = cipher ?? SaveCipher.Default;
        entries[key] = UnreadNotices.Telling(
            entries.GetValueOrDefault(key), sealing.Key, sealing.Vector, Opening, startedAfresh);
    }

    /// <summary>Puts a save of these entries in the place of the damaged files, which are set aside.</summary>
    private void Replace(
        IReadOnlyDictionary<string, string> entries, IReadOnlyList<SetAsideEntry> setAside, List<string> damaged)
    {
        var draft = files.Draft(savePath, entries, setAside);
        var plan = RecoveryPlan.For(folder, draft, damaged.Select(NameOf));
        try
        {
            plan.Write(files);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Without its plan the draft is never used, and on a full disk it holds the space that the next try needs.
            files.Delete(draft);
            throw;
        }

        plan.Finish(log, files);
    }

    /// <summary>
    /// Of the damaged files set aside from this path, the one with the latest play in it, by the game's own clock; by
    /// the time it was last written where that cannot be read. Its number says nothing of its age: an older build
    /// took the lowest that was free.
    /// </summary>
    private string? Latest(string path, SaveSalvage salvage)
    {
        var asides = RecoveryPlan.SetAside(path).ToList();
        if (asides.Count == 0)
        {
            return null;
        }

        return asides
            .MaxBy(aside => (PlayedUntil(salvage.Read(aside.Path)), LastWritten(aside.Path), aside.Number))
            .Path;
    }

    /// <summary>The game's clock as the entries leave it, if they hold it whole.</summary>
    private long? PlayedUntil(IReadOnlyDictionary<string, string> entries)
    {
        var key = ClockKeys.Latest.Name;
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        var value = cipher is null ? entry : cipher.Open(key, entry);
        var isTime = long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds);
        return isTime ? seconds : null;
    }

    private static DateTime LastWritten(string path) => SaveFiles.Journals.Prepend("")
        .Select(journal => path + journal)
        .Where(File.Exists)
        .Max(File.GetLastWriteTimeUtc);

    private string NameOf(string path) =>
        path == savePath ? SqlitePreferenceStore.FileName : SqlitePreferenceStore.CopyName;

    private SaveDatabase Reopen() => SaveDatabase.Open(savePath) is { IsAsMade: true } made
        ? made
        : throw new IOException("A newly written save does not read back.");

    private bool IsWhole(string key, string value) => cipher?.IsWhole(key, value) ?? true;

    private bool IsForeign(IReadOnlyDictionary<string, string> entries) => cipher?.IsForeign(entries) is true;

    private LaunchException Foreign() => new(
        $"The save in \"{folder}\" was written with another cipher key; set the cipherKey and cipherVector it was "
        + $"written with in {SettingsFile.FileName}.",
        $"“{folder}”中的存档是用另一个密钥写的；请在 {SettingsFile.FileName} 中设置写它时所用的 cipherKey 和 "
        + "cipherVector。");
}

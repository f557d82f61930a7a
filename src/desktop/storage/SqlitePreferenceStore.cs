using CinderMill.Desktop.Startup;
using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>The save: read from memory, and written in one transaction for each step that changed it.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    public const string CopyName = "save.good.db";

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly string folder;
    private readonly SaveRecovery recovery;
    private readonly SaveDatabase database;
    private readonly Dictionary<string, string> entries;
    private readonly ILogSink log;
    private readonly TimeProvider clock;
    private readonly HashSet<string> changedInStep = [];
    private readonly List<SetAsideEntry> setAside;
    private readonly List<SetAsideEntry> setAsideInStep = [];
    private readonly List<SetAsideEntry> setAsideUnwritten = [];

    /// <summary>What whole steps have committed and the disk has not taken yet. Null stands for a removal.</summary>
    private readonly Dictionary<string, string?> unwritten = [];

    private long? failedAt;
    private bool isCopyDue;

    /// <param name="cipher">What the entries must have been enciphered with; null takes them as they are.</param>
    /// <exception cref="LaunchException">
    /// The save can be neither read nor made, or it was written with another cipher key.
    /// </exception>
    public SqlitePreferenceStore(string folder, ILogSink log, TimeProvider clock, SaveCipher? cipher = null)
        : this(folder, log, clock, cipher, stepped: null)
    {
    }

    /// <param name="stepped">Told the name of each step of a recovery that changes the folder, once it is on disk.
    /// </param>
    internal SqlitePreferenceStore(
        string folder, ILogSink log, TimeProvider clock, SaveCipher? cipher, Action<string>? stepped)
    {
        (this.folder, this.log, this.clock) = (folder, log, clock);
        recovery = new SaveRecovery(folder, log, clock, cipher, stepped);
        try
        {
            database = recovery.Open();
            database.UseFastCommits();

            // SQLite quietly opens a protected file for reading only. Better to learn that now than after an hour's
            // play.
            database.Write([new("", null)]);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            database?.Dispose();
            var (why, whyInChinese) = FullDisk.Explains(fault, folder)
                ? (FullDisk.English, FullDisk.Chinese)
                : (fault.Message, fault.Message);
            throw new LaunchException(
                $"The save in \"{folder}\" cannot be opened for writing: {why}",
                $"“{folder}”中的存档无法打开来写入：{whyInChinese}",
                fault);
        }

        entries = database.Entries;
        setAside = database.SetAside;
    }

    /// <summary>What became of the save on the way in; the player is told by a notice in the save itself.</summary>
    public SaveOpening Opening => recovery.Opening;

    public bool IsFailing => failedAt is not null;

    public bool IsFull { get; private set; }

    public IReadOnlyList<SetAsideEntry> SetAside => setAside;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public string? FromCopy(string key) => recovery.CopyAtStart.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
        {
            entries[key] = value;
            changedInStep.Add(key);
        }
    }

    public void Remove(string key)
    {
        if (entries.Remove(key))
        {
            changedInStep.Add(key);
        }
    }

    public void Clear()
    {
        changedInStep.UnionWith(entries.Keys);
        entries.Clear();
    }

    public void KeepAside(SetAsideEntry entry)
    {
        setAside.Add(entry);
        setAsideInStep.Add(entry);
    }

    public void Commit()
    {
        foreach (var key in changedInStep)
        {
            unwritten[key] = Get(key);
        }

        changedInStep.Clear();
        setAsideUnwritten.AddRange(setAsideInStep);
        setAsideInStep.Clear();
        if (failedAt is not { } then || clock.GetElapsedTime(then) >= RetryDelay)
        {
            Flush();
        }

        if (isCopyDue && unwritten.Count == 0)
        {
            isCopyDue = false;
            recovery.KeepCopy(entries);
        }
    }

    /// <summary>The copy is made at the next commit that reaches the disk, so that it holds whole steps only.</summary>
    public void KeepAsGood() => isCopyDue = true;

    /// <summary>Tries now to write whatever was committed, and says whether all of it is on disk.</summary>
    public bool Flush()
    {
        if (unwritten.Count == 0 && setAsideUnwritten.Count == 0)
        {
            return true;
        }

        try
        {
            database.Write(unwritten, setAsideUnwritten);
        }
        catch (SqliteException fault)
        {
            IsFull = FullDisk.Explains(fault, folder);
            if (failedAt is null)
            {
                var why = FullDisk.Why(fault, folder);
                log.Write(LogLevel.Error, $"The game cannot be saved, and will keep trying: {why}");
            }

            failedAt = clock.GetTimestamp();
            return false;
        }

        if (failedAt is not null)
        {
            log.Write(LogLevel.Warning, "The game is being saved again; nothing was lost.");
        }

        (failedAt, IsFull) = (null, false);
        unwritten.Clear();
        setAsideUnwritten.Clear();
        return true;
    }

    /// <summary>Changes that were never committed are dropped.</summary>
    public void Dispose()
    {
        Flush();
        database.Dispose();
    }
}

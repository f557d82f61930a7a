using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CinderMill.Desktop.Storage;

/// <summary>One open SQLite file of texts by key.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int PageBytes = 4096;
    private const int BusySeconds = 1;
    private const string WriteAheadLog = "-wal";
    private const string JournalIndex = "-shm";

    // As SQLite keeps them in the file's schema, so a table made in any other way is told apart.
    private const string EntriesTable =
        "CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID";

    // A rowid table with no key of its own: it only ever grows.
    private const string SetAsideColumns = "(key TEXT NOT NULL, text TEXT NOT NULL, time INTEGER NOT NULL)";
    private const string SetAsideTable = "CREATE TABLE set_aside " + SetAsideColumns;

    /// <summary>
    /// What SQLite answers when reading a file that is damaged or not laid out as the game makes it, such as one
    /// without the table asked for, as against one that it cannot reach, such as a file without access.
    /// </summary>
    private static readonly HashSet<int> Damage = [raw.SQLITE_ERROR, raw.SQLITE_CORRUPT, raw.SQLITE_NOTADB];

    private static readonly long EarliestTime = DateTimeOffset.MinValue.ToUnixTimeMilliseconds();
    private static readonly long LatestTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    private readonly SqliteConnection connection;
    private readonly SqliteCommand put;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand keepAside;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        };
        connection = new SqliteConnection(options.ToString());
        connection.Open();

        // Until the file is known to be whole, closing it leaves it and its journal as they were found: a journal
        // that some other file left would otherwise be played into this one for good.
        FoldsJournalOnClose(false);
        put = Command("INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)", "$key", "$value");
        delete = Command("DELETE FROM preferences WHERE key = $key", "$key");
        keepAside = Command("INSERT INTO set_aside (key, text, time) VALUES ($key, $text, $time)", "$key", "$text");
        keepAside.Parameters.Add("$time", SqliteType.Integer);
    }

    /// <summary>What the file held when it was opened.</summary>
    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>The damaged entries that the game took out, in a table of their own; oldest first.</summary>
    public List<SetAsideEntry> SetAside { get; } = [];

    /// <summary>
    /// Whether the file is laid out as the game makes it and whole. Where it is not, the entries are still whole, and
    /// so is <see cref="SetAside"/> (which is empty where its table is not); the file is best made anew from them.
    /// </summary>
    public bool IsAsMade { get; private set; }

    /// <summary>
    /// Null for a file that is missing, or whose entries do not all read. Any other trouble, such as lack of access,
    /// throws.
    /// </summary>
    public static SaveDatabase? Open(string path)
    {
        // SQLite would take an emptied file for a new one, and pad a cut page with zeros.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 } file || file.Length % PageBytes != 0)
        {
            return null;
        }

        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        var hasEntries = false;
        try
        {
            hasEntries = database.Load();
            database.FoldsJournalOnClose(hasEntries);
        }
        catch (SqliteException fault) when (Damage.Contains(fault.SqliteErrorCode))
        {
            return null;
        }
        finally
        {
            if (!hasEntries)
            {
                database.Dispose();
                RemoveEmptyJournal(path);
            }
        }

        return hasEntries ? database : null;
    }

    /// <summary>Puts a new file with these entries at <paramref name="path"/>, whole or not at all.</summary>
    public static void Create(
        string path, IReadOnlyDictionary<string, string> entries, IReadOnlyList<SetAsideEntry>? setAside = null)
    {
        File.Move(Draft(path, entries, setAside), path, overwrite: true);
    }

    /// <summary>
    /// Writes a new file with these entries beside <paramref name="path"/>, in one transaction that reaches the disk
    /// before this returns, and gives its name. A draft left by an earlier try is written over.
    /// </summary>
    public static string Draft(
        string path, IReadOnlyDictionary<string, string> entries, IReadOnlyList<SetAsideEntry>? setAside = null)
    {
        var draft = DraftOf(path);
        File.Delete(draft);
        try
        {
            using var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate);
            database.Execute($"PRAGMA page_size = {PageBytes}");
            database.Execute("PRAGMA journal_mode = MEMORY");
            database.Execute(EntriesTable);
            database.Write(entries!, setAside);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Half a draft is no use to anyone, and on a full disk it holds the space that the next try needs.
            TryDelete(draft);
            throw;
        }

        return draft;
    }

    /// <summary>Where <see cref="Draft"/> writes the file that is to take the place of the one at this path.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>
    /// From now on a commit only appends to a journal, without waiting for the disk. It survives a kill; a power cut
    /// may lose the last few, but never part of one.
    /// </summary>
    public void UseFastCommits()
    {
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
    }

    /// <summary>In one transaction. A null value removes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, string?>> changes, IReadOnlyList<SetAsideEntry>? setAside = null)
    {
        using var transaction = connection.BeginTransaction();
        put.Transaction = delete.Transaction = keepAside.Transaction = transaction;
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : put;
            command.Parameters[0].Value = key;
            put.Parameters[1].Value = value;
            command.ExecuteNonQuery();
        }

        if (setAside is { Count: > 0 })
        {
            // Made only when first needed, so that an older file is not changed by merely being opened.
            Execute("CREATE TABLE IF NOT EXISTS set_aside " + SetAsideColumns, transaction);
            foreach (var entry in setAside)
            {
                keepAside.Parameters[0].Value = entry.Key;
                keepAside.Parameters[1].Value = entry.Text;
                keepAside.Parameters[2].Value = entry.When.ToUnixTimeMilliseconds();
                keepAside.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public void Dispose()
    {
        put.Dispose();
        delete.Dispose();
        keepAside.Dispose();
        connection.Dispose();
    }

    /// <summary>
    /// Removes a journal beside the file that holds nothing, as reading the file makes, and the index that SQLite keeps
    /// of a journal that is not there. Both are made anew whenever the file is opened.
    /// </summary>
    private static void RemoveEmptyJournal(string path)
    {
        if (new FileInfo(path + WriteAheadLog) is { Exists: true, Length: 0 })
        {
            TryDelete(path + WriteAheadLog);
        }

        if (!File.Exists(path + WriteAheadLog))
        {
            TryDelete(path + JournalIndex);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Made anew, or written over, by the next try.
        }
    }

    private void FoldsJournalOnClose(bool folds) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, folds ? 0 : 1, out _);

    /// <returns>Whether every entry read.</returns>
    private bool Load()
    {
        var isWhole = Execute("PRAGMA integrity_check") is "ok";
        if (!isWhole && Execute("PRAGMA integrity_check(preferences)") is not "ok")
        {
            return false;
        }

        using (var all = Command("SELECT key, value FROM preferences"))
        using (var rows = all.ExecuteReader())
        {
            while (rows.Read())
            {
                if (rows.GetValue(0) is not string key || rows.GetValue(1) is not string value
                    || !Entries.TryAdd(key, value))
                {
                    return false;
                }
            }
        }

        // A damaged side table costs only itself.
        var isSetAsideWhole = LoadSetAside();
        IsAsMade = isWhole && isSetAsideWhole && Definition("preferences") == EntriesTable;
        return true;
    }

    private bool LoadSetAside()
    {
        try
        {
            if (Definition("set_aside") is not { } definition)
            {
                return true;
            }

            if (definition != SetAsideTable)
            {
                return false;
            }

            using var kept = Command("SELECT key, text, time FROM set_aside ORDER BY rowid");
            using var rows = kept.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is not string key || rows.GetValue(1) is not string text
                    || rows.GetValue(2) is not long time || time < EarliestTime || time > LatestTime)
                {
                    SetAside.Clear();
                    return false;
                }

                SetAside.Add(new SetAsideEntry(key, text, DateTimeOffset.FromUnixTimeMilliseconds(time)));
            }

            return true;
        }
        catch (SqliteException fault) when (Damage.Contains(fault.SqliteErrorCode))
        {
            SetAside.Clear();
            return false;
        }
    }

    /// <summary>The statement that makes what bears that name, as the file keeps it; null if nothing does.</summary>
    private string? Definition(string name)
    {
        using var command = Command("SELECT sql FROM sqlite_master WHERE name = $name", "$name");
        command.Parameters[0].Value = name;
        using var rows = command.ExecuteReader();
        return rows.Read() ? rows.GetValue(0) as string ?? "" : null;
    }

    private object? Execute(string sql, SqliteTransaction? transaction = null)
    {
        using var command = Command(sql);
        command.Transaction = transaction;
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = new SqliteCommand(sql, connection);
        Array.ForEach(parameters, name => command.Parameters.Add(name, SqliteType.Text));
        return command;
    }
}

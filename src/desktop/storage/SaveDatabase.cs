using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>One open SQLite file of texts by key.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int PageBytes = 4096;
    private const int BusySeconds = 1;
    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // A rowid table with no key of its own: it only ever grows.
    private const string SetAsideTable =
        "CREATE TABLE IF NOT EXISTS set_aside (key TEXT NOT NULL, text TEXT NOT NULL, time INTEGER NOT NULL)";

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
    /// Null for a file that is missing or damaged. Any other trouble, such as lack of access, throws.
    /// </summary>
    public static SaveDatabase? Open(string path)
    {
        // SQLite would take an emptied file for a new one, and pad a cut page with zeros.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 } file || file.Length % PageBytes != 0)
        {
            return null;
        }

        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        var isSound = false;
        try
        {
            isSound = database.Load();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
        finally
        {
            if (!isSound)
            {
                database.Dispose();
            }
        }

        return isSound ? database : null;
    }

    /// <summary>Puts a new file with these entries at <paramref name="path"/>, whole or not at all.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, string> entries)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute($"PRAGMA page_size = {PageBytes}");
            database.Execute("PRAGMA journal_mode = MEMORY");
            database.Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID");
            database.Write(entries!);
        }

        File.Move(draft, path, overwrite: true);
    }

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
            Execute(SetAsideTable, transaction);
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

    private bool Load()
    {
        if (Execute("PRAGMA integrity_check") is not "ok")
        {
            return false;
        }

        using var all = Command("SELECT key, value FROM preferences");
        using var rows = all.ExecuteReader();
        while (rows.Read())
        {
            Entries[rows.GetString(0)] = rows.GetString(1);
        }

        if (Execute("SELECT count(*) FROM sqlite_master WHERE name = 'set_aside'") is 0L)
        {
            return true;
        }

        using var kept = Command("SELECT key, text, time FROM set_aside ORDER BY rowid");
        using var keptRows = kept.ExecuteReader();
        while (keptRows.Read())
        {
            var when = DateTimeOffset.FromUnixTimeMilliseconds(keptRows.GetInt64(2));
            SetAside.Add(new SetAsideEntry(keptRows.GetString(0), keptRows.GetString(1), when));
        }

        return true;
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

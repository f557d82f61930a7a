using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Reads what can still be read of a damaged save: the rows before its first bad page and after its last one.
/// </summary>
internal static class SaveSalvage
{
    private const string Journal = "-wal";

    /// <summary>Works on a copy, so that the damaged file stays as it was found.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        var entries = new Dictionary<string, string>();
        if (!File.Exists(path))
        {
            return entries;
        }

        DirectoryInfo scratch;
        try
        {
            scratch = Directory.CreateTempSubdirectory("cindermill-salvage-");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Without room for a copy there is nothing to salvage with; the damaged file itself stays for later.
            return entries;
        }

        try
        {
            var copy = Path.Combine(scratch.FullName, Path.GetFileName(path));
            File.Copy(path, copy);
            if (File.Exists(path + Journal))
            {
                File.Copy(path + Journal, copy + Journal);
            }

            // A scan stops at the first bad page, so the other end is reached by a scan the other way.
            ReadRows(copy, "ASC", entries);
            ReadRows(copy, "DESC", entries);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Without a whole copy there is nothing safe to read; the damaged file stays for another try.
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return entries;
    }

    private static void ReadRows(string path, string order, Dictionary<string, string> entries)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        try
        {
            using var connection = new SqliteConnection(options.ToString());
            connection.Open();
            using var all = new SqliteCommand($"SELECT key, value FROM preferences ORDER BY key {order}", connection);
            using var rows = all.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && rows.GetValue(1) is string value)
                {
                    entries.TryAdd(key, value);
                }
            }
        }
        catch (SqliteException)
        {
            // What was read before the bad page is kept.
        }
    }
}

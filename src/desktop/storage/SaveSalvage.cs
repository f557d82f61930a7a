using Microsoft.Data.Sqlite;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Reads what can still be read of a damaged save: every row that a query still reaches, and then every other entry
/// that is whole on its page. Of the values found for a key, the first that is whole is kept, and the first found
/// where none is. A file that is whole without the journal beside it, but not with it, is read without it.
/// </summary>
/// <param name="isWhole">Whether a key's value is whole, as one that deciphers under its own key is.</param>
internal sealed class SaveSalvage(Func<string, string, bool> isWhole)
{
    private const string Journal = "-wal";

    /// <summary>Leaves the damaged file as it was found.</summary>
    public Dictionary<string, string> Read(string path)
    {
        var entries = new Dictionary<string, string>();
        if (!File.Exists(path))
        {
            return entries;
        }

        if (ReadQueried(path, entries))
        {
            return entries;
        }

        try
        {
            var journal = File.Exists(path + Journal) ? File.ReadAllBytes(path + Journal) : null;
            foreach (var (key, value) in SavePages.Read(File.ReadAllBytes(path), journal))
            {
                Offer(entries, key, value);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What the queries found is kept.
        }

        return entries;
    }

    /// <summary>Takes the value where the entries have none for its key, or only one that is not whole.</summary>
    public void Offer(Dictionary<string, string> entries, string key, string value)
    {
        if (!entries.TryGetValue(key, out var found) || (!isWhole(key, found) && isWhole(key, value)))
        {
            entries[key] = value;
        }
    }

    /// <summary>
    /// Reads every row that a query still reaches. SQLite plays a journal into the file that it opens, so it opens a
    /// copy.
    /// </summary>
    /// <returns>Whether the file is whole without its journal, and so all its entries are read.</returns>
    private bool ReadQueried(string path, Dictionary<string, string> entries)
    {
        DirectoryInfo scratch;
        try
        {
            scratch = Directory.CreateTempSubdirectory("cindermill-salvage-");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The pages can still be read without one.
            return false;
        }

        try
        {
            var copy = Path.Combine(scratch.FullName, Path.GetFileName(path));
            File.Copy(path, copy);
            if (File.Exists(path + Journal))
            {
                // A journal of this file only ever holds whole commits of it, so one that damages a file that is whole
                // without it was left by another, as when a player puts a save back from a backup: the file is read
                // as it stands.
                using (var whole = SaveDatabase.Open(copy))
                {
                    if (whole is not null)
                    {
                        foreach (var (key, value) in whole.Entries)
                        {
                            entries[key] = value;
                        }

                        return true;
                    }
                }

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

        return false;
    }

    private void ReadRows(string path, string order, Dictionary<string, string> entries)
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
                    Offer(entries, key, value);
                }
            }
        }
        catch (SqliteException)
        {
            // What was read before the bad page is kept.
        }
    }
}

using Microsoft.Data.Sqlite;

namespace CinderMill.Workbench.Saves;

/// <summary>
/// Damages a save file as a failing disk or a player's tools would: a statement run on it behind the game's back, or
/// a page of it zeroed.
/// </summary>
public static class SaveSurgery
{
    /// <summary>The size of a page of every save the game writes.</summary>
    public const int PageBytes = 4096;

    /// <summary>Runs these statements on the file, as a player's tool would.</summary>
    public static void Sql(string path, string text)
    {
        using var connection = Connect(path);
        using var command = new SqliteCommand(text, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row that the query gives; null for none.</summary>
    public static object? Query(string path, string text)
    {
        using var connection = Connect(path);
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Every row of the file's entries, as it stands.</summary>
    public static List<(string Key, string Value)> Rows(string path)
    {
        using var connection = Connect(path);
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        var all = new List<(string, string)>();
        while (rows.Read())
        {
            all.Add((rows.GetString(0), rows.GetString(1)));
        }

        return all;
    }

    /// <summary>The pages of the file after its first, which holds the schema; in the order of the file.</summary>
    public static List<SavePage> Pages(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return [.. Enumerable.Range(1, (bytes.Length / PageBytes) - 1).Select(number => new SavePage(bytes, number))];
    }

    /// <summary>Zeroes the page, as a disk that lost a sector leaves it.</summary>
    public static void Zero(string path, SavePage page)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Position = (long)page.Number * PageBytes;
        file.Write(new byte[PageBytes]);
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }
}

namespace CinderMill.Desktop.Storage;

/// <summary>
/// Every change that a recovery makes to the save's folder: a draft or a plan written, a file moved or removed. Each
/// is told by name here, once it is on disk, so that a launch can be ended after any of them, whatever a recovery comes
/// to do; and none puts a file over another.
/// </summary>
/// <param name="stepped">Told the name of each change once it is on disk.</param>
internal sealed class RecoveryFiles(Action<string> stepped)
{
    /// <summary>Writes a save of these entries beside the file at this path, whole, and gives its name.</summary>
    public string Draft(
        string path, IReadOnlyDictionary<string, string> entries, IReadOnlyList<SetAsideEntry> setAside)
    {
        var draft = SaveDatabase.Draft(path, entries, setAside);
        stepped($"drafted {Path.GetFileName(draft)}");
        return draft;
    }

    /// <summary>Puts these lines at the path, whole or not at all.</summary>
    public void Write(string path, IEnumerable<string> lines)
    {
        var draft = path + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            using (var writer = new StreamWriter(file))
            {
                foreach (var line in lines)
                {
                    writer.WriteLine(line);
                }

                writer.Flush();
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What never became the file holds nothing; on a full disk it holds the space that the next try needs.
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }

            throw;
        }

        stepped($"wrote {Path.GetFileName(path)}");
    }

    public void Move(string from, string to)
    {
        File.Move(from, to);
        stepped($"moved {Path.GetFileName(from)} to {Path.GetFileName(to)}");
    }

    public void Delete(string path)
    {
        File.Delete(path);
        stepped($"removed {Path.GetFileName(path)}");
    }
}

using System.Globalization;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// What is left to do to put a recovered save in place of a damaged one: the damaged files to set aside, each under
/// the number chosen for it, and then the draft to move in. It is written to disk, whole or not at all, once the draft
/// is whole, and removed once the draft is in place; a launch that finds it finishes it first. So a launch ended at any
/// moment of a recovery leaves the damaged files where the next looks for them, or the recovered save in their place.
/// </summary>
internal sealed class RecoveryPlan
{
    public const string FileName = "save.recovery";

    private static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    private static readonly string[] Movable = [SqlitePreferenceStore.FileName, SqlitePreferenceStore.CopyName];

    private readonly string folder;

    /// <summary>Each damaged file by its name, with the number it is set aside under.</summary>
    private readonly List<(string Name, int Number)> asides;

    private RecoveryPlan(string folder, List<(string Name, int Number)> asides)
    {
        (this.folder, this.asides) = (folder, asides);
    }

    private string SavePath => Path.Combine(folder, SqlitePreferenceStore.FileName);

    private string PlanPath => Path.Combine(folder, FileName);

    /// <summary>A plan to set these files aside, each under a number that neither it nor its journals have.</summary>
    public static RecoveryPlan For(string folder, IEnumerable<string> damaged) =>
        new(folder, [.. damaged.Select(path => (Path.GetFileName(path), FreeNumber(path)))]);

    /// <summary>The plan that a launch left unfinished, if any.</summary>
    /// <returns>Null where there is none, or where it is not one that this game writes.</returns>
    public static RecoveryPlan? Left(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        List<(string, int)> asides = [];
        foreach (var line in File.ReadAllLines(path))
        {
            // Only names of the save's own files, so that a plan however written moves nothing else.
            if (line.Split(' ') is not [var name, var digits] || !Movable.Contains(name)
                || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
            {
                log.Write(LogLevel.Warning, $"\"{path}\" is no plan of a recovery, and was removed.");
                File.Delete(path);
                return null;
            }

            asides.Add((name, number));
        }

        return new RecoveryPlan(folder, asides);
    }

    /// <summary>Where the damaged file at this path was, or would be, set aside under this number.</summary>
    public static string AsideOf(string path, int number) => $"{path}.damaged-{number}";

    /// <summary>The damaged file last set aside from this path, if any.</summary>
    public static string? LatestAside(string path)
    {
        var numbers = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .Select(aside => aside[(path.Length + ".damaged-".Length)..])
            .Select(digits => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(number => number > 0)
            .ToList();
        return numbers.Count > 0 ? AsideOf(path, numbers.Max()) : null;
    }

    /// <summary>Puts the plan on disk, whole or not at all.</summary>
    public void Write()
    {
        var draft = PlanPath + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            using (var writer = new StreamWriter(file))
            {
                foreach (var (name, number) in asides)
                {
                    writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {number}"));
                }

                writer.Flush();
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, PlanPath, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }

            throw;
        }
    }

    /// <summary>
    /// Does what is left of the plan: sets aside each damaged file still in place, journals first, moves the draft in
    /// and removes the plan. Each step is done once, however often this is called.
    /// </summary>
    /// <param name="stepped">Told the name of each step once it is done.</param>
    public void Finish(ILogSink log, Action<string> stepped)
    {
        var draft = SaveDatabase.DraftOf(SavePath);

        // Without a draft it is in place already, and the save at its name is the recovered one.
        if (File.Exists(draft))
        {
            foreach (var (name, number) in asides)
            {
                SetAside(Path.Combine(folder, name), number, log, stepped);
            }

            File.Move(draft, SavePath, overwrite: true);
            stepped("placed");
        }

        File.Delete(PlanPath);
        stepped("finished");
    }

    private static int FreeNumber(string path) => Enumerable.Range(1, int.MaxValue)
        .First(number => Journals.Prepend("").All(journal => !File.Exists(AsideOf(path, number) + journal)));

    // The journals go first: left behind, they would be played into the file that takes this one's place.
    private static void SetAside(string path, int number, ILogSink log, Action<string> stepped)
    {
        var aside = AsideOf(path, number);
        foreach (var journal in Journals.Append(""))
        {
            var (from, to) = (path + journal, aside + journal);
            if (!File.Exists(from) || File.Exists(to))
            {
                continue;
            }

            File.Move(from, to);
            stepped($"set aside {Path.GetFileName(from)}");
            if (journal == "")
            {
                log.Write(LogLevel.Warning, $"\"{path}\" is damaged and was set aside as \"{Path.GetFileName(to)}\".");
            }
        }
    }
}

using System.Globalization;
using System.Security.Cryptography;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Storage;

/// <summary>
/// What is left to do to put a recovered save in place of a damaged one: the damaged files to set aside, each under
/// the number chosen for it, and then the draft to move in, known by a digest of its bytes. It is written to disk,
/// whole or not at all, once the draft is whole, and removed once the draft is in place; a launch that finds it
/// finishes it first. So a launch ended at any moment of a recovery leaves the damaged files where the next looks for
/// them, or the recovered save in their place. A plan that does not answer the folder, as one that names another draft
/// or a number that is taken, is set aside, and nothing else moves.
/// </summary>
internal sealed class RecoveryPlan
{
    public const string FileName = "save.recovery";

    private const string Damaged = "damaged";
    private const string Unused = "unused";
    private const string DraftLine = "draft ";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly string[] Movable = [SqlitePreferenceStore.FileName, SqlitePreferenceStore.CopyName];

    private readonly string folder;

    /// <summary>The digest of the draft that the plan was made for.</summary>
    private readonly string draft;

    /// <summary>Each damaged file by its name in the folder, with the number it is set aside under.</summary>
    private readonly List<(string Name, int Number)> asides;

    private RecoveryPlan(string folder, string draft, List<(string Name, int Number)> asides)
    {
        (this.folder, this.draft, this.asides) = (folder, draft, asides);
    }

    private string SavePath => SaveFiles.Real(Path.Combine(folder, SqlitePreferenceStore.FileName));

    private string PlanPath => Path.Combine(folder, FileName);

    /// <summary>
    /// A plan to put this draft in place of the save, setting aside first the save's files of these names, each under
    /// a number above every other of its kind.
    /// </summary>
    public static RecoveryPlan For(string folder, string draft, IEnumerable<string> damaged) => new(
        folder,
        Digest(draft),
        [.. damaged.Select(name => (name, NextNumber(SaveFiles.Real(Path.Combine(folder, name)), Damaged)))]);

    /// <summary>The plan that a launch left unfinished, if any.</summary>
    /// <returns>Null where there is none, or where it is not one that this game writes, which is set aside.</returns>
    public static RecoveryPlan? Left(string folder, ILogSink log, RecoveryFiles files)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        var lines = File.ReadAllLines(path);
        if (lines is [var first, ..] && first.StartsWith(DraftLine, StringComparison.Ordinal)
            && Asides(lines[1..]) is { } asides)
        {
            return new RecoveryPlan(folder, first[DraftLine.Length..], asides);
        }

        SetAsideUnused(path, "is no plan of a recovery that this game makes", log, files);
        return null;
    }

    /// <summary>
    /// Sets aside a draft or a plan that no recovery will use, under a number of its own. The files it was made from
    /// tell all that it does, but it is the player's to throw away.
    /// </summary>
    public static void SetAsideUnused(string path, string why, ILogSink log, RecoveryFiles files)
    {
        var aside = AsideOf(path, Unused, NextNumber(path, Unused));
        files.Move(path, aside);
        log.Write(LogLevel.Warning, $"\"{path}\" {why}, and was set aside as \"{Path.GetFileName(aside)}\".");
    }

    /// <summary>The damaged files set aside from this path, each with its number, in no order.</summary>
    public static IEnumerable<(string Path, int Number)> SetAside(string path) =>
        Numbered(path, Damaged).Where(aside => aside.Journal == "").Select(aside => (aside.Path, aside.Number));

    /// <summary>Puts the plan on disk, whole or not at all.</summary>
    public void Write(RecoveryFiles files) => files.Write(
        PlanPath,
        [DraftLine + draft, .. asides.Select(aside => string.Create(Invariant, $"{aside.Name} {aside.Number}"))]);

    /// <summary>
    /// Does what is left of the plan: sets aside each damaged file still in place, journals first, moves the draft in
    /// and removes the plan. Each step is done once, however often this is called. Where the plan does not answer the
    /// folder, it is set aside instead, and nothing else moves.
    /// </summary>
    public void Finish(ILogSink log, RecoveryFiles files)
    {
        var save = SavePath;
        var draftPath = SaveDatabase.DraftOf(save);

        // Without a draft it is in place already, and the save at its name is the recovered one.
        if (File.Exists(draftPath))
        {
            if (Fault(draftPath, save) is { } fault)
            {
                SetAsideUnused(PlanPath, fault, log, files);
                return;
            }

            foreach (var (name, number) in asides)
            {
                SetAsideDamaged(SaveFiles.Real(Path.Combine(folder, name)), number, log, files);
            }

            files.Move(draftPath, save);
        }

        files.Delete(PlanPath);
    }

    private static List<(string Name, int Number)>? Asides(IEnumerable<string> lines)
    {
        List<(string, int)> asides = [];
        foreach (var line in lines)
        {
            // Only names of the save's own files, so that a plan however written moves nothing else.
            if (line.Split(' ') is not [var name, var digits] || !Movable.Contains(name)
                || !int.TryParse(digits, NumberStyles.None, Invariant, out var number) || number < 1)
            {
                return null;
            }

            asides.Add((name, number));
        }

        return asides;
    }

    private static string Digest(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }

    private static string AsideOf(string path, string kind, int number) =>
        string.Create(Invariant, $"{path}.{kind}-{number}");

    /// <summary>A number above that of every file of this kind set aside from the path, and of its journals.</summary>
    private static int NextNumber(string path, string kind) =>
        Numbered(path, kind).Select(aside => aside.Number).DefaultIfEmpty(0).Max() + 1;

    private static IEnumerable<(string Path, int Number, string Journal)> Numbered(string path, string kind)
    {
        var prefix = $"{Path.GetFileName(path)}.{kind}-";
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var aside in Directory.EnumerateFiles(directory, prefix + "*"))
        {
            var rest = Path.GetFileName(aside)[prefix.Length..];
            var journal = SaveFiles.Journals.FirstOrDefault(
                journal => rest.EndsWith(journal, StringComparison.Ordinal));
            var digits = journal is null ? rest : rest[..^journal.Length];
            if (int.TryParse(digits, NumberStyles.None, Invariant, out var number) && number > 0)
            {
                yield return (aside, number, journal ?? "");
            }
        }
    }

    /// <summary>Why the plan cannot be done in this folder; null where it can.</summary>
    private string? Fault(string draftPath, string save)
    {
        if (Digest(draftPath) != draft)
        {
            return $"names another draft than \"{Path.GetFileName(draftPath)}\"";
        }

        foreach (var (name, number) in asides)
        {
            var path = SaveFiles.Real(Path.Combine(folder, name));
            var aside = AsideOf(path, Damaged, number);
            var isTaken = SaveFiles.Journals.Prepend("")
                .Any(journal => File.Exists(path + journal) && File.Exists(aside + journal));
            if (isTaken)
            {
                return $"sets \"{name}\" aside under a number that another file has";
            }
        }

        return SaveFiles.IsInPlace(save) && !asides.Any(aside => aside.Name == SqlitePreferenceStore.FileName)
            ? "would put its draft in the place of a save that it does not set aside"
            : null;
    }

    // The journals go first: left behind, they would be played into the file that takes this one's place.
    private static void SetAsideDamaged(string path, int number, ILogSink log, RecoveryFiles files)
    {
        var aside = AsideOf(path, Damaged, number);
        foreach (var journal in SaveFiles.Journals.Append(""))
        {
            var (from, to) = (path + journal, aside + journal);
            if (!File.Exists(from))
            {
                continue;
            }

            files.Move(from, to);
            if (journal == "")
            {
                log.Write(LogLevel.Warning, $"\"{path}\" is damaged and was set aside as \"{Path.GetFileName(to)}\".");
            }
        }
    }
}

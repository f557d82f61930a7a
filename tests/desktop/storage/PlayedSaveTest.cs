namespace CinderMill.Desktop.Tests;

/// <summary>
/// A folder of a save played over several visits, each of which writes its number into every value, and the means to
/// read it back, damage it and end a launch at any step that changes the folder.
/// </summary>
public abstract class PlayedSaveTest : HostTest
{
    protected const int Rooms = 400;
    protected const string Coins = "Money_1";
    protected const string Volume = "EffectVolume";

    /// <summary>The game's clock as the visit left it: each visit plays a little later than the one before.</summary>
    protected const string Played = "ClockLatest";

    private const long FirstSecond = 1_900_000_000;

    protected static readonly SaveCipher Ours = SaveCipher.Default;

    protected string SavePath => PathOf(SqlitePreferenceStore.FileName);

    protected string CopyPath => PathOf(SqlitePreferenceStore.CopyName);

    /// <summary>One line for each value, in order, so that a failure shows the first that differs.</summary>
    protected static IEnumerable<string> Lines(Dictionary<string, string> values) =>
        values.Select(entry => $"{entry.Key} = {entry.Value}").Order();

    protected static Dictionary<string, string> Values(SqlitePreferenceStore save) =>
        Keys(save).ToDictionary(key => key, key => Value(key, save.Get(key)!));

    protected static Dictionary<string, string> Values(string path) =>
        SaveSurgery.Rows(path).ToDictionary(row => row.Key, row => Value(row.Key, row.Value));

    protected static string Value(string key, string entry) => Ours.Open(key, entry) ?? "garbled";

    /// <summary>
    /// Zeroes the last page of entries, or the first, that does not hold a key, and gives the keys that it held.
    /// </summary>
    protected static HashSet<string> ZeroALeaf(
        string path, IEnumerable<string> keys, string apartFrom, bool isLast = true)
    {
        var leaves = SaveSurgery.Pages(path).Where(page => page.IsEntriesLeaf && !page.Holds(apartFrom)).ToList();
        var leaf = isLast ? leaves[^1] : leaves[0];
        SaveSurgery.Zero(path, leaf);
        return keys.Where(leaf.Holds).ToHashSet();
    }

    protected Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    protected void Restore(Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(Folder), File.Delete);
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(PathOf(name), bytes);
        }
    }

    /// <summary>Launches, and ends the launch as a kill does once the step is on disk: what is there is all.</summary>
    /// <returns>The folder as the kill left it.</returns>
    protected Dictionary<string, byte[]> Kill(int atStep)
    {
        Dictionary<string, byte[]>? left = null;
        var step = 0;
        try
        {
            using var save = Open(_ =>
            {
                if (step++ == atStep)
                {
                    left = Snapshot();
                    throw new OperationCanceledException("killed");
                }
            });
        }
        catch (OperationCanceledException)
        {
        }

        return left ?? throw new InvalidOperationException($"The launch took no step {atStep}.");
    }

    protected SqlitePreferenceStore Open(Action<string>? stepped = null) => new(Folder, this, Clock, Ours, stepped);

    /// <summary>A launch that plays: every value says which visit wrote it.</summary>
    protected void Play(int visit, bool keepAsGood, int filler = 30)
    {
        using var save = Open();
        if (keepAsGood)
        {
            save.KeepAsGood();
        }

        save.KeepAside(new SetAsideEntry("Gems", $"rubbish of visit {visit}", Clock.GetUtcNow()));
        save.Commit();
        PlayStep(save, visit, filler);
    }

    /// <summary>One step of play, which writes the visit into every value.</summary>
    protected static void PlayStep(SqlitePreferenceStore save, int visit, int filler = 30)
    {
        save.Set(Coins, Ours.Seal(Coins, $"visit {visit}"));
        save.Set(Volume, Ours.Seal(Volume, $"visit {visit} 0.8"));
        save.Set(Played, Ours.Seal(Played, $"{FirstSecond + visit}"));
        for (var room = 0; room < Rooms; room++)
        {
            save.Set(Room(room), Ours.Seal(Room(room), $"visit {visit} {new string('x', filler)}"));
        }

        save.Commit();
    }

    private static IEnumerable<string> Keys(SqlitePreferenceStore save) =>
        new[] { Coins, Volume, Played, UnreadNotices.SavedName }.Concat(Enumerable.Range(0, Rooms).Select(Room))
            .Where(key => save.Get(key) is not null);

    // Of one length, so that no key is part of another and a page can be told to hold a key by its bytes.
    protected static string Room(int room) => $"UnLockRoom{10000 + room}";
}

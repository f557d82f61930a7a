using System.Text.Json.Serialization;
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Foundation;

/// <summary>
/// What the player has yet to be told of the save: how its file opened, and which values were set back. It is kept in
/// the save from the moment it is known until the player has read it, so a game that ends first tells it at the next
/// launch.
/// </summary>
[DeclaresSavedKeys(ResetText)]
public sealed partial class UnreadNotices
{
    private const int ResetText = 102350;

    private static readonly SavedKey<UnreadNotices?> Saved =
        Key("SaveNotices", SavedFormat.Json<UnreadNotices>(), null);

    // Loaded once a run. Null while it is being read, as a damaged record sets itself aside on the way.
    private static readonly PerRun<UnreadNotices?> Loaded = new();
    private static readonly PerRun<bool> IsLoading = new();

    /// <summary>What became of the save's file, each at most once, in the order found.</summary>
    public List<SaveOpening> Openings { get; set; } = [];

    /// <summary>The values set back, each at most once, in the order found.</summary>
    public List<ResetValue> Reset { get; set; } = [];

    /// <summary>What is still unread, as the save holds it.</summary>
    public static UnreadNotices Current
    {
        get
        {
            if (Loaded.Value is { } loaded)
            {
                return loaded;
            }

            // A record that sets itself aside as it is read is told of in the fresh one that takes its place.
            IsLoading.Value = true;
            var fresh = Loaded.Value = new UnreadNotices();
            var saved = Saved.Read() ?? new UnreadNotices();
            IsLoading.Value = false;
            saved.Openings.AddRange(fresh.Openings.Except(saved.Openings));
            saved.Reset.AddRange(fresh.Reset.Where(reset => !saved.Holds(reset.Key)));
            Loaded.Value = saved;
            if (fresh.Reset.Count > 0)
            {
                Saved.Write(saved);
            }

            return saved;
        }
    }

    public bool IsEmpty => Openings.Count == 0 && Reset.Count == 0;

    /// <summary>Keeps a notice of how the save's file opened.</summary>
    public static void TellOf(SaveOpening opening)
    {
        var unread = Current;
        if (opening != SaveOpening.AsLeft && !unread.Openings.Contains(opening))
        {
            unread.Openings.Add(opening);
            Saved.Write(unread);
        }
    }

    /// <summary>Keeps a notice that a value was set back.</summary>
    /// <param name="to">The number it went back to, or null for a value of another kind.</param>
    public static void TellOfReset(string key, string? to)
    {
        var unread = IsLoading.Value ? Loaded.Value! : Current;
        if (unread.Holds(key))
        {
            return;
        }

        unread.Reset.Add(new ResetValue { Key = key, To = to });
        if (!IsLoading.Value)
        {
            Saved.Write(unread);
        }
    }

    /// <summary>The player has read these, which are not told again.</summary>
    public static void Read(IEnumerable<SaveOpening> openings, IEnumerable<ResetValue> reset)
    {
        var unread = Current;
        var keys = reset.Select(value => value.Key).ToHashSet();
        var read = unread.Openings.RemoveAll(openings.Contains);
        read += unread.Reset.RemoveAll(value => keys.Contains(value.Key));
        if (read > 0)
        {
            Saved.Write(unread);
        }
    }

    private bool Holds(string key) => Reset.Exists(value => value.Key == key);

    /// <summary>The record of its key, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(UnreadNotices))]
    private sealed partial class NoticeRecords : JsonSerializerContext;
}

/// <summary>A saved value that was found damaged and set back.</summary>
public sealed class ResetValue
{
    public string Key { get; set; } = "";

    /// <summary>The number it went back to; null for a value of another kind.</summary>
    public string? To { get; set; }
}

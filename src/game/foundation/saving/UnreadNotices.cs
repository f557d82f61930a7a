using System.Text.Json.Serialization;
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Foundation;

/// <summary>
/// What the player has yet to be told of the save: how its file opened, and which values were found damaged and either
/// came back as the copy of the last clean start held them or were set back. It is kept in
/// the save from the moment it is known until the player has read it, so a game that ends first tells it at the next
/// launch. The host writes how the file opened into the very file that it recovers; the game adds what it finds later.
/// </summary>
[DeclaresSavedKeys]
public sealed partial class UnreadNotices
{
    private const int ResetText = 102350;

    private static readonly SavedKey<UnreadNotices?> Saved =
        Key("SaveNotices", SavedFormat.Json<UnreadNotices>(), null, says: ResetText);

    private static readonly PerRun<UnreadNotices?> Loaded = new();

    /// <summary>What became of the save's file, each at most once, in the order found.</summary>
    public List<SaveOpening> Openings { get; set; } = [];

    /// <summary>The values set back, each at most once, in the order found.</summary>
    public List<ResetValue> Reset { get; set; } = [];

    /// <summary>The values found damaged that are back as the copy of the last clean start held them.</summary>
    public List<ResetValue> CameBack { get; set; } = [];

    /// <summary>
    /// The values that a salvage of the file found in no reading whole, and so started afresh, told together with it.
    /// </summary>
    public List<ResetValue> StartedAfresh { get; set; } = [];

    /// <summary>The key of the record in the save.</summary>
    public static string SavedName => Saved.Name;

    /// <summary>What is still unread, as the save holds it; read at the first call of a run.</summary>
    public static UnreadNotices Current => Loaded.Value ?? Load();

    public bool IsEmpty => Openings.Count == 0 && Reset.Count == 0 && CameBack.Count == 0;

    /// <summary>
    /// The entry of the record for a save that the host has just recovered: what was unread in it before, with how it
    /// opened and what started afresh, sealed with the cipher that the save is written with.
    /// </summary>
    /// <param name="entry">The record's entry as the save held it, if it held one; a damaged one is counted as started
    /// afresh.</param>
    public static string Telling(
        string? entry, string cipherKey, string vector, SaveOpening opening, IEnumerable<string> startedAfresh)
    {
        var (record, reason) = Open(entry, cipherKey, vector);
        List<string> afresh = [.. startedAfresh];
        if (reason is not null)
        {
            afresh.Add(SavedName);
        }

        if (!record.Openings.Contains(opening))
        {
            record.Openings.Add(opening);
        }

        record.StartedAfresh.AddRange(afresh
            .Where(key => !record.StartedAfresh.Exists(value => value.Key == key))
            .Select(key => new ResetValue { Key = key }));
        return new SavedEntry(SavedName, SavedJson.Write(record)).Seal(cipherKey, vector);
    }

    /// <summary>
    /// Reads the record as the save holds it. A damaged one is set aside, and the fresh record that takes its place
    /// tells of it.
    /// </summary>
    internal static UnreadNotices Load()
    {
        var (record, reason) = Open(App.Preferences.Get(SavedName), GameSettings.CipherKey, GameSettings.CipherVector);
        Loaded.Value = record;
        if (reason is not null)
        {
            PlayerDataModule.SetAsideUntold(SavedName, reason);
            record.Reset.Add(new ResetValue { Key = SavedName });
            Saved.Write(record);
        }

        return record;
    }

    /// <summary>Keeps a notice that a value was set back.</summary>
    /// <param name="to">The number it went back to, or null for a value of another kind.</param>
    public static void TellOfReset(string key, string? to)
    {
        var unread = Current;
        if (unread.Reset.Exists(value => value.Key == key))
        {
            return;
        }

        // A value that came back from the copy and is then found damaged there too starts afresh after all.
        unread.CameBack.RemoveAll(value => value.Key == key);
        unread.Reset.Add(new ResetValue { Key = key, To = to });
        Saved.Write(unread);
    }

    /// <summary>Keeps a notice that a damaged value is back as the copy of the last clean start held it.</summary>
    public static void TellOfComingBack(string key)
    {
        var unread = Current;
        if (unread.CameBack.Exists(value => value.Key == key))
        {
            return;
        }

        unread.CameBack.Add(new ResetValue { Key = key });
        Saved.Write(unread);
    }

    /// <summary>The player has read these, which are not told again.</summary>
    /// <param name="values">Values set back or come back from the copy.</param>
    public static void Read(IEnumerable<SaveOpening> openings, IEnumerable<ResetValue> values)
    {
        var unread = Current;
        var keys = values.Select(value => value.Key).ToHashSet();
        var read = unread.Openings.RemoveAll(openings.Contains);
        read += unread.Reset.RemoveAll(value => keys.Contains(value.Key));
        read += unread.CameBack.RemoveAll(value => keys.Contains(value.Key));
        if (!unread.Openings.Contains(SaveOpening.Salvaged))
        {
            read += unread.StartedAfresh.RemoveAll(_ => true);
        }

        if (read > 0)
        {
            Saved.Write(unread);
        }
    }

    /// <summary>
    /// The one judge of the record's entry, for the host that recovers a save and for the game alike: an entry that
    /// does not decipher as the record's, or holds no record, is damaged.
    /// </summary>
    /// <returns>The record, fresh where there is no entry or it is damaged; and why, where it is.</returns>
    private static (UnreadNotices Record, string? Damage) Open(string? entry, string cipherKey, string vector)
    {
        if (entry is null)
        {
            return (new UnreadNotices(), null);
        }

        if (SavedEntry.Open(entry, cipherKey, vector) is not { } opened || opened.Key != SavedName)
        {
            return (new UnreadNotices(), $"{SavedName}校验失败 出现不匹配: It does not decipher as the record's.");
        }

        var text = opened.Value;
        if (text == "")
        {
            return (new UnreadNotices(), null);
        }

        try
        {
            return (SavedJson.Read<UnreadNotices>(text), null);
        }
        catch (Exception fault) when (PlayerDataModule.IsBadText(fault))
        {
            return (new UnreadNotices(), $"\"{text}\" is no {nameof(UnreadNotices)}: {fault.Message}");
        }
    }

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

using System.Globalization;
using System.Text.Json;

namespace CinderMill.Game.Foundation;

/// <summary>
/// The save store: one entry a fact, enciphered together with its key and written when the fact changes. An entry that
/// does not decipher, belongs to another key or is no value of its reader's type is damaged: it is set aside in the
/// save, and its reader gets the value as the copy of the last clean start holds it, or else the default.
/// </summary>
public static class PlayerDataModule
{
    public const string SEPARATOR = SavedEntry.Separator;

    // Valid only while the store still holds that very entry, so a read gives the same with or without it.
    private static readonly PerRun<Dictionary<string, (string Entry, string Value)>> Deciphered = new(() => []);
    private static readonly PerRun<int> SetAsideInRun = new();

    // Each key's copy is offered once a run, so that a copy that is no better than the save is not offered for ever.
    private static readonly PerRun<HashSet<string>> OfferedCopy = new(() => []);

    /// <summary>How many damaged entries this run has set aside.</summary>
    internal static int SetAsideCount => SetAsideInRun.Value;

    internal static bool HasKey(string key) => App.Preferences.Get(key) is not null;

    internal static void SetInt(string key, int value) => SetString(key, value.Text());

    internal static void SetLong(string key, long value) => SetString(key, value.Text());

    internal static void SetFloat(string key, float value) => SetString(key, value.Text());

    internal static void SetString(string key, string value)
    {
        var old = App.Preferences.Get(key);
        if (Known(key, old) == value)
        {
            return;
        }

        var entry = new SavedEntry(key, value).Seal();
        if (entry == SystemSafety.Failure)
        {
            Log.Error($"{SystemSafety.Failure} {key}");
            return;
        }

        // What is written over unread is looked at first, so that a damaged entry is set aside rather than lost.
        var isUnread = old is not null && !IsPlainlyEmpty(key, old) && old != entry && Known(key, old) is null;
        if (isUnread && Decipher(key, old!, value) is { } held)
        {
            if (held == value)
            {
                return;
            }

            if (SavedKeys.FamilyOf(key) is { } family && !family.Reads(held))
            {
                SetAsideForNew(key, $"\"{held}\" is no {family.Type}, and was about to be written over.", value);
            }
        }

        App.Preferences.Set(key, entry);
        Deciphered.Value[key] = (entry, value);
    }

    /// <summary>Empties the whole save, as a player starting afresh.</summary>
    internal static void DeleteAll() => App.Preferences.Clear();

    internal static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue, NumberStyles.Integer);

    internal static long GetLong(string key, long defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Integer);

    internal static float GetFloat(string key, float defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Float);

    internal static string GetString(string key, string defaultValue = "") => CheckKey(key, defaultValue);

    /// <summary>A text stored as it stands, unenciphered; see <see cref="SavedFormat.PlainText"/>.</summary>
    internal static string GetPlain(string key, string defaultValue = "") => App.Preferences.Get(key) ?? defaultValue;

    internal static void SetPlain(string key, string value) => App.Preferences.Set(key, value);

    /// <summary>
    /// A value saved as text in a form of its own, such as a list or a JSON record; the default where there is none or
    /// it does not parse.
    /// </summary>
    /// <param name="parse">Gives null, or throws an exception of <see cref="IsBadText"/>, for no such value.</param>
    internal static T GetParsed<T>(string key, T defaultValue, Func<string, T?> parse)
    {
        var text = GetString(key);
        if (text == "")
        {
            return defaultValue;
        }

        string reason;
        try
        {
            if (parse(text) is { } value)
            {
                return value;
            }

            reason = $"\"{text}\" is no {typeof(T).Name}.";
        }
        catch (Exception fault) when (IsBadText(fault))
        {
            reason = $"\"{text}\" is no {typeof(T).Name}: {fault.Message}";
        }

        return SetAside(key, reason) ? GetParsed(key, defaultValue, parse) : defaultValue;
    }

    /// <summary>
    /// Takes a damaged entry out of the store and keeps it aside, as it stood; logged once, with the reason. Where the
    /// copy of the last clean start holds the key whole, its entry takes the damaged one's place, for the value to be
    /// read again; else the key reads as absent from now on, and the value starts afresh. The player is told which.
    /// </summary>
    /// <param name="resetTo">The number that the value goes back to, where it is a number and that is known.</param>
    /// <returns>Whether the copy's entry is in the store now. Each key's is offered once a run.</returns>
    internal static bool SetAside(string key, string reason, string? resetTo = null)
    {
        var damaged = App.Preferences.Get(key);
        if (!SetAsideUntold(key, reason))
        {
            return false;
        }

        if (OfferedCopy.Value.Add(key) && App.Preferences.FromCopy(key) is { } copied && copied != damaged
            && SavedEntry.IsWhole(key, copied))
        {
            App.Preferences.Set(key, copied);
            Log.Warning($"The saved value {key} is back as the copy of the last clean start holds it.");
            UnreadNotices.TellOfComingBack(key);
            return true;
        }

        UnreadNotices.TellOfReset(key, resetTo);
        return false;
    }

    /// <summary>As <see cref="SetAside"/>, for a value that the game writes anew at once, which the copy's would not
    /// be better than.</summary>
    internal static void SetAsideForNew(string key, string reason, string? resetTo = null)
    {
        if (SetAsideUntold(key, reason))
        {
            UnreadNotices.TellOfReset(key, resetTo);
        }
    }

    /// <summary>As <see cref="SetAside"/>, for a caller that tells the player itself.</summary>
    /// <returns>Whether there was an entry to set aside.</returns>
    internal static bool SetAsideUntold(string key, string reason)
    {
        if (App.Preferences.Get(key) is not { } entry)
        {
            return false;
        }

        App.Preferences.KeepAside(new SetAsideEntry(key, entry, App.UtcNow));
        App.Preferences.Remove(key);
        Deciphered.Value.Remove(key);
        SetAsideInRun.Value++;
        Log.Error($"The saved value {key} cannot be read, and was set aside: {reason}");
        return true;
    }

    /// <summary>
    /// What a parse of saved text throws when the text is not what it should be. Anything else that a parser throws is
    /// a fault of its own, and is left to show as one rather than be blamed on the save.
    /// </summary>
    internal static bool IsBadText(Exception fault) => fault is FormatException or OverflowException or JsonException;

    private static T GetNumber<T>(string key, T defaultValue, NumberStyles style)
        where T : INumber<T>
    {
        if (App.Preferences.Get(key) is not { } entry)
        {
            return defaultValue;
        }

        var fallback = defaultValue.ToString(null, CultureInfo.InvariantCulture);
        var text = Known(key, entry) ?? CheckKey(key, fallback, fallback);
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        // An emptied value reads as the default where its family is one that the game empties; elsewhere it is as
        // damaged as any other text that is no number.
        if (text == "" && SavedKeys.FamilyOf(key)?.Reads("") != false)
        {
            return defaultValue;
        }

        return SetAside(key, $"数据解析错误 :\"{text}\" is no {typeof(T).Name}.", fallback)
            ? GetNumber(key, defaultValue, style)
            : defaultValue;
    }

    private static string? Known(string key, string? entry) =>
        Deciphered.Value.TryGetValue(key, out var known) && known.Entry == entry ? known.Value : null;

    /// <param name="resetTo">The default as a number, for a value that is one.</param>
    private static string CheckKey(string key, string defaultValue, string? resetTo = null)
    {
        var entry = App.Preferences.Get(key);
        if (entry is null)
        {
            return defaultValue;
        }

        if (IsPlainlyEmpty(key, entry))
        {
            SetString(key, defaultValue);
            return defaultValue;
        }

        if (Known(key, entry) is { } known)
        {
            return known;
        }

        if (Decipher(key, entry, out var damage) is { } value)
        {
            return value;
        }

        return SetAside(key, damage!, resetTo) ? CheckKey(key, defaultValue, resetTo) : defaultValue;
    }

    /// <summary>
    /// Whether the entry is empty and its key of no enciphered family, which reads as the default. No cipher text is
    /// empty, so an empty entry of an enciphered family is damaged.
    /// </summary>
    private static bool IsPlainlyEmpty(string key, string entry) =>
        entry == "" && SavedKeys.FamilyOf(key) is not { IsEnciphered: true };

    /// <summary>Deciphers an entry about to be written over, which is set aside if it is damaged.</summary>
    private static string? Decipher(string key, string entry, string newValue)
    {
        var value = Decipher(key, entry, out var damage);
        if (damage is not null)
        {
            SetAsideForNew(key, damage, newValue);
        }

        return value;
    }

    private static string? Decipher(string key, string entry, out string? damage)
    {
        damage = null;
        var text = SavedEntry.Decipher(entry);
        if (SavedEntry.Parse(text) is not { } opened || opened.Key != key)
        {
            var owner = SavedEntry.Parse(text)?.Key ?? text;
            var reason = text == entry ? "It does not decipher." : $"It is the entry of \"{owner}\".";
            damage = $"{key}校验失败 出现不匹配: {reason}";
            return null;
        }

        Deciphered.Value[key] = (entry, opened.Value);
        return opened.Value;
    }
}

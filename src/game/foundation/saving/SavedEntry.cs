namespace CinderMill.Game.Foundation;

/// <summary>
/// What an entry of the save holds: its key and its value, joined by <see cref="Separator"/> and enciphered together,
/// so that an entry copied under another key gives itself away. Without a cipher given, the run's own is used.
/// </summary>
public readonly record struct SavedEntry(string Key, string Value)
{
    public const string Separator = "&";

    /// <summary>The entry, or <see cref="SystemSafety.Failure"/> where the cipher cannot make one.</summary>
    public string Seal(string cipherKey, string vector) =>
        SystemSafety.StringEncryptByDES(Key + Separator + Value, cipherKey, vector);

    public string Seal() => Seal(GameSettings.CipherKey, GameSettings.CipherVector);

    /// <summary>What an entry deciphers to: the key and value, if it holds both.</summary>
    public static SavedEntry? Open(string entry, string cipherKey, string vector) =>
        Parse(Decipher(entry, cipherKey, vector));

    public static SavedEntry? Open(string entry) => Open(entry, GameSettings.CipherKey, GameSettings.CipherVector);

    /// <summary>
    /// Whether an entry is whole as far as its cipher can tell: it deciphers as its own key's, and not to an empty
    /// value where its family never holds one; or its key is of no enciphered family, and it is taken as it stands. Of
    /// two readings of a key, a salvage keeps one that is whole, and so does the game where it finds a value damaged.
    /// </summary>
    public static bool IsWhole(string key, string entry, string cipherKey, string vector) =>
        SavedKeys.FamilyOf(key) is not { IsEnciphered: true } family
        || (Open(entry, cipherKey, vector) is { } opened && opened.Key == key
            && (opened.Value != "" || family.Reads(opened.Value)));

    public static bool IsWhole(string key, string entry) =>
        IsWhole(key, entry, GameSettings.CipherKey, GameSettings.CipherVector);

    /// <summary>The text that an entry deciphers to; the entry as it stands where it does not decipher.</summary>
    public static string Decipher(string entry, string cipherKey, string vector) =>
        SystemSafety.StringDecryptByDES(entry, cipherKey, vector);

    public static string Decipher(string entry) => Decipher(entry, GameSettings.CipherKey, GameSettings.CipherVector);

    /// <summary>The key and value in a deciphered text, if it holds both. A value may hold the separator too.</summary>
    public static SavedEntry? Parse(string text) =>
        text.Split(Separator, 2) is [var key, var value] ? new SavedEntry(key, value) : null;
}

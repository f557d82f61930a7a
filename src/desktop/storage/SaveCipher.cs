using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Storage;

/// <summary>The key and vector that the save's entries are enciphered with, checked before the game may use them.</summary>
public sealed record SaveCipher(string Key, string Vector)
{
    private const string Probe = "probe&0";

    /// <summary>A save is another key's when more than this many of its entries, and most of them, fail.</summary>
    private const int FewestForeign = 2;

    public static SaveCipher Default { get; } = new(GameSettings.DefaultCipherKey, GameSettings.DefaultCipherVector);

    public static SaveCipher From(IReadOnlyDictionary<string, string> settings) => new(
        settings.GetValueOrDefault(GameSettings.CipherKeyName, GameSettings.DefaultCipherKey),
        settings.GetValueOrDefault(GameSettings.CipherVectorName, GameSettings.DefaultCipherVector));

    /// <exception cref="LaunchException">
    /// This system cannot encipher and decipher with it; the game would play on and save nothing.
    /// </exception>
    public void Prove()
    {
        var entry = SystemSafety.StringEncryptByDES(Probe, Key, Vector);
        if (entry == SystemSafety.Failure || SystemSafety.StringDecryptByDES(entry, Key, Vector) != Probe)
        {
            throw new LaunchException(
                "This system cannot encipher the save with the cipher key and vector set, so nothing could be saved.",
                "本系统无法用所设的密钥和向量加密存档，因此什么也无法保存。");
        }
    }

    /// <summary>
    /// Whether the entries fail in general rather than one by one, as they do when read with another key. Only the
    /// entries of enciphered families count: the game writes others as they stand, and a key of no family may be
    /// anything.
    /// </summary>
    public bool IsForeign(IReadOnlyDictionary<string, string> entries)
    {
        var (read, failed) = (0, 0);
        foreach (var (key, entry) in entries)
        {
            // An empty entry is damaged under any key alike, so it tells nothing of the key that wrote the save.
            if (entry != "" && IsJudged(key))
            {
                (read, failed) = Open(key, entry) is not null ? (read + 1, failed) : (read, failed + 1);
            }
        }

        return failed > FewestForeign && failed > read;
    }

    /// <summary>
    /// Whether the entry is whole as far as the cipher can tell, by the rule of
    /// <see cref="SavedEntry.IsWhole(string, string, string, string)"/>.
    /// </summary>
    public bool IsWhole(string key, string entry) => SavedEntry.IsWhole(key, entry, Key, Vector);

    /// <summary>The entry of this value of the key, as the game writes it.</summary>
    public string Seal(string key, string value) => new SavedEntry(key, value).Seal(Key, Vector);

    /// <summary>The value that an entry holds; null where it does not decipher as the key's.</summary>
    public string? Open(string key, string entry) =>
        SavedEntry.Open(entry, Key, Vector) is { } opened && opened.Key == key ? opened.Value : null;

    private static bool IsJudged(string key) => SavedKeys.FamilyOf(key) is { IsEnciphered: true };
}

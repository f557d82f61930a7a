using System.Globalization;

namespace CinderMill.Game.Foundation;

/// <summary>
/// The save store: one entry a fact, enciphered together with its key and written when the fact changes.
/// </summary>
public static class PlayerDataModule
{
    public const string SEPARATOR = "&";

    // Valid only while the store still holds that very entry, so a read gives the same with or without it.
    private static readonly PerRun<Dictionary<string, (string Entry, string Value)>> Deciphered = new(() => []);

    public static bool HasKey(string key) => App.Preferences.Get(key) is not null;

    public static void SetInt(string key, int value) => SetString(key, value.Text());

    public static void SetLong(string key, long value) => SetString(key, value.Text());

    public static void SetFloat(string key, float value) => SetString(key, value.Text());

    public static void SetString(string key, string value)
    {
        if (Known(key, App.Preferences.Get(key)) == value)
        {
            return;
        }

        var entry = SystemSafety.StringEncryptByDES(
            key + SEPARATOR + value, GameSettings.CipherKey, GameSettings.CipherVector);
        if (entry == SystemSafety.Failure)
        {
            Log.Error($"{SystemSafety.Failure} {key}");
            return;
        }

        App.Preferences.Set(key, entry);
        Deciphered.Value[key] = (entry, value);
    }

    /// <summary>Adds to a saved counter and gives its new value.</summary>
    public static int AddInt(string key, int amount = 1)
    {
        var total = GetInt(key) + amount;
        SetInt(key, total);
        return total;
    }

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue, NumberStyles.Integer);

    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue, NumberStyles.Integer);

    public static float GetFloat(string key, float defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Float);

    /// <exception cref="InvalidDataException">The entry does not belong to the key.</exception>
    public static string GetString(string key, string defaultValue = "") => CheckKey(key, defaultValue);

    private static T GetNumber<T>(string key, T defaultValue, NumberStyles style)
        where T : INumber<T>
    {
        if (App.Preferences.Get(key) is not { } entry)
        {
            return defaultValue;
        }

        var text = Known(key, entry) ?? CheckKey(key, defaultValue.ToString(null, CultureInfo.InvariantCulture));
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Error($"数据解析错误 :\"{text}\" under {key} is no {typeof(T).Name}");
        return T.Zero;
    }

    private static string? Known(string key, string? entry) =>
        Deciphered.Value.TryGetValue(key, out var known) && known.Entry == entry ? known.Value : null;

    private static string CheckKey(string key, string defaultValue)
    {
        var entry = App.Preferences.Get(key);
        if (entry == "")
        {
            SetString(key, defaultValue);
        }

        return string.IsNullOrEmpty(entry) ? defaultValue : Known(key, entry) ?? Decipher(key, entry);
    }

    private static string Decipher(string key, string entry)
    {
        var parts = SystemSafety.StringDecryptByDES(entry, GameSettings.CipherKey, GameSettings.CipherVector)
            .Split(SEPARATOR, 2);
        if (parts is not [var owner, var value] || owner != key)
        {
            throw new InvalidDataException($"{key}校验失败 出现不匹配");
        }

        Deciphered.Value[key] = (entry, value);
        return value;
    }
}

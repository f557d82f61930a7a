/*
 * Reads the player's overrides and refuses the whole file at the first entry that cannot be used.
 * Parse turns the file into a dictionary, and Read then puts each entry to Objection, which checks
 * the name, then for null, then the rules of that setting. Each failure becomes a LaunchException
 * that names the file or the cause in both languages.
 */
using System.Text;
using System.Text.Json;

namespace CinderMill.Desktop.Startup;

/// <summary>The optional JSON object of texts, in the data folder, that overrides <see cref="GameSettings"/>.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Counted in UTF-8 bytes, not characters: eight ASCII letters fit, while seven and an "é" make
    /// nine.
    /// </summary>
    private const int CipherBytes = 8;

    private static readonly PlainJson HandWritten = new(new JsonSerializerOptions
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    });

    /// <exception cref="LaunchException">The file is there, but cannot be used as it is.</exception>
    public static IReadOnlyDictionary<string, string> Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var settings = Parse(path);
        foreach (var (name, value) in settings)
        {
            // Matches only when there is an objection; null means that the entry is accepted.
            if (Objection(name, value) is ({ } objection, { } inChinese))
            {
                throw new LaunchException(
                    $"\"{name}\" in \"{path}\" {objection}.", $"“{path}”中的“{name}”{inChinese}。");
            }
        }

        return settings;
    }

    private static Dictionary<string, string> Parse(string path)
    {
        try
        {
            // A missing file gives no overrides, and neither does one that holds only the JSON
            // word null, which deserialises to null.
            return File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllText(path), HandWritten.DictionaryStringString) ?? []
                : [];
        }
        catch (JsonException fault)
        {
            // The reader counts lines from zero and editors from one. Without a line number the
            // sum stays null and prints as nothing.
            var line = fault.LineNumber + 1;
            throw new LaunchException(
                $"\"{path}\" is no JSON object of texts: see line {line}.",
                $"“{path}”不是由文本组成的 JSON 对象：见第 {line} 行。",
                fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"The settings cannot be read: {fault.Message}", $"无法读取设置：{fault.Message}", fault);
        }
    }

    // With an unusable cipher the game would run, and save nothing.
    // In English and in Chinese.
    private static (string, string)? Objection(string name, string? value) => name switch
    {
        _ when !GameSettings.Names.Contains(name) => (
            $"is no setting; there are {string.Join(", ", GameSettings.Names)}",
            $"不是一项设置；设置有 {string.Join(", ", GameSettings.Names)}"),
        _ when value is null => ("must be a text", "必须是文本"),
        GameSettings.CipherKeyName or GameSettings.CipherVectorName
            when Encoding.UTF8.GetByteCount(value) != CipherBytes => (
                $"must be {CipherBytes} letters or digits", $"必须是 {CipherBytes} 个字母或数字"),
        GameSettings.TimeHostName when value != GameSettings.LocalTimeHost && !IsWebAddress(value) => (
            "must begin with http:// or https://", "必须以 http:// 或 https:// 开头"),
        _ => null,
    };

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}

/*
 * Looks up game texts by id in Language_languagetable and picks the column for the system's
 * language. Callers go through Texts.Get, which asks LocalLanguageManager for the text and then
 * fills any placeholders. The language is worked out on first use and kept in the singleton, so
 * later lookups do not parse it again.
 */
namespace CinderMill.Game.Foundation;

public enum SystemLanguage
{
    English,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
}

/// <summary>Turns a text id into the text in the system's language, or in English where that has none.</summary>
public sealed class LocalLanguageManager : Singleton<LocalLanguageManager>
{
    private const int NoTextId = -1;
    private const string Untranslated = "0";

    /// <summary>
    /// Null until the first call of GetSysLanguage; after that, a change of App.Language has no
    /// effect on this instance.
    /// </summary>
    private SystemLanguage? language;

    public string GetStringById(int id)
    {
        if (id == NoTextId)
        {
            return "";
        }

        // A missing row is logged and its marker returned as the text, so callers get a visible
        // string with the id in it rather than null.
        if (LocalModelManager.Instance.Language_languagetable.GetBeanById(id) is not { } row)
        {
            var marker = $"多语言->{id}<-没有配";
            Log.MissingContent(marker);
            return marker;
        }

        // Only a cell of exactly "0" falls back to English.
        return CellOf(row) is var cell and not Untranslated ? cell : row.English;
    }

    /// <summary>
    /// Lowercases the tag and splits it, so "zh-Hant-TW" becomes zh, hant, tw and gives traditional
    /// Chinese, while "zh_CN" falls to the next case. The narrower zh case must stay first.
    /// Unlisted languages give English.
    /// </summary>
    public SystemLanguage GetSysLanguage() => language ??= App.Language.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ar", ..] => SystemLanguage.Arabic,
        ["nl", ..] => SystemLanguage.Dutch,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        _ => SystemLanguage.English,
    };

    private string CellOf(Language_languagetable row) => GetSysLanguage() switch
    {
        SystemLanguage.Arabic => row.Arabic,
        SystemLanguage.ChineseSimplified => row.Chinesesimplified,
        SystemLanguage.ChineseTraditional => row.Chinesetraditional,
        SystemLanguage.Dutch => row.Dutch,
        SystemLanguage.French => row.French,
        SystemLanguage.German => row.German,
        SystemLanguage.Italian => row.Italian,
        SystemLanguage.Japanese => row.Japanese,
        SystemLanguage.Korean => row.Korean,
        SystemLanguage.Portuguese => row.Portuguese,
        SystemLanguage.Russian => row.Russian,
        SystemLanguage.Spanish => row.Spanish,
        _ => row.English,
    };
}

public static class Texts
{
    /// <summary>Short for <see cref="LocalLanguageManager.GetStringById"/>, with any placeholders filled.</summary>
    public static string Get(int id, params object?[] values)
    {
        var text = LocalLanguageManager.Instance.GetStringById(id);
        // Without values the text skips formatting, so braces in it stay as they are.
        return values.Length == 0 ? text : text.With(values);
    }
}

/*
 * Stores one text per row with a column for each language, found by Id. LocalLanguageManager picks
 * the column, so a new language needs a column here as well as a case in its CellOf.
 */
namespace CinderMill.Game.Foundation;

/// <summary>A text in every language. A cell of "0" has no translation.</summary>
public sealed class Language_languagetable : LocalBean
{
    public int Id { get; set; }
    public string Notes { get; set; } = "";
    public string Des { get; set; } = "";
    /// <summary>
    /// The "0" start value matters: LocalLanguageManager compares with exactly that string before
    /// it turns to English, so an empty cell would be shown as empty text.
    /// </summary>
    public string Chinesesimplified { get; set; } = "0";
    public string English { get; set; } = "0";
    public string Japanese { get; set; } = "0";
    public string Korean { get; set; } = "0";
    public string French { get; set; } = "0";
    public string German { get; set; } = "0";
    public string Portuguese { get; set; } = "0";
    public string Italian { get; set; } = "0";
    public string Dutch { get; set; } = "0";
    public string Russian { get; set; } = "0";
    public string Arabic { get; set; } = "0";
    public string Spanish { get; set; } = "0";
    public string Chinesetraditional { get; set; } = "0";
}

public sealed class Language_languagetableModel() : LocalModel<Language_languagetable, int>(row => row.Id);

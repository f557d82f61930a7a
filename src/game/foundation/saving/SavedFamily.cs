using System.Globalization;
using System.Text.RegularExpressions;

namespace CinderMill.Game.Foundation;

/// <summary>
/// Saved keys of one meaning: a prefix, and a suffix such as a room's id that tells them apart. A family without a
/// suffix is a single key. Every family joins the catalogue, <see cref="SavedKeys"/>.
/// </summary>
public abstract class SavedFamily
{
    private protected SavedFamily(
        string prefix, string suffix, string type, bool isEnciphered, SavedTime? time, string? rows, int says)
    {
        (Prefix, Suffix, Type, IsEnciphered, Time, Rows, Says) = (prefix, suffix, type, isEnciphered, time, rows, says);
    }

    public string Prefix { get; }

    /// <summary>A pattern for what follows the prefix; empty for a single key.</summary>
    public string Suffix { get; }

    /// <summary>The format of its values, in a word or two.</summary>
    public string Type { get; }

    /// <summary>Whether its entries are enciphered; a plain one's are never checked against the cipher.</summary>
    public bool IsEnciphered { get; }

    /// <summary>
    /// The text that tells a player, in their words, that one of its values was set back: a sentence such as "Coins
    /// were reset to {0}.", where {0} is the number that the value went back to. Given when it is made, and passed on
    /// to each key of the family.
    /// </summary>
    public int Says { get; }

    /// <summary>
    /// What its values are, in the player's words, for one that came back as the copy of the last clean start held it,
    /// such as "Coins": the text that follows <see cref="Says"/> by <see cref="NamesAfterSays"/> ids; 0 with no
    /// <see cref="Says"/>.
    /// </summary>
    public int Names => Says == 0 ? 0 : Says + NamesAfterSays;

    /// <summary>How far a family's <see cref="Names"/> follows its <see cref="Says"/> in the table of texts.</summary>
    public const int NamesAfterSays = 100;

    /// <summary>Whether a saved text would read as one of its values.</summary>
    public abstract bool Reads(string text);

    /// <summary>What the clock seconds in its values may be, as its format says; null if they hold none.</summary>
    public SavedTime? Time { get; }

    /// <summary>What its values name, such as "cards", as its format says; null if they name no table's rows.</summary>
    public string? Rows { get; }

    /// <summary>Its default, where that is a number.</summary>
    public abstract string? DefaultNumber { get; }

    private protected static string? NumberOf<T>(T value) =>
        value is int or long or float ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    /// <summary>Whether the key belongs to this family.</summary>
    public bool Claims(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal)
        && Regex.IsMatch(key[Prefix.Length..], $"^(?:{Suffix})$", RegexOptions.CultureInvariant);

    public override string ToString() => Suffix == "" ? Prefix : $"{Prefix}({Suffix})";
}

/// <summary>One saved value, read and written only as its own type.</summary>
public sealed class SavedKey<T> : SavedFamily
{
    private readonly SavedFormat<T> format;
    private readonly T defaultValue;

    internal SavedKey(string name, SavedFormat<T> format, T defaultValue, int says)
        : base(name, "", format.Name, format.IsEnciphered, format.Time, format.Rows, says)
    {
        (this.format, this.defaultValue) = (format, defaultValue);
    }

    public string Name => Prefix;

    /// <summary>Whether the store holds an entry under it, whether or not it reads.</summary>
    public bool Exists => PlayerDataModule.HasKey(Name);

    public T Read() => format.Read(Name, defaultValue);

    /// <summary>The value, or the given default where it has none that reads.</summary>
    public T Read(T fallback) => format.Read(Name, fallback);

    public void Write(T value) => format.Write(Name, value);

    public override bool Reads(string text) => format.Accepts(text);

    public override string? DefaultNumber => NumberOf(defaultValue);

    /// <summary>Leaves it empty, which reads as the default.</summary>
    /// <exception cref="InvalidOperationException">Its format is never empty, so that an empty value is damage.
    /// </exception>
    public void Clear()
    {
        if (!format.MayBeEmpty)
        {
            throw new InvalidOperationException($"{Name} is never empty; write its default instead.");
        }

        PlayerDataModule.SetString(Name, "");
    }

    /// <summary>Keeps a value that read but makes no sense aside, as a damaged one is.</summary>
    /// <returns>Whether the copy of the last clean start held it whole, and so it is back as the copy holds it, to be
    /// read again.</returns>
    public bool SetAside(string reason) => PlayerDataModule.SetAside(Name, reason);

    public override string ToString() => Name;
}

/// <summary>A saved value for each of many things, such as one for each room.</summary>
public sealed class SavedFamily<T> : SavedFamily
{
    private readonly SavedFormat<T> format;
    private readonly T defaultValue;

    internal SavedFamily(string prefix, string suffix, SavedFormat<T> format, T defaultValue, int says)
        : base(prefix, suffix, format.Name, format.IsEnciphered, format.Time, format.Rows, says)
    {
        (this.format, this.defaultValue) = (format, defaultValue);
    }

    public SavedKey<T> For(int suffix) => For(suffix.Text());

    public SavedKey<T> For(string suffix) => new(Prefix + suffix, format, defaultValue, Says);

    public override bool Reads(string text) => format.Accepts(text);

    public override string? DefaultNumber => NumberOf(defaultValue);
}

/// <summary>What a saved counter can do.</summary>
public static class SavedCounter
{
    /// <summary>Adds to the counter and gives its new value.</summary>
    public static int Add(this SavedKey<int> counter, int amount = 1)
    {
        var total = counter.Read() + amount;
        counter.Write(total);
        return total;
    }
}

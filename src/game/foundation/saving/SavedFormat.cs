using System.Globalization;

namespace CinderMill.Game.Foundation;

/// <summary>How a value of one type is written into the save store as text, and read back from it.</summary>
public sealed class SavedFormat<T>
{
    private readonly Func<string, T, T> read;
    private readonly Action<string, T> write;
    private readonly Func<string, bool> accepts;

    /// <param name="mayBeEmpty">Whether an empty text is one of its values, as it is of a text, a list or a record
    /// that is none.</param>
    internal SavedFormat(
        string name,
        Func<string, T, T> read,
        Action<string, T> write,
        Func<string, bool> accepts,
        bool isEnciphered = true,
        bool mayBeEmpty = true)
    {
        (Name, this.read, this.write, this.accepts, IsEnciphered) = (name, read, write, accepts, isEnciphered);
        MayBeEmpty = mayBeEmpty;
    }

    // The same text under another name, with what it holds besides.
    private SavedFormat(SavedFormat<T> format, string name)
        : this(name, format.read, format.write, format.accepts, format.IsEnciphered, format.MayBeEmpty)
    {
        (Time, BringBack, Rows) = (format.Time, format.BringBack, format.Rows);
        (Fault, Prune) = (format.Fault, format.Prune);
    }

    /// <summary>What the value is, in a word or two, for the log and the sweep.</summary>
    public string Name { get; }

    /// <summary>Whether its entries are enciphered together with their key, as nearly all are.</summary>
    public bool IsEnciphered { get; }

    /// <summary>What the clock seconds in its values may be; null if they hold none.</summary>
    public SavedTime? Time { get; private init; }

    /// <summary>What its values name, such as "cards"; null if they name no rows of a table.</summary>
    public string? Rows { get; private init; }

    /// <summary>
    /// Whether an empty text reads as the default. A number is never empty unless its family says that the game
    /// empties it; elsewhere an empty number is damaged.
    /// </summary>
    public bool MayBeEmpty { get; private init; }

    private BringBack<T>? BringBack { get; init; }

    private Func<T, string?>? Fault { get; init; }

    private Func<T, (T Kept, string? Dropped)>? Prune { get; init; }

    /// <summary>
    /// The value under the key; where it is damaged, the copy's, or else the fallback, as where there is none. A value
    /// that names no row is set aside as a damaged one is; of one in parts, only the parts that name nothing are
    /// dropped. A time in it that lies further ahead than its family allows is brought back, and saved so.
    /// </summary>
    public T Read(string key, T fallback)
    {
        var value = read(key, fallback);
        if (value is null || EqualityComparer<T>.Default.Equals(value, fallback))
        {
            return value;
        }

        if (Fault?.Invoke(value) is { } fault)
        {
            return PlayerDataModule.SetAside(key, fault) ? Read(key, fallback) : fallback;
        }

        if (Prune is not null && Prune(value) is (var kept, { } dropped))
        {
            // The entry is kept aside as it stood, and what names rows is saved again.
            PlayerDataModule.SetAsideForNew(key, dropped + " The rest of it is kept.");
            write(key, kept);
            value = kept;
        }

        return WithinReach(key, value);
    }

    /// <summary>The same text, for values that hold clock seconds.</summary>
    public SavedFormat<T> Holding(SavedTime time, BringBack<T> bringBack) =>
        new(this, $"{Name}, {time}") { Time = time, BringBack = bringBack };

    /// <summary>The same number, for a value that the game empties while it has none; empty, it reads as the default.
    /// </summary>
    public SavedFormat<T> OrEmpty() => new(this, $"{Name} or empty") { MayBeEmpty = true };

    /// <summary>The same text, for values that name rows of a table.</summary>
    /// <param name="rows">What they name, in a word.</param>
    /// <param name="fault">Says why a value names no row; null for one that does, and for the default.</param>
    public SavedFormat<T> Naming(string rows, Func<T, string?> fault) =>
        new(this, $"{Name}, of {rows}") { Rows = rows, Fault = fault };

    /// <summary>The same text, for values of several parts, each of which names a row of a table.</summary>
    /// <param name="rows">What they name, in a word.</param>
    /// <param name="prune">Gives the value without the parts that name no row, and says why they were dropped; null
    /// where none was.</param>
    public SavedFormat<T> NamingEach(string rows, Func<T, (T Kept, string? Dropped)> prune) =>
        new(this, $"{Name}, each of {rows}") { Rows = rows, Prune = prune };

    public void Write(string key, T value) => write(key, value);

    private T WithinReach(string key, T value)
    {
        if (Time?.Now is not { } now || BringBack is null)
        {
            return value;
        }

        var reach = new TimeReach(now, Time.Longest);
        var brought = BringBack(value, ref reach);
        if (reach.Moved)
        {
            Log.Warning($"The saved value {key} held a time too far ahead, which was brought back to the clock's.");
            write(key, brought);
        }

        return brought;
    }

    /// <summary>Whether a saved text would read as a value of this format; an empty one reads as the default where
    /// the format may be empty.</summary>
    public bool Accepts(string text) => text == "" ? MayBeEmpty : accepts(text);
}

/// <summary>Gives a value with each of its clock seconds passed through the reach.</summary>
public delegate T BringBack<T>(T value, ref TimeReach reach);

/// <summary>The formats that saved values come in.</summary>
public static class SavedFormat
{
    public static readonly SavedFormat<int> Int = new(
        "int", PlayerDataModule.GetInt, PlayerDataModule.SetInt, IsNumber<int>(NumberStyles.Integer),
        mayBeEmpty: false);

    public static readonly SavedFormat<long> Long = new(
        "long", PlayerDataModule.GetLong, PlayerDataModule.SetLong, IsNumber<long>(NumberStyles.Integer),
        mayBeEmpty: false);

    public static readonly SavedFormat<float> Float = new(
        "float", PlayerDataModule.GetFloat, PlayerDataModule.SetFloat, IsNumber<float>(NumberStyles.Float),
        mayBeEmpty: false);

    /// <summary>A clock second that has been, such as when the player was last seen.</summary>
    public static readonly SavedFormat<long> SeenTime =
        Long.Holding(SavedTime.Seen, (time, ref reach) => reach.Seen(time));

    public static readonly SavedFormat<string> Text =
        new("text", PlayerDataModule.GetString, PlayerDataModule.SetString, _ => true);

    /// <summary>A text kept as it stands, without the cipher, as the store's price cache always was.</summary>
    public static readonly SavedFormat<string> PlainText =
        new("plain text", PlayerDataModule.GetPlain, PlayerDataModule.SetPlain, _ => true, isEnciphered: false);

    /// <summary>A clock second at which something ends, at most so many seconds after it began.</summary>
    public static SavedFormat<long> EndTime(long longest) =>
        Long.Holding(SavedTime.Ending(longest), (time, ref reach) => reach.End(time));

    /// <summary>The elements that name rows, and why the others were dropped; null where none was.</summary>
    public static (List<TItem> Kept, string? Dropped) Each<TItem>(List<TItem> items, Func<TItem, string?> fault)
    {
        var faults = items.Select(fault).OfType<string>().ToList();
        return faults.Count == 0
            ? (items, null)
            : ([.. items.Where(item => fault(item) is null)], string.Join(" ", faults));
    }

    /// <summary>As for a list.</summary>
    public static (TItem[] Kept, string? Dropped) Each<TItem>(TItem[] items, Func<TItem, string?> fault)
    {
        var (kept, dropped) = Each(items.ToList(), fault);
        return dropped is null ? (items, null) : ([.. kept], dropped);
    }

    /// <summary>A record as JSON, read whole or not at all.</summary>
    /// <exception cref="NotSupportedException">No type that declares saved keys declares the record.</exception>
    public static SavedFormat<T?> Json<T>()
        where T : class
    {
        SavedJson.Check<T>();
        return Record(SavedJson.Read<T>, SavedJson.Write, "JSON " + typeof(T).Name);
    }

    /// <summary>A record as JSON that must also pass a check of its own to be read.</summary>
    /// <remarks>The check may need the game's state, so a text written over unread is judged by its form alone.
    /// </remarks>
    /// <exception cref="NotSupportedException">No type that declares saved keys declares the record.</exception>
    public static SavedFormat<T?> Json<T>(Func<T, bool> isWhole)
        where T : class
    {
        SavedJson.Check<T>();
        return new(
            "JSON " + typeof(T).Name,
            (key, fallback) => PlayerDataModule.GetParsed(
                key, fallback, text => SavedJson.Read<T>(text) is var record && isWhole(record) ? record : null),
            (key, value) => PlayerDataModule.SetString(key, value is null ? "" : SavedJson.Write(value)),
            text => Parses(SavedJson.Read<T>, text));
    }

    /// <summary>Numbers joined by a separator, such as "4,5".</summary>
    /// <param name="count">The numbers that there must be, if their count is fixed: a list of any other length is
    /// damaged.</param>
    public static SavedFormat<int[]> Ints(char separator, int? count = null) => Parsed(
        $"{count} ints by '{separator}'".TrimStart(),
        text => Counted(text.ToInts(separator), count),
        values => string.Join(separator, values));

    /// <summary>Long numbers joined by a separator.</summary>
    /// <param name="count">As for <see cref="Ints"/>.</param>
    public static SavedFormat<long[]> Longs(char separator, int? count = null) => Parsed(
        $"{count} longs by '{separator}'".TrimStart(),
        text => Counted([.. text.SplitRemoveEmpty(separator).Select(StringEx.ToLong)], count),
        values => string.Join(separator, values));

    /// <summary>A record in a text form of its own.</summary>
    /// <param name="parse">Gives null, or throws an exception of <see cref="PlayerDataModule.IsBadText"/>, for a
    /// text that is no such record.</param>
    public static SavedFormat<T?> Record<T>(Func<string, T?> parse, Func<T, string> write, string? name = null)
        where T : class => new(
        name ?? typeof(T).Name,
        (key, fallback) => PlayerDataModule.GetParsed(key, fallback, parse),
        (key, value) => PlayerDataModule.SetString(key, value is null ? "" : write(value)),
        text => Parses(parse, text));

    /// <summary>A record of value type in a text form of its own.</summary>
    /// <param name="parse">As for a record of a class.</param>
    public static SavedFormat<T?> Record<T>(Func<string, T?> parse, Func<T, string> write)
        where T : struct => new(
        typeof(T).Name,
        (key, fallback) => PlayerDataModule.GetParsed(key, fallback, parse),
        (key, value) => PlayerDataModule.SetString(key, value is { } record ? write(record) : ""),
        text => Parses(parse, text));

    private static SavedFormat<T> Parsed<T>(string name, Func<string, T?> parse, Func<T, string> write)
        where T : class => new(
        name,
        (key, fallback) => PlayerDataModule.GetParsed(key, fallback, parse),
        (key, value) => PlayerDataModule.SetString(key, write(value)),
        text => Parses(parse, text));

    private static bool Parses<T>(Func<string, T> parse, string text)
    {
        try
        {
            return parse(text) is not null;
        }
        catch (Exception fault) when (PlayerDataModule.IsBadText(fault))
        {
            return false;
        }
    }

    private static Func<string, bool> IsNumber<T>(NumberStyles style)
        where T : INumber<T> => text => T.TryParse(text, style, CultureInfo.InvariantCulture, out _);

    private static T[]? Counted<T>(T[] values, int? count) => count is null || values.Length == count ? values : null;
}

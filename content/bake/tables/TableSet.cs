/*
 * Keeps one list of rows for each table, under the row's type. The set of tables is derived from
 * the properties of LocalModelManager, so a type without an accessor there has no list, and adding
 * or asking for it throws.
 */
namespace CinderMill.Content.Baking;

/// <summary>The rows of every table, in the order they were added.</summary>
public sealed class TableSet
{
    private readonly Dictionary<Type, List<LocalBean>> rows = RowTypes.ToDictionary(
        type => type, _ => new List<LocalBean>());

    /// <summary>
    /// The row type is the first type argument of the accessor's base class; a property whose type
    /// has no generic base is skipped.
    /// </summary>
    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        .. typeof(LocalModelManager).GetProperties()
            .Select(accessor => accessor.PropertyType.BaseType?.GenericTypeArguments.FirstOrDefault())
            .OfType<Type>(),
    ];

    /// <summary>Every table's key is its first column.</summary>
    public static int KeyOf(LocalBean row) => (int)LocalBean.ColumnsOf(row.GetType())[0].GetValue(row)!;

    /// <summary>Names a row in a report.</summary>
    public static string PlaceOf(LocalBean row) => $"{row.GetType().Name} {KeyOf(row)}";

    public T Add<T>(T row)
        where T : LocalBean
    {
        // Goes by the row's real type and not by T, so CsvFiles can add rows that it knows only as
        // LocalBean.
        rows[row.GetType()].Add(row);
        return row;
    }

    /// <summary>
    /// This is the table's own list, while the generic All returns a new list of the same rows.
    /// </summary>
    public IReadOnlyList<LocalBean> All(Type rowType) => rows[rowType];

    public List<T> All<T>()
        where T : LocalBean => [.. rows[typeof(T)].Cast<T>()];

    /// <summary>
    /// The first row added wins if a key occurs twice.
    /// </summary>
    public T? Find<T>(int key)
        where T : LocalBean => (T?)rows[typeof(T)].Find(row => KeyOf(row) == key);

    public T Get<T>(int key)
        where T : LocalBean => Find<T>(key) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {key}.");
}

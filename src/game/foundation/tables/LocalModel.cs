namespace CinderMill.Game.Foundation;

/// <summary>
/// A read-only table: its rows in file order and by key. It is complete when it has been constructed.
/// </summary>
public abstract class LocalModel<T, TKey>
    where T : LocalBean, new()
    where TKey : notnull
{
    private readonly List<T> beanList = [];
    private readonly Dictionary<TKey, T> beanMap = [];

    protected LocalModel(Func<T, TKey> getBeanKey, byte[]? bytes = null)
    {
        ReadFromFile(bytes ?? ResourcesManager.Load<TextAsset>(FullPath)?.Bytes);
        beanList.ForEach(row => beanMap[getBeanKey(row)] = row);
    }

    public static string FullPath => "ExcelData/" + typeof(T).Name;

    /// <summary>For a row that the bake has made sure of.</summary>
    public T this[TKey key] =>
        GetBeanById(key) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {key}.");

    public T? GetBeanById(TKey key) => beanMap.GetValueOrDefault(key);

    /// <summary>The table's own list: read it, never change it.</summary>
    public List<T> GetAllBeans() => beanList;

    private void ReadFromFile(byte[]? bytes)
    {
        try
        {
            var count = new TableReader(bytes ?? throw new InvalidDataException("It is missing."), 0).readInt();
            for (var position = sizeof(int); beanList.Count < count;)
            {
                var row = new T();
                position = row.readFromBytes(bytes, position);
                beanList.Add(row);
            }
        }
        catch (InvalidDataException fault)
        {
            Log.MissingContent($"{FullPath}: {fault.Message}");
        }
    }
}

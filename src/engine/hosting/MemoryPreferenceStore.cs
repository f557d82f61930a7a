namespace CinderMill.Engine.Hosting;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> entries = [];

    public IReadOnlyDictionary<string, string> Entries => entries;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value) => entries[key] = value;

    public void Remove(string key) => entries.Remove(key);

    public void Clear() => entries.Clear();

    public void Commit()
    {
    }
}

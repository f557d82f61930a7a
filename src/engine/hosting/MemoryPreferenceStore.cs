namespace CinderMill.Engine.Hosting;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> entries = [];
    private readonly List<SetAsideEntry> setAside = [];

    public IReadOnlyDictionary<string, string> Entries => entries;

    public IReadOnlyList<SetAsideEntry> SetAside => setAside;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value) => entries[key] = value;

    public void Remove(string key) => entries.Remove(key);

    /// <summary>Empties the entries. What was set aside stays, as it does through any reset of a real save.</summary>
    public void Clear() => entries.Clear();

    public void KeepAside(SetAsideEntry entry) => setAside.Add(entry);

    public void Commit()
    {
    }
}

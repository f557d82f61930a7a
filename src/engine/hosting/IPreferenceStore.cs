namespace CinderMill.Engine.Hosting;

/// <summary>Texts by key that outlive the run.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether what was committed is failing to reach the disk. It stays true until a write succeeds.</summary>
    bool IsFailing => false;

    /// <summary>Whether what is failing to reach the disk fails for want of room on it.</summary>
    bool IsFull => false;

    /// <summary>Damaged entries that were taken out of the store, oldest first. Apart from the entries.</summary>
    IReadOnlyList<SetAsideEntry> SetAside { get; }

    string? Get(string key);

    /// <summary>
    /// The entry under the key in the copy kept at the last clean start, as it stood when this run began; null where
    /// the copy holds none, or there is no copy. Offered in place of an entry that is found damaged.
    /// </summary>
    string? FromCopy(string key) => null;

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Keeps a damaged entry's text for good, beside any that were kept before under the same key.</summary>
    void KeepAside(SetAsideEntry entry);

    /// <summary>Makes everything since the last commit permanent, all or nothing. Called after every step.</summary>
    void Commit();

    /// <summary>
    /// The level has just been entered without a fault, so what is saved now is worth falling back on should the save
    /// be damaged later.
    /// </summary>
    void KeepAsGood()
    {
    }
}

/// <summary>The text that a key held when it was found damaged, and when that was.</summary>
public readonly record struct SetAsideEntry(string Key, string Text, DateTimeOffset When);

namespace CinderMill.Engine.Hosting;

/// <summary>Texts by key that outlive the run.</summary>
public interface IPreferenceStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Makes everything since the last commit permanent, all or nothing. Called after every step.</summary>
    void Commit();
}

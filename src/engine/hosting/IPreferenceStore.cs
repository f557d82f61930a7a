namespace CinderMill.Engine.Hosting;

/// <summary>Texts by key that outlive the run.</summary>
public interface IPreferenceStore
{
    /// <summary>What became of the save on the way in.</summary>
    SaveOpening Opening => SaveOpening.AsLeft;

    /// <summary>Whether what was committed is failing to reach the disk. It stays true until a write succeeds.</summary>
    bool IsFailing => false;

    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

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

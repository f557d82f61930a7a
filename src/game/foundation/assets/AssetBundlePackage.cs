namespace CinderMill.Game.Foundation;

/// <summary>One loaded bundle and the assets taken from it. A bundle whose file is missing gives nothing.</summary>
public sealed class AssetBundlePackage(string name, Bundle? assetBundle)
{
    private readonly Dictionary<string, object> cacheDic = [];

    public string name { get; } = name;

    public T? LoadAssetWithCache<T>(string assetName)
        where T : class
    {
        if (cacheDic.TryGetValue(assetName, out var cached))
        {
            return cached as T;
        }

        var asset = assetBundle?.Load<T>(assetName);
        if (asset is not null)
        {
            cacheDic[assetName] = asset;
        }

        return asset;
    }

    public IEnumerable<Wait> LoadAssetWithCacheAsync<T>(string assetName, Action<T?> callback)
        where T : class
    {
        if (!cacheDic.ContainsKey(assetName))
        {
            yield return Wait.Frame;
        }

        callback(LoadAssetWithCache<T>(assetName));
    }

    public void CacheAllAsset()
    {
        foreach (var assetName in assetBundle?.AssetNames ?? [])
        {
            LoadAssetWithCache<object>(assetName);
        }
    }

    /// <summary>What was taken from it lives on for as long as anything refers to it.</summary>
    /// <param name="unloadAllLoadedObjects">Destroys the templates that were taken, though not their copies.</param>
    public void Unload(bool unloadAllLoadedObjects = false)
    {
        foreach (var template in unloadAllLoadedObjects ? cacheDic.Values.OfType<Node>() : [])
        {
            template.Destroy();
        }

        cacheDic.Clear();
        assetBundle?.Dispose();
        assetBundle = null;
    }
}

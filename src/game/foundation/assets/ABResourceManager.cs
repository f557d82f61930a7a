/*
 * Opens bundles by lower-case name and keeps each in one dictionary until it is unloaded. The
 * typed getters go through Take, which loads the bundle when needed and asks its
 * AssetBundlePackage for the asset. Created reads the manifest first, because
 * LoadAssetBundleFromFile takes the dependencies from it; the list, stepwise and scene loaders
 * rely on that method too. Unloading by name drops that bundle alone, so its dependencies stay
 * until they are unloaded by name or with all the rest.
 */
namespace CinderMill.Game.Foundation;

/// <summary>
/// Loads asset bundles (AB), each after those it depends on, and keeps them until the level is left. A bundle in the
/// data folder takes the place of the one that came with the game.
/// </summary>
public sealed class ABResourceManager : Singleton<ABResourceManager>
{
    /// <summary>
    /// Keyed by lower-case name. The dictionary tells case apart, so a lookup must lower the name
    /// first.
    /// </summary>
    private readonly Dictionary<string, AssetBundlePackage> allAssetBundleDic = [];
    private BundleManifest? manifest;

    private static string ResourceRootPath => ABPathManager.RuntimeWriteAssetbundlePath();

    private static string ResourceSpareRootPath => ABPathManager.GetStreamingAssetsPath() + Bundles.Folder + "/";

    // The bake makes sure of what the game asks for, so callers do not check. A gap is logged and gives null.
    public Node GetGameObject(string bundleName, string assetName) => Take<Node>(bundleName, assetName);

    public Sprite GetSprite(string bundleName, string assetName) => Take<Sprite>(bundleName, assetName);

    public Material GetMaterial(string bundleName, string assetName) => Take<Material>(bundleName, assetName);

    public SoundClip GetAudio(string bundleName, string assetName) => Take<SoundClip>(bundleName, assetName);

    public TextAsset GetAsset(string bundleName, string assetName) => Take<TextAsset>(bundleName, assetName);

    public IReadOnlyList<string> GetAssetBundleDependencies(string bundleName) =>
        manifest?.DependenciesOf(bundleName) ?? [];

    public AssetBundlePackage? GetAssetBundleWithName(string bundleName) =>
        allAssetBundleDic.GetValueOrDefault(bundleName.ToLowerInvariant());

    /// <param name="path">A bundle's file name.</param>
    /// <param name="isWWW">Gives an address rather than a path.</param>
    public string AutoGetResourcePath(string path, bool isWWW = false)
    {
        // Without a data folder the replacement path would begin at the root of the file system,
        // so it is not even looked for.
        var isReplaced = App.DataFolder != "" && File.Exists(ResourceRootPath + path);
        return (isWWW ? "file://" : "") + (isReplaced ? ResourceRootPath : ResourceSpareRootPath) + path;
    }

    public AssetBundlePackage LoadAssetBundleFromFile(string bundleName)
    {
        var name = bundleName.ToLowerInvariant();
        // Runs even for a bundle that is already loaded, so a dependency that was unloaded on its
        // own is opened again. The recursion ends only at bundles without dependencies, so the
        // manifest must hold no cycle.
        foreach (var dependency in GetAssetBundleDependencies(name))
        {
            LoadAssetBundleFromFile(dependency);
        }

        // A null from Open is wrapped and stored too. The bundle then counts as loaded, and its
        // file is not tried again until it has been unloaded.
        if (!allAssetBundleDic.TryGetValue(name, out var package))
        {
            package = allAssetBundleDic[name] = new AssetBundlePackage(name, Bundles.Open(AutoGetResourcePath(name)));
        }

        return package;
    }

    public IEnumerable<Wait> LoadAssetBundleFromFileAsync(string bundleName, Action<AssetBundlePackage> finished)
    {
        foreach (var name in GetAssetBundleDependencies(bundleName).Append(bundleName.ToLowerInvariant()))
        {
            var isLoaded = allAssetBundleDic.ContainsKey(name);
            Log.Info(isLoaded ? "异步 通过缓存加载" : "异步加载AssetBundle   " + name);
            if (!isLoaded)
            {
                // The load itself blocks; a pause before each bundle that is not yet loaded
                // spreads the work over frames.
                yield return Wait.Frame;
                LoadAssetBundleFromFile(name);
            }
        }

        finished(LoadAssetBundleFromFile(bundleName));
    }

    public List<AssetBundlePackage> LoadAssetsBundlesFromFile(IReadOnlyList<string> names, Action<float>? progress)
    {
        var packages = new List<AssetBundlePackage>();
        foreach (var name in names)
        {
            packages.Add(LoadAssetBundleFromFile(name));
            // Counts the bundle just loaded: four names report 0.25, 0.5, 0.75 and 1.
            progress?.Invoke((float)packages.Count / names.Count);
        }

        return packages;
    }

    /// <summary>One bundle a step.</summary>
    public IEnumerable<Wait> LoadAssetsBundlesFromFileFakeAsync(IReadOnlyList<string> names, Action<float>? progress)
    {
        for (var i = 0; i < names.Count; i++)
        {
            LoadAssetBundleFromFile(names[i]);
            progress?.Invoke((i + 1f) / names.Count);
            yield return Wait.Frame;
        }
    }

    public void LoadAssetWithAutoKill<T>(string bundleName, string assetName, Action<T> callback)
        where T : class
    {
        // Take must come before the unload, or it would open the bundle again and leave it loaded.
        // The bundle goes even if it was loaded before this call.
        callback(Take<T>(bundleName, assetName));
        UnloadAssetBundle(bundleName);
    }

    public void LoadPrefabWithAutoKill(string bundleName, string assetName, Action<Node> callback) =>
        LoadAssetWithAutoKill(bundleName, assetName, callback);

    public void UnloadAssetBundle(AssetBundlePackage? package, bool unloadAllLoadedObjects = false) =>
        UnloadAssetBundle(package?.name ?? "", unloadAllLoadedObjects);

    public void UnloadAssetBundle(string bundleName, bool unloadAllLoadedObjects = false)
    {
        // Removing the entry along with the unload makes the next request open the file again; an
        // emptied package left here would give null for assets. A name that is not loaded is
        // ignored.
        if (allAssetBundleDic.Remove(bundleName.ToLowerInvariant(), out var package))
        {
            Log.Info("卸载Assetbundle  " + package.name);
            package.Unload(unloadAllLoadedObjects);
        }
    }

    public void UnloadAssetBundles(IReadOnlyList<string> names, Action<float>? progress)
    {
        for (var i = 0; i < names.Count; i++)
        {
            UnloadAssetBundle(names[i], unloadAllLoadedObjects: true);
            progress?.Invoke((float)i / names.Count);
        }
    }

    public void UnloadAllAssetBundle(bool unloadAllLoadedObjects = false)
    {
        foreach (var package in allAssetBundleDic.Values)
        {
            package.Unload(unloadAllLoadedObjects);
        }

        allAssetBundleDic.Clear();
    }

    /// <summary>
    /// Templates taken from the bundles are not destroyed, and the manifest stays, so bundles can
    /// be loaded again afterwards.
    /// </summary>
    public void DestroyManager() => UnloadAllAssetBundle();

    /// <summary>Replaces the current scene by one from a bundle that is loaded.</summary>
    public IEnumerable<Wait> LoadSceneAsync(string sceneName) => LoadSceneByEidtor(sceneName, null);

    /// <summary>The same, but calls back as soon as the load has begun.</summary>
    public IEnumerable<Wait> LoadSceneByEidtor(string sceneName, Action? finished)
    {
        var load = Scene.Load(sceneName);
        finished?.Invoke();
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>The scene is only switched to with <paramref name="autoJump"/>, a name and a callback.</summary>
    public void LoadScene(string bundleName, bool autoJump, string sceneName, Action? finished)
    {
        StartRoutine(Load());

        IEnumerable<Wait> Load()
        {
            LoadAssetBundleFromFile(bundleName);
            if (finished is not null && autoJump && sceneName != "")
            {
                // Passes on the waits of the scene load, so that the bundle is unloaded only after
                // the scene is done.
                foreach (var wait in LoadSceneAsync(sceneName))
                {
                    yield return wait;
                }
            }

            UnloadAssetBundle(bundleName);
            finished?.Invoke();
        }
    }

    protected override void Created()
    {
        Log.Info("正式资源地址" + ResourceRootPath.TrimEnd('/'));
        Log.Info("备用资源地址" + ResourceSpareRootPath.TrimEnd('/'));
        using var file = Bundles.Open(AutoGetResourcePath(Bundles.Folder));
        manifest = file?.Load<BundleManifest>(BundleManifest.AssetName);
    }

    private T Take<T>(string bundleName, string assetName)
        where T : class
    {
        // Null also comes back for an asset cached earlier as another type, as the package casts
        // what it has cached.
        var asset = LoadAssetBundleFromFile(bundleName).LoadAssetWithCache<T>(assetName);
        if (asset is null)
        {
            Log.MissingContent($"The bundle \"{bundleName}\" has no {typeof(T).Name} \"{assetName}\".");
        }

        return asset!;
    }
}

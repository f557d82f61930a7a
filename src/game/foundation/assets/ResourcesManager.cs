namespace CinderMill.Game.Foundation;

/// <summary>The built-in resources, kept for the run once they have been read.</summary>
public static class ResourcesManager
{
    private static readonly PerRun<Dictionary<string, object?>> Cache = new(() => []);

    public static T? Load<T>(string path)
        where T : class
    {
        if (Cache.Value.GetValueOrDefault(path) is null or SceneObject { IsDestroyed: true })
        {
            Cache.Value[path] = Resources.Load<T>(path);
        }

        return Cache.Value[path] as T;
    }

    public static IEnumerable<Wait> OnLoadAsync<T>(string path, Action<string, T?>? finished)
        where T : class
    {
        yield return Wait.Frame;
        var resource = Load<T>(path);
        finished?.Invoke(path, resource);
    }

    public static void Unload(params string[] paths) => Array.ForEach(paths, path => Cache.Value.Remove(path));

    /// <summary>Frees what nothing refers to any more, now rather than when memory runs short.</summary>
    public static void UnloadUnusedAssets() => GC.Collect();

    /// <summary>Makes a picture of a resource that holds the bytes of a PNG file.</summary>
    public static Sprite? LoadTextureByBytes(string path) =>
        Load<TextAsset>(path) is { } file ? Sprite.FromPng(file.Bytes) : null;
}

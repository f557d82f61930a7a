namespace CinderMill.Game.Foundation;

/// <summary>The built-in resources, kept for the run once they have been read.</summary>
public static class ResourcesManager
{
    private static readonly PerRun<Dictionary<string, object?>> Cache = new(() => []);

    public static T? Load<T>(string path)
        where T : class => (Cache.Value[path] = Cache.Value.GetValueOrDefault(path) ?? Resources.Load<T>(path)) as T;

    public static IEnumerable<Wait> OnLoadAsync<T>(string path, Action<string, T?>? finished)
        where T : class
    {
        yield return Wait.Frame;
        var resource = Load<T>(path);
        finished?.Invoke(path, resource);
    }

    public static void Unload(params string[] paths) => Array.ForEach(paths, path => Cache.Value.Remove(path));
}

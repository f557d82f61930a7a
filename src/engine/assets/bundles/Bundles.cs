namespace CinderMill.Engine.Assets;

/// <summary>The bundle files that are open in this run.</summary>
public static class Bundles
{
    /// <summary>The folder below the content folder, and the name of the manifest's bundle in it.</summary>
    public const string Folder = "AssetBundles";

    public const string SceneExtension = ".scene";

    private static readonly PerRun<OpenFiles> Opened = new(() => []);

    /// <summary>Null, and logged, for a file that is missing or is no bundle.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            var bundle = new Bundle(path);
            Opened.Value.Add(bundle);
            return bundle;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.MissingContent($"The bundle \"{path}\" cannot be opened: {fault.Message}");
            return null;
        }
    }

    internal static Bundle? Find(string name) => Opened.Value.Find(bundle => bundle.Name == name);

    internal static void Forget(Bundle bundle) => Opened.Value.Remove(bundle);

    internal static Node TakeScene(string name) =>
        Opened.Value.Select(bundle => bundle.TakeScene(name)).FirstOrDefault(scene => scene is not null)
        ?? throw new DamagedContentException(name + SceneExtension);

    private sealed class OpenFiles : List<Bundle>, IDisposable
    {
        public void Dispose() => this.ToList().ForEach(bundle => bundle.Dispose());
    }
}

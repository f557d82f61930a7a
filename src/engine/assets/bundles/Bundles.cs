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

    /// <summary>Makes sure that every bundle in the manifest opens. Damage deeper in shows when it is read.</summary>
    /// <exception cref="DamagedContentException">One does not.</exception>
    public static void VerifyInstalled()
    {
        using var listing = OpenInstalled(Folder);
        var manifest = listing.Load<BundleManifest>(BundleManifest.AssetName)
            ?? throw new DamagedContentException(Folder);
        manifest.Rows.ForEach(row => OpenInstalled(row.Bundle).Dispose());

        static Bundle OpenInstalled(string name) =>
            Open(Path.Combine(App.ContentFolder, Folder, name)) ?? throw new DamagedContentException(name);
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

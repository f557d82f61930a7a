using System.IO.Compression;

namespace CinderMill.Engine.Assets;

/// <summary>
/// An open bundle file: a zip of numbered entries and an index of their names. Entries are read when first asked for;
/// one that lies in another bundle needs that bundle to be open.
/// </summary>
public sealed class Bundle : IDisposable
{
    internal const string IndexEntry = "index";

    private readonly ZipArchive archive;
    private readonly BundleIndex index;
    private readonly Dictionary<int, object> loaded = [];

    internal Bundle(string path)
    {
        Name = Path.GetFileName(path);
        archive = ZipFile.OpenRead(path);
        try
        {
            using var stream = Open(IndexEntry);
            index = BundleIndex.Read(stream);
        }
        catch
        {
            archive.Dispose();
            throw;
        }
    }

    public string Name { get; }

    public IEnumerable<string> AssetNames => index.Assets.Keys;

    /// <summary>
    /// A template (<see cref="Node"/>) or an <see cref="Asset"/>; null if there is none of that kind.
    /// </summary>
    /// <exception cref="DamagedContentException">The file is not as it was baked.</exception>
    public T? Load<T>(string assetName)
        where T : class => index.Assets.TryGetValue(assetName, out var id) ? Resolve(id) as T : null;

    /// <summary>Closes the file. What was taken from it stays usable.</summary>
    public void Dispose()
    {
        archive.Dispose();
        loaded.Clear();
        Bundles.Forget(this);
    }

    /// <summary>A scene is used up by loading it, so each request reads it afresh.</summary>
    internal Node? TakeScene(string sceneName)
    {
        if (!index.Scenes.TryGetValue(sceneName, out var id))
        {
            return null;
        }

        var scene = (Node)Resolve(id);
        loaded.Remove(id);
        return scene;
    }

    private object Resolve(int id)
    {
        if (loaded.TryGetValue(id, out var known) && known is not SceneObject { IsDestroyed: true })
        {
            return known;
        }

        if (archive.GetEntry($"{id}") is null && index.Dependency is { } other)
        {
            return (Bundles.Find(other) ?? throw new DamagedContentException(other)).Resolve(id);
        }

        try
        {
            using var reader = new EntryReader(Open($"{id}"), Resolve);
            return reader.ReadEntry(entry => loaded[id] = entry);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            loaded.Remove(id);
            throw new DamagedContentException(Name, fault);
        }
    }

    // Reading to the end is what makes zlib compare its checksum.
    private MemoryStream Open(string entryName)
    {
        var entry = archive.GetEntry(entryName) ?? throw new InvalidDataException($"No entry {entryName}.");
        using var packed = new ZLibStream(entry.Open(), CompressionMode.Decompress);
        var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        bytes.Position = 0;
        return bytes;
    }
}

using System.IO.Compression;
using System.IO.MemoryMappedFiles;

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
        archive = OpenArchive(path);
        try
        {
            using var entry = Open(IndexEntry);
            index = BundleIndex.Read(entry.Stream);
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
            using var entry = Open($"{id}");
            using var reader = new EntryReader(entry.Stream, Resolve);
            return reader.ReadEntry(asset => loaded[id] = asset);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            loaded.Remove(id);
            throw new DamagedContentException(Name, fault);
        }
    }

    // A level opens a few thousand entries, and a file stream asks the system for its length at each of them.
    private static ZipArchive OpenArchive(string path)
    {
        UnmanagedMemoryStream view;
        using (var file = File.OpenHandle(path))
        {
            if (RandomAccess.GetLength(file) == 0)
            {
                throw new InvalidDataException("The file is empty.");
            }

            using var map = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read,
                HandleInheritability.None, leaveOpen: false);
            view = map.CreateViewStream(0, 0, MemoryMappedFileAccess.Read);
        }

        try
        {
            return new ZipArchive(view, ZipArchiveMode.Read);
        }
        catch
        {
            view.Dispose();
            throw;
        }
    }

    private PackedEntry Open(string entryName)
    {
        var entry = archive.GetEntry(entryName) ?? throw new InvalidDataException($"No entry {entryName}.");
        return PackedEntry.Unpack(entry.Open(), entry.Length);
    }
}

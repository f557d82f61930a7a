using System.Collections.Concurrent;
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

    // Past a few, more unpackers only wait for each other.
    private const int MostUnpackers = 6;

    private readonly MemoryMappedFile file;
    private readonly ZipArchive archive;
    private readonly BundleIndex index;
    private readonly Dictionary<int, object> loaded = [];
    private ReadAhead? readingAhead;

    internal Bundle(string path)
    {
        Name = Path.GetFileName(path);
        file = Map(path);
        try
        {
            archive = OpenArchive(file);
            using var entry = Open(IndexEntry);
            index = BundleIndex.Read(entry.Stream);
        }
        catch
        {
            archive?.Dispose();
            file.Dispose();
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
        file.Dispose();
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

        readingAhead = UnpackAhead();
        try
        {
            var scene = (Node)Resolve(id);
            loaded.Remove(id);
            return scene;
        }
        finally
        {
            readingAhead?.Dispose();
            readingAhead = null;
        }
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
    private static MemoryMappedFile Map(string path)
    {
        using var handle = File.OpenHandle(path);
        if (RandomAccess.GetLength(handle) == 0)
        {
            throw new InvalidDataException("The file is empty.");
        }

        return MemoryMappedFile.CreateFromFile(handle, null, 0, MemoryMappedFileAccess.Read,
            HandleInheritability.None, leaveOpen: false);
    }

    private static ZipArchive OpenArchive(MemoryMappedFile file)
    {
        var view = file.CreateViewStream(0, 0, MemoryMappedFileAccess.Read);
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

    /// <summary>
    /// While a scene is read, helpers unpack the entries that it will ask for, the largest first. Whoever needs an
    /// entry first unpacks it, and a reader that finds a helper at it waits. An entry that fails is reported to the
    /// reader that asks for it. Only a bundle that holds nothing but scenes is read ahead, since all of it is needed.
    /// </summary>
    private ReadAhead? UnpackAhead()
    {
        var helpers = Math.Min(Environment.ProcessorCount - 1, MostUnpackers);
        if (index.Assets.Count > 0 || helpers < 1)
        {
            return null;
        }

        var pending = archive.Entries.Where(entry => entry.Name != IndexEntry && !IsLoaded(entry.Name))
            .OrderByDescending(entry => entry.Length).Select(entry => entry.Name).ToList();
        return new ReadAhead(file, pending, helpers);

        bool IsLoaded(string name) => int.TryParse(name, out var id) && loaded.ContainsKey(id);
    }

    private static PackedEntry Unpack(ZipArchive source, string entryName)
    {
        var entry = source.GetEntry(entryName) ?? throw new InvalidDataException($"No entry {entryName}.");
        return PackedEntry.Unpack(entry.Open(), entry.Length);
    }

    private PackedEntry Open(string entryName) => readingAhead?.Take(entryName) ?? Unpack(archive, entryName);

    private sealed class ReadAhead : IDisposable
    {
        private readonly ConcurrentDictionary<string, Lazy<PackedEntry>> entries = [];
        private readonly ThreadLocal<ZipArchive> archives;
        private readonly Task helping;

        public ReadAhead(MemoryMappedFile file, List<string> pending, int helpers)
        {
            archives = new(() => OpenArchive(file), trackAllValues: true);
            foreach (var name in pending)
            {
                entries[name] = new(() => Unpack(archives.Value!, name));
            }

            var next = -1;
            helping = Task.WhenAll(Enumerable.Range(0, helpers).Select(_ => Task.Run(() =>
            {
                for (var at = Interlocked.Increment(ref next); at < pending.Count; at = Interlocked.Increment(ref next))
                {
                    if (entries.TryGetValue(pending[at], out var entry))
                    {
                        TryUnpack(entry);
                    }
                }
            })));
        }

        /// <summary>Null for an entry that is not read ahead; the fault of one that failed.</summary>
        public PackedEntry? Take(string name) => entries.TryRemove(name, out var entry) ? entry.Value : null;

        public void Dispose()
        {
            helping.Wait();
            foreach (var spare in entries.Values.Where(entry => entry.IsValueCreated))
            {
                spare.Value.Dispose();
            }

            foreach (var own in archives.Values)
            {
                own.Dispose();
            }

            archives.Dispose();
        }

        private static void TryUnpack(Lazy<PackedEntry> entry)
        {
            try
            {
                _ = entry.Value;
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException)
            {
                // The reader that takes it is given the same fault.
            }
        }
    }
}

/*
 * Turns named bundle sources into zip files of numbered entries. Giving an object a number also
 * serializes it, which numbers whatever it refers to in turn. The numbers each bundle can reach
 * are then collected; those met in several bundles go to the common file and the rest are saved
 * with their own. One writer's numbers hold across all its bundles, so an index may list an entry
 * that lies in the common file.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace CinderMill.Engine.Assets;

/// <summary>
/// Packs bundles. Equal assets become one entry, and whatever two bundles would both hold goes to a common one that
/// depends on nothing, so dependencies can never form a cycle.
/// </summary>
public sealed class BundleWriter
{
    private const string CommonBundle = "common";

    /// <summary>
    /// Keyed by identity, so an object is serialized once; equal content is found by digest
    /// instead.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> idsByDigest = [];
    private readonly List<Entry> entries = [];

    /// <summary>Writes the bundles, by lower-case name, and their manifest into a folder.</summary>
    public static void WriteAll(string folder, IReadOnlyDictionary<string, BundleSource> sources)
    {
        var writer = new BundleWriter();
        var bundles = sources.Select(pair => (Name: pair.Key, Index: writer.IndexOf(pair.Value)))
            .Select(bundle => (bundle.Name, bundle.Index, Ids: writer.Reach(bundle.Index)))
            .ToList();
        // A count above 1 means several bundles, as each set holds a number once. If A reaches 0,
        // 1, 2 and B reaches 2, 3, only 2 is common. Whatever 2 refers to is reached from both as
        // well, so the common file is complete by itself.
        var common = bundles.SelectMany(bundle => bundle.Ids).CountBy(id => id)
            .Where(pair => pair.Value > 1).Select(pair => pair.Key).ToHashSet();

        var manifest = new BundleManifest { Rows = [new(CommonBundle, [])] };
        writer.Save(Path.Combine(folder, CommonBundle), new BundleIndex(), common);
        foreach (var (name, index, reached) in bundles)
        {
            index.Dependency = reached.Overlaps(common) ? CommonBundle : null;
            manifest.Rows.Add(new(name, index.Dependency is null ? [] : [CommonBundle]));
            writer.Save(Path.Combine(folder, name), index, reached.Except(common));
        }

        var manifestSource = new BundleSource();
        manifestSource.Add(BundleManifest.AssetName, manifest);
        WriteAlone(Path.Combine(folder, Bundles.Folder), manifestSource);
    }

    /// <summary>Writes a bundle that holds everything it refers to.</summary>
    public static void WriteAlone(string path, BundleSource source)
    {
        var writer = new BundleWriter();
        var index = writer.IndexOf(source);
        writer.Save(path, index, writer.Reach(index));
    }

    private BundleIndex IndexOf(BundleSource source)
    {
        var index = new BundleIndex();
        foreach (var (name, asset) in source.Assets)
        {
            index.Assets[name] = IdOf(asset);
        }

        foreach (var (name, scene) in source.Scenes)
        {
            index.Scenes[name] = IdOf(scene);
        }

        return index;
    }

    private int IdOf(object source)
    {
        if (ids.TryGetValue(source, out var known))
        {
            return known;
        }

        var entry = new Entry();
        // The number is taken before the fields are written, so an object that leads back to
        // itself finds it above and the recursion ends.
        var id = ids[source] = entries.Count;
        entries.Add(entry);

        var bytes = new MemoryStream();
        using var writer = new EntryWriter(bytes, target => entry.Refer(IdOf(target)));
        writer.WriteEntry(source);
        entry.Bytes = bytes.ToArray();
        if (source is Asset)
        {
            // The bytes begin with the type name, so equal fields of different types stay apart.
            // If entry 5 repeats 3, the object is number 3 from here on; 5 stays listed to keep
            // positions equal to numbers.
            var digest = Convert.ToHexString(SHA256.HashData(entry.Bytes));
            ids[source] = idsByDigest.TryAdd(digest, id) ? id : idsByDigest[digest];
        }

        return ids[source];
    }

    private HashSet<int> Reach(BundleIndex index)
    {
        var reached = new HashSet<int>();
        var pending = new Stack<int>([.. index.Assets.Values, .. index.Scenes.Values]);
        while (pending.TryPop(out var id))
        {
            // A number may be pushed several times; its references are followed on the first
            // visit, which also ends cycles.
            if (reached.Add(id))
            {
                entries[id].References.ForEach(pending.Push);
            }
        }

        return reached;
    }

    private void Save(string path, BundleIndex index, IEnumerable<int> contents)
    {
        // Sorting and AsOrdered fix the order of the entries while they are packed in parallel.
        var files = contents.Order().Select(id => (Name: $"{id}", entries[id].Bytes))
            .Prepend((Name: Bundle.IndexEntry, Bytes: index.ToBytes()))
            .AsParallel().AsOrdered()
            .Select(file => (file.Name, Bytes: PackedEntry.Pack(file.Bytes)));

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (name, bytes) in files)
        {
            // The bytes are packed already. The fixed time below keeps the clock out of the file.
            var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
            entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
            using var stream = entry.Open();
            stream.Write(bytes);
        }
    }

    private sealed class Entry
    {
        public byte[] Bytes { get; set; } = [];

        public List<int> References { get; } = [];

        public int Refer(int id)
        {
            References.Add(id);
            return id;
        }
    }
}

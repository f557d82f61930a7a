/*
 * Maps asset and scene names to the numbers of their bundle entries, and converts that map to and
 * from bytes. The layout is the dependency's name, then the assets and then the scenes, each as a
 * count followed by pairs of name and number. Read and ToBytes must keep the same order, since
 * nothing in the data marks where a part begins.
 */
namespace CinderMill.Engine.Assets;

/// <summary>The names in a bundle. Asset names ignore case.</summary>
internal sealed class BundleIndex
{
    public Dictionary<string, int> Assets { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, int> Scenes { get; } = [];

    /// <summary>The bundle that holds the entries which this one refers to and lacks.</summary>
    public string? Dependency { get; set; }

    public static BundleIndex Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var index = new BundleIndex { Dependency = reader.ReadString() is { Length: > 0 } name ? name : null };
        foreach (var names in new[] { index.Assets, index.Scenes })
        {
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                // A repeated name keeps the last number; for assets, names differing only in case
                // count as repeated.
                names[reader.ReadString()] = reader.ReadInt32();
            }
        }

        return index;
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Dependency ?? "");
        foreach (var names in new[] { Assets, Scenes })
        {
            writer.Write(names.Count);
            foreach (var (name, id) in names)
            {
                writer.Write(name);
                writer.Write(id);
            }
        }

        return stream.ToArray();
    }
}

/*
 * Checks that nodes, meshes and scenes baked into bundle files come back as they went in, and that
 * spoiled files are reported with an exception or a fault. Two helpers build the content from live
 * nodes, write it to a temporary folder, run the test body there, then dispose the current runtime
 * and delete the folder. WithBundles makes two bundles of templates that refer to one another,
 * WithScene a single scene of many meshes. Rewrite alters chosen entries inside a finished file,
 * which has to happen before the test opens that file.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace CinderMill.Engine.Tests;

public class BundleTests : EngineTest
{
    /// <summary>
    /// Gives a new instance at each use, so the page and the cell are baked from two equal but
    /// separate meshes. Getting one shared instance back therefore shows that assets are matched by
    /// content.
    /// </summary>
    private static Mesh Triangle => new() { Vertices = new Vertex[3], Indices = [0, 1, 2] };

    [Fact]
    public void Templates_keep_their_references_and_share_equal_assets_across_bundles() => WithBundles(folder =>
    {
        var manifest = Bundles.Open(Path.Combine(folder, Bundles.Folder))!.Load<BundleManifest>("AssetBundleManifest");
        // The manifest must name exactly one dependency for the page, and that bundle is opened
        // before the page is loaded from its own.
        Bundles.Open(Path.Combine(folder, Assert.Single(manifest!.DependenciesOf("page"))));
        var page = Bundles.Open(Path.Combine(folder, "page"))!.Load<Node>("Page")!.Require<Probe>();
        var cell = Bundles.Open(Path.Combine(folder, "cell"))!.Load<Node>("Cell")!.Require<Probe>();

        Assert.Same(page.Node.Child("Title"), page.Friend);
        Assert.Equal(new(1, 2, 3), page.Friend!.LocalPosition);
        Assert.False(page.Friend.Active);
        Assert.Same(cell, page.Links[0].Target);
        Assert.Same(cell.Shape, page.Shape);
        Assert.Equal([0, 1, 2], page.Shape!.Indices);
        // The templates were loaded but not spawned, so none of their callbacks may have run.
        Assert.Empty(Probe.Seen);
    });

    [Fact]
    public void A_damaged_bundle_is_reported_and_never_half_read() => WithBundles(folder =>
    {
        var path = Path.Combine(folder, "page");
        var bytes = File.ReadAllBytes(path);
        // Flips all eight bits of the middle byte and leaves the file's length as it was.
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
        Bundles.Open(Path.Combine(folder, "common"));

        // Opening and loading both sit inside the lambda, so the damage may be noticed at either
        // point.
        Assert.Throws<DamagedContentException>(() => Bundles.Open(path)!.Load<Node>("Page"));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_entry_that_claims_another_length_is_damaged(int change) => WithBundles(folder =>
    {
        var path = Path.Combine(folder, "page");
        Rewrite(path, entry => entry.Name != "index", bytes =>
        {
            var claimed = BinaryPrimitives.ReadInt32LittleEndian(bytes);
            // The first four bytes of these entries hold a little-endian length. The cases claim
            // one more than the truth, one less, and int.MaxValue itself, which is written as it
            // stands because adding it to the length would overflow.
            BinaryPrimitives.WriteInt32LittleEndian(bytes, change == int.MaxValue ? change : claimed + change);
        });

        Bundles.Open(Path.Combine(folder, "common"));
        Assert.Throws<DamagedContentException>(() => Bundles.Open(path)!.Load<Node>("Page"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_file_that_is_empty_or_all_zeros_is_no_bundle(int length) => WithBundles(folder =>
    {
        var path = Path.Combine(folder, "page");
        File.WriteAllBytes(path, new byte[length]);

        // Here a file that is not a bundle gives null and one recorded fault, where damage inside
        // a readable bundle throws.
        Assert.Null(Bundles.Open(path));
        Assert.Contains("cannot be opened", Assert.Single(Faults));
        Faults.Clear();
    });

    [Fact]
    public void A_scene_unpacked_ahead_reads_as_it_was_baked_each_time_it_is_taken() => WithScene(path =>
    {
        Bundles.Open(path);
        // The second take shows that the first neither used up nor altered what was unpacked when
        // the bundle was opened.
        for (var take = 0; take < 2; take++)
        {
            Scene.Load("Yard");
            Run.Step();
            var probes = Scene.FindAll<Probe>();

            Assert.Equal(Sheds, probes.Count);
            var shapes = probes.ToDictionary(probe => int.Parse(probe.Node.Name), probe => probe.Shape!);
            // Shed 20 was baked with shed 0's mesh, so both keys are compared with MeshFor(0);
            // MeshFor(20) would have other indices.
            Assert.All(shapes, shed =>
                Assert.Equal(MeshFor(shed.Key % 20 == 0 ? 0 : shed.Key).Indices, shed.Value.Indices));
            Assert.Same(shapes[0], shapes[20]);
        }
    });

    [Fact]
    public void A_damaged_entry_of_a_scene_unpacked_ahead_is_reported() => WithScene(path =>
    {
        string largest;
        using (var archive = ZipFile.OpenRead(path))
        {
            // Picks the entry by its unpacked size and keeps just the name, because the archive
            // must be closed again before Rewrite opens the same file for update.
            largest = archive.Entries.MaxBy(entry => entry.Length)!.Name;
        }

        // Changes a byte near the end of the content, so the length at its start still agrees and
        // the length check alone cannot find the damage.
        Rewrite(path, entry => entry.Name == largest, bytes => bytes[^5] ^= 0xFF);

        Bundles.Open(path);
        Assert.Throws<DamagedContentException>(() => Scene.Load("Yard"));
    });

    private const int Sheds = 40;

    // The last shed's mesh is large enough to be unpacked outside the managed heap.
    private static Mesh MeshFor(int shed)
    {
        // Sheds 0 to 19 get 3 to 60 corners and the count then starts over, so sheds 5 and 25 both
        // have 18. Multiplying the indices by the shed number still keeps their meshes different.
        var corners = shed == Sheds - 1 ? 30_000 : 3 * (1 + shed % 20);
        return new()
        {
            Vertices = new Vertex[corners],
            Indices = [.. Enumerable.Range(0, corners).Select(index => index * shed)],
        };
    }

    // Sheds 0 and 20 share a mesh, so that one entry is asked for twice.
    private static void WithScene(Action<string> test)
    {
        var yard = new Node("Yard");
        var meshes = new Dictionary<int, Mesh>();
        for (var shed = 0; shed < Sheds; shed++)
        {
            var mesh = shed == 20 ? meshes[0] : MeshFor(shed);
            meshes[shed] = mesh;
            // The node's name is the shed's number, which the test parses to find out which mesh
            // to expect.
            yard.AddChild($"{shed}").Add(new Probe { Shape = mesh });
        }

        var source = new BundleSource();
        source.AddScene(yard);
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "yard" + Bundles.SceneExtension);
        BundleWriter.WriteAlone(path, source);
        test(path);
        Runtime.Current.Dispose();
        folder.Delete(recursive: true);
    }

    private static void Rewrite(string path, Func<ZipArchiveEntry, bool> which, Action<byte[]> change)
    {
        using var archive = ZipFile.Open(path, ZipArchiveMode.Update);
        // The list is copied first because the loop deletes and adds entries, which would upset a
        // running enumeration of the archive.
        foreach (var entry in archive.Entries.Where(which).ToList())
        {
            byte[] bytes;
            // The stream has to be closed before the entry can be deleted, hence the inner block.
            using (var stream = entry.Open())
            {
                bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
            }

            change(bytes);
            entry.Delete();
            // Writing a new entry under the same name gives it a zip checksum that fits the
            // changed bytes. The archive stays well formed and just the content is wrong; the file
            // itself is written when the archive is disposed.
            using var replaced = archive.CreateEntry(entry.FullName).Open();
            replaced.Write(bytes);
        }
    }

    private static void WithBundles(Action<string> test)
    {
        var cell = new Node("Cell").Add(new Probe { Shape = Triangle });
        // The link points at a component whose node goes into the other bundle, so loading the
        // page has to resolve a reference across files.
        var page = new Node("Page").Add(new Probe { Shape = Triangle, Links = [new("cell", cell)] });
        page.Friend = page.Node.AddChild("Title", new(1, 2, 3));
        page.Friend.Active = false;
        var sources = new Dictionary<string, BundleSource> { ["page"] = new(), ["cell"] = new() };
        sources["page"].Add(page.Node);
        sources["cell"].Add(cell.Node);

        var folder = Directory.CreateTempSubdirectory();
        BundleWriter.WriteAll(folder.FullName, sources);
        test(folder.FullName);
        Runtime.Current.Dispose();
        folder.Delete(recursive: true);
    }
}

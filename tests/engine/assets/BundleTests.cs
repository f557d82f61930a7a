namespace CinderMill.Engine.Tests;

public class BundleTests : EngineTest
{
    private static Mesh Triangle => new() { Vertices = new Vertex[3], Indices = [0, 1, 2] };

    [Fact]
    public void Templates_keep_their_references_and_share_equal_assets_across_bundles() => WithBundles(folder =>
    {
        var manifest = Bundles.Open(Path.Combine(folder, Bundles.Folder))!.Load<BundleManifest>("AssetBundleManifest");
        Bundles.Open(Path.Combine(folder, Assert.Single(manifest!.DependenciesOf("page"))));
        var page = Bundles.Open(Path.Combine(folder, "page"))!.Load<Node>("Page")!.Require<Probe>();
        var cell = Bundles.Open(Path.Combine(folder, "cell"))!.Load<Node>("Cell")!.Require<Probe>();

        Assert.Same(page.Node.Child("Title"), page.Friend);
        Assert.Equal(new(1, 2, 3), page.Friend!.LocalPosition);
        Assert.False(page.Friend.Active);
        Assert.Same(cell, page.Links[0].Target);
        Assert.Same(cell.Shape, page.Shape);
        Assert.Equal([0, 1, 2], page.Shape!.Indices);
        Assert.Empty(Probe.Seen);
    });

    [Fact]
    public void A_damaged_bundle_is_reported_and_never_half_read() => WithBundles(folder =>
    {
        var path = Path.Combine(folder, "page");
        var bytes = File.ReadAllBytes(path);
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
        Bundles.Open(Path.Combine(folder, "common"));

        Assert.Throws<DamagedContentException>(() => Bundles.Open(path)!.Load<Node>("Page"));
    });

    private static void WithBundles(Action<string> test)
    {
        var cell = new Node("Cell").Add(new Probe { Shape = Triangle });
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

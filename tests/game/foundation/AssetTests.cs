/*
 * Tests how bundles, resources and images are found, cached and let go. Assets come through
 * ABResourceManager, which looks in the data folder as well as among the installed bundles and
 * keeps what it has loaded until it is unloaded. Destroyed or unloaded assets must be read again
 * on the next request instead of being handed out dead.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Game.Tests.Foundation;

public class AssetTests : BareRun
{
    private static ABResourceManager Assets => ABResourceManager.Instance;

    [Fact]
    public void A_bundle_in_the_data_folder_takes_the_place_of_the_installed_one()
    {
        var data = Directory.CreateTempSubdirectory("cindermill-");
        var patch = new BundleSource();
        // The sample rate of 8 marks the patched clip. Smoke lies in a bundle that the folder
        // lacks and must still come from the installed one.
        patch.Add("getmoney", new SoundClip { SampleRate = 8 });
        BundleWriter.WriteAlone(Path.Combine(data.CreateSubdirectory(Bundles.Folder).FullName, "common_audio"), patch);
        Begin(host => host with { DataFolder = data.FullName });

        var (patched, installed) = (Assets.GetAudio("Common_Audio", "getmoney"), Smoke());
        Assets.DestroyManager();
        data.Delete(recursive: true);

        Assert.Equal((8, "smoke"), (patched.SampleRate, installed.Name));
    }

    [Fact]
    public void A_bundle_comes_after_those_it_needs_and_leaves_them_loaded()
    {
        AssetBundlePackage? package = null;
        Assets.StartRoutine(Assets.LoadAssetBundleFromFileAsync(nameof(UITips), loaded => package = loaded));
        // The callback must not run within the call that starts the routine; it needs frames to
        // pass first.
        Assert.Null(package);
        Wait(0.5f);
        Assert.NotNull(package?.LoadAssetWithCache<Node>(nameof(UITips)));

        Assets.UnloadAssetBundle(package);

        Assert.Null(Assets.GetAssetBundleWithName(nameof(UITips)));
        // Unloading a bundle leaves its single dependency loaded, since others may use it.
        Assert.NotNull(Assets.GetAssetBundleWithName(Assert.Single(Assets.GetAssetBundleDependencies("uitips"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unloading_destroys_what_was_taken_only_if_asked_and_the_next_request_reads_it_again(bool destroys)
    {
        var first = Smoke();

        // With false the first node survives, but the next request must still give a new one, as
        // the cached bundle is gone.
        Assets.UnloadAllAssetBundle(destroys);
        Wait(0.1f);

        Assert.Equal(destroys, first.IsDestroyed);
        Assert.True(Smoke() is { IsDestroyed: false } second && second != first);
    }

    [Fact]
    public void A_resource_that_was_destroyed_is_read_again()
    {
        ResourcesManager.Load<Node>(UINewUserVideoPlayer.TemplatePath)!.Destroy();
        Wait(0.1f);

        Assert.True(ResourcesManager.Load<Node>(UINewUserVideoPlayer.TemplatePath).Exists());
    }

    [Fact]
    public void A_PNG_file_becomes_a_sprite_of_its_size()
    {
        // The first 24 bytes of a PNG file end with its width and height, so the size is known
        // without any pixels. Cut to 20 bytes, the height is missing and no sprite is made.
        var header = Convert.FromHexString("89504E470D0A1A0A0000000D494844520000012C00000002");

        Assert.Equal(new Vector2(300, 2), Sprite.FromPng(header)?.Size);
        Assert.Null(Sprite.FromPng(header[..20]));
        Assert.Null(ResourcesManager.LoadTextureByBytes(Price_infoModel.FullPath));
    }

    private static Node Smoke() => Assets.GetGameObject("commonprefab", "smoke");
}

/*
 * Builds folder paths that end in a slash, so a file name can be appended as it is.
 */
namespace CinderMill.Game.Foundation;

/// <summary>Where asset bundles (AB) lie.</summary>
public static class ABPathManager
{
    public static string GetPersistentDataPath() => App.DataFolder + "/";

    public static string GetStreamingAssetsPath() => App.ContentFolder + "/";

    public static string RuntimeWriteAssetbundlePath() => GetPersistentDataPath() + Bundles.Folder + "/";
}

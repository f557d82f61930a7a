namespace CinderMill.Engine.Assets;

/// <summary>Which bundles there are, and which must be open before each.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    public List<Row> Rows { get; init; } = [];

    /// <summary>Direct and indirect; empty for a bundle that is not listed.</summary>
    public IReadOnlyList<string> DependenciesOf(string bundle) =>
        Rows.Find(row => row.Bundle == bundle)?.Dependencies ?? [];

    [Stored]
    public sealed record Row(string Bundle, string[] Dependencies);
}

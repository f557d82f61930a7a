/*
 * Loads five shared materials from one bundle when the singleton is created, then hands them out
 * through properties and matching Get methods. Both ways return the same object, so a change made
 * to a material reaches its other users too.
 */
namespace CinderMill.Game.Foundation;

/// <summary>The materials that mark equipment as selected or as being built.</summary>
public sealed class MaterialsManager : Singleton<MaterialsManager>
{
    public Material whiteM { get; private set; } = null!;

    public Material greenM { get; private set; } = null!;

    public Material OrangeM { get; private set; } = null!;

    public Material TranslucenceM { get; private set; } = null!;

    public Material T01 { get; private set; } = null!;

    public Material GetwhiteM() => whiteM;

    public Material GetgreenM() => greenM;

    public Material GetOrangeM() => OrangeM;

    public Material GetTranslucenceM() => TranslucenceM;

    public Material GetT01() => T01;

    /// <summary>
    /// Fills the properties, which are null until this runs despite their non-null types; the asset
    /// manager must therefore be able to supply the bundle by then.
    /// </summary>
    protected override void Created()
    {
        whiteM = Load("WhiteHighlight");
        greenM = Load("GreenHighlight");
        OrangeM = Load("OrangeHighlight");
        TranslucenceM = Load("TranslucenceHighlight");
        T01 = Load("T01");

        static Material Load(string name) => ABResourceManager.Instance.GetMaterial("common_Materials", name);
    }
}

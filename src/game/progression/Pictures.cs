namespace CinderMill.Game.Progression;

/// <summary>The bundles of the pictures that the goal pages look up by a number.</summary>
public static class Pictures
{
    public const string Common = "commontexture";

    /// <summary>By tech id.</summary>
    public const string Techs = "UIKejishuView_Texture";

    /// <summary>By condition type.</summary>
    public const string Tasks = "uitasktexture";

    /// <summary>By product id.</summary>
    public const string Products = "UIProductShow_icon";

    /// <summary>By room id.</summary>
    public const string RoomsOnRoad = "UIProductionProgress_texture";

    internal static void ShowPicture(this Image image, string bundle, int id) => image.ShowPicture(bundle, id.Text());

    /// <summary>A picture that is missing leaves the image as it was.</summary>
    internal static void ShowPicture(this Image image, string bundle, string name)
    {
        if (ABResourceManager.Instance.LoadAssetBundleFromFile(bundle).LoadAssetWithCache<Sprite>(name) is { } sprite)
        {
            image.Sprite = sprite;
        }
        else
        {
            Log.MissingContent($"The bundle {bundle} has no picture \"{name}\".");
        }
    }
}

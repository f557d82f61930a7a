/*
 * Gathers ad network settings: the switches are constants, which the compiler copies into the code
 * that uses them, so that code must be rebuilt after a change, while the keys are read from
 * GameSettings on each access.
 */
namespace CinderMill.Game.Economy;

/// <summary>The switches and keys of an ad network, for builds that connect one.</summary>
public static class PRAVIKIronSourceSetting
{
    public const bool OPEN_DEBUG_LOG = false;
    public const bool OPEN_AD_TEST_VIEW = false;
    public const bool AD_AUTO_TEST_HELPER_OPEN = false;
    public const bool USE_RV_NEW_API_ANDROID = true;
    public const bool USE_RV_NEW_API_IOS = true;
    public const bool EnableBanner = false;
    public const bool EnableInterstitial = false;
    public const bool EnableRewardVideo = true;

    public static string IRONSOURCE_APP_KEY_ANDROID => GameSettings.AdsKeyAndroid;

    public static string IRONSOURCE_APP_KEY_IOS => GameSettings.AdsKeyIos;

    public static string appId => IRONSOURCE_APP_KEY_ANDROID;
}

namespace CinderMill.Game.Foundation;

/// <summary>What may differ between installations: each setting's name, and its default.</summary>
public static class GameSettings
{
    public const string TimeHostName = "timeHost";
    public const string CipherKeyName = "cipherKey";
    public const string CipherVectorName = "cipherVector";
    public const string StoreCheckUrlName = "storeCheckUrl";
    public const string StoreGameIdName = "storeGameId";
    public const string StorePublicKeyName = "storePublicKey";
    public const string StoreAppIdName = "storeAppId";
    public const string AttributionKeyName = "attributionKey";
    public const string SigningPasswordName = "signingPassword";
    public const string AdsKeyAndroidName = "adsKeyAndroid";
    public const string AdsKeyIosName = "adsKeyIos";

    public const string DefaultCipherKey = "47120938";
    public const string DefaultCipherVector = "86503174";

    /// <summary>No real address: the host answers it with the device's time.</summary>
    public const string LocalTimeHost = "local://clock";

    public static IReadOnlyList<string> Names { get; } =
    [
        TimeHostName, CipherKeyName, CipherVectorName,
        StoreCheckUrlName, StoreGameIdName, StorePublicKeyName, StoreAppIdName,
        AttributionKeyName, SigningPasswordName, AdsKeyAndroidName, AdsKeyIosName,
    ];

    /// <summary>The scheme and host of the web time service.</summary>
    public static string TimeHost => App.Setting(TimeHostName, LocalTimeHost).TrimEnd('/');

    /// <summary>Eight digits. A save written with one key and vector cannot be read with another.</summary>
    public static string CipherKey => App.Setting(CipherKeyName, DefaultCipherKey);

    public static string CipherVector => App.Setting(CipherVectorName, DefaultCipherVector);

    /// <summary>
    /// Where the store has its orders checked. Like the keys below, it is empty unless a build supplies it.
    /// </summary>
    public static string StoreCheckUrl => App.Setting(StoreCheckUrlName, "");

    public static string StoreGameId => App.Setting(StoreGameIdName, "");

    public static string StorePublicKey => App.Setting(StorePublicKeyName, "");

    public static string StoreAppId => App.Setting(StoreAppIdName, "");

    public static string AttributionKey => App.Setting(AttributionKeyName, "");

    public static string SigningPassword => App.Setting(SigningPasswordName, "");

    public static string AdsKeyAndroid => App.Setting(AdsKeyAndroidName, "");

    public static string AdsKeyIos => App.Setting(AdsKeyIosName, "");
}

namespace CinderMill.Game.Foundation;

/// <summary>What may differ between installations: each setting's name, and its default.</summary>
public static class GameSettings
{
    public const string TimeHostName = "timeHost";
    public const string CipherKeyName = "cipherKey";
    public const string CipherVectorName = "cipherVector";

    /// <summary>No real address: the host answers it with the device's time.</summary>
    public const string LocalTimeHost = "local://clock";

    /// <summary>The scheme and host of the web time service.</summary>
    public static string TimeHost => App.Setting(TimeHostName, LocalTimeHost).TrimEnd('/');

    /// <summary>Eight digits. A save written with one key and vector cannot be read with another.</summary>
    public static string CipherKey => App.Setting(CipherKeyName, "47120938");

    public static string CipherVector => App.Setting(CipherVectorName, "86503174");

    /// <summary>Where the store has its orders checked. Like the keys below, it is empty unless a build supplies it.</summary>
    public static string StoreCheckUrl => App.Setting("storeCheckUrl", "");

    public static string StoreGameId => App.Setting("storeGameId", "");

    public static string StorePublicKey => App.Setting("storePublicKey", "");

    public static string StoreAppId => App.Setting("storeAppId", "");

    public static string AttributionKey => App.Setting("attributionKey", "");

    public static string SigningPassword => App.Setting("signingPassword", "");

    public static string AdsKeyAndroid => App.Setting("adsKeyAndroid", "");

    public static string AdsKeyIos => App.Setting("adsKeyIos", "");
}

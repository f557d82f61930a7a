/*
 * Describes store packages as data: each sealed channel hands its ids, names and macros to the
 * BaseChannel constructor, and the getters return them. Init and BuildOver are empty hooks around
 * a build that a channel may override. The values read from GameSettings are shared by the
 * channels.
 */
namespace CinderMill.Game.Economy;

public enum ChannelType
{
    None,
    AndroidPackage,
    Ios,
    TestAndroidChannel,
}

/// <summary>The compile-time symbols that a channel can switch on.</summary>
public enum ChannelMacro
{
    China,
    ChinaIos,
    ChinaAndroid,
    DebugButton,
}

/// <summary>How the game is packaged for one store. Plain data: the running game never reads it.</summary>
public abstract class BaseChannel(string bundleId, string productName, string companyName, params ChannelMacro[] macros)
{
    /// <summary>Before a build.</summary>
    public virtual void Init()
    {
    }

    /// <summary>After a build.</summary>
    public virtual void BuildOver()
    {
    }

    public string[] GetBuildScenes() => ["Assets/Scenes/StartScene"];

    public string GetProductName() => productName;

    public string GetCompanyName() => companyName;

    public string GetBundleID() => bundleId;

    /// <summary>
    /// Empty, not null, for a channel that names no macros, because params then supplies an empty
    /// array.
    /// </summary>
    public ChannelMacro[] GetMacro() => macros;

    /// <summary>
    /// Not virtual, so a channel cannot give its own value here; it has to change in GameSettings.
    /// </summary>
    public string GetAFAppleID() => GameSettings.StoreAppId;

    public string GetAFDevID() => GameSettings.AttributionKey;

    public string GetKEYSTOREPASS() => GameSettings.SigningPassword;

    public virtual string GetIronsoucreID() => "";

    public virtual string GetAdmobId() => "";
}

public sealed class GooglePlayAPKChannel() : BaseChannel("com.qv.aa.bb", "aaa", "xx");

public sealed class GooglePlayAabChannel() : BaseChannel("idle.qv.brindlecot", "Cinder Mill", "");

public sealed class TestAndroidChannel()
    : BaseChannel("com.qv.quorvantik", "Cinder Mill", "", ChannelMacro.DebugButton);

public sealed class AppStoreChannel()
    : BaseChannel("com.ambertwine.factory.max", "Grand Works", "-Ostrelkin", ChannelMacro.China);

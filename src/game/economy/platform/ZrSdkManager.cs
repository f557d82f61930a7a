/*
 * Passes advertising and reporting calls to a helper class on the platform's side, and turns the
 * Handle... callbacks into C# events. The first component created becomes the shared one and looks
 * the helper up; if the class is missing, the helper stays null and outgoing calls end there.
 * Reports are written to the debug log before they are sent, so they can be seen there even
 * without a helper. Callback values are logged, and only the load failure hands its text on to
 * subscribers.
 */
using System.Text.Json;

namespace CinderMill.Game.Economy;

/// <summary>
/// The number of a member is what goes over the wire: Attribution is sent as 0 and SocialNetwork as
/// 1. Reordering the members or inserting one before them would change what the helper receives.
/// </summary>
public enum ZrReportChannelType
{
    Attribution,
    SocialNetwork,
}

/// <summary>The wire to a reporting and advertising service, for builds that have one. This one does not.</summary>
public sealed class ZrSdkManager : Component
{
    public const string ClassName = "com.ambertwine.factory.max.ZorlaSdkHelper";
    public const string SdkVersion = "1.0";
    public const string GameObjectName = "ZrSdkManagerObject";

    private static readonly PerRun<ZrSdkManager?> Current = new();

    private NativeClass? helper;

    public event Action? OnSdkInitSuccessAction;

    public event Action? OnAdLoadSuccessAction;

    public event Action<string>? OnAdFailedToLoadAction;

    public event Action? OnAdOpenAction;

    public event Action? OnAdClickAction;

    public event Action? OnAdCompleAction;

    public event Action? OnAdRewardedAction;

    public event Action? OnAdCloseAction;

    /// <summary>
    /// Looks first at the recorded component, then for one in the scene that is not recorded yet,
    /// and spawns a node only when both fail. Callers therefore need no null check.
    /// </summary>
    public static ZrSdkManager Instance =>
        Current.Value ?? Scene.FindFirst<ZrSdkManager>() ?? Scene.Spawn(GameObjectName).Add<ZrSdkManager>();

    /// <summary>
    /// The object name travels with the ad ids, and Created gives the node that same name. Change
    /// the two only together.
    /// </summary>
    public void InitAdForAndroid(string appid, string isAdUnitId, string rvAdUnitId, string bannerAdUnitId) =>
        helper?.Call("InitAd", NativeClass.Activity, GameObjectName, appid, isAdUnitId, rvAdUnitId, bannerAdUnitId);

    public void LoadAd(int type) => helper?.Call("LoadAd", NativeClass.Activity, type);

    public void PreLoadAD() => helper?.Call("PreLoadAD");

    public void ReportAction(string actionName, Dictionary<string, string>? eventMap)
    {
        // The map becomes text once, so the log line and the helper get the identical string.
        var parameters = AsJson(eventMap);
        DebugTools.Log($"ReportAction    actionName:{actionName}   params:{parameters}");
        helper?.Call("Report", actionName, parameters);
    }

    public void ReportCustomEvent(
        ZrReportChannelType channelType,
        string eventName,
        Dictionary<string, string>? eventMap)
    {
        var parameters = AsJson(eventMap);
        DebugTools.Log($"ReportCustomEvent    type:{channelType}    eventName:{eventName}   params:{parameters}");
        // The channel is cast to a number because the helper is given an int and not the enum's
        // name.
        helper?.Call("ReportCustomEvent", (int)channelType, eventName, parameters);
    }

    /// <summary>The way of payment and the order number stay on the device.</summary>
    public void ReportPurchaseEvent(double price, string currency, string payType, string orderNo) => ReportCustomEvent(
        ZrReportChannelType.Attribution,
        nameof(TrackActionName.af_purchase),
        new() { ["af_revenue"] = $"{price}", ["af_currency"] = currency });

    public void ShowUserAgreement() => helper?.Call("ShowUserAgreement", NativeClass.Activity);

    public void ShowPrivacyPolicy() => helper?.Call("ShowPrivacyPolicy", NativeClass.Activity);

    public void SetOverseaPrivacyState() => helper?.Call("SetOverseaPrivacyState", NativeClass.Activity);

    // The helper class has no call for the next five, so they send nothing.
    public void InitZrSdk(string appid)
    {
    }

    public void InitAdForIos(string appid, string isAdUnitId, string rvAdUnitId, string bannerAdUnitId)
    {
    }

    public void ShowAd(int type, string sceneName)
    {
    }

    public void ReportLevelEvent(int level)
    {
    }

    public void GDPRAgree()
    {
    }

    public void HandleInitSdkSuccess(string value)
    {
        Log.Info(nameof(HandleInitSdkSuccess));
        OnSdkInitSuccessAction?.Invoke();
    }

    /// <summary>
    /// Subscribers get the error text itself, so this does not go through Notify, whose listeners
    /// take no argument.
    /// </summary>
    public void HandleOnAdDidFailedToLoad(string error)
    {
        Log.Info($"HandleOnAdDidFailedToLoad: {error}");
        OnAdFailedToLoadAction?.Invoke(error);
    }

    public void HandleOnAdDidLoadSuccess(string value) =>
        Notify(nameof(HandleOnAdDidLoadSuccess), value, OnAdLoadSuccessAction);

    public void HandleOnAdOpened(string value) => Notify(nameof(HandleOnAdOpened), value, OnAdOpenAction);

    public void HandleOnAdRewarded(string value) => Notify(nameof(HandleOnAdRewarded), value, OnAdRewardedAction);

    public void HandleOnAdCompletion(string value) => Notify(nameof(HandleOnAdCompletion), value, OnAdCompleAction);

    public void HandleOnAdDidClick(string value) => Notify(nameof(HandleOnAdDidClick), value, OnAdClickAction);

    public void HandleOnAdClosed(string value) => Notify(nameof(HandleOnAdClosed), value, OnAdCloseAction);

    protected override void Created()
    {
        // A second component skips all of this: it does not take over Current, rename its node or
        // look up the helper.
        if (Current.Value is null)
        {
            Current.Value = this;
            // A node placed in a scene may bear another name, so it takes the one that
            // InitAdForAndroid passes on.
            Node.Name = GameObjectName;
            Node.KeepAcrossScenes();
            // A missing class is logged as an error, and helper stays null.
            helper = NativeClass.Load(ClassName, Log.Error);
        }
    }

    /// <summary>
    /// A null map gives an empty string, whereas an empty map gives "{}". A map with the key
    /// "level" and the value "3" gives {"level":"3"}.
    /// </summary>
    private static string AsJson(Dictionary<string, string>? map) =>
        map is null ? "" : JsonSerializer.Serialize(map, PlainJson.Default.DictionaryStringString);

    /// <summary>
    /// The value goes no further than the log. Having no subscriber is allowed here, in contrast to
    /// the store's replies, where it throws.
    /// </summary>
    private static void Notify(string name, string value, Action? listeners)
    {
        Log.Info($"{name}  value:{value}");
        listeners?.Invoke();
    }
}

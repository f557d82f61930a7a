/*
 * Carries purchase calls to the platform's store class and raises an event for each reply that
 * comes back. Initialize must put the component on its node first, then one of the two init
 * methods sends the account details, and only after that do product requests and purchases make
 * sense. Only InitPurchaseSDK looks the store class up; until it has, the instance calls go
 * through a null reference and do nothing. Replies arrive at the on... methods as raw text and go
 * to the subscribers, which PurchaseManager supplies.
 */
namespace CinderMill.Game.Economy;

/// <summary>The game's half of the wire to the store. It passes calls and replies on, and reads neither.</summary>
public sealed class PravikPurchaseUtils : Component
{
    public const string ClassName = "com.pravik.gppay.PaySdk";

    /// <summary>The store addresses its replies to this node.</summary>
    public const string NodeName = "PurchaseUtil";

    private const bool isDebugMode = true;

    private static readonly PerRun<PravikPurchaseUtils?> Current = new();
    private static readonly PerRun<string> PublicKey = new(() => "");

    private NativeClass? store;
    /// <summary>
    /// Set by InitPurchaseSDK, after which initPurchase does nothing, so the store is not
    /// initialised a second time with other details.
    /// </summary>
    private bool isUseStaticInit;

    public event Action<string>? productListReceivedEvent;

    public event Action<string>? purchaseCompleteEvent;

    public event Action<string>? restoreCompleteEvent;

    public event Action<string>? requestNonConsumableProductStatusCompleteEvent;

    public static PravikPurchaseUtils? Instance => Current.Value;

    /// <summary>What the store verifies orders with.</summary>
    public static string base64PublicKey
    {
        get => PublicKey.Value;
        set => PublicKey.Value = value;
    }

    /// <summary>What <see cref="initPurchase"/> was given.</summary>
    public PravikPurchaseData? purchaseData { get; private set; }

    public static void Initialize()
    {
        // An existing node of this name is reused, so that replies addressed to it find the
        // component. Once an instance is recorded, further calls change nothing.
        if (Instance is null)
        {
            (Scene.Find(NodeName) ?? Scene.Spawn(NodeName)).Add<PravikPurchaseUtils>();
        }
    }

    /// <summary>
    /// Throws when the class is missing, unlike NativeClass.Load, which reports it and returns
    /// null.
    /// </summary>
    public static NativeClass LoadJavaClass(string name) =>
        NativeClass.Find(name) ?? throw new InvalidOperationException($"class not found {name}");

    public static void InitPurchaseSDK(
        string url,
        string userID,
        string platformType,
        string productIdJsonArray,
        string gameID,
        string token,
        string? scene)
    {
        // Creation records the component in Current, and the uses of Instance below depend on
        // that.
        Initialize();
        Instance!.isUseStaticInit = true;
        Log.Info("InitPurchaseSDKxxxxx 11");
        // This stops start-up with an exception where the store class is absent. The field has to
        // be filled before setDebug and SendInit, which would otherwise skip their calls silently.
        var store = Instance.store = LoadJavaClass(ClassName);
        Log.Info($"InitPurchaseSDKxxxxx 222 = {store}");
        Instance.setDebug(isDebugMode);
        Log.Info("InitPurchaseSDKxxxxx 333");
        Log.Info("InitPurchaseSDK2");
        Log.Info(scene is null ? "InitPurchaseSDK3" : "InitPurchaseSDK5");
        Instance.SendInit(new(url, userID, platformType, productIdJsonArray, gameID, token, scene));
        Log.Info("InitPurchaseSDK6");
    }

    /// <summary>The other way to start the store, which sends no scene. It yields to the static one.</summary>
    public void initPurchase(
        string url,
        string userID,
        string platformType,
        string productIdJsonArray,
        string gameID,
        string token,
        string? scene)
    {
        if (!isUseStaticInit)
        {
            // The record keeps the scene as it was given, while the copy that is sent has it
            // removed. InitPurchaseSDK does not fill purchaseData.
            purchaseData = new(url, userID, platformType, productIdJsonArray, gameID, token, scene);
            SendInit(purchaseData with { scene = null });
        }
    }

    public void setDebug(bool isOn) => store?.Call("setDebug", isOn);

    public void setNonConsumableProducts(string noconsume_productIdJsonArray) =>
        store?.Call("PravikSetNoConsumeProduct", noconsume_productIdJsonArray);

    /// <summary>The store has had the ids since it was initialised, so they are not sent again.</summary>
    public void requestProducts(string productIdJsonArray) => store?.Call("PravikRequestProducts");

    public void buyProduct(string userID, string platformType, string productID) =>
        store?.Call("PravikBuyProduct", userID, platformType, productID);

    public void requestNonConsumableProductStatusWithProductIDs(string strJson) =>
        store?.Call("PravikQuerySubsTime", strJson);

    /// <summary>This store has no such request.</summary>
    public void restoreCompletedTransactions(string strJson)
    {
    }

    /// <summary>Nor this one: it makes good an interrupted purchase by itself.</summary>
    public void remedyTransaction()
    {
    }

    public void onPayCallBack(string reply) => Forward(purchaseCompleteEvent, reply);

    public void onGetProductInfos(string reply)
    {
        DebugTools.Log($"onGetProductInfos = {reply}");
        Forward(productListReceivedEvent, reply);
    }

    public void onRestoreProductsWithResult(string reply) => Forward(restoreCompleteEvent, reply);

    public void onRequestNonConsumableProductStatusWithResult(string reply) =>
        Forward(requestNonConsumableProductStatusCompleteEvent, reply);

    protected override void Created()
    {
        // The first component to be created stays the shared one; a later one does not replace it.
        if (Instance is null)
        {
            Current.Value = this;
            Node.KeepAcrossScenes();
        }
    }

    /// <summary>
    /// A reply without a subscriber raises an exception instead of being lost, so subscribe to the
    /// events before starting the store.
    /// </summary>
    private static void Forward(Action<string>? listeners, string reply) =>
        (listeners ?? throw new InvalidOperationException($"Nobody takes the store's reply {reply}"))(reply);

    private void SendInit(PravikPurchaseData data)
    {
        // The arguments are positional, and this order differs from that of the record's fields:
        // gameID comes second here and fifth there.
        string[] account = [data.url, data.gameID, data.userID, data.platformType, data.productIdJsonArray, data.token];
        // Without a scene the store gets nine arguments: the activity, the key, six account values
        // and the node name. With one it gets ten, the scene standing before the node name. The
        // key is read at this moment, so base64PublicKey must be set before either init method
        // runs.
        string[] receiver = data.scene is null ? [NodeName] : [data.scene, NodeName];
        store?.Call("PravikInitPurchase", [NativeClass.Activity, base64PublicKey, .. account, .. receiver]);
    }
}

/*
 * Sets up the purchase chain when its component is created, then translates between the store's
 * JSON and CallBackPurchase results. Requests go out through PravikPurchaseUtils, and replies
 * return through its events to the private handlers here. Price replies are only cached in
 * PurchaseKeys, while purchase, restore and subscription replies are raised through
 * actionCallBackPurchase, where PropUtil listens. AndroidProductId decides which ids are sent to
 * the store at the start and in a restore.
 */
using System.Text.Json;

namespace CinderMill.Game.Economy;

/// <summary>
/// Starts the store bridge and turns its replies into purchase results. There is one, in the start scene.
/// </summary>
public sealed class PurchaseManager : Component
{
    public const string Pay_Success = "100";
    public const string bu_Success = "101";
    public const string Pay_NonConsumable_Success = "102";
    public const string Fail_Apple = "201";
    public const string Fail_Http = "202";
    public const string Fail_Fuwuqi = "203";
    public const string Fail_dingdan = "205";
    public const string restore_Success = "300";
    public const string SubscriptionStatus = "400";

    private static readonly PerRun<PurchaseManager?> Current = new();

    /// <summary>The products on sale. Each needs its row in <see cref="Product_Product"/>.</summary>
    public List<ProductId> AndroidProductId = [];

    public event Action<CallBackPurchase>? actionCallBackPurchase;

    public static PurchaseManager? self => Current.Value;

    private static PravikPurchaseUtils Bridge => PravikPurchaseUtils.Instance!;

    /// <summary>
    /// Reads the cached price, with the caller's value as the default until the store has sent one.
    /// </summary>
    public static string GetProductPrice(string productid, string defaultValues) =>
        PurchaseKeys.Price.For(productid).Read(defaultValues);

    public void InitGamePay(string Url, string GameId, List<ProductId> ProductId)
    {
        PravikPurchaseUtils.Initialize();
        // The handlers are attached before the store is started, because the bridge throws when a
        // reply has no listener. Calling InitGamePay again would attach them twice, and each reply
        // would then be handled twice.
        Bridge.productListReceivedEvent += GetAllProductPrice;
        Bridge.purchaseCompleteEvent += purchaseCompleteEvent;
        Bridge.restoreCompleteEvent += restoreCompleteEvent;
        Bridge.requestNonConsumableProductStatusCompleteEvent += onRequestNonConsumableProductStatusWithResult;
        PravikPurchaseUtils.InitPurchaseSDK(Url, "", "0", IdsAsJson(ProductId), GameId, "", null);

        var kept = ProductId.FindAll(product => product.isForeverProduct);
        // This has to follow InitPurchaseSDK, since the bridge drops calls until that has found
        // the store class. With no such products the store gets an empty string and not "[]".
        Bridge.setNonConsumableProducts(kept.Count == 0 ? "" : IdsAsJson(kept));
        RequestAllProductPrice(ProductId);
    }

    public void BuyProduct(string product)
    {
        Log.Info($"BuyProduct = {product}");
        Bridge.buyProduct("0", "0", product);
    }

    public void RequestAllProductPrice(List<ProductId> products) => Bridge.requestProducts(IdsAsJson(products));

    public void Restore()
    {
        var subscriptions = IdsAsJson(AndroidProductId.FindAll(product => product.isSubscribeProduct));
        var kept = IdsAsJson(AndroidProductId.FindAll(product => product.isForeverProduct));
        // With one subscription "a" and one kept product "b", the text is {"Auto-Renewable
        // Subscriptions":["a"],"Non-Consumable":["b"]}.
        var request = $$"""{"Auto-Renewable Subscriptions":{{subscriptions}},"Non-Consumable":{{kept}}}""";
        Log.Info($"obj.ToJson() = {request}");
        // The bridge does nothing with this request, so the subscription query that follows is
        // what actually reaches the store.
        Bridge.restoreCompletedTransactions(request);
        requestNonConsumableProductStatusWithProductIDs();
    }

    public void requestNonConsumableProductStatusWithProductIDs()
    {
        var subscriptions = AndroidProductId.FindAll(product => product.isSubscribeProduct);
        // IdsAsJson already yields an array, so the ids end up in a nested one: "a" gives [["a"]],
        // and no subscriptions give [].
        Bridge.requestNonConsumableProductStatusWithProductIDs(
            $"[{(subscriptions.Count == 0 ? "" : IdsAsJson(subscriptions))}]");
    }

    /// <summary>
    /// Without a subscriber the result is dropped silently.
    /// </summary>
    public void PurchaseCallBack(string id, CallBackState state, string msg) =>
        actionCallBackPurchase?.Invoke(new CallBackPurchase(id, state, msg));

    protected override void Created()
    {
        // The order matters: PropUtil.InitData reads self, and starting the store reads the public
        // key, so both are set beforehand.
        Current.Value = this;
        Node.KeepAcrossScenes();
        PravikPurchaseUtils.base64PublicKey = GameSettings.StorePublicKey;
        InitGamePay(GameSettings.StoreCheckUrl, GameSettings.StoreGameId, AndroidProductId);
        PropUtil.Instance.InitData();
    }

    private static string IdsAsJson(List<ProductId> products) =>
        JsonSerializer.Serialize([.. products.Select(product => product.productId)], PlainJson.Default.StringArray);

    private static void GetAllProductPrice(string reply)
    {
        Log.Info($"GetAllProductPrice = {reply}");
        foreach (var product in StoreReply.Parse(reply)?.Items ?? [])
        {
            // An entry without an id or a price is skipped, which leaves the values cached earlier
            // in place. A missing currency or amount is stored as an empty string.
            if (product["productId"] is { } id && product["price"] is { } price)
            {
                PurchaseKeys.Price.For(id).Write(price);
                PurchaseKeys.Currency.For(id).Write(product["price_currency_code"] ?? "");
                PurchaseKeys.Amount.For(id).Write(product["price_amount"] ?? "");
            }
        }
    }

    private void purchaseCompleteEvent(string text)
    {
        Log.Info($"purchaseCompleteEvent = {text}");
        // A reply that cannot be parsed ends here, with no result raised, not even a failure.
        if (StoreReply.Parse(text) is not { } reply)
        {
            return;
        }

        var product = reply["productId"] ?? "";
        // Statuses "100" and "101" count as bought, "102" and "300" as restored. Anything else,
        // such as "201", falls to the default and is reported as a failure with the store's
        // message. A reply with no status is only logged, so listeners hear nothing of it.
        switch (reply["status"])
        {
            case null:
                Log.Error($"{StoreReply.Complaint}: the reply has no status.");
                break;
            case Pay_Success or bu_Success:
                PurchaseCallBack(product, CallBackState.BuySuccess, "");
                break;
            case restore_Success or Pay_NonConsumable_Success:
                PurchaseCallBack(product, CallBackState.RestoreSuccess, "");
                break;
            default:
                PurchaseCallBack(product, CallBackState.Fail, reply["message"] ?? "");
                break;
        }
    }

    private void restoreCompleteEvent(string text)
    {
        Log.Info($"restoreCompleteEvent = {text}");
        // One reply can hold several products, and each is raised as its own result. A reply that
        // cannot be parsed gives an empty loop.
        foreach (var result in StoreReply.Parse(text)?.ResultsIf(restore_Success) ?? [])
        {
            PurchaseCallBack(result["productId"] ?? "", CallBackState.RestoreSuccess, "");
        }
    }

    private void onRequestNonConsumableProductStatusWithResult(string text)
    {
        Log.Info($"onRequestNonConsumableProductStatusWithResult = {text}");
        foreach (var result in StoreReply.Parse(text)?.ResultsIf(SubscriptionStatus) ?? [])
        {
            // The end of the subscription travels in msg, which CallBackPurchase.expires returns
            // for this state.
            PurchaseCallBack(result["productId"] ?? "", CallBackState.SubscribRestoreeSuccess, result["expires"] ?? "");
        }
    }
}

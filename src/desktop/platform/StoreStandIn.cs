using System.Text.Json;
using System.Text.Json.Nodes;
using CinderMill.Game.Economy;

namespace CinderMill.Desktop.Platform;

/// <summary>A store that charges nothing. It asks before each purchase and answers each exactly once.</summary>
internal sealed class StoreStandIn : INativeClass
{
    private const string Currency = "USD";
    private const int ProductIdsArgument = 6;

    private string receiver = PravikPurchaseUtils.NodeName;
    private string[] productIds = [];
    private StoreSheet? sheet;

    private IEnumerable<Product_Product> Catalogue => LocalModelManager.Instance.Product_Product.GetAllBeans()
        .Where(product => productIds.Contains(product.Product_id_android));

    public object? Call(string method, params object?[] arguments)
    {
        switch (method)
        {
            case "PravikInitPurchase":
                productIds = JsonSerializer.Deserialize(
                    (string)arguments[ProductIdsArgument]!, PlainJson.Default.StringArray) ?? [];
                receiver = (string)arguments[^1]!;
                break;
            case "PravikRequestProducts":
                Reply(nameof(PravikPurchaseUtils.onGetProductInfos), new JsonArray([.. Catalogue.Select(Describe)]));
                break;
            case "PravikBuyProduct":
                Offer((string)arguments[^1]!);
                break;
            case "PravikQuerySubsTime":
                // This store keeps no accounts, so it knows of no subscription.
                Reply(
                    nameof(PravikPurchaseUtils.onRequestNonConsumableProductStatusWithResult),
                    new JsonObject { ["status"] = PurchaseManager.SubscriptionStatus, ["result"] = new JsonArray() });
                break;
        }

        return null;
    }

    private static JsonObject Describe(Product_Product product) => new()
    {
        ["productId"] = product.Product_id_android,
        ["price"] = product.Price,
        ["price_currency_code"] = Currency,
        ["price_amount"] = product.Price.Replace("$", ""),
    };

    private void Offer(string productId)
    {
        if (Catalogue.FirstOrDefault(product => product.Product_id_android == productId) is not { } product)
        {
            Answer(PurchaseManager.Fail_dingdan, "The store has no such product.");
        }
        else if (sheet is { IsOpen: true })
        {
            Answer(PurchaseManager.Fail_dingdan, "Another purchase is waiting for an answer.");
        }
        else
        {
            sheet = new StoreSheet(
                product,
                confirmed: () => Answer(PurchaseManager.Pay_Success, ""),
                cancelled: () => Answer(PurchaseManager.Fail_Apple, "The purchase was cancelled."));
        }

        void Answer(string status, string message) => Reply(
            nameof(PravikPurchaseUtils.onPayCallBack),
            new JsonObject { ["status"] = status, ["productId"] = productId, ["message"] = message });
    }

    private void Reply(string method, JsonNode reply) => NativeBridge.Reply(receiver, method, reply.ToJsonString());
}

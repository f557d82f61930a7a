/*
 * Pins down the calls that the store, tracking and play-time wrappers make to native code. The
 * class itself plays all three native classes: the constructor registers it under each name, and
 * Call notes the method with its arguments as text and answers null. Tests compare those notes in
 * full, so an extra, missing or reordered call fails.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Game.Tests.Economy;

/// <summary>The other end of each wire is not ours, so what goes over it must not change.</summary>
public class BridgeTests : BareRun, INativeClass
{
    private readonly List<string> calls = [];

    public BridgeTests()
    {
        string[] names = [PravikPurchaseUtils.ClassName, ZrSdkManager.ClassName, NotIndulgeManager.ClassName];
        Begin(host => host with { NativeClasses = names.ToDictionary(name => name, INativeClass (_) => this) });
    }

    public object? Call(string method, params object?[] arguments)
    {
        // Join writes null as nothing but keeps its space, so a null scene that was passed on
        // would show as a double space.
        calls.Add($"{method}({string.Join(' ', arguments)})");
        return null;
    }

    [Theory]
    [InlineData(null, "PurchaseUtil")]
    [InlineData("scene", "scene PurchaseUtil")]
    public void The_store_is_started_once_with_its_arguments_in_order(string? scene, string ending)
    {
        PravikPurchaseUtils.base64PublicKey = "key";

        PravikPurchaseUtils.InitPurchaseSDK("url", "user", "platform", "ids", "game", "token", scene);
        var store = PravikPurchaseUtils.Instance!;
        // A second start and the restore below must add no call, and the request passes on no ids.
        store.initPurchase("url", "user", "platform", "ids", "game", "token", scene);
        store.requestProducts("ids");
        store.restoreCompletedTransactions("ids");

        Assert.Equal(
            [
                "setDebug(True)",
                $"PravikInitPurchase(currentActivity key url game user platform ids token {ending})",
                "PravikRequestProducts()",
            ],
            calls);
        Assert.Null(store.purchaseData);
    }

    [Fact]
    public void A_purchase_report_leaves_out_the_way_of_payment_and_the_order()
    {
        ZrSdkManager.Instance.ReportPurchaseEvent(0.99, "USD", "card", "order-1");

        Assert.Equal(["""ReportCustomEvent(0 af_purchase {"af_revenue":"0.99","af_currency":"USD"})"""], calls);
    }

    /// <summary>
    /// Code 1020 goes on to buy when a product is waiting; the same product does nothing for code
    /// 1030.
    /// </summary>
    [Theory]
    [InlineData(500, "", "getUserAge()")]
    [InlineData(1020, "gems", "PravikBuyProduct(0 0 gems)")]
    [InlineData(1020, "", "")]
    [InlineData(1030, "gems", "")]
    public void The_play_time_kit_is_answered_by_its_code(int code, string waiting, string expected)
    {
        PravikPurchaseUtils.InitPurchaseSDK("", "", "", "", "", "", null);
        NotIndulgeManager.Instance.mProductId = waiting;
        // Drops the calls of the start-up, so that the answer to the code stands alone.
        calls.Clear();

        NotIndulgeManager.Instance.onAntiAddictionResult(code, "");

        Assert.Equal(expected, string.Concat(calls));
    }
}

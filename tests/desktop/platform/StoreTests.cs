using System.Text.Json.Nodes;
using CinderMill.Game.Economy;

namespace CinderMill.Desktop.Tests;

/// <summary>The stand-in store, with its real sheet, behind the game's own half of the wire.</summary>
public sealed class StoreTests : HostTest
{
    private const string Diamonds = "100_diamonds";

    private readonly Runtime run;
    private readonly List<string> answers = [];

    public StoreTests()
    {
        run = new Runtime(
            new Host { Clock = Clock, Random = new Random(1), Log = this, NativeClasses = StandIns.Create() });
        // Only this one product is registered, which is what makes "the_moon" unknown and the
        // price list a single entry.
        PravikPurchaseUtils.InitPurchaseSDK("", "", "0", $"""["{Diamonds}"]""", "", "", null);
        Wire.purchaseCompleteEvent += text =>
            answers.Add($"{JsonNode.Parse(text)!["productId"]} {JsonNode.Parse(text)!["status"]}");
    }

    private static PravikPurchaseUtils Wire => PravikPurchaseUtils.Instance!;

    [Theory]
    [InlineData("Confirm", PurchaseManager.Pay_Success)]
    [InlineData("Cancel", PurchaseManager.Fail_Apple)]
    public void A_purchase_waits_for_the_player_and_is_answered_once_even_by_a_double_click(
        string button, string status)
    {
        Buy(Diamonds);
        Assert.Empty(answers);

        // The point is read once, while the sheet is still there, and both clicks are queued
        // before time moves. The second is thus already waiting when the first closes the sheet,
        // and must not bring a second answer.
        var point = Scene.Find($"StoreSheet/Panel/{button}")!.Require<Box>().ScreenRect.Centre;
        for (var click = 0; click < 2; click++)
        {
            run.InputQueue.Press(point);
            run.InputQueue.Release(point);
        }

        Settle();

        Assert.Equal([$"{Diamonds} {status}"], answers);
        Assert.Null(Scene.Find("StoreSheet"));
    }

    [Fact]
    public void The_back_key_cancels_the_purchase_and_reaches_the_game_only_afterwards()
    {
        Buy(Diamonds);

        // The order matters: the open sheet takes the first press, and only when it is gone does
        // the second reach the game.
        Assert.False(GameGetsBackKey());
        Assert.True(GameGetsBackKey());
        Assert.Equal([$"{Diamonds} {PurchaseManager.Fail_Apple}"], answers);
    }

    [Fact]
    public void An_unknown_product_and_a_second_purchase_fail_without_a_sheet()
    {
        Buy("the_moon");
        Assert.Empty(Canvas.All);
        Buy(Diamonds);
        // The first purchase still waits on its sheet, so the answer for the diamonds below is the
        // second one's refusal, and there is still one canvas.
        Buy(Diamonds);

        Assert.Single(Canvas.All);
        Assert.Equal(
            [$"the_moon {PurchaseManager.Fail_dingdan}", $"{Diamonds} {PurchaseManager.Fail_dingdan}"], answers);
    }

    [Fact]
    public void The_price_list_has_the_products_that_the_game_asked_for()
    {
        JsonNode? list = null;
        Wire.productListReceivedEvent += text => list = JsonNode.Parse(text);

        Wire.requestProducts("");
        Settle();

        var product = Assert.Single(list!.AsArray())!;
        Assert.Equal($"{Diamonds} $0.99 0.99", $"{product["productId"]} {product["price"]} {product["price_amount"]}");
    }

    public override void Dispose()
    {
        run.Dispose();
        base.Dispose();
        // Checked last, so that complaints logged while the run shuts down count as well and the
        // folder is deleted even when this fails.
        Assert.Empty(Complaints);
    }

    private void Buy(string product)
    {
        Wire.buyProduct("0", "0", product);
        Settle();
    }

    private bool GameGetsBackKey()
    {
        run.InputQueue.Strike(Key.Escape);
        run.Step();
        // Read right after the single step that delivers the key; false means that something took
        // it before the game.
        return Input.KeyPressed(Key.Escape);
    }

    private void Settle() => run.Advance(0.2);
}

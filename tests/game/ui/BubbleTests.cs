/*
 * Tests the bubbles that float over things in the factory: the money bubble's payment, the reuse
 * and placement of timed tips, and the animated expressions. Each test launches a game with the
 * saved values it needs and gets its bubbles from the scene or from ContentManager. It then lets
 * time pass and checks what the bubbles show and whether they have ended.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class BubbleTests
{
    /// <summary>
    /// With 4 earlier collections this one is the fifth and asks nothing; with 5 it is the sixth
    /// and brings up the alert.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_money_bubble_pays_once_and_the_sixth_collection_asks_for_a_review(int earlier, bool asks)
    {
        using var game = LaunchedWith(("ShelfToMoney_10001", 1001), ("Money_1", 0), ("GetCommodityMoney", earlier));
        var bubble = Scene.FindFirst<MoneyContentInfo>()!;
        game.Look(bubble.targetObj!).Wait(0.5f);
        Assert.Equal("1001", bubble.text.Text);

        game.Tap(bubble.click);
        // The second click goes straight to the button, even if the bubble can no longer be tapped
        // on screen. A double payment would show as 2002 coins or as two collections counted.
        bubble.click.Click();

        Assert.Equal((1001, "0"), (Wallet.GetMoney(), bubble.text.Text));
        Assert.Equal(earlier + 1, NewTaskData.GetMoneyClickCount());
        Assert.Equal(asks, UIPage.IsPageShow<AlertView>());
    }

    [Fact]
    public void A_bubble_stays_over_its_target_and_is_reused_only_for_its_own_kind_once_it_has_ended()
    {
        using var game = LaunchedWith();
        var (bubbles, target) = (ContentManager.Instance, RoomManager.Instance[10004].Node);
        var first = bubbles.ShowTips(target, IconType.CountDown, 2);
        // The first tip is still running, so a second request of the same kind must get a bubble
        // of its own.
        Assert.NotSame(first, bubbles.ShowTips(target, IconType.CountDown, 2));

        game.Drag(game.Size / 2, game.Size / 2 + new Vector2(60, 40));
        var held = Sight.Flip(UIRoot.Instance.canvas.WorldToScreen(first.Node.Position));
        // The drag has moved the view, so the bubble has to follow its target. It belongs two
        // units above it, within half a pixel on the screen.
        Assert.InRange(Vector2.Distance(held, OnScreen(target.Position + 2 * Vector3.UnitY)), 0, 0.5f);
        Assert.Equal(0.845f, first.Node.LocalScale.X, tolerance: 0.001f);

        game.Wait(2);
        // The first tip's two seconds are over, so it is free again. The other kind is asked for
        // first, to show that it does not take the free bubble.
        Assert.NotSame(first, bubbles.ShowTips(target, IconType.CountDownWork, 2));
        Assert.Same(first, bubbles.ShowTips(target, IconType.CountDown, 2));
    }

    [Fact]
    public void Every_expression_plays_its_frames_and_goes()
    {
        using var game = LaunchedWith();
        var target = RoomManager.Instance[10004].Node;
        var faces = Enum.GetValues<Biaoqing>()
            .Select(id => (BiaoqingContentInfo)ContentManager.Instance.ShowBiaoQing(target, (int)id))
            .ToList();
        // The first pictures are noted before any time passes; after 0.2 seconds none of the faces
        // may show one of them.
        var firstFrames = faces.ConvertAll(face => face.ImageLeft.Sprite);

        game.Wait(0.2f);
        Assert.Empty(faces.Select(face => face.ImageLeft.Sprite).Intersect(firstFrames));
        game.Wait(3);

        Assert.DoesNotContain(faces, face => face.isShow);
    }
}

/*
 * Plays the workshop as a player would: enter from the factory, buy plots, carry goods from
 * machine to machine, sell a sword and leave. Each test launches its own game, prepares the save
 * if it needs to, and then calls Enter, which also sets the coins. After that the character is
 * walked about, and the test reads the wallet, the plots and the saved records. Several tests stop
 * halfway through a payment or a delivery, to show that nothing is lost or charged twice.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Plots;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Workbench.Driving.WorkshopDriving;

namespace CinderMill.Game.Tests;

public sealed class WorkshopTests : IDisposable
{
    /// <summary>
    /// The order is that of the work: the first test carries one good through these plots from
    /// first to last.
    /// </summary>
    private static readonly PlotType[] Chain =
        [PlotType.molteniron, PlotType.swordNO2, PlotType.swordNO3, PlotType.swordNO4];

    private readonly GameDriver game = GameDriver.Launched();

    /// <summary>
    /// Looked up at each use, so it also gives the current manager after a test has launched the
    /// game again.
    /// </summary>
    private static MoneyManager Wallet => MoneyManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_opens_plots_makes_and_sells_a_sword_and_takes_the_coins_back_to_the_same_factory()
    {
        var workers = WorkerCount();
        Enter(coins: 200);
        Assert.DoesNotContain(nameof(UITop), Sight.Pages);

        // Three tips stand at the start and each plot bought adds one; the 200 coins are used up
        // by the two purchases.
        Assert.Equal(3, ShownTips());
        game.Buy(Plot(PlotType.swordNO3));
        game.Buy(Plot(PlotType.swordNO4));
        Assert.Equal(5, ShownTips());
        Assert.Equal(0, Wallet.GetMoney());

        game.Visit(Plot(PlotType.mine).leave).WaitUntil(() => Wallet.GetGoods(GoodsType.mineral) > 0, 2);
        foreach (var plot in Chain.Select(Plot))
        {
            // The product must lie on the plot before the character goes to fetch it. The loop
            // goes on only when exactly one is in the wallet, since the next machine needs it.
            game.Visit(plot.working).WaitUntil(() => plot.plotGoods!.GetGoods() > 0, 6);
            game.WalkTo(Front(plot), plot.leave.Position).WaitUntil(() => Wallet.GetGoods(plot.output) == 1, 2);
        }

        game.Visit(Plot(PlotType.sell).Node.Child(PlayerController.SellZone)).Wait(3);
        Assert.Equal((SellState.Price, 0), (Wallet.GetMoney(), Wallet.GetGoods(GoodsType.swordNo3)));

        game.LeaveWorkshop();
        // The same number of workers, inactive ones included, shows that the factory was neither
        // emptied nor filled twice.
        Assert.Equal((SellState.Price, workers), (Wallet.GetMoney(), WorkerCount()));
        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.DoesNotContain(nameof(UIGoodsView), Sight.Pages);

        static int ShownTips() => Scene.FindAll<UIGoodsTipsItem>().Count(tip => tip.bubble.ActiveInTree);

        static int WorkerCount() => Scene.FindAll<WorkerBase>(includeInactive: true).Count;
    }

    [Fact]
    public void Fences_keep_the_character_off_closed_plots_and_out_of_the_lake()
    {
        Enter(coins: 0);
        // Fixed before the walks; with no coins, none of the closed plots can be opened on the
        // way.
        var open = PlotManager.Instance!.plotItems.FindAll(plot => plot.isTrue);
        var reach = Green.wallList[0].a;
        for (var heading = 0; heading < 360; heading += 15)
        {
            // Seven times the heading turns each target by 105 degrees from the last, so the
            // character crosses the grounds and still tries all 24 directions: 15 gives 105, and
            // 60 gives 420, which is 60. The target lies far out, so the walk is expected to be
            // stopped.
            game.TryWalkTo(Vector3.Transform(Vector3.UnitZ * 30, Rotations.Yaw(heading * 7)), seconds: 4);
            var at = PlayerController.Instance!.Node.Position;
            Assert.Contains(open, plot => Vector3.Distance(plot.Node.Position, at) < reach);
        }
    }

    [Fact]
    public void A_machine_takes_no_good_that_the_player_does_not_have()
    {
        // Written before the workshop is entered, so that the furnace starts with two finished
        // goods.
        game.Save("PlotGoodsCount_molteniron", 2);
        Enter(coins: 0);
        var furnace = Plot(PlotType.molteniron);

        game.Visit(furnace.working).Wait(5);

        Assert.Equal(
            (0, 2, false), (Wallet.GetGoods(GoodsType.mineral), furnace.plotGoods!.GetGoods(), furnace.IsGoods));
    }

    [Fact]
    public void A_good_is_charged_once_even_if_the_character_walks_off_while_it_flies()
    {
        Enter(coins: 0);
        var furnace = Plot(PlotType.molteniron);
        Wallet.SetGoods(GoodsType.mineral, 1);

        // IsGoods turns true once the ore has been taken, and the character leaves at that moment.
        game.Visit(furnace.working).WaitUntil(() => furnace.IsGoods, 1).WalkTo(Front(furnace)).Wait(5);
        // The ore is gone from the wallet, but nothing is made while the character is away.
        Assert.Equal((0, 0), (Wallet.GetGoods(GoodsType.mineral), furnace.plotGoods!.GetGoods()));

        // Coming back finishes the work with the ore already paid; the wallet holds no second one.
        game.WalkTo(furnace.working.Position).Wait(8);
        Assert.Equal((0, 1), (Wallet.GetGoods(GoodsType.mineral), furnace.plotGoods.GetGoods()));
    }

    [Fact]
    public void A_quit_right_after_the_last_coin_leaves_the_plot_open_and_a_broken_record_is_skipped()
    {
        game.Save("StatisticsPlot_", "1,0,100|nonsense");
        Enter(coins: 100);
        // The whole text is set aside as it was, its readable first part included.
        Assert.Equal(["1,0,100|nonsense"], game.KeptAside("StatisticsPlot_"));
        game.Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(0.5f);
        var plot = Plot(PlotType.swordNO3);
        // Money is what is still to be paid, so 0 means that the last coin has just gone in.
        game.WalkTo(PadFor(plot)).WaitUntil(() => plot.Money == 0, 10);

        // Launches again at once, with no wait in which the opened plot could be saved later.
        game.Launch().Wait(1).Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn).Wait(1);
        Assert.True(Place.InFactory);
        game.EnterWorkshop();

        game.Visit(Plot(PlotType.swordNO3).working);
        Assert.True(Plot(PlotType.swordNO3).Plot.Active);
    }

    [Fact]
    public void A_sword_that_is_still_on_its_way_to_the_counter_is_paid_for_on_leaving()
    {
        Enter(coins: 0);
        // The character stands at the counter first, so the sale begins as soon as the sword is in
        // the wallet.
        game.Visit(Plot(PlotType.sell).Node.Child(PlayerController.SellZone));
        Wallet.SetGoods(GoodsType.swordNo3, 1);

        // The sword has left the wallet and no coins have come yet: this is the moment in between.
        game.WaitUntil(() => Wallet.GetGoods(GoodsType.swordNo3) == 0, 3);
        Assert.Equal(0, Wallet.GetMoney());
        game.LeaveWorkshop();

        Assert.Equal(SellState.Price, Wallet.GetMoney());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    public void A_sword_that_is_still_on_its_way_to_the_counter_is_paid_for_once_when_the_window_closes(string how)
    {
        Enter(coins: 0);
        game.Visit(Plot(PlotType.sell).Node.Child(PlayerController.SellZone));
        Wallet.SetGoods(GoodsType.swordNo3, 1);

        game.WaitUntil(() => Wallet.GetGoods(GoodsType.swordNo3) == 0, 3);
        Assert.Equal(0, Wallet.GetMoney());
        // After the short pause, three more seconds give the sword time to arrive, so a second
        // payment would show.
        _ = how == "quit" ? game.Launch() : game.Minimise(seconds: 1).Wait(3);

        Assert.Equal(SellState.Price, Wallet.GetMoney());
    }

    [Fact]
    public void The_character_pays_nothing_more_once_the_workshop_is_left()
    {
        Enter(coins: 100);
        var plot = Plot(PlotType.swordNO3);
        // The saved text holds one record for each plot, in the order of this list.
        var index = PlotManager.Instance!.plotItems.IndexOf(plot);
        game.WalkTo(PadFor(plot)).WaitUntil(() => plot.Money < 90, 10);

        // The workshop lingers behind the loading page, with the character still on the pad.
        game.LeaveWorkshop();
        var record = game.Read("StatisticsPlot_")!.Split('|')[index];

        // The third field is what is still to be paid. The plot costs as much as the wallet held,
        // 100, so both numbers fall together: 11 coins paid leave 89 in each. A coin taken after
        // leaving would part them.
        Assert.Equal(Wallet.GetMoney(), record.Split(',')[2].ToInt());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_cottage_door_opens_for_the_character_and_closes_behind_them()
    {
        // Gives twenty plots a record with nothing left to pay, from "1,1,0" to "20,1,0".
        game.Save("StatisticsPlot_", string.Join('|', Enumerable.Range(1, 20).Select(id => $"{id},1,0")));
        Enter(coins: 0);
        var door = Scene.FindAll<DoorBase>().Single();
        var path = door.Node.Position + new Vector3(0, 0, 1.2f);
        // Put down beside the door directly, 1.2 away and out of its reach; the walk to 0.6 is
        // what opens it.
        PlayerController.Instance!.Node.Position = path;

        game.WalkTo(door.Node.Position + new Vector3(0, 0, 0.6f)).Wait(0.5f);
        Assert.Equal("kaimen", door.Require<Animator>().State?.Name);

        game.WalkTo(path).Wait(0.5f);
        Assert.Equal("guanmen", door.Require<Animator>().State?.Name);
    }

    [Fact]
    public void The_back_key_hides_neither_the_goods_nor_their_tips()
    {
        Enter(coins: 0);

        game.Strike(Key.Escape);

        Assert.True(UIPage.IsPageShow<UIGoodsView>() && UIPage.IsPageShow<UIGoodsTips>());
    }

    private void Enter(int coins)
    {
        game.Wait(1).EnterWorkshop();
        // SetMoney adds to what is there, so it is given the difference: with 30 coins held and
        // 200 wanted, it gets 170.
        Wallet.SetMoney(coins - Wallet.GetMoney());
    }
}

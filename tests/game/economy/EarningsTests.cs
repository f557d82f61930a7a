/*
 * Checks the ways to earn money beside plain selling: the reward for time away, the offline
 * estimate, the sales manager, the investor and the timed boost. Where money is paid, the purse is
 * read before the tap and compared after it. Game time is moved by Wait, Away or Restart, and page
 * buttons are tapped by their path in the scene.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests;

public sealed class EarningsTests : ShopTest
{
    /// <summary>
    /// The last row is one gem short: nothing is paid or taken and the page stays open.
    /// </summary>
    [Theory]
    [InlineData("Claim", 100, 10, 100)]
    [InlineData("ADBtn", 100, 15, 100)]
    [InlineData("Double", 100, 20, 0)]
    [InlineData("Double", 99, 0, 99)]
    public void The_welcome_back_reward_is_paid_as_chosen(string button, int gems, int coins, int gemsLeft)
    {
        HaveGems(gems);
        var before = Wallet.GetMoney();

        Game.Away(60).Wait(0.5f).Tap($"UIOffline/Panel/{button}");

        Assert.Equal((before + coins, gemsLeft), (Wallet.GetMoney(), Wallet.GetGems()));
        Assert.Equal(coins == 0, UIPage.IsPageShow<UIOffline>());
    }

    /// <summary>
    /// The scarcer of logs and time decides. Six logs at price 11 make 66; with 100 logs, 40
    /// seconds at 10 each allow 4 planks, 44.
    /// </summary>
    [Theory]
    [InlineData(6, 3600, 66, 6)]
    [InlineData(100, 40, 44, 4)]
    public void The_estimate_sells_what_the_last_working_room_makes(int logs, int seconds, int money, int sold)
    {
        var tables = LocalModelManager.Instance;
        var chain = Enumerable.Range(10004, 6).Select(id => tables.RoomSort_ItemTable[id]);
        tables.Price_info[10002].Price = 11;
        tables.Room_ItemTable[10004].Time_limited = tables.Room_ItemTable[10005].Time_limited = 10;

        Assert.Equal(new Int2(money, sold), OfflineManager.Instance.GetProductLineMoney([.. chain], logs, seconds));
    }

    [Fact]
    public void The_sales_manager_is_hired_at_his_stand_then_works_and_rests_two_minutes_each()
    {
        var manager = EarningsManager.self!;
        Game.Look(manager.Node).Tap(manager).Wait(0.5f).Tap("UISaleManager/Panel/Buy").Tap("StoreSheet/Panel/Confirm");
        ConfirmDialog().Tap("UISaleManager/Panel/Close");
        Assert.True(manager.role.ActiveInTree);

        // The waits add up to 0, 118, 121, 237 and 241 seconds, just either side of the changes at
        // 120 and 240.
        Assert.True(IsDoubledAfterTap(wait: 0));
        Assert.True(IsDoubledAfterTap(wait: 118));
        Assert.False(IsDoubledAfterTap(wait: 3));
        Assert.False(IsDoubledAfterTap(wait: 116));
        Assert.True(IsDoubledAfterTap(wait: 4));

        bool IsDoubledAfterTap(float wait)
        {
            Game.Wait(wait).Tap(manager);
            return manager.isDouble;
        }
    }

    [Fact]
    public void The_investor_pays_what_he_offered()
    {
        UIPage.ShowPage<UIInvestor>();
        var (before, offered) = (Wallet.GetMoney(), UIPage.GetPage<UIInvestor>()!.moneyText.Text.ToInt());

        Game.Wait(0.5f).Tap("UIInvestor/Panel/ADBtn");

        // Seven to ten times the planks of the line's last working room.
        Assert.InRange(offered / LocalModelManager.Instance.Price_info[10002].Price, 7, 10);
        Assert.Equal(before + offered, Wallet.GetMoney());
        Assert.False(UIPage.IsPageShow<UIInvestor>());
    }

    [Fact]
    public void A_boost_that_ends_after_a_restart_does_not_reach_the_page_that_was_destroyed()
    {
        UIPage.ShowPage<UIEarnings>();
        Game.Wait(0.5f).Tap("UIEarnings/Panel/ADBtn");
        var button = UIPage.GetPage<UIEarnings>()!.ADBtn.button;
        // EarningsTime holds the end of the boost; 599 allows for a second that ticks over
        // meanwhile.
        Assert.InRange(Game.Read("EarningsTime")!.ToInt() - ServerTime.Now, 599, 600);

        Game.Restart();
        // The event is posted by hand while button still points into the page from before the
        // restart; a leftover listener would enable it again.
        NotificationCenter.Post(LocalMessageType.EarningsTimeEnd);

        Assert.False(button.Interactable);
    }
}

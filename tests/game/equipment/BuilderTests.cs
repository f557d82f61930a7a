/*
 * Covers the stars an item gains and the builders that time them. OnLevelUp gives a star at once,
 * LevelBuilding starts a timed one in a numbered builder slot, and LevelUp pays diamonds to finish
 * that slot early. The tests let these paths overlap, through repeated ticks, repeated requests or
 * a late confirmation, and check that one build yields one star and at most one payment.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests.Equipment;

public class BuilderTests : EquipmentTest
{
    [Fact]
    public void A_restart_ends_the_hammer_and_the_item_can_have_it_again()
    {
        Machine.OnLevelUp();
        var hammer = Assert.Single(Hammers());

        Game.Restart();
        Assert.Empty(Hammers());
        // Two stars in a row must show one hammer, and the same object as before the restart, so
        // it has to be given back when the game ends.
        Machine.OnLevelUp();
        Machine.OnLevelUp();

        Assert.Equal([hammer], Hammers());

        static List<ActorBuildEffectItem> Hammers() =>
            LevelEffectManager.Instance.Node.GetAllInChildren<ActorBuildEffectItem>();
    }

    [Fact]
    public void An_idle_builder_is_not_led_to_an_item_at_its_top_star()
    {
        var shelves = Room(10001).actorItems;
        // With the first shelf at its top star, the idle builder must lead to the second one.
        while (!shelves[0].IsAtTopStar)
        {
            shelves[0].OnLevelUp();
        }

        UIPage.ShowPage<UIBuildWorker>().Games[0].OnBtnClick();

        Assert.Equal(shelves[1], Panel.actorItem);
    }

    [Fact]
    public void A_timed_star_in_a_late_slot_is_given_once_however_many_ticks_find_it_due()
    {
        Game.Wait(2);
        Machine.LevelBuilding(60);
        // The build falls due five seconds before the return, so it is already overdue when play
        // resumes.
        Game.Away(Machine.LevelTime() + 5);

        // Both ticks arrive before a frame has passed, so the first must not leave the slot open
        // to the second. An empty BuildWorker60 shows that the slot was cleared.
        NotificationCenter.Post(LocalMessageType.CC_TIME_REFRESH, null, ServerTime.Now);
        NotificationCenter.Post(LocalMessageType.CC_TIME_REFRESH, null, ServerTime.Now);
        Game.Wait(3);

        Assert.Equal((2, false, ""), (Machine.currentLevel, Machine.IsBuilding(), Game.Read("BuildWorker60")));
    }

    [Fact]
    public void A_free_star_and_a_timed_one_together_stop_at_the_top()
    {
        var top = Machine.Furniture_Item.MaxStar;
        while (Machine.Schedule1().Star < top - 1)
        {
            Machine.OnLevelUp();
        }

        // From one below the top, the timed star and the free one would together reach top + 1.
        // The relaunch makes the check read the saved star.
        Machine.LevelBuilding(1);
        Machine.OnLevelUp();
        Game.Wait(1).Launch();

        Assert.Equal((top, false), (Machine.Schedule1().Star, Machine.IsBuilding()));
    }

    /// <summary>
    /// Minutes are rounded up and never fall below one: 150 seconds are 2.5 minutes and cost 3,
    /// while 60 or 600 seconds overdue still cost 1.
    /// </summary>
    [Theory]
    [InlineData(150, 3)]
    [InlineData(-60, 1)]
    [InlineData(-600, 1)]
    public void A_finish_asked_for_twice_is_paid_once_and_an_overdue_one_costs_a_minute(int secondsLeft, int minutes)
    {
        Diamonds = 1000;
        Machine.LevelBuilding(1);
        (BuildJob.Load(1)!.Value with { EndTime = ServerTime.Now + secondsLeft }).Save(1);

        // Both requests come before a frame has passed; a second payment would take the price from
        // the 1000 diamonds twice.
        Machine.LevelUp(1);
        Machine.LevelUp(1);
        Game.Wait(1);

        var price = minutes * UIBuildWorkerManager.Instance.GetDiamond(1);
        Assert.Equal((2, 1000 - price), (Machine.Schedule1().Star, Diamonds));
    }

    [Fact]
    public void A_finish_confirmed_after_the_build_has_ended_buys_nothing()
    {
        (Coins, Diamonds) = (1_000_000, 1000);
        TapRoom(SawRoom);
        Machine.LevelBuilding(1);
        // The tap during a build opens the dialog, which then stays open until the build has ended
        // by itself. Confirming it afterwards must change neither star, coins nor diamonds.
        Game.Tap(Panel.BuildBtn1).WaitUntil(() => !Machine.IsBuilding(), Machine.LevelTime() + 2);

        Game.Wait(0.5f).Tap(Page<AlertView>().okBtn).Wait(1);

        Assert.Equal((2, 1_000_000, 1000), (Machine.Schedule1().Star, Coins, Diamonds));
    }

    [Fact]
    public void The_first_timed_build_has_one_dial_until_it_ends()
    {
        Machine.LevelBuilding(1);
        Assert.Single(Scene.FindAll<UItimeDownitem>());

        Game.Wait(Machine.LevelTime() + 2);
        Assert.Empty(Scene.FindAll<UItimeDownitem>());
    }
}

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
        Machine.OnLevelUp();
        Machine.OnLevelUp();

        Assert.Equal([hammer], Hammers());

        static List<ActorBuildEffectItem> Hammers() => LevelEffectManager.Instance.Node.GetAllInChildren<ActorBuildEffectItem>();
    }

    [Fact]
    public void An_idle_builder_is_not_led_to_an_item_at_its_top_star()
    {
        var shelves = Room(10001).actorItems;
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
        Game.Away(Machine.LevelTime() + 5);

        NotificationCenter.Post(LocalMessageType.CC_TIME_REFRESH, null, ServerTime.Now);
        NotificationCenter.Post(LocalMessageType.CC_TIME_REFRESH, null, ServerTime.Now);
        Game.Wait(3);

        Assert.Equal((2, false, ""), (Machine.currentLevel, Machine.IsBuilding(), Game.Read("BuildWorker60")));
    }
}

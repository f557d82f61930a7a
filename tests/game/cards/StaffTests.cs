/*
 * Checks what the staff pages and worker bubbles say about the rooms: income per minute, rows that
 * open a room's panel, the message about lacking machines, and the colours of a notice over time.
 * The expected income and messages are worked out from the game's own rooms, tables and texts, so
 * they follow changes in the data.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class StaffTests
{
    [Fact]
    public void The_income_is_that_of_the_last_staffed_room_with_the_effects_of_those_before_it()
    {
        using var game = GameDriver.Launched();
        var (saw, planks) = (RoomManager.Instance[10004], RoomManager.Instance[10005]);
        var product = LocalModelManager.Instance.Price_info[planks.room_Item.Itemid];
        // Room 10004 adds its effect alone; 10005, the last staffed, adds its effect and the price
        // of what it makes. The sum is earned once per Time_limited seconds, hence times 60 over
        // that for a minute.
        var value = saw.CurrentRoomEffectValue() + planks.CurrentRoomEffectValue() + product.Price * product.Count;

        Assert.Equal(value * 60 / planks.room_Item.Time_limited, FactoryIncome.GetStatisticsMoney(), tolerance: 0.01f);
    }

    [Fact]
    public void A_row_of_the_statistics_leads_to_its_rooms_panel()
    {
        using var game = GameDriver.Launched();
        var page = UIPage.ShowPage<UIRecruit>();

        game.Wait(0.3f).Tap(page.plan.rows.Single(row => row.Room.RoomId == 10005).button);

        Assert.Equal(10005, Shown<UIUp>().BaseRoom.RoomId);
        Assert.False(page.Node.Active);
    }

    [Fact]
    public void A_rooms_row_says_for_as_long_as_it_holds_that_the_room_lacks_machines()
    {
        const int RoomNotReadyText = 100439;
        using var game = new GameDriver().Use(Preset.TutorialDone).Prepare(() =>
        {
            Presets.Build(LegRoom);
            var model = RoomKeys.Items.For(LegRoom).Read()!;
            foreach (var item in model.actorModels.Skip(6))
            {
                // The level is kept twice, in the room's record and under the item's own key, so
                // both are set to 0.
                item.level = 0;
                ItemKeys.Level.For(item.id).Write(0);
            }

            RoomKeys.Items.For(LegRoom).Write(model);
        }).Launch();
        var page = UIPage.ShowPage<UIRecruit>();
        page.Hirelick();
        var row = page.items.Single(item => item.Room.RoomId == LegRoom);
        // The three seconds show that the message stays and is not a passing one.
        game.Wait(0.3f).ScrollTo(row.HireBtn.Node).Wait(3);

        Assert.Equal(Texts.Get(RoomNotReadyText), row.Message.Text);
        Assert.Contains(Sight.Labels, label => label.Path == row.Message.Node.Path);
        Assert.False(row.HireBtn.Interactable);

        foreach (var item in row.Room.actorItems.Where(item => !item.UnLockActorItem()))
        {
            item.UpgradePerformDebug();
        }

        game.Wait(0.5f);

        Assert.Equal(Texts.Get(row.Room.room_Item.Function_id), row.Message.Text);
        Assert.True(row.HireBtn.Interactable);
    }

    [Fact]
    public void A_notice_bubble_blinks_reddens_and_forgets_the_last_workers_notice()
    {
        using var game = GameDriver.Launched();
        var worker = RoomManager.Instance[10004].Node;
        var bubble = (UIFireSlider)ContentManager.Instance.ShowTips(worker, IconType.UIFireSlider, 5, 0.9f)!;
        bubble.Show(worker, 60, 0);

        // After waits on from the last check, so the bubble is looked at 7, 9, 33 and 73 seconds
        // after Show.
        Assert.Equal(bubble.orange, After(7).Bar);
        Assert.Equal(1, After(2).Warning);
        Assert.Equal((bubble.red, 0), After(24));
        Assert.Equal((bubble.red with { A = 0 }, 1), After(40));

        (Color Bar, float Warning) After(float seconds)
        {
            game.Wait(seconds);
            return (bubble.fill.Color, bubble.effect.Color.A);
        }
    }
}

/*
 * Plays battles through the pages as a player would, from choosing a crew to the result or a
 * retreat. Each test launches its own game, opens the selection page directly or from a room, and
 * steers it with taps and waits from the driver. The checks then read the pages, the room and the
 * crew model, so the waits matter: they let the pages catch up with the taps.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class BattlePageTests
{
    [Fact]
    public void A_room_lost_at_first_is_won_on_the_retry_and_built_for_nothing()
    {
        using var game = GameDriver.Launched();
        // The money is noted before the first battle, so the last comparison covers the defeat,
        // the retry and the building.
        var (room, money) = (RoomManager.Instance[LegRoom], MoneyManager.Instance.GetMoney());
        room.OpenUI();
        game.Wait(0.5f).Tap(Shown<UIBuildRoom>().VSBtn).Wait(1);
        Assert.False(Shown<UISelectTalent>().StartCombatBtn.Interactable);

        var result = game.Pick(Alder, Gus).FightItOut();
        Assert.Equal(("Defeat", RoomStates.Locked), (result.HeadText.Text, room.IsUnlockRoom()));

        // Training comes between the two battles, as the same room has just beaten this crew.
        Train(Alder, 30);
        game.Tap(result.AnewBtn).Pick().FightItOut();
        Assert.Equal("Victory!", result.HeadText.Text);
        Assert.All(result.JiLIst.Where(rival => rival.Node.Active), rival => Assert.True(rival.Mask.Active));

        game.Tap(result.CloseBtn).WaitUntil(() => room.IsUnlocked, room.room_Item.Building_time + 2);
        Assert.Equal(money, MoneyManager.Instance.GetMoney());
        Shown<UITop>();
        Shown<UIMenu>();
    }

    [Fact]
    public void Once_started_a_battle_ignores_the_crew_list_and_a_second_start()
    {
        using var game = GameDriver.Launched();
        var page = UIPage.ShowPage<UISelectTalent>();
        page.OpenUI(LegRoom, LegRoom);

        game.Pick(Alder).Tap(page.StartCombatBtn).Tap(page.ShowCardList.Single(cell => cell.CardData.id == Gus).button);
        // Clicks the button directly, where the first start went through the pointer.
        page.StartCombatBtn.Click();

        // Single fails on a second entry as well as on none, so it catches both the late tap on
        // Gus and a doubled start.
        Assert.Equal(Alder, Assert.Single(page.l).ID);
        Assert.Equal(0, DataModelManager.Model<SelectTalentData>().IsDospatch(Gus));
        Assert.False(page.StartCombatBtn.Interactable);
    }

    [Fact]
    public void A_retreat_changes_nothing_and_the_next_battle_opens_reset()
    {
        const int HeldByOne = 10005;
        const int HeldByFive = 10027;

        using var game = GameDriver.Launched();
        var page = UIPage.ShowPage<UISelectTalent>();
        page.OpenUI(HeldByOne, HeldByOne);
        // Waiting for the dialog and a little longer makes the retreat fall after the battle has
        // begun.
        game.Pick(Alder, Gus).Tap(page.StartCombatBtn).WaitUntil(() => page.JIDialogBox.Active).Wait(0.3f)
            .Tap(page.BackBtn);

        UIPage.ShowPage<UISelectTalent>().OpenUI(HeldByFive, HeldByFive);
        // Long enough for a battle that had survived the retreat to show its end page, which the
        // next check rules out.
        game.Wait(15);

        Assert.DoesNotContain(nameof(UICombatEnd), Sight.Pages);
        Assert.All(page.DiRoleList, view => Assert.True(view.Node.ActiveInTree));
        // Inactive cells are included, so a leftover on a hidden one is caught too: each needs a
        // full slider, no guang_ka and its resting height.
        Assert.All(
            page.JIList.GetAllInChildren<SelectItem>(includeInactive: true),
            cell =>
                Assert.Equal(
                    (1, false, SelectItem.RestHeight),
                    (cell.slider.Value, cell.guang_ka.Active, cell.Node.LocalPosition.Y)));
        // The first five places hold two cards, as many as were picked before the retreat, and the
        // last five hold the five rivals.
        Assert.Equal([1, 1, 0, 0, 0, 1, 1, 1, 1, 1], page.CardCombatCamera.Pos.Select(place => place.Children.Count));
    }
}

/*
 * Follows rooms from purchase through building, furnishing and staffing to work, mostly by tapping
 * the pages as a player would. StartBuildingLegRoom pays for the leg room and leaves its building
 * page open, which the tests then wait out, speed up or close the game on. The last test does the
 * same for a timed star that is bought off with diamonds.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Tests.Equipment;

public sealed class ConstructionTests : EquipmentTest
{
    [Fact]
    public void A_room_is_paid_for_once_and_is_finished_while_the_game_is_closed()
    {
        StartBuildingLegRoom();
        Assert.Equal(0, Coins);

        // Five seconds are too few to finish, so the room must still be building; the full
        // building time on top of them is enough.
        Game.Away(5);
        Assert.Equal(RoomStates.Building, Room(LegRoom).IsUnlockRoom());

        Game.Away(Room(LegRoom).room_Item.Building_time).Wait(2);
        Assert.Equal(RoomStates.Unlocked, Room(LegRoom).IsUnlockRoom());
        Assert.Equal(1, UIBuildWorkerManager.Instance.GetWorker());
    }

    /// <summary>
    /// Finishing costs 10 diamonds here. With 9 nothing is taken and the building goes on.
    /// </summary>
    [Theory]
    [InlineData(10, RoomStates.Unlocked, 0)]
    [InlineData(9, RoomStates.Building, 9)]
    public void Diamonds_finish_a_room_if_there_are_enough(int held, int state, int left)
    {
        Diamonds = held;
        StartBuildingLegRoom();

        Game.Tap(Page<UIBuildingRoom>().SpeedBtn);

        Assert.Equal((state, left), (Room(LegRoom).IsUnlockRoom(), Diamonds));
    }

    [Fact]
    public void A_new_room_starts_once_its_items_are_bought_and_it_is_staffed()
    {
        StartBuildingLegRoom();
        Game.WaitUntil(() => !UIPage.IsPageShow<UIBuildingRoom>()).Wait(1);
        Coins = 1_000_000;
        TapRoom(LegRoom);
        Game.Tap(Panel.Toggle2);
        // Workers cannot be placed before the machines are bought, so their list stays hidden.
        Assert.False(Panel.PeopleScrollView.Node.ActiveInTree);
        Game.Tap(Panel.Toggle1);

        // TakeWhile asks again before each cell, so buying stops as soon as the room can produce,
        // even if cells are left over.
        foreach (var cell in Panel.UpItemList.TakeWhile(_ => !Room(LegRoom).CanProduction()))
        {
            Game.ScrollTo(cell.Node).Tap(cell).Tap(Panel.BuildBtn1);
            // A purchase may raise the player's level, and that page has to be closed before the
            // next cell can be tapped.
            if (UIPage.IsPageShow<UILevelUp>())
            {
                Game.Wait(2).Tap(Page<UILevelUp>().OKButton).Wait(1);
            }
        }

        Game.Wait(1).Tap(Page<UIBuildingFinish>().okbtn).Wait(3);
        Game.Tap(Page<UIProductionProgress>().backBtn);
        TapRoom(LegRoom);
        Game.Tap(Panel.Toggle2);
        foreach (var place in Panel.peopleCells.Where(place => place.Node.Active))
        {
            Game.ScrollTo(place.HireBtn.Node).Tap(place.HireBtn);
        }

        Game.Tap(Panel.CloseBtn).WaitUntil(() => Room(LegRoom).IsAtWork);
    }

    [Fact]
    public void An_unmet_condition_bars_the_build_and_leads_to_the_page_that_its_room_is_due()
    {
        // Starts the leg room without finishing it. Room 10007 depends on it, so its offer must
        // refuse the build, and the go button must lead to the leg room's building page and close
        // the offer.
        Room(LegRoom).UnLockRoom();
        Coins = 1_000_000;
        Room(10007).OpenUI();
        var offer = Page<UIBuildRoom>();

        Game.Wait(0.1f).Tap(offer.BuildBtn).Tap(offer.item1.goBtn!);

        Assert.Equal(RoomStates.Locked, Room(10007).IsUnlockRoom());
        Assert.Equal(Room(LegRoom), Page<UIBuildingRoom>().Room_Item);
        Assert.False(offer.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_star_that_is_bought_off_completes_once(bool quitsAtOnce)
    {
        (Coins, Diamonds) = (1_000_000, 1000);
        MoneyManager.Instance.SetMaterial(1000);
        UIPage.ShowPage<UIUpTips>().AdvanceActor(Machine);
        Game.Wait(0.1f).Tap(Page<UIUpTips>().advanceBtn);
        // Taken while the build still runs, to be compared with what the wallet has lost at the
        // end.
        var price = Machine.FinishPrice;

        UIPage.ShowPage<UIBuildWorker>().Games[0].Btn.Click();
        if (quitsAtOnce)
        {
            Game.Launch();
        }

        // Waits beyond the time at which the build would have ended by itself. If the timer
        // outlived the purchase or the relaunch, the star would be 3 instead of 2.
        Game.Wait(Machine.LevelTime() + 2);
        Assert.Equal((2, false, 1000 - price), (Machine.Schedule1().Star, Machine.IsBuilding(), Diamonds));
    }

    private void StartBuildingLegRoom()
    {
        // Exactly the price, so a balance of zero afterwards proves a single payment.
        Coins = Room(LegRoom).room_Item.Price;
        TapRoom(LegRoom);
        Game.Tap(Page<UIBuildRoom>().BuildBtn);
    }
}

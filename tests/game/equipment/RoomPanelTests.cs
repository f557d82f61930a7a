/*
 * Tests the room panel: its star button, income figure, item cells, worker list and manager
 * choice. Most tests open it by tapping the saw room, act on its controls and compare what it
 * shows with the room's own state. Those that need an unusual save quit the game first, change the
 * stored keys inside Prepare and launch again, so that the panel is built from the changed data.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Equipment;

public sealed class RoomPanelTests : EquipmentTest
{
    /// <summary>
    /// With exactly the price the balance falls to zero and the star becomes 2. One coin less buys
    /// nothing, and the coins stay at price - 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-1, 1)]
    public void A_star_can_be_bought_for_exactly_its_price_and_is_kept(int surplus, int stars)
    {
        var price = Machine.LevelUpCost();
        Coins = price + surplus;
        TapRoom(SawRoom);

        Game.Tap(Panel.BuildBtn1);

        Assert.Equal(surplus < 0 ? price + surplus : 0, Coins);
        Game.Launch();
        Assert.Equal(stars, Machine.Schedule1().Star);
    }

    /// <summary>
    /// The first value is what float sums leave of 0.1 and must not appear as 9.999999%; the second
    /// shows that a real half percent survives the rounding.
    /// </summary>
    [Theory]
    [InlineData(0.09999999f, "10%")]
    [InlineData(0.125f, "12.5%")]
    public void A_rooms_speed_is_written_without_rounding_errors(float total, string expected) =>
        Assert.Equal(expected, EffectTexts.OfRoom(RoomEffect.Speed, total));

    [Fact]
    public void The_earnings_boost_raises_a_rooms_income_by_half()
    {
        TapRoom(SawRoom);
        // Read before the boost, since the panel shows only the current income. The check that it
        // is above zero keeps 0 = 0 * 1.5 from passing.
        var plain = Panel.MoneyText.Text.ToFloat();
        Game.Tap(Panel.CloseBtn);

        UIPage.ShowPage<UIEarnings>();
        Game.Wait(0.5f).Tap(Page<UIEarnings>().ADBtn).Tap(Page<UIEarnings>().CloseBtn);
        TapRoom(SawRoom);

        Assert.True(plain > 0);
        Assert.Equal(plain * 1.5f, Panel.MoneyText.Text.ToFloat(), 0.01f);
    }

    [Fact]
    public void A_tap_buys_one_star_and_holding_buys_up_to_the_top_and_no_further()
    {
        Coins = 1_000_000;
        TapRoom(SawRoom);

        Game.Tap(Panel.BuildBtn1);
        Assert.Equal(2, Machine.Schedule1().Star);

        // Four seconds of holding must reach the top star. The direct call after it goes past the
        // button, and the coins noted in between show that nothing more is charged.
        Game.Hold(Panel.BuildBtn1.Node, 4);
        var left = Coins;
        Panel.OnUpBtnClick();
        Assert.True(Machine.IsAtTopStar && Panel.MaxLv.Active);
        Assert.Equal(left, Coins);

        // It looks at once as it will after a relaunch.
        var looks = Looks();
        Game.Launch();
        Assert.Equal(Looks(), looks);

        // Vertex counts stand in for the looks of the furniture, so a star whose model changes
        // only after loading would be noticed.
        List<int> Looks() =>
            Machine.Furniture.GetAllInChildren<MeshView>(true).ConvertAll(view => view.Mesh!.Vertices.Length);
    }

    [Fact]
    public void Only_the_selected_item_is_highlighted_and_it_shows_above_the_panel()
    {
        TapRoom(SawRoom);
        foreach (var cell in Panel.UpItemList.Where(cell => cell.Node.Active))
        {
            Game.ScrollTo(cell.Node).Tap(cell).Wait(0.4f);

            var point = CameraMoveBase.self.cam.WorldToScreen(cell.actorItem!.Node.Position);
            // No interface element lies over the item's place on screen, so the camera has moved
            // it clear of the panel.
            Assert.Null(UiPointer.At(point));
            Assert.Equal([cell.actorItem], Highlighted());
        }

        Game.Tap(Panel.Toggle2).Tap(Panel.CloseBtn);
        Assert.Empty(Highlighted());

        // A highlighted mesh carries a second material on top of its own.
        static IEnumerable<ActorItem> Highlighted() => Room(SawRoom).actorItems
            .Where(item => item.Furniture.GetAllInChildren<MeshView>().Exists(view => view.Materials.Count > 1));
    }

    [Fact]
    public void The_workers_tab_says_for_as_long_as_it_holds_that_the_room_lacks_machines()
    {
        const int RoomNotReadyText = 100439;
        Game.Quit();
        Game.Prepare(() =>
        {
            Presets.Build(LegRoom);
            var model = RoomKeys.Items.For(LegRoom).Read()!;
            // Leaves the first six items built and sets the others to level 0. The level is stored
            // both in the room's model and under the item's own key, and both are written so that
            // they agree.
            foreach (var item in model.actorModels.Skip(6))
            {
                item.level = 0;
                ItemKeys.Level.For(item.id).Write(0);
            }

            RoomKeys.Items.For(LegRoom).Write(model);
        }).Launch();
        TapRoom(LegRoom);
        Assert.False(Panel.workerRedPoint.Active, "The tab is marked as if a worker could be placed.");

        // Three seconds outlast a passing tip, so the reason has to be a lasting part of the tab.
        Game.Tap(Panel.Toggle2).Wait(3);

        Assert.True(Sight.Shows(Texts.Get(RoomNotReadyText)), "The reason is gone.");
        Assert.DoesNotContain(Panel.peopleCells, place => Sight.PointOf(place.HireBtn.Node) is not null);
    }

    [Fact]
    public void A_free_place_says_for_as_long_as_it_holds_that_no_worker_is_spare()
    {
        const int NoReserveText = 101879;
        Game.Quit();
        Game.Prepare(() =>
        {
            // Empties the saw room and its reserve, so there is a free place but nobody to fill
            // it; the button must then be disabled and the reason stay visible.
            Presets.Staff(SawRoom, 0);
            StaffKeys.Reserve.For(1).Write(0);
        }).Launch();
        TapRoom(SawRoom);

        Game.Tap(Panel.Toggle2).Wait(3);

        Assert.True(Sight.Shows(Texts.Get(NoReserveText)), "Nothing says why no worker can be placed.");
        Assert.False(Panel.peopleCells[0].HireBtn.Interactable);
    }

    [Fact]
    public void The_worker_list_shows_each_place_where_the_tutorial_scrolls_to_find_it()
    {
        Game.Quit();
        Game.Prepare(() => Presets.Staff(SawRoom, 0)).Launch();
        TapRoom(SawRoom);
        Game.Tap(Panel.Toggle2);

        // Index pairs each scroll height with its place: places 0 and 1 are tapped at height 0,
        // places 2 and 3 at 447 and place 4 at 2000. A tap that misses its button leaves fewer
        // than five workers.
        foreach (var (place, height) in new[] { 0, 0, 447, 447, 2000 }.Index())
        {
            Panel.PeopleScrollView.Content.AnchoredPosition = new Vector2(0, height);
            Game.Wait(1).Tap(Panel.peopleCells[place].HireBtn);
        }

        Assert.Equal(5, Room(SawRoom).GetCurrentWorkerCount());
        Assert.False(Panel.workerRedPoint.Active);
    }

    [Theory]
    [InlineData(CardUseScene.Storage, true)]
    [InlineData(CardUseScene.Purchase, false)]
    public void The_panel_takes_only_a_manager_who_was_picked_for_storage(CardUseScene purpose, bool isTaken)
    {
        Room(10001).OpenUI();
        // The picker opens over a room panel in both cases; only the purpose it is given decides
        // whether the panel takes the chosen manager.
        var picker = UIPage.ShowPage<UIManagerView>(purpose);
        var row = picker.ItemLIst.First(candidate => candidate.Node.Active);

        Game.Wait(0.5f).Tap(row.AssignBtn).Tap(picker.DispatchBtn);

        Assert.Equal(isTaken, DataModelManager.Model<CardWorkDataModel>().IsWorking(row.mCardDataEntity.id));
    }

    [Fact]
    public void The_cells_keep_no_marks_of_the_room_shown_before()
    {
        Coins = 1_000_000;
        // Unlocks the leg room without buying its items, so its first cell must offer an item to
        // add, where the saw room's cell shows a star and an upgrade mark.
        Room(LegRoom).UnLockRoomFinish();
        Room(SawRoom).OpenUI();
        var cell = Panel.UpItemList[0];
        Assert.Equal((true, true, false), (cell.up.Active, cell.StartIcon.Active, cell.addObj.Active));

        // The same cell object now serves another room, so all three marks have to be set again,
        // including those to be switched off.
        Room(LegRoom).OpenUI();

        Assert.Equal((false, false, true), (cell.up.Active, cell.StartIcon.Active, cell.addObj.Active));
    }
}

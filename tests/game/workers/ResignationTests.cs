/*
 * Follows workers from notice to departure, and the hires that replace them. ToFire starts a
 * notice whose record holds its start and end; FireSelf sends the worker off at once. Because the
 * end is a point in time, notices also run out while the game is closed, and several tests use
 * Away to compare the reopened game with the save. The cell a worker held and the reserve for new
 * hires must stay right throughout.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class ResignationTests
{
    /// <summary>
    /// Whether this room is unlocked decides if workers resign at all.
    /// </summary>
    private const int GateRoom = 10007;

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void Workers_resign_once_the_tabletop_room_is_built_but_the_saw_room_keeps_one(bool isBuilt, int left)
    {
        using var game = Launch(() =>
        {
            SetLogs(900);
            PlayerDataModule.SetInt($"UnLockRoom{GateRoom}", isBuilt ? 1 : 0);
        });

        // No notice at 235 seconds and all of them at 245 show when resignations begin.
        game.Wait(235);
        Assert.Empty(WorkerManager.Self.UnderNotice);
        game.Wait(10);
        // Notices alternate between 60 and 120 seconds; while the gate room is locked there are
        // none.
        Assert.Equal(
            isBuilt ? [60, 120, 60, 120, 60] : [],
            WorkerManager.Self.UnderNotice.Select(worker => worker.currentWorkerTimeData)
                .Select(record => record.fireTime - record.setFireTime));

        // 400 seconds outlast the longest notice. The output then shows that the worker left still
        // works, and the reopened game that the save agrees.
        game.Wait(400).WaitForOutput(SawRoom, 1).Away(1);
        Assert.Equal((left, 1), (Staff(SawRoom).Count, Staff(Warehouse).Count));
        // Leavers do not go back to the reserve, which stays at 20.
        Assert.Equal(20, WorkerData.Current.GetWorkerNumber());
    }

    [Fact]
    public void A_notice_runs_on_while_the_game_is_closed()
    {
        using var game = Launch();
        game.Wait(2);
        Staff(SawRoom)[0].ToFire();
        Staff(SawRoom)[1].ToFire();
        // The id is kept to recognise the worker, as the figures are created anew when the game
        // reopens.
        var stillHere = Staff(SawRoom)[1].workerID;

        // The 90 seconds fall between the two notices: the first, of 60, runs out while away, and
        // the second, of 120, has about 30 left.
        game.Away(90);

        Assert.Equal((1, 4), (WorkerManager.Self.FireCount, Staff(SawRoom).Count));
        Assert.Equal(stillHere, Assert.Single(WorkerManager.Self.UnderNotice).workerID);
        game.WaitUntil(() => Staff(SawRoom).Count == 3, 90);
    }

    [Fact]
    public void Who_resigned_while_away_is_told_once_the_takings_are_claimed()
    {
        using var game = Launch();
        game.Wait(2);
        Staff(SawRoom)[0].ToFire();

        game.Away(90).WaitUntil(() => UIPage.IsPageShow<UIOffline>(), 5);
        // The news of the leaver must wait until the page with the takings has been dealt with.
        Assert.False(UIPage.IsPageShow<UIFirePeopleCount>());
        game.Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn).Wait(1);

        Assert.True(UIPage.IsPageShow<UIFirePeopleCount>());
        Assert.Equal(Texts.Get(101924, 1), UIPage.GetPage<UIFirePeopleCount>()!.info.Text);
    }

    [Fact]
    public void A_leaver_on_the_way_out_does_not_free_the_cell_of_its_successor()
    {
        using var game = Launch(() => Presets.Staff(PlankRoom, 1));
        var leaver = Staff(PlankRoom)[0];
        // The cell is noted before FireSelf, while the leaver still holds it.
        var cell = leaver.machineData!.GroupId;
        leaver.FireSelf();
        WorkerManager.Self.Hire(PlankRoom);

        // This reports the end of work in the cell that the new worker has taken over. The leaver
        // must neither return to work because of it nor give the cell up.
        Post(
            LocalMessageType.GroupEnd,
            new WorkerMachineData(null, new MachineData { RoomId = PlankRoom, GroupId = cell }));

        Assert.Equal(WorkerState.Fire, leaver.GetCurrentState());
        Assert.True(WorkerManager.Self.GroupHasWorker(PlankRoom, cell));
    }

    [Fact]
    public void A_hire_is_saved_in_the_known_form_and_comes_from_the_reserve()
    {
        using var game = Launch(() => Array.ForEach([Warehouse, SawRoom, PlankRoom], room => Presets.Staff(room, 0)));

        WorkerManager.Self.Hire(PlankRoom);
        // No game time passes between the hire and this reading, so it equals the saved creatTime.
        var hired = ServerTime.Now;
        var records = game.Read("WorkerData21");
        game.Away(5);

        Assert.Contains("""{"RoomId":10005,"Count":1}""", game.Read("WorkerData1"), StringComparison.Ordinal);
        // With two dollar signs, only double braces insert a value, so the single braces of the
        // JSON stay text.
        Assert.Contains(
            $$"""
            {"RoomID":10005,"workerList":[{"id":1,"creatTime":{{hired}},"isFire":0,"fireTime":0,"setFireTime":0}]}
            """,
            records,
            StringComparison.Ordinal);
        // The records must survive reopening unchanged, and the reserve falls from 20 to 19.
        Assert.Equal((records, "19"), (game.Read("WorkerData21"), game.Read("WorkerCount1")));
    }

    [Fact]
    public void A_driver_whose_notice_ends_on_the_forklift_gets_off_before_leaving()
    {
        using var game = Launch(() => SetLogs(900));
        game.WaitUntil(() => Staff(SawRoom).Any(IsDriving), 240);
        var driver = Staff(SawRoom).Single(IsDriving);
        driver.ToFire();
        // Moving the end of the notice to now makes it run out while the driver is still on the
        // forklift.
        driver.currentWorkerTimeData.fireTime = ServerTime.Now;
        driver.UpdateSelf();

        game.WaitUntil(() => driver.GetCurrentState() == WorkerState.Fire, 120);

        Assert.False(IsDriving(driver));
        // The height is compared because a driver who never got off would leave at the height of
        // the seat.
        Assert.Equal(driver.Room.firePoint.Position.Y, driver.Node.Position.Y, tolerance: 0.05f);

        // A driver's node hangs below the forklift's, so the parent tells whether he is on it.
        static bool IsDriving(WorkerBase worker) => worker.Node.Parent!.Get<RoomCarBase>() is not null;
    }
}

/*
 * Takes workers through the meal break: the call to a room, the way to the tube, the canteen and
 * the return. The worker in the factory and the diner in the canteen are separate figures, linked
 * by the worker's roomWorkerData. WorkerStartEat, addressed to a room, opens the break, and
 * WorkerEatOver, addressed to one worker's data, ends it. Some tests wait for the canteen's own
 * timetable, others post these messages to cut in at a chosen moment.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class MealTests
{
    /// <summary>
    /// Looked up on each use, so the canteen must be open in the running game.
    /// </summary>
    private static EatRoom Diner => RoomManager.Instance[Canteen].Require<EatRoom>();

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Workers_go_to_lunch_and_back_to_work_and_eat_only_if_there_is_a_cashier(int cashiers, bool eat)
    {
        using var game = Launch(() => Open(Canteen, cashiers));
        var (called, anyoneSat) = (Hear<int>(LocalMessageType.WorkerStartEat), false);
        var seats = Diner.Node.GetAllInChildren<Animator>(true)
            .FindAll(figure => figure.Node.Name == EatRoomTable.FigureName);
        game.Wait(EatRoom.EatTime - 5);
        // Five seconds before the first meal is due, no room may have been called.
        Assert.Empty(called);
        PineYard.mShelf.SetCount(60);

        // The first wait matters: All is true for an empty list, so without a diner the second
        // condition could hold at once.
        game.WaitUntil(() => Diner.Diners.Count > 0).WaitUntil(
            () =>
            {
                // The polling condition also remembers whether any seat was ever taken, since the
                // figures may be gone by the time the meal is over.
                anyoneSat |= seats.Exists(figure => figure.Node.Active);
                return Diner.Diners.All(diner => diner.IsEatOver) && !Everyone().Any(worker => worker.NeedEat);
            },
            200);

        Assert.Equal(eat, anyoneSat);
        // The warehouse and rooms 10004 to 10009 are each called once, in this order.
        Assert.Equal([Warehouse, .. Enumerable.Range(SawRoom, 6)], called);
        Deliver(LocalMessageType.ADDTree, 1);
        game.WaitForOutput(SawRoom).WaitForOutput(PlankRoom);
        Assert.DoesNotContain(
            Everyone(), worker => worker.GetCurrentState() is WorkerState.Eat or WorkerState.WarehouseEat);

        static IEnumerable<WorkerBase> Everyone() => new[] { Warehouse, SawRoom, PlankRoom }.SelectMany(Staff);
    }

    [Theory]
    [InlineData(WorkerClips.Walk)]
    [InlineData(WorkerClips.JumpIn)]
    public void A_meal_that_ends_on_the_way_to_the_tube_brings_the_worker_straight_back(string interrupted)
    {
        using var game = Launch(() =>
        {
            // With no logs there is no work to draw the lone worker from the group place checked
            // at the end.
            SetLogs(0);
            Presets.Staff(SawRoom, 1);
        });
        var (worker, arrivals) = (Staff(SawRoom)[0], Hear<RoomWorkerData>(LocalMessageType.WorkerEatArrive));
        Post(LocalMessageType.WorkerStartEat, SawRoom);
        // The 0.3 seconds put the interruption inside the clip, not at its start.
        game.WaitUntil(() => worker.animator.State?.Name == interrupted).Wait(0.3f);

        Post(LocalMessageType.WorkerEatOver, worker.roomWorkerData);
        game.Wait(20);

        // A worker turned back in time must not turn up in the canteen as well.
        Assert.Empty(arrivals);
        Assert.Equal((WorkerState.Free, true), (worker.GetCurrentState(), worker.Node.Active));
        Assert.InRange(Vector3.Distance(worker.Node.Position, worker.machineData!.GroupPos!.Position), 0, 0.11f);
    }

    [Fact]
    public void A_reused_diner_wears_the_shirt_of_each_worker_it_stands_in_for()
    {
        using var game = Launch(() => Open(Canteen));
        foreach (var worker in new[] { SawRoom, PlankRoom }.Select(room => Staff(room)[0]))
        {
            var diner = Diner.CreateEatWorker(worker.roomWorkerData!);
            Assert.Equal(Shirt(worker.Node).Vertices, Shirt(diner.Node).Vertices);
            // The first diner has to finish before it can stand in for the second worker.
            game.WaitUntil(() => diner.IsEatOver, 100);
        }

        // Two workers were served by a single diner, which proves the reuse; without it the shirt
        // check would show little.
        Assert.Single(Diner.Diners);

        static Mesh Shirt(Node figure) => figure.Child("Man_body/Hips/Torso").Require<MeshView>().Mesh!;
    }

    [Fact]
    public void Diners_who_find_the_queue_full_wait_at_the_tube_for_a_place()
    {
        using var game = Launch(() => Open(Canteen));

        for (var i = 0; i < EatRoom.LargestSitting + 3; i++)
        {
            Diner.CreateEatWorker(new RoomWorkerData(1, SawRoom, SawRoom, $"{i}"));
        }

        game.Wait(2);
        // Those without a queue place are exactly the three above the limit; the wait that follows
        // shows that they get their turn.
        Assert.Equal(3, Diner.Diners.Count(diner => diner.currentPaiduiItem is null));
        game.WaitUntil(() => Diner.Diners.All(diner => diner.IsEatOver), 400);
    }

    [Fact]
    public void A_worker_without_a_cell_can_eat_take_a_cell_and_leave()
    {
        using var game = Launch(() =>
        {
            SetLogs(0);
            Presets.Staff(SawRoom, 7);
        });
        // The sixth and seventh workers are beyond the cells of the room, as the next assertion
        // confirms.
        var (leaver, stayer) = (Staff(SawRoom)[5], Staff(SawRoom)[6]);
        Assert.False(leaver.HoldsCell || stayer.HoldsCell);
        Post(LocalMessageType.WorkerStartEat, SawRoom);
        // The stayer is hidden once it is in the tube, so its meal ends while it is away.
        game.WaitUntil(() => !stayer.Node.Active);
        Post(LocalMessageType.WorkerEatOver, stayer.roomWorkerData);

        // ToList makes a copy, so the loop does not depend on the staff list while workers leave
        // it. Once they are gone, the stayer has to take a cell, or there would be no output.
        Staff(SawRoom).Where(worker => worker != stayer).ToList().ForEach(worker => worker.ToFire());
        game.WaitUntil(() => Staff(SawRoom).Count == 1, 200);
        Deliver(LocalMessageType.ADDTree, 3);

        game.WaitForOutput(SawRoom);
        Assert.Empty(game.Log.Errors);
    }
}

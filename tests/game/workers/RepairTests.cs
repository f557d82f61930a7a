/*
 * Covers breakdowns from the first failure to the finished repair, including their saved form:
 * FixListh_1 holds machine ids separated by commas, and is empty once all is mended. FixManager
 * keeps the open breakdowns and a mechanic of the repair shop works through them.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class RepairTests
{
    [Fact]
    public void A_breakdown_stops_its_room_across_a_relaunch_until_a_mechanic_is_hired()
    {
        using var game = Launch(() =>
        {
            Open(RepairShop, 0);
            Presets.Staff(PlankRoom, 0);
        });
        // No breakdown at 118 seconds and one at 121 bracket the first failure.
        game.Wait(118);
        Assert.Empty(FixManager.self.BrokenItems);

        game.Wait(3).Away(1);
        // The machine is looked up after Away, so it belongs to the reopened game and its
        // breakdown came from the save.
        var item = RoomManager.Instance.GetActorItem(Assert.Single(FixManager.self.BrokenItems))!;
        var made = Hear<Int2>(LocalMessageType.WoodRuntoPartEnd);
        game.Wait(40);
        Assert.Empty(made);
        Assert.True(item.brokenEffect!.ActiveInTree);

        // Hire returns the place where the mechanic belongs, to which he must return after the
        // repair.
        var home = WorkerManager.Self.Hire(RepairShop);
        game.WaitForOutput(SawRoom, 1, 70);
        game.WaitUntil(() => Staff(RepairShop)[0].GetCurrentState() == WorkerState.IdleState);
        Assert.Equal(("", false), (game.Read("FixListh_1"), item.brokenEffect.Active));
        Assert.InRange(Vector3.Distance(home, Staff(RepairShop)[0].Node.Position), 0, 0.01f);
    }

    [Fact]
    public void One_mechanic_mends_every_saved_breakdown_in_turn()
    {
        using var game = Launch(() => Open(RepairShop, 1));
        int[] broken =
            [.. new[] { PlankRoom, SawRoom }.Select(room => RoomManager.Instance[room].brokenItemList[0].actorItemID)];
        // The list holds an unknown id, 404, and a repeat; both must be dropped, leaving two
        // repairs in saved order.
        game.Save("FixListh_1", $"{broken[0]},404,{broken[1]},{broken[0]}").Away(1);
        var mended = Hear<FixList>(LocalMessageType.FinishFixRoomBrokenItem);

        game.WaitUntil(() => FixManager.self.BrokenItems.Count == 0, 100);

        Assert.Equal(broken, mended.Select(job => job.actorItem.actorItemID));
        game.WaitForOutput(PlankRoom);
    }
}

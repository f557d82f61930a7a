/*
 * Plays a fully built factory for an hour of game time and checks that each room with a production
 * group still turns out pieces at the end. The local Play keeps it supplied in rounds of ten
 * seconds, by replacing leavers and refilling the log piles.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class LongShiftTests
{
    [Fact]
    public void After_an_hour_of_meals_breakdowns_resignations_and_felling_every_line_still_produces()
    {
        // Hires are drawn from this reserve, which has to last for the whole hour.
        using var game = Launch(() => PlayerDataModule.SetInt("WorkerCount1", 1000), Preset.AllBuilt);
        var (leavers, replaced) = (Hear<int>(LocalMessageType.FireWorker), 0);
        var (meals, repairs) =
            (Hear<object>(LocalMessageType.WorkerEatOver), Hear<object>(LocalMessageType.FinishFixRoomBrokenItem));
        var trees = Hear<object>(LocalMessageType.ADDTree);

        Play(minutes: 50);
        // Listening starts after 50 minutes, so a line that stopped earlier is missing from the
        // list.
        var made = Hear<Int2>(LocalMessageType.WoodRuntoPartEnd);
        Play(minutes: 10);

        var lines = RoomManager.Instance.Rooms.Where(room => room.groupBase is not null).Select(room => room.RoomId);
        Assert.Empty(lines.Except(made.Select(piece => piece.value1)));
        // At least ten of each prove that the disturbances took place; the upper bound catches an
        // event that repeats without end.
        Assert.All(
            new[] { leavers.Count, meals.Count, repairs.Count, trees.Count },
            count => Assert.InRange(count, 10, 10_000));
        Assert.Empty(game.Log.Errors);

        void Play(int minutes)
        {
            for (var round = 0; round < minutes * 6; round++)
            {
                game.Wait(10);
                // The counter is shared by both calls of Play, so each leaver is replaced once.
                for (; replaced < leavers.Count; replaced++)
                {
                    WorkerManager.Self.Hire(leavers[replaced]);
                }

                // SetCount adds, so 100 minus the count brings a pile to exactly 100: 30 gets 70
                // more, 130 loses 30.
                PurchaseRoomManager.self.List.ForEach(yard => yard.mShelf.SetCount(100 - yard.mShelf.GetCount()));
            }
        }
    }
}

/*
 * Compares the takings per minute of a factory with and without its newest room. Each figure comes
 * from a game of its own, launched by Income with the same preparation, so that the newest room is
 * the sole difference between the two.
 */
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class IncomeTests
{
    private const int WarmUpMinutes = 8;
    private const int Minutes = 12;

    [Theory]
    [InlineData(10001)]
    [InlineData(10010)]
    [InlineData(10019)]
    public void A_new_room_with_its_first_stars_raises_the_income_of_a_factory_that_has_three(int warehouse)
    {
        // The first production room is taken as given and the five after it are tried. For room
        // 10006, rooms 10004 and 10005 stand with three stars in both games, and 10006 joins with
        // one star in the second.
        var firstRoom = warehouse + 3;
        for (var room = firstRoom + 1; room < firstRoom + 6; room++)
        {
            var (before, after) = (Income(warehouse, room, isBuilt: false), Income(warehouse, room, isBuilt: true));
            Assert.True(after > before, $"Room {room} takes the income from {before} to {after} a minute.");
        }
    }

    private static long Income(int warehouse, int newest, bool isBuilt)
    {
        using var game = Launch(() =>
        {
            PlayerDataModule.SetInt($"UnLockRoom{PlankRoom}", 0);
            // The rooms the preset already runs are emptied first, so they add nothing unless the
            // loop below staffs them again.
            Array.ForEach([SawRoom, PlankRoom], room => Presets.Staff(room, 0));
            Array.ForEach(
                Enum.GetValues<MaterialType>(), material => PlayerDataModule.SetInt($"caigou_{material}", 900));
            Open(warehouse);
            for (var room = warehouse + 3; room < newest + (isBuilt ? 1 : 0); room++)
            {
                Presets.Build(room, stars: room == newest ? 1 : 3);
                Presets.Staff(room);
            }
        });

        // With no count of their service, nobody resigns.
        WorkerManager.Self.StopAllRoutines();
        var store = ShelfManager.GetRoomShelfManager(warehouse)!;
        game.Wait(WarmUpMinutes * 60);
        // Counting starts after the warm-up, so the slow start of the lines does not lower the
        // average.
        var start = store.GetSaveMoney();
        game.Wait(Minutes * 60);
        // Integer division drops fractions, so a gain of less than one coin a minute may not show.
        return (store.GetSaveMoney() - start) / Minutes;
    }
}

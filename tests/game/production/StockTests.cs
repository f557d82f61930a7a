/*
 * Checks for each listed room that its stock turns into the right number of products, with nothing
 * left over and nothing extra. One table holds the amounts, and its room numbers feed the three
 * theories. They run the stock through undisturbed, under random disturbances and across a quit.
 * The first two end in the same check that piles, line and error log are empty.
 */
using static CinderMill.Game.Tests.Production.FactoryFloor;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Production;

public class StockTests
{
    /// <summary>Room, what each of its piles is given, and the products that must come of it.</summary>
    private static readonly (int Room, int[] Stock, int Products)[] Ratios =
    [
        (10004, [5], 5), (10005, [5], 5), (10006, [3], 6), (10007, [6], 3), (10008, [12, 3], 3), (10009, [4], 4),
        (10013, [4], 4), (10014, [3], 24), (10015, [24], 3), (10016, [48], 3), (10017, [6, 3], 3), (10018, [4], 4),
        (10022, [4], 4), (10023, [3], 6), (10024, [4], 4), (10025, [6, 3], 3), (10026, [4], 4), (10027, [4], 4),
    ];

    /// <summary>
    /// Taken from the table, so a room added there is tested by all three theories.
    /// </summary>
    public static TheoryData<int> Rooms => [.. Ratios.Select(ratio => ratio.Room)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_turns_its_whole_stock_into_products_whatever_its_staff_and_pace(int room)
    {
        var (_, stock, products) = RatioOf(room);
        // Each combination of staff and pace plays in a game of its own, which is disposed of
        // before the next begins.
        foreach (var (workers, spedUp) in new (int?, bool)[] { (1, false), (1, true), (null, false), (null, true) })
        {
            using var game = With((room, workers));
            var made = CountProducts(room);
            Stock(room, stock);
            if (spedUp)
            {
                // Longer than the 900 allowed below, so the room is fast to the end.
                SpeedUp(room, 3600);
            }

            game.WaitUntil(() => made() >= products, 900, $"the products of {workers} workers, sped up: {spedUp}");

            AssertNothingIsLeft(game, room);
            // The wait above ends as soon as there are enough products. Counting again once the
            // line is at rest catches any surplus.
            Assert.Equal(products, made());
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Breakdowns_speed_ups_meals_and_leavers_at_any_moment_neither_make_nor_lose_stock(int room)
    {
        const int Batches = 4;
        var (_, stock, products) = RatioOf(room);
        using var game = With((room, null));
        // The room number is the seed, so a room meets the same sequence of random numbers in each
        // run and a failure can be repeated.
        var (made, dice) = (CountProducts(room), new Random(room));
        // Each pile is multiplied alike, which keeps the parts in proportion: room 10008 gets 48
        // and 12 for twelve products.
        Stock(room, [.. stock.Select(count => count * Batches)]);

        while (made() < products * Batches)
        {
            // Without this limit a line that has come to a stop would keep the loop running for
            // ever.
            Assert.True(game.Played < 3000, $"The line has stopped after {made()} products.");
            Disturb(game.Wait(dice.NextSingle() * 4), room, dice);
        }

        AssertNothingIsLeft(game, room);
        Assert.Equal(products * Batches, made());
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void What_was_in_work_at_a_quit_returns_to_the_pile(int room)
    {
        using var game = With((room, null));
        Stock(room, RatioOf(room).Stock);
        // The extra moment lets the piece get under way, so the quit interrupts work that has
        // begun.
        game.WaitUntil(() => InWork(room) > 0).Wait(1);

        game.Away(1);

        // Pieces in work are put back whole: room 10008 must have all 12 + 3 = 15 on its piles
        // again and none on the line.
        Assert.Equal((RatioOf(room).Stock.Sum(), 0), (OnPiles(room), InWork(room)));
    }

    /// <summary>
    /// Find gives an entry with a null Stock for a room that is not in the table, so callers must
    /// pass a listed one.
    /// </summary>
    private static (int Room, int[] Stock, int Products) RatioOf(int room) =>
        Array.Find(Ratios, ratio => ratio.Room == room);

    /// <summary>
    /// Does one random thing to the room: five times in ten a breakdown, three times a short
    /// speed-up, once a meal and once a dismissal. A worker already under notice is not dismissed
    /// again, and then nothing happens.
    /// </summary>
    private static void Disturb(GameDriver game, int room, Random dice)
    {
        // Drawn before the kind of disturbance is known, so the order of the random numbers is the
        // same for each kind. The room must have staff, or the index is out of range.
        var worker = Staff(room)[dice.Next(Staff(room).Count)];
        switch (dice.Next(10))
        {
            case < 5:
                // This counter starts with the breakdown and must stay at 0 until the repair,
                // whatever was made before.
                var made = CountProducts(room);
                LineOf(room).RoomBrokenTest(true, null);
                game.Wait(dice.NextSingle() * 3);
                Assert.Equal(0, made());
                LineOf(room).RoomBrokenTest(false, null);
                break;
            case < 8:
                SpeedUp(room, dice.Next(1, 5));
                break;
            case 8:
                Post(LocalMessageType.WorkerStartEat, room);
                game.Wait(dice.NextSingle() * 15);
                Post(LocalMessageType.WorkerEatOver, worker.roomWorkerData);
                break;
            case 9 when !worker.currentWorkerTimeData.IsUnderNotice:
                worker.ToFire();
                break;
        }
    }

    private static void AssertNothingIsLeft(GameDriver game, int room)
    {
        // A line may be idle for a moment between two pieces, so it is given 10 more and then
        // looked at again.
        game.WaitUntil(() => IsIdle(room), 300).Wait(10);
        Assert.Equal((0, 0, true), (OnPiles(room), InWork(room), IsIdle(room)));
        Assert.Empty(PiecesOf(room));
        Assert.Empty(game.Log.Errors);
    }
}

namespace CinderMill.Game.Tests;

public class StockTests
{
    /// <summary>Room, what each of its piles is given, and the products that must come of it.</summary>
    private static readonly (int Room, int[] Stock, int Products)[] Ratios =
    [
        (10004, [5], 5), (10005, [5], 5), (10006, [3], 6), (10007, [6], 3), (10008, [12, 3], 3), (10009, [4], 4),
        (10013, [4], 4), (10014, [3], 24), (10015, [24], 3), (10016, [48], 3), (10017, [6, 3], 3), (10018, [4], 4),
        (10022, [4], 4), (10023, [3], 6), (10024, [4], 4), (10025, [6, 3], 3), (10026, [4], 4), (10027, [4], 4),
    ];

    public static TheoryData<int> Rooms => [.. Ratios.Select(ratio => ratio.Room)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_turns_its_whole_stock_into_products_whatever_its_staff_and_pace(int room)
    {
        var expected = Array.Find(Ratios, ratio => ratio.Room == room).Products;
        foreach (var (workers, spedUp) in new (int?, bool)[] { (1, false), (1, true), (null, false), (null, true) })
        {
            using var game = Stocked(room, workers);
            var made = Count(room);
            if (spedUp)
            {
                DataModelManager.Model<SpeedDataModel>().AddRoomSpeed(room, 3600);
            }

            game.WaitUntil(() => made() >= expected, 900, $"{expected} products from {workers} workers, sped up: {spedUp}");
            game.WaitUntil(() => IsIdle(room), 300).Wait(10);

            Assert.Equal(expected, made());
            Assert.Equal(0, Held(game, room, "RoomStartWoodCount") + Held(game, room, "RoomWorkingWoodCount"));
            Assert.True(IsIdle(room));
            Assert.Empty(game.Log.Errors);
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void What_was_in_work_at_a_quit_returns_to_the_pile(int room)
    {
        using var game = Stocked(room, null);
        game.WaitUntil(() => Held(game, room, "RoomWorkingWoodCount") > 0).Wait(1);
        var stock = Array.Find(Ratios, ratio => ratio.Room == room).Stock.Sum();

        game.Away(1);

        Assert.Equal(stock, Held(game, room, "RoomStartWoodCount") + Held(game, room, "RoomWorkingWoodCount"));
    }

    /// <summary>The room alone is staffed, and there are no logs to top it up.</summary>
    private static GameDriver Stocked(int room, int? workers)
    {
        var game = new GameDriver().Use(Preset.TutorialDone).Prepare(() =>
        {
            Presets.Staff(10004, 0);
            Presets.Staff(10005, 0);
            Presets.Build(room);
            Presets.Staff(room, workers);
        });
        Array.ForEach(Enum.GetValues<MaterialType>(), material => game.Save($"caigou_{material}", 0));
        game.Launch();
        var piles = RoomManager.Instance[room].Node.GetAll<RoomStartBase>();
        foreach (var (pile, count) in piles.Zip(Array.Find(Ratios, ratio => ratio.Room == room).Stock))
        {
            pile.Add(count);
        }

        return game;
    }

    private static Func<int> Count(int room)
    {
        var made = 0;
        NotificationCenter.self.AddObserver(new object(), LocalMessageType.WoodRuntoPartEnd, message =>
            made += message.Payload<Int2>().value1 == room ? message.Payload<Int2>().value2 : 0);
        return () => made;
    }

    private static int Held(GameDriver game, int room, string family) => RoomManager.Instance[room].Node.GetAll<RoomStartBase>()
        .Sum(pile => game.Read($"{family}{room}{pile.Lane}")?.ToInt() ?? 0);

    private static bool IsIdle(int room) => GroupManager.self.GetGroupBase(room).groupcellList
        .TrueForAll(cell => cell.GetGroupState() is GroupState.Ready or GroupState.End);
}

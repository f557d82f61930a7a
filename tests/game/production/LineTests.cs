/*
 * Runs the line of a single room and checks that pieces are neither made from nothing nor lost
 * when it is started twice, short of parts, held up, broken or sped up. The tests stock the piles,
 * let game time pass and compare the products counted with the pieces on the piles and in work.
 * Counters and listeners are set up before the stock, so that the first product or message is not
 * missed. The last two tests cover the two ends of a line: the request for new logs and the
 * fetching of products.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Production.FactoryFloor;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Production;

public class LineTests
{
    [Fact]
    public void A_line_that_is_told_to_start_again_makes_nothing_from_nothing()
    {
        using var game = With((SawRoom, 0));
        var made = CountProducts(SawRoom);
        Stock(SawRoom, 1);

        // The start messages come while nobody works here, and one of them comes twice. One piece
        // must still give one product after the hiring.
        Post(LocalMessageType.NeedWoodGuide);
        Post(LocalMessageType.NeedWoodGuide);
        Post(LocalMessageType.RoomAndAcrotAchieve, SawRoom);
        game.Wait(2);
        WorkerManager.Self.Hire(SawRoom);
        game.Wait(180);

        Assert.Equal(1, made());
    }

    /// <summary>
    /// Each row is one piece short of a full set. Room 10008 needs four of the first part and one
    /// of the second, so both 3 and 1 and 4 and 0 have to wait.
    /// </summary>
    [Theory]
    [InlineData(10007, 1, 0)]
    [InlineData(10008, 3, 1)]
    [InlineData(10008, 4, 0)]
    [InlineData(10015, 7, 0)]
    [InlineData(10016, 15, 0)]
    [InlineData(10017, 1, 1)]
    [InlineData(10017, 2, 0)]
    [InlineData(10025, 1, 1)]
    [InlineData(10025, 2, 0)]
    public void A_set_that_lacks_a_part_waits_for_it(int room, int first, int second)
    {
        using var game = With((room, null));
        var made = CountProducts(room);
        // A second number of 0 means a missing part only in a room with two piles. Rooms with one
        // pile have 0 there too, but lack a piece of the first.
        var secondLaneIsShort = PilesOf(room).Count == 2 && second == 0;

        Stock(room, first, second);
        game.Wait(120);
        // Parts may already have left the pile for the line, so both places are added up: the set
        // is incomplete, yet no piece of it may vanish.
        Assert.Equal((0, first + second), (made(), OnPiles(room) + InWork(room)));

        PilesOf(room)[secondLaneIsShort ? 1 : 0].Add(1);
        game.Wait(120);
        Assert.Equal((1, 0), (made(), OnPiles(room) + InWork(room)));
    }

    [Theory]
    [InlineData(10004, 1)]
    [InlineData(10006, 2)]
    [InlineData(10007, 0.5f)]
    [InlineData(10014, 8)]
    [InlineData(10023, 2)]
    public void A_slow_last_step_holds_the_line_back_and_strands_no_piece(int room, float productsEach)
    {
        // The number must give whole products in each row: 24 pieces make 12 at a half each and
        // 192 at eight each.
        const int Pieces = 24;
        using var game = With((room, null));
        var (made, starts) = (CountProducts(room), Hear<WorkerMachineData>(LocalMessageType.GroupStart));
        // Steps are counted from zero, so the last one is at maxStep - 1.
        var lastStep = LineOf(room).GetCellBase(LineOf(room).maxStep - 1);
        Stock(room, Pieces);
        game.WaitUntil(() => lastStep.haveWoodWorking, 120);

        // The newest start message is taken the moment the last step gets its piece, and its
        // WoodId leads to that piece's animator. Switching the animator off keeps the step from
        // finishing.
        var slowPiece = PiecesOf(room).Single(piece => piece.id == starts[^1].machineData!.WoodId).animator!;
        slowPiece.Enabled = false;
        game.Wait(300);
        // A line that is held back leaves at least 12 of the 24 pieces on the pile. One that kept
        // feeding itself would have emptied it in this time.
        Assert.InRange(OnPiles(room), Pieces / 2, Pieces);

        slowPiece.Enabled = true;
        game.WaitUntil(() => IsIdle(room) && OnPiles(room) + InWork(room) == 0, 1800);
        Assert.Equal(Pieces * productsEach, made());
    }

    [Fact]
    public void A_speed_up_does_not_set_a_broken_leg_room_going_and_the_second_leg_waits_for_the_repair()
    {
        const int LegRoom = 10006;
        using var game = With((LegRoom, null));
        var (made, ends) = (CountProducts(LegRoom), Hear<WorkerMachineData>(LocalMessageType.GroupEnd));
        Stock(LegRoom, 1);
        // One blank gives two legs. The room breaks down after group 2 has ended, with the second
        // leg still to come.
        game.WaitUntil(() => ends.Exists(end => end.machineData!.GroupId == 2));

        LineOf(LegRoom).RoomBrokenTest(true, null);
        SpeedUp(LegRoom, 5);
        // The wait outlasts the speed-up of 5, so neither its start nor its end may set the piece
        // moving in a broken room.
        game.Wait(20);
        Assert.Equal(0, Assert.Single(PiecesOf(LegRoom)).animator!.Speed);

        LineOf(LegRoom).RoomBrokenTest(false, null);
        game.WaitUntil(() => made() == 2);
    }

    [Fact]
    public void Every_stave_of_a_barrel_body_keeps_the_pace_of_the_line()
    {
        const int BodyRoom = 10016;
        using var game = With((BodyRoom, null));
        // The speed-up begins before the stock arrives and lasts through the test, so the staves
        // enter a line that is already fast and must take over its pace.
        SpeedUp(BodyRoom, 600);
        Stock(BodyRoom, Room10016GroupCell1.Boards);

        game.WaitUntil(() => PiecesOf(BodyRoom).Count >= 3);
        // One distinct speed among at least three pieces means that none lags behind the others.
        Assert.Single(PiecesOf(BodyRoom).Select(piece => piece.animator!.Speed).Distinct());

        LineOf(BodyRoom).RoomBrokenTest(true, null);
        Assert.All(PiecesOf(BodyRoom), piece => Assert.Equal(0, piece.animator!.Speed));
    }

    [Theory]
    [InlineData(SawRoom, MaterialType.Mutou1)]
    [InlineData(10013, MaterialType.Mutou2)]
    [InlineData(10022, MaterialType.Mutou3)]
    public void A_first_room_asks_for_its_logs_once_when_it_runs_low(int room, MaterialType material)
    {
        using var game = With((room, null));
        // The line gets a moment to start before the listening begins, so a request made at the
        // launch is not counted.
        game.Wait(1);
        var requests = Hear<MaterialType>(LocalMessageType.CC_Need_Material);

        Post(LocalMessageType.CC_Material_Arrive, new Int2(room, 6));
        game.WaitUntil(() => requests.Count > 0, 120);
        // Of the six logs two are still on the pile when the request goes out, so new ones are
        // asked for before the line runs dry.
        Assert.Equal(2, OnPiles(room));
        game.WaitUntil(() => OnPiles(room) + InWork(room) == 0, 120);

        // The list is compared after the pile has run empty, so a repeated request on the way down
        // to zero would show as a second entry.
        Assert.Equal([material], requests);
    }

    [Fact]
    public void A_pile_of_products_that_was_left_at_a_quit_is_fetched_after_the_launch()
    {
        using var game = With((PlankRoom, 1));
        // The count is written into the save and the game is then left and launched again, so the
        // pile is known from the save alone.
        game.Save($"RoomEndWoodCount{PlankRoom}", 3).Away(1);
        var deliveries = Hear<Int2>(LocalMessageType.CC_WoodArrive);

        game.WaitUntil(() => deliveries.Count > 0);

        // The saved count must be 0 by the time the load arrives, or the same three products would
        // be fetched again after the next launch.
        Assert.Equal((3, "0"), (deliveries[0].value2, game.Read($"RoomEndWoodCount{PlankRoom}")));
    }
}

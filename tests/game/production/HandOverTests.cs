/*
 * Follows a finished load from one room to the next, to a splitter's two takers or to the
 * warehouse. Each test sets up rooms with a staff number, then either puts pieces straight on the
 * line's carrier or stocks the first room and lets it work. Where the load went is read from the
 * piles of the next room or from the messages heard on the way. Listening has to begin before the
 * load sets off, because the lists hold what was posted after that.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Production.FactoryFloor;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Production;

public class HandOverTests
{
    /// <summary>
    /// The last number is the index of the receiving pile. Two rooms may feed one: 10006 fills pile
    /// 0 of 10008 and 10007 fills its pile 1, so a mixed-up lane shows as the wrong pile.
    /// </summary>
    [Theory]
    [InlineData(10004, 10005, 0)]
    [InlineData(10006, 10008, 0)]
    [InlineData(10007, 10008, 1)]
    [InlineData(10008, 10009, 0)]
    [InlineData(10013, 10014, 0)]
    [InlineData(10015, 10017, 0)]
    [InlineData(10016, 10017, 1)]
    [InlineData(10017, 10018, 0)]
    [InlineData(10023, 10025, 0)]
    [InlineData(10024, 10025, 1)]
    [InlineData(10025, 10026, 0)]
    [InlineData(10026, 10027, 0)]
    public void A_load_reaches_its_own_pile_of_the_next_room_and_no_other(int from, int to, int lane)
    {
        using var game = With((from, 0), (to, 0));

        // The pieces go straight on the carrier, so the sending room needs neither stock nor
        // staff.
        LineOf(from).nextWoodTrans.AddWood(5, 0.8f);
        game.Wait(10);

        // Single fails when no pile has pieces and also when the load was spread over two, in
        // whichever room they stand.
        var pile = Assert.Single(Scene.FindAll<RoomStartBase>(), pile => pile.currentCount > 0);
        Assert.Equal((PilesOf(to)[lane], 5), (pile, pile.currentCount));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Pieces_for_which_no_mover_is_free_arrive_all_the_same()
    {
        using var game = With((SawRoom, 0), (PlankRoom, 0));

        // Twenty pieces are handed over at once to outnumber the movers.
        LineOf(SawRoom).nextWoodTrans.AddWood(20, 0);
        game.Wait(5);

        Assert.Equal(20, OnPiles(PlankRoom));
        // The shortage must be reported as well as survived, so here an empty error log is a
        // failure.
        Assert.NotEmpty(game.Log.Errors);
    }

    /// <param name="open">Before each delivery, which of the two rooms have space: 1, 2, b(oth) or n(either).</param>
    [Theory]
    [InlineData(10005, "bbbb", "1212")]
    [InlineData(10005, "b11bb", "11121")]
    [InlineData(10005, "22bb", "2212")]
    [InlineData(10022, "nnbb", "1121")]
    public void A_splitter_takes_turns_and_a_room_that_was_skipped_stays_due(int room, string open, string takers)
    {
        // In "b11bb" the first load goes to room 1, which makes room 2 due. Room 2 is full for the
        // next two, so room 1 takes them, and the fourth goes to room 2 at last: "11121". With
        // "nn" room 1 takes both loads and room 2 is still due, which gives "1121".
        using var game = With((room, 0), (room + 1, 1), (room + 2, 1));

        Assert.Equal(takers, Split(room, open));
    }

    [Fact]
    public void The_stave_room_sends_sixteen_at_a_time_unless_that_room_is_full()
    {
        const int StaveRoom = 10014;
        using var game = With((StaveRoom, 0), (StaveRoom + 1, 1), (StaveRoom + 2, 1));

        // Either room may begin, but each must get its sixteen in one unbroken run.
        Assert.Matches("^(1{16}2{16}|2{16}1{16})$", Split(StaveRoom, new string('b', 32)));
        // The same game goes on from the two complete runs. A full room is passed over at once,
        // even within a run, and room 1 takes the load when neither has space.
        Assert.Equal("2211", Split(StaveRoom, "221n"));
    }

    [Theory]
    [InlineData(10004, 10005, 1, false, true)]
    [InlineData(10004, 10005, 0, false, false)]
    [InlineData(10004, 10005, 1, true, false)]
    [InlineData(10005, 10007, 1, false, true)]
    [InlineData(10005, 10007, 1, true, false)]
    [InlineData(10007, 10008, 1, false, true, 10006)]
    [InlineData(10007, 10008, 1, true, false, 10006)]
    public void A_load_goes_on_only_to_a_room_with_staff_and_space_and_else_to_the_warehouse(
        int from, int to, int workers, bool isFull, bool goesOn, int? partner = null)
    {
        // Without a partner the sending room is simply named twice with the same staff. The rooms
        // that feed 10008 need one, since it works with two different parts.
        using var game = With((from, 1), (to, workers), (partner ?? from, 1));
        var sold = Hear<Int2>(LocalMessageType.CC_WoodArrive);
        var passed = Hear<Int2>(LocalMessageType.CC_BackWoodArrive);
        // The last pile is the one this load is meant for: pile 1 of 10008 for loads from 10007,
        // and the only pile elsewhere. A maximum of 0 makes it full while it is empty, so no
        // pieces have to be put there first.
        PilesOf(to)[^1].maxCount = isFull ? 0 : 10;

        Stock(from, 2);
        // The first message of either kind ends the wait, so the check below judges the first load
        // alone.
        game.WaitUntil(() => sold.Count + passed.Count > 0, 120);

        Assert.Equal(goesOn, passed.Count > 0);
    }

    [Theory]
    [InlineData(10006, 10007, 10008)]
    [InlineData(10007, 10006, 10008)]
    [InlineData(10015, 10016, 10017)]
    [InlineData(10016, 10015, 10017)]
    [InlineData(10023, 10024, 10025)]
    [InlineData(10024, 10023, 10025)]
    public void Parts_go_to_the_warehouse_until_the_room_of_the_other_part_works(int from, int partner, int to)
    {
        // The receiving room is staffed from the start, so the partner's missing staff is the one
        // reason for a load to be turned away.
        using var game = With((from, null), (partner, 0), (to, 1));
        var sold = Hear<Int2>(LocalMessageType.CC_WoodArrive);
        var passed = Hear<Int2>(LocalMessageType.CC_BackWoodArrive);
        Stock(from, PilesOf(from)[0].maxCount);

        game.WaitUntil(() => sold.Count + passed.Count > 0, 300);
        Assert.Empty(passed);

        WorkerManager.Self.Hire(partner);
        // Only what is missing is added, which brings the pile back to its maximum and not beyond
        // it.
        Stock(from, PilesOf(from)[0].maxCount - OnPiles(from));
        // The wait is itself the check: a load must be passed on once the partner has been
        // staffed.
        game.WaitUntil(() => passed.Count > 0, 300);
    }

    /// <summary>What comes through the splitter is shared, so the estimate of offline earnings counts a half.</summary>
    [Theory]
    [InlineData(10006, 10007, 4, 2)]
    [InlineData(10007, 10006, 1, 0.5f)]
    [InlineData(10015, 10016, 2, 1)]
    [InlineData(10016, 10015, 1, 0.5f)]
    public void A_room_behind_a_splitter_needs_half_as_much_while_its_sister_works(
        int room, int sister, float alone, float shared)
    {
        using var game = With((room, 1), (sister, 0));

        // The need is read before the sister room is staffed and again afterwards in the same
        // game, so nothing else differs between the two numbers. For 10006 it falls from 4 to 2.
        var needAlone = RoomManager.Instance[room].GetRoomNeedCount();
        WorkerManager.Self.Hire(sister);

        Assert.Equal((alone, shared), (needAlone, RoomManager.Instance[room].GetRoomNeedCount()));
    }

    /// <summary>
    /// Makes one delivery for each letter and returns the takers as digits. The message carries the
    /// id of the room that took the load, so for splitter 10005 a 10007 becomes "2".
    /// </summary>
    private static string Split(int room, string open)
    {
        // Each call listens anew, so a second call in the same game returns its own deliveries
        // only, while the splitter keeps its turn from the first.
        var takers = Hear<int>(LocalMessageType.CC_ChuansongmenWood);
        foreach (var state in open)
        {
            // Space is set anew before each delivery, because the splitter has to choose by the
            // state of that moment.
            PilesOf(room + 1)[0].maxCount = state is '1' or 'b' ? 100 : 0;
            PilesOf(room + 2)[0].maxCount = state is '2' or 'b' ? 100 : 0;
            LineOf(room).nextWoodTrans.PostNotification();
        }

        return string.Concat(takers.Select(taker => taker - room));
    }
}

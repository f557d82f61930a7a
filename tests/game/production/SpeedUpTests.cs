/*
 * Checks the speed-up that is earned by tapping the desk in the saw room and the one given by an
 * advertisement. Both double the room's speed for a time. The tests compare the lit lamps, the
 * speed and the saved count of speed-ups before, during and after it.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using static CinderMill.Game.Tests.Production.FactoryFloor;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Production;

public class SpeedUpTests
{
    /// <summary>
    /// Looked up anew at each use, so that after a relaunch it is the desk of the new game.
    /// </summary>
    private static SpeedUpObject Desk => RoomManager.Instance[SawRoom].JiasuObj().Require<SpeedUpObject>();

    private static int LitLamps => Desk.list.Count(lamp => lamp.Active);

    private static float Speed => LineOf(SawRoom).GetRoomSpeed();

    [Fact]
    public void The_last_lamp_doubles_the_speed_for_half_a_minute_also_across_a_relaunch()
    {
        using var game = With();
        var idle = Speed;

        Tap(4);
        Assert.Equal((4, idle), (LitLamps, Speed));
        // Only the first of these three taps lights a lamp, the fifth. The other two fall into the
        // running speed-up and neither extend it nor count again.
        Tap(3);
        Assert.Equal((5, 2 * idle, "1"), (LitLamps, Speed, game.Read("SpeedUpCount_")));

        // Time away counts too: 20 away and 3 played leave the speed-up running, and 9 more take
        // it past 30.
        game.Away(20).Wait(3);
        Assert.Equal((5, 2 * idle), (LitLamps, Speed));
        game.Wait(9);
        Assert.Equal((0, idle, "1"), (LitLamps, Speed, game.Read("SpeedUpCount_")));
    }

    [Fact]
    public void An_ad_replaces_a_running_speed_up_reaches_pieces_on_their_way_and_counts_for_no_task()
    {
        using var game = With((SawRoom, 1));
        var idle = Speed;
        Stock(SawRoom, 1);
        game.WaitUntil(() => InWork(SawRoom) > 0);
        Tap(2);

        DataModelManager.Model<SpeedDataModel>().AddAllRoomSpeed(90);
        // The second call replaces the first: the speed is normal again after 62, where the longer
        // time would last 90 and the sum 150.
        DataModelManager.Model<SpeedDataModel>().AddAllRoomSpeed(60);
        Tap(5);
        // The piece was already on the line when the speed-up began. The lamps stay at the two lit
        // before it, since taps during a speed-up light none.
        Assert.Equal((2, 2 * idle), (LitLamps, PiecesOf(SawRoom)[0].animator!.Speed));

        game.Wait(62);
        Assert.Equal((0, idle, null), (LitLamps, Speed, game.Read("SpeedUpCount_")));
    }

    private static void Tap(int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Desk.ClickSpeedUpObj();
        }
    }
}

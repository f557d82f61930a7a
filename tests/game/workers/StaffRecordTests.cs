using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Workers;

/// <summary>A placed worker is kept through damage to the saved staff: in its room, or else back in the reserve.</summary>
public sealed class StaffRecordTests
{
    private static readonly Lazy<Staffing> Sound = new(() =>
    {
        using var game = new GameDriver().Use(Preset.AllBuilt).Launch();
        return Staffing.Now();
    });

    [Theory]
    [InlineData(true, "WorkerData1", false)]
    [InlineData(false, "WorkerData1", true)]
    [InlineData(false, "WorkerData21", true)]
    [InlineData(false, "WorkerData1 WorkerData21", false)]
    public void No_worker_is_lost_with_a_damaged_record_of_the_staff(bool isOldFormat, string damaged, bool isRebuilt)
    {
        var before = Sound.Value;
        using var game = new GameDriver().Use(Preset.AllBuilt);
        if (!isOldFormat)
        {
            game.Launch().Quit();
        }

        Array.ForEach(damaged.Split(' '), key => game.Damage(key));
        game.Launch();

        var after = Staffing.Now();
        var placed = before.Rooms.Values.Sum();
        Assert.True(placed > 50, "The factory is not staffed.");
        Assert.Equal(isRebuilt ? before.Rooms : before.Rooms.ToDictionary(room => room.Key, _ => 0), after.Rooms);
        Assert.Equal(before.Reserve + (isRebuilt ? 0 : placed), after.Reserve);
    }

    [Fact]
    public void A_head_count_beyond_the_records_goes_back_to_the_reserve_and_a_record_is_never_dropped()
    {
        var before = Sound.Value;
        using var game = new GameDriver().Use(Preset.AllBuilt).Launch();
        game.Quit();
        game.Save("WorkerData1", """[{"RoomId":10004,"Count":2},{"RoomId":10005,"Count":9}]""").Launch();

        var after = Staffing.Now();
        Assert.Equal(before.Rooms, after.Rooms);
        Assert.Equal(before.Reserve + 9 - before.Rooms[10005], after.Reserve);
    }

    /// <summary>The workers at work in each room that employs any, and those in the reserve.</summary>
    private sealed record Staffing(Dictionary<int, int> Rooms, int Reserve)
    {
        public static Staffing Now()
        {
            var rooms = RoomManager.Instance.Rooms.Where(room => room.room_Item.Human != "0").ToDictionary(
                room => room.RoomId,
                room =>
                {
                    Assert.Equal(room.GetCurrentWorkerCount(), WorkerManager.Self.StaffOf(room.RoomId).Count);
                    return room.GetCurrentWorkerCount();
                });
            return new Staffing(rooms, WorkerData.Current.GetWorkerNumber());
        }
    }
}

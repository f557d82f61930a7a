using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class TreeRoomTests
{
    [Theory]
    [InlineData(10002, MaterialType.Mutou1)]
    [InlineData(10011, MaterialType.Mutou2)]
    [InlineData(10020, MaterialType.Mutou3)]
    public void Every_plot_is_felled_again_and_again_and_each_tree_gives_one_log(int id, MaterialType material)
    {
        using var game = Launch(() => Presets.Build(id));
        var room = (AfforestationRoom)RoomManager.Instance[id];
        var (felled, logs) =
            (Hear<ActorItem>(LocalMessageType.Createwood), Hear<EndSchedule>(LocalMessageType.ADDTree));
        var trimmed = Hear<ActorItem>(LocalMessageType.JianshuEnd);

        game.Wait(330).WaitUntil(() => room.tracar.type == TansType.None, 200);

        Assert.All(room.actorItems.OfType<TreeActorItem>(), plot =>
        {
            Assert.InRange(felled.Count(tree => tree == plot), 3, 7);
            Assert.Contains(plot, trimmed);
        });
        Assert.Equal(felled.Count, logs.Count);
        Assert.All(logs, log => Assert.Equal((material, 1), (log.Type, log.Count)));
    }

    [Fact]
    public void A_plot_is_dug_and_planted_for_its_first_star_only()
    {
        using var game = Launch(() => PlayerDataModule.SetLong("Money_1", 1_000_000));
        var room = RoomManager.Instance[Nursery];
        room.UnLockRoomFinish();
        var plot = (TreeActorItem)room.actorItems[1];
        var (dug, trimmed) = (Hear<ActorItem>(LocalMessageType.RoomKeng), Hear<ActorItem>(LocalMessageType.JianshuEnd));

        plot.LevelUp(1);
        Assert.False(plot.tmp.Active);
        game.WaitUntil(() => plot.IsTree);
        plot.LevelUp(1);
        game.Wait(65);

        Assert.True(plot.tmp.ActiveInTree);
        Assert.Single(dug, plot);
        Assert.Empty(trimmed);
    }

    [Fact]
    public void A_plot_that_calls_twice_for_trimming_is_trimmed_once()
    {
        using var game = Launch(() => Presets.Build(Nursery));
        var room = (AfforestationRoom)RoomManager.Instance[Nursery];

        Post(LocalMessageType.Jianshu, room.actorItems[0]);
        Post(LocalMessageType.Jianshu, room.actorItems[0]);

        Assert.Single(room.Trimming.Plots, room.actorItems[0]);
    }
}

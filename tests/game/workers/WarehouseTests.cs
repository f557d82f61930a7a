using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

public class WarehouseTests
{
    [Theory]
    [InlineData(10001, 10001001, "40")]
    [InlineData(10007, 10010001, "0")]
    public void A_shelf_drops_what_it_cannot_hold_and_an_unbuilt_warehouse_holds_nothing(
        int product, int shelf, string stock)
    {
        using var game = Launch(() => Presets.Staff(Warehouse, 0));

        Post(LocalMessageType.CC_WoodArrive, new Int2(product, 30));
        Post(LocalMessageType.CC_WoodArrive, new Int2(product, 30));

        Assert.Equal(stock, game.Read($"ProductItem_{shelf}"));
    }

    [Fact]
    public void A_sale_counts_the_rooms_before_it_and_the_tree_room_but_not_the_first_room()
    {
        using var game = Launch(() =>
        {
            SetLogs(0);
            Presets.Build(10006);
            Presets.Build(Nursery, stars: 2);
            PlayerDataModule.SetInt("ProductItem_10001003", 15);
        });

        game.WaitUntil(() => Store.GetSaveMoney() > 0);

        var batch = (int)((Effect(10006) + Effect(PlankRoom) + PriceOf(10003)) * 12);
        Assert.Equal(
            (long)((int)(batch * (1 + Effect(Nursery))) * FaConfig.Instance.GetShouyiNumber()), Store.GetSaveMoney());
        Assert.Equal("3", game.Read("ProductItem_10001003"));
        Assert.Equal(Store.mShelfCar.mCarPos.Position.Y, Store.mShelfCar.Node.Position.Y, 0.001f);

        static float Effect(int room) => RoomManager.Instance[room].CurrentRoomEffectValue();
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(60)]
    public void Sales_go_on_after_a_meal_whether_or_not_the_worker_got_away(float mealSeconds)
    {
        using var game = Launch(() => PlayerDataModule.SetInt(BilletStock, 40));
        var worker = Staff(Warehouse)[0];
        game.WaitUntil(() => Store.mShelfCar.IsWorking);

        Post(LocalMessageType.WorkerStartEat, Warehouse);
        game.Wait(0.1f);
        game.TryWaitUntil(() => worker is { Node.Active: true, IsMoveRole: true }, mealSeconds);
        Post(LocalMessageType.WorkerEatOver, worker.roomWorkerData);

        game.WaitUntil(() => game.Read(BilletStock) == "0", 120);
        Assert.True(Store.mShelfCar.FakeWorker.Active && !worker.Node.Active);
    }
}

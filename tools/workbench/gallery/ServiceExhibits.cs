/*
 * Registers exhibits of work going on in the factories and the repair shop, under the AllBuilt
 * preset and with Established as preparation. Add makes four for each factory and two for repairs,
 * through its local function Busy. An opener typically sets something off or finds the part that
 * moves, waits until the game reaches the wanted moment, and turns the camera last, so that the
 * picture shows the work under way.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Exhibition;

/// <summary>
/// The service rooms at their busiest: full shelves, a sitting, a repair, a felling and a delivery of logs.
/// </summary>
public sealed class ServiceExhibits : IExhibitor
{
    private const float RoomView = 4.6f;

    /// <summary>
    /// The order matters: a factory's position gives the number in its exhibits' names and the log
    /// material that it is paired with.
    /// </summary>
    private static readonly (int Warehouse, int Trees, int Canteen)[] Factories =
        [(10001, 10002, 10003), (10010, 10011, 10012), (10019, 10020, 10021)];

    public void Add(Exhibits exhibits)
    {
        // The second factory, at index 1, gives Sale2 for room 10010, Felling2 for 10011, Lunch2
        // for 10012 and Logs2 for the material one after Mutou1. The loop variables are new in
        // each round, so a delegate that runs later still sees its own.
        foreach (var (index, (warehouse, trees, canteen)) in Factories.Index())
        {
            Busy($"Sale{index + 1}", game => Sale(game, warehouse));
            Busy($"Felling{index + 1}", game => Felling(game, trees));
            Busy($"Lunch{index + 1}", game => Lunch(game, canteen));
            Busy($"Logs{index + 1}", game => Logs(game, MaterialType.Mutou1 + index));
        }

        Busy("Repair", Repair);
        Busy("RepairShop", game => game.Look(10031, RoomView));

        void Busy(string name, Action<GameDriver> open) => exhibits.Add(name, open, Preset.AllBuilt, Established);
    }

    /// <summary>Every product is known already, so that no fanfare covers the view.</summary>
    private static void Established(GameDriver game) => game.Prepare(() =>
    {
        foreach (var product in LocalModelManager.Instance.Price_info.GetAllBeans())
        {
            TaskKeys.Products.For(product.Id).Write(1);
            // The last digit of the furniture id sets the stock, so that shelves differ: a 1 gives
            // 34 - 4 = 30, a 5 gives 34 - 20 = 14.
            WarehouseKeys.Stock.For(product.Furnitureid).Write(34 - product.Furnitureid % 10 * 4);
        }

        // Flattens the factories to their tree and canteen rooms and adds room 10031. The
        // warehouses are not among the rooms built here.
        foreach (var room in Factories.SelectMany(factory => new[] { factory.Trees, factory.Canteen }).Append(10031))
        {
            Presets.Build(room, stars: 4);
        }
    });

    private static void Sale(GameDriver game, int roomId)
    {
        var cart = ShelfManager.GetRoomShelfManager(roomId)!.mShelfCar;
        // The test reads both positions afresh, so the camera turns once the cart's Y is below
        // that of its mark.
        game.WaitUntil(() => cart.Node.Position.Y < cart.mCarPos.Position.Y).Look(roomId, RoomView);
    }

    private static void Felling(GameDriver game, int roomId)
    {
        var cutter = RoomManager.Instance[roomId].Node.GetInChildren<Afforestationkanshucar>()!;
        // Waits for the first wood model to vanish and then to come back. Waiting just for an
        // active model could end at once on one that has been there all along.
        game.Wait(40).WaitUntil(() => !cutter.woodModels[0].Active).WaitUntil(() => cutter.woodModels[0].Active);
        game.Look(roomId, RoomView);
    }

    private static void Lunch(GameDriver game, int roomId)
    {
        RoomManager.Instance[roomId].Require<EatRoom>().CountDownTIME = 1;
        game.Wait(36).Look(roomId, RoomView);
    }

    private static void Logs(GameDriver game, MaterialType material)
    {
        var point = PurchaseRoomManager.self.GetCarBuyManager((int)material)!;
        NotificationCenter.Post(LocalMessageType.CC_Need_Material, null, material);
        // The completed purchase is announced only after the first of the goods is active, so the
        // need must be posted before this wait; otherwise nothing here would set the delivery off.
        game.WaitUntil(() => point.mZhuabi.goods[0].Active);
        NotificationCenter.Post(
            LocalMessageType.CC_Complete_CarBuy, null, new EndSchedule { Type = material, Count = 9 });
        game.Wait(1).Look(point.mZhuabi.Node, 7);
    }

    private static void Repair(GameDriver game)
    {
        var item = FixManager.self.PostNotification(1)!.actorItem;
        var mechanics = WorkerManager.Self.StaffOf(FixManager.self.fixRoom.RoomId);
        // State may be null, which simply counts as not working. One mechanic at work is enough,
        // and the camera then goes to the broken item rather than to him.
        game.WaitUntil(() => mechanics.Any(mechanic => mechanic.animator.State?.Name == FixWorker.WorkClip));
        game.Look(item.Node, 3);
    }
}

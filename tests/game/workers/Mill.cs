using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Workers;

/// <summary>The rooms of the first factory, and short ways to set them up and watch them.</summary>
internal static class Mill
{
    public const int Warehouse = 10001;
    public const int Nursery = 10002;
    public const int Canteen = 10003;
    public const int SawRoom = 10004;
    public const int PlankRoom = 10005;
    public const int RepairShop = 10031;
    public const int Billet = 10001;
    public const string BilletStock = "ProductItem_10001001";

    public static CarBuyManager PineYard => PurchaseRoomManager.self.GetCarBuyManager((int)MaterialType.Mutou1)!;

    public static ShelfManager Store => ShelfManager.GetRoomShelfManager(Warehouse)!;

    /// <summary>The game after the tutorial, with its save changed and no product left to celebrate.</summary>
    public static GameDriver Launch(Action? prepare = null, Preset preset = Preset.TutorialDone) =>
        new GameDriver().Use(preset).Prepare(() =>
        {
            LocalModelManager.Instance.Price_info.GetAllBeans()
                .ForEach(product => PlayerDataModule.SetInt($"MubanCount{product.Id}", 1));
            prepare?.Invoke();
        }).Launch();

    public static float PriceOf(int product) => LocalModelManager.Instance.Price_info[product].Price;

    public static void SetLogs(int count) => PlayerDataModule.SetInt("caigou_Mutou1", count);

    public static void Open(int room, int? workers = null)
    {
        Presets.Build(room);
        Presets.Staff(room, workers);
    }

    public static IReadOnlyList<WorkerBase> Staff(int room) => WorkerManager.Self.StaffOf(room);

    public static void Post(LocalMessageType type, object? payload = null) =>
        NotificationCenter.Post(type, null, payload);

    public static void Deliver(LocalMessageType type, int logs) =>
        Post(type, new EndSchedule { Type = MaterialType.Mutou1, Count = logs });

    /// <summary>The payload of every message of a type from now on.</summary>
    public static List<T> Hear<T>(LocalMessageType type)
    {
        List<T> heard = [];
        NotificationCenter.self.AddObserver(heard, type, message => heard.Add(message.Payload<T>()));
        return heard;
    }

    /// <summary>Plays until a room has finished some more pieces.</summary>
    public static GameDriver WaitForOutput(this GameDriver game, int room, int pieces = 2, float seconds = 240)
    {
        var made = Hear<Int2>(LocalMessageType.WoodRuntoPartEnd);
        return game.WaitUntil(
            () => made.Count(piece => piece.value1 == room) >= pieces, seconds, $"output of room {room}");
    }
}

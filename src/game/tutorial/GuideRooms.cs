using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tutorial;

/// <summary>The rooms that the guides visit, or that set one off.</summary>
internal static class GuideRooms
{
    public const int Warehouse = 10001;
    public const int First = 10004;
    public const int Second = 10005;
    public const int OpensBazaar = 10006;
    public const int OpensSuppliers = 10007;
    public const int OpensResearch = 10008;

    public static BaseRoom Get(int id) => RoomManager.Instance[id];

    public static bool IsBuilt(int id) => Get(id).IsUnlocked;

    public static void OpenPanel(int id) => UIPage.ShowPage<UIUp>().OpenUI(Get(id));

    /// <summary>Hires from the reserve until the room has that many workers.</summary>
    public static void Staff(int id, int workers)
    {
        var records = DataModelManager.Model<WorkerData>();
        var missing = Math.Min(workers - records.GetRoomWokerCount(id), records.GetWorkerNumber());
        for (var i = 0; i < missing; i++)
        {
            WorkerManager.Self!.Hire(id);
        }
    }

    /// <summary>The piece to watch on the first line, or the room itself while the line is empty.</summary>
    public static Node FirstPiece() =>
        GroupManager.self.GetGroupBase(First) is Room1Group { firstWood: { IsDestroyed: false } piece }
            ? piece.Node
            : Get(First).Node;

    public static CarBuyManager LogYard() => PurchaseRoomManager.self!.GetCarBuyManager((int)MaterialType.Mutou1)!;

    /// <summary>Whether a <c>GroupEnd</c> message comes from that cell of the first line.</summary>
    public static bool IsFromCell(NotificationMessage message, int cell) =>
        message.obj is WorkerMachineData { machineData: { RoomId: First } slot } && slot.GroupId == cell;
}

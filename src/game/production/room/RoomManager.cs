using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

/// <summary>The level's registry of rooms and equipment. It runs the start sequence that begins play.</summary>
public sealed class RoomManager : Component
{
    private static readonly PerRun<RoomManager?> Current = new();

    private readonly Dictionary<int, BaseRoom> baseRoom = [];
    private readonly Dictionary<int, ActorItem> actorItemDic = [];

    /// <summary>Null outside the factory.</summary>
    public static RoomManager Instance => Current.Value!;

    /// <summary>In scene order, in which a room's prerequisite comes before it.</summary>
    public IReadOnlyList<BaseRoom> Rooms { get; private set; } = [];

    /// <summary>For a room that the content has made sure of.</summary>
    public BaseRoom this[int roomId] => baseRoom[roomId];

    public BaseRoom? GetBaseRoom(int id) => baseRoom.GetValueOrDefault(id);

    public ActorItem? GetActorItem(int id) => actorItemDic.GetValueOrDefault(id);

    protected override void Created()
    {
        Current.Value = this;
        Rooms = Node.GetAllInChildren<BaseRoom>();
    }

    protected override void Destroyed() => Current.Value = null;

    protected override void FirstFrame()
    {
        if (GameStart.IsOPen)
        {
            StartRooms();
        }

        LevelManager.Enter(this);
    }

    // Each part starts on its own: one that fails is logged, and the rest of the factory starts all the same.
    private void StartRooms()
    {
        foreach (var room in Rooms)
        {
            baseRoom.Add(room.RoomId, room);
            Callbacks.Run(static room => room.InitRoomModel(), room);
        }

        DataModelManager.Instance.LoadAllDataModel();
        Callbacks.Run(static () => UIBuildWorkerManager.Instance.PerSecondRefresh(default));
        foreach (var room in Rooms)
        {
            Callbacks.Run(static room => room.InitRoom(), room);
            foreach (var item in room.actorItems)
            {
                actorItemDic.Add(item.actorItemID, item);
            }
        }
    }
}

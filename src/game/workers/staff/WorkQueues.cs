using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>
/// Each room's slots that wait for a worker. The highest cell comes first, so that pieces near the end of a line move
/// on before new ones are started.
/// </summary>
internal sealed class WorkQueues
{
    private readonly Dictionary<int, List<MachineData>> roomMachineDatas = [];

    public void Add(MachineData slot)
    {
        if (!roomMachineDatas.TryGetValue(slot.RoomId, out var queue))
        {
            roomMachineDatas[slot.RoomId] = queue = [];
        }

        var index = queue.Count;
        while (index > 0 && queue[index - 1].GroupId < slot.GroupId)
        {
            index--;
        }

        queue.Insert(index, slot);
    }

    public MachineData? Head(int roomId) => roomMachineDatas.GetValueOrDefault(roomId) is [var head, ..] ? head : null;

    public void DropHead(MachineData slot)
    {
        if (Head(slot.RoomId)?.GroupId == slot.GroupId)
        {
            roomMachineDatas[slot.RoomId].RemoveAt(0);
        }
    }
}

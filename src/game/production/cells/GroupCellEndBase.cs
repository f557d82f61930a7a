using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

/// <summary>The last cell of a line: calls a driver whenever its pile holds a full load.</summary>
public class GroupCellEndBase : GroupCellBase
{
    public Label textMesh = null!;
    public RoomCarBase car = null!;

    /// <summary>Each route is a node whose children are its points. This one leads from the rest to the pile.</summary>
    public Node go1 = null!;
    public Node backPos = null!;

    /// <summary>To the warehouse, and back.</summary>
    public Node go2 = null!;
    public Node back2 = null!;

    /// <summary>To the gateway of the next room, and back.</summary>
    public Node? go3;
    public Node? back3;

    /// <summary>The pieces in one unit of the product; loads are whole units.</summary>
    public int minCount = 1;
    public int maxCount = 1;

    /// <summary>The product.</summary>
    public int woodID;

    private WorkerMachineData? data;

    public RoomEndBase endBase => field ??= Require<RoomEndBase>();

    public override void CheckGroupReadySelf(Wood? wood)
    {
        var busy = groupState is GroupState.WaitWorker or GroupState.Working;
        if (!busy && endBase.currentCount >= minCount)
        {
            ReadyGroup(null);
        }
    }

    public override void ReadyGroup(Wood? wood) => CallWorker(null);

    public override void StartGroup(WorkerMachineData data)
    {
        (this.data, groupState) = (data, GroupState.Working);
        var count = Math.Min(maxCount, endBase.currentCount - endBase.currentCount % minCount);
        car.InitCar(
            groupBase, woodID, count, minCount, groupBase.roomID, () => EndGroup(null),
            PointsOf(go1), backPos.Position, PointsOf(go2), PointsOf(back2), PointsOf(go3), PointsOf(back3));
    }

    public override void EndGroup(Wood? wood)
    {
        var driver = data?.workerData;
        groupState = GroupState.End;
        CheckGroupReadySelf(null);
        Announce(LocalMessageType.GroupEnd, null, driver);
    }

    protected override void OnAwake()
    {
        endBase.woodCountAction = count => textMesh.Text = count.Text();
        RegistMessage(LocalMessageType.WoodRuntoPartEnd, WoodRuntoPartEnd);
        RegistMessage(LocalMessageType.WoodRuntoInCar, WoodRuntoInCar);
    }

    private static List<Vector3> PointsOf(Node? route) => [.. route?.Children.Select(point => point.Position) ?? []];

    private void WoodRuntoPartEnd(NotificationMessage message)
    {
        if (message.obj is Int2 products && products.value1 == groupBase.roomID)
        {
            endBase.Add(products.value2);
        }
    }

    private void WoodRuntoInCar(NotificationMessage message)
    {
        if (message.obj is Int3 load && load.value1 == groupBase.roomID)
        {
            endBase.Remove(load.value3);
        }
    }
}

namespace CinderMill.Game.Workers;

/// <summary>What the log carrier is doing.</summary>
public enum TansType
{
    /// <summary>Fetching a log.</summary>
    Gather,

    /// <summary>Carrying it to the drop point.</summary>
    Transport,

    /// <summary>Going home.</summary>
    Cleave,

    /// <summary>Parked.</summary>
    None,
}

/// <summary>A tree room's log carrier: takes the felled logs to the drop point, one at a time.</summary>
public class AffTransportCar : Component
{
    public AfforestationRoom room = null!;

    /// <summary>The drop point.</summary>
    public Node Pos = null!;

    /// <summary>The log on its back.</summary>
    public Node Mutou = null!;

    private const float ArrivalDistance = 0.3f;

    private NavAgent agent = null!;
    private Node target = null!;

    public TansType type { get; private set; } = TansType.None;

    /// <summary>Sends the carrier to fetch a log.</summary>
    public void NavPos(Node log) => DriveTo(log, TansType.Gather);

    protected override void Created()
    {
        agent = Require<NavAgent>();
        Mutou.Active = false;
    }

    protected override void Step()
    {
        if (type == TansType.None || Vector3.Distance(Node.Position, target.Position) >= ArrivalDistance)
        {
            return;
        }

        switch (type)
        {
            case TansType.Gather:
                room.PoolAdd(target);
                Mutou.Active = true;
                DriveTo(Pos, TansType.Transport);
                break;
            case TansType.Transport:
                Deliver();
                break;
            default:
                agent.Enabled = false;
                type = TansType.None;
                Node.StandOn(target);
                break;
        }
    }

    private void Deliver()
    {
        Mutou.Active = false;
        NotificationCenter.Post(
            LocalMessageType.ADDTree, this, new EndSchedule { Type = room.MutouType, Count = 1 });
        if (room.Trees is [var log, ..])
        {
            NavPos(log);
        }
        else
        {
            DriveTo(room.yunshuCarPos, TansType.Cleave);
        }
    }

    private void DriveTo(Node place, TansType errand)
    {
        (target, type) = (place, errand);
        agent.Enabled = true;
        agent.SetDestination(place.Position);
    }
}

namespace CinderMill.Engine.Navigation;

/// <summary>
/// Walks its node to a destination at its own height, in scaled time: round blockers inside a <see cref="NavArea"/>,
/// straight outside one. The way is found at once, and again if something else moves the node. Disabling the agent
/// forgets the destination; hiding its node does not.
/// </summary>
public sealed class NavAgent : Component
{
    private const float TeleportDistance = 0.01f;

    private readonly List<Vector3> corners = [];
    private int next;
    private Vector3 lastPosition;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second; 0 leaves the node's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>How far it keeps from blockers.</summary>
    public float Radius { get; set; } = 0.16f;

    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent without forgetting the destination.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => next < corners.Count;

    public Vector3 Destination { get; private set; }

    /// <summary>Along the way; 0 when it has arrived or has nowhere to go.</summary>
    public float RemainingDistance
    {
        get
        {
            var (position, total) = (KeepUpWithNode(), 0f);
            for (var i = next; i < corners.Count; i++)
            {
                total += Vector3.Distance(position, corners[i]);
                position = corners[i];
            }

            return total;
        }
    }

    public bool HasArrived => RemainingDistance <= StoppingDistance;

    public void SetDestination(Vector3 destination)
    {
        ClearPath();
        (Destination, lastPosition) = (destination, Node.Position);
        if ((NavArea.At(destination) ?? NavArea.At(lastPosition)) is { } area)
        {
            area.FindPath(lastPosition, destination, Radius, corners);
        }
        else
        {
            corners.Add(destination with { Y = lastPosition.Y });
        }
    }

    public void ClearPath()
    {
        corners.Clear();
        next = 0;
    }

    protected override void Deactivated()
    {
        if (!Enabled)
        {
            ClearPath();
        }
    }

    protected override void Step()
    {
        if (!HasPath || IsStopped)
        {
            return;
        }

        if (HasArrived)
        {
            ClearPath();
            return;
        }

        var position = lastPosition;
        for (var reach = Speed * Time.Delta; reach > 0 && HasPath;)
        {
            var distance = Vector3.Distance(position, corners[next]);
            position = Motion.Towards(position, corners[next], reach);
            next += distance <= reach ? 1 : 0;
            reach -= distance;
        }

        Node.TurnTowards(position - lastPosition, TurnSpeed * Time.Delta);
        Node.Position = lastPosition = position;
    }

    private Vector3 KeepUpWithNode()
    {
        if (HasPath && Vector3.Distance(Node.Position, lastPosition) > TeleportDistance)
        {
            SetDestination(Destination);
        }

        return lastPosition;
    }
}

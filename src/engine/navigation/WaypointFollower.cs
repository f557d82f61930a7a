namespace CinderMill.Engine.Navigation;

/// <summary>A list of places to pass in order.</summary>
public sealed class WaypointPath : Component
{
    public List<Node> Waypoints { get; set; } = [];
}

/// <summary>Moves its node along a <see cref="WaypointPath"/> once, in scaled time.</summary>
public sealed class WaypointFollower : Component
{
    private WaypointPath? path;
    private int next;
    private float pauseLeft;

    /// <summary>Raised with the index of each waypoint reached, the first one included.</summary>
    public event Action<int>? Reached;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second; 0 leaves the node's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 240;

    public bool IsMoving => path is not null;

    /// <summary>Puts the node on the first waypoint and sets off. A trip under way is given up.</summary>
    public void Follow(WaypointPath waypoints)
    {
        (path, next, pauseLeft) = (waypoints, 0, 0);
        Node.Position = waypoints.Waypoints[0].Position;
    }

    public void Pause(float seconds) => pauseLeft = seconds;

    public void Stop() => path = null;

    protected override void Step()
    {
        pauseLeft = Math.Max(0, pauseLeft - Time.Delta);
        if (path is null || pauseLeft > 0 || Time.Delta == 0)
        {
            return;
        }

        var (from, to) = (Node.Position, path.Waypoints[next].Position);
        var position = Motion.Towards(from, to, Speed * Time.Delta);
        Node.TurnTowards((to - from) with { Y = 0 }, TurnSpeed * Time.Delta);
        Node.Position = position;
        if (position == to)
        {
            var reached = next++;
            path = next < path.Waypoints.Count ? path : null;
            Reached?.Invoke(reached);
        }
    }
}

namespace CinderMill.Game.Foundation;

/// <summary>Moves that walkers, cars and pieces make in the scene.</summary>
internal static class AgentTrips
{
    private const float StoppingDistance = 0.1f;

    /// <summary>Switches the agent on and sends it to a place.</summary>
    public static void SetOff(this NavAgent agent, Vector3 destination, float speed)
    {
        agent.Enabled = true;
        agent.Speed = speed;
        agent.StoppingDistance = StoppingDistance;
        agent.SetDestination(destination);
    }

    /// <summary>Gives a node the position and rotation of another.</summary>
    public static void StandOn(this Node node, Node spot) =>
        (node.Position, node.Rotation) = (spot.Position, spot.Rotation);

    /// <summary>Turns a node towards a point without tilting it.</summary>
    public static void Face(this Node node, Vector3 point) => node.LookAt(point with { Y = node.Position.Y });

    /// <summary>Shows the first few of some nodes and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> nodes, int count)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Active = i < count;
        }
    }
}

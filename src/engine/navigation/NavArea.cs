namespace CinderMill.Engine.Navigation;

/// <summary>
/// A rectangle of floor, centred on its node, on which agents find their way round the <see cref="NavBlocker"/>s
/// below that node. Hidden blockers count too: what is not built yet keeps its place.
/// </summary>
public sealed class NavArea : Component
{
    private static readonly PerRun<ActiveList<NavArea>> Running = new(() => new());

    private readonly Dictionary<float, NavGrid> gridsByRadius = [];

    /// <summary>Along the node's x and z.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The area that a world point lies in, if any.</summary>
    public static NavArea? At(Vector3 point)
    {
        foreach (var area in Running.Value)
        {
            var local = Vector2.Abs(area.ToFloor(point));
            if (local.X <= area.Size.X / 2 && local.Y <= area.Size.Y / 2)
            {
                return area;
            }
        }

        return null;
    }

    /// <summary>
    /// Adds the corners of a way, at the start's height, the destination last. Either end may lie inside a blocker. If
    /// the two are walled off from each other, the way leads as near as it can, then straight on, and this is false.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        if (!gridsByRadius.TryGetValue(radius, out var grid))
        {
            grid = gridsByRadius[radius] = BuildGrid(radius);
        }

        var route = grid.RouteBetween(ToFloor(from), ToFloor(to));
        foreach (var corner in route.Corners)
        {
            corners.Add(Node.PointToWorld(new Vector3(corner.X, 0, corner.Y)) with { Y = from.Y });
        }

        corners.Add(to with { Y = from.Y });
        return route.IsComplete;
    }

    protected override void Activated() => Running.Value.Add(this);

    protected override void Deactivated() => Running.Value.Remove(this);

    private Vector2 ToFloor(Vector3 world)
    {
        var local = Node.PointToLocal(world);
        return new Vector2(local.X, local.Z);
    }

    private NavGrid BuildGrid(float radius)
    {
        var grid = new NavGrid(Size, radius);
        foreach (var blocker in Node.GetAllInChildren<NavBlocker>(includeInactive: true))
        {
            var centre = ToFloor(blocker.Node.PointToWorld(blocker.Centre));
            var halfWidth = ToFloor(blocker.Node.PointToWorld(blocker.Centre + Vector3.UnitX * blocker.Size.X / 2));
            var halfDepth = ToFloor(blocker.Node.PointToWorld(blocker.Centre + Vector3.UnitZ * blocker.Size.Y / 2));
            grid.Block(centre, halfWidth - centre, halfDepth - centre, radius);
        }

        return grid;
    }
}

/// <summary>A rectangle of floor that agents walk round. It must not move.</summary>
public sealed class NavBlocker : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>Along the node's x and z.</summary>
    public Vector2 Size { get; set; }
}

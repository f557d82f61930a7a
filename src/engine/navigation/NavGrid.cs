/*
 * Lays square cells over an area centred on zero, marks those too near a blocker, and answers
 * route requests between two points. A request is first looked up by its pair of cells; otherwise
 * both ends move to free cells, a straight line is tried, and only then does A* run. The cells
 * found are thinned to the corners where the way must bend. Call Block for all blockers before
 * asking for routes, because remembered routes are not checked against later ones.
 */
namespace CinderMill.Engine.Navigation;

/// <summary>The free floor of an area for agents of one radius, as square cells, searched with A*.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.1f;
    private const int MostKeptRoutes = 512;

    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 origin;
    private readonly bool[] blocked;

    // Workers go between the same few spots all day.
    private readonly Dictionary<(int From, int To), Route> routes = [];
    private Scratch? scratch;

    public NavGrid(Vector2 size, float radius)
    {
        // The margin of one radius keeps cell centres that far from the edge, with at least one
        // cell size left over. A side of 4 and a radius of 0.18 leave 3.64, so 37 cells with
        // centres from -1.8 to 1.8.
        var inner = Vector2.Max(size - new Vector2(2 * radius), new Vector2(CellSize));
        (columns, rows) = ((int)(inner.X / CellSize) + 1, (int)(inner.Y / CellSize) + 1);
        origin = -new Vector2(columns - 1, rows - 1) * CellSize / 2;
        blocked = new bool[columns * rows];
    }

    /// <summary>Blocks what lies within a radius of the rectangle spanned by two half-sides.</summary>
    public void Block(Vector2 centre, Vector2 halfWidth, Vector2 halfDepth, float radius)
    {
        var half = new Vector2(halfWidth.Length(), halfDepth.Length());
        // Unit axes of the rectangle, which may be turned against the grid. Both half-sides need a
        // length above 0, and must be at right angles for the test below to hold.
        var (across, along) = (halfWidth / half.X, halfDepth / half.Y);
        for (var cell = 0; cell < blocked.Length; cell++)
        {
            var offset = CentreOf(cell) - centre;
            var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along)));
            // Measures only the part that sticks out past the rectangle, so blocked corners are
            // round. With a radius of 0.2, overhangs of 0.1 and 0.1 (0.14 away) block a cell and
            // 0.18 and 0.18 (0.25) do not. The |= keeps what earlier blockers marked.
            blocked[cell] |= Vector2.Max(local - half, Vector2.Zero).LengthSquared() <= radius * radius;
        }
    }

    public Route RouteBetween(Vector2 from, Vector2 to)
    {
        var key = (From: CellAt(from), To: CellAt(to));
        if (routes.TryGetValue(key, out var route))
        {
            return route;
        }

        // Dropping everything at once bounds the memory; later requests fill it again.
        if (routes.Count >= MostKeptRoutes)
        {
            routes.Clear();
        }

        // An end inside a blocker moves to the nearest free cell.
        var (start, goal) = (NearestFree(key.From), NearestFree(key.To));
        var cells = CanSee(start, goal) ? [start, goal] : Search(start, goal);
        // The caller's own end cells are left out. A start or goal that was moved differs from its
        // key and stays as a corner, leading out of or up to the blocker.
        var corners = Straighten(cells).Where(cell => cell != key.From && cell != key.To).Select(CentreOf);
        return routes[key] = new Route([.. corners], cells[^1] == goal);
    }

    private Vector2 CentreOf(int cell) => origin + new Vector2(cell % columns, cell / columns) * CellSize;

    private int CellAt(Vector2 point)
    {
        // Cells are numbered row by row. A point off the grid is clamped to the edge, so every
        // point gets a valid cell.
        var place = Vector2.Round((point - origin) / CellSize);
        return Math.Clamp((int)place.Y, 0, rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
    }

    private float Distance(int a, int b) => Vector2.Distance(CentreOf(a), CentreOf(b));

    /// <summary>
    /// With no free cell at all, the cell itself comes back.
    /// </summary>
    private int NearestFree(int cell) => blocked[cell]
        ? Enumerable.Range(0, blocked.Length).Where(other => !blocked[other]).DefaultIfEmpty(cell)
            .MinBy(other => Distance(cell, other))
        : cell;

    private bool CanSee(int from, int to)
    {
        var (a, b) = (CentreOf(from), CentreOf(to));
        // About two samples per cell of distance. The end cells themselves are not sampled.
        var samples = (int)(Distance(from, to) / CellSize * 2) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (blocked[CellAt(Vector2.Lerp(a, b, (float)i / samples))])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The cells from the start to the goal, or to the reachable cell nearest to it.</summary>
    private List<int> Search(int start, int goal)
    {
        var (costs, cameFrom, closed, open) = scratch ??= new Scratch(blocked.Length);
        // Resetting the costs is enough to make old cameFrom entries harmless, since a cell is
        // traced back only after this search has reached and rewritten it.
        Array.Fill(costs, float.MaxValue);
        Array.Clear(closed);
        costs[start] = 0;
        open.Clear();
        open.Enqueue(start, 0);
        var best = start;
        while (best != goal && open.TryDequeue(out var cell, out _))
        {
            // A cell is queued again whenever a cheaper way to it turns up, so dearer leftovers
            // are skipped here.
            if (closed[cell])
            {
                continue;
            }

            closed[cell] = true;
            best = Distance(cell, goal) < Distance(best, goal) ? cell : best;
            // Sides 0 to 8 cover the 3 by 3 block: side 5 is one to the right. Side 4 is the cell
            // itself, which never passes the cost test.
            for (var side = 0; side < 9; side++)
            {
                if (Neighbour(cell, side % 3 - 1, side / 3 - 1) is { } next
                    && costs[cell] + Distance(cell, next) is var cost && cost < costs[next])
                {
                    (costs[next], cameFrom[next]) = (cost, cell);
                    // The straight distance never exceeds the way still to go, so cells in the
                    // goal's direction come first without losing the shortest way.
                    open.Enqueue(next, cost + Distance(next, goal));
                }
            }
        }

        List<int> cells = [best];
        while (cells[^1] != start)
        {
            cells.Add(cameFrom[cells[^1]]);
        }

        cells.Reverse();
        return cells;
    }

    /// <summary>Null off the grid, on a blocked cell, and for a diagonal step that would cut a corner.</summary>
    private int? Neighbour(int cell, int right, int up)
    {
        var (x, y) = (cell % columns + right, cell / columns + up);
        var next = y * columns + x;
        var isInside = x >= 0 && x < columns && y >= 0 && y < rows;
        // The inside test must come first, as the indices may be off the grid. For a diagonal step
        // the last two tests are the cells on either side of it.
        return isInside && !blocked[next] && !blocked[cell + right] && !blocked[cell + up * columns] ? next : null;
    }

    private List<int> Straighten(List<int> cells)
    {
        List<int> kept = [cells[0]];
        for (var i = 1; i < cells.Count; i++)
        {
            // A cell is kept when the one after it is out of sight of the last kept: if A sees B
            // and C but not D, C stays. Testing for the last cell first also guards the index i +
            // 1.
            if (i == cells.Count - 1 || !CanSee(kept[^1], cells[i + 1]))
            {
                kept.Add(cells[i]);
            }
        }

        return kept;
    }

    /// <summary>
    /// Corners exclude the ends asked for and are in the area's own coordinates. One instance
    /// serves repeated requests, so its array must not be changed.
    /// </summary>
    public sealed record Route(Vector2[] Corners, bool IsComplete);

    /// <summary>What a search works in, kept for the next one.</summary>
    private sealed record Scratch(float[] Costs, int[] CameFrom, bool[] Closed, PriorityQueue<int, float> Open)
    {
        public Scratch(int cells)
            : this(new float[cells], new int[cells], new bool[cells], new())
        {
        }
    }
}

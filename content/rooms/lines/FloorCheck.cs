/*
 * Reports to the content's problems whatever in a production room would make people or the
 * forklift collide with obstacles. Check tests the standing places for a path from the door and
 * for clear floor, then the places where mechanics stand, then the dock's routes as rows of points
 * from Along. Touches decides the collisions, treating a person or the forklift as a circle on the
 * floor. IsLanding applies the mechanic's rule to any point, so it can also be asked about one
 * that no machine uses yet.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Rooms;

/// <summary>Nobody in a production room stands in, or drives through, anything that is in the way.</summary>
public sealed class FloorCheck : IContentCheck
{
    private const float ForkliftHalfWidth = 0.3f;
    private const float WorkerRadius = 0.08f;
    /// <summary>
    /// The greatest distance between two points tested on a route.
    /// </summary>
    private const float Stride = 0.1f;
    private const float MechanicRadius = 0.2f;

    /// <summary>Nearer than this to a worker's place, a mechanic would stand in him.</summary>
    private const float Elbowroom = 0.6f;

    public void Check(ContentSet content)
    {
        foreach (var room in Level.Of(content).Frames.Values.Where(room => room.Row.RoomType == RoomKinds.Production))
        {
            var obstacles = room.Node.GetAllInChildren<NavBlocker>(includeInactive: true);
            var cells = room.Group.GetAllInChildren<GroupCellBase>();
            var places = cells.Select(cell => cell.peoplePosition)
                .Append(room.Tube.Child(Tube.DoorstepName))
                .Append(room.People.Children[0]);
            foreach (var place in places)
            {
                var door = room.Other.Child("FirePoint").Position;
                // Only the answer counts here; the path itself goes into a list that is thrown
                // away.
                var isReached = room.Node.Require<NavArea>().FindPath(door, place.Position, new NavAgent().Radius, []);
                content.Problems.Require(isReached, place, "is walled off from the door");
                RequireClear(place, [place.Position], WorkerRadius);
            }

            foreach (var machine in room.Node.GetAllInChildren<MachineBase>())
            {
                // A machine without an ActorItem, or without a place set for its mechanic, passes.
                var landing = machine.Node.Get<ActorItem>()?.repairmanPosition;
                content.Problems.Require(
                    landing is null || IsLanding(room, machine.Node, landing.Position), machine.Node,
                    "has no clear place for a mechanic");
            }

            // Throws unless the room has exactly one end cell.
            var dock = cells.OfType<GroupCellEndBase>().Single();
            // The gateway routes are null when the room supplies no other, and OfType drops them.
            foreach (var route in new[] { dock.go1, dock.go2, dock.back2, dock.go3, dock.back3 }.OfType<Node>())
            {
                RequireClear(route, [.. Along(route)], ForkliftHalfWidth);
            }

            void RequireClear(Node subject, Vector3[] points, float radius)
            {
                // Only the first obstacle found is named, so another may show up once that one is
                // moved.
                var hit = obstacles.Find(obstacle => points.Any(point => Touches(obstacle, point, radius)));
                content.Problems.Require(hit is null, subject, $"runs into {hit?.Node.Name}");
            }
        }
    }

    /// <summary>
    /// Whether a mechanic who comes to mend a machine can stand there: on the floor, in nothing else, and clear of
    /// the workers.
    /// </summary>
    internal static bool IsLanding(RoomFrame room, Node machine, Vector3 point)
    {
        var local = point - room.Lot.Position;
        // The floor ends at the walls' inner faces, and the mechanic's own radius comes off as
        // well.
        var inner = room.Lot.Size / 2 - new Vector2(RoomShell.Thickness / 2 + MechanicRadius);
        var people = room.Group.GetAllInChildren<GroupCellBase>().Select(cell => cell.peoplePosition).OfType<Node>()
            .Append(room.People.Children[0]);
        // The machine's own blockers are passed over, since the mechanic has to stand close to it.
        return Math.Abs(local.X) < inner.X && Math.Abs(local.Z) < inner.Y
            && !room.Node.GetAllInChildren<NavBlocker>(includeInactive: true)
                .Exists(obstacle => !obstacle.Node.IsBelow(machine) && Touches(obstacle, point, MechanicRadius))
            && people.All(person => Vector3.Distance(person.Position, point) >= Elbowroom);
    }

    /// <summary>
    /// Cuts each leg into equal steps of at most Stride: a leg of 0.35 gets 4 steps and so 5
    /// points. The added 1 also keeps a leg of no length from dividing by zero.
    /// </summary>
    private static IEnumerable<Vector3> Along(Node route) =>
        from leg in route.Children.Zip(route.Children.Skip(1))
        let steps = (int)(Vector3.Distance(leg.First.Position, leg.Second.Position) / Stride) + 1
        from step in Enumerable.Range(0, steps + 1)
        select Vector3.Lerp(leg.First.Position, leg.Second.Position, (float)step / steps);

    /// <summary>
    /// Measures in the obstacle's own axes, so turned ones work too, and ignores height. For a 1 by
    /// 1 obstacle, a point 0.8 and 0.9 from its middle lies 0.3 and 0.4 beyond the edges, 0.5 away.
    /// Inside, both are clamped to zero, which touches at any positive radius.
    /// </summary>
    private static bool Touches(NavBlocker obstacle, Vector3 point, float radius)
    {
        var offset = obstacle.Node.PointToLocal(point) - obstacle.Centre;
        var beyond = Vector2.Abs(new Vector2(offset.X, offset.Z)) - obstacle.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() < radius;
    }
}

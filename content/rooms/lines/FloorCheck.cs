namespace CinderMill.Content.Rooms;

/// <summary>Nobody in a production room stands in, or drives through, anything that is in the way.</summary>
public sealed class FloorCheck : IContentCheck
{
    private const float ForkliftHalfWidth = 0.3f;
    private const float WorkerRadius = 0.08f;
    private const float Stride = 0.1f;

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
                var isReached = room.Node.Require<NavArea>().FindPath(door, place.Position, new NavAgent().Radius, []);
                content.Problems.Require(isReached, place, "is walled off from the door");
                RequireClear(place, [place.Position], WorkerRadius);
            }

            var dock = cells.OfType<GroupCellEndBase>().Single();
            foreach (var route in new[] { dock.go1, dock.go2, dock.back2, dock.go3, dock.back3 }.OfType<Node>())
            {
                RequireClear(route, [.. Along(route)], ForkliftHalfWidth);
            }

            void RequireClear(Node subject, Vector3[] points, float radius)
            {
                var hit = obstacles.Find(obstacle => points.Any(point => Touches(obstacle, point, radius)));
                content.Problems.Require(hit is null, subject, $"runs into {hit?.Node.Name}");
            }
        }
    }

    private static IEnumerable<Vector3> Along(Node route) =>
        from leg in route.Children.Zip(route.Children.Skip(1))
        let steps = (int)(Vector3.Distance(leg.First.Position, leg.Second.Position) / Stride) + 1
        from step in Enumerable.Range(0, steps + 1)
        select Vector3.Lerp(leg.First.Position, leg.Second.Position, (float)step / steps);

    private static bool Touches(NavBlocker obstacle, Vector3 point, float radius)
    {
        var offset = obstacle.Node.PointToLocal(point) - obstacle.Centre;
        var beyond = Vector2.Abs(new Vector2(offset.X, offset.Z)) - obstacle.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() < radius;
    }
}

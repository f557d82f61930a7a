namespace CinderMill.Kits.Tests;

public sealed class SitePlanTests
{
    private const float VehicleHalfWidth = 0.35f;

    public static TheoryData<int> ProductionRooms =>
        [.. SitePlan.Lots.Where(lot => lot.Kind == LotKind.Production).Select(lot => lot.RoomId)];

    [Theory]
    [MemberData(nameof(ProductionRooms))]
    public void A_forklift_reaches_its_warehouse_and_returns_by_a_short_way_that_touches_nothing(int room)
    {
        var (home, warehouse) = (SitePlan.LotOf(room), SitePlan.WarehouseOf(SitePlan.LotOf(room).Factory));
        var (there, back) = (SitePlan.ToWarehouse(room), SitePlan.FromWarehouse(room));

        Assert.Equal([home.Position + home.Threshold, warehouse.Position + warehouse.Threshold], [there[0], there[^1]]);
        Assert.Equal([there[^1], there[0]], [back[0], back[^1]]);
        Assert.InRange(new Polyline(there).Length, 1, 28);
        AssertClear(there);
        AssertClear(back);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_claw_car_has_a_clear_round(int factory) => AssertClear(SitePlan.YardOf(factory).ClawRoute);

    [Fact]
    public void Nothing_of_the_landscape_rises_inside_a_room()
    {
        foreach (var lot in SitePlan.Lots)
        {
            var inside = lot.Size / 2 - new Vector2(RoomShell.Thickness);
            Assert.DoesNotContain(Obstacles.Landscape, point =>
                Math.Abs(point.X - lot.Centre.X) < inside.X && Math.Abs(point.Y - lot.Centre.Y) < inside.Y);
        }
    }

    private static void AssertClear(Vector3[] route)
    {
        var path = new Polyline(route);
        var start = new Vector2(route[0].X, route[0].Z);
        var near = Obstacles.Landscape.Concat(Obstacles.Walls)
            .Where(point => Vector2.Distance(point, start) < path.Length).ToArray();
        for (var distance = 0f; distance < path.Length; distance += 0.25f)
        {
            var at = new Vector2(path.At(distance).X, path.At(distance).Z);
            Assert.False(near.Any(point => Vector2.Distance(point, at) < VehicleHalfWidth), $"Blocked at {at}.");
        }
    }

    /// <summary>Points of the plan at which something stands.</summary>
    private static class Obstacles
    {
        public static readonly Vector2[] Landscape =
        [
            .. from part in PlacedMesh.Below(Surroundings.AddTo(new Node("Scene")))
               from vertex in part.Mesh.Vertices
               let point = Vector3.Transform(vertex.Position, part.Pose)
               where point.Y is > 0.08f and < 1.1f
               select new Vector2(point.X, point.Z),
        ];

        public static readonly Vector2[] Walls =
        [
            .. from lot in SitePlan.Lots
               let walls = lot.Shell(RoomTheme.Brick).AddWalls(new Node("Room") { LocalPosition = lot.Position })
               from blocker in walls.GetAllInChildren<NavBlocker>(includeInactive: true)
               from step in Enumerable.Range(0, 41)
               let point = blocker.Node.PointToWorld(Vector3.UnitX * blocker.Size.X * (step / 40f - 0.5f))
               select new Vector2(point.X, point.Z),
        ];
    }
}

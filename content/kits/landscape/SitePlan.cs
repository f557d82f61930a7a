namespace CinderMill.Kits.Landscape;

/// <summary>Where every room and log yard of the level lies, and the ways between them.</summary>
public static class SitePlan
{
    public const float FloorHeight = 0.45f;
    public const int Factories = 3;

    private const float KeepRight = 0.42f;
    private const float CornerCut = 0.55f;

    // Each warehouse is in the middle of its production rooms, since any of them may deliver to it.
    public static readonly IReadOnlyList<Lot> Lots =
    [
        .. FactoryFrom(10001, factory: 1),
        .. FactoryFrom(10010, factory: 2),
        .. FactoryFrom(10019, factory: 3),
        Plot(10031, factory: 1, LotKind.RepairRoom, column: 1, row: 2),
    ];

    /// <summary>The rectangle of floor that the player should be able to look at, at any zoom.</summary>
    public static Bounds Floor { get; } = new(
        new(-14, FloorHeight, Campus.Origin(Factories).Y - 22), new(27, FloorHeight, Campus.RoadOffset));

    /// <summary>On the verge in front of the first warehouse.</summary>
    public static Vector3 SalesStand => WarehouseOf(1).Position + new Vector3(-2.7f, 0, Campus.PlotDepth / 2 + 0.5f);

    public static Lot LotOf(int roomId) =>
        Lots.FirstOrDefault(lot => lot.RoomId == roomId)
        ?? throw new ArgumentException($"The site plan has no room {roomId}.", nameof(roomId));

    public static Lot WarehouseOf(int factory) =>
        Lots.First(lot => lot.Factory == factory && lot.Kind == LotKind.Warehouse);

    public static LogYard YardOf(int factory) =>
        new(Lots.First(lot => lot.Factory == factory && lot.LogDoor is not null));

    public static Vector3[] ToWarehouse(int roomId) => Route(roomId, WarehouseOf(LotOf(roomId).Factory).RoomId);

    public static Vector3[] FromWarehouse(int roomId) => Route(WarehouseOf(LotOf(roomId).Factory).RoomId, roomId);

    /// <summary>
    /// World points from one room's <see cref="Lot.Threshold"/> to another's in the same factory, keeping to the right
    /// of the lanes, with rounded corners.
    /// </summary>
    public static Vector3[] Route(int fromRoom, int toRoom)
    {
        var (from, to) = (LotOf(fromRoom), LotOf(toRoom));
        if (from.Factory != to.Factory || from == to)
        {
            throw new ArgumentException($"No lane leads from room {fromRoom} to room {toRoom}.");
        }

        var (start, end) = (from.Position + from.Threshold, to.Position + to.Threshold);
        var leave = start with { Z = from.Centre.Y + Campus.LaneOffset };
        var arrive = end with { Z = to.Centre.Y + Campus.LaneOffset };
        if (leave.Z == arrive.Z)
        {
            return Driven([start, leave, arrive, end]);
        }

        var cross = Campus.CrossLanes.MinBy(x => Math.Abs(x - start.X) + Math.Abs(x - end.X));
        return Driven([start, leave, leave with { X = cross }, arrive with { X = cross }, arrive, end]);
    }

    private static Vector3[] Driven(Vector3[] corners)
    {
        List<Vector3> points = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var before = Vector3.Normalize(corners[i] - corners[i - 1]);
            var after = Vector3.Normalize(corners[i + 1] - corners[i]);

            // Doors are taken through the middle.
            var aside = (i > 1 ? before : Vector3.Zero) + (i < corners.Length - 2 ? after : Vector3.Zero);
            var corner = corners[i] + Vector3.Cross(Vector3.UnitY, aside) * KeepRight;
            points.Add(corner - before * CornerCut);
            points.Add(corner + (after - before) * CornerCut * 0.3f);
            points.Add(corner + after * CornerCut);
        }

        return [.. points, corners[^1]];
    }

    private static Lot[] FactoryFrom(int id, int factory) =>
    [
        Plot(id, factory, LotKind.Warehouse, column: 2, row: 1),
        Plot(id + 1, factory, LotKind.TreeRoom, column: 0, row: 1),
        Plot(id + 2, factory, LotKind.Canteen, column: 1, row: 1),
        Plot(id + 3, factory, LotKind.Production, column: 1, row: 0) with
        {
            LogDoor = new Doorway(WallSide.Right, LogYard.DoorOffset),
        },
        Plot(id + 4, factory, LotKind.Production, column: 2, row: 0),
        Plot(id + 5, factory, LotKind.Production, column: 3, row: 0),
        Plot(id + 6, factory, LotKind.Production, column: 3, row: 1),
        Plot(id + 7, factory, LotKind.Production, column: 3, row: 2),
        Plot(id + 8, factory, LotKind.Production, column: 2, row: 2),
    ];

    private static Lot Plot(int roomId, int factory, LotKind kind, int column, int row) =>
        new(roomId, factory, kind, Campus.Origin(factory) + Campus.PlotCentre(column, row), Campus.PlotSize(column));
}

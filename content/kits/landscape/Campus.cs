namespace CinderMill.Kits.Landscape;

/// <summary>
/// The ground plan that all factories share: three rows of four plots behind a road, a lane in front of each row and
/// a cross lane between the columns. Lengths are measured from the centre of the first room.
/// </summary>
internal static class Campus
{
    public const int Rows = 3;
    public const int Columns = 4;
    public const float PlotDepth = 7;
    public const float RowPitch = 10;
    public const float CrossLaneWidth = 2.4f;
    public const float RoadOffset = 8.1f;
    public const float RoadWidth = 2.8f;
    public const float BridgeMouth = -22;
    public const float BridgeLength = 8;
    public const float FactoryPitch = 46;

    /// <summary>From the middle of a row to the middle of its lane, which leaves a verge along the walls.</summary>
    public const float LaneOffset = 5.3f;

    private static readonly float[] Widths = [9, 9, 9, 10];
    private static readonly float[] Centres = [-11.4f, 0, 11.4f, 23.3f];

    /// <summary>The x of every cross lane that runs the whole depth of a factory.</summary>
    public static IEnumerable<float> CrossLanes =>
        Enumerable.Range(1, Columns - 1).Select(column => Centres[column] + (Widths[column] + CrossLaneWidth) / 2);

    public static Vector2 Origin(int factory) => new(0, (1 - factory) * FactoryPitch);

    public static Vector2 PlotCentre(int column, int row) => new(Centres[column], -row * RowPitch);

    public static Vector2 PlotSize(int column) => new(Widths[column], PlotDepth);
}

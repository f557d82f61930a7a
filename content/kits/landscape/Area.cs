/*
 * Keeps a flat rectangle as two corners, so that ground code can shift, shrink, test and paint it.
 */
namespace CinderMill.Kits.Landscape;

/// <summary>A rectangle of the plan, whose points are (x, z).</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Clamping leaves a point unchanged when it lies inside, so points on the border count too.
    /// </summary>
    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    public void Fill(MeshBuilder mesh, float height, Color colour) =>
        mesh.Flat(Centre.AtHeight(height), Size.X, Size.Y, colour);
}

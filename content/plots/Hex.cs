namespace CinderMill.Content.Plots;

/// <summary>
/// A cell of the workshop's grid. Columns run along +x; each row lies further along +z and half a cell along +x.
/// </summary>
internal readonly record struct Hex(int Column, int Row)
{
    public const float Scale = 2.5f;

    /// <summary>From the middle of a cell to the middle of a side.</summary>
    public const float Apothem = 0.85f * Scale;

    public const float SideLength = Scale;
    public const float WaterLevel = -0.6f;

    /// <summary>In the order in which the game numbers a plot's sides.</summary>
    public static readonly Hex[] Sides = [new(0, 1), new(-1, 1), new(-1, 0), new(0, -1), new(1, -1), new(1, 0)];

    /// <summary>From the middle of a cell to each of its corners, in turn.</summary>
    public static readonly Vector3[] Corners =
    [
        new(0, 0, Scale), new(Apothem, 0, Scale / 2), new(Apothem, 0, -Scale / 2),
        new(0, 0, -Scale), new(-Apothem, 0, -Scale / 2), new(-Apothem, 0, Scale / 2),
    ];

    public Vector3 Centre => new Vector3((Column + Row / 2f) * 1.7f, 0, Row * 1.5f) * Scale;

    /// <summary>The heading from the grid's origin to this cell.</summary>
    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Centre.X, Centre.Z));

    public static Hex operator +(Hex a, Hex b) => new(a.Column + b.Column, a.Row + b.Row);

    /// <summary>A level hexagon the size of a cell, or a share of it.</summary>
    public static void Face(MeshBuilder mesh, float height, float share, Color colour)
    {
        using var shaped = Shaped(mesh);
        mesh.Disc(new(0, height, 0), Scale * share, colour, 6);
    }

    /// <summary>A block of land that rises from the lake to y = 0.</summary>
    public static Model Land(Color top) => mesh =>
    {
        Face(mesh, 0.002f, 0.95f, top);
        Face(mesh, WaterLevel + 0.008f, 1.17f, Palette.Water.Pale(0.15f));
        Face(mesh, WaterLevel + 0.026f, 1.02f, Palette.White);
        foreach (var side in Sides)
        {
            using var facing = mesh.At(0, 0, 0, side.Yaw);
            Quay(mesh);
        }

        using var shaped = Shaped(mesh);
        mesh.Faceted(0, block =>
        {
            block.Cylinder(new(0, -0.12f, 0), Scale, 0.12f, Palette.Kerb, 6, 0);
            block.Cylinder(new(0, -1, 0), Scale * 0.96f, 0.88f, Palette.Slate, 6, 0);
        });
    };

    /// <summary>The masonry of the side that faces +z.</summary>
    private static void Quay(MeshBuilder mesh)
    {
        const float Block = SideLength * 0.96f / 4;
        for (var course = 0; course < 2; course++)
        {
            for (var start = -2 - course / 2f; start < 2; start++)
            {
                var (from, to) = (Math.Max(-2, start) * Block, Math.Min(2, start + 1) * Block);
                var middle = new Vector3((from + to) / 2, -0.25f - course * 0.25f, Apothem * 0.99f);
                mesh.Decal(middle, to - from - 0.04f, 0.21f, Palette.Stone.Shade(1 + MathF.Sin(start * 5) * 0.07f));
            }
        }
    }

    // The game's grid is a little narrower than a regular one, and has its corners on the z axis.
    private static MeshBuilder.Scope Shaped(MeshBuilder mesh) =>
        mesh.At(Placement.At(0, 0, 0, yaw: 90) * Matrix4x4.CreateScale(1.7f / MathF.Sqrt(3), 1, 1));
}

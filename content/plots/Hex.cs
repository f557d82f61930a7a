namespace CinderMill.Content.Plots;

/// <summary>A cell of the workshop's grid. Columns run along +x; each row lies further along +z and half a cell along +x.</summary>
internal readonly record struct Hex(int Column, int Row)
{
    public const float Scale = 2.5f;

    /// <summary>From the middle of a cell to the middle of a side.</summary>
    public const float Apothem = 0.85f * Scale;

    public const float SideLength = Scale;
    public const float WaterLevel = -0.6f;

    /// <summary>In the order in which the game numbers a plot's sides.</summary>
    public static readonly Hex[] Sides = [new(0, 1), new(-1, 1), new(-1, 0), new(0, -1), new(1, -1), new(1, 0)];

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
        using var shaped = Shaped(mesh);
        mesh.Faceted(0, block =>
        {
            block.Cylinder(new(0, -0.18f, 0), Scale, 0.18f, top.Shade(0.92f), 6, 0);
            block.Cylinder(new(0, -1, 0), Scale * 0.93f, 0.82f, Palette.DarkWood, 6, 0, top: Scale * 0.98f);
        });
    };

    /// <summary>The pale water round a block of land.</summary>
    public static void Shallows(MeshBuilder mesh) => Face(mesh, WaterLevel + 0.01f, 1.14f, Palette.Glass);

    // The game's grid is a little narrower than a regular one, and has its corners on the z axis.
    private static MeshBuilder.Scope Shaped(MeshBuilder mesh) =>
        mesh.At(Placement.At(0, 0, 0, yaw: 90) * Matrix4x4.CreateScale(1.7f / MathF.Sqrt(3), 1, 1));
}

namespace CinderMill.Engine.Drawing;

/// <param name="Color">As <see cref="Drawing.Color.Pack"/> gives it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Vertex-coloured triangles, wound so that cross(b - a, c - a) points the way of their normals.</summary>
public sealed class Mesh : Asset
{
    public Vertex[] Vertices { get; init; } = [];

    public int[] Indices { get; init; } = [];

    public Bounds Bounds { get; init; }
}

namespace CinderMill.Kits.Models;

/// <summary>Adds a model's shapes to a mesh. Models stand on y = 0 and face +z.</summary>
public delegate void Model(MeshBuilder mesh);

/// <summary>Collects vertex-coloured triangles. <see cref="Shapes"/> builds the solids on top of it.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colours = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public IReadOnlyList<Vector3> Positions => positions;

    /// <summary>Whether round shapes get twice their sides.</summary>
    internal bool IsFine { get; set; }

    public static MeshBuilder Of(Model model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh;
    }

    /// <summary>Places everything that is added until the returned scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(Placement.At(x, y, z, yaw, pitch, roll, scale));

    public Scope At(Vector3 point, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(point.X, point.Y, point.Z, yaw, pitch, roll, scale);

    /// <summary>Scales unevenly, which makes an egg of a ball.</summary>
    public Scope Stretched(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    public Scope At(Matrix4x4 pose)
    {
        var scope = new Scope(this, transform);
        transform = pose * transform;
        return scope;
    }

    public void Add(Model model, float x, float y, float z, float yaw = 0, float scale = 1)
    {
        using (At(x, y, z, yaw, scale: scale))
        {
            model(this);
        }
    }

    /// <summary>Adds a finished mesh.</summary>
    public void Append(Mesh mesh)
    {
        var first = positions.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Vertex(vertex.Position, vertex.Normal, Color.Unpack(vertex.Color));
        }

        indices.AddRange(mesh.Indices.Select(index => first + index));
    }

    public int Vertex(Vector3 position, Vector3 normal, Color colour)
    {
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, transform)));
        colours.Add(colour);
        return positions.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so that no shape has to think about order.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-16f)
        {
            return;
        }

        bool agrees = Vector3.Dot(face, normals[a] + normals[b] + normals[c]) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a model flat-shaded and roughened, for things that grew rather than were made.</summary>
    public void Faceted(float jitter, Model model)
    {
        var smooth = Of(model);
        foreach (int[] corners in smooth.indices.Chunk(3))
        {
            var a = Roughen(smooth.positions[corners[0]], jitter);
            var b = Roughen(smooth.positions[corners[1]], jitter);
            var c = Roughen(smooth.positions[corners[2]], jitter);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.Length() > 1e-7f)
            {
                var colour = smooth.colours[corners[0]];
                Triangle(Vertex(a, normal, colour), Vertex(b, normal, colour), Vertex(c, normal, colour));
            }
        }
    }

    public Mesh ToMesh()
    {
        var vertices = new Vertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(positions[i], normals[i], colours[i].Pack());
        }

        var bounds = positions.Count > 0 ? Bounds.Around(positions) : default;
        return new Mesh { Vertices = vertices, Indices = [.. indices], Bounds = bounds };
    }

    // The offset depends on the position alone, so corners that coincide stay together.
    private static Vector3 Roughen(Vector3 point, float jitter)
    {
        float seed = Vector3.Dot(Vector3.Round(point * 97), new Vector3(12.9f, 78.2f, 37.7f));
        return point + new Vector3(Noise(seed), Noise(seed + 1), Noise(seed + 2)) * jitter;
    }

    private static float Noise(float seed)
    {
        float wave = MathF.Sin(seed) * 437.5f;
        return wave - MathF.Floor(wave) - 0.5f;
    }

    public readonly struct Scope(MeshBuilder mesh, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => mesh.transform = outer;
    }
}

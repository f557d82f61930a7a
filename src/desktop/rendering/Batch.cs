namespace CinderMill.Desktop.Rendering;

/// <summary>Parts merged in world space, one draw call a pass. Refilling it reuses its buffers.</summary>
internal sealed unsafe class Batch : IDisposable
{
    /// <summary>Raylib's indices are 16-bit.</summary>
    private const int MaxVertices = ushort.MaxValue;
    private const int MaxIndices = 4 * MaxVertices;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private static readonly GpuVertex[] Vertices = new GpuVertex[MaxVertices];
    private static readonly ushort[] Indices = new ushort[MaxIndices];

    private readonly List<Buffer> buffers = [];
    private int used;
    private int vertexCount;
    private int indexCount;

    public void Fill(List<Part> parts)
    {
        used = 0;
        for (var pass = Pass.Casters; pass <= Pass.Blended; pass++)
        {
            foreach (var part in parts)
            {
                if (part.Look.Pass == pass)
                {
                    Add(part, pass);
                }
            }

            Upload(pass);
        }
    }

    public void Draw(Pass pass)
    {
        for (var i = 0; i < used; i++)
        {
            if (buffers[i].Pass == pass)
            {
                buffers[i].Draw();
            }
        }
    }

    public void Dispose()
    {
        buffers.ForEach(buffer => buffer.Dispose());
        buffers.Clear();
        used = 0;
    }

    private void Add(in Part part, Pass pass)
    {
        var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
        var flip = part.Pose.GetDeterminant() < 0 ? 1 : 0;
        if (vertices.Length > MaxVertices || indices.Length > MaxIndices)
        {
            AddPiecemeal(part, pass, flip);
            return;
        }

        MakeRoom(vertices.Length, indices.Length, pass);
        for (var i = 0; i < indices.Length; i += 3)
        {
            Indices[indexCount++] = (ushort)(vertexCount + indices[i + flip]);
            Indices[indexCount++] = (ushort)(vertexCount + indices[i + 1 - flip]);
            Indices[indexCount++] = (ushort)(vertexCount + indices[i + 2]);
        }

        Write(vertices, part);
    }

    private void AddPiecemeal(in Part part, Pass pass, int flip)
    {
        var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            MakeRoom(3, 3, pass);
            for (var corner = 0; corner < 3; corner++)
            {
                Indices[indexCount++] = (ushort)(vertexCount + corner);
            }

            Write([vertices[indices[i + flip]], vertices[indices[i + 1 - flip]], vertices[indices[i + 2]]], part);
        }
    }

    private void Write(ReadOnlySpan<Vertex> vertices, in Part part)
    {
        var (pose, look) = (part.Pose, part.Look);
        var isLit = look.Shading is Shading.Lit or Shading.Belt;
        var isPlain = look.Tint == Color.White && look.Highlight.A == 0;
        var (source, painted) = (0u, isPlain ? 0 : look.Paint(0));
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color != source)
            {
                (source, painted) = (vertex.Color, isPlain ? vertex.Color : look.Paint(vertex.Color));
            }

            var normal = isLit ? Vector3.TransformNormal(vertex.Normal, pose).Direction() : default;
            Vertices[vertexCount++] = new GpuVertex(
                Vector3.Transform(vertex.Position, pose), new Vector4(normal, vertex.Position.Z - look.Slide), painted);
        }
    }

    private void MakeRoom(int vertices, int indices, Pass pass)
    {
        if (vertexCount + vertices > MaxVertices || indexCount + indices > MaxIndices)
        {
            Upload(pass);
        }
    }

    private void Upload(Pass pass)
    {
        if (indexCount > 0)
        {
            if (used == buffers.Count)
            {
                buffers.Add(new Buffer());
            }

            buffers[used++].Take(pass, vertexCount, indexCount);
        }

        (vertexCount, indexCount) = (0, 0);
    }

    private readonly record struct GpuVertex(Vector3 Position, Vector4 Normal, uint Color);

    private sealed class Buffer : IDisposable
    {
        private (uint Array, uint Vertices, uint Indices) ids;
        private (int Vertices, int Indices) capacity;
        private int count;

        public Pass Pass { get; private set; }

        public void Take(Pass pass, int vertices, int indices)
        {
            (Pass, count) = (pass, indices);
            if (vertices > capacity.Vertices || indices > capacity.Indices)
            {
                Allocate(vertices * 9 / 8, indices * 9 / 8);
            }

            Rlgl.EnableVertexArray(ids.Array);
            fixed (void* vertexData = Vertices, indexData = Indices)
            {
                Rlgl.UpdateVertexBuffer(ids.Vertices, vertexData, vertices * sizeof(GpuVertex), 0);
                Rlgl.UpdateVertexBufferElements(ids.Indices, indexData, indices * sizeof(ushort), 0);
            }

            Rlgl.DisableVertexArray();
        }

        public void Draw()
        {
            Rlgl.EnableVertexArray(ids.Array);
            Rlgl.DrawVertexArrayElements(0, count, null);
            Rlgl.DisableVertexArray();
            Gpu.DrawCalls++;
        }

        public void Dispose()
        {
            if (capacity != default)
            {
                Rlgl.UnloadVertexArray(ids.Array);
                Rlgl.UnloadVertexBuffer(ids.Vertices);
                Rlgl.UnloadVertexBuffer(ids.Indices);
            }
        }

        private void Allocate(int vertices, int indices)
        {
            Dispose();
            capacity = (vertices, indices);
            ids.Array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(ids.Array);
            ids.Vertices = Rlgl.LoadVertexBuffer(null, vertices * sizeof(GpuVertex), true);
            ids.Indices = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), true);
            Describe(0, 3, GlFloat, 0);
            Describe(1, 4, GlFloat, sizeof(Vector3));
            Describe(2, 4, GlUnsignedByte, sizeof(Vector3) + sizeof(Vector4));

            static void Describe(uint slot, int parts, int type, int offset)
            {
                Rlgl.SetVertexAttribute(slot, parts, type, type == GlUnsignedByte, sizeof(GpuVertex), offset);
                Rlgl.EnableVertexAttribute(slot);
            }
        }
    }
}

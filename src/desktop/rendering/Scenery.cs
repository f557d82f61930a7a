namespace CinderMill.Desktop.Rendering;

/// <summary>
/// Sorts the meshes that the window's camera could see into what stands still, merged in chunks, and what moves. It
/// learns which is which by watching: whatever changes is a mover until it has been calm for a good while.
/// </summary>
internal sealed class Scenery : IDisposable
{
    /// <summary>
    /// Small enough that most of what lies off screen is culled, large enough to keep draw calls few.
    /// </summary>
    private const float ChunkSize = 8;
    private const double CalmSeconds = 2;

    /// <summary>Anything smaller that turns up later is stock on a pile, and will soon go again.</summary>
    private const float SmallestLatecomer = 1.2f;

    private readonly Dictionary<MeshView, Watched> watched = [];
    private readonly Dictionary<(int X, int Z, bool IsLarge), Chunk> chunks = [];
    private readonly List<Chunk> seen = [];
    private Camera? camera;
    private int frame;
    private double nextSettling;

    /// <summary>Where still things have changed in this frame.</summary>
    public List<Bounds> Changes { get; } = [];

    /// <summary>Looks at every mesh, and adds those that move within a view to a list.</summary>
    public void Survey(Camera viewer, Frustum view, List<Part> movers)
    {
        var isNewScene = camera != viewer;
        if (isNewScene)
        {
            Dispose();
        }

        // Settling is done in rounds, so that the kept pictures are not redrawn for every single thing.
        var maySettle = Time.RealElapsed >= nextSettling;
        (camera, nextSettling) = (viewer, maySettle ? Time.RealElapsed + CalmSeconds : nextSettling);
        frame++;
        Changes.Clear();
        foreach (var mesh in MeshView.Shown)
        {
            if (mesh.Mesh is not null && (viewer.LayerMask & 1 << mesh.Node.Layer) != 0
                && Watch(mesh, isNewScene, maySettle) is { Chunk: null } mover && view.Sees(mover.Bounds))
            {
                movers.Add(mover.Part);
            }
        }

        ForgetTheHidden();
    }

    /// <summary>The chunks in a view, nearest first, so that hidden pixels are never shaded.</summary>
    public List<Chunk> ChunksIn(Frustum view)
    {
        seen.Clear();
        foreach (var chunk in chunks.Values)
        {
            if (chunk.Members.Count > 0 && view.Sees(chunk.Bounds))
            {
                chunk.Prepare(view);
                seen.Add(chunk);
            }
        }

        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return seen;
    }

    public void Dispose()
    {
        foreach (var chunk in chunks.Values)
        {
            chunk.Batch.Dispose();
        }

        chunks.Clear();
        watched.Clear();
        nextSettling = 0;
    }

    private Watched Watch(MeshView mesh, bool isNewScene, bool maySettle)
    {
        if (!watched.TryGetValue(mesh, out var item))
        {
            item = watched[mesh] = new Watched { SeenInFrame = frame - 1 };
            item.Read(mesh);
            item.Patience = isNewScene
                ? 0
                : item.Bounds.Size.Length() < SmallestLatecomer ? double.MaxValue : CalmSeconds;
        }
        else if (item.SeenInFrame != frame - 1 || item.Differs(mesh))
        {
            Unsettle(item);
            item.Read(mesh);
        }

        item.SeenInFrame = frame;
        if (maySettle && item.Chunk is null && item.Part.Look.Pass != Pass.Belts
            && Time.RealElapsed - item.ChangedAt >= item.Patience)
        {
            Settle(item);
        }

        return item;
    }

    private void Settle(Watched item)
    {
        var place = Vector3.Round(item.Bounds.Centre / ChunkSize);
        var key = ((int)place.X, (int)place.Z, item.Bounds.Size.Length() > 3 * ChunkSize);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunk = chunks[key] = new Chunk { Bounds = item.Bounds };
        }

        chunk.Members.Add(item);
        chunk.Bounds = new Bounds(
            Vector3.Min(chunk.Bounds.Min, item.Bounds.Min), Vector3.Max(chunk.Bounds.Max, item.Bounds.Max));
        (item.Chunk, chunk.IsStale) = (chunk, true);
        Changes.Add(item.Bounds);
    }

    private void Unsettle(Watched item)
    {
        if (item.Chunk is not { } chunk)
        {
            return;
        }

        chunk.Members.Remove(item);
        (item.Chunk, chunk.IsStale) = (null, true);
        item.Patience = Math.Max(item.Patience, CalmSeconds) * 5;
        Changes.Add(item.Bounds);
    }

    private void ForgetTheHidden()
    {
        foreach (var (mesh, item) in watched)
        {
            if (item.SeenInFrame == frame)
            {
                continue;
            }

            Unsettle(item);
            if (mesh.IsDestroyed)
            {
                watched.Remove(mesh);
            }
        }
    }

    internal sealed class Chunk
    {
        public Batch Batch { get; } = new();

        public List<Watched> Members { get; } = [];

        public Bounds Bounds { get; set; }

        public bool IsStale { get; set; }

        public float Depth { get; private set; }

        public void Prepare(Frustum view)
        {
            Depth = Vector3.Transform(Bounds.Centre, view.ViewProjection).Z;
            if (IsStale)
            {
                Batch.Fill(Members.ConvertAll(member => member.Part));
                IsStale = false;
            }
        }
    }

    internal sealed class Watched
    {
        private int placement;

        public Part Part { get; private set; }

        public Bounds Bounds { get; private set; }

        public double ChangedAt { get; private set; }

        /// <summary>How long it must be calm to count as still. It grows each time that proves wrong.</summary>
        public double Patience { get; set; }

        public int SeenInFrame { get; set; }

        public Chunk? Chunk { get; set; }

        public bool Differs(MeshView view) =>
            view.Node.PlacementVersion != placement || view.Mesh != Part.Mesh || Look.Of(view) != Part.Look;

        public void Read(MeshView view)
        {
            (Part, placement, ChangedAt) = (Part.Of(view), view.Node.PlacementVersion, Time.RealElapsed);
            Bounds = Part.Mesh.Bounds.Transformed(Part.Pose);
        }
    }
}

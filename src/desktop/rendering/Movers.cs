namespace CinderMill.Desktop.Rendering;

/// <summary>What is merged afresh in every frame: moving meshes and particles.</summary>
internal sealed class Movers : IDisposable
{
    private const float EmitterReach = 4;

    public List<Part> Parts { get; } = [];

    public Batch Batch { get; } = new();

    /// <summary>Adds the particles in view to the parts, and merges them all.</summary>
    public void Merge(Camera camera, Frustum view)
    {
        foreach (var emitter in Particles.Shown)
        {
            var (place, reach) = (emitter.Node.Position, new Vector3(EmitterReach));
            if ((camera.LayerMask & 1 << emitter.Node.Layer) != 0
                && view.Sees(new Bounds(place - reach, place + reach)))
            {
                AddParticles(emitter);
            }
        }

        Batch.Fill(Parts);
        Parts.Clear();
    }

    public void Draw(Shaders shaders, Frustum view)
    {
        Gpu.Opaque();
        for (var pass = Pass.Casters; pass <= Pass.Blended; pass++)
        {
            if (pass == Pass.Blended)
            {
                Gpu.Blended();
            }

            shaders.Use(pass, view.ViewProjection);
            Batch.Draw(pass);
        }
    }

    public void Dispose() => Batch.Dispose();

    private void AddParticles(Particles emitter)
    {
        for (var i = 0; i < emitter.Style.Count; i++)
        {
            if (emitter.TryGet(i, out var pose, out var color))
            {
                Parts.Add(
                    new Part(emitter.Style.Mesh, pose, new Look(emitter.Style.Shading, color, default, 0, false)));
            }
        }
    }
}

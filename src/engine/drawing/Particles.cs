namespace CinderMill.Engine.Drawing;

/// <summary>How a swarm of small meshes flies. Lengths are in the emitter's space.</summary>
public sealed class ParticleStyle : Asset
{
    public Mesh Mesh { get; init; } = new();

    public Shading Shading { get; init; } = Shading.Glowing;

    /// <summary>How many are in the air at once.</summary>
    public int Count { get; init; } = 12;

    /// <summary>All at once and only once, instead of a steady stream.</summary>
    public bool IsBurst { get; init; }

    public float Life { get; init; } = 1;

    /// <summary>Half the size of the box that they start in.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Velocity { get; init; } = Vector3.UnitY;

    /// <summary>The most that is added to or taken from the velocity, per axis.</summary>
    public Vector3 Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>Turns a second, at most.</summary>
    public float Spin { get; init; }

    public float StartSize { get; init; } = 1;

    public float EndSize { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public float EndOpacity { get; init; } = 1;
}

/// <summary>
/// An emitter. Where a particle is follows from its number and the time alone, so an unseen emitter costs nothing and
/// no emitter draws on the game's dice.
/// </summary>
public sealed class Particles : Component
{
    private static readonly PerRun<ActiveList<Particles>> Running = new(() => new());

    private double startedAt = double.MaxValue;
    private double stoppedAt;

    public static ActiveList<Particles> Shown => Running.Value;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysWhenShown { get; set; } = true;

    public bool IsPlaying => Time.Elapsed >= startedAt && Time.Elapsed < stoppedAt;

    public void Play() =>
        (startedAt, stoppedAt) = (Time.Elapsed, Style.IsBurst ? Time.Elapsed + Style.Life : double.MaxValue);

    /// <summary>Those in the air fly on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Elapsed);

    /// <summary>Where one of the style's particles is now, in the world; false while it is not in the air.</summary>
    public bool TryGet(int index, out Matrix4x4 pose, out Color color)
    {
        var style = Style;
        var running = Time.Elapsed - startedAt - (style.IsBurst ? 0 : style.Life * index / style.Count);
        var (generation, age) = (Math.Floor(running / style.Life), (float)(running % style.Life));
        (pose, color) = (default, default);
        if (running < 0 || (style.IsBurst ? generation > 0 : Time.Elapsed - age > stoppedAt))
        {
            return false;
        }

        var seed = (uint)index * 7919 + (uint)generation * 104729 + (uint)(startedAt * Time.StepsPerSecond) + 1;
        var progress = age / style.Life;
        var position = style.Scatter * Noise(ref seed) + (style.Velocity + style.Spread * Noise(ref seed)) * age
            - Vector3.UnitY * style.Gravity * age * age / 2;
        var turn = Noise(ref seed) * (0.5f + style.Spin * age) * (style.Spin > 0 ? 360 : 0);
        var size = float.Lerp(style.StartSize, style.EndSize, progress * progress) * Math.Min(1, progress * 8 + 0.3f);
        pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * Node.ToWorld;
        color = style.Colors[index % style.Colors.Length];
        color = color with { A = color.A * float.Lerp(1, style.EndOpacity, progress) };
        return true;
    }

    protected override void Activated()
    {
        Shown.Add(this);
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void Deactivated() => Shown.Remove(this);

    private static Vector3 Noise(ref uint seed) => new(Next(ref seed), Next(ref seed), Next(ref seed));

    private static float Next(ref uint seed)
    {
        seed = (seed ^ seed >> 15) * 0x2C1B3C6D + 0x9E3779B9;
        seed = (seed ^ seed >> 12) * 0x297A2D39;
        return (seed >> 8) / (float)(1 << 23) - 1;
    }
}

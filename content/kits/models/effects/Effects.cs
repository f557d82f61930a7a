using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Kits.Models;

/// <summary>
/// Particle styles. Those that have a direction spray along the emitter's +z. Those of work mix a dark tone, which
/// shows on pale floors and wood, with a bright one, which shows on belts and machines.
/// </summary>
public static class Effects
{
    private static readonly Mesh Flake = Meshes.Of(mesh => mesh.Slab(Vector3.Zero, new(1, 0.18f, 0.6f), White));
    private static readonly Mesh Chip = Meshes.Of(mesh => mesh.Slab(Vector3.Zero, new(1, 0.4f, 0.7f), White));
    private static readonly Mesh Speck = Meshes.Of(mesh => mesh.Ball(Vector3.Zero, 0.5f, White, 4));
    private static readonly Mesh Puff = Meshes.Of(mesh => mesh.Ball(Vector3.Zero, 0.5f, White, 8));
    private static readonly Mesh Twinkle = Meshes.Of(mesh => mesh.Star(Vector3.Zero, 0.5f, 0.15f, White));

    public static readonly ParticleStyle Chips = Debris(Walnut, White, Orange);
    public static readonly ParticleStyle BarkChips = Debris(Brown, Lime, Bark);
    public static readonly ParticleStyle Leaves = Debris(Leaf, Lime, Needles);
    public static readonly ParticleStyle Soil = Debris(Brown, Walnut, Bark);
    public static readonly ParticleStyle Sawdust = Mist(Walnut, White, Clay);
    public static readonly ParticleStyle Smoke = Plume(1.6f, Slate with { A = 0.9f }, Rubber with { A = 0.9f });
    public static readonly ParticleStyle Steam =
        Plume(1.1f, White with { A = 0.95f }, Misty(Steel.Shade(0.85f)), Misty(Glass.Shade(0.85f)));

    public static readonly ParticleStyle Sparks = new()
    {
        Mesh = Speck,
        Count = 18,
        Life = 0.5f,
        Velocity = new(0, 2.1f, 0.8f),
        Spread = new(1.5f, 1, 1.2f),
        Gravity = 6,
        StartSize = 0.14f,
        EndSize = 0.06f,
        Colors = [Yellow, Red, Orange],
    };

    /// <summary>
    /// Small sparks that stay close about their point: of a fault, a repair or a boost, where the sparks of work
    /// would cover the people about them.
    /// </summary>
    public static readonly ParticleStyle Crackle = new()
    {
        Mesh = Speck,
        Count = 16,
        Life = 0.45f,
        Velocity = new(0, 1.9f, 0.7f),
        Spread = new(1.5f, 1, 1.2f),
        Gravity = 6,
        StartSize = 0.09f,
        Colors = [Yellow, Lamplight, Orange],
    };

    public static readonly ParticleStyle Flames = new()
    {
        Mesh = Puff,
        Count = 7,
        Life = 0.45f,
        Scatter = new(0.07f, 0, 0.07f),
        Velocity = new(0, 0.8f, 0),
        Spread = new(0.12f, 0.2f, 0.12f),
        StartSize = 0.19f,
        Colors = [Orange, Yellow, Red],
    };

    /// <summary>Stars and dust that fly from a builder's hammer.</summary>
    public static readonly ParticleStyle Hammering = new()
    {
        Mesh = Twinkle,
        Count = 7,
        Life = 0.6f,
        Scatter = new(0.15f, 0.05f, 0.15f),
        Velocity = new(0, 1.7f, 0),
        Spread = new(1, 0.5f, 1),
        Gravity = 4.5f,
        Spin = 1,
        StartSize = 0.22f,
        Colors = [Yellow, Orange, Red],
    };

    /// <summary>Quick green stars that rise off a piece as a scanner passes it.</summary>
    public static readonly ParticleStyle Scan = new()
    {
        Mesh = Twinkle,
        Count = 9,
        Life = 0.6f,
        Scatter = new(0.25f, 0.05f, 0.2f),
        Velocity = new(0, 1.1f, 0),
        Spread = new(0.2f, 0.3f, 0.2f),
        Spin = 1,
        StartSize = 0.18f,
        EndSize = 0.08f,
        Colors = [Green, Teal, White],
    };

    /// <summary>Tufts of stuffing and thread that float up and drift down.</summary>
    public static readonly ParticleStyle Fluff = new()
    {
        Mesh = Puff,
        Shading = Shading.Lit,
        Count = 12,
        Life = 1,
        Scatter = new(0.1f, 0.02f, 0.1f),
        Velocity = new(0, 1.2f, 0.3f),
        Spread = new(0.6f, 0.4f, 0.6f),
        Gravity = 2,
        StartSize = 0.14f,
        EndSize = 0.08f,
        Colors = [White, Pink, Violet],
    };

    /// <summary>A slow rise of stars over an area about 2 across: something is boosted or precious.</summary>
    public static readonly ParticleStyle Glitter = new()
    {
        Mesh = Twinkle,
        Count = 10,
        Life = 1.3f,
        Scatter = new(1, 0.2f, 1),
        Velocity = new(0, 0.9f, 0),
        Spread = new(0, 0.3f, 0),
        Spin = 0.5f,
        StartSize = 0.2f,
        Colors = [Gold, Lamplight, Green],
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Flake,
        Count = 48,
        IsBurst = true,
        Life = 1.7f,
        Scatter = new(0.3f, 0.1f, 0.3f),
        Velocity = new(0, 3.6f, 0),
        Spread = new(1.5f, 1.2f, 1.5f),
        Gravity = 4.4f,
        Spin = 2,
        StartSize = 0.2f,
        EndSize = 0.06f,
        Colors = [Red, Yellow, Green, Blue, Pink, White],
    };

    /// <summary>The ring of dust from which something new appears.</summary>
    public static readonly ParticleStyle Poof = new()
    {
        Mesh = Puff,
        Shading = Shading.Lit,
        Count = 14,
        IsBurst = true,
        Life = 0.6f,
        Scatter = new(0.3f, 0.1f, 0.3f),
        Velocity = new(0, 0.7f, 0),
        Spread = new(1.5f, 0.4f, 1.5f),
        StartSize = 0.5f,
        Colors = [White, Cream],
    };

    /// <summary>Adds an emitter that plays while its node is active.</summary>
    public static Node AddEffect(
        this Node parent, string name, ParticleStyle style, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        var node = parent.AddPoint(name, at, yaw);
        node.LocalScale = new Vector3(scale);
        node.Add(new Particles { Style = style });
        return node;
    }

    /// <summary>Adds the smoke and sparks of a broken machine.</summary>
    public static Node AddBreakdown(this Node parent, string name, Vector3 at = default)
    {
        var node = parent.AddEffect(name, Smoke, at, scale: 1.3f);
        node.AddEffect("Sparks", Crackle);
        node.AddEffect("Flames", Flames);
        return node;
    }

    /// <summary>A burst of drops about a nozzle, of paint, glue or water, that falls onto the piece.</summary>
    public static ParticleStyle Paint(Color colour) => new()
    {
        Mesh = Puff,
        Shading = Shading.Lit,
        Count = 18,
        Life = 0.6f,
        Scatter = new(0.08f, 0.02f, 0.08f),
        Velocity = new(0, 0.9f, 0.3f),
        Spread = new(1, 0.6f, 1),
        Gravity = 5,
        StartSize = 0.14f,
        EndSize = 0.07f,
        Colors = [colour, colour.Shade(0.6f), colour.Pale(0.45f)],
    };

    /// <summary>A fine spray that falls straight down and fades, as from a watering can.</summary>
    public static ParticleStyle Sprinkle(Color colour) => new()
    {
        Mesh = Puff,
        Shading = Shading.Blended,
        Count = 16,
        Life = 0.4f,
        Velocity = new(0, -1.1f, 0),
        Spread = new(0.45f, 0.2f, 0.45f),
        StartSize = 0.06f,
        EndSize = 0.2f,
        EndOpacity = 0.15f,
        Colors = [colour, colour.Pale(0.35f), colour.Pale(0.6f) with { A = 0.8f }],
    };

    /// <summary>Coloured clouds that rise from the roof of a closed machine, such as a paint booth.</summary>
    public static ParticleStyle Fumes(Color colour) =>
        Plume(1.2f, Misty(colour), Misty(colour.Pale(0.5f)), Misty(colour.Shade(0.75f)));

    public static ParticleStyle Debris(params Color[] colours) => new()
    {
        Mesh = Chip,
        Shading = Shading.Lit,
        Count = 18,
        Life = 0.75f,
        Scatter = new(0.06f),
        Velocity = new(0, 2.5f, 0.9f),
        Spread = new(1.1f, 0.7f, 0.8f),
        Gravity = 7.5f,
        Spin = 2.5f,
        StartSize = 0.17f,
        EndSize = 0.09f,
        Colors = colours,
    };

    /// <summary>Soft dust that billows out, grows and fades.</summary>
    private static ParticleStyle Mist(params Color[] colours) => new()
    {
        Mesh = Puff,
        Shading = Shading.Blended,
        Count = 12,
        Life = 0.8f,
        Scatter = new(0.1f, 0.02f, 0.1f),
        Velocity = new(0, 0.8f, 0.4f),
        Spread = new(0.55f, 0.3f, 0.45f),
        StartSize = 0.16f,
        EndSize = 0.34f,
        EndOpacity = 0.3f,
        Colors = colours,
    };

    private static Color Misty(Color colour) => colour with { A = 0.9f };

    private static ParticleStyle Plume(float life, params Color[] colours) => new()
    {
        Mesh = Puff,
        Shading = Shading.Blended,
        Count = 7,
        Life = life,
        Scatter = new(0.04f, 0, 0.04f),
        Velocity = new(-0.1f, 0.75f, -0.05f),
        Spread = new(0.12f, 0.12f, 0.12f),
        StartSize = 0.2f,
        EndSize = 0.55f,
        EndOpacity = 0,
        Colors = colours,
    };
}

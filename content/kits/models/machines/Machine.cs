using System.Collections.Immutable;

namespace CinderMill.Kits.Models;

/// <summary>A still body with moving parts and effects. It straddles a belt that runs along x, and faces +z.</summary>
public sealed record Machine(Model Body)
{
    public const string WorkState = "playAnim";
    public const float DefaultCycle = 2;

    /// <summary>
    /// How much larger than elsewhere a machine's effects are, in size and in reach, so that they read at the
    /// distance of play and fly clear of the machine's body.
    /// </summary>
    public const float EffectScale = 1.9f;

    /// <summary>The nodes of its effects, directly below the model.</summary>
    public IEnumerable<string> EffectNames => Emitters.Select(emitter => emitter.Name);

    /// <summary>Its cycle leaves the effects alone, for whoever runs the machine to show and hide.</summary>
    public bool EffectsOnCall { get; init; }

    private ImmutableList<Part> Parts { get; init; } = [];

    private ImmutableList<Emitter> Emitters { get; init; } = [];

    /// <summary>Adds a part that turns about its own origin. A path such as "Arm/Blade" mounts it on another.</summary>
    public Machine With(string path, Model model, Vector3 at, Movement? movement = null, Material? material = null) =>
        this with { Parts = Parts.Add(new(path, model, at, movement, material)) };

    /// <summary>Adds an effect that plays through the whole of each cycle, while the machine works.</summary>
    public Machine Emitting(ParticleStyle style, Vector3 at, float yaw = 0) =>
        this with { Emitters = Emitters.Add(new($"Effect{Emitters.Count}", style, at, yaw)) };

    /// <summary>Adds to the still body.</summary>
    public Machine And(Model extra) => this with { Body = Body + extra };

    /// <summary>One working cycle, to which events or more keys can be added.</summary>
    public ClipBuilder Cycle(float seconds = DefaultCycle, bool loops = false)
    {
        var clip = new ClipBuilder(loops);
        foreach (var part in Parts)
        {
            part.Movement?.Invoke(clip, part.Path, part.At, seconds);
        }

        foreach (var name in EffectsOnCall ? [] : EffectNames)
        {
            clip.Show(name, 0).Show(name, seconds, loops);
        }

        return clip;
    }

    /// <summary>
    /// Makes the machine as it looks with some stars. Its animator has the given states, or else one cycle as
    /// <see cref="WorkState"/>, and plays nothing until it is asked to.
    /// </summary>
    public Node Create(string name, int stars = 1, AnimatorGraph? graph = null)
    {
        var node = new Node(name);
        node.Draw(Body);
        foreach (var part in Parts)
        {
            var slash = part.Path.LastIndexOf('/');
            var parent = slash < 0 ? node : node.Child(part.Path[..slash]);
            parent.AddModel(part.Path[(slash + 1)..], part.Model, part.At, material: part.Material);
        }

        foreach (var emitter in Emitters)
        {
            node.AddEffect(emitter.Name, emitter.Style, emitter.At, emitter.Yaw, EffectScale).Active = false;
        }

        node.Add(new Animator { Graph = graph ?? new() { States = [new(WorkState, Cycle().Build(DefaultCycle))] } });
        return StarGrowth.OfMachine(node, stars).Seated();
    }

    private sealed record Part(string Path, Model Model, Vector3 At, Movement? Movement, Material? Material);

    private sealed record Emitter(string Name, ParticleStyle Style, Vector3 At, float Yaw);
}

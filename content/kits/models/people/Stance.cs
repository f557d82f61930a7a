namespace CinderMill.Kits.Models;

/// <summary>One pose of a figure, as a departure from standing straight. Angles are degrees.</summary>
public readonly record struct Stance
{
    /// <summary>Heads are held up, also over a bent back, or the camera would see nothing but hats.</summary>
    private const float ChinUp = 8;

    /// <summary>How far the hips have risen.</summary>
    public float Lift { get; init; }

    /// <summary>How far the hips have moved forward.</summary>
    public float Step { get; init; }

    /// <summary>Flattens the whole figure by this share; below 0 it stretches.</summary>
    public float Squash { get; init; }

    /// <summary>Makes the whole figure smaller by this share.</summary>
    public float Shrink { get; init; }

    /// <summary>Pitches the whole figure forward.</summary>
    public float Tumble { get; init; }

    /// <summary>Turns the whole figure to its right.</summary>
    public float Whirl { get; init; }

    /// <summary>The torso: forward, to the right, and sideways.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The head: down, to the right, and sideways.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far the left and the right arm are raised forward.</summary>
    public Vector2 Arms { get; init; }

    /// <summary>How far the left and the right arm are held out to the side.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>How far the left and the right leg are swung forward.</summary>
    public Vector2 Legs { get; init; }

    internal Vector3 HipPosition => new(0, Figure.HipHeight + Lift - Squash * Figure.HipHeight, Step);

    internal Vector3 HipScale => new Vector3(1 + Squash / 2, 1 - Squash, 1 + Squash / 2) * (1 - Shrink);

    /// <summary>The angles of every joint, in the order of <see cref="Figure.Joints"/>.</summary>
    internal Vector3[] Angles =>
    [
        new(Tumble, Whirl, 0), Torso, Head - Vector3.UnitX * (ChinUp + Torso.X * 0.8f),
        new(-Arms.X, 0, -10 - Spread.X), new(-Arms.Y, 0, 10 + Spread.Y), new(-Legs.X, 0, 0), new(-Legs.Y, 0, 0),
    ];
}

namespace CinderMill.Engine.Ui;

/// <summary>Changes how a box and all below it are drawn, but not where they are for code or for the pointer.</summary>
public interface IDrawEffect
{
    /// <summary>About the middle of the box.</summary>
    Matrix3x2 Warp { get; }

    float Opacity { get; }
}

public enum FlourishKind
{
    /// <summary>Grows into place with an overshoot when shown.</summary>
    PopIn,

    /// <summary>Comes up by the amount when shown.</summary>
    SlideIn,
    FadeIn,

    /// <summary>Swells by the amount, again and again.</summary>
    Pulse,

    /// <summary>Floats up and down by the amount.</summary>
    Bob,

    /// <summary>Rocks by the amount in degrees.</summary>
    Sway,
    Spin,
    Twinkle,
}

/// <summary>Decorative motion in real time. It is worked out when drawn, so it costs a step nothing.</summary>
public sealed class Flourish : Component, IDrawEffect
{
    private double shownAt;

    public FlourishKind Kind { get; set; }

    /// <summary>The length of an entrance, or of one cycle.</summary>
    public float Seconds { get; set; } = 0.25f;

    public float Delay { get; set; }

    public float Amount { get; set; }

    public Matrix3x2 Warp => Kind switch
    {
        FlourishKind.PopIn => Matrix3x2.CreateScale(float.Lerp(0.75f, 1, Ease.OutBack.Apply(Entrance))),
        FlourishKind.SlideIn => Matrix3x2.CreateTranslation(0, Amount * (Ease.OutCubic.Apply(Entrance) - 1)),
        FlourishKind.Pulse => Matrix3x2.CreateScale(1 + Amount * (Wave + 1) / 2),
        FlourishKind.Bob => Matrix3x2.CreateTranslation(0, Amount * Wave),
        FlourishKind.Sway => Matrix3x2.CreateRotation(float.DegreesToRadians(Amount * Wave)),
        FlourishKind.Spin => Matrix3x2.CreateRotation(-MathF.Tau * (Cycles % 1)),
        FlourishKind.Twinkle => Matrix3x2.CreateScale(Math.Max(0, Wave)),
        _ => Matrix3x2.Identity,
    };

    public float Opacity => Kind switch
    {
        FlourishKind.PopIn or FlourishKind.SlideIn => Math.Min(1, Entrance * 3),
        FlourishKind.FadeIn => Entrance,
        _ => 1,
    };

    private float Cycles => (float)(Time.RealElapsed - shownAt - Delay) / Seconds;

    private float Entrance => Math.Clamp(Cycles, 0, 1);

    private float Wave => float.SinPi(2 * Cycles);

    protected override void Activated() => shownAt = Time.RealElapsed;
}

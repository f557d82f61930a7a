namespace CinderMill.Engine.Tweens;

public enum Ease : byte
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,

    /// <summary>With a short overshoot.</summary>
    OutBack,
    OutBounce,

    /// <summary>Holds the start value, and jumps at the very end.</summary>
    Jump,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the way a motion is after the fraction <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t < 1 ? 0 : 1,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - depth + (x - peak) * (x - peak);
    }
}

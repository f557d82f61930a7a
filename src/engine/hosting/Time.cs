namespace CinderMill.Engine.Hosting;

/// <summary>Time as counted in fixed steps since launch.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step, whatever the time scale.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Lets sixty steps count as a second in spite of rounding.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>The length of this step in scaled time.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>0 stops clips, agents, scaled tweens and scaled waits, from the next step on.</summary>
    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = Math.Max(0, value);
    }

    /// <summary>Scaled seconds since launch.</summary>
    public static double Elapsed => Runtime.Current.ScaledTime;

    public static double RealElapsed => (double)StepCount / StepsPerSecond;

    public static long StepCount => Runtime.Current.StepCount;

    /// <summary>
    /// Whether so many real seconds have gone by since a moment of <see cref="RealElapsed"/>. Twelve steps are a fifth
    /// of a second, however the sums and a float's 0.2 round.
    /// </summary>
    public static bool HasLasted(double since, float seconds) => RealElapsed - since >= seconds - Tolerance;
}

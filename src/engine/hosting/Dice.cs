namespace CinderMill.Engine.Hosting;

/// <summary>Uniform draws from the host's random source.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction => Runtime.Current.Host.Random.NextSingle();

    /// <summary><paramref name="max"/> is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Host.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Fraction;
}

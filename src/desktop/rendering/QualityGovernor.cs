namespace CinderMill.Desktop.Rendering;

/// <summary>
/// Lowers the quality, for good, once most of the recent frames have been slow. One hitch does not count.
/// </summary>
public sealed class QualityGovernor(Quality quality)
{
    private const int Patience = 45;

    /// <summary>Longer than a frame of a 30 Hz display.</summary>
    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(36);

    private int strain;

    public Quality Judge(TimeSpan frame)
    {
        strain = Math.Max(0, strain + (frame > SlowFrame ? 1 : -1));
        return quality = strain >= Patience ? Quality.Fast : quality;
    }
}

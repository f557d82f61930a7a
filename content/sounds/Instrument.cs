namespace CinderMill.Content.Sounds;

/// <summary>One sine of a tone: its multiple of the pitch, its level, and how fast it dies away per second.</summary>
public readonly record struct Partial(double Ratio, double Level, double Decay);

/// <summary>A tone made of fading sines, with a soft start and a soft end.</summary>
public sealed class Instrument(float seconds, float attack, params Partial[] partials)
{
    public static readonly Instrument Marimba = new(0.8f, 0.003f, new(1, 1, 5.5), new(4, 0.22, 20), new(9.2, 0.03, 50));
    public static readonly Instrument Bell = new(0.8f, 0.002f, new(1, 1, 4.5), new(2, 0.25, 7), new(4.2, 0.08, 14));
    public static readonly Instrument Coin = new(0.4f, 0.001f, new(1, 1, 13), new(2.41, 0.3, 24), new(3.9, 0.1, 40));
    public static readonly Instrument Flute = new(1.1f, 0.07f, new(1, 1, 1.2), new(2, 0.2, 1.8), new(3, 0.05, 2.5));
    public static readonly Instrument Pad = new(2.8f, 0.6f, new(1, 1, 0.4), new(1.004, 0.6, 0.4), new(2, 0.15, 0.8));
    public static readonly Instrument Bass = new(0.7f, 0.008f, new(1, 1, 3.5), new(2, 0.45, 6), new(3, 0.14, 10));
    public static readonly Instrument WoodBlock = new(0.1f, 0.001f, new(1, 1, 60), new(2.7, 0.4, 90));

    public static readonly Instrument Guitar = new(
        0.45f, 0.004f, new(1, 1, 8), new(2, 0.5, 11), new(3, 0.28, 15), new(4, 0.12, 20), new(5, 0.06, 26));

    /// <summary>Many high sines that share no pitch sound like a hiss.</summary>
    public static readonly Instrument Shaker =
        new(0.09f, 0.012f, [.. Enumerable.Range(0, 40).Select(i => new Partial(10 + i * i * 0.618 % 11, 0.15, 45))]);

    private const float ReleaseShare = 0.25f;

    public float[] Render(int pitch)
    {
        var samples = new float[(int)(seconds * Tape.SampleRate)];
        foreach (var partial in partials.Where(partial => Notes.Frequency(pitch) * partial.Ratio < Tape.SampleRate / 2))
        {
            // A fading sine is a point that turns and shrinks by the same amount with every sample.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-partial.Decay / Tape.SampleRate),
                Math.Tau * Notes.Frequency(pitch) * partial.Ratio / Tape.SampleRate);
            var point = new Complex(partial.Level, 0);
            for (var i = 0; i < samples.Length; i++, point *= turn)
            {
                samples[i] += (float)point.Imaginary;
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Tape.SampleRate;
            samples[i] *= Math.Min(1, Math.Min(time / attack, (seconds - time) / (seconds * ReleaseShare)));
        }

        return samples;
    }
}

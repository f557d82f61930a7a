namespace CinderMill.Content.Sounds;

/// <summary>
/// Mixes notes into one clip. On a loop, what rings past the end is heard at the start: there is no seam.
/// </summary>
public sealed class Tape(float seconds, bool loops)
{
    public const int SampleRate = 32000;

    private readonly Dictionary<(Instrument, int), float[]> tones = [];
    private readonly float[] mix = new float[(int)(seconds * SampleRate)];

    public void Play(Instrument instrument, int pitch, float time, float level)
    {
        if (pitch == Notes.Rest)
        {
            return;
        }

        if (!tones.TryGetValue((instrument, pitch), out var tone))
        {
            tone = tones[(instrument, pitch)] = instrument.Render(pitch);
        }

        Add(tone, time, level);
    }

    /// <summary>Adds delayed, fainter copies of all that is there, as the walls of a room would.</summary>
    public void Echo(params (float Delay, float Level)[] echoes)
    {
        var dry = mix.ToArray();
        foreach (var (delay, level) in echoes)
        {
            Add(dry, delay, level);
        }
    }

    /// <param name="peak">The loudest sample's share of the full range.</param>
    public SoundClip Finish(float peak)
    {
        var gain = peak * short.MaxValue / mix.Max(Math.Abs);
        return new SoundClip
        {
            SampleRate = SampleRate,
            Samples = Array.ConvertAll(mix, sample => (short)(sample * gain)),
        };
    }

    private void Add(float[] samples, float time, float level)
    {
        var start = (int)(time * SampleRate);
        var count = loops ? samples.Length : Math.Min(samples.Length, mix.Length - start);
        for (var i = 0; i < count; i++)
        {
            mix[(start + i) % mix.Length] += samples[i] * level;
        }
    }
}

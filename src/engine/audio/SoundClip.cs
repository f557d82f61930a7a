/*
 * Holds sound as an asset whose length follows from its samples: 22050 at a rate of 44100 last 0.5
 * seconds.
 */
namespace CinderMill.Engine.Audio;

/// <summary>Mono 16-bit samples.</summary>
public sealed class SoundClip : Asset
{
    public short[] Samples { get; init; } = [];

    public int SampleRate { get; init; } = 44100;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}

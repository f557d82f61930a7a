/*
 * Mixes voices of any sample rate into one stream by stepping through each clip at its own stride
 * and interpolating between samples. Play adds a voice and Read sums and removes them, both under
 * the lock on the list. A voice's controls only set volatile fields, which AddTo turns into a
 * gradual change of gain while the device reads.
 */
namespace CinderMill.Desktop.Sound;

/// <summary>
/// Adds the sounding clips into one mono stream. The game plays on its thread; the device reads on its own.
/// </summary>
public sealed class Mixer : ISoundDevice
{
    public const int SampleRate = 44100;

    private readonly List<Voice> voices = [];

    public IVoice Play(SoundClip clip, bool loop, float volume)
    {
        var voice = new Voice(clip, loop, volume);
        lock (voices)
        {
            voices.Add(voice);
        }

        return voice;
    }

    public void Read(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            // A stopped voice stays in the list until its gain has reached zero, so its fade is
            // heard to the end.
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    private sealed class Voice(SoundClip clip, bool loop, float volume) : IVoice
    {
        /// <summary>A change of volume takes up to five milliseconds, because a jump is heard as a click.</summary>
        private const float GainPerSample = 200f / SampleRate;

        private volatile float wanted = volume;
        private volatile bool isStopped;
        private volatile bool isHeld;
        private float gain = volume;
        private double position;

        public bool IsOver => position >= clip.Samples.Length || (isStopped && gain == 0);

        public void SetVolume(float volume) => wanted = volume;

        public void SetPaused(bool isPaused) => isHeld = isPaused;

        public void Dispose() => isStopped = true;

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            // A clip at 22,050 Hz has a stride of 0.5, so each of its samples spans two of the
            // output.
            var stride = (double)clip.SampleRate / SampleRate;
            var target = isStopped || isHeld ? 0 : wanted;
            // A held voice first fades out, then leaves the loop with its position unchanged, and
            // resumes from there. An empty clip is over at once, before any sample is indexed.
            for (var i = 0; i < output.Length && !IsOver && !(isHeld && gain == 0); i++)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                gain += Math.Clamp(target - gain, -GainPerSample, GainPerSample);
                output[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain / short.MaxValue;
                // The remainder keeps the fraction past the end, so a loop does not drift at its
                // seam.
                position = loop ? (position + stride) % samples.Length : position + stride;
            }
        }
    }
}

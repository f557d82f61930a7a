/*
 * Drives one voice on the host's sound device, while the count in played decides when a clip that
 * does not loop is over. Play starts both, and LateStep then passes on the loudness and advances
 * the count. Play, the clip's end and deactivation all go through Stop, which disposes the voice
 * and clears both flags.
 */
namespace CinderMill.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps time itself, so an effect ends the same with or without a device.
/// </summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private float played;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    private float Loudness => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            (IsPlaying, played) = (true, 0);
            voice = Runtime.Current.Host.Sound?.Play(Clip, Loop, Loudness);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            (IsPlaying, IsPaused) = (false, true);
            voice?.SetPaused(true);
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            (IsPlaying, IsPaused) = (true, false);
            voice?.SetPaused(false);
        }
    }

    public void Stop()
    {
        (IsPlaying, IsPaused) = (false, false);
        voice?.Dispose();
        voice = null;
    }

    protected override void LateStep()
    {
        voice?.SetVolume(Loudness);
        // Real steps count whatever the time scale, and a pause holds the count. A clip set to
        // null meanwhile has length 0 and ends in this step.
        played += IsPlaying ? Time.RealDelta : 0;
        if (IsPlaying && !Loop && played >= (Clip?.Length ?? 0))
        {
            Stop();
        }
    }

    protected override void Deactivated() => Stop();
}

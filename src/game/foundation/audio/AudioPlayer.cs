namespace CinderMill.Game.Foundation;

/// <summary>Loops music, or plays an effect once and then returns to the pool by itself.</summary>
public sealed class AudioPlayer : Component
{
    public SoundSource Source => field ??= Node.GetOrAdd<SoundSource>();

    [Transient]
    public SoundType Type
    {
        get;
        set
        {
            field = value;
            Source.Loop = value == SoundType.Music;
            Source.Volume = Source.Loop ? AudioManager.Instance.MusicVolume : AudioManager.Instance.EffectVolume;
        }
    }

    public void SetAudioClipAndPlay(SoundClip? clip)
    {
        Recovery();
        Source.Clip = clip;
        Play();
    }

    public void Play()
    {
        if (Source.IsPlaying)
        {
            return;
        }

        Source.Mute = false;
        Source.Play();
        if (Type == SoundType.Effect)
        {
            StartRoutine(ResetAutoRecovery());
        }
    }

    /// <summary>Falls silent and lets go of the clip.</summary>
    public void Recovery()
    {
        StopAllRoutines();
        Source.Stop();
        Source.Clip = null;
    }

    public void DestorySelf()
    {
        Recovery();
        Node.Destroy();
    }

    private IEnumerable<Wait> ResetAutoRecovery()
    {
        yield return Wait.Until(() => !Source.IsPlaying);
        AudioManager.Instance.Recovery(this);
    }
}

namespace CinderMill.Game.Foundation;

/// <summary>Loops music, or plays an effect once and then returns to the pool by itself.</summary>
public sealed class AudioPlayer : Component
{
    private readonly Dictionary<string, SoundClip> audioClipDic = [];

    public SoundSource Source => field ??= Node.GetOrAdd<SoundSource>();

    [Transient]
    public SoundType Type
    {
        get;
        set
        {
            field = value;
            (Loop, IsAutoRecovery) = (value == SoundType.Music, value == SoundType.Effect);
            Volume = Loop ? AudioManager.Instance.MusicVolume : AudioManager.Instance.EffectVolume;
        }
    }

    /// <summary>Whether it returns to the pool when its sound has ended.</summary>
    [Transient]
    public bool IsAutoRecovery { get; set; } = true;

    public bool Loop { get => Source.Loop; set => Source.Loop = value; }

    public float Volume { get => Source.Volume; set => Source.Volume = value; }

    public bool IsPlaying => Source.IsPlaying;

    /// <summary>Changing it stops the sound.</summary>
    public SoundClip? CurrentAudioClip
    {
        get => Source.Clip;
        set
        {
            Recovery();
            Source.Clip = value;
        }
    }

    /// <summary>Replaces the clips that <see cref="GetAudioClip"/> knows. The first of a name counts.</summary>
    public void SetAudioList(IEnumerable<SoundClip> clips)
    {
        audioClipDic.Clear();
        foreach (var clip in clips)
        {
            audioClipDic.TryAdd(clip.Name, clip);
        }
    }

    public SoundClip? GetAudioClip(string name) => audioClipDic.GetValueOrDefault(name);

    public void SetAudioClipAndPlay(string name) =>
        SetAudioClipAndPlay(ABResourceManager.Instance.GetAudio(AudioManager.Bundle, name));

    public void SetAudioClipAndPlay(SoundClip? clip)
    {
        CurrentAudioClip = clip;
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
        StopAllRoutines();
        if (IsAutoRecovery)
        {
            StartRoutine(ResetAutoRecovery());
        }
    }

    public void Pause() => Source.Pause();

    public void UnPause() => Source.Resume();

    public void Stop() => Source.Stop();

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
        yield return Wait.Until(() => !Source.IsPlaying && !Source.IsPaused);
        AudioManager.Instance.Recovery(this);
    }
}

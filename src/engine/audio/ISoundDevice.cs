namespace CinderMill.Engine.Audio;

public interface ISoundDevice
{
    IVoice Play(SoundClip clip, bool loop, float volume);
}

/// <summary>A clip that is sounding. Disposing it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    /// <summary>A paused voice keeps its place in the clip.</summary>
    void SetPaused(bool isPaused);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CinderMill.Desktop.Sound;

/// <summary>
/// The sound card. It pulls from the mixer on its own thread, so music plays on through a slow frame.
/// </summary>
public sealed unsafe class Speaker : ISoundDevice, IDisposable
{
    private const int FloatBits = 32;

    // The device's callback carries no state, and a process has only one device.
    private static readonly Mixer Mixer = new();

    private readonly Rl.AudioStream stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatBits, channels: 1);

    private Speaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Holds every sound where it is, for as long as the game is out of sight.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value && !field)
            {
                Raylib.PauseAudioStream(stream);
            }
            else if (field && !value)
            {
                Raylib.ResumeAudioStream(stream);
            }

            field = value;
        }
    }

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public IVoice Play(SoundClip clip, bool loop, float volume) => Mixer.Play(clip, loop, volume);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux without a sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Read(new Span<float>(buffer, (int)frames));
}
